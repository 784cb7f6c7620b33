namespace LadleLane.Game;

/// <summary>The widgets that every screen is made of. All of the game can call them by their bare names.</summary>
public static partial class Kit
{
    /// <summary>A term on one line. <c>Within</c> and <c>AtMost</c> bound it.</summary>
    public static Label Text(string term, TextStyle? style = null) =>
        Widget(new Label { Style = style ?? Lettering.Counter, Term = term });

    /// <summary>A label for numbers, times and other texts that code fills in.</summary>
    public static Label Readout(TextStyle? style = null, string text = "") =>
        Widget(new Label { Style = style ?? Lettering.Counter, Text = text });

    /// <summary>A sentence or two, wrapped.</summary>
    public static Label Prose(string term, float width = 720) => Text(term, Lettering.Prose).Within(width);

    public static Image Icon(Sprite? sprite, float size = 96) => Picture(sprite, size, size);

    public static Image Picture(Sprite? sprite, float width, float height) => Widget(new Image { Sprite = sprite }).Sized(width, height);

    /// <summary>A sprite at its natural size with its anchor on the object. It takes no room in a row or column.</summary>
    public static SpriteRenderer Art(Sprite? sprite) => Widget(new SpriteRenderer { Sprite = sprite });

    /// <summary>A full-screen picture drawn in scene coordinates, for a canvas. It takes every press that nothing above it takes.</summary>
    public static Node Backdrop(Sprite sprite, params Node[] scenery) =>
        Box().Fill().With(new HitArea()).With(Art(sprite).At(-Screen.Frame.Centre.X, -Screen.Frame.Centre.Y).Holding(scenery).And(new Scenery()));

    /// <summary>Children placed by hand, from its centre.</summary>
    public static Node Box(params Node[] children) => new Node().With(children);

    public static Node Box(float width, float height, params Node[] children) => Box(children).Sized(width, height);

    public static Node Row(float gap, params Node[] children) => Box(children).With(new Stack { Gap = gap });

    public static Node Column(float gap, params Node[] children) => Box(children).With(new Stack { Gap = gap, Axis = Axis.Vertical });

    public static Node Grid(int columns, float gap, params Node[] children) =>
        Box(children).With(new Stack { Gap = gap, PerLine = columns });

    public static Node Space(float size) => Box(size, size);

    public static Node Rule(float width) => Box(width, 4).With(new Block { Color = Palette.Sand, CornerRadius = 2 });

    /// <summary>A sunken column that informs.</summary>
    public static Node Well(params Node[] children) => Column(12, children).Padded(32, 24).Backed("ui/inset-well");

    /// <summary>A well with a caption on its top rim.</summary>
    public static Node Well(string caption, params Node[] children) =>
        Well([Space(4), .. children, Caption(Text(caption)).Pin(Edge.Top)]);

    /// <summary>A raised cream column, for something on offer or a line of a list.</summary>
    public static Node Card(params Node[] children) => Column(10, children).Padded(28, 28).Backed("ui/card");

    /// <summary>A small brown pill that names something.</summary>
    public static Node Caption(Label label, float widest = 320)
    {
        label.Style = new(28, Palette.Cream);
        return Row(0, label.AtMost(widest)).Padded(24, 0).Sized(110, 44).Backed("ui/caption-pill").With(new KeepClear { InScene = true });
    }

    /// <summary>An icon with a number or a few words beside it.</summary>
    public static Node Amount(Sprite sprite, Label label, float iconSize = 72) => Row(10, Icon(sprite, iconSize), label);

    /// <summary>
    /// How large a plus that tops up a balance is drawn: it is what a player aims at, and stays a finger wide in the smallest window.
    /// </summary>
    public const float PlusSize = 96;

    /// <summary>A cream pill with a balance, its icon over the left end and, if it can be topped up, a plus over the right.</summary>
    public static Node CounterPill(Sprite sprite, Label label, Action? onPlus = null, float width = 250)
    {
        if (onPlus is null) return Pill(sprite, label, width, plus: false);
        // The plus stands 8 pixels out over the pill's right end.
        return Tap(onPlus, Pill(sprite, label, width, plus: true)).Set(plus => plus.Node.Get<HitArea>().Reach = 8);
    }

    /// <summary>
    /// The look of a counter that can be topped up, plus and all, with nothing to tap: a copy of one lit up over its dimmed self.
    /// </summary>
    public static Node CounterPillLook(Sprite sprite, Label label, float width = 250) => Pill(sprite, label, width, plus: true);

    static Node Pill(Sprite sprite, Label label, float width, bool plus)
    {
        var pill = Box(width, 72, Icon(sprite, 88).Pin(Edge.Left, 16, -2), label).Backed("ui/counter-pill");
        // The icon covers the pill's left 60 pixels, and a plus its right 88.
        label.AtMost(width - (plus ? 148 : 90)).At(plus ? -14 : 22, -2);
        return plus ? pill.With(Icon("ui/plus", PlusSize).Pin(Edge.Right, -40, -2)) : pill;
    }

    /// <summary>A round badge for a button's corner: blue counts, red calls.</summary>
    public static Node Badge(Label label, bool calls = false)
    {
        label.Style = Lettering.White(34);
        return Row(0, label).Padded(16, 0).Sized(62, 62).Backed(calls ? "ui/round-badge" : "ui/round-badge-blue").With(new BadgeMark());
    }

    /// <summary>The red banner of a title.</summary>
    public static Node Ribbon(Label label, float width, float height = 136)
    {
        var scale = height / 136;
        label.Style = Lettering.White(Lettering.Title.Size * scale);
        return Box(width, height, label.AtMost(width - 190 * scale).At(0, -15 * scale)).Backed("ui/ribbon");
    }

    /// <summary>A white speech bubble whose tail points down from its bottom edge, <paramref name="tailAt"/> aside from its middle.</summary>
    public static Node Tip(Label label, float tailAt = 0) =>
        Row(0, label.At(0, -3), Picture("ui/speech-tip-tail", 48, 30).Pin(Edge.Bottom, tailAt, 1)).Padded(28, 18).Backed("ui/speech-tip")
            .With(new KeepClear { InScene = true });

    /// <summary>A track with a green bar; set the <c>FillAmount</c> of <paramref name="fill"/>.</summary>
    public static Node ProgressBar(float width, out Image fill, Label? label = null, float height = 56)
    {
        var bar = Box(width, height, fill = Picture("ui/progress-fill", width - 14, height - 16).At(0, -1)).Backed("ui/progress-track");
        return label is null ? bar : bar.With(label.Set(l => l.Style = Lettering.White(height * 0.6f)).At(0, -2));
    }

    /// <summary>A window of the given size on a longer row, column or grid.</summary>
    public static ScrollView Scroll(float width, float height, Node content, Axis axis = Axis.Vertical) =>
        Widget(new ScrollView { Content = content, Axis = axis }).Sized(width, height);

    /// <summary>Puts a component on a new, nameless object.</summary>
    public static T Widget<T>(T component) where T : Component => new Node().Add(component);

    /// <summary>Puts a component on a new object named after its class, as views and their parts are.</summary>
    public static T Part<T>(T component) where T : Component => Node.Of(component).Get<T>();
}
