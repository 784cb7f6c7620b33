using System.Collections.Concurrent;
using SkiaSharp;
using Topten.RichTextKit;

namespace LadleLane.Platform;

/// <summary>Where a line lies in a box that is wider than it.</summary>
public enum TextAlign { Centre, Left, Right }

/// <summary>How letters look. An outline also gets a small drop below it.</summary>
[Shared]
public sealed record TextStyle(float Size, Color Fill, Color? Outline = null, bool Heavy = true)
{
    internal float OutlineWidth => Outline is null ? 0 : 2.2f + Size * 0.055f;
}

/// <summary>A text shaped, wrapped and shrunk to a box.</summary>
[ProcessWide]
[Shared]
sealed class TextLayout
{
    /// <summary>The floor of the game's lettering: a text that needs to be smaller wraps, or overflows for its layout to mend.</summary>
    internal const float SmallestSize = 24;
    const float LineSpacing = 1.16f;
    const float Baseline = 0.87f;
    const int MostCached = 4000;

    static readonly ConcurrentDictionary<Request, TextLayout> Cache = [];

    /// <summary>About how many layouts the cache holds: counting the dictionary itself would take all of its locks.</summary>
    static int cached;

    /// <summary>Shaping keeps its working memory from one text to the next.</summary>
    [ThreadStatic]
    static TextBlock? shaper;

    readonly List<(SKTypeface Face, ushort[] Glyphs, SKPoint[] Positions)> runs = [];
    readonly List<float> lineWidths = [];
    readonly TextStyle style;

    TextLayout(Request request)
    {
        style = request.Style;
        var box = request.Box;
        TextBlock block;
        float? width;
        while (true)
        {
            // A box with room for one line only shrinks its text; a taller one, or one without a height, wraps it.
            var wraps = box.X > 0 && (box.Y <= 0 || box.Y >= 2 * LineSpacing * style.Size);
            width = wraps ? box.X : null;
            block = Shape(request, style, width);
            var widest = 0f;
            foreach (var line in block.Lines) widest = MathF.Max(widest, line.Width);
            Size = new(widest, Math.Max(block.Lines.Count, 1) * LineSpacing * style.Size);
            Overflows = (box.X > 0 && Size.X > box.X + 1) || (box.Y > 0 && block.Lines.Count > 1 && Size.Y > box.Y + 1)
                || BreaksAWord(block, request.Text);
            if (!Overflows || style.Size <= SmallestSize) break;
            style = style with { Size = MathF.Max(SmallestSize, style.Size * 0.94f) };
        }
        if (!Overflows && block.Lines.Count > 1) block = Balanced(request, block.Lines.Count, width);
        for (var i = 0; i < block.Lines.Count; i++) Place(block.Lines[i], i, request.Align);
        lineWidths.AddRange(block.Lines.Select(line => line.Width));
        Lines = [.. block.Lines.Select(line => Slice(request.Text, line.Start, line.Length))];
    }

    /// <summary>
    /// The narrowest wrapping with as many lines, so that a paragraph does not end on one lonely word.
    /// Its box and size stay as they were; only the breaks move.
    /// </summary>
    TextBlock Balanced(Request request, int lines, float? width)
    {
        var (narrow, wide) = (Size.X / lines, Size.X);
        var best = width;
        while (wide - narrow > 2)
        {
            var middle = (narrow + wide) / 2;
            var tried = Shape(request, style, middle);
            if (tried.Lines.Count == lines && !BreaksAWord(tried, request.Text)) (best, wide) = (middle, middle);
            else narrow = middle;
        }
        // Shaping reuses one block, so the wrapping that is kept is shaped once more.
        return Shape(request, style, best);
    }

    public Vector2 Size { get; }

    /// <summary>The words of each line, top to bottom, as the text was wrapped.</summary>
    public IReadOnlyList<string> Lines { get; } = [];

    /// <summary>The width of each line, top to bottom.</summary>
    public IReadOnlyList<float> LineWidths => lineWidths;

