namespace LadleLane.Game;

/// <summary>
/// Lets its object slide aside, and shrink if it must, while a lesson's message needs the room that it takes, and brings it back
/// once the message no longer asks.
/// </summary>
public sealed class StandAside : Component
{
    const float Seconds = 0.25f;

    Vector2 home, homeScale, shift;
    float scale = 1, progress;
    long askedIn = -2;

    /// <summary>How far it stands aside now, from 0 at home to 1 where it was asked to go.</summary>
    public float Progress => progress;

    /// <summary>Asks it to stand this far aside, at this share of its size, for this frame and the next.</summary>
    public void Ask(Vector2 by, float shrink)
    {
        if (progress == 0) (home, homeScale) = (Node.Position, Node.Scale);
        (shift, scale, askedIn) = (by, shrink, GameTime.Frame);
    }

    protected override void OnLateUpdate()
    {
        var wanted = GameTime.Frame - askedIn <= 1 ? 1 : 0;
        if (progress == wanted) return;
        progress = Maths.Clamp01(progress + MathF.Sign(wanted - progress) * GameTime.RealDelta / Seconds);
        var eased = Curve.EaseOut[progress];
        Node.Position = home + shift * eased;
        Node.Scale = homeScale * (1 + (scale - 1) * eased);
    }
}
