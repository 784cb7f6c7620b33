namespace LadleLane.Game;

/// <summary>How the daily features pay, and where on the map their prizes go.</summary>
public static class DailyPrizes
{
    static LevelSelectionView Bar => LevelSelectionUIManager.Current.levelSelectionView;

    /// <summary>Grants a prize and reports it. Coins and gems are reported under <paramref name="source"/>. The caller saves.</summary>
    public static void Pay(Reward prize, string source, string boosterPrefix = "")
    {
        prize.Grant();
        if (prize.Kind == RewardKind.InfiniteLives) return;
        var (resource, item) = prize.Kind switch
        {
            RewardKind.Coins => ("Coins", source),
            RewardKind.Gems => ("Gems", source),
            _ => ("Boosters", boosterPrefix + prize.BoosterType),
        };
        AnalyticsManager.Instance.LogEvent_Resource_Added(resource, prize.Amount, "Meta", item);
    }

    public static Node PlaceOf(RewardKind kind) => kind switch
    {
        RewardKind.Coins => Bar.coinIcon,
        RewardKind.Gems => Bar.gemIcon,
        RewardKind.InfiniteLives => Bar.livesBar,
        _ => Bar.shopButton,
    };

    /// <summary>A flight of coins or gems that passes over the rest of its popup.</summary>
    public static ParticleMoveAnimationAdvance Flight() => Fx.Flight("ui/coin").Set(flight => flight.Node.Order = 1);

    /// <summary>Sends a shower of coins or gems to their counter.</summary>
    public static void Shower(this ParticleMoveAnimationAdvance flight, Reward prize, Action? onLanded = null)
    {
        foreach (var icon in flight.Node.FindAll<Image>()) icon.Sprite = prize.SmallSprite;
        flight.endPoint = PlaceOf(prize.Kind);
        flight.PlayAnimation(onLanded);
        SoundManager.Instance.PlaySFX(prize.Kind == RewardKind.Gems ? Sfx.Gem : Sfx.Coin);
    }
}
