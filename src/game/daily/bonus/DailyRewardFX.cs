namespace LadleLane.Game;

/// <summary>Carries a gift in to a middle point and out again with a trail. In a development run A and B try the two moves.</summary>
[Placeable]
public sealed class DailyRewardFX : Component
{
    public Node rewardObject = null!;
    public ParticleSystem? trail;

    /// <summary>Points of the screen.</summary>
    public Vector2 startPos, middlePos, endPos;

    /// <summary>The seconds of each move.</summary>
    public float giftInSpeed = 0.6f, giftOutSpeed = 0.6f;

    public Curve xInCurve = Curve.EaseInOut, yInCurve = Curve.Overshoot;

    public void SetStartPosition(Vector2 position) => startPos = position;

    public void SetEndPosition(Vector2 position) => endPos = position;

    public void StartGiftInAnimation() => Start(Move(startPos, middlePos, giftInSpeed));

    public void StartGiftOutAnimation() => Start(Leave());

    protected override void OnStart() => startPos = rewardObject.ScreenPosition;

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.A)) StartGiftInAnimation();
        if (Input.DebugKey(Key.B)) StartGiftOutAnimation();
    }

    IEnumerator<Wait> Leave()
    {
        trail?.Play();
        yield return Wait.For(Move(middlePos, endPos, giftOutSpeed));
        rewardObject.Active = false;
    }

    IEnumerator<Wait> Move(Vector2 from, Vector2 to, float seconds)
    {
        foreach (var t in Progress.OverGameTime(seconds))
        {
            rewardObject.ScreenPosition = Tween.Blend(from, to, xInCurve, yInCurve, t);
            trail?.Node.ScreenPosition = rewardObject.ScreenPosition;
            yield return Wait.Frame;
        }
    }
}
