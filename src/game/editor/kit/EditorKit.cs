namespace LadleLane.Game.QekLevelEditor;

/// <summary>The designers' widgets: the game's colours, flat, small and in English. A control is named after its handler.</summary>
static class EditorKit
{
    public const float LineHeight = 48, Gap = 10, Margin = 20;

    public static readonly Color Paper = Color.Hex(0xFFFBF0), Desk = Color.Hex(0xF3DFB4);
    public static readonly TextStyle Plain = new(26, Palette.Ink, Heavy: false), Strong = Lettering.Ink(26);
    public static readonly TextStyle Faint = new(24, Palette.DarkWood, Heavy: false);

    public static Label Words(string text, TextStyle? style = null) => Readout(style ?? Plain, text);

    /// <summary>One line of a fixed width, so that the cells of several rows line up.</summary>
    public static Label Cell(string text, float width, TextStyle? style = null, TextAlign align = TextAlign.Left) =>
        Words(text, style).Within(width, 36).Set(label => label.Align = align);

    public static Label Paragraph(string text, float width) => Words(text).Within(width).Set(label => label.Align = TextAlign.Left);

    public static Node Labelled(string caption, float captionWidth, params Node[] controls) =>
        Row(Gap, [Cell(caption, captionWidth), .. controls]);

    /// <summary>A titled sheet whose lines start at its left edge.</summary>
    public static Node Panel(string title, float width, params Node[] lines) =>
        Column(Gap, [Cell(title, width - 2 * Margin, Lettering.Ink(30)), Rule(width - 2 * Margin), .. lines])
            .Aligned(0).Padded(Margin, Margin).Plated(Palette.Cream, Palette.Sand, 14);

    /// <summary>
    /// Fills the screen: a bar with a title and some commands, and a body of 1920 by 1000 below it. The body sits in the middle of
    /// what is left or, for a worksheet, just under the bar, so that a taller screen leaves no gap between the two.
    /// </summary>
    public static Node Page(this Node root, Label title, Node commands, Node body, bool underTheBar = false)
    {
        const float BarHeight = 80;
        title.Style = new(34, Palette.Cream);
        var bar = Box(0, BarHeight, title.AtMost(1300).Dock(Edge.Left, 24), commands.Dock(Edge.Right, -24))
            .Dock(Edge.Top).With(new Block { Color = Palette.Ink }).Set(node => node.Stretch = Vector2.UnitX);
        body = underTheBar ? body.Dock(Edge.Top, 0, BarHeight + Margin) : body.At(0, BarHeight / 2);
        return root.Fill().With(new Block { Color = Desk }).With(bar, body);
    }

    /// <summary>Covers the screen lightly, so that the economy stays readable behind it, with a sheet in the middle.</summary>
    public static Node Dialog(this Node root, Label title, params Node[] lines)
    {
        title.Style = Lettering.Ink(34);
        return root.Fill().With(new HitArea()).With(new Block { Color = Palette.Ink.WithAlpha(0.4f) })
            .With(Column(24, [title, .. lines]).Padded(36, 28).Plated(Palette.Cream, Palette.Ink, 16));
    }

    public static Button Command(string caption, Action onClick, Color? fill = null, float width = 150) =>
        AsButton(onClick, Row(0, Words(caption, Strong)).Padded(Margin, 0).Sized(width, LineHeight)
            .Plated(fill ?? Paper, Palette.DarkWood));

    /// <summary>The command that carries the work on.</summary>
    public static Button MainCommand(string caption, Action onClick) => Command(caption, onClick, Palette.Butter);

    /// <summary>Makes anything a button. What the content spoils of its work ends up in the message box.</summary>
    public static Button AsButton(Action onClick, Node face) =>
        face.Named(onClick.Method.Name).Add(new Button { OnClick = () => LevelEditor.Attempt(onClick), PressedScale = 0.97f });

    /// <summary>One of a row of choices; its <paramref name="marker"/> shows while it is the chosen one.</summary>
    public static Node Segment(string name, float width, Label label, Action onClick, out Node marker)
    {
        marker = Box().Fill().Plated(Palette.Butter, Palette.Ink).Hidden();
        return AsButton(onClick, Box(width, LineHeight, marker, label).Plated(Paper, Palette.Sand)).Named(name);
    }

    public static void Mark(this IEnumerable<Node> markers, int chosenNo)
    {
        foreach (var (index, marker) in markers.Index()) marker.Active = index + 1 == chosenNo;
    }

    public static NumberField Integer(Action onChanged, float width = 110) => NumberInput(onChanged, width, wholeOnly: true);

    public static NumberField Decimal(Action onChanged, float width = 110) => NumberInput(onChanged, width, wholeOnly: false);

    public static Dropdown Choice(Action onChanged, float width)
    {
        var caption = Cell("", width - 54).At(-13, 0);
        return Box(width, LineHeight, caption, Icon("editor/chevron", 22).Pin(Edge.Right, -24)).Plated(Color.White, Palette.Wood)
            .Named(onChanged.Method.Name).Add(new Dropdown { Caption = caption, ChosenColor = Palette.Butter, OnChanged = onChanged });
    }

    public static Toggle CheckBox(Action<bool> onChanged)
    {
        Node tick = Icon("ui/tick", 38);
        return Box(LineHeight, LineHeight, tick).Plated(Color.White, Palette.Wood).Named(onChanged.Method.Name)
            .Add(new Toggle { OnLook = tick, IsOn = false, OnChanged = onChanged });
    }

    public static Slider Gauge(Action<float> onChanged, float width, float min, float max)
    {
        var handle = Box(26, 40).Plated(Palette.Butter, Palette.Ink);
        return Box(width, LineHeight, Box(width, 12).Plated(Paper, Palette.Wood, 6), handle).Named(onChanged.Method.Name)
            .Add(new Slider { Min = min, Max = max, Handle = handle, OnChanged = onChanged });
    }

    /// <summary>A dish's real model above its name.</summary>
    public static Node DishCard(Node model, string id)
    {
        var foodParent = Box(model).Scaled(0.76f);
        return Column(0, Box(138, 84, foodParent), DishName(id, 138, 68));
    }

    /// <summary>A dish's id as words, so that it can wrap.</summary>
    public static Label DishName(string id, float width, float height) =>
        Words(id.Replace('-', ' '), Plain with { Size = 18 }).Within(width, height);

    /// <summary>Puts a flat, rimmed shape behind an object's children. The rim is the object's own <see cref="Block"/>.</summary>
    public static Node Plated(this Node node, Color fill, Color rim, float radius = 8)
    {
        var face = Box().Fill(2).With(new Block { Color = fill, CornerRadius = radius - 2 });
        node.With(new Block { Color = rim, CornerRadius = radius }).With(face);
        face.SiblingIndex = 0;
        return node;
    }

    static NumberField NumberInput(Action onChanged, float width, bool wholeOnly) =>
        Box(width, LineHeight).Named(onChanged.Method.Name).Add(new NumberField(wholeOnly, onChanged));
}
