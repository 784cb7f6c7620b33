namespace LadleLane.Game;

/// <summary>What both ways to an advert service share: asking for consent before it starts, and waiting for a late advert.</summary>
public abstract class AdPath : Component
{
    public const string PrefsKeyConsent = "PkConsent";
    const float PatienceSeconds = 2;

    public static bool IsAskedForConsent() => Preferences.HasKey(PrefsKeyConsent);

    /// <summary>The service starts without asking, and no earlier run has asked either: no consent panel shows in this run.</summary>
    public static bool StartsUnasked => !IsAskedForConsent() && !Services.Adverts.NeedsConsent;

    public static void SetConsent() => Preferences.SetInt(PrefsKeyConsent, 1);

    public void OnConsentFeedback()
    {
        SetConsent();
        SelfInitialize();
    }

    public abstract void SelfInitialize();

    protected override void OnStart()
    {
        if (IsAskedForConsent() || !Services.Adverts.NeedsConsent) SelfInitialize();
        else Start(AskForConsent());
    }

    /// <summary>Shows a loaded advert now, or else loads one behind the busy overlay and says so if none comes.</summary>
    protected void ShowWhenLoaded(Func<bool> isLoaded, Action load, Action show)
    {
        if (isLoaded())
        {
            show();
            return;
        }
        load();
        var common = CommonUIManger.Instance;
        common.adLoadingView.ShowView();
        After(Wait.RealSeconds(PatienceSeconds), () =>
        {
            common.adLoadingView.HideView();
            if (isLoaded()) show();
            else common.noAdAvailableView.ShowView();
        });
    }

    IEnumerator<Wait> AskForConsent()
    {
        while (UIManager.Instance is null) yield return Wait.Frame;
        UIManager.Instance.adConsentView.ShowView(OnConsentFeedback);
    }
}
