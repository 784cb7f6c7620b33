namespace LadleLane.Playtest;

/// <summary>What starts a tutorial.</summary>
public enum TutorialPlace { Kitchen, Map, LevelPopup, UpgradeScreen, AnyShift }

/// <summary>A tutorial's template, and where in the content it was found.</summary>
public sealed record SyllabusEntry(string File, TutorialPlace Place, Tutorial Tutorial);

/// <summary>Every tutorial in the content, installed or not.</summary>
public static class Syllabus
{
    /// <summary>Read once for all runs, since it takes loading every kitchen.</summary>
    public static IReadOnlyList<string> Keys => field ??= Load().ConvertAll(entry => entry.Tutorial.prefsKey);

    /// <summary>Needs a running game. A file that does not load is left out; <c>check</c> reports it.</summary>
    public static List<SyllabusEntry> Load()
    {
        var installed = ContentFiles.PackageFolder;
        ContentFiles.PackageFolder = key => ContentFiles.PathOf($"packages/{key}");
        try { return [.. Shared(), .. DataManager.Instance.worldData.worlds.SelectMany(OfWorld)]; }
        finally { ContentFiles.PackageFolder = installed; }
    }

    static IEnumerable<SyllabusEntry> Shared() =>
        from path in Directory.GetFiles(ContentFiles.PathOf("tutorials"), "*.json").Order(StringComparer.Ordinal)
        let file = $"tutorials/{Path.GetFileName(path)}"
        select new SyllabusEntry(file, TutorialPlace.AnyShift, Content.Load<Tutorial>(file));

    static IEnumerable<SyllabusEntry> OfWorld(WorldData.World world)
    {
        var file = $"W{world.world}/world.json";
        var package = Content.TryLoad<WorldAsset>(file, out _) ?? new();
        return
        [
            .. Entries(file, TutorialPlace.Map, package.mapTutorials),
            .. Entries(file, TutorialPlace.LevelPopup, package.levelPopupTutorials),
            .. Entries(file, TutorialPlace.UpgradeScreen, package.GetUpgradeViews().SelectMany(screen => screen.tutorials)),
            .. world.restaurants.Select(each => $"W{world.world}R{each.restaurant}/restaurant.json").SelectMany(OfRestaurant),
        ];
    }

    static IEnumerable<SyllabusEntry> OfRestaurant(string file) =>
        Entries(file, TutorialPlace.Kitchen, Content.TryLoad<RestaurantAsset>(file, out _)?.prefabRestaurant.tutorials ?? []);

    static IEnumerable<SyllabusEntry> Entries(string file, TutorialPlace place, IEnumerable<Tutorial> tutorials) =>
        tutorials.Select(tutorial => new SyllabusEntry(file, place, tutorial));
}
