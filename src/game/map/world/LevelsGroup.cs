namespace LadleLane.Game;

/// <summary>Where a group stands in relation to the player's level.</summary>
public enum LevelGroupState { Prev, Current, Next }

/// <summary>A run of levels on the map, closed by a gate.</summary>
[Placeable]
public sealed class LevelsGroup : Component
{
    public List<LevelButton> levelButtons = [];
    public LevelGroupEndType endType;
    public required GroupEndButton groupEndButton;

    /// <summary>The level offered again once the whole group has been played through.</summary>
    public LevelButton? levelButtonExtraShift { get; private set; }

    public LevelGroupState state { get; private set; }

    public Level FirstLevel => levelButtons[0].Level;

    public void Init()
    {
        levelButtons.ForEach(button => button.Init(this));
        groupEndButton.Init(this);
    }

    public void Set()
    {
        groupEndButton.Set();
        levelButtons.ForEach(button => button.Set());
        CheckForExtraShift();
    }

    /// <summary>Each button has its say in turn; the one at the player's level has the last word.</summary>
    public void SetState(LevelGroupState newState)
    {
        if (state != LevelGroupState.Current) state = newState;
    }

    public int GetCollectedKeys() => levelButtons.Count(button => button.levelDetail.IsKeyCollected());

    public int GetFullyPlayedCount() => levelButtons.Count(button => button.levelDetail.IsFullyPlayed());

    public LevelButton? GetLevelButton(Level level) => levelButtons.Find(button => button.Level.IsAt(level));

    public LevelsGroup? Prev() => WorldMap.Current.Prev(this);

    public LevelsGroup? Next() => WorldMap.Current.Next(this);

    /// <summary>Hands over to the next group, once the player's level has moved on into it.</summary>
    public LevelsGroup? UnlockNextGroup()
    {
        MakeMeAsPrev();
        var next = Next();
        next?.Init();
        next?.Set();
        WorldMap.Current.InitRestaurantButtons();
        WorldMap.Current.UpdateLevelButtonForAutoScroll();
        WorldMap.Current.UpdateLevelButtonForAutoOpen();
        return next;
    }

    public string GetExtraShiftPrefsKey() => $"ESW{FirstLevel.world}R{FirstLevel.restaurant}L{FirstLevel.level}";

    void MakeMeAsPrev()
    {
        state = LevelGroupState.Prev;
        levelButtons.ForEach(button => button.MakeMeAsPrev());
    }

    void CheckForExtraShift()
    {
        levelButtonExtraShift = GetFullyPlayedCount() == levelButtons.Count ? levelButtons[GetExtraShiftLevelIndex()] : null;
        levelButtonExtraShift?.SetAsExtraShift();
    }

    /// <summary>The drawn level stays until it is won, which stores -1.</summary>
    int GetExtraShiftLevelIndex()
    {
        var index = Preferences.GetInt(GetExtraShiftPrefsKey(), -1);
        if (index >= 0 && index < levelButtons.Count) return index;
        index = Dice.Range(0, levelButtons.Count);
        Preferences.SetInt(GetExtraShiftPrefsKey(), index);
        return index;
    }
}
