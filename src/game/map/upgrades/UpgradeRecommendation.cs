namespace LadleLane.Game;

/// <summary>Marks the item to buy next: the lowest step on sale, then the lowest priority, then the first card.</summary>
public sealed class UpgradeRecommendation
{
    public UpgradeItem? currentRecommendedUpgradeItem;
    public List<RecommendedItem> recommendedItems = [];

    public void Init(List<UpgradeItem> upgradeItems)
    {
        var steps =
            from item in upgradeItems
            from step in Enumerable.Range(0, item.LastStep)
            orderby step, item.upgradeData.upgradePriority
            select new RecommendedItem(item, step, item.upgradeData.upgradePriority);
        recommendedItems = [.. steps];
        SetRecommendedItem();
    }

    public void SetRecommendedItem()
    {
        currentRecommendedUpgradeItem?.SetActiveRecommended(false);
        var next = recommendedItems.Find(entry => !entry.item.isLocked && entry.levelIndex == entry.item.levelIndex);
        currentRecommendedUpgradeItem = next?.item;
        currentRecommendedUpgradeItem?.SetActiveRecommended(true);
    }
}

/// <summary>One step from which an item can be upgraded.</summary>
public sealed record RecommendedItem(UpgradeItem item, int levelIndex, int priority);
