namespace LadleLane.Platform;

/// <summary>A small room as one ear hears it: echoes that lose their brightness, smeared by all-pass filters.</summary>
sealed class Room(int spread)
{
    public const float TailSeconds = 1.5f;

    const float Feedback = 0.78f, Dulling = 0.35f;

    readonly Delay[] echoes = [.. new[] { 1087, 1213, 1327, 1451, 1559, 1693 }.Select(length => new Delay(length + spread))];
    readonly Delay[] smears = [.. new[] { 523, 337, 211 }.Select(length => new Delay(length + spread))];

    public float Echo(float input)
    {
        // The offset keeps the fading echoes from reaching the tiny numbers on which processors are slow.
        input += 1e-12f;
        var sum = 0f;
        foreach (var echo in echoes)
        {
            sum += echo.Oldest;
            echo.Dulled = echo.Oldest * (1 - Dulling) + echo.Dulled * Dulling;
            echo.Push(input + echo.Dulled * Feedback);
        }
        foreach (var smear in smears)
        {
            var fed = sum + smear.Oldest * 0.5f;
            sum = smear.Oldest - fed * 0.5f;
            smear.Push(fed);
        }
        return sum * 0.3f;
    }

    /// <summary>A fixed length of past samples: a sound fed in comes out again that many samples later.</summary>
    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        int at;

        public float Oldest => line[at];

        public float Dulled { get; set; }

        public void Push(float sample)
        {
            line[at] = sample;
            if (++at == line.Length) at = 0;
        }
    }
}
