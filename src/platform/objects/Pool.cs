namespace LadleLane.Platform;

/// <summary>Keeps objects that code builds, so that they are used again instead of being built in the middle of play.</summary>
public sealed class Pool<T> where T : Component
{
    readonly Stack<T> resting = [];
    readonly Func<T> build;
    readonly Node parent;

    public Pool(Node parent, int count, Func<T> build)
    {
        (this.parent, this.build) = (parent, build);
        for (var i = 0; i < count; i++) resting.Push(Make());
    }

    /// <summary>An active object; a new one when all are in use.</summary>
    public T Spawn()
    {
        var item = resting.Count > 0 ? resting.Pop() : Make();
        item.Node.Active = true;
        return item;
    }

    public void Recycle(T item)
    {
        item.Node.Active = false;
        resting.Push(item);
    }

    T Make() => parent.AddChild(build(), active: false);
}
