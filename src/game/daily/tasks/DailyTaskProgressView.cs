/*
 * Shows how many of the day's tasks are claimed and lets the player open the bonus gift once all
 * are. SetUI derives the box, rays, hint and bar from the manager's record. OnGiftClick has the
 * manager pay the bonus, then hands the drawn prize to the board's animation.
 */
namespace LadleLane.Game;

/// <summary>The bar of claimed tasks, and the gift box that opens when it is full.</summary>
public sealed class DailyTaskProgressView : View
{
    public UIPerfectFill progressBar = null!;
    public Button giftButton = null!;

    GiftBox box = null!;
    Node rays = null!;
    Label count = null!, hint = null!;

    static DailyTaskManager Manager => DailyTaskManager.Instance;

    public void SetUI()
    {
        // ClaimedTask reloads the record, so it runs before the other values are read from it.
        var claimed = Manager.ClaimedTask();
        var (all, taken) = (Manager.dailyTaskPlayerData.dailyTaskProgresses.Count, Manager.dailyTaskPlayerData.isBonusrewardClaimed);
        var waiting = giftButton.Interactable = rays.Active = Manager.IsBonusWaiting;
        if (taken) box.ShowOpen();
        else box.ShowShut(wobbling: waiting);
        hint.Term = taken ? "See you tomorrow!" : waiting ? "Tap to open!" : "Finish them all!";
        count.Text = $"{claimed} / {all}";
        // The divisor is at least 1, so a day without tasks gives an empty bar instead of 0 / 0.
        progressBar.Fill((float)claimed / Math.Max(all, 1));
    }

    public void OnGiftClick()
    {
        if (!Manager.IsBonusWaiting) return;
        SoundManager.Instance.PlayButtonClickSFX();
        // This call draws the bonus, so GetBonusRewardItemInfo has to come after it.
        Manager.OnDailyBonusCollected();
        var (ui, bonus) = (DailyTaskUIManager.Current, Manager.GetBonusRewardItemInfo()!);
        ui.SetDataAndInitUI();
        AnalyticsManager.Instance.LogEvent_DailyTaskBonusCliamed();
        ui.dailyTaskView.dailyTaskAnimation.PlayAnimation(bonus.dailyTaskBonusRewardType, bonus.SelectedQuantity);
    }

    protected override void Build(Node root)
    {
        giftButton = Tap(OnGiftClick, Box(240, 200, rays = Fx.Sunburst(340), box = GiftBox.Present().Scaled(0.76f)));
        var bar = DailyTaskItemUI.RoundedBar(316, count = Readout(), out progressBar);
        root.With(new Stack()).With(Well("Bonus", giftButton, hint = Readout(Lettering.Ink(32)).AtMost(316), bar).Sized(380, 0));
    }
}
