namespace LadleLane.Game;

/// <summary>Asks, over the title, whether adverts may be shown. It can only be accepted, so it stays off the open-popup list.</summary>
public sealed class AdConsentView : View
{
    Action? onFeedback;

    public void ShowView(Action onFeedback)
    {
        this.onFeedback = onFeedback;
        Node.BringToFront();
        Node.Active = true;
    }

    public void OnYes()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        onFeedback?.Invoke();
        HideView();
    }

    public void HideView()
    {
        UIManager.Current.languageSelectionView.ShowView();
        Node.Active = false;
    }

    public void OnPrivacyPolicy()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        Links.OpenPrivacyPage();
    }

    protected override void Build(Node root) => Sheets.Dimmed(root)
        .Title("Your privacy")
        .Body(SimplePopup.Message("ui/shield",
            "Adverts keep this game free. Advert partners may use data from this device to choose them."))
        .Buttons(Secondary("Read the policy", OnPrivacyPolicy), Primary("Accept", OnYes));
}
