using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>A developer's panel on the map that works the lives by hand.</summary>
public sealed class EnergySystemTesting : EditorScreen
{
    const float Width = 380, LongMinutes = 30, ShortMinutes = 1;

    static EnergyManager Lives => EnergyManager.Instance;

    // A dialog like the other testing screens: the map shows through, but out of reach, and the lives' bar stays readable.
    protected override void Build(Node root) => root.Dialog(Words("Lives"),
        Command("Use a life", UseEnergy, width: Width),
        Command("Add a life", AddEnergy, width: Width),
        Command($"Infinite for {LongMinutes} minutes more", StartInfinite, width: Width),
        Command($"Infinite for {ShortMinutes} minute more", StartAnotherInfinite, width: Width),
        Command("End infinite lives", InfiniteEnergyOver, width: Width),
        Command("Refresh", RefreshEnergyManager, width: Width),
        Command("Close", HideView, width: Width));

    static void UseEnergy()
    {
        Lives.TrySpendLife(fromMap: false);
        RefreshEnergyManager();
    }

    static void AddEnergy()
    {
        Lives.AddEnergy(1);
        RefreshEnergyManager();
    }

    static void StartInfinite() => Lives.StartInfifniteLife(LongMinutes, 0);

    static void StartAnotherInfinite() => Lives.StartInfifniteLife(ShortMinutes, 0);

    static void InfiniteEnergyOver() => Lives.OnInfiniteTimerComplete();

    static void RefreshEnergyManager()
    {
        Lives.Initialize();
        EnergyUIManager.Current.energyBar.OnHeartAnimation();
    }
}
