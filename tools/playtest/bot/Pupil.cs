namespace LadleLane.Playtest;

/// <summary>Takes a tutorial as a new player would: it knows nothing of the steps, and follows only what the overlay shows.</summary>
public static class Pupil
{
    const float ReadingSeconds = 0.3f;

    /// <summary>A hint that blocks nothing is tried again only this late, so that two tries never make a double tap.</summary>
    const int FramesBetweenTries = 60;

    static (TutorialViewData? Hint, long Frame) lastTry;

    /// <summary>
    /// Does what the overlay asks for, or waits a moment behind one that blocks the game, and answers true. False means that no frame
    /// has run, and the game is the caller's to play.
    /// </summary>
    public static bool Step(Driver game)
    {
        if (!CommonUIManger.HasInstance || CommonUIManger.Instance.tutorialView is not { IsLive: true } overlay) return false;
        if (!Sight.IsReady(overlay)) return false;

        var shown = overlay.data;
        if (overlay.IsBlocking)
        {
            game.Wait(ReadingSeconds);
            if (!overlay.IsLive || overlay.data != shown) return true;
        }
        else if (!overlay.goHand.Active || (lastTry.Hint == shown && game.FrameCount - lastTry.Frame < FramesBetweenTries)) return false;

        lastTry = (shown, game.FrameCount);
        var point = overlay.goHand.ScreenPosition;
        if (overlay.goTapToContinue.IsActiveInHierarchy) game.Tap(overlay.goMsg.ScreenPosition).Frames(2);
        else if (overlay.doubleTap.Active) game.Tap(point).Frames(4).Tap(point);
        else if (overlay.goHand.Active) game.Tap(point);
        return true;
    }
}
