/*
 * Works out what one level's button shows and does from the player's progress. LevelsGroup first
 * calls Init on all of its buttons, which settles the group's state between them, and only then
 * Set, which turns that state, the level comparison and the sublevel into a LevelButtonState and
 * draws it. The same state decides what a tap does. On the way, buttons register themselves with
 * WorldMap, for instance as the newest level or the one whose key is to fly.
 */
using static LadleLane.Game.LevelButtonState;

namespace LadleLane.Game;

/// <summary>What a level's button shows and does, by its group and how far the level has been played.</summary>
public enum LevelButtonState
{
    PrevGroup_Playable,
    PrevGroup_NotPlayable,
    CurrentGroup_Playable,
    CurrentGroup_NotPlayable,
    CurrentGroup_MaxPlayable,
    CurrentGroup_Locked,
    NextGroup_Hidden,
    ExtraShift,
}

/// <summary>One level on the map: its number, its stars and the key that it still holds.</summary>
public sealed partial class LevelButton : MapButton
{
    const float UnlockFxLinger = 0.5f;

    public LevelButtonAssets assets = new();
    public required LevelDetail levelDetail;

    /// <summary>
    /// Taken in Init and read by Set, so a change of the player's level shows only after another
    /// Init.
    /// </summary>
    CompareLevelResult compareLevelResult;

    public LevelsGroup levelsGroup { get; private set; } = null!;

    public LevelButtonState state { get; private set; }

    public Level Level => levelDetail.level;

    public void Init(LevelsGroup group)
    {
        var (map, arrival) = (WorldMap.Current, SceneLoader.Instance.levelSelectionSceneData);
        levelsGroup = group;
        LeanKeyFromNext();
        compareLevelResult = Utility.CompareLevel(Level, DataManager.Instance.playerData.level);
        // In a group of levels 1 to 5 with the player at 3, the buttons vote Prev, Prev, Current,
        // Next, Next; SetState keeps Current once it is set, so the last two change nothing.
        group.SetState(compareLevelResult switch
        {
            CompareLevelResult.Grater => LevelGroupState.Next,
            CompareLevelResult.Lesser => LevelGroupState.Prev,
            _ => LevelGroupState.Current,
        });
        if (Level.IsAt(DataManager.Instance.playerData.levelPlayerPointer)) map.levelButtonPlayerPointer = this;
        if (arrival is { doKeyAnimation: true, levelForKey: { } won } && Level.IsAt(won)) map.levelButtonForKeyAnimation = this;

        levelDetail.levelInGlobe = DataManager.Instance.worldData.GetLevelInGlobe(Level);
        levelDetail.levelInWorld = DataManager.Instance.worldData.GetLevelInWorld(Level);
        levelDetail.sublevel = DataManager.Instance.playerData.GetSublevel(Level);
        levelDetail.isLastLevel = group.levelButtons[^1] == this;
        if (levelDetail.isLastLevel) levelDetail.endType = group.endType;
    }

    /// <summary>
    /// Every button of the group must have had Init, as the group's settled state is read here.
    /// This also undoes an extra shift, which LevelsGroup therefore applies afterwards.
    /// </summary>
    public void Set()
    {
        textLevelNo.SetNumber(levelDetail.levelInGlobe);
        SetButtonState();
        SetButtonView();
        levelDetail.willGotKey = levelsGroup.state == LevelGroupState.Current && levelDetail.sublevel == levelDetail.keyAt;
        levelDetail.isExtraShift = false;
    }

    public void SetAsExtraShift()
    {
        levelDetail.isExtraShift = true;
        state = ExtraShift;
        SetButtonView();
    }

    /// <summary>
    /// Changes the state without redrawing. The newest, locked and extra shift states stay as they
    /// are, and OnClick treats the two states swapped here like their replacements.
    /// </summary>
    public void MakeMeAsPrev() => state = state switch
    {
        CurrentGroup_Playable => PrevGroup_Playable,
        CurrentGroup_NotPlayable => PrevGroup_NotPlayable,
        _ => state,
    };

