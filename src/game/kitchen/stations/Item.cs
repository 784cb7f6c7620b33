namespace LadleLane.Game;

/// <summary>A station of the kitchen that the player can tap.</summary>
[Placeable]
public class Item : Component, IPointerDownHandler
{
    const float DoubleTapSeconds = 0.4f;

    /// <summary>The scale to which a bounce returns.</summary>
    Vector2 scale = Vector2.One;

    double lastClickTime;

    protected static SoundManager Sounds => SoundManager.Instance;

    /// <summary>The second tap of a double tap is a single tap first, and cannot begin another double tap.</summary>
    public virtual void OnPointerDown(Pointer eventData)
    {
        OnClick();
        var isDouble = GameTime.Now - lastClickTime < DoubleTapSeconds;
        lastClickTime = isDouble ? 0 : GameTime.Now;
        if (isDouble) OnDoubleClick();
    }

    /// <summary>Once, while the kitchen is set up, after its locks and upgrades.</summary>
    public virtual void Init()
    {
        scale = Node.Scale;
        // A lesson's message keeps off the station and the food on it where it can.
        if (Node.Find<KeepClear>() is null) Node.Add(new KeepClear { ByPictures = true, InScene = true, Yields = true });
    }

    /// <summary>Once, when play starts.</summary>
    public virtual void StartItem() { }

    public virtual void OnClick() => Animate();

    public virtual void OnDoubleClick() { }

    public void Animate() => ItemAnimator.Current.Animate(Node, scale);

    protected static bool HasBooster(BoosterType booster) => GameManager.Instance.preBoosters.Contains(booster);
}
