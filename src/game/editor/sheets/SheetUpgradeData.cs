/*
 * Carries a kitchen item to and from the upgrade table, where costs and effect values are
 * comma-separated texts. Of writes the texts for an export. After a read, SetCalculated must turn
 * them into lists before Effects or IsUpgradeCountValid is called, since both look only at the
 * lists.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>One kitchen item as a row of the upgrade table. The fields are the columns, in order.</summary>
public sealed class SheetUpgradeData
{
    public string? UpgradeName, UpgradeId;
    public int UnlockAt = 1, Priority = 1;
    public string? Cost, Price, Dish, CookTime;
    public List<int> listCost = [], listPrice = [], listDish = [], listCookTime = [];

    public static SheetUpgradeData Of(UpgradeData item)
    {
        return new()
        {
            UpgradeName = item.name,
            UpgradeId = item.upgradeId,
            UnlockAt = item.unlockAt,
            Priority = item.upgradePriority,
            // Without the apostrophe a spreadsheet reads 0,100,200 as one large number.
            Cost = "'" + string.Join(',', item.coins),
            Price = ValuesOf(UpgradeType.Price),
            Dish = ValuesOf(UpgradeType.Dish),
            CookTime = ValuesOf(UpgradeType.CookTime),
        };

        // An item without this kind of upgrade gets null, which Effects later leaves out.
        string? ValuesOf(UpgradeType type) => item.GetUpgrade(type) is { } upgrade ? string.Join(',', upgrade.data) : null;
    }

    /// <summary>
    /// An empty text keeps the list that its own column may have filled. Otherwise the text wins.
    /// </summary>
    public void SetCalculated()
    {
        listCost = Parse(nameof(Cost), Cost) ?? listCost;
        listPrice = Parse(nameof(Price), Price) ?? listPrice;
        listDish = Parse(nameof(Dish), Dish) ?? listDish;
        listCookTime = Parse(nameof(CookTime), CookTime) ?? listCookTime;
    }

    /// <summary>
    /// Needs at least one effect, and as many values in each as there are costs: costs 0,100,200
    /// ask for three prices if the row has prices.
    /// </summary>
    public bool IsUpgradeCountValid() =>
        Effects() is [_, ..] effects && effects.TrueForAll(effect => effect.Values.Count == listCost.Count);

    /// <summary>The kinds of upgrade for which the row has values.</summary>
    public List<(UpgradeType Type, List<int> Values)> Effects()
    {
        List<(UpgradeType, List<int> Values)> all =
            [(UpgradeType.Price, listPrice), (UpgradeType.Dish, listDish), (UpgradeType.CookTime, listCookTime)];
        return all.FindAll(effect => effect.Values.Count > 0);
    }

    /// <summary>
    /// Empty text is no error and gives null; only text that Integers refuses throws.
    /// </summary>
    List<int>? Parse(string column, string? text) => string.IsNullOrEmpty(text) ? null : SheetRows.Integers(text)
        ?? throw new EditorException($"The {column} of {UpgradeId} must be whole numbers parted by commas, not \"{text}\".");
}
