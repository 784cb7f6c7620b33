/*
 * Gives the shift's popups a shared title, exit to the map, booster log and rule names. The title
 * and the log read GameplayManager.Current, so they need a current shift.
 */
namespace LadleLane.Game;

/// <summary>What the screens around a shift have in common.</summary>
static class ShiftScreens
{
    public static void ShowShiftTitle(this Label title)
    {
        var detail = GameplayManager.Current.levelDetail;
        // With levelInGlobe 12 and a displayed shift of 2, this reads "Level 12 - 2".
        title.SetTerm("Level {level} - {shift}", ("level", detail.levelInGlobe), ("shift", detail.GetSubLevelForDisplay()));
    }

    public static void LeaveForMap(LevelSelectionSceneData record) =>
        SceneLoader.Instance.LoadLevelSelectionScene(record, SceneType.GamePlay);

    public static void LogBoostersUsed(IEnumerable<BoosterType> boosters, string location)
    {
        var detail = GameplayManager.Current.levelDetail;
        // Sends one event per entry, repeats included, and none for an empty sequence. It logs the
        // raw sublevel, not the display number used in the title.
        foreach (var booster in boosters)
            AnalyticsManager.Instance.LogEvent_BoosterUsed(detail.levelInGlobe, detail.sublevel, booster.ToString(), location);
    }

    /// <summary>The few words that name a special constraint beside its icon.</summary>
    public static string NameOf(LevelSpecialConstraint rule) => rule switch
    {
        LevelSpecialConstraint.NoBurn => "Don't Burn Food",
        LevelSpecialConstraint.NoDustbin => "Don't Trash Dish",
        _ => "Serve All Customers",
    };
}
