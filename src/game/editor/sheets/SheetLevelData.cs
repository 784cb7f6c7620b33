/*
 * Defines the rows of the level and economy tables. Of turns a shift into a level row for the
 * export, and SheetRows.Read fills the same class when the table is checked. SetLevelData goes the
 * other way, from a row into an existing shift. Economy rows are built whole by their constructor
 * from a shift and its computed Economy.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>One shift as a row of the level table. The fields are the columns, in order.</summary>
public sealed class SheetLevelData
{
    /// <summary>
    /// SheetRows finds a cell by the field's name and parses it by the field's type, so renaming or
    /// retyping a field changes what a table must hold.
    /// </summary>
    public int Level, SubLevel;
    public bool IsKey;
    public string? Goal;
    public int GoalValue;
    public string? Constraint;
    public int ConstraintValue;
    public string? SpecialConstraint;
    public float InitWait;
    public int InitCustomers;
    public float CustomerPatient, CustomerPatientRandomness, GenerationInterval;
    public int Gem;
    public bool IsHard;
    public int TotalDishServed;

    /// <summary>
    /// The goal and both constraints are written as their enum names, the form that Member accepts
    /// on the way back.
    /// </summary>
    public static SheetLevelData Of(int level, int sublevel, bool isKey, LevelData shift) => new()
    {
        Level = level,
        SubLevel = sublevel,
        IsKey = isKey,
        Goal = $"{shift.goal}",
        GoalValue = shift.goalValue,
        Constraint = $"{shift.constraint}",
        ConstraintValue = shift.constraintValue,
        SpecialConstraint = $"{shift.specialConstraint}",
        InitWait = shift.initWait,
        InitCustomers = shift.initCustomers,
        CustomerPatient = shift.customerPatient,
        CustomerPatientRandomness = shift.customerPatientRandomness,
        GenerationInterval = shift.generationInterval,
        Gem = shift.gemReward,
        IsHard = shift.isHardLevel,
        TotalDishServed = shift.totalDishServed,
    };

    /// <summary>Copies the row into a shift, whose orders and preset stay.</summary>
    public void SetLevelData(LevelData to)
    {
        (to.goal, to.constraint, to.specialConstraint) =
            (Member<LevelGoal>(Goal), Member<LevelConstraint>(Constraint), Member<LevelSpecialConstraint>(SpecialConstraint));
        (to.goalValue, to.constraintValue) = (GoalValue, ConstraintValue);
        (to.initWait, to.initCustomers, to.generationInterval) = (InitWait, InitCustomers, GenerationInterval);
        (to.customerPatient, to.customerPatientRandomness) = (CustomerPatient, CustomerPatientRandomness);
        (to.gemReward, to.isHardLevel, to.totalDishServed) = (Gem, IsHard, TotalDishServed);
    }

    /// <summary>
    /// The name must match exactly, because Enum.Parse alone would also take a number such as "3".
    /// Null and a different case are refused too. SetLevelData evaluates all three names before it
    /// assigns the first, so a bad one leaves the shift unchanged.
    /// </summary>
    static T Member<T>(string? name) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(name) ? Enum.Parse<T>(name!) : throw new EditorException($"\"{name}\" is no {typeof(T).Name}.");
}

/// <summary>One shift as a row of the economy table, which is only ever exported.</summary>
public sealed class SheetEconomyData(int level, int sublevel, LevelData shift, Economy economy)
{
    public int Level = level, SubLevel = sublevel;
    public string Goal = $"{shift.goal}";
    public int GoalValue = shift.goalValue;
    public string Constraint = $"{shift.constraint}";
    public int ConstraintValue = shift.constraintValue;
    public int Coin1 = economy.coin1, Coin2 = economy.coin2, Coin3 = economy.coin3;
    public int Tip = economy.tip, Combo = economy.combo;
    /// <summary>
    /// The MaxCoin columns come from the economy's totalCoin fields, not from coin1 to coin3.
    /// </summary>
    public int MaxCoin1 = economy.totalCoin1, MaxCoin2 = economy.totalCoin2, MaxCoin3 = economy.totalCoin3;
}
