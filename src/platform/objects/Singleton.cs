namespace LadleLane.Platform;

/// <summary>A manager that comes and goes with its scene. The latest one created is the instance.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    static T? instance;

    /// <summary>Absent once its object is gone.</summary>
    public static T? Instance => instance.OrNull();

    /// <summary>The instance, for code that only runs in a scene that has one.</summary>
    public static T Current => Instance ?? throw new InvalidOperationException($"This scene has no {typeof(T).Name}.");

    protected internal override void OnCreate() => instance = (T)this;

    protected internal override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}

/// <summary>A manager that is created at start-up and lasts the whole run. The first one created is the instance.</summary>
public abstract class Manager<T> : Component where T : Manager<T>
{
    static T? instance;

    public static T Instance => instance.OrNull() ?? throw new InvalidOperationException($"{typeof(T).Name} has not been created.");

    public static bool HasInstance => instance.Exists();

    protected bool IsInstance => instance == this;

    protected internal override void OnCreate() => instance = instance.OrNull() ?? (T)this;
}
