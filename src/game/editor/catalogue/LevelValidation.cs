/*
 * Checks a shift's numbers against each other and yields one text per broken rule, so an empty
 * result means that none is broken. A time limit is checked for its length alone; otherwise the
 * goal is compared with the dishes or orders, and the constraint's value must equal the number of
 * orders.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>The rules that tie a shift's goal and constraint to its orders.</summary>
public static class LevelValidation
{
    const int TooShortSeconds = 30;

    /// <summary>A message for each rule that the shift breaks.</summary>
    public static IEnumerable<string> GetErrors(LevelData shift) =>
        BrokenRules(shift).Select(rule => $"Main Coinstraint = {shift.constraint} \n\n {rule}");

    public static IEnumerable<string> BrokenRules(LevelData shift)
    {
        if (shift.constraint == LevelConstraint.Time)
        {
            // The limit itself fails: 30 is refused and 31 passes.
            if (shift.constraintValue <= TooShortSeconds) yield return "TIME value should be more than 30 seconds";
            yield break;
        }

        var (dishes, orders) = (shift.orders.Sum(order => order.ids.Count), shift.orders.Count);
        // Equality fails here but passes for the next two goals: with 12 dishes, a goal of 12
        // coins is refused and a goal of 12 dishes is accepted.
        if (shift.goal == LevelGoal.Coins && shift.goalValue <= dishes) yield return "COIN Value should be > Total DISHES";
        if (shift.goal == LevelGoal.Dishes && shift.goalValue > dishes) yield return "DISH Value should be < = Total DISHES";
        if (shift.goal == LevelGoal.Likes && shift.goalValue > orders) yield return "LIKE Value should be < = Total CUSTOMERS";
        if (shift.constraintValue != orders) yield return "Total Customers should match Total Orders";
    }
}
