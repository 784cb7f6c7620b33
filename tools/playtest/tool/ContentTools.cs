/*
 * Runs one designer tool per call from a fixed table, with the game started around it. Run finds
 * the entry by the first word, checks the word count against the entry's usage text, launches a
 * game through Driver, and only then calls the entry's delegate with the remaining words. Log is
 * static state shared with the tools: Run switches it on and forwards its messages to the caller's
 * output. The small parsers turn words such as 1-2 into the Level values that the loaders and
 * generators take.
 */
using System.Globalization;
using System.Text.Json;
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Playtest;

/// <summary>Runs the designers' tools by hand. They report through the log, and none of them changes a file.</summary>
public static class ContentTools
{
    /// <summary>
    /// Usage is read by Run as well as printed: words parted by single spaces are required unless
    /// they start with a bracket. The economy lambda reads LevelEditor.Current only when invoked,
    /// which is after the launch.
    /// </summary>
    static readonly Tool[] All =
    [
        new("economy", "", "Sums each restaurant's goals and upgrade prices",
            _ => new EconomyHelper(LevelEditor.Current.worldData, LevelEditor.Current.leWorldData).Print()),
        new("check-upgrades", "RESTAURANT", "Lists the mistakes in a restaurant's upgrades",
            words => UpgradesDataValidator.ValidateUpgradesData(Content.Load<UpgradesData>(UpgradesData.FileOf(First(words[0]))))),
        new("food-pool", "RESTAURANT", "Cuts a model of each dish from the kitchen's plates, and lists its sprites", FoodPool),
        new("strip-appliers", "RESTAURANT", "Lists a kitchen's objects and components without its upgrade appliers", StripAppliers),
        new("legacy-levels", "RESTAURANT FILE [FOOD:RECIPE=DISH...]", "Prints shifts of the older format as a level file has them",
            LegacyLevels),
        new("sprite-paths", "title|map|LEVEL [PREFIX...]", "Lists a scene's sprites and their users, but for those prefixes", SpritePaths),
        new("ad-config", "FIRST-LEVEL SECONDS LATER-LEVEL LATER-SECONDS", "Prints the remote value of the advert pacing", AdConfig),
        new("offer-config", "OFFER one-week|two-weeks [multi]", "Prints the remote value of an offer that starts at --now", OfferConfig),
    ];

    /// <summary>The first word names the tool; with no words, the tools are listed.</summary>
    public static Outcome Run(string[] words, RunOptions options, TextWriter output)
    {
        if (words is not [var name, .. var rest])
        {
            foreach (var each in All) output.WriteLine($"{each.Name} {each.Usage}\n    {each.Purpose}");
            output.WriteLine("A RESTAURANT is written like 1-2, and a LEVEL like 1-2-3.");
            return new(true, new { tools = All.Length });
        }

        var tool = Array.Find(All, each => each.Name == name) ?? throw new PlaytestException($"There is no tool {name}.");
        // An empty usage splits into one empty string, which the pattern rejects, so economy needs
        // 0 words; "OFFER one-week|two-weeks [multi]" needs 2. Surplus words pass.
        if (rest.Length < tool.Usage.Split(' ').Count(word => word is [not '[', ..]))
            throw new PlaytestException($"Usage: {name} {tool.Usage}");

        // The sprite tool inspects a running scene, so its first word decides where the game
        // starts; the others get editor mode. The count check above guarantees that rest[0]
        // exists.
        using var game = tool.Name == "sprite-paths" ? SceneOf(rest[0], options) : Driver.Launch(options with { Editor = true });
        // Attached after the launch, so messages logged while the game starts are not forwarded by
        // this handler.
        Log.Enabled = true;
        Log.Written += output.WriteLine;
        try { tool.Run(rest); }
        catch (Exception problem) when (problem is EditorException or ContentException or JsonException)
        {
            // Only these three types become a PlaytestException, with the cause kept inside. A
            // FormatException from the word parsers passes through unchanged.
            throw new PlaytestException(problem.Message, problem);
        }
        return new(true, new { tool = name });
    }

    /// <summary>
    /// Any word but title and map must parse as a level, so a misspelt place ends in the
    /// FormatException of LevelOf.
    /// </summary>
    static Driver SceneOf(string place, RunOptions options) => place switch
    {
        "title" => Driver.AtTitle(options: options),
        "map" => Driver.OnMap(options: options),
        _ => Driver.InShift($"{LevelOf(place)}", options: options),
    };