    /// <summary>The size that its letters are set in, once shrunk to fit.</summary>
    public float LetterSize => style.Size;

    /// <summary>Whether it does not fit even at the smallest size.</summary>
    public bool Overflows { get; }

    /// <summary>How far ink may reach beyond <see cref="Size"/>.</summary>
    public float Margin => MathF.Ceiling(style.Size * 0.3f + style.OutlineWidth);

    /// <summary>A width or height of 0 leaves that side free.</summary>
    public static TextLayout Of(string text, TextStyle style, Vector2 box = default, TextAlign align = TextAlign.Centre)
    {
        var request = new Request(text, style, box, align);
        if (Cache.TryGetValue(request, out var layout)) return layout;
        if (Interlocked.Increment(ref cached) > MostCached)
        {
            Cache.Clear();
            Interlocked.Exchange(ref cached, 0);
        }
        return Cache.GetOrAdd(request, static request => new(request));
    }

    public void Draw(SKCanvas canvas)
    {
        using var builder = new SKTextBlobBuilder();
        foreach (var (face, glyphs, positions) in runs)
        {
            using var font = new SKFont(face, style.Size);
            (font.Subpixel, font.Hinting, font.Edging) = (true, SKFontHinting.None, SKFontEdging.Antialias);
            builder.AddPositionedRun(glyphs, font, positions);
        }
        using var blob = builder.Build();
        if (blob is null) return;

        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = style.OutlineWidth * 2 };
        if (style.Outline is { } outline)
        {
            (paint.Style, paint.Color) = (SKPaintStyle.StrokeAndFill, outline.ToSkia());
            canvas.DrawText(blob, 0, style.OutlineWidth * 0.45f, paint);
            canvas.DrawText(blob, 0, 0, paint);
        }
        (paint.Style, paint.Color) = (SKPaintStyle.Fill, style.Fill.ToSkia());
        canvas.DrawText(blob, 0, 0, paint);
    }

    static TextBlock Shape(Request request, TextStyle style, float? width)
    {
        var arabic = request.Text.AsSpan().ContainsAnyInRange('\u0600', '\u06FF');
        var direction = arabic ? TextDirection.RTL : TextDirection.LTR;
        var block = shaper ??= new TextBlock { FontMapper = Fonts.Mapper };
        block.Clear();
        (block.MaxWidth, block.BaseDirection) = (width, direction);
        // Outlines need air between the letters, but Arabic letters must stay joined.
        var spacing = arabic || style.Outline is null ? 0 : style.Size * 0.025f;
        var letters = new Style { FontSize = style.Size, FontWeight = style.Heavy ? 800 : 600, LetterSpacing = spacing };
        block.AddText(Bound(request.Text), letters);
        return block;
    }

    /// <summary>
    /// Whether a line starts where no break belongs: only after a space or a dash may a line end. Shaping breaks a word that does not
    /// fit anywhere, which would part "whirl" from its "!" or a word from its comma, and leave the mark alone on the next line.
    /// </summary>
    static bool BreaksAWord(TextBlock block, string text)
    {
        text = Bound(text);
        for (var i = 1; i < block.Lines.Count; i++)
        {
            var start = block.Lines[i].Start;
            if (start > 0 && start < text.Length && !BreaksAfter(text[start - 1])) return true;
        }
        return false;
    }

    static bool BreaksAfter(char mark) => char.IsWhiteSpace(mark) ? mark is not ('\u00A0' or '\u202F' or '\u2007') : Dashes.Contains(mark);

    const string Dashes = "-\u2010\u2013\u2014/\u200B";

    /// <summary>
    /// Binds a mark that stands after a space to the word before it, as German sets "Moment …", so that no line starts with it alone,
    /// and an opening mark that stands before a space to the word after it. Each space is swapped for one that does not break, so
    /// the text keeps its length and its places.
    /// </summary>
    internal static string Bound(string text)
    {
        if (!text.Contains(' ')) return text;
        var chars = text.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            if (chars[i] != ' ') continue;
            var (before, after) = (i > 0 ? chars[i - 1] : ' ', i + 1 < chars.Length ? chars[i + 1] : ' ');
            if (!char.IsWhiteSpace(before) && StandsAlone(chars, i + 1, Closing)) chars[i] = '\u00A0';
            else if (!char.IsWhiteSpace(after) && i > 0 && Opening.Contains(before) && (i < 2 || char.IsWhiteSpace(chars[i - 2])))
                chars[i] = '\u00A0';
        }
        return new string(chars);
    }

    /// <summary>Whether the marks from here on, up to the next space or the end, are all of this kind, and there is one at least.</summary>
    static bool StandsAlone(char[] chars, int from, string marks)
    {
        var end = from;
        while (end < chars.Length && marks.Contains(chars[end])) end++;
        return end > from && (end == chars.Length || char.IsWhiteSpace(chars[end]));
    }

    const string Closing = "…!?.,:;)]}»%\u066A\u061F\u060C\u061B\u06D4\"'\u201D\u2019";
    const string Opening = "¡¿([{«\u201C\u2018\u201E";

    /// <summary>A line's part of the text. Shaping counts whole characters, and a few outside the first plane take two chars.</summary>
    static string Slice(string text, int start, int length)
    {
        var (from, point) = (0, 0);
        for (; from < text.Length && point < start; point++) from += char.IsHighSurrogate(text[from]) ? 2 : 1;
        var to = from;
        for (; to < text.Length && point < start + length; point++) to += char.IsHighSurrogate(text[to]) ? 2 : 1;
        return text[from..to];
    }

    /// <summary>The font's own line height leaves room for stacked marks, far too much for buttons, so lines are spaced here.</summary>
    void Place(TextLine line, int index, TextAlign align)
    {
        var left = float.PositiveInfinity;
        foreach (var run in line.Runs)
        {
            if (IsInked(run)) left = MathF.Min(left, run.XCoord);
        }
        if (float.IsPositiveInfinity(left)) return;
        var x = (Size.X - line.Width) * align.Share() - left;
        var y = (index * LineSpacing + Baseline) * style.Size - line.YCoord - line.BaseLine;
        foreach (var run in line.Runs)
        {
            if (!IsInked(run)) continue;
            var positions = run.GlyphPositions.ToArray();
            for (var i = 0; i < positions.Length; i++) positions[i] = new(positions[i].X + x, positions[i].Y + y);
            runs.Add((run.Typeface, run.Glyphs.ToArray(), positions));
        }

        static bool IsInked(FontRun run) => run.RunKind != FontRunKind.TrailingWhitespace && run.Glyphs.Length > 0;
    }

    /// <summary>All that decides a layout, so that the same text in the same box is laid out once.</summary>
    readonly record struct Request(string Text, TextStyle Style, Vector2 Box, TextAlign Align);

    /// <summary>The one font that every text is set in, in its two weights.</summary>
    [ProcessWide]
    sealed class Fonts : FontMapper
    {
        public static readonly Fonts Mapper = new();

        readonly Lazy<SKTypeface> heavy = Load("800ExtraBold"), regular = Load("600SemiBold");

        public override SKTypeface TypefaceFromStyle(IStyle style, bool ignoreFontVariants) =>
            (style.FontWeight >= 800 ? heavy : regular).Value;

        static Lazy<SKTypeface> Load(string weight) =>
            new(() => SKTypeface.FromFile(ContentFiles.PathOf($"fonts/BalooBhaijaan2_{weight}.ttf")));
    }
}

/// <summary>Small sums on the types of text drawing.</summary>
static class DrawingExtensions
{
    /// <summary>The share of the spare width that lies to the left of the text.</summary>
    public static float Share(this TextAlign align) => align switch { TextAlign.Left => 0, TextAlign.Right => 1, _ => 0.5f };

    public static SKColor ToSkia(this Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    public static SKRect ToSkia(this Rect rect) => new(rect.X, rect.Y, rect.Right, rect.Bottom);

    public static SKMatrix ToSkia(this in Matrix3x2 m) => new(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1);
}
