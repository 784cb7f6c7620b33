/*
 * Attaches three online components to its own node, then checks from OnStart whether the services
 * they need are there. Only a dependency status of Available leads to Init, which starts analytics
 * and then the attached components. Any other status is logged and leaves isInit false.
 */
namespace LadleLane.Game;

/// <summary>Starts analytics, crash reports, remote configuration and messaging, once a run. The game can do without them.</summary>
public sealed class FirebaseManager : Manager<FirebaseManager>
{
    public bool isInit;
    public readonly FirebaseCrashlytics crashlytics = new();
    public readonly FirebaseRemoteConfig remoteConfig = new();
    public readonly FirebaseNotificationController notificationController = new();
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>
    /// Belongs to AnalyticsManager, so OnAttach does not add it to this node, though Init starts
    /// it.
    /// </summary>
    public FirebaseAnalytics analytics => AnalyticsManager.Instance.firebaseAnalytics;

    protected override void OnAttach() => Node.With(crashlytics).With(remoteConfig).With(notificationController);

    protected override void OnStart() => Start(CheckDependencies());

    IEnumerator<Wait> CheckDependencies()
    {
        var check = Services.CheckDependencies();
        yield return Wait.For(check);
        // The result is read only after success; a failed check keeps the initial UnavailableOther
        // and so ends in the error branch.
        if (check.Status == OperationStatus.Succeeded) dependencyStatus = check.Result;
        if (dependencyStatus == DependencyStatus.Available) Init();
        else Log.Error($"Could not resolve all Firebase dependencies: {dependencyStatus}");
    }

    void Init()
    {
        Log.Info("FirebaseManager Init Successfully");
        isInit = true;
        analytics.Init();
        crashlytics.Init();
        remoteConfig.Init();
        notificationController.Init();
        Log.Error("Init Firbase Completed");
    }
}
