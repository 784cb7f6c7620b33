namespace LadleLane.Game;

/// <summary>Turns its object in real time, 100 degrees a second at speed 1.</summary>
[Placeable]
public sealed class LoadingRotater : Component
{
    /// <summary>1 is clockwise and -1 anticlockwise.</summary>
    public float direction = 1;

    public float speed = 1;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + direction * speed * GameTime.RealDelta * 100) % 360;
}

/// <summary>Turns its object clockwise by <see cref="speed"/> degrees a second of game time.</summary>
[Placeable]
public sealed class Rotator : Component
{
    public float speed;

    protected override void OnUpdate() => Node.Rotation = (Node.Rotation + speed * GameTime.Delta) % 360;
}

/// <summary>Twirls its object about the upright axis like a coin on its edge, 100 degrees a second of game time.</summary>
[Placeable]
public sealed class Rotate : Component
{
    float angle, fullWidth;

    protected override void OnStart() => fullWidth = Node.Scale.X;

    protected override void OnUpdate()
    {
        angle = (angle + GameTime.Delta * 100) % 360;
        Node.Scale = Node.Scale with { X = fullWidth * float.CosPi(angle / 180) };
    }
}
