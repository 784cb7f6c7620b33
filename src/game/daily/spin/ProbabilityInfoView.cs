/*
 * Lists the slots of the current wheel with their amounts and chances. Build makes the rows once,
 * and SetData refills them from the list that SpinRewardHandler has just put on the wheel, so
 * table and wheel agree. ToggleMode changes only the heading.
 */
namespace LadleLane.Game;

/// <summary>The table of what is on the wheel, and how likely each slot is.</summary>
public sealed class ProbabilityInfoView : SimplePopup
{
    /// <summary>
    /// The booster groups have no entry because SpinReward.RewardType has already turned them into
    /// a single booster. Another type that reaches SetData without a name here throws
    /// KeyNotFoundException.
    /// </summary>
    readonly Dictionary<SpinRewardType, string> rewardNames = new()
    {
        [SpinRewardType.NONE] = "None",
        [SpinRewardType.COIN] = "Coins",
        [SpinRewardType.GEM] = "Gems",
        [SpinRewardType.BOOSTER_LOLIPOP] = "Lollipop Booster",
        [SpinRewardType.INFINITE_ENERGY] = "Infinite Energy",
        [SpinRewardType.RESPIN] = "Re Spin",
        [SpinRewardType.BOOSTER_INSTACOOK] = "Insta Cook Booster",
        [SpinRewardType.BOOSTER_DOUBLECOIN] = "Double Coin Booster",
        [SpinRewardType.BOOSTER_BURNPROOF] = "BurnProof Booster",
        [SpinRewardType.BOOSTER_WAITER] = "Waiter Booster",
        [SpinRewardType.BOOSTER_WONDERDISH] = "WonderDish Booster",
        [SpinRewardType.BOOSTER_ZESTRO] = "Zestro Booster",
    };

    readonly List<Line> lines = [];
    Label headingText = null!;

    public void SetData(SpinReward[] currentRewardList)
    {
        // Zip stops at the shorter side, so rows beyond the end of the list would keep their
        // earlier contents.
        foreach (var (line, reward) in lines.Zip(currentRewardList))
        {
            (line.Picture.Sprite, line.Name.Term) = (reward.Picture(), rewardNames[reward.RewardType]);
            line.Amount.SetTerm("x{count}", ("count", reward.rewardAmount));
            // This is the weight from the catalogue, while the draw divides by the sum of the
            // weights. The two agree when a wheel's weights add up to 100: a weight of 25 is then
            // drawn a quarter of the time.
            line.Probability.Text = Localization.Percent(reward.probabilityPercent);
        }
    }

    public void SetActive(bool toggleValue)
    {
        Click();
        if (toggleValue) ShowView();
        else HideView();
    }

    public void ToggleMode(bool currentMode) => headingText.Term = currentMode ? "Premium spin" : "Lucky spin";

    public override void OnBackButtonPressed() => OnCloseClick();

    protected override void Build(Popup popup) => popup
        .Title(headingText = Readout())
        .Close(OnCloseClick)
        .Body(Well("Chances", Column(2, [.. Enumerable.Range(1, SpinWheel._totalPrizeCount).Select(AddLine)])));

    void OnCloseClick() => SetActive(false);

    /// <summary>
    /// Adds to lines as it builds, so the order of the calls ties row 1 to slot 0.
    /// </summary>
    Node AddLine(int number)
    {
        var line = new Line(Icon(null, 64), Readout().Within(470, 50), Readout().Within(150), Readout().Within(150));
        line.Name.Align = TextAlign.Left;
        lines.Add(line);
        var row = Row(16, Readout(new(34, Palette.Ink), $"{number}").Within(44),
            line.Picture, line.Name, line.Amount, line.Probability);
        return row.Padded(16, 2).With(new Block { Color = Palette.Cream, CornerRadius = 20, Enabled = number % 2 == 1 });
    }

    /// <summary>One prize's row of the table.</summary>
    sealed record Line(Image Picture, Label Name, Label Amount, Label Probability);
}
