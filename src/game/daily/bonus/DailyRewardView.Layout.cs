namespace LadleLane.Game;

partial class DailyRewardView
{
    public const string Intro = "Daily Bonus Intro";

    /// <summary>Five single days and the gift that repeats.</summary>
    public const int CardCount = 6;

    public DailyRewardItemUI[] dailyRewardItemsUI = [];
    public Button tapToClaimButton = null!;
    public Animator dailyRewardViewAnimation = null!;

    /// <summary>Today's prizes, large, on a gift day as on any other. The gift's box is on its card, and opens once claimed.</summary>
    public PrizeTag[] todaysPrizes = [];

    ParticleSystem confetti = null!;

    public static string OutState(int day) => $"Day {day} Out";

    protected override void Build(Popup popup)
    {
        dailyRewardItemsUI = [.. Enumerable.Range(0, CardCount).Select(_ => Part(new DailyRewardItemUI()))];
        todaysPrizes = [Part(new PrizeTag(210)), Part(new PrizeTag(210))];
        var prizes = Row(36, todaysPrizes[0], todaysPrizes[1]);
        // The sparkles and the confetti go behind the chef, the words and today's prizes, which they would otherwise hide.
        var stage = Box(1264, 250,
            Fx.Sunburst(430),
            Widget(Fx.Twinkle(480, 220).Set(twinkle => twinkle.PlayOnEnable = true)),
            confetti = Widget(Fx.Confetti()),
            Picture("ui/chef-happy", 250, 290).At(-480, -4),
            Prose("Come back every day. The treats keep getting better!", 330).At(456, 0),
            prizes);

        popup.Crest(Icon("ui/calendar", 130))
            .Title("Daily bonus")
            .Body(stage, Row(16, [.. dailyRewardItemsUI.Select(card => card.Node)]))
            .Buttons(tapToClaimButton = Primary("Claim", PlayAnimationOut, "ui/gift"));
        BuildStates(popup.Panel, prizes);
    }

    void BuildStates(Node panel, Node prizes)
    {
        dailyRewardViewAnimation = Node.Add(new Animator { RealTime = true });
        var intro = dailyRewardViewAnimation.Once(Intro, 1.2f)
            .Alpha(bg, (0, 0), (0.2f, Palette.Dim.A))
            .Scale(panel, (0, 0), (0.22f, 1.04f), (0.32f, 1))
            .Scale(prizes, (0.6f, 0), (0.85f, 1.2f), (1, 1));
        foreach (var (index, card) in dailyRewardItemsUI.Index())
        {
            var start = 0.2f + index * 0.07f;
            intro.Scale(card, (start, 0), (start + 0.16f, 1.1f), (start + 0.24f, 1));
            dailyRewardViewAnimation.Once(OutState(index + 1), 2)
                .Scale(card, (0, 1), (0.1f, 1.14f), (0.3f, 1))
                .Scale(prizes, (0, 1), (0.12f, 1.25f), (0.4f, 1))
                .Scale(panel, (0.8f, 1), (0.86f, 1.03f), (1, 0))
                .Event(0.05f, confetti.Play)
                .Event(0.1f, card.Stamp);
        }
    }
}
