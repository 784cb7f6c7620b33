namespace LadleLane.Game;

/// <summary>One language on offer, lettered with its own name for itself. Its object is named after the language.</summary>
public sealed class LanguageButtonView(string language, string ownName, Action onClick) : View
{
    public Image buttonImage = null!;
    public Node selectedObject = null!, unSelectedObject = null!;

    public string Language => language;

    public Label SelectedText { get; } = Text(ownName, Lettering.White(56));

    public Label UnSelectedText { get; } = Text(ownName, Lettering.Ink(52));

    protected override void Build(Node root)
    {
        var tick = Icon("ui/tick", 72);
        selectedObject = Row(16, tick, SelectedText).At(0, -10).With(Fx.PopIn(tick));
        unSelectedObject = UnSelectedText.At(0, -8);
        buttonImage = root.Sized(430, 150).With(selectedObject, unSelectedObject).Add(new Image());
        Tap(SetLanguage, root).Named(language);
    }

    void SetLanguage()
    {
        onClick();
        if (Localization.HasLanguage(language)) LanguageSelectionView.RaiseOnLanguageChange(language);
    }
}

/// <summary>Letters the Arabic button. Labels join Arabic letters and run them right to left by themselves.</summary>
public sealed class ArabicLanguageFix : Component
{
    public Label arbicSelectedText = null!, arbicNotSelectedText = null!;

    protected override void OnEnable() => arbicSelectedText.Term = arbicNotSelectedText.Term = "عربى";
}
