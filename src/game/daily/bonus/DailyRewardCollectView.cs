namespace LadleLane.Game;

/// <summary>Shows the collected bonus by itself, for its prizes to fly from. Like the calendar, it stays off the open-popup list.</summary>
public sealed class DailyRewardCollectView : BaseView
{
    public const string PlainState = "None", GiftState = "Reward Collect Animation Gift Box", OutState = "Reward Collect Animation Out";

    public PrizeTag[] rewards = [];
    public List<ItemInfo> itemInfos = [];
    public Animator dailyRewardCollectViewAnimation = null!;

    /// <summary>The small box under a plain day's prizes, and the large one that a gift day's come out of.</summary>
    public GiftBox normalGift = null!, onlyGift = null!;

    /// <summary>Drops the large box in from above the screen.</summary>
    DailyRewardFX giftDrop = null!;

    Node giftPlace = null!;

    public void SetData(List<ItemInfo> items)
    {
        itemInfos = items;
        SetView();
        DailyRewardManager.Current.Collect();
    }

    public void SetView()
    {
        PrizeTag.SetItemImageAndText(rewards, itemInfos);
        foreach (var tag in rewards) (tag.Node.Position, tag.Node.Scale, tag.Node.Parent!.Active) = (default, Vector2.One, tag.Node.Active);
    }

    public void ShowView()
    {
        Log.Info("Daily reward collect show");
        Open();
    }

    public override void HideView() => Close();

    public void OnAnimationComplete() => HideView();

    protected override void Build(Popup popup)
    {
        rewards = [Part(new PrizeTag(280)), Part(new PrizeTag(280))];
        var prizes = Row(60, Box(280, 280, rewards[0]), Box(280, 280, rewards[1])).At(0, -70);
        var decorations = Box(Fx.Sunburst(860).At(0, -20), normalGift = GiftBox.Present().At(0, 260));
        // The ribbon has a layer of its own in front of the large box, whose confetti would otherwise hide its words.
        var ribbon = Box(Ribbon(Text("See you tomorrow!"), 860).At(0, -330));
        // The large box stays out of the decorations, which start at no size, so that it can fall while they grow. Its own
        // place has no size only in the first pose, which shows before the fall can begin.
        giftPlace = Box(onlyGift = GiftBox.Present().Scaled(1.4f)).At(0, 270);
        giftDrop = Node.Add(new DailyRewardFX { rewardObject = onlyGift.Node, giftInSpeed = 0.45f, xInCurve = Curve.Linear });
        popup.Root.With(decorations, giftPlace, ribbon, prizes);

        dailyRewardCollectViewAnimation = Node.Add(new Animator { RealTime = true });
        dailyRewardCollectViewAnimation.Once(PlainState, 0.35f)
            .Track(prizes, Channel.Scale, Curve.Overshoot)
            .Track(decorations, Channel.Scale, Curve.EaseOut)
            .Track(ribbon, Channel.Scale, Curve.EaseOut);
        dailyRewardCollectViewAnimation.Once(GiftState, 1.1f)
            .Scale(giftPlace, (0, 0), (0.001f, 1))
            .Event(0, DropGift)
            .Scale(decorations, (0, 0), (0.2f, 1))
            .Scale(ribbon, (0, 0), (0.2f, 1))
            .Scale(prizes, (0.48f, 0), (0.8f, 1.15f), (1, 1))
            .Y(prizes, (0.48f, 300), (0.8f, -20), (1, 0));
        dailyRewardCollectViewAnimation.Once(OutState, 0.2f).Alpha(bg, Palette.Dim.A, 0).Scale(decorations, 1, 0)
            .Scale(ribbon, 1, 0).Scale(giftPlace, 1, 0);
    }

    void DropGift()
    {
        var place = giftPlace.ScreenPosition;
        giftDrop.SetStartPosition(new(place.X, Screen.Visible.Y - 240));
        giftDrop.middlePos = place;
        giftDrop.StartGiftInAnimation();
    }
}
