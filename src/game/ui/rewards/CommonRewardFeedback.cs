/*
 * The ShowView overloads turn their data into one list of rewards. Begin opens the popup, Fill
 * gives each reward the next slot and a target, and SetNumberOfBoosts resets the slots and starts
 * the motion. From there coroutines lead: PlayInAnimation pops the prizes and starts the count,
 * OutAnimation sends each off through MoveAnimation, and HideView closes and runs the callback.
 * The slots are built once and reused, so each showing must clear what the last one left.
 */
namespace LadleLane.Game;

/// <summary>Pops the goods of a purchase or prize in one by one, counts the balances up, and flies each icon to its place.</summary>
public sealed partial class CommonRewardFeedback : PurchaseFeedback
{
    const string GlowIn = "CommonRewardFeedbackAlphaAnimation", GlowOut = "CommonRewardFeedbackAnimation";
    const float CountDelay = 1.5f, CountSeconds = 1.5f, TakeOffGap = 0.15f, ShrinkSeconds = 0.2f;

    public Node gemEndPos = null!, lifeEndPos = null!, boosterEndPos = null!, coinPos = null!;
    public Curve inXCurve = Curve.Overshoot, inYCurve = new((0, 0), (0.5f, 1.2f), (0.78f, 0.95f), (1, 1));
    public Vector2 startingScale = Vector2.Zero, intermediateScale = new(0.45f);
    public float feedbackInterval = 0.2f, waitTime = 2;

    /// <summary>Real seconds: X of a slot's pop, Y of an icon's flight.</summary>
    public Vector2 feedbackSpeed = new(0.4f, 0.6f);

    // Each frame of a flight starts from where the icon is, so these stay low until the very end.
    public Curve outXCurve = new((0, 0), (0.6f, 0.09f), (0.85f, 0.3f), (1, 1));
    public Curve outYCurve = new((0, -0.02f), (0.6f, 0.07f), (0.85f, 0.3f), (1, 1));
    public Curve scaleChangeCurve = new((0, 0), (0.8f, 0.15f), (1, 1)), scaleOutCurve = Curve.EaseIn;

    readonly List<RewardSlot> slots = [];
    /// <summary>
    /// Runs parallel to slots: entry i is where the icon of slot i flies. Its length is also the
    /// number of slots in use.
    /// </summary>
    readonly List<Node> targetTransform = [];
    Action? action;

    int numberofBoosts => targetTransform.Count;

    public void ShowView(IAPBundleData bundle) =>
        ShowGemsFirst(bundle.numberOfGems, bundle.iAPBoostersData, bundle.infiniteEnergyMin, null);

    public void ShowView(OfferData offer, Action? action) => ShowView(Reward.List(
        offer.isCoin ? offer.coins : 0, offer.isGem ? offer.gems : 0, offer.offerBoostersData, offer.infiniteEnergyMin), action);

    public void ShowView(LiveOfferRewardData offer, Action? action) => ShowView(Reward.List(
        offer.isCoin ? offer.coins : 0, offer.isGem ? offer.gems : 0, offer.iapBoostersData, offer.infiniteEnergyMin), action);

    public void ShowView(GameUpdataReward reward, Action? action) =>
        ShowGemsFirst(reward.gemsQuantity, [reward.booster], reward.infiniteEnergyMin, action);

    public void ShowView(int coinAmount, Action? action) => ShowView([Reward.Coins(coinAmount)], action);

    /// <summary>Shows goods that have already been granted. <paramref name="action"/> runs when the popup closes.</summary>
    public void ShowView(IReadOnlyList<Reward> rewards, Action? action = null)
    {
        // Comes before the loop because opening resets the balances that CoinsPurchased and
        // GemsPurchased then step back, and because Fill counts on an empty target list. Rewards
        // beyond the number of slots are left out, since Fill would index past the end.
        Begin(action);
        foreach (var reward in rewards.Take(slots.Count))
        {
            Fill(reward.Sprite, reward.Caption, PlaceOf(reward.Kind));
            if (reward.Kind == RewardKind.Coins) CoinsPurchased(reward.Amount);
            if (reward.Kind == RewardKind.Gems) GemsPurchased(reward.Amount);
        }
        SetNumberOfBoosts();
    }

    public void ShowNoAdsFeedback()
    {
        Begin(null);
        Fill(DataManager.Instance.commonSpriteData.noAdsSprite, "", boosterEndPos);
        SetNumberOfBoosts();
    }

    /// <summary>It closes before the callback runs, so that the callback may show it again.</summary>
    public override void HideView()
    {
        // The field is cleared before the callback runs. A callback that shows the popup again
        // sets a new action in Begin, and clearing afterwards would wipe that one.
        var completed = action;
        action = null;
        Close();
        completed?.Invoke();
    }

