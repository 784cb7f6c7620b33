namespace LadleLane.Game;

/// <summary>Shows sprites in turn on the image or sprite renderer of its object, one change a frame at most.</summary>
[Placeable]
public abstract class FlipBook : Component
{
    public Sprite[] sprites = [];

    /// <summary>Sprites a second.</summary>
    public float speed = 50;

    SpriteGraphic? image;
    float time;
    int index;

    protected abstract float FrameTime { get; }

    protected virtual void OnLoopOver() { }

    protected override void OnStart()
    {
        image = sprites.Length > 0 ? Node.Find<SpriteGraphic>() : null;
        image?.Sprite = sprites[index];
    }

    protected override void OnUpdate()
    {
        time += FrameTime * speed;
        if (image is null || time < 1) return;
        time = 0;
        index = (index + 1) % sprites.Length;
        if (index == 0) OnLoopOver();
        image.Sprite = sprites[index];
    }
}

/// <summary>A flip-book for the interface, in real time.</summary>
public sealed class ImageAnimation : FlipBook
{
    protected override float FrameTime => GameTime.RealDelta;
}

/// <summary>A flip-book for the world, in game time.</summary>
public sealed class SpriteAnimation : FlipBook
{
    public Action? onLoopOver;

    protected override float FrameTime => GameTime.Delta;

    protected override void OnLoopOver() => onLoopOver?.Invoke();
}
