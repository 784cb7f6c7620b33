namespace LadleLane.Platform;

/// <summary>The clips that an <see cref="Animator"/> chooses from. One whose tracks name their objects can serve many animators.</summary>
public sealed class AnimatorController
{
    public List<Clip> Clips { get; set; } = [];

    /// <summary>Adds a state that plays once and holds its last pose.</summary>
    public Clip Once(string name, float seconds) => Add(new() { Name = name, Length = seconds });

    public Clip Loop(string name, float seconds) => Add(new() { Name = name, Length = seconds, Loop = true });

    public Clip? Find(string? name)
    {
        foreach (var clip in Clips)
        {
            if (clip.Name == name) return clip;
        }
        return null;
    }

    Clip Add(Clip clip)
    {
        Clips.Add(clip);
        return clip;
    }
}

/// <summary>
/// Plays one named state at a time. Whatever the state does not animate is at rest, that is, as the animator first found it.
/// Disabling it freezes the pose; deactivating its object ends the state.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, float> parameters = [];
    readonly Pose pose = new();
    Clip? clip;
    Action? onComplete;
    float progress;
    int nextEvent, plays;

    /// <summary>Swapping it starts the current state again from the new clips.</summary>
    public AnimatorController Controller
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (State is { } state) Play(Has(state) ? state : StartState ?? state);
        }
    } = new();

    public List<Clip> Clips { get => Controller.Clips; set => Controller = new() { Clips = value }; }

    /// <summary>The state that plays by itself whenever the object becomes active.</summary>
    public string? StartState { get; set; }

    public float Speed { get; set; } = 1;

    public bool RealTime { get; set; }

    public string? State { get; private set; }

    /// <summary>The current state's seconds at normal speed, known as soon as it is asked for.</summary>
    public float Length => clip?.Length ?? 0;

    public bool IsPlaying => clip is not null && progress < 1;

    /// <inheritdoc cref="AnimatorController.Once"/>
    public Clip Once(string name, float seconds) => Controller.Once(name, seconds);

    public Clip Loop(string name, float seconds) => Controller.Loop(name, seconds);

    public bool Has(string state) => Controller.Find(state) is not null;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>
    /// Starts a state from its beginning and shows its first pose at once; a name without a clip shows the rest pose.
    /// <paramref name="completed"/> runs when the state first reaches its end, unless another state has replaced it.
    /// </summary>
    public void Play(string state, Action? completed = null)
    {
        (State, clip, onComplete) = (state, Controller.Find(state), completed);
        (progress, nextEvent) = (0, 0);
        plays++;
        pose.Bind(Node, clip);
        pose.Show(0);
    }

    protected internal override void OnEnable()
    {
        if (State is null && StartState is not null) Play(StartState);
    }

    protected internal override void OnDisable()
    {
        if (!Node.IsActiveInHierarchy) (State, clip, onComplete) = (null, null, null);
    }

    protected internal override void OnUpdate()
    {
        if (clip is not { } playing || progress >= 1)
        {
            Complete();
            return;
        }

        var speed = Speed * (playing.SpeedParameter is { } name ? parameters.GetValueOrDefault(name, 1) : 1);
        progress += playing.Length > 0 ? (RealTime ? GameTime.RealDelta : GameTime.Delta) * speed / playing.Length : 1;
        var ended = progress > 0.99999f;
        if (ended) progress = MathF.Max(progress, 1);
        pose.Show(ended && playing.Loop ? progress % 1 : MathF.Min(progress, 1));

        var play = plays;
        while (nextEvent < playing.Events.Count && playing.Events[nextEvent].Time <= progress)
        {
            playing.Events[nextEvent++].Action();
            if (play != plays || !IsLive) return;
        }
        if (!ended) return;

        if (playing.Loop) (progress, nextEvent) = (progress % 1, 0);
        else if (playing.Next is { } next) Play(next, onComplete);
        Complete();
    }

    void Complete()
    {
        var completed = onComplete;
        onComplete = null;
        completed?.Invoke();
    }
}
