namespace LadleLane.Game;

/// <summary>Asks how the player likes the game, and leads to the store page or to a mail.</summary>
public sealed partial class RateUsView : SimplePopup
{
    /// <summary>Runs once, when the popup has closed.</summary>
    public Action? action;

    public string mailId = Settings.Text("complaintMail");

    public override void ShowView()
    {
        base.ShowView();
        AnalyticsManager.Instance.LogEvent_RatingScreenOpened();
    }

    public void OnSoundGreateClick()
    {
        Click();
        HideThen(Links.OpenStorePage);
    }

    public void OnComplainClick()
    {
        Click();
        AnalyticsManager.Instance.LogEvent_RateComplainButtonCicked();
        HideThen(() => Links.WriteTo(mailId));
    }

    public void OnCloseClick() => HideView();

    protected override void HideViewOnAction()
    {
        var followUp = action;
        action = null;
        Close();
        followUp?.Invoke();
    }

    /// <summary>The link comes after the follow-up, so that a notice about it ends up on top of the settings and not under them.</summary>
    void HideThen(Action openLink)
    {
        action += openLink;
        HideView();
    }
}
