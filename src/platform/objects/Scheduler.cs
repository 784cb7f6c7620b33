/*
 * Drives the frame from lists that all scenes share. Component.Refresh adds components as they go
 * live, and Component.Start adds routines that outlast their first step. RunFrame then starts
 * newcomers, updates, steps due routines, updates late, resumes routines that wait for the frame's
 * end and runs the queued actions. Entries that are done or no longer live are dropped only at the
 * end, so no pass loses its place in a list.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace LadleLane.Platform;

/// <summary>Calls components and routines in their order within a frame.</summary>
static class Scheduler
{
    static readonly List<Component> Unstarted = [], Updaters = [], Batch = [];
    static readonly List<Routine> Routines = [];
    static readonly List<Action> FrameEnd = [];

    public static void Add(Routine routine) => Routines.Add(routine);

    public static void Add(Component component)
    {
        // Switching off and on before the start can list a component twice; StartNewcomers skips
        // the second by its Started flag.
        if (!component.Started) Unstarted.Add(component);
        if (component.Listed || !Overrides.WantsFrames(component.GetType())) return;
        component.Listed = true;
        Updaters.Add(component);
    }

    public static void AtFrameEnd(Action action) => FrameEnd.Add(action);

    public static void Call(Component component, Action<Component> callback)
    {
        try { callback(component); }
        catch (Exception exception) { Faults.Report(exception); }
    }

    // Activations nest, so the components waiting to be told share one list, used as a stack.
    public static int BeginBatch() => Batch.Count;

    public static void AddToBatch(Component component) => Batch.Add(component);

    public static void EndBatch(int from)
    {
        // Refresh may open a nested batch, which begins at the current count and removes its own
        // entries before returning. With three entries here, a nested batch starts at index 3 and
        // leaves 0 to 2 untouched.
        for (int i = from, end = Batch.Count; i < end; i++) Batch[i].Refresh();
        Batch.RemoveRange(from, Batch.Count - from);
    }

    public static void RunFrame()
    {
        StartNewcomers();
        Update(static component => component.OnUpdate());
        StartNewcomers();
        for (var i = 0; i < Routines.Count; i++)
        {
            if (Routines[i].IsDue) Routines[i].Step();
        }
        StartNewcomers();
        Update(static component => component.OnLateUpdate());

        for (int i = 0, count = Routines.Count; i < count; i++)
        {
            if (Routines[i].WaitsForFrameEnd) Routines[i].Step();
        }
        // The count is read afresh each time, so an action queued by another action still runs
        // this frame.
        for (var i = 0; i < FrameEnd.Count; i++) Faults.Guard(FrameEnd[i]);
        FrameEnd.Clear();
        Routines.RemoveAll(static routine => routine.IsDone);
        // The predicate also clears Listed on those it drops, which lets Add list them again
        // later.
        Updaters.RemoveAll(static component => !(component.Listed = component.IsLive));
    }

    static void Update(Action<Component> callback)
    {
        // The count is fixed first, so components added during a pass wait for a later one.
        for (int i = 0, count = Updaters.Count; i < count; i++)
        {
            if (Updaters[i] is { IsLive: true, Started: true } component) Call(component, callback);
        }
    }

    static void StartNewcomers()
    {
        for (var i = 0; i < Unstarted.Count; i++)
        {
            if (Unstarted[i] is not { IsLive: true, Started: false } component) continue;
            component.Started = true;
            Call(component, static c => c.OnStart());
        }
        Unstarted.Clear();
    }

    /// <summary>Which classes have anything to do each frame; the rest cost nothing.</summary>
    [ProcessWide]
    static class Overrides
    {
        static readonly ConcurrentDictionary<Type, bool> Known = [];

        public static bool WantsFrames(Type type) =>
            Known.GetOrAdd(type, static type => Has(type, nameof(Component.OnUpdate)) || Has(type, nameof(Component.OnLateUpdate)));

        /// <summary>
        /// Reflection finds the most derived override, so one inherited from an intermediate class
        /// counts too.
        /// </summary>
        static bool Has(Type type, string method) =>
            type.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, [])!.DeclaringType != typeof(Component);
    }
}
