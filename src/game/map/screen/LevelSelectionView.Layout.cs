namespace LadleLane.Game;

partial class LevelSelectionView
{
    const float BarY = 62, SideSlide = 620, SideScale = 1f, SideGap = 36, SkyGap = 186;

    /// <summary>Keeps the widest caption of the free gems clear of the daily tasks' timer beside it.</summary>
    const float FreeGemsGap = 236;

    /// <summary>How far the world's name rises out of sight to make room for a banner at the top.</summary>
    const float TitleLift = 200;

    const string TitleAway = "Title Away", TitleBack = "Title Back";

    /// <summary>The columns of round buttons at the screen's sides. Three each keep them clear of most of the lane.</summary>
    public Node leftButtons = null!, rightButtons = null!;

    /// <summary>A row in the sky at the left, for offers that come and go.</summary>
    public Node offerButtons = null!;

    /// <summary>Where rewards fly to.</summary>
    public Node livesBar = null!, coinIcon = null!, gemIcon = null!, shopButton = null!;

    Label worldName = null!;
    Animator iconInOutAnimator = null!, titleAnimator = null!;
    bool titleAway;
    CanvasGroup balances = null!, icons = null!, counters = null!;

    protected override void Build(Node root) => root.With(Sides(), Bar());

    Node Sides()
    {
        shopButton = RoundButton("ui/shop", () => OnShopClick(0), Text("Shop")).Named(nameof(OnShopClick));
        leftButtons = Column(SideGap, shopButton, RoundButton("ui/globe", OnWorldSwitchClick, Text("Worlds")));
        leftButtons.Dock(Edge.TopLeft, 28, 128).Scaled(SideScale).With(offerButtons = Row(76).Dock(Edge.TopLeft, SkyGap));
        rightButtons = Column(SideGap, RoundButton("ui/advert", OnGemsAddClick, Text("Free gems"), captionWidth: 200).Dock(Edge.TopRight, -FreeGemsGap));
        rightButtons.Dock(Edge.TopRight, -34, 128).Scaled(SideScale);
        leftButtons.Add(new KeepClear());
        rightButtons.Add(new KeepClear());
        var ribbon = Ribbon(worldName = Readout(), 460, 100).Pin(Edge.Top, 0, 72);
        titleAnimator = ribbon.Add(new Animator { RealTime = true });
        titleAnimator.Once(TitleAway, 0.3f).Y(ribbon, 0, -TitleLift);
        titleAnimator.Once(TitleBack, 0.3f).Y(ribbon, -TitleLift, 0);

        var sides = Box(leftButtons, rightButtons, ribbon).With(new Canvas(CanvasOrder.Hud));
        icons = sides.Add(new CanvasGroup());
        iconInOutAnimator = sides.Add(new Animator { RealTime = true });
        iconInOutAnimator.Once(IconsOut, 0.3f).X(leftButtons, 0, -SideSlide).X(rightButtons, 0, SideSlide).Y(ribbon, 0, -SideSlide);
        iconInOutAnimator.Once(IconsIn, 0.3f).X(leftButtons, -SideSlide, 0).X(rightButtons, SideSlide, 0).Y(ribbon, -SideSlide, 0);
        return sides;
    }

    Node Bar()
    {
        var coins = CounterPill("ui/coin", textCoin = Readout(), OnCoinClick, 270);
        var gems = CounterPill("ui/gem", textGem = Readout(), OnGemClick, 220);
        (coinIcon, gemIcon) = (coins.Children[0], gems.Children[0]);
        // The bar's plus stands 28 pixels out over its right end.
        livesBar = Tap(OnEnergyBarClick, Row(0).Sized(530, 72)).Set(bar => bar.Node.Get<HitArea>().Reach = 28).Dock(Edge.Left, 30);

        var strip = Box(0, 2 * BarY,
            livesBar,
            // Each plus keeps a clear 16 pixels from the next thing to tap: the gem pill's icon, and the gear.
            Row(52, coins, gems).Dock(Edge.Right, -133).Set(row => counters = row.Add(new CanvasGroup())),
            RoundButton("ui/settings", OnSettingClick, size: 94).Pin(Edge.Right, -62)).Dock(Edge.Top);
        strip.Stretch = Vector2.UnitX;
        strip.Add(new KeepClear());
        balances = strip.Add(new CanvasGroup());
        return Box(strip).With(new Canvas(CanvasOrder.Balances));
    }

    /// <summary>Lifts the world's name out of the way of a banner that drops in at the top, or brings it back.</summary>
    public void MakeRoomAtTop(bool room)
    {
        if (room == titleAway) return;
        titleAway = room;
        // Once risen, it is put away, rather than left hanging over the window's top edge.
        var title = titleAnimator.Node;
        title.Active = true;
        titleAnimator.Play(room ? TitleAway : TitleBack, room ? () => title.Active = false : null);
    }

    void OnCoinClick() => OnShopClick((int)CurrentTab.IAP);
}
