namespace LadleLane.Game;

partial class CreditsView
{
    const float Width = 880, Height = 580, FadeHeight = 64;

    protected override void Build(Popup popup)
    {
        content = Column(36,
            Picture("title/logo", 500, 280),
            Credit("Game, pictures and music", "Ladle Lane"),
            Credit("Lettering", "Baloo Bhaijaan 2", "SIL Open Font License 1.1"),
            Credit("Built with",
                ".NET · SDL · SDL3-CS", "Skia · SkiaSharp · Svg.Skia", "HarfBuzz · RichTextKit", "CsvHelper · System.CommandLine"),
            Icon("ui/chef-happy", 260),
            Text("Thank you for playing!", Lettering.Heading).AtMost(760)).Dock(Edge.Top);
        popup.Title("Credits").Close(OnClose).Body(Well(Box(Width, Height, content, Fade(Edge.Top), Fade(Edge.Bottom)).With(new Mask())));
    }

    /// <summary>Melts the rolling lines into the well at one edge, so that none is seen cut in half.</summary>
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
