/*
 * Checks a restaurant's upgrade items and reports the mistakes as lines of text. Findings collects
 * them grouped by kind of mistake, not by item, and ValidateUpgradesData logs them. One item can
 * appear under several kinds.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>Finds mistakes in a restaurant's upgrades, and changes nothing.</summary>
public static class UpgradesDataValidator
{
    public static void ValidateUpgradesData(UpgradesData data)
    {
        // The closing line is logged even when there are no findings.
        foreach (var line in Findings(data).Append("Over")) Log.Info(line);
    }

    public static IEnumerable<string> Findings(UpgradesData data)
    {
        var items = data.upgradeDatas;
        // Priorities 1, 2, 2 have two distinct values for three items, which gives a single line
        // that doesn't name the items.
        var sharePriority = items.DistinctBy(item => item.upgradePriority).Count() < items.Count;
        return
        [
            .. items.Index().Where(entry => string.IsNullOrEmpty(entry.Item.name)).Select(entry => $"Name Null. Index = {entry.Index}"),
            .. Each("UpgradeId Null.", item => string.IsNullOrEmpty(item.upgradeId)),
            .. Each("Coins data not set.", item => item.coins is []),
            .. Each("Zero Upgrade.", item => item.upgrades is []),
            .. from item in items from upgrade in item.upgrades where upgrade is null select $"Null Upgrade. Name = {item.name}",
            .. Each("Upgrade Count Missmatch.", item => item.upgrades.OfType<Upgrade>().Any(each => each.GetCount() != item.coins.Count)),
            .. sharePriority ? ["Enter unique upgradePriority."] : Array.Empty<string>(),
        ];

        IEnumerable<string> Each(string finding, Func<UpgradeData, bool> isWrong) =>
            items.Where(isWrong).Select(item => $"{finding} Name = {item.name}");
    }
}
