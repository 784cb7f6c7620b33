namespace LadleLane.Game;

/// <summary>A screen, or a piece of one, that builds its own objects as soon as it is put on one.</summary>
public abstract class View : Component
{
    /// <summary>Hangs the view's widgets under its object, and keeps those that its rules need.</summary>
    protected abstract void Build(Node root);

    protected sealed override void OnAttach() => Build(Node);
}
