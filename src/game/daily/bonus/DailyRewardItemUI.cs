/*
 * Fills one card from a calendar record and a day index, and later ticks it when the claim
 * animation calls Stamp. SetUI compares the index with DailyRewardManager.today, so SetToday must
 * have run first, and then branches to a layout with the prizes in view or to a closed gift.
 * Filling the gift card also writes a preference, because it moves the record on to its next
 * alternative.
 */
namespace LadleLane.Game;

/// <summary>One day's card on the bonus calendar.</summary>
public sealed class DailyRewardItemUI : View
{
    const string StampState = "Stamp";

    public Sprite todayCardSprite = "daily/card-today", regularCardSprite = "ui/card", giftBoxSprite = "ui/gift";
    public Node todayTag = null!, tommorowTag = null!, colletedSign = null!;
    public Label dayNumberTag = null!;
    public Image cardImage = null!;
    public ParticleSystem dayGlow = null!;
    public int dayIndex;
    public DayRewardData dayRewardData = null!;
    public DayRewardDataItem dayRewardDataItem = null!;

    PrizeTag[] items = [];
    Node gift = null!;
    Node goods = null!;
    Animator animator = null!;

    static DailyRewardManager Manager => DailyRewardManager.Current;

    public void SetUI(DayRewardData day, int index)
    {
        (dayRewardData, dayIndex) = (day, index);
        cardImage.Sprite = Manager.IsToday(index) ? todayCardSprite : regularCardSprite;
        // With today at 2, cards 0 and 1 open ticked; today's own card stays unticked until Stamp.
        ShowCollected(index < Manager.today);
        if (Manager.IsNonRepeatDay(index)) SetNonRepeatDayUI();
        else SetRepeatDayUI();
    }

    public void SetNonRepeatDayUI()
    {
        dayRewardDataItem = Manager.GetOneToFiveDayRewardDataItem(dayRewardData);
        PrizeTag.SetItemImageAndText(items, dayRewardDataItem.itemsInfo);
        // A lone prize grows to 1.5 times to fill the space of the second tag. This must follow
        // SetItemImageAndText, which decides whether that tag is active.
        items[0].Node.Scale = new(items[1].Node.Active ? 1 : 1.5f);
        gift.Active = false;
        ShowTag(Manager.IsToday(dayIndex), Manager.IsTomorrow(dayIndex), $"{dayIndex + 1}");
    }

    public void SetRepeatDayUI()
    {
        dayRewardDataItem = Manager.GetFivePlusDayRewardDataItem(dayRewardData);
        // The view reads SelectedItem after SetUI returns, so this step decides which alternative
        // the gift pays. Each refill of the card moves it on again, and past the last one it
        // returns to 0.
        dayRewardData.IncreaseSelectedItem();
        PrizeTag.SetItemImageAndText(items, []);
        gift.Active = true;
        // The index is not raised by one here: a gift at index 5 follows day 5 and reads "Day 5
        // +".
        ShowTag(isToday: false, isTomorrow: false, $"{dayIndex} +");
    }

    /// <summary>Brings the tick down on the card.</summary>
    public void Stamp()
    {
        // The tick has to be active before the animation scales it down into place.
        ShowCollected(true);
        animator.Play(StampState);
    }

    protected override void Build(Node root)
    {
        items = [Part(new PrizeTag(100)), Part(new PrizeTag(100))];
        goods = Row(6, items[0], items[1], gift = Icon(giftBoxSprite, 156).And(Fx.Bob(6))).At(0, 22);
        cardImage = root.Sized(240, 270).Add(new Image());
        root.With(
            todayTag = Text("Today", Lettering.White(44)).AtMost(196).At(0, -92),
            tommorowTag = Text("Tomorrow").AtMost(196).At(0, -92),
            dayNumberTag = Readout().AtMost(196).At(0, -92),
            goods,
            colletedSign = Icon("ui/tick", 112).At(0, 0).Named("Collected"),
            dayGlow = Widget(Fx.Twinkle(230, 260)));
        animator = root.Add(new Animator { RealTime = true });
        animator.Once(StampState, 0.35f).Scale(colletedSign, (0, 3), (0.7f, 0.9f), (1, 1));
    }

    /// <summary>A claimed day's pictures fade under the tick, but its amounts stay as clear as any other day's.</summary>
    void ShowCollected(bool collected)
    {
        colletedSign.Active = collected;
        var alpha = collected ? 0.45f : 1;
        foreach (var item in items) item.rewardImage.Alpha = alpha;
        gift.Get<Image>().Alpha = alpha;
    }

    /// <summary>
    /// The three labels share one spot, so exactly one is on, and the number gives way to either
    /// word.
    /// </summary>
    void ShowTag(bool isToday, bool isTomorrow, string number)
    {
        (todayTag.Active, tommorowTag.Active, dayNumberTag.Node.Active) = (isToday, isTomorrow, !isToday && !isTomorrow);
        dayNumberTag.SetTerm("Day {day}", ("day", number));
    }
}
