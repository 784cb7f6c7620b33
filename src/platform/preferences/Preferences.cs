namespace LadleLane.Platform;

/// <summary>
/// The player's stored numbers and texts. A key that is absent, or holds another type, reads as the fallback.
/// All that one frame writes reaches the disk together, without being asked.
/// </summary>
public static class Preferences
{
    static readonly Dictionary<string, object> Values = [];
    static PreferenceWriter? writer;
    static bool changed;

    internal static IReadOnlyDictionary<string, object> All => Values;

    public static bool HasKey(string key) => Values.ContainsKey(key);

    /// <summary>Whether the key holds a text, an empty one included; an absent key and a number do not.</summary>
    public static bool HasString(string key) => Values.GetValueOrDefault(key) is string;

    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void DeleteKey(string key) => changed |= Values.Remove(key);

    /// <summary>Puts what a key holds, of whatever type, under another key as well. Nothing happens when the key is absent.</summary>
    public static void CopyKey(string from, string to)
    {
        if (Values.TryGetValue(from, out var value)) Set(to, value);
    }

    /// <summary>Loads the values. Disposing of the result waits until the last change is on the disk.</summary>
    internal static IDisposable Open(PreferenceFile file)
    {
        var (stored, origin) = file.Read();
        Values.Clear();
        foreach (var (key, value) in stored) Values[key] = value;
        changed = origin != PreferenceOrigin.Intact;
        if (origin == PreferenceOrigin.LastGoodCopy) Notices.Post("Your save file was damaged, so the last good copy was loaded.");
        if (origin == PreferenceOrigin.Lost) Notices.Post("Your save file was damaged and has been set aside. The game starts afresh.");
        writer = new(file);
        return new Closer();
    }

    /// <summary>Hands what has changed to the writer. Called between frames only, so that no file holds half a frame.</summary>
    internal static void Commit()
    {
        if (changed) writer?.Submit(new(Values));
        changed = false;
        writer?.WatchForFailure();
    }

    internal static void Set(string key, object value)
    {
        changed |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    /// <summary>Writes the last changes and waits for the disk when the run ends.</summary>
    sealed class Closer : IDisposable
    {
        public void Dispose()
        {
            Commit();
            writer?.Finish();
            writer = null;
        }
    }
}
