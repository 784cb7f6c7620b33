namespace LadleLane.Game;

partial class LanguageSelectionView
{
    const float PanelLift = 84;

    protected override void Build(Popup popup)
    {
        languageButtonsView =
            [Choice("English", "English"), Choice("Spanish", "Español"), Choice("German", "Deutsch"), Choice("Arabic", "")];
        var arabic = languageButtonsView[^1];
        arabic.Node.Add(new ArabicLanguageFix { arbicSelectedText = arabic.SelectedText, arbicNotSelectedText = arabic.UnSelectedText });
        popup.Crest(Icon("ui/language", 150))
            .Title("Language")
            .Close(OnCloseClick)
            .Body(Grid(2, 24, [.. languageButtonsView.Select(button => button.Node)]))
            .Buttons(Primary("OK", OnOkClick));
        // On the first run the title's Play shows through the dimming below the panel, and OK must not lie over it.
        popup.Panel.Position -= new Vector2(0, PanelLift);

        LanguageButtonView Choice(string language, string ownName) => Widget(new LanguageButtonView(language, ownName, ButtonClick));
    }
}
