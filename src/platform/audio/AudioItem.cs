namespace LadleLane.Platform;

/// <summary>A sound that the game asks for by name. Its sub-items take turns, so that a sound heard often does not wear.</summary>
public sealed class AudioItem(string name, AudioCategory category, IReadOnlyList<AudioSubItem> subItems)
{
    int turn;

    public string Name => name;

    public AudioCategory Category => category;

    public IReadOnlyList<AudioSubItem> SubItems => subItems;

    internal AudioClip? NextClip() => subItems[turn++ % subItems.Count].Clip;
}

/// <summary>One variation of an item. The game may give it another clip.</summary>
public sealed class AudioSubItem
{
    public AudioClip? Clip { get; set; }
}

/// <summary>Items that share a volume. A change is heard at once, also in sounds that are already playing.</summary>
public sealed class AudioCategory
{
    public float Volume { get; set; } = 1;
}
