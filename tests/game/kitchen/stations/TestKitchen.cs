/*
 * Builds a small playable kitchen for a test and drives it by named taps. The constructor writes
 * the restaurant, recipes and kitchen as JSON into a temporary folder, points the package W1R1 at
 * it, starts a shift with one customer and spreads the tappable nodes over the screen. Tap,
 * DoubleTap and Wait pass their work to Game and return the kitchen, so calls chain. The static
 * helpers look into whichever restaurant is current, so two kitchens at once would be mixed up.
 */
namespace LadleLane.Tests;

/// <summary>
/// A real shift in a kitchen of a few stations, written as content. The ingredients are a, b and c; the dishes "a", "ab" and "abc".
/// Every station is given a place to be tapped.
/// </summary>
sealed class TestKitchen : IDisposable
{
    /// <summary>
    /// STATIONS gives way to the test's fragment, which must therefore be bare members without
    /// outer braces. The pieces are templates that a fragment may name, and "holds" brings the rule
    /// that a vessel does not take the same ingredient twice.
    /// </summary>
    const string Frame = """
        {
          "use": "pieces/kitchen.json", "assets": { "FoodData": "W1R1/recipes.json" },
          "pieces": {
            "plate": { "FoodVisualizer": {},
              "SimpleServable": { "piece": "holds" } },
            "cup": { "FoodVisualizer": {}, "DispenserItemServable": { "piece": "holds" } },
            "plates": { "ServableGroup": ".", "/P1": { "piece": "plate" }, "/P2": { "piece": "plate" } },
            "cups": { "ServableGroup": ".", "/C1": { "piece": "cup" }, "/C2": { "piece": "cup" } },
            "tray": { "FoodVisualizer": {},
              "ServableIngredientHolder": { "piece": "holds", "servableGroup": "Plates" } },
            "trays": { "IngredientHolderGroup": ".", "/T1": { "piece": "tray" }, "/T2": { "piece": "tray" } },
            "holds": { "foodVisualizer": ".", "ingredientAddConstraints": ["SameNotAllowed"] },
            "dialled": { "FoodVisualizer": {}, "/Dial": { "Timer": {} } },
            "tool": { "piece": "dialled", "CookingToolGroup": ".",
              "/Raw": { "RawIngredientContainer": { "ingredient": "a", "cookingToolGroup": ".." } } },
            "timed": { "timer": "Dial", "cookTime": 1 }
          },
          "piece": "kitchen", "$recipes": "W1R1/recipes.json",
          "/Dustbin": { "piece": "dustbin" },
          "/Dishes": { "FoodPool": { "items": { "a": {}, "ab": {}, "abc": {} } } },
          "/Plates": { "piece": "plates" },
          "/B": { "ServableIngredientContainer": { "ingredient": "b", "servableGroup": "Plates" } },
          STATIONS
        }
        """;

    readonly string folder = Directory.CreateTempSubdirectory("ladle-lane-").FullName;

    /// <param name="order">What the one customer wants.</param>
    public TestKitchen(string stations, string order = "abc", Action<PlayerData>? arrange = null, params BoosterType[] boosters)
    {
        Write("restaurant", """{ "prefabRestaurant": "W1R1/kitchen.json" }""");
        Write("recipes",
            """{ "ingredients": { "a": 1, "b": 1, "c": 1 }, "foods": { "a": ["a"], "ab": ["a", "b"], "abc": ["a", "b", "c"] } }""");
        Write("kitchen", Frame.Replace("STATIONS", stations));

        Game = Driver.AtTitle(Level.ToString(), arrange);
        var packages = ContentFiles.PackageFolder;
        // Other keys go to the delegate kept in packages. Asking ContentFiles.PackageFolder inside
        // the lambda would call the lambda itself without end.
        ContentFiles.PackageFolder = key => key == "W1R1" ? folder : packages(key);
        // With the goal, patience and interval at 999, the one customer stays and the goal is out
        // of reach in the seconds a test lasts.
        var shift =
            new LevelData { goalValue = 999, constraintValue = 2, initCustomers = 1, customerPatient = 999, generationInterval = 999 };
        // A space parts the dishes of the one order: "a ab" gives the ids a and ab, while "ab" is
        // a single dish.
        shift.orders.Add(new() { ids = [.. order.Split(' ')] });
        GameManager.Instance.preBoosters = [.. boosters];
        GameManager.Instance.StartGame(new() { level = Level, sublevel = 1, subLevels = [shift] }, Upgrades(), SceneType.UI);
        Game.UntilScene(SceneType.GamePlay).Until(() => Camera.Current.RaycasterEnabled);

        var tappable = Restaurant.Current.Node.Subtree().Where(node => node.Find<IPointerDownHandler>() is not null);
        foreach (var (i, node) in tappable.Index())
        {
            // Places lie 100 apart and the areas are 80 wide: the first covers x from 60 to 140,
            // the second from 160 to 240, so a tap meets one station.
            node.WorldPosition = new(100 + 100 * i, 800);
            node.Add(new HitArea { Area = new(-40, -40, 80, 80) });
        }
    }

    public static Level Level => new(1, 1, 7);

    public static int Served => GameplayManager.Current.dish;

    public Driver Game { get; }

    public static Node? Find(string name) => Restaurant.Current.Node.Find(name);

    public static T Get<T>(string name) where T : class => Find(name)!.Get<T>();

    /// <summary>What the plates or holders below an object hold, as "ab,,a".</summary>
    public static string In(string name) =>
        string.Join(',', Find(name)!.FindAll<Vessel>().Select(vessel => string.Concat(vessel.ingredients)));

    /// <summary>Single taps, with time enough between them.</summary>
    public TestKitchen Tap(params string[] names)
    {
        // The pause outlasts the double-tap window, so even the same name twice in a row counts as
        // two single taps.
        foreach (var name in names) Game.Tap(Find(name)!.ScreenPosition).Wait(0.4f);
        return this;
    }

    public TestKitchen DoubleTap(string name)
    {
        // No wait follows this tap, so the one made by Tap falls inside the window. The pause
        // after that one keeps a later tap from joining the pair.
        Game.Tap(Find(name)!.ScreenPosition);
        return Tap(name);
    }

    public TestKitchen Wait(float seconds)
    {
        Game.Wait(seconds);
        return this;
    }

    /// <summary>
    /// Lets a fixed six seconds pass and does not check that the customer has come.
    /// </summary>
    public TestKitchen AwaitCustomer() => Wait(6);

    public void Dispose()
    {
        Game.Dispose();
        // The game ends before its content folder goes, and the delete is recursive because the
        // written files are still in there.
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// Gives three cases measured against Level: an item with no unlockAt, one that opens at this
    /// very level and one that opens a level later.
    /// </summary>
    static UpgradesData Upgrades() => new()
    {
        upgradeDatas =
        [
            new() { upgradeId = "all", upgrades = [new PriceUpgrade { data = [5, 6, 7] }, new DishUpgrade(), new CookTimeUpgrade()] },
            new() { upgradeId = "new", unlockAt = Level.level, upgrades = [new PriceUpgrade { data = [10, 20, 30] }] },
            new() { upgradeId = "later", unlockAt = Level.level + 1 },
        ],
    };

    void Write(string name, string text) => File.WriteAllText(Path.Combine(folder, name + ".json"), text);
}
