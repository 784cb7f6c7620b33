/*
 * Runs the settings popup. The two switches toggle SoundManager and then redraw from its state, so
 * the pictures hold no state of their own. The ways out to another popup, and plain closing, pass
 * through GiveWayTo, which stores what comes next and hides this view; HideViewOnAction then
 * closes it and opens the next.
 */
namespace LadleLane.Game;

/// <summary>Switches music and sound, and gives way to the language, notification, rating and credits popups.</summary>
public sealed partial class SettingView : SimplePopup
{
    public Image imageMusic = null!, imageSound = null!;
    public Sprite musicOnSprite = "ui/music-on", musicOffSprite = "ui/music-off";
    public Sprite soundOnSprite = "ui/sound-on", soundOffSprite = "ui/sound-off";

    /// <summary>What opens once the settings have closed.</summary>
    Action? action;

    static LevelSelectionUIManager Map => LevelSelectionUIManager.Current;

    /// <summary>
    /// The switch pictures are built without sprites, so they are filled in from SoundManager at
    /// each showing.
    /// </summary>
    public override void ShowView()
    {
        base.ShowView();
        SetMusic();
        SetSound();
    }

    public void OnMusicClick()
    {
        SoundManager.Instance.ToggleMusic();
        SetMusic();
        Bounce(imageMusic);
    }

    public void OnSoundClick()
    {
        SoundManager.Instance.ToggleSound();
        SetSound();
        Bounce(imageSound);
    }

    public void OnCloseClick() => GiveWayTo(null);

    public override void OnBackButtonPressed() => OnCloseClick();

    public void OnCreditClick() => GiveWayTo(Map.creditsView.ShowView);

    public void OnLanguageClick() => GiveWayTo(Map.languageSelectionView.ShowView);

    public void OnNotificationClick() => GiveWayTo(Map.notificationEnableView.ShowView);

    public void OnRateUsClick()
    {
        AnalyticsManager.Instance.LogEvent_RateButtonCicked();
        // Brings the settings back when the rating popup closes. That popup clears its action as
        // it runs it, so it is set anew on each visit.
        Map.rateUsView.action = ShowView;
        GiveWayTo(Map.rateUsView.ShowView);
    }

    public void OnPrivacyClick()
    {
        Click();
        Links.OpenPrivacyPage();
    }

    public void OnPlayerStoreUpdateClick() => Click();

    protected override void HideViewOnAction()
    {
        Close();
        action?.Invoke();
    }

    void SetMusic() => ShowSwitch(SoundManager.Instance.Music, imageMusic, musicSwitch, musicOnSprite, musicOffSprite);

    void SetSound() => ShowSwitch(SoundManager.Instance.Sound, imageSound, soundSwitch, soundOnSprite, soundOffSprite);

    static void ShowSwitch(bool on, Image icon, Image lever, Sprite onSprite, Sprite offSprite) =>
        (icon.Sprite, lever.Sprite) = on ? (onSprite, "ui/switch-on") : (offSprite, "ui/switch-off");

    /// <summary>
    /// Relies on the ButtomClickAnimation that SwitchRow puts on both icons.
    /// </summary>
    static void Bounce(Image icon) => icon.Node.Get<ButtomClickAnimation>().OnButtonClick();

    void GiveWayTo(Action? next)
    {
        Click();
        // Set before hiding, because HideViewOnAction reads it. A plain close stores null, or the
        // popup chosen on an earlier visit would open again.
        action = next;
        HideView();
    }
}
