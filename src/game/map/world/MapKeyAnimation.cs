/*
 * Carries the key along a curve in a coroutine. SetPosition comes first: it stores both ends and
 * shows the key at its start. StartAnimation then runs the flight, the landing and the shrinking,
 * and calls back once the key is hidden. A second coroutine keeps the camera on the key meanwhile.
 */
namespace LadleLane.Game;

/// <summary>Flies a key that has just been won from its level into the gate, with the camera following.</summary>
public sealed class MapKeyAnimation : Component
{
    const float FlightSeconds = 1.3f;
    const float RestSeconds = 0.3f;
    const float ShrinkSeconds = 0.5f;
    const float LowestArc = 1 * Maths.PixelsPerUnit, HighestArc = 8 * Maths.PixelsPerUnit;

    static readonly Curve keyMoveCurve = Curve.EaseInOut;

    public Node key = null!;

    Animator? keyCollected;
    Vector2 keyStartPos, middlePoint, keyEndPos;

    public void SetPosition(Vector2 startPos, Vector2 endPos, Animator? giftAnimator)
    {
        (keyStartPos, keyEndPos, keyCollected) = (startPos, endPos, giftAnimator);
        middlePoint = CalculateMiddlePoint();
        key.WorldPosition = startPos;
        key.Active = true;
    }

    public void StartAnimation(Action? onKeyAnimationComplete) => Start(KeyMoveAnimation(onKeyAnimationComplete));

    /// <summary>How high the arc's control point lies above the straight way.</summary>
    float _CalculateFactor() => Math.Clamp(keyEndPos.X - keyStartPos.X / 2, LowestArc, HighestArc);

    /// <summary>
    /// Subtracting moves the point up, as Y grows downwards. The key itself rises only half that
    /// offset above the straight way, at the middle of the curve.
    /// </summary>
    Vector2 CalculateMiddlePoint() => (keyStartPos + keyEndPos) / 2 - Vector2.UnitY * _CalculateFactor();

    IEnumerator<Wait> KeyMoveAnimation(Action? onKeyAnimationComplete)
    {
        yield return Wait.For(LoadingView.UntilGone());
        var followCameraRoutine = Start(DoFollowCameraWithKey());
        SoundManager.Instance.PlaySFX(Sfx.Whoosh);
        foreach (var t in Progress.OverGameTime(FlightSeconds))
        {
            var c = keyMoveCurve[t];
            key.WorldPosition = Vector2.Lerp(Vector2.Lerp(keyStartPos, middlePoint, c), Vector2.Lerp(middlePoint, keyEndPos, c), c);
            yield return Wait.Frame;
        }

        SoundManager.Instance.PlaySFX(Sfx.Key);
        // A gate already in one of these two states keeps it, and without an animator nothing
        // plays.
        if (keyCollected is { State: not ("Ready" or "NewWorldIdleAnimation") }) keyCollected.Play("BoxReady");
        yield return Wait.Seconds(RestSeconds);

        foreach (var t in Progress.OverGameTime(ShrinkSeconds))
        {
            // Each frame shrinks what the last one left: two curve values of 0.5 take a scale of 1
            // to 0.5 and then 0.25.
            key.Scale = Vector2.Lerp(key.Scale, Vector2.Zero, keyMoveCurve[t]);
            yield return Wait.Frame;
        }
        key.Active = false;
        // The follower loops for ever, so without this the camera would go on chasing the hidden
        // key.
        followCameraRoutine.Stop();
        onKeyAnimationComplete?.Invoke();
    }

    IEnumerator<Wait> DoFollowCameraWithKey()
    {
        while (true)
        {
            MapScroller.Current.AutoScrollSmooth(key.WorldPosition);
            yield return Wait.Frame;
        }
    }
}
