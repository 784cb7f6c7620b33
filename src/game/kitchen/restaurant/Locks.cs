namespace LadleLane.Game;

/// <summary>Removes its object from levels before the one at which an item unlocks.</summary>
[Placeable]
public class ApplyLock : Component
{
    [Shorthand] public required UpgradeId upgradeId;

    public virtual void Apply()
    {
        if (GameplayManager.Current.upgradesData.GetUpgradeData(upgradeId.id) is null) Log.Info(Node.Name);
        else Remove(wholeObject: upgradeId.IsLocked);
    }

    protected void Remove(bool wholeObject)
    {
        if (wholeObject) Node.Destroy();
        else Destroy();
    }
}

/// <summary>Keeps its object only while an item is still locked.</summary>
public sealed class ApplyLockInverse : ApplyLock
{
    public override void Apply() => Remove(wholeObject: !upgradeId.IsLocked);
}

/// <summary>Reveals an item with a flourish, the first time that the level at which it unlocks is played.</summary>
[Placeable]
public sealed class ItemUnlockFx : Component
{
    const int AboveTheStations = 95;

    [Shorthand] public required UpgradeId upgradeId;

    /// <summary>Its own object unless another is given.</summary>
    public Node target = null!;

    /// <summary>A burst of sparkles unless others are given.</summary>
    public ParticleSystem? ps;

    bool canShowFx;

    public void Init()
    {
        var unlockAt = upgradeId.Data.unlockAt;
        canShowFx = unlockAt != 1 && unlockAt == UpgradeId.PlayedLevel.level && Preferences.GetInt(GetPrefsId(), 1) == 1;
        if (canShowFx) target.Active = false;
    }

    public void ShowFx()
    {
        if (!canShowFx) return;
        canShowFx = false;
        Preferences.SetInt(GetPrefsId(), 0);
        target.Active = true;
        ps ??= Restaurant.Current.Node.AddChild(Fx.SparkleBurst(200, 22));
        ps.Node.Order ??= AboveTheStations;
        ps.Node.WorldPosition = target.WorldPosition;
        ps.Play();
        SoundManager.Instance.PlayItemUnlockSFX();
    }

    public string GetPrefsId() => $"GW{UpgradeId.PlayedLevel.world}R{UpgradeId.PlayedLevel.restaurant}{upgradeId.id}";

    protected override void OnAttach() => target ??= Node;
}
