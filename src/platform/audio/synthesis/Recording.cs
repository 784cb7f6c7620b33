namespace LadleLane.Platform;

/// <summary>A score made into sound: left and right samples in turn, in 16 bits to halve what a long tune takes.</summary>
sealed record Recording(short[] Data, bool Ducks)
{
    public const int Rate = 44100;

    public int Frames => Data.Length / 2;

    public static int FramesIn(double seconds) => (int)Math.Round(seconds * Rate);
}
