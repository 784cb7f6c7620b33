/*
 * Turns the saved step and the player's level into what a card shows and what a press on it opens.
 * Init must run first, and may run again: it loads the data, works out the step and the lock, and
 * derives the state from which UpdateView switches the faces. ShowView then plays the unlock
 * effect if it is due. A purchase comes back from UpgradePopUpView through OnUpgradeDone, which
 * moves the step on and refreshes the recommendation.
 */
namespace LadleLane.Game;

/// <summary>One card of an upgrade screen: locked, on sale at its next step, or fully upgraded.</summary>
public sealed partial class UpgradeItem(UpgradeCard card, LetterGroup names) : View
{
    const string UpgradeAnimation = "ItemUpgradeAnimation", UnlockAnimation = "ItemUnlockAnimation";

    /// <summary>Whether the item can be bought up a step, and why not.</summary>
    public enum State { Locked, Upgradable, FullyUpgrade }

    public ParticleSystem starParticle = null!;
    public Animator upgradeItemAnimator = null!, unlockedAnimation = null!;
    public readonly UpgradeId upgradeId = card.id;
    public Node goLock = null!, goUnlock = null!, goUpgrade = null!, goRecommended = null!, goFullyUpgrade = null!;
    public Node[] goLevels = [];
    public Label textCoin = null!;
    public UpgradeData upgradeData = null!;
    public int levelIndex;
    public bool isLocked;
    public int unlockLevelInGlobe;
    public UpgradeView upgradeView = null!;
    public State state;
    public bool showUnlockFx;

    /// <summary>
    /// Steps count from 0, so an item with four of them ends at 3.
    /// </summary>
    public int LastStep => upgradeData.GetUpgradeCount() - 1;

    /// <summary>
    /// Prices are indexed by the step they lead to: from step 0 the price is coins[1]. Read it only
    /// while a step is left.
    /// </summary>
    public int NextPrice => upgradeData.coins[levelIndex + 1];

    static PlayerData Player => DataManager.Instance.playerData;

    static LevelSelectionUIManager UI => LevelSelectionUIManager.Current;

    /// <summary>Holds 0 once the item has been seen to unlock.</summary>
    string UnlockFxKey => $"UnfxW{upgradeView.level.world}R{upgradeView.level.restaurant}{upgradeId.id}";

    public Sprite PictureAt(int step) => card.steps[step];

    public void Init(UpgradeView upgradeView)
    {
        starParticle.Stop();
        this.upgradeView = upgradeView;
        var level = upgradeView.level;
        upgradeData = upgradeView.upgradesData.GetUpgradeData(upgradeId.id)
            ?? throw new InvalidOperationException($"W{level.world}R{level.restaurant} has no upgrade \"{upgradeId.id}\".");
        // A saved step beyond the data is pulled back: with three steps, a saved 5 reads as 2.
        levelIndex = Math.Clamp(Player.GetUpgradeLevel(level, upgradeId.id), 0, LastStep);
        var unlockLevel = new Level(level.world, level.restaurant, upgradeData.unlockAt);
        isLocked = Player.level.IsBefore(unlockLevel);
        unlockLevelInGlobe = DataManager.Instance.worldData.GetLevelInGlobe(unlockLevel);
        SetActiveRecommended(false);
        // Needs isLocked and levelIndex from above; the view and the unlock effect below both read
        // the state it sets.
        SetState();
        UpdateView();
        SetShowUnlockFx();
    }

    public void ShowView()
    {
        if (!showUnlockFx) return;
        // Written before the animation plays, so closing the screen midway does not bring the
        // effect back next time.
        Preferences.SetInt(UnlockFxKey, 0);
        showUnlockFx = false;
        // Its price reads as not yet open until the padlock breaks.
        ShowPriceAsOpen(false);
        unlockedAnimation.Play(UnlockAnimation);
    }

    /// <summary>Whether the next step can be paid for, with gems making up for missing coins.</summary>
    public bool IsItemUpgradable() => state == State.Upgradable && Player.Coin + Utility.ConvertGemToCoin(Player.Gem) >= NextPrice;

    public void SetActiveRecommended(bool isActive) => goRecommended.Active = isActive;

    public void OnUpgradeDone()
    {
        // Comes first: the state, the view, the recommendation and the logged step all read the
        // new value.
        levelIndex++;
        SetState();
        UpdateView();
        upgradeView.upgradeRecommendation.SetRecommendedItem();
        starParticle.Play();
        upgradeItemAnimator.Play(UpgradeAnimation);
        SoundManager.Instance.PlaySFX(Sfx.Upgrade);
        AnalyticsManager.Instance.LogEvent_OnUpgradeItem(upgradeView.level.world, upgradeView.level.restaurant, upgradeId.id, levelIndex);
    }

    public void OnUpgrade()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        UI.upgradePopUpView.ShowView(this);
    }

    public void OnLocked()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        UI.upgradeItemLockedView.ShowView(unlockLevelInGlobe);
    }

    public void OnFullyUpgrade()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        UI.fullyUpgradePopUpView.ShowView(this);
    }

    /// <summary>
    /// The lock wins over the step. With LastStep 2, an open item at step 0 or 1 is upgradable and
    /// at 2 is full.
    /// </summary>
    void SetState() => state = isLocked ? State.Locked : levelIndex < LastStep ? State.Upgradable : State.FullyUpgrade;

    /// <summary>
    /// An item open from level 1 has no unlock to show, and one already at its last step shows
    /// none; a missing key reads as 1, meaning not yet seen.
    /// </summary>
    void SetShowUnlockFx() =>
        showUnlockFx = upgradeData.unlockAt > 1 && state == State.Upgradable && Preferences.GetInt(UnlockFxKey, 1) == 1;

    /// <summary>A screen closed before the padlock broke leaves no grey price behind: the item is open.</summary>
    protected override void OnDisable() => ShowPriceAsOpen(true);

    void UpdateView()
    {
        goLock.Active = isLocked;
        goUnlock.Active = !isLocked;
        goUpgrade.Active = state == State.Upgradable;
        goFullyUpgrade.Active = state == State.FullyUpgrade;
        // Guarded because a full item has no next step to price.
        if (state == State.Upgradable) textCoin.SetNumber(NextPrice);
        nameText.Term = upgradeData.name;
        unlockText.SetTerm("Level {level}", ("level", unlockLevelInGlobe));
        for (var step = 0; step < goLevels.Length; step++) goLevels[step].Active = step == levelIndex;
    }
}
