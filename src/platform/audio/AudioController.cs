using System.Text.Json;

namespace LadleLane.Platform;

/// <summary>One request to play: an item, and the clip whose turn it was.</summary>
public readonly record struct AudioCue(AudioItem Item, AudioClip? Clip);

/// <summary>
/// Plays the named items of <c>content/audio/items.json</c>. It only announces what should be heard: a run in which nothing
/// listens synthesises nothing.
/// </summary>
public static class AudioController
{
    static readonly Dictionary<string, AudioCategory> Categories = [];
    static Dictionary<string, AudioItem>? items;

    public static event Action<AudioCue>? Played;

    public static event Action<AudioCue>? MusicStarted;

    public static IReadOnlyDictionary<string, AudioItem> Items => items ??= ReadItems();

    public static AudioClip? CurrentMusic { get; private set; }

    public static AudioCategory Category(string name) => Categories.TryGetValue(name, out var known) ? known : Categories[name] = new();

    /// <summary>Plays an item once, over whatever else is sounding. An unknown name is silent.</summary>
    public static void Play(string name)
    {
        if (Cue(name) is { } cue) Played?.Invoke(cue);
    }

    /// <summary>Loops an item from its start, in place of the music that was playing.</summary>
    public static void PlayMusic(string name)
    {
        if (Cue(name) is not { } cue) return;
        CurrentMusic = cue.Clip;
        MusicStarted?.Invoke(cue);
    }

    static AudioCue? Cue(string name)
    {
        if (Items.TryGetValue(name, out var item)) return new(item, item.NextClip());
        Log.Warning($"No audio item is named '{name}'.");
        return null;
    }

    static Dictionary<string, AudioItem> ReadItems()
    {
        var text = File.ReadAllText(ContentFiles.PathOf("audio/items.json"));
        var found = from category in JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, string[]>>>(text) ?? []
                    from item in category.Value
                    select new AudioItem(item.Key, Category(category.Key), [.. item.Value.Select(id => new AudioSubItem { Clip = id })]);
        return found.ToDictionary(item => item.Name);
    }
}
