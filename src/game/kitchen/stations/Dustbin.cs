namespace LadleLane.Game;

/// <summary>Where waste goes when a station is double-tapped. It takes no taps itself.</summary>
[Placeable]
public sealed class Dustbin : Singleton<Dustbin>
{
    const float OpenSeconds = 0.75f;

    public required Node goClose, goOpen;

    Vector2 scale = Vector2.One;

    /// <summary>Called by a station that has just emptied itself.</summary>
    public void OnUse(Item user)
    {
        GameplayManager.Current.OnDustbinUsed(user.Node);
        ItemAnimator.Current.Animate(Node, scale);
        SetLid(open: true);
        After(OpenSeconds, () => SetLid(open: false));
        SoundManager.Instance.PlayDustbinSFX();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        scale = Node.Scale;
        Node.Add(new KeepClear { ByPictures = true, InScene = true, Yields = true });
    }

    void SetLid(bool open) => (goOpen.Active, goClose.Active) = (open, !open);
}
