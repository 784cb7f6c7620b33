namespace LadleLane.Playtest;

/// <summary>Plays made-up shifts in the first kitchen by hand, so that tests and pictures survive the tuning of its levels.</summary>
public static class BurgerHatch
{
    public const string Burger = "burger", Lemonade = "lemonade";

    /// <summary>The restaurant's last level, where every booster is open.</summary>
    public const string LastLevel = "1-1-15";

    static readonly Vector2 Patties = new(1814, 750), Buns = new(440, 970);

    public static CookingTool Pan => Restaurant.Current.cookingTools[0];

    public static Servable Plate => Restaurant.Current.servables.First(servable => servable is not DispenserItemServable);

    public static List<Customer> Waiting => [.. CustomerManager.Current.StandingCustomers];

    /// <summary>A shift whose customers, up to four at once, each want a plain burger, and whose goal is a dish for each.</summary>
    public static LevelData Shift(int customers, Action<LevelData>? change = null) => new LevelData
    {
        goal = LevelGoal.Dishes, goalValue = customers, constraintValue = customers, initCustomers = customers, customerPatient = 60,
        orders = [Order(Burger)],
    }.Set(change ?? (_ => { }));

    public static Order Order(params string[] ids) => new() { ids = [.. ids] };

    /// <summary>Starts that shift from the map in place of the level's own, and stops as the loading view goes.</summary>
    public static Driver Enter(LevelData shift, Action<PlayerData>? arrange = null, string level = LastLevel, RunOptions? options = null)
    {
        var game = Driver.OnMap(level, arrange, options);
        var map = WorldMap.Current;
        var button = map.GetCurrentLevelsGroup()?.levelButtonExtraShift ?? map.GetLevelButton(DataManager.Instance.playerData.level)!;
        button.levelDetail.subLevels = [shift, shift, shift];
        return game.Tap(button.Node).Tap("LevelPopUpView/OnPlay").UntilScene(SceneType.GamePlay);
    }

    /// <summary>As <see cref="Enter"/>, and on until the first customers stand at the counter.</summary>
    public static Driver Play(LevelData shift, Action<PlayerData>? arrange = null, string level = LastLevel, RunOptions? options = null) =>
        Enter(shift, arrange, level, options).UntilWaiting(Math.Min(shift.initCustomers, CustomerManager.MaxCustomers));

    extension(Driver game)
    {
        public Driver UntilWaiting(int count) => game.Until(() => Waiting.Count >= count, $"{count} waiting customers");

        public Driver StartPatty() => game.Tap(Patties);

        public Driver LayBun() => game.Tap(Buns);

        public Driver MakeBurger() =>
            game.LayBun().StartPatty().Until(() => Pan.state == CookingToolState.Cooked, "a cooked patty").Tap(Pan.Node);

        public Driver ServeBurger() => game.MakeBurger().Tap(Plate.Node);

        public Driver BurnPatty() => game.StartPatty().Until(() => Pan.state == CookingToolState.Burned, "a burnt patty");

        public Driver TrashBun() => game.LayBun().Tap(Plate.Node).Tap(Plate.Node);

        public Driver Resume() => game.Tap("PauseView/OnContinueClick").Until(() => GameTime.Scale == 1, "the end of the pause");

        public Driver UseBooster(BoosterType booster) => game.Tap($"GameplayView/{booster}/OnBoosterClick");

        /// <summary>Adds boosters to the running shift through the pause popup.</summary>
        public Driver AddBoosters(params BoosterType[] boosters)
        {
            game.Tap("OnPauseClick");
            foreach (var booster in boosters) game.Tap($"PauseView/{booster}/OnBoosterClick");
            return game.Resume();
        }
    }
}
