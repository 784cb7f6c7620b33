using System.Globalization;
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>A text field for a number. While its text is no such number, it has no value and a red rim.</summary>
public sealed class NumberField(bool wholeOnly, Action onChanged) : View
{
    InputField input = null!;

    public string Text => input.Text;

    public int? Whole => int.TryParse(Text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    public float? Fraction =>
        float.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    /// <summary>Writes a number without calling the handler.</summary>
    public void Show(IFormattable number)
    {
        input.Text = number.ToString(null, CultureInfo.InvariantCulture);
        ShowRim();
    }

    /// <summary>Rewrites a whole number that lies outside a range.</summary>
    public void Clamp(int min, int max = int.MaxValue)
    {
        if (Whole is { } number && (number < min || number > max)) Show(Math.Clamp(number, min, max));
    }

    protected override void Build(Node root) =>
        input = root.Plated(Color.White, Palette.Wood).Add(new InputField { Style = Strong, OnChanged = OnTyped });

    void OnTyped(string text)
    {
        ShowRim();
        onChanged();
    }

    void ShowRim()
    {
        var isSound = wholeOnly ? Whole is not null : Fraction is not null;
        Node.Get<Block>().Color = isSound ? Palette.Wood : Palette.Tomato;
        input.Style = Strong with { Fill = isSound ? Palette.Ink : Palette.Tomato };
    }
}
