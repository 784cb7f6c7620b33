namespace LadleLane.Game;

partial class LanguageSelectionView
{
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

        LanguageButtonView Choice(string language, string ownName) => Widget(new LanguageButtonView(language, ownName, ButtonClick));
    }
}
