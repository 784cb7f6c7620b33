/*
 * Remembers the place and time of the last save as one JSON text in the preferences. Set fills the
 * fields and stores them at once, and Load brings them back or starts a blank record.
 */
using System.Globalization;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>The shift that this designer saved last. It is kept in the preferences, so a save changes one content file only.</summary>
public sealed class LastEditInfo
{
    const string PrefsKey = "LevelEditorLastEdit";

    public int world, restaurant, level, sublevel;
    public string dateTime = "";

    public static LastEditInfo Load() => RecordJson.TryRead<LastEditInfo>(Preferences.GetString(PrefsKey)) ?? new();

    /// <summary>
    /// In a blank record the positions are 0, so index -1 is asked for, which gives null and leads
    /// to the fallback text. A position past the end of the content does the same.
    /// </summary>
    public string GetInfo() =>
        LevelEditor.Current.worldData.worlds.ElementAtOrDefault(world - 1) is { } land
        && land.restaurants.ElementAtOrDefault(restaurant - 1) is { } place
            ? $"Last level edited is {land.name} - {place.name} - Level : {level}-{sublevel} on {dateTime}"
            : "No level has been edited yet";

    public void Set(int world, int restaurant, int level, int sublevel)
    {
        (this.world, this.restaurant, this.level, this.sublevel) = (world, restaurant, level, sublevel);
        dateTime = DeviceClock.Now.ToString(CultureInfo.CurrentCulture);
        Preferences.SetString(PrefsKey, Utility.SerializeObject(this));
    }
}
