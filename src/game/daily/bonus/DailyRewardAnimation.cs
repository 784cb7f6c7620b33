/*
 * Runs the daily bonus as a timed sequence across two views. ShowAnimation sets the day and plays
 * the calendar's entrance, and it must come first because the later steps choose their states by
 * that day. PlayAnimationOut claims the bonus and starts Present, which swaps the calendar for the
 * collect view, opens the box and sends the prizes flying. HideAnimation then fades the collect
 * view out and closes both.
 */
namespace LadleLane.Game;

/// <summary>Directs the daily bonus from the calendar's entrance, through the claim, to the prizes' flight to their counters.</summary>
public sealed class DailyRewardAnimation(DailyRewardView calendar, DailyRewardCollectView collectView) : Component
{
    /// <summary>Today, counted from 1.</summary>
    public int day;

    /// <summary>
    /// Durations in seconds, objectMoveSpeed included: a larger value makes the flight slower.
    /// </summary>
    public float waitTime = 2, giftWaitTime = 2, nonGiftWaitTime = 1, objectMoveSpeed = 1, outTime = 0.2f;
    public Vector2 objectStartScale = Vector2.One, objectEndScale = Vector2.Zero;
    public Curve objectMoveCurveX = Curve.EaseInOut, objectMoveCurveY = Curve.Anticipate;
    /// <summary>
    /// Gives the share of the way from start to end scale: with the default scales, 0.7 at nine
    /// tenths of the flight leaves a prize at 0.3 of its size.
    /// </summary>
    public Curve objectScaleCurve = new((0, 0), (0.25f, -0.1f), (0.9f, 0.7f), (1, 1));

    /// <summary>
    /// The manager counts days from 0, hence the subtraction.
    /// </summary>
    bool IsGiftDay => !DailyRewardManager.Current.IsNonRepeatDay(day - 1);

    public void ShowAnimation(int dayIndex)
    {
        day = dayIndex + 1;
        calendar.tapToClaimButton.Node.Active = true;
        PrizeTag.SetItemImageAndText(calendar.todaysPrizes, DailyRewardManager.Current.itemsInfo, "{minutes} min");
        calendar.dailyRewardViewAnimation.Play(DailyRewardView.Intro);
        calendar.dailyRewardItemsUI[dayIndex].dayGlow.Play();
        SoundManager.Instance.PlaySFX(Sfx.Whoosh);
    }

    public void PlayAnimationOut()
    {
        calendar.tapToClaimButton.Node.Active = false;
        (collectView.normalGift.Node.Active, collectView.onlyGift.Node.Active) = (!IsGiftDay, IsGiftDay);
        calendar.OnTapToContinue();
        calendar.dailyRewardViewAnimation.Play(DailyRewardView.OutState(day));
        SoundManager.Instance.PlaySFX(Sfx.Reward);
        Start(Present());
    }

    public void HideAnimation()
    {
        collectView.dailyRewardCollectViewAnimation.Play(DailyRewardCollectView.OutState);
        // The wait lets the closing animation play before the views go; its default matches the
        // 0.2 seconds of OutState.
        After(outTime, OnHide);
    }

    public void OnHide()
    {
        collectView.HideView();
        calendar.HidePopup();
    }

    IEnumerator<Wait> Present()
    {
        yield return Wait.RealSeconds(waitTime);
        calendar.HideView();
        collectView.ShowView();
        collectView.dailyRewardCollectViewAnimation.Play(IsGiftDay ? DailyRewardCollectView.GiftState : DailyRewardCollectView.PlainState);
        if (IsGiftDay) collectView.onlyGift.Burst();
        else collectView.normalGift.ShowOpen();
        yield return Wait.RealSeconds(IsGiftDay ? giftWaitTime : nonGiftWaitTime);

        SoundManager.Instance.PlaySFX(Sfx.Whoosh);
        // Pairs tags with items in order and stops at the shorter list, so a spare tag stays put
        // when there is one prize. The flights run side by side.
        foreach (var (tag, item) in collectView.rewards.Zip(collectView.itemInfos)) Start(Fly(tag, DailyPrizes.PlaceOf(item.Prize.Kind)));
        // Waits as long as a flight lasts, in game time as the flights do, so hiding starts as the
        // prizes arrive.
        yield return Wait.Seconds(objectMoveSpeed);
        HideAnimation();
    }

    IEnumerator<Wait> Fly(Node prize, Node place)
    {
        // Both ends are read once, so a counter that moves during the flight is not followed.
        var (start, end) = (prize.ScreenPosition, place.ScreenPosition);
        foreach (var t in Progress.OverGameTime(objectMoveSpeed))
        {
            prize.ScreenPosition = Tween.Blend(start, end, objectMoveCurveX, objectMoveCurveY, t);
            prize.Scale = Vector2.Lerp(objectStartScale, objectEndScale, objectScaleCurve[t]);
            yield return Wait.Frame;
        }
    }
}
