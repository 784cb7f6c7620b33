using System.Diagnostics.CodeAnalysis;

namespace LadleLane.Platform;

/// <summary>Things the player must be told, such as a damaged save, waiting until the game has a screen to say them on.</summary>
public static class Notices
{
    static readonly Queue<string> Waiting = [];
    static readonly HashSet<string> Posted = [];

    /// <summary>Queues a term. The same one is told only once in a run.</summary>
    public static void Post(string term)
    {
        if (Posted.Add(term)) Waiting.Enqueue(term);
    }

    public static bool TryTake([NotNullWhen(true)] out string? term) => Waiting.TryDequeue(out term);
}
