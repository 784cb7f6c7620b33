namespace LadleLane.Game;

/// <summary>
/// The kitchen of the level being played. Its template has everything; setting it up cuts it down to what the player has.
/// </summary>
[Placeable]
public sealed class Restaurant : Singleton<Restaurant>
{
    public List<Tutorial> tutorials = [];
    public required FoodData foodData;

    /// <summary>Every plate and every cooking tool, entered by its own <see cref="Item.Init"/>.</summary>
    public readonly List<Servable> servables = [];

    public readonly List<CookingTool> cookingTools = [];
    public List<Item> items = [];

    List<ItemUnlockFx> itemUnlockFxs = [];

    /// <summary>One step a frame, so that what a step destroys is gone before the next.</summary>
    public IEnumerator<Wait> DoInitRestaurant()
    {
        yield return Wait.Frame;
        ForEach<ApplyLock>(each => each.Apply());
        yield return Wait.Frame;
        ForEach<ApplyUpgrade>(each => each.Apply());
        yield return Wait.Frame;
        ForEach<Group>(group => group.SetDished([.. group.Members.Where(member => member.Exists())]));
        items = ForEach<Item>(item => item.Init());
        yield return Wait.Frame;
        itemUnlockFxs = ForEach<ItemUnlockFx>(reveal => reveal.Init());
        yield return Wait.Frame;
        FoodPool.Current.CreatePool();
        yield return Wait.Frame;
        TutorialManager.Current.Init(tutorials);
        yield return Wait.Frame;
    }

    public void OnGameStart()
    {
        itemUnlockFxs.ForEach(reveal => reveal.ShowFx());
        items.ForEach(item => item.StartItem());
    }

    public void CheckForWaiter() => servables.ForEach(plate => plate.CheckForWaiter());

    public void ResetBurnTimerAfterSecondChanceFoodBurn() => cookingTools.ForEach(tool => tool.ResetBurnTimerAfterSecondChanceFoodBurn());

    /// <summary>A mistake in one piece of content is reported, and the set-up goes on.</summary>
    List<T> ForEach<T>(Action<T> step) where T : Component
    {
        var found = Node.FindAll<T>();
        foreach (var each in found) Faults.Guard(() => step(each));
        return found;
    }
}
