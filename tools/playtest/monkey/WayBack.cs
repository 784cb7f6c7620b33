using static LadleLane.Game.LevelButtonState;

namespace LadleLane.Playtest;

/// <summary>Finds the way from anywhere to a shift, as a player would who wants only to cook, and never relaunches.</summary>
public static class WayBack
{
    const float PatienceSeconds = 240, SecondsBetweenTries = 0.5f;

    /// <summary>The buttons that lead on, wherever they show.</summary>
    static readonly string[] Onward = ["OnPlay", "OnContinueClick", "OnNext", "OnRetry", "OnSkip", "OnCancel"];

    static readonly string[] Outward = ["OnClose", "OnCloseClick", "OnMapClick", "OnSkip", "OnCancel"];

    static bool IsMapFree => SceneLoader.Instance.sceneType == SceneType.LevelSelection && MapScroller.Current.isInterectable
        && CommonUIManger.Instance.popupsInOutFx is [] && !Tutorial.IsRunning && Input.KeyTaker is null;

    /// <summary>Plays on until a kitchen takes taps and no tutorial runs. Fails if the player is trapped.</summary>
    public static Driver FindShift(this Driver game)
    {
        var dice = new Random((int)game.FrameCount);
        var (targets, bot) = (new Targets(dice), new Bot(game));
        game.Foreground();
        for (var last = game.FrameCount + PatienceSeconds / GameTime.Step; !Bot.CanPlay || Tutorial.IsRunning || GameTime.IsSuspended;)
        {
            if (game.FrameCount > last)
            {
                throw new PlaytestException(
                    $"{(Tutorial.IsRunning ? "A tutorial traps the player" : "No way leads back to a shift")}. Showing: {Sight.Summary()}");
            }
            if (!Tutorial.IsRunning || IsOverlayCovered()) TryOnce(game, targets, dice);
            else if (!Pupil.Step(game)) bot.Step();
        }
        return game;
    }

    /// <summary>From the end of a shift or from a popup, closes whatever shows until the map takes input.</summary>
    public static Driver FindMap(this Driver game)
    {
        var targets = new Targets(new((int)game.FrameCount));
        for (var tries = 0; !IsMapFree; tries++)
        {
            if (tries > PatienceSeconds) throw new PlaytestException($"No way leads back to the map. Showing: {Sight.Summary()}");
            if (!IsOverlayCovered() && Pupil.Step(game)) continue;
            if (targets.Choose(node => Outward.Contains(node.Name)) is { } outward) game.Tap(outward);
            else if (CommonUIManger.Instance.popupsInOutFx is not [] && tries % 3 > 0) game.PressBack();
            else if (targets.Choose(IsInPopup) is { } any) game.Tap(any);
            game.Wait(SecondsBetweenTries);
        }
        return game;
    }

    static void TryOnce(Driver game, Targets targets, Random dice)
    {
        var popups = CommonUIManger.Instance.popupsInOutFx;
        if (popups is [.., EnergyRestorePopUp]) game.LeaveFor(EnergyManager.Instance.GetTimeToAddEnergy()).PressBack();
        else if (targets.Choose(LeadsOn) is { } onward) game.Tap(onward);
        else if (popups is [] && WorldMap.Instance is { } map && MapScroller.Current.isInterectable) Walk(game, map, targets);
        else if (popups is not [] && dice.Next(3) > 0) game.PressBack();
        else if (targets.Choose(IsInPopup) is { } any) game.Tap(any);
        game.Wait(SecondsBetweenTries);
    }

    /// <summary>An advert, or a popup that every scene shares, can lie over a tutorial.</summary>
    static bool IsOverlayCovered() => GameTime.IsSuspended
        || (CommonUIManger.Instance.tutorialView is { IsBlocking: true } overlay
            && HitArea.At(Screen.Frame.Centre)?.Node.IsWithin(overlay) != true);

    static Driver LeaveFor(this Driver game, float seconds) => game.Background().Clock(seconds).Foreground();

    static bool LeadsOn(Node node) => Onward.Contains(node.Name) || node.FindAbove<DownloadMiniView>() is not null;

    static bool IsInPopup(Node node) =>
        node.FindAbove<BaseView>() is not (null or GameQuitView) || node.FindAbove<AdConsentView>() is not null;

    /// <summary>Drags towards the level or gate that is due, and taps it once it is in reach.</summary>
    static void Walk(Driver game, WorldMap map, Targets targets)
    {
        var gate = (map.GetCurrentLevelsGroup() ?? map.levelsGroups[^1]).groupEndButton;
        var level = map.levelsGroups.SelectMany(group => group.levelButtons)
            .LastOrDefault(button => button.state is CurrentGroup_MaxPlayable or CurrentGroup_Playable or PrevGroup_Playable or ExtraShift);
        var gateOpens = gate is { state: not GroupEndButton.State.Lock, isCommingSoonBtn: false, IsLive: true };
        if ((gateOpens ? gate.Node : level?.Node) is not { } due) return;

        var (middle, away) = (Screen.Frame.Centre, Sight.AreaOf(due).Centre.X - Screen.Frame.Centre.X);
        if (targets.Choose(node => node == due) is { } point) game.Tap(point);
        else game.Drag(middle, middle - Vector2.UnitX * Math.Clamp(away, -900, 900), fling: false);
    }
}
