namespace LadleLane.Game;

partial class CreditsView
{
    const float Width = 880, Height = 580, FadeHeight = 48, LineGap = 36;

    /// <summary>The pages that roll by, one well high each; after them the first comes again.</summary>
    const int Pages = 3;

    protected override void Build(Popup popup)
    {
        content = Column(0,
            Opening(),
            Page(
                Credit("Lettering", "Baloo Bhaijaan 2", "SIL Open Font License 1.1"),
                Credit("Built with",
                    ".NET · SDL · SDL3-CS", "Skia · SkiaSharp · Svg.Skia", "HarfBuzz · RichTextKit", "CsvHelper · System.CommandLine")),
            Page(Icon("ui/chef-happy", 260), Text("Thank you for playing!", Lettering.Heading).AtMost(760)),
            // The opening page follows the last, so that the roll runs on into its own beginning.
            Opening()).Dock(Edge.Top);
        popup.Title("Credits").Close(OnClose).Body(Well(Box(Width, Height, content, Fade(Edge.Top), Fade(Edge.Bottom)).With(new Mask())));
    }

    static Node Opening() => Page(Picture("title/logo", 500, 280), Credit("Game, pictures and music", "Ladle Lane"));

    /// <summary>Lines held in the middle of the well, clear of its faded edges while the page is still.</summary>
    static Node Page(params Node[] lines) => Box(Width, Height, Column(LineGap, lines));

    /// <summary>Melts the lines into the well at one edge while a page rolls by, so that none is seen cut in half.</summary>
    static Node Fade(Vector2 edge)
    {
        var inwards = edge == Edge.Top ? 1 : -1;
        var fade = Picture("ui/well-fade", Width, FadeHeight).Pin(edge, 0, inwards * FadeHeight / 2).Set(image => image.Fit = ImageFit.Stretch);
        fade.Node.Rotation = inwards > 0 ? 0 : 180;
        return fade.Node;
    }

    static Node Credit(string role, params string[] names) =>
        Column(6, [Caption(Text(role), 600), .. names.Select(name => Text(name, Lettering.Counter).Node)]);
}
