/*
 * Offers the languages as buttons and keeps the tapped one apart from the language in force. A
 * tapped button raises the static onLanguageChange event if Localization has its language; the
 * handler here stores the choice and redraws the buttons. OK writes the choice to Localization,
 * then takes the same way out as the close button.
 */
namespace LadleLane.Game;

/// <summary>Marks the language that the player taps, and applies it only on OK.</summary>
public sealed partial class LanguageSelectionView : SimplePopup
{
    public Sprite selectedSprite = "ui/button-green", unSelectedSprite = "ui/card";
    public List<LanguageButtonView> languageButtonsView = [];

    string previouslanguage = "", selectedLanguage = "";

    public delegate void OnLanguageChange(string language);

    public static event OnLanguageChange? onLanguageChange;

    public static void RaiseOnLanguageChange(string language) => onLanguageChange?.Invoke(language);

    public override void ShowView()
    {
        base.ShowView();
        previouslanguage = Localization.CurrentLanguage;
        Event_OnLanguageChange(previouslanguage);
    }

    public void OnOkClick()
    {
        Localization.CurrentLanguage = selectedLanguage;
        OnCloseClick();
    }

    public void OnCloseClick()
    {
        HideView();
        ButtonClick();
        // OnOkClick writes the language before it comes here, so going from English to German logs
        // German; closing without OK leaves both equal and logs nothing.
        if (previouslanguage != Localization.CurrentLanguage)
            AnalyticsManager.Instance.LogEvent_LanguageSelected(Localization.CurrentLanguage);
    }

    public void ButtonClick() => Click();

    protected override void HideViewOnAction()
    {
        LevelSelectionUIManager.Instance?.levelSelectionView.OnSettingClick();
        Close();
    }

    protected override void OnEnable() => onLanguageChange += Event_OnLanguageChange;

    protected override void OnDisable()
    {
        base.OnDisable();
        // The event is static, so a handler left on it would keep this view referenced and still
        // reacting.
        onLanguageChange -= Event_OnLanguageChange;
    }

    void Event_OnLanguageChange(string language)
    {
        selectedLanguage = language;
        foreach (var button in languageButtonsView)
        {
            var marked = button.Language == language;
            button.buttonImage.Sprite = marked ? selectedSprite : unSelectedSprite;
            (button.selectedObject.Active, button.unSelectedObject.Active) = (marked, !marked);
        }
    }
}
