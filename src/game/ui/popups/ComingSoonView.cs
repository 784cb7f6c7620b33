namespace LadleLane.Game;

/// <summary>Says that there is no world yet behind the last gate.</summary>
public sealed class ComingSoonView : SimplePopup
{
    public void OnCloseClick()
    {
        Click();
        HideView();
    }

    protected override void Build(Popup popup) => popup
        .Title("Coming soon")
        .Close(OnCloseClick)
        .Body(
            Picture("map/world-soon", 520, 380).Holding(Fx.Glitter(520, 340)),
            Prose("You have cooked your way to the end of the lane. New kitchens are being built!", 800));
}