    /// <summary>These rewards always have a slot for gems, also when there are none.</summary>
    void ShowGemsFirst(int gems, List<IAPBoosterData> boosters, int minutes, Action? completed) =>
        ShowView([Reward.Gems(gems), .. Reward.List(boosters: boosters, minutes: minutes)], completed);

    void Begin(Action? completed)
    {
        action = completed;
        JoinList();
        Open(lockMap: false);
        targetTransform.Clear();
    }

    void Fill(Sprite? picture, string caption, Node target)
    {
        // The count is read before the target is added, so it is the index of the next free slot:
        // 0 for the first reward, 1 for the second.
        var slot = slots[numberofBoosts];
        (slot.purchasedBoostImage.Sprite, slot.quantityText.Text) = (picture, caption);
        targetTransform.Add(target);
    }

    Node PlaceOf(RewardKind kind) => kind switch
    {
        RewardKind.Coins => coinPos,
        RewardKind.Gems => gemEndPos,
        RewardKind.InfiniteLives => lifeEndPos,
        _ => boosterEndPos,
    };

    void SetNumberOfBoosts()
    {
        // Goes over all slots, not just the filled ones: with three rewards, 0 to 2 are switched
        // on and 3 to 9 off. Icons used before were left shrunk at their targets with their
        // captions off, so position, scale and caption are set anew.
        for (var i = 0; i < slots.Count; i++)
        {
            var slot = slots[i];
            (slot.MovingObject.Position, slot.MovingObject.Scale) = (Vector2.Zero, Vector2.Zero);
            slot.boostObject.Active = slot.quantityText.Node.Active = i < numberofBoosts;
            if (slot.boostObject.Active) slot.BGFlower.Play(GlowIn);
        }
        frame.Play(FrameIn);
        Start(PlayInAnimation());
    }

    IEnumerator<Wait> PlayInAnimation()
    {
        SlideBar(shown: true);
        for (var i = 0; i < numberofBoosts; i++)
        {
            Start(LerpObject(slots[i].MovingObject, startingScale, Vector2.One, inXCurve, inYCurve, feedbackSpeed.X));
            slots[i].Sparkles.Play();
            yield return Wait.Seconds(feedbackInterval);
        }
        CountUp(CountDelay, CountSeconds);
        // With the default times the bar leaves as the count ends. The count waits 1.5 seconds and
        // runs 1.5, and this wait of 2 plus the 1 second that opens OutAnimation also makes 3.
        yield return Wait.Seconds(waitTime);
        Start(OutAnimation());
    }

    IEnumerator<Wait> OutAnimation()
    {
        yield return Wait.Seconds(1);
        SlideBar(shown: false);
        frame.Play(FrameOut);
        for (var i = 0; i < numberofBoosts; i++)
        {
            var (slot, target) = (slots[i], targetTransform[i]);
            slot.BGFlower.Play(GlowOut);
            slot.quantityText.Node.Active = false;
            slot.Sparkles.Stop();
            yield return Wait.Seconds(TakeOffGap);
            Start(MoveAnimation(slot.MovingObject, target, intermediateScale, feedbackSpeed.Y));
            // The last prize also waits out its flight. After its take-off come 0.15 + 0.6 + 0.5
            // seconds before HideView, while flight and shrinking need about 0.6 + 0.2, so the
            // popup does not close on a moving icon.
            yield return Wait.Seconds(TakeOffGap + (i == numberofBoosts - 1 ? feedbackSpeed.Y : 0));
        }
        yield return Wait.Seconds(0.5f);
        HideView();
    }

    IEnumerator<Wait> MoveAnimation(Node icon, Node endPosition, Vector2 intermediateFeedbackScale, float runSpeed)
    {
        yield return Wait.Frame;
        SoundManager.Instance.PlaySFX(Sfx.Whoosh);
        foreach (var t in Progress.OverRealTime(runSpeed))
        {
            icon.Scale = Vector2.Lerp(icon.Scale, intermediateFeedbackScale, scaleChangeCurve[t]);
            // The blend covers a share of the distance still left, so small shares add up: six
            // frames at 0.1 leave 0.9 to the sixth, about 0.53 of the way. The curves end at 1 so
            // that the icon lands on its target.
            icon.ScreenPosition = Tween.Blend(icon.ScreenPosition, endPosition.ScreenPosition, outXCurve, outYCurve, t);
            yield return Wait.Frame;
        }
        var shrinking = Progress.OverRealTime(ShrinkSeconds);
        yield return Wait.For(Tween.Scale(icon, intermediateFeedbackScale, Vector2.Zero, scaleOutCurve, shrinking));
    }
}
