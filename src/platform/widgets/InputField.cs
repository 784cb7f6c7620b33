/*
 * Edits a string through two indexes, the caret and the other end of the selection. Input.Focus
 * names the field that has the keys, and Focus blurs the previous holder before it takes over.
 * Typing, deletion and Escape pass through OnText, which replaces the selection and raises
 * OnChanged, while MoveCaret keeps the caret within the text. The nested Face paints the result
 * and shares WidthTo with IndexAt, so that a press finds the character drawn under it.
 */
namespace LadleLane.Platform;

/// <summary>One line of text to type in, with a caret and a selection. Tab moves on to the next field.</summary>
public sealed class InputField : Control, IPointerDownHandler, IDragHandler
{
    const float Inset = 14;
    const int LongestText = 200;

    string text = "", textAtFocus = "";
    /// <summary>
    /// Both run from 0 to text.Length. The caret is the end that moves and selectionStart the end
    /// that stays; when they are equal, nothing is selected.
    /// </summary>
    int caret, selectionStart;

    public TextStyle Style { get; set; } = new(30, Color.Black);

    public Color SelectionColor { get; set; } = Color.Hex(0x8ED8F5);

    /// <summary>Called at every edit by the player.</summary>
    public Action<string>? OnChanged { get; set; }

    /// <summary>Called when the field loses focus.</summary>
    public Action<string>? OnEndEdit { get; set; }

    public string Text
    {
        get => text;
        set
        {
            text = value;
            (caret, selectionStart) = (Math.Min(caret, text.Length), Math.Min(selectionStart, text.Length));
        }
    }

    public bool HasFocus => Input.Focus == this;

    (int From, int To) Selection => (Math.Min(caret, selectionStart), Math.Max(caret, selectionStart));

    /// <summary>How far the text is pushed left to keep the caret in view.</summary>
    float Scroll => HasFocus ? MathF.Max(0, WidthTo(caret) - (Node.Box.Width - 2 * Inset)) : 0;

    /// <summary>Takes the keys, with the whole text selected so that typing replaces it.</summary>
    public void Focus()
    {
        if (HasFocus) return;
        Input.Focus?.Blur();
        Input.Focus = this;
        (textAtFocus, selectionStart, caret) = (text, 0, text.Length);
    }

    public void Blur()
    {
        if (!HasFocus) return;
        Input.Focus = null;
        OnEndEdit?.Invoke(text);
    }

    public void OnPointerDown(Pointer pointer)
    {
        if (HasFocus) MoveCaret(IndexAt(pointer), extend: false);
        else if (IsUsable) Focus();
    }

    public void OnDrag(Pointer pointer) => MoveCaret(IndexAt(pointer), extend: true);

    public void OnDragEnd(Pointer pointer) { }

    internal void OnText(string typed)
    {
        var (from, to) = Selection;
        // Typing that does not fit is refused whole: with 198 characters, 2 of them selected and 5
        // typed, the result would be 201.
        if (text.Length - (to - from) + typed.Length > LongestText) return;
        text = text[..from] + typed + text[to..];
        MoveCaret(from + typed.Length, extend: false);
        OnChanged?.Invoke(text);
    }

    internal void OnKey(Key key, KeyModifiers modifiers)
    {
        var shift = modifiers.HasFlag(KeyModifiers.Shift);
        switch (key)
        {
            case Key.Left: MoveCaret(caret - 1, shift); break;
            case Key.Right: MoveCaret(caret + 1, shift); break;
            case Key.Home: MoveCaret(0, shift); break;
            case Key.End: MoveCaret(text.Length, shift); break;
            case Key.A when modifiers.HasFlag(KeyModifiers.Control): (selectionStart, caret) = (0, text.Length); break;
            case Key.Backspace or Key.Delete:
                // With nothing selected, the neighbouring character is selected first, for OnText
                // to remove. In "soup" with the caret at 4, Backspace moves it to 3 and leaves
                // "sou". At 0 the clamp leaves Backspace nothing to remove.
                if (caret == selectionStart) MoveCaret(caret + (key == Key.Delete ? 1 : -1), extend: true);
                OnText("");
                break;
            case Key.Escape:
                (selectionStart, caret) = (0, text.Length);
                // Going through OnText tells OnChanged of the restored text before Blur hands it
                // to OnEndEdit.
                OnText(textAtFocus);
                Blur();
                break;
            case Key.Enter: Blur(); break;
            case Key.Tab: FocusNeighbour(shift ? -1 : 1); break;
        }
    }

    protected internal override void OnAttach()
    {
        base.OnAttach();
        Node.With(new Node("Text") { Stretch = Vector2.One, Size = new(-Inset, 0) }.With(new Mask()).With(new Face(this)));
    }

    void FocusNeighbour(int step)
    {
        var fields = Scenes.FindAll<InputField>().FindAll(other => other.IsUsable);
        // Adding the count keeps the remainder from going negative: from the first of three
        // fields, Shift+Tab gives (0 - 1 + 3) % 3 = 2, the last.
        var next = fields.Count == 0 ? this : fields[(fields.IndexOf(this) + step + fields.Count) % fields.Count];
        // Blur comes first because Focus does nothing on a field that still has focus, and next
        // may be this one.
        Blur();
        next.Focus();
    }

    void MoveCaret(int index, bool extend)
    {
        caret = Math.Clamp(index, 0, text.Length);
        if (!extend) selectionStart = caret;
    }

    int IndexAt(Pointer pointer)
    {
        // Undoes the inset and scroll that Face draws with, so x is measured from the start of the
        // text.
        var x = Node.FromScreen(pointer.Position).X - Node.Box.X - Inset + Scroll;
        return Enumerable.Range(0, text.Length + 1).MinBy(index => MathF.Abs(WidthTo(index) - x));
    }

    // The bar keeps a trailing blank from being trimmed away.
    float WidthTo(int index) => TextLayout.Of(text[..index] + "|", Style).Size.X - TextLayout.Of("|", Style).Size.X;

    /// <summary>Draws the field's text, its selection and its caret.</summary>
    sealed class Face(InputField owner) : Graphic
    {
        protected internal override void Paint(Painter painter, in Rect box)
        {
            var layout = TextLayout.Of(owner.text, owner.Style);
            var corner = new Vector2(box.X + Inset / 2 - owner.Scroll, box.Centre.Y - layout.Size.Y / 2);
            if (owner.HasFocus)
            {
                // Equal ends mean no selection, and then the caret shows for the first 0.6 of each
                // second of real time, so it blinks even while game time is stopped.
                var (from, to) = (owner.WidthTo(owner.Selection.From), owner.WidthTo(owner.Selection.To));
                if (to > from) painter.Block(new(corner.X + from, corner.Y, to - from, layout.Size.Y), 4, owner.SelectionColor);
                else if (GameTime.RealNow % 1 < 0.6)
                    painter.Block(new(corner.X + from - 1, corner.Y, 3, layout.Size.Y), 0, owner.Style.Fill);
            }
            painter.Text(layout, corner, Color.White);
        }
    }
}
