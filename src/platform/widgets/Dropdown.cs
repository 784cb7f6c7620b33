namespace LadleLane.Platform;

/// <summary>Shows one of several texts, and on a press lists them all below itself, above everything else on its canvas.</summary>
public sealed class Dropdown : Pressable
{
    const int AboveTheCanvas = 100;
    const float Rim = 2;

    Node? list;

    /// <summary>Shows the chosen option. The list is set in its style.</summary>
    public required Label Caption { get; init; }

    public Color ListColor { get; init; } = Color.White;

    public Color ChosenColor { get; init; } = Color.Hex(0x8ED8F5);

    /// <summary>Called when the player picks another option, not when <see cref="Value"/> is set.</summary>
    public Action? OnChanged { get; set; }

    /// <summary>Setting them chooses the first.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Value = 0;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = Math.Max(0, Math.Min(value, Options.Count - 1));
            Caption.Text = Options.ElementAtOrDefault(field) ?? "";
        }
    }

    protected override void Activate()
    {
        // A press anywhere else only closes the list.
        list = new Node("Options") { Order = AboveTheCanvas, Anchor = new(0.5f, 1), Pivot = new(0.5f, 0) }
            .With(new HitArea { Area = Rect.Everywhere })
            .With(new Button { OnClick = Close, PressedScale = 1 })
            .With(new Block { Color = Caption.Style.Fill, CornerRadius = Rim })
            .With(new Stack { Axis = Axis.Vertical, Padding = new(Rim) })
            .With([.. Options.Select(Option)]);
        list.SetParent(Node);
        if (list.ScreenBox.Bottom > Screen.Visible.Bottom) (list.Anchor, list.Pivot) = (list.Pivot, list.Anchor);
    }

    protected internal override void OnAttach()
    {
        base.OnAttach();
        PressedScale = 1;
    }

    protected internal override void OnUpdate()
    {
        if (Input.KeyDown(Key.Escape)) Close();
    }

    protected internal override void OnDisable() => Close();

    Node Option(string text, int index)
    {
        var label = new Label { Style = Caption.Style, Align = Caption.Align, Limit = Caption.Limit, Text = text };
        return new Node(text) { Size = Node.Box.Size - new Vector2(2 * Rim, 0) }
            .With(new Block { Color = index == Value ? ChosenColor : ListColor })
            .With(new Button { OnClick = () => Pick(index), PressedScale = 1 })
            .With(new Node { Position = Caption.Node.Position }.With(label));
    }

    void Pick(int index)
    {
        Close();
        if (index == Value) return;
        Value = index;
        OnChanged?.Invoke();
    }

    void Close()
    {
        list?.Destroy();
        list = null;
    }
}
