using static LadleLane.Game.Kit;

namespace LadleLane.Tests;

public sealed class RendererTests : EngineFixture
{
    public RendererTests() => Screen.Pixels = new(1280, 720);

    /// <summary>
    /// Panels at whole and at odd sizes and places hide a glow, a text and part of the backdrop. Drawn all but opaque, the same panels
    /// hide nothing, so every picture behind them is painted over in full: the two screens must agree to the pixel.
    /// </summary>
    [Fact]
    public void What_solid_pictures_hide_is_left_undrawn_and_no_pixel_changes()
    {
        Image wide = Picture("ui/panel", 1200, 660), small = Picture("ui/panel", 330, 240), odd = Picture("ui/panel", 421.3f, 303.7f);
        Node canvas = Scenes.Root.AddChild(new Canvas());
        canvas.With(
            Widget(new Block { Color = new(0.2f, 0.5f, 0.3f, 1) }).Fill(),
            Icon("map/level-glow", 420).At(0, 330),
            Readout(Lettering.Ink(48), "Behind the panel").At(0, -120),
            wide.Node.At(0, -20),
            Icon("map/level-glow", 300).At(-700, -300),
            small.Node.At(-700.4f, -300.6f),
            odd.Node.At(560.3f, 200.2f).Scaled(1.037f));
        Frames();
        using var renderer = new Renderer();
        var covered = renderer.Screenshot();

        foreach (var panel in new[] { wide, small, odd }) panel.Alpha = 0.999f;
        Assert.Equal(covered, renderer.Screenshot());
    }
}

public sealed class ReadAheadTests : EngineFixture
{
    public ReadAheadTests()
    {
        Screen.Pixels = new(1280, 720);
        RasterCache.Lockstep = true;
    }

    /// <summary>
    /// A panel that springs open is left out of its first frames until its pixels are made. Read ahead while hidden, it is there in
    /// the very first frame it shows, even when it was faded out while it was read; not read ahead, it is not.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void A_hidden_panel_read_ahead_shows_in_its_first_frame(bool readAhead, bool fadedOut)
    {
        var ground = new Color(0.2f, 0.5f, 0.3f, 1);
        Node canvas = Scenes.Root.AddChild(new Canvas());
        Node panel = Picture("ui/panel", 800, 600).Node;
        canvas.With(Widget(new Block { Color = ground }).Fill(), Box(panel).Hidden().Scaled(0.5f));
        var hidden = panel.Parent!;
        var fade = hidden.Add(new CanvasGroup { Alpha = fadedOut ? 0 : 1 });
        Frames();
        using var window = new OffscreenWindow();
        if (readAhead) Renderer.ReadAhead(hidden);
        window.Draw();
        Assert.Equal(0, RasterCache.Making);
        Assert.Equal(ground, window.ColorAt(640, 360), Near);

        (hidden.Active, fade.Alpha) = (true, 1);
        Frames();
        window.Draw();
        Assert.Equal(!readAhead, Near(ground, window.ColorAt(640, 360)));
    }

    static bool Near(Color a, Color b) => MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.02f;
}
