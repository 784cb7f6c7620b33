namespace LadleLane.Game;

/// <summary>The player's gems, kept up to date, for a popup that may open where no top bar shows them.</summary>
sealed class GemBalance : View
{
    Label playerGemsAmountText = null!;

    // "You have" comes first, the way the language reads.
    protected override void Build(Node root) =>
        root.With(new Stack { Gap = 32, FollowsReading = true }).With(Text("You have").AtMost(300), CounterPill("ui/gem", playerGemsAmountText = Readout()));

    protected override void OnEnable()
    {
        Show(DataManager.Instance.playerData.Gem);
        EventManager.onGemChange += Show;
    }

    protected override void OnDisable() => EventManager.onGemChange -= Show;

    void Show(int gems) => playerGemsAmountText.SetNumber(gems);
}
