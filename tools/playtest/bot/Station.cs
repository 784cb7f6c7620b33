namespace LadleLane.Playtest;

/// <summary>Where a station is with its food, as the bot reads it.</summary>
enum Phase { Idle, Working, Ready, Burnt }

/// <summary>One station as the bot sees it: what it is wired to, what it holds, and since when.</summary>
sealed class Station(Item item, Pantry pantry)
{
    readonly Dictionary<(Mix, Mix), bool> accepted = [];

    public Item Item => item;

    /// <summary>Where its food goes, in the order in which it is offered.</summary>
    public List<Station> Outlets { get; } = [];

    public List<Station> Feeders { get; } = [];

    public Mix Load { get; private set; } = Mix.Nothing;

    public Phase Phase { get; private set; }

    /// <summary>The game time at which its load or phase last changed.</summary>
    public double Since { get; private set; } = double.MinValue;

    /// <summary>What it has without being fed.</summary>
    public Mix[] Makes { get; } = [.. ProductsOf(item).Select(pantry.MixOf)];

    /// <summary>What it holds when it has just been cleared.</summary>
    public Mix Base { get; } = item is CookableMultiIngredientsHolder
    {
        generationType: CookableMultiIngredientsHolder.RawIngredientGenerationType.Automatic, rawIngredient: { } raw,
    } ? pantry.MixOf(raw) : Mix.Nothing;

    /// <summary>A dish is put together on it. Any other station takes one load and passes that on.</summary>
    public bool Assembles => item is Servable or CookableMultiIngredientsHolder;

    /// <summary>One run of it feeds several outlets.</summary>
    public bool MakesBatches =>
        item is Dispenser or ManyIngredientCookingToolToAllServable or MultiHoldableItemCookingTool or MultiHoldableIngridentCookingTool;

    public bool CanBurn => BurnTime < CookingTool.NeverBurns;

    public double SecondsToBurn => Phase == Phase.Ready && CanBurn ? Since + BurnTime - GameTime.Now : double.MaxValue;

    /// <summary>A double tap would empty it into the dustbin.</summary>
    public bool CanBeTrashed => item switch
    {
        DispenserItemServable cup => cup.ingredients.Count > cup.minIngredientToDustbin,
        CookableMultiIngredientsHolder board => board.ingredients.Count > 1,
        Servable plate => plate.ingredients.Count > 0,
        _ => Phase == Phase.Burnt,
    };

    float BurnTime => item switch
    {
        CookingTool tool => tool.burnTime,
        MultiItemDispenserWithBurn oven => oven.burnTime,
        _ => CookingTool.NeverBurns,
    };

    public static IEnumerable<Item> OutletsOf(Item item) => item switch
    {
        RawIngredientContainer tub => tub.cookingToolGroup.Members,
        ServableIngredientContainer tub => tub.servableGroup.Members,
        MixableIngredientContainer tub => [tub.ingredientHolder],
        IngredientCookingTool tool => tool.servableGroup.Members,
        ManyIngredientCookingToolToAllServable tool => tool.ingridentServableGroup.SelectMany(group => group.Members),
        MultiHoldableItemCookingTool tool => tool.ingredientHolderGroup.SelectMany(group => group.Members),
        MultiHoldableIngridentCookingTool tool => tool.ingredientHolderGroup.Members,
        PreCookingCookingTool tool => tool.cookingToolGroup.Members,
        MultiIngredientsCookingTool tool => tool.servableGroup.Members,
        SingleItemDispenser machine => [machine.servable],
        MultiItemDispenser machine => machine.servableGroup.Members,
        MultiItemDispenserWithBurn machine => machine.servableGroup.Members,
        MultipleItemDispenser machine => machine.ingredientHolderGroups.SelectMany(group => group.Members),
        MultipleItemDispenserToServable machine => machine.servableGroups.SelectMany(group => group.Members),
        MultiHoldableItemDispenser machine => machine.ingredientHolderGroup.Members,
        ServableIngredientHolder holder => holder.servableGroup.Members,
        DispenserItemHolder holder => holder.servableGroup.Members,
        CookableIngredientHolder holder => holder.cookingToolGroup.Members,
        CookableMultiIngredientsHolder holder => holder.cookingToolGroup.Members,
        SimpleServableAndHolder plate => plate.servableGroup.Members,
        _ => [],
    };

    public void Look()
    {
        var (phase, load) = item switch
        {
            IngredientContainer => (Phase.Ready, Makes[0]),
            Vessel vessel => (vessel.ingredients.Count > 0 ? Phase.Ready : Phase.Idle, pantry.MixOf(vessel.ingredients)),
            SingleIngredientCookingTool { state: not CookingToolState.Empty } tool => (PhaseOf(tool), pantry.MixOf(tool.ingredient)),
            MultiIngredientsCookingTool { state: not CookingToolState.Empty } tool => (PhaseOf(tool), pantry.MixOf(tool.ingredients)),
            MultiItemDispenserWithBurn { dispenserCookingState: DispenserCookingState.Cooked } => (Phase.Ready, Makes[0]),
            MultiItemDispenserWithBurn { dispenserCookingState: DispenserCookingState.Burned } => (Phase.Burnt, Makes[0]),
            Dispenser { state: DispenserState.Busy } => (Phase.Working, Makes[0]),
            _ => (Phase.Idle, Mix.Nothing),
        };
        if (phase != Phase || load != Load) (Phase, Load, Since) = (phase, load, GameTime.Now);
    }

    /// <summary>Whether its rules would let it take that much more while it holds so much.</summary>
    public bool Accepts(Mix held, Mix more)
    {
        if (accepted.TryGetValue((held, more), out var known)) return known;
        var (present, added) = (pantry.IngredientsOf(held), pantry.IngredientsOf(more));
        return accepted[(held, more)] = item switch
        {
            SimpleServable plate => Allow(plate.ingredientAddConstraints),
            IngredientHolder holder => Allow(holder.ingredientAddConstraints),
            MultiIngredientsCookingTool oven => present is [] && oven.ingredientAddConstraints.TrueForAll(rule => rule.CanAdd(added)),
            SingleIngredientCookingTool => present is [] && added is [_],
            _ => false,
        };

        bool Allow(List<IngredientAddConstraint> rules) => added.TrueForAll(each => rules.TrueForAll(rule => rule.CanAdd(each, present)));
    }

    /// <summary>The station that a tap on this one would pass its load to.</summary>
    public Station? Landing() => Outlets.Find(outlet => outlet.Accepts(outlet.Load, Load));

    static Phase PhaseOf(CookingTool tool) =>
        tool.state switch { CookingToolState.Cooking => Phase.Working, CookingToolState.Cooked => Phase.Ready, _ => Phase.Burnt };

    static Ingredient[] ProductsOf(Item item) => item switch
    {
        IngredientContainer tub => [tub.ingredient],
        MultipleItemDispenser machine => machine.ingredients,
        MultipleItemDispenserToServable machine => machine.ingredients,
        Dispenser machine => [machine.ingredient],
        _ => [],
    };
}
