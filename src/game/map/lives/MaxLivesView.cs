/*
 * Shows one popup in two forms, chosen from the lives at the moment it opens: a full stock, or
 * unlimited lives for a time. ShowView asks EnergyManager which holds and sets the title and the
 * picture before the popup appears. Play hands over to LevelSelectionUIManager and then closes
 * this popup.
 */
namespace LadleLane.Game;

/// <summary>Tells a player who has no need of lives to go and play.</summary>
public sealed class MaxLivesView : SimplePopup
{
    public Label title = null!;
    public Node maxLife = null!, infiniteLife = null!;

    public override void ShowView()
    {
        SetData();
        base.ShowView();
    }

    public void SetData()
    {
        // Unlimited lives win when the stock is full as well, so the two pictures do not show
        // together.
        var infinite = EnergyManager.Instance.IsInfiniteEnergy();
        title.Term = infinite ? "Infinite Lives" : "Lives Full!";
        infiniteLife.Active = infinite;
        maxLife.Active = !infinite;
    }

    public void OnPlayClick()
    {
        Click();
        LevelSelectionUIManager.Current.AutoOpenLevelPopUpView();
        HideView();
    }

    public void OnCloseClick()
    {
        Click();
        HideView();
    }

    protected override void Build(Popup popup) => popup
        .Title(title = Readout())
        .Close(OnCloseClick)
        .Body(
            maxLife = Picture("ui/heart", "You are rested and ready. Time to cook!"),
            infiniteLife = Picture("ui/heart-infinite", "Play all you like until the timer runs out!"))
        .Buttons(Primary("Play", OnPlayClick));

    static Node Picture(Sprite heart, string term) =>
        Column(12, Box(280, 280, Fx.Sunburst(380), Icon(heart, 220).And(Fx.Pulse())), Prose(term, 820));
}
