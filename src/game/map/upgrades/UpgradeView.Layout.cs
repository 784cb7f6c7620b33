namespace LadleLane.Game;

partial class UpgradeView
{
    const float Gap = 44, WidestGrid = 1820;
    const float PopInSeconds = 0.3f, StartScale = 0.8f;

    /// <summary>Two rows of cards before the restaurant's own kitchen. Many cards shrink to fit.</summary>
    protected override void Build(Node root)
    {
        var columns = (template.items.Count + 1) / 2;
        // The cards' names keep one size, that of the longest. A short second row starts under the first card, as the next cards
        // would, and leaves the corner at its end free for a lesson's message.
        var names = new LetterGroup();
        var cards = Grid(columns, Gap, [.. template.items.Select(card => Widget(new UpgradeItem(card, names)).Named($"Upgrade-{card.id}").Node)])
            .InReadingOrder().Set(grid => grid.Get<Stack>().ShortLineAtStart = true);
        var entrance = new Animator { StartState = "Show", RealTime = true };
        entrance.Once("Show", PopInSeconds).Scale(cards, (0, StartScale), (0.6f, 1.03f), (1, 1));

        root.Fill().With(entrance).With(
            Box([.. template.scenery.Select(sprite => Art(sprite).Node)]).At(-Screen.Frame.Centre.X, -Screen.Frame.Centre.Y).With(new Scenery()),
            Widget(new Block { Color = Palette.DarkWood.WithAlpha(0.25f) }).Fill(),
            // The cards make room for a lesson's message, which finds none among them; and they stand far enough below the title
            // that a ring around a top card goes round the whole of its bobbing tag without touching the title's ribbon.
            Box(cards).At(0, 108).Scaled(MathF.Min(1, WidestGrid / (columns * (UpgradeItem.Width + Gap)))).With(new StandAside()));
        tutorials = template.tutorials.ConvertAll(tutorial => tutorial.CopyTo(root));
    }
}
