/*
 * Wraps an item's id and looks its data up in the current GameplayManager on each use, so a stored
 * value follows whichever level is being played.
 */
namespace LadleLane.Game;

/// <summary>Names an upgradable item of the restaurant being played.</summary>
public readonly record struct UpgradeId(string id)
{
    /// <summary>The item's entry in the catalogue.</summary>
    public UpgradeData Data => GameplayManager.Current.upgradesData.GetUpgradeData(id)
        ?? throw new InvalidOperationException($"The upgrades have no item \"{id}\".");

    public bool IsLocked => PlayedLevel.level < Data.unlockAt;

    internal static Level PlayedLevel => GameplayManager.Current.levelDetail.level;

    public static implicit operator UpgradeId(string id) => new(id);

    /// <summary>
    /// With a count of 3, index 2 is read and index 3 throws, as does a kind that the item lacks.
    /// </summary>
    public int ValueAt(UpgradeType kind, int upgradeIndex) => Data.GetUpgrade(kind) is { } upgrade && upgradeIndex < upgrade.GetCount()
        ? upgrade.GetValue(upgradeIndex)
        : throw new InvalidOperationException($"The upgrade \"{id}\" has no {kind} value for level {upgradeIndex}.");
}
