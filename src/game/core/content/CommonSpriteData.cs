namespace LadleLane.Game;

/// <summary>Sprites that many screens share. Each list stands in the order of its enumeration.</summary>
public sealed class CommonSpriteData
{
    public Sprite? coinPack;
    public Sprite? gemsPackSprite;
    public Sprite? infiniteEnergySprite;
    public Sprite? bundleSprite;
    public Sprite? noAdsSprite;
    public List<LevelGoalData> levelGoalsData = [];
    public List<LevelConstraintData> levelConstraintsData = [];
    public List<LevelSpecialConstraintData> levelSpecialConstraintsData = [];

    public Sprite? GetLevelGoalSprite(LevelGoal goal) => levelGoalsData[(int)goal].levelGoalSprite;

    public Sprite? GetLevelConstraintSprite(LevelConstraint constraint) => levelConstraintsData[(int)constraint].levelConstraintSprite;

    public Sprite? GetLevelSpecialConstraintSprite(LevelSpecialConstraint specialConstraint) =>
        levelSpecialConstraintsData[(int)specialConstraint].levelSpecialConstraintSprite;
}

/// <summary>The icon of a goal.</summary>
public sealed class LevelGoalData
{
    public LevelGoal levelGoal;
    public Sprite? levelGoalSprite;
}

/// <summary>The icon of a constraint.</summary>
public sealed class LevelConstraintData
{
    public LevelConstraint levelConstraint;
    public Sprite? levelConstraintSprite;
}

/// <summary>The icon of a special constraint.</summary>
public sealed class LevelSpecialConstraintData
{
    public LevelSpecialConstraint levelSpecialConstraint;
    public Sprite? levelSpecialConstraintSprite;
}
