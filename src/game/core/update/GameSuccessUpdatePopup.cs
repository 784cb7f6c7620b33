/*
 * Shows the update reward that GameUpdateHandler holds and passes the OK click back to it. The
 * auto-open check asks GameUpdateUIHandler whether a reward is due, and ShowView fills in the
 * amounts before the popup appears. The reward is read afresh at each showing, from the same
 * object that is later paid out, so the two agree.
 */
namespace LadleLane.Game;

/// <summary>Thanks the player for an update. Only its OK button takes the reward; backing out keeps it for next time.</summary>
public sealed class GameSuccessUpdatePopup : SimplePopup, IAutoOpenable
{
    Label gemsQuantityText = null!, infiniteEnergyText = null!, boosterQuantityText = null!;
    Image boosterImage = null!;

    protected override bool LocksMap => false;

    public bool CanShowPopup() => GameUpdateUIHandler.Current.CanShowUpdateSuccessPopup();

    public void ShowPopup() => ShowView();

    public void HidePopup() => HideView();

    public override void ShowView()
    {
        // SetReward writes to labels and an image that Build creates, so Build must have run by
        // now.
        SetReward();
        base.ShowView();
    }

    protected override void Build(Popup popup) => popup
        .Title("Thanks for updating!")
        .Body(
            Prose("Here is a little something from the chef."),
            Row(28,
                Gift(Icon("ui/gem", 140).And(new Rotate()), out gemsQuantityText),
                Gift(Icon("ui/heart-infinite", 140), out infiniteEnergyText),
                Gift(boosterImage = Icon(null, 140), out boosterQuantityText)))
        .Buttons(Primary("OK", OnOkClick));

    static Node Gift(Image picture, out Label amount) =>
        Card(picture, amount = Readout(Lettering.Heading).AtMost(190), Fx.Glitter(220, 200).Pin(Edge.Top, 0, 100)).Sized(250, 0);

    /// <summary>
    /// A type with no entry in the booster data gives null, which leaves the picture without a
    /// sprite.
    /// </summary>
    static Sprite? GetBoosterSprite(BoosterType type) =>
        DataManager.Instance.boostersData.boosterInfos.Find(each => each.type == type)?.sprite;

    void SetReward()
    {
        var reward = GameUpdateHandler.Instance.gameUpdataReward;
        gemsQuantityText.SetTerm("x{count}", ("count", reward.gemsQuantity));
        infiniteEnergyText.SetTerm("{0} Min", ("0", reward.infiniteEnergyMin));
        boosterImage.Sprite = GetBoosterSprite(reward.booster.type);
        boosterQuantityText.SetTerm("x{count}", ("count", reward.booster.quantity));
    }

    void OnOkClick()
    {
        Click();
        // This also clears HasUpdateTaken, so CanShowPopup turns false once the reward is taken.
        GameUpdateHandler.Instance.OnAppUpdateSuccessShown();
        HideView();
    }
}
