/*
 * Lets a developer set coins, gems and the current level in the player's save. OnEnable fills the
 * fields from the save, the change handlers keep them in range, and OnSet rebuilds the level
 * progress, saves and closes. The level is one number counted through the whole game, which the
 * catalogue converts both ways.
 */
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>A developer's panel on the title: overwrites the balances, and moves the progress to any level of the game.</summary>
public sealed class ChangePlayerDataForTestingView : EditorScreen
{
    NumberField ifCoin = null!, ifGem = null!, ifLevel = null!;

    static PlayerData Save => DataManager.Instance.playerData;

    static WorldData Catalogue => DataManager.Instance.worldData;

    protected override void Build(Node root) => root.Dialog(Words("Change the save"),
        Column(Gap,
            Labelled("Coins", 300, ifCoin = Integer(OnCoinChange, 180)),
            Labelled("Gems", 300, ifGem = Integer(OnGemChange, 180)),
            Labelled("Level on the whole map", 300, ifLevel = Integer(OnLevelChange, 180))),
        Row(Margin, Command("Close", HideView), MainCommand("Set", OnSet)));

    protected override void OnEnable()
    {
        base.OnEnable();
        ifCoin.Show(Save.Coin);
        ifGem.Show(Save.Gem);
        ifLevel.Show(Catalogue.GetLevelInGlobe(Save.level));
    }

    void OnCoinChange() => ifCoin.Clamp(0);

    void OnGemChange() => ifGem.Clamp(0);

    void OnLevelChange() => ifLevel.Clamp(1, Catalogue.GetTotalLevel());

    void OnSet()
    {
        // A field without a whole number ends the attempt here, with the save untouched and the
        // dialog still open.
        if ((ifCoin.Whole, ifGem.Whole, ifLevel.Whole) is not ({ } coins, { } gems, { } number)) return;
        if (Catalogue.GetLevelFromLevelInGlobe(number) is not { } target) return;

        // The loop below writes only the levels before the target, so old progress has to go first
        // or a move backwards would keep it.
        Save.ClearPlayerLevelData();
        (Save.Coin, Save.Gem) = (coins, gems);
        DataManager.isFirstGameplayCompleted.Val = number > 1;
        // Each earlier level is set one past its last shift.
        foreach (var level in Catalogue.AllLevels().Where(level => level.IsBefore(target)))
            Save.SetSublevel(level, LevelDetail.ShiftCount + 1);
        (Save.level, Save.levelPlayerPointer) = (target, new(target));
        DataManager.Instance.SavePlayerData();
        HideView();
    }
}
