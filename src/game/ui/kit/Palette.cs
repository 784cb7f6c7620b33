namespace LadleLane.Game;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF4DC), Butter = Color.Hex(0xFFD45E), Orange = Color.Hex(0xFF9A3C);
    public static readonly Color Tomato = Color.Hex(0xE8503A), Berry = Color.Hex(0xC93C6E), Plum = Color.Hex(0x7A4FB5);
    public static readonly Color Sky = Color.Hex(0x8ED8F5), Sea = Color.Hex(0x2FA7B8), Pine = Color.Hex(0x3E8E4C);
    public static readonly Color Wood = Color.Hex(0xC98B4F), DarkWood = Color.Hex(0x8F5A32), Sand = Color.Hex(0xDDBE8C);
    public static readonly Color Steel = Color.Hex(0xC9D3DA), Slate = Color.Hex(0x5E6E7A), Ink = Color.Hex(0x4A2618);

    /// <summary>A red for small words on white or cream: tomato is too light to be read there (5.5:1 on white, 5:1 on cream).</summary>
    public static readonly Color Chilli = Color.Hex(0xBF3A24);

    /// <summary>A green for words on cream or in a well, where pine is too light to be read, above all through a lesson's dimming.</summary>
    public static readonly Color Forest = Color.Hex(0x256030);

    /// <summary>What a popup lays over the scene.</summary>
    public static readonly Color Dim = Color.Hex(0x1E1A3C, 0.7f);
}

/// <summary>The game's lettering: white with an ink outline on colour, ink on cream. Nothing is set smaller than 24.</summary>
public static class Lettering
{
    public static readonly TextStyle Title = White(68), Counter = Ink(38), Heading = Ink(46), Small = Ink(28);
    public static readonly TextStyle Prose = new(40, Palette.Ink, Heavy: false);

    public static TextStyle White(float size) => new(size, Color.White, Palette.Ink);

    public static TextStyle Ink(float size) => new(size, Palette.Ink);
}
