namespace LadleLane.Platform;

/// <summary>
/// Text that wraps and shrinks to stay within <see cref="Limit"/>. Its object takes the size of the text on any side without a limit.
/// </summary>
public sealed class Label : Graphic, ILayout
{
    string text = "";
    TermValue[] values = [];
    (long Value, bool Percent)? number;
    TextLayout? layout;

    public TextStyle Style { get; set { field = value; Changed(); } } = new(32, Color.Black);

    /// <summary>The width and height that the text may take; 0 leaves a side free.</summary>
    public Vector2 Limit { get; set { field = value; Changed(); } }

    /// <summary>The labels that it stands in a row with, and shrinks with, so that they all keep one size.</summary>
    public LetterGroup? Group
    {
        get;
        set
        {
            field?.Leave(this);
            field = value;
            value?.Join(this);
            Changed();
        }
    }

    /// <summary>Whether its object is only as wide as the text, so that a neighbour in a row stays close.</summary>
    public bool Hugs { get; set; }

    public TextAlign Align { get; set { field = value; Changed(); } }

    /// <summary>What shows. Setting it shows that very text, in any language.</summary>
    public string Text
    {
        get => text;
        set
        {
            (TermKey, number) = (null, null);
            Show(value);
        }
    }

    /// <summary>The term that shows, translated now and whenever the language changes.</summary>
    public string? Term
    {
        get => TermKey;
        set => SetTerm(value ?? "");
    }

    public bool Overflows => Shaped.Overflows;

    /// <summary>The words of each line as the text wraps, top to bottom.</summary>
    public IReadOnlyList<string> Lines => Shaped.Lines;

    /// <summary>How large its letters are drawn: less than its style's size where the text shrinks to stay within its limit.</summary>
    public float LetterSize => Shaped.LetterSize;

    /// <summary>Where its letters are drawn, in its object's own space; the text may take much less than the object's box.</summary>
    public Rect TextBox
    {
        get
        {
            var (box, size) = (Node.Box, Shaped.Size);
            var min = box.Min + (box.Size - size) * new Vector2(Leading.Share(), 0.5f);
            return new(min.X, min.Y, size.X, size.Y);
        }
    }

    string? TermKey { get; set; }

    TextLayout Shaped => layout ??=
        Group?.Share is < 1 and var share ? TextLayout.Of(text, Style with { Size = Shrunk(share) }, Limit, Leading) : OwnLayout;

    /// <summary>How it would be laid out on its own.</summary>
    internal TextLayout OwnLayout => TextLayout.Of(text, Style, Limit, Leading);

    /// <summary>Its size at its group's share. One that is set smaller than the rest does not go below the floor for their sake.</summary>
    float Shrunk(float share) => MathF.Max(Style.Size * share, MathF.Min(Style.Size, TextLayout.SmallestSize));

    /// <summary>A right-to-left text starts on the other side.</summary>
    TextAlign Leading => Align == TextAlign.Left && TermKey is not null && Localization.IsRightToLeft ? TextAlign.Right : Align;

    public void SetTerm(string term, params TermValue[] parameters)
    {
        (TermKey, values, number) = (term, parameters, null);
        if (IsLive) Translate();
    }

    /// <summary>
    /// Shows a number with its thousands grouped as the player's language groups them, also after a change of language, and costs
    /// nothing while the number stays the same.
    /// </summary>
    public void SetNumber(long value) => Show(value, percent: false);

    /// <summary>Shows a share in hundredths, such as a loading bar's, written as the player's language writes a percent.</summary>
    public void SetPercent(long value) => Show(value, percent: true);

    void Show(long value, bool percent)
    {
        if (number == (value, percent)) return;
        Text = Written(value, percent);
        number = (value, percent);
    }

    void ILayout.Arrange() =>
        Node.Size = new(Limit.X > 0 && !Hugs ? Limit.X : Shaped.Size.X, Limit.Y > 0 ? Limit.Y : Shaped.Size.Y);

    protected internal override void OnEnable()
    {
        Translate();
        Localization.LanguageChanged += Translate;
    }

    protected internal override void OnDisable() => Localization.LanguageChanged -= Translate;

    protected internal override void Paint(Painter painter, in Rect box)
    {
        if (text != "") painter.Text(Shaped, box.Min + (box.Size - Shaped.Size) * new Vector2(Leading.Share(), 0.5f), Color);
    }

    void Translate()
    {
        if (TermKey is { } term) Show(Localization.Translate(term, values));
        else if (number is var (value, percent)) Show(Written(value, percent));
    }

    static string Written(long value, bool percent) => percent ? Localization.Percent(value) : Localization.Grouped(value);

    void Show(string shown)
    {
        if (text == shown) return;
        text = shown;
        Changed();
    }

    void Changed()
    {
        if (Group is { } group) group.Changed();
        else Reshape();
    }

    internal void Reshape()
    {
        layout = null;
        if (Node is { IsActiveInHierarchy: true }) Layout.Invalidate();
    }
}

/// <summary>
/// Labels that stand in one row, such as tabs or the names on a row of cards. They shrink together: each shows at the share of its
/// own size at which the one that needs most shrinking fits, so that one long word does not leave its neighbours larger.
/// </summary>
public sealed class LetterGroup
{
    readonly List<Label> members = [];
    float? share;

    public LetterGroup(params Label[] labels)
    {
        foreach (var label in labels) label.Group = this;
    }

    internal float Share
    {
        get
        {
            if (share is { } known) return known;
            var least = 1f;
            foreach (var member in members)
            {
                if (member.Text != "") least = MathF.Min(least, member.OwnLayout.LetterSize / member.Style.Size);
            }
            return (share = least).Value;
        }
    }

    internal void Join(Label label) => members.Add(label);

    internal void Leave(Label label) => members.Remove(label);

    internal void Changed()
    {
        share = null;
        foreach (var member in members) member.Reshape();
    }
}
