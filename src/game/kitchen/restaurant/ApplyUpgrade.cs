namespace LadleLane.Game;

/// <summary>Sets one thing in the kitchen by the level that the player has bought of an item, and then removes itself.</summary>
[Placeable]
public abstract class ApplyUpgrade : Component
{
    [Shorthand] public required UpgradeId upgradeId;

    public void Apply()
    {
        Destroy();
        Change(GetUpgradeIndex());
    }

    public int GetUpgradeIndex() => DataManager.Instance.playerData.GetUpgradeLevel(UpgradeId.PlayedLevel, upgradeId.id);

    protected abstract void Change(int level);

    protected int Price(int level) => upgradeId.ValueAt(UpgradeType.Price, level);

    protected int Dishes(int level) => upgradeId.ValueAt(UpgradeType.Dish, level);

    protected int CookTime(int level) => upgradeId.ValueAt(UpgradeType.CookTime, level);

    protected T At<T>(IReadOnlyList<T> values, int level) =>
        level < values.Count ? values[level] : throw new InvalidOperationException($"{Node.Path} has nothing for upgrade level {level}.");
}

/// <summary>Sets the price of its container's ingredient.</summary>
public sealed class ApplyPriceUpgrade : ApplyUpgrade
{
    protected override void Change(int level) => Node.Get<IngredientContainer>().ingredient.cost = Price(level);
}

/// <summary>Sets the price of its dispenser's product.</summary>
public sealed class ApplyPriceUpgradeToDispenser : ApplyUpgrade
{
    protected override void Change(int level) => Node.Get<Dispenser>().ingredient.cost = Price(level);
}

/// <summary>Sets the price of the base with which its holder refills itself.</summary>
public sealed class ApplyPriceUpgradeToBaseGeneratingHolder : ApplyUpgrade
{
    protected override void Change(int level) => Node.Get<IngredientHolder>().rawIngredient!.cost = Price(level);
}

/// <summary>Sets the prices of several ingredients, each from its own item's list, all at this one's level.</summary>
public sealed class ApplyPriceUpgradeToIngredient : ApplyUpgrade
{
    public IngredientPriceUpgrade[] ingredientPriceUpgrades = [];

    protected override void Change(int level)
    {
        foreach (var entry in ingredientPriceUpgrades) entry.ingredient.cost = entry.upgradeId.ValueAt(UpgradeType.Price, level);
    }

    /// <summary>An ingredient and the item that lists its prices.</summary>
    public sealed class IngredientPriceUpgrade
    {
        public required Ingredient ingredient;
        public required UpgradeId upgradeId;
    }
}

/// <summary>Sets its tool's cooking time.</summary>
public sealed class ApplyCookTimeUpgrade : ApplyUpgrade
{
    protected override void Change(int level) => Node.Get<CookingTool>().cookTime = CookTime(level);
}

/// <summary>Sets its dispenser's working time.</summary>
public sealed class ApplyCookTimeUpgradeToDispenser : ApplyUpgrade
{
    protected override void Change(int level) => Node.Get<Dispenser>().cookTime = CookTime(level);
}

/// <summary>Sets how long its tool's food lasts before it burns.</summary>
public class ApplyBurnTimeUpgrade : ApplyUpgrade
{
    public List<int> burnTimes = [20, 19, 18];

    protected override void Change(int level) => Node.Get<CookingTool>().burnTime = At(burnTimes, level);
}

/// <summary>The same for a dispenser.</summary>
public sealed class ApplyBurnTimeUpgradeToDispenser : ApplyBurnTimeUpgrade
{
    protected override void Change(int level) => Node.Get<Dispenser>().SetBurnTime(At(burnTimes, level));
}

/// <summary>Keeps the first so many stations as its group, and removes the rest.</summary>
public sealed class ApplyDishUpgradePick : ApplyUpgrade
{
    /// <summary>The group's own members unless others are given.</summary>
    public List<Item>? items;

    protected override void Change(int level)
    {
        var (group, count) = (Node.Get<Group>(), Dishes(level));
        items ??= [.. group.Members];
        if (count > items.Count) throw new InvalidOperationException($"{Node.Path} has fewer than {count} stations.");
        foreach (var surplus in items.Skip(count)) surplus.Node.Destroy();
        group.SetDished(items[..count]);
    }
}

/// <summary>Keeps the arrangement with the right number of stations as its group, and removes the others.</summary>
public sealed class ApplyDishUpgradeSwap : ApplyUpgrade
{
    public List<ItemList> itemLists = [];

    protected override void Change(int level)
    {
        var count = Dishes(level);
        var kept = itemLists.FindLast(list => list.items.Count == count)
            ?? throw new InvalidOperationException($"{Node.Path} has no arrangement of {count} stations.");
        foreach (var surplus in itemLists.Where(list => list.items.Count != count).SelectMany(list => list.items)) surplus.Node.Destroy();
        Node.Get<Group>().SetDished(kept.items);
    }

    /// <summary>One arrangement.</summary>
    public sealed class ItemList
    {
        [Shorthand] public List<Item> items = [];
    }
}

/// <summary>Sets how many portions its dispenser gives to each group.</summary>
public sealed class ApplyDishUpgradeToMultipleItemDispenser : ApplyUpgrade
{
    protected override void Change(int level) => Node.Get<MultipleItemDispenser>().ingredientToGenerate = Dishes(level);
}
