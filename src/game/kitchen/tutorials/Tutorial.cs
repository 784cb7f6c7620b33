namespace LadleLane.Game;

/// <summary>One lesson: steps that run one after another. This kind belongs to the first shift of its level, and runs once.</summary>
[Placeable]
public class Tutorial : Component
{
    static readonly List<Tutorial> Running = [];

    /// <summary>The preference that holds 0 once the tutorial has been completed.</summary>
    public required string prefsKey;
    public Level level = new();
    public List<TutorialStep> steps = [];

    Action? onComplete;
    int currentStepIndex;

    /// <summary>While it is set, the back key, the pause button and the booster buttons do nothing.</summary>
    public static bool IsRunning { get; set; }

    /// <summary>Stops whatever runs and takes back what it had switched. It stays pending, and will begin anew.</summary>
    public static void AbortRunning()
    {
        foreach (var tutorial in Running.ToArray()) tutorial.Abort();
        IsRunning = false;
    }

    public bool CanStart() => Preferences.GetInt(prefsKey, 1) == 1;

    public virtual bool CanStartTutorial() =>
        CanStart() && GameplayManager.Current.levelDetail is { sublevel: 1 } played && played.level.IsAt(level);

    public void StartTutorial(Action? onComplete)
    {
        if (Running.Contains(this)) Abort();
        Running.Add(this);
        (IsRunning, this.onComplete, currentStepIndex) = (true, onComplete, 0);
        StartCurrentStep();
    }

    protected virtual void OnComplete()
    {
        Running.Remove(this);
        onComplete?.Invoke();
        Preferences.SetInt(prefsKey, 0);
        IsRunning = false;
    }

    void StartCurrentStep()
    {
        if (currentStepIndex < steps.Count) steps[currentStepIndex].StartStep(OnStepComplete);
        else OnComplete();
    }

    void OnStepComplete()
    {
        currentStepIndex++;
        StartCurrentStep();
    }

    /// <summary>
    /// A lesson of a scene that is gone can be neither undone nor finished: it holds the back key no longer, and its overlay,
    /// which all scenes share, goes with it.
    /// </summary>
    protected override void OnDestroy()
    {
        if (!Running.Remove(this) || Running.Count > 0) return;
        IsRunning = false;
        if (CommonUIManger.HasInstance) CommonUIManger.Instance.tutorialView.HideView();
    }

    void Abort()
    {
        Running.Remove(this);
        for (var i = currentStepIndex; i >= 0; i--) steps[i].Abort();
    }
}
