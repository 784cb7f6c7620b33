namespace LadleLane.Game;

/// <summary>Something on the map that takes a tap, but neither the end of a drag nor a press while the map is locked.</summary>
[Placeable]
public abstract class MapButton : Pressable, IPointerClickHandler
{
    public abstract void OnClick();

    void IPointerClickHandler.OnPointerClick(Pointer pointer)
    {
        if (TakesTap(pointer)) OnPointerClick(pointer);
    }

    protected virtual bool TakesTap(Pointer pointer) => MapScroller.Current.TakesTap(pointer);

    /// <summary>Hangs its pictures under its object, once the package has filled in its fields.</summary>
    protected abstract void Build(HitArea tapArea);

    protected sealed override void Activate() => OnClick();

    protected sealed override void OnCreate()
    {
        Build(Node.Get<HitArea>());
        // A lesson's message leaves the levels, gates, signs and restaurants in sight.
        Node.Add(new KeepClear { InScene = true });
    }
}
