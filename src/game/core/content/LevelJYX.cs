namespace LadleLane.Game.JYX;

/// <summary>The spreadsheet's names for <see cref="LevelGoal"/>.</summary>
public enum LevelTarget { COINS, DISHES, LIKES }

/// <summary>The spreadsheet's names for <see cref="LevelConstraint"/>.</summary>
public enum MainConstraint { CUSTOMERS, TIME }

/// <summary>The spreadsheet's names for <see cref="LevelSpecialConstraint"/>.</summary>
public enum SpecialConstraint { NO_CONSTRAINT, NO_BURN, NO_DUSTBIN, NO_CUSTOMER_LEFT }

/// <summary>A shift in the spreadsheet format that the level editor imports.</summary>
public sealed class LevelJYX
{
    public LevelTarget levelTarget;
    public int targetValue;
    public MainConstraint mainConstraint;
    public int constraintValue;
    public SpecialConstraint specialConstraint;
    public int multiplier;
    public List<Order> orders = [];
    public int initialCustomerSpawns;
    public float foodDensity;
    public int totalItems;
    public int totalOrders;
    public float customerWaitTime;
    public float nextCustomerTime;
    public float timeVariation;
    public float firstCustomerSpawnTime;
}

/// <summary>One customer's order in the imported format.</summary>
public sealed class Order
{
    public OrderItem[] orderItems = [];
}

/// <summary>One dish in the imported format.</summary>
public sealed class OrderItem
{
    public int foodID;
    public int reciepeIndex;
}

/// <summary>Says which recipe an imported dish stands for.</summary>
public sealed class OrderMapping
{
    public OrderItem orderItem = new();
    public Food? food;
}
