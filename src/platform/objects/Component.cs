using System.Diagnostics.CodeAnalysis;

namespace LadleLane.Platform;

/// <summary>One piece of behaviour on a <see cref="Platform.Node"/>.</summary>
public abstract class Component
{
    bool enabled = true;
    bool created;
    List<Routine>? routines;

    /// <summary>The object this component sits on, from <see cref="OnAttach"/> on.</summary>
    public Node Node { get; internal set; } = null!;

    /// <summary>A disabled component gets no frames, but its routines run on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Refresh();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool Started { get; set; }

    /// <summary>Whether the scheduler's list of updaters holds this component.</summary>
    internal bool Listed { get; set; }

    /// <summary>Lets a layout list a widget where it means the widget's object.</summary>
    public static implicit operator Node(Component component) => component.Node;

    /// <summary>Runs the first step at once and the rest over the next frames. On an inactive object nothing runs.</summary>
    public Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (IsDestroyed || !Node.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(static old => old.IsDone);
        routines.Add(routine);
        routine.Step();
        if (!routine.IsDone) Scheduler.Add(routine);
        return routine;
    }

    /// <summary>Runs an action after some seconds of game time, unless the routine ends first.</summary>
    public Routine After(float seconds, Action action) => Start(Then(Wait.Seconds(seconds), action));

    public Routine After(Wait wait, Action action) => Start(Then(wait, action));

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Removes this component from its object at the frame's end.</summary>
    public void Destroy() => Scheduler.AtFrameEnd(DestroyNow);

    public void DestroyNow()
    {
        if (IsDestroyed) return;
        Enabled = false;
        StopRoutines();
        if (created) Scheduler.Call(this, static c => c.OnDestroy());
        IsDestroyed = true;
        Node.Remove(this);
    }

    /// <summary>Put on its object, which need not be in a scene yet. The place to build child objects.</summary>
    protected internal virtual void OnAttach() { }

    /// <summary>The first time its object is active in a scene, inside the call that made it so, enabled or not.</summary>
    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    /// <summary>Once, before its first <see cref="OnUpdate"/>.</summary>
    protected internal virtual void OnStart() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Each frame, after every update and routine.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>The game went to the background (true) or came back (false).</summary>
    protected internal virtual void OnAppPause(bool paused) { }

    /// <summary>Brings the callbacks into line with the flags, which any of those callbacks may change again.</summary>
    internal void Refresh()
    {
        if (Node is null || IsDestroyed) return;
        if (!Node.IsActiveInHierarchy) StopRoutines();
        else if (!created)
        {
            created = true;
            Scheduler.Call(this, static c => c.OnCreate());
        }

        var live = enabled && Node.IsActiveInHierarchy && !IsDestroyed;
        if (live == IsLive) return;
        IsLive = live;
        if (live) Scheduler.Add(this);
        Scheduler.Call(this, live ? static c => c.OnEnable() : static c => c.OnDisable());
    }

    /// <summary>A copy starts its life anew, however far its template had come.</summary>
    internal void ForgetLife() => (created, IsLive, Started, Listed, routines) = (false, false, false, false, null);

    static IEnumerator<Wait> Then(Wait wait, Action action)
    {
        yield return wait;
        action();
    }
}

/// <summary>Asks of a component that may have been destroyed.</summary>
public static class ComponentExtensions
{
    /// <summary>The component, or null once it has been destroyed.</summary>
    public static T? OrNull<T>(this T? component) where T : Component => component.Exists() ? component : null;

    /// <summary>Copies a template's object under a parent, and answers the copy's own such component.</summary>
    public static T CopyTo<T>(this T template, Node parent) where T : Component
    {
        var copy = template.Node.Copy();
        var component = copy.Get<T>();
        copy.SetParent(parent);
        return component;
    }

    public static bool Exists([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };
}