    public override void OnClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        // The catalogue counts from 0 and levels from 1, so world 1, restaurant 2 is looked up as
        // (0, 1). A locked button that passes this test matches no branch below.
        if (!DataManager.Instance.worldData.IsRestaurantAvailable(Level.world - 1, Level.restaurant - 1))
            DownloadUIHandler.Instance.ShowDownload(Level.world, Level.restaurant);
        else if (state is PrevGroup_Playable or CurrentGroup_Playable or CurrentGroup_MaxPlayable or ExtraShift)
            LevelSelectionUIManager.Current.levelPopUpView.ShowView(this);
        else if (state is PrevGroup_NotPlayable or CurrentGroup_NotPlayable)
            LevelSelectionUIManager.Current.noJobAvailableView.ShowView(levelsGroup.levelButtonExtraShift);
    }

    public void ScrollIntoView() => MapScroller.Current.AutoScroll(Node.WorldPosition);

    /// <summary>Brings the camera here and acts as a tap does.</summary>
    public void JumpTo()
    {
        ScrollIntoView();
        OnClick();
    }

    /// <summary>The locked button bursts open, and then gives way to the real one.</summary>
    public void PerformNewLevelUnlockedFx() => Start(DoNewLevelUnlockedFx());

    IEnumerator<Wait> DoNewLevelUnlockedFx()
    {
        yield return Wait.For(LoadingView.UntilGone());
        spriteRenderer.Node.Active = false;
        levelUnlockAnimator.Node.Active = true;
        levelUnlockAnimator.Play("LevelButtonAnimation");
        Start(ActivateObject(levelUnlockAnimator.Length));
    }

    IEnumerator<Wait> ActivateObject(float fxSeconds)
    {
        // With a clip of 1.1 seconds the real button returns after 1.6, so the opened picture
        // stays in view for a moment.
        yield return Wait.Seconds(fxSeconds + UnlockFxLinger);
        spriteRenderer.Node.Active = true;
        levelUnlockAnimator.Node.Active = false;
    }

    void SetButtonState()
    {
        var played = levelDetail.IsFullyPlayed();
        // The group's state is matched first; the comparison counts only in the current group. The
        // player's own level is the newest only at sublevel 1; from sublevel 2 it falls to the
        // last arm, like the levels before it.
        state = (levelsGroup.state, compareLevelResult) switch
        {
            (LevelGroupState.Next, _) => NextGroup_Hidden,
            (LevelGroupState.Prev, _) => played ? PrevGroup_NotPlayable : PrevGroup_Playable,
            (_, CompareLevelResult.Grater) => CurrentGroup_Locked,
            (_, CompareLevelResult.Equal) when levelDetail.sublevel == 1 => CurrentGroup_MaxPlayable,
            _ => played ? CurrentGroup_NotPlayable : CurrentGroup_Playable,
        };

        if (state == CurrentGroup_MaxPlayable) WorldMap.Current.levelButtonMaxPlayable = this;
        // The first button to get here keeps the place, so the order in which buttons are set
        // decides.
        if (levelsGroup.state == LevelGroupState.Current && !levelDetail.IsKeyCollected())
            WorldMap.Current.levelButtonKeyRemaining ??= this;
    }

    void SetButtonView()
    {
        Node.Active = state != NextGroup_Hidden;
        if (!Node.Active) return;

        spriteRenderer.Sprite = state switch
        {
            CurrentGroup_MaxPlayable => assets.spritePlayable,
            CurrentGroup_Locked => assets.spriteLocked,
            ExtraShift => assets.spriteExtraShift,
            _ => assets.GetSprite(levelDetail.sublevel),
        };
        goExtraShift.Active = state == ExtraShift;
        textLevelNo.Node.Active = state != ExtraShift;
        if (state is CurrentGroup_Playable or CurrentGroup_MaxPlayable) CheckForKey();
        IdleIfNewest();
    }

    /// <summary>
    /// Runs after a redraw and again when the pop-in ends; the test keeps the other buttons still.
    /// </summary>
    void IdleIfNewest()
    {
        if (state != CurrentGroup_MaxPlayable) return;
        levelUnlockAnimation.Play("Level Idle Animation");
        currentLevelEffect.Active = true;
    }

    void CheckForKey() => goKey.Active = !levelDetail.IsKeyCollected();
}