    static Level LevelOf(string text) =>
        Level.TryParse(text, out var level) ? level : throw new FormatException("A level is written like 1-2-3.");

    /// <summary>
    /// Appending -1 makes 1-2 into 1-2-1, because the file lookups take a Level.
    /// </summary>
    static Level First(string restaurant) =>
        Level.TryParse($"{restaurant}-1", out var level) ? level : throw new FormatException("A restaurant is written like 1-2.");

    static Restaurant KitchenOf(Level level) =>
        Content.Load<RestaurantAsset>($"{PackageKey.Of(level.world, level.restaurant)}/restaurant.json").prefabRestaurant;

    static void FoodPool(string[] words)
    {
        var (kitchen, pool) = (KitchenOf(First(words[0])), new FoodPool());
        // Create must run before pool.items is read, as the pool is new here.
        new Node().Add(new FoodPoolHelper(kitchen.foodData, pool, kitchen.Node)).Create();
        foreach (var model in pool.items.Select(item => item.prefab))
            Log.Info($"{model.Name}: {string.Join(' ', model.FindAll<SpriteGraphic>().Select(picture => picture.Sprite))}");
    }

    static void StripAppliers(string[] words)
    {
        var kitchen = KitchenOf(First(words[0])).Node;
        // The destroy step comes before the walk, so the listing shows what is left.
        kitchen.Add(new DestroyChildrenComponent()).PerformDestroy();
        foreach (var node in kitchen.Subtree())
            Log.Info($"{node.Path}: {string.Join(' ', node.Components.Select(each => each.GetType().Name))}");
    }

    static void LegacyLevels(string[] words)
    {
        var recipes = Content.Load<FoodData>(FoodData.FileOf(First(words[0])));
        var parser = new LevelDataParser(File.ReadAllText(words[1]), [.. words[2..].Select(Mapping)]);
        parser.Parse();
        foreach (var record in parser.configs) Log.Info(Content.ToText(new LevelData().Set(shift => parser.Filler(record, shift))));

        // For 1:0=burger the pieces are 1, 0 and burger, giving foodID 1 and reciepeIndex 0. An
        // unknown dish or a wrong number of pieces reaches the message below, while a non-numeric
        // id fails in int.Parse.
        Game.JYX.OrderMapping Mapping(string text) =>
            text.Split(':', '=') is [var id, var index, var dish] && recipes.GetFood(dish) is { } food
            ? new() { orderItem = new() { foodID = int.Parse(id), reciepeIndex = int.Parse(index) }, food = food }
            : throw new FormatException($"{text} is not two numbers and a dish of that restaurant, like 1:0=burger.");
    }

    /// <summary>
    /// The first word was already used to open the scene. Without further words the filter is off.
    /// </summary>
    static void SpritePaths(string[] words) => new SpritePathPrinter { applyFilter = words.Length > 1, filters = words[1..] }.Print();

    static void AdConfig(string[] words)
    {
        var generator = new AdConfigGenerator();
        generator.configData.interstitialAdsShownAfterLevels = LevelOf(words[0]);
        // The invariant culture makes 2.5 read the same under every system locale.
        generator.configData.interstitialAdsInterval = float.Parse(words[1], CultureInfo.InvariantCulture);
        generator.configData.interstitialAdsIntervalChangeAfterNumOfLevels = LevelOf(words[2]);
        generator.configData.interstitialAdsIntervalAfterSomeNumOfLevels = float.Parse(words[3], CultureInfo.InvariantCulture);
        generator.ConverToJson();
        Log.Info(generator.adConfigJson);
    }

    static void OfferConfig(string[] words)
    {
        // The nested braces set members on the generator's existing remoteData instead of
        // replacing it. A third word other than multi leaves isMultipurchase false.
        var generator =
            new OfferConfigGenerator { remoteData = { offerId = words[0], isActive = true, isMultipurchase = words is [_, _, "multi"] } };
        if (words[1] == "one-week") generator.SetOneWeek();
        else if (words[1] == "two-weeks") generator.SetTwoWeek();
        else throw new FormatException("An offer runs for one-week or two-weeks.");
        // The conversion follows the choice of duration, and the JSON is read only after it.
        generator.ConverToJson();
        Log.Info(generator.offerConfigJson);
    }

    /// <summary>One tool of the list, and how it is called.</summary>
    sealed record Tool(string Name, string Usage, string Purpose, Action<string[]> Run);
}
