/*
 * Chooses the heading and icon by the current shift's special rule, then passes the callback to
 * ShowOffer; price, payment and answer are handled by ReviveOfferView.
 */
namespace LadleLane.Game;

/// <summary>Offers to play on after the shift's special rule was broken.</summary>
public sealed class SecondChanceView : ReviveOfferView
{
    Label headingText = null!;
    Image ruleImage = null!;

    /// <summary>
    /// Returned by reference, so the base's FreeUseCount++ changes the player's own stats before
    /// they are saved.
    /// </summary>
    protected override ref int FreeUseCount => ref Player.stats.secondChanceUseCount;

    public void ShowView(Action<bool> action)
    {
        var rule = GameplayManager.Current.levelData.specialConstraint;
        headingText.Term = rule switch
        {
            LevelSpecialConstraint.NoCustomerLeft => "Customer Left!",
            LevelSpecialConstraint.NoDustbin => "Food Wasted!",
            _ => "Food Burned!",
        };
        ruleImage.Sprite = DataManager.Instance.commonSpriteData.GetLevelSpecialConstraintSprite(rule);
        ShowOffer(action);
    }

    protected override void Build(Popup popup) => BuildOffer(
        popup, headingText = Text(""), ruleImage = Icon(null, 200).And(Fx.Bob()), Prose("Take a second chance and carry on cooking!"));
}
