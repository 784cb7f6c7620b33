namespace LadleLane.Game;

/// <summary>What a shift counts towards its goal.</summary>
public enum LevelGoal { Coins, Dishes, Likes }

/// <summary>What ends a shift: its customers running out, or its time.</summary>
public enum LevelConstraint { Customer, Time }

/// <summary>A rule whose breaking loses the shift at once.</summary>
public enum LevelSpecialConstraint { None, NoBurn, NoDustbin, NoCustomerLeft }

/// <summary>The rules of one shift. Times are in seconds.</summary>
public sealed class LevelData
{
    public LevelGoal goal;
    public int goalValue;
    public LevelConstraint constraint;
    public int constraintValue;
    public LevelSpecialConstraint specialConstraint;
    public List<Order> orders = [];
    public float initWait = 1;
    public int initCustomers;
    public float customerPatient = 20;
    public float customerPatientRandomness;
    public float generationInterval = 4;
    public int gemReward;
    public bool isHardLevel;

    /// <summary>How many dishes the level editor's order generator deals out.</summary>
    public int totalDishServed;

    public int difficultyPresetNo = 1;

    /// <summary>Afterwards the two shifts are alike and share no order.</summary>
    public static void Copy(LevelData from, LevelData to)
    {
        foreach (var field in typeof(LevelData).GetFields()) field.SetValue(to, field.GetValue(from));
        to.orders = from.orders.ConvertAll(order => order.Clone());
    }
}

/// <summary>The dishes that one customer asks for, by their recipes' ids.</summary>
public sealed class Order
{
    public List<string> ids = [];

    /// <summary>Reads ids with spaces between them, as a level's file has them.</summary>
    public static bool TryParse(string text, out Order order)
    {
        order = new() { ids = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)] };
        return true;
    }

    public Order Clone() => new() { ids = [.. ids] };

    public override string ToString() => string.Join(' ', ids);
}
