/*
 * Grants and saves the gift before anything is shown, so that cutting the show short costs the
 * player nothing. ShowView then opens the view, fills in the prizes and starts Animations, which
 * waits for the loading screen to go, plays the drop and the opening, and hands over to
 * RewardMoveAnimation for the flight. The flight ends in HideView, the same way out as an early
 * close, and there the caller's callback runs.
 */
namespace LadleLane.Game;

/// <summary>Grants the gift for a finished restaurant or a new world. A box drops and opens, and three prizes fly home.</summary>
public sealed partial class GiftBoxAnimation : BaseView
{
    const float AdmireSeconds = 2.3f;
    const float FlightSeconds = 0.9f;
    const float LandedScale = 0.35f;

    static readonly Curve moveCurve = Curve.EaseIn;

    /// <summary>Where lollipops fly to; other boosters fly to the shop.</summary>
    public Node? lollipopPosition;

    GroupEndRewardData groupEndRewardData = null!;
    Action? action;

    public void ShowView(GroupEndRewardData reward, Action? onFinished)
    {
        (groupEndRewardData, action) = (reward, onFinished);
        // Only ShowView grants, so StartAnimation can replay the show without giving the gift
        // twice.
        GiveReward();
        Open();
        JoinList();
        SetData();
        StartAnimation();
    }

    /// <summary>Plays the box's drop and opening again, and the prizes' flight.</summary>
    public void StartAnimation() => Start(Animations());

    /// <summary>Whatever waits for the gift goes on, also when the player cuts the show short.</summary>
    public override void HideView()
    {
        Close();
        // The callback leaves its field before it runs. A second HideView therefore cannot run it
        // again, and a callback that shows another gift does not lose the action just stored for
        // that one.
        var finished = action;
        action = null;
        finished?.Invoke();
    }

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.A)) Start(RewardMoveAnimation());
    }

    void GiveReward()
    {
        var (gems, booster) = (groupEndRewardData.gemsQuantity, groupEndRewardData.booster);
        DataManager.Instance.playerData.Gem += gems;
        DataManager.Instance.playerData.AddBoosterQuantity(booster.type, booster.quantity);
        EnergyManager.Instance.StartInfifniteLife(groupEndRewardData.infiniteEnergyMin, 0);
        // The gems and the booster are both in the player data by now, so this one save covers
        // them.
        DataManager.Instance.SavePlayerData();
        AnalyticsManager.Instance.LogEvent_Resource_Added("Boosters", booster.quantity, "Map", booster.type.ToString());
        AnalyticsManager.Instance.LogEvent_Resource_Added("Gems", gems, "Map", "Restaurant_Complete");
    }

    void SetData()
    {
        boosterImage.Sprite = DataManager.Instance.boostersData.GetBoosterInformation(groupEndRewardData.booster.type).sprite;
        boosterText.SetNumber(groupEndRewardData.booster.quantity);
        gemsText.SetNumber(groupEndRewardData.gemsQuantity);
        infiniteLifeText.SetTerm("{minutes}min", ("minutes", groupEndRewardData.infiniteEnergyMin));
    }

    IEnumerator<Wait> Animations()
    {
        yield return Wait.For(LoadingView.UntilGone());
        // The last flight left the stage faded out and the animator off, so a replay has to undo
        // both before the drop.
        FadeStage(1);
        giftBoxAnimator.Enabled = true;
        giftBoxAnimator.Play("BoxInAnimation");
        SoundManager.Instance.PlaySFX(Sfx.Whoosh);
        yield return Wait.Seconds(giftBoxAnimator.Length);

        giftBoxAnimator.Play("GiftBox-OpenAnimation");
        glowParticle.Play();
        StarParticle.Play();
        SoundManager.Instance.PlaySFX(Sfx.Reward);
        // Counted from the start of the opening: 0.8 of the 2.3 seconds go to the clip, and the
        // prizes stand still for the other 1.5.
        yield return Wait.Seconds(AdmireSeconds);

        // Its clips also set the prizes' place and scale, and must not compete with Approach
        // during the flight.
        giftBoxAnimator.Enabled = false;
        yield return Wait.For(RewardMoveAnimation());
    }

    IEnumerator<Wait> RewardMoveAnimation()
    {
        var bar = LevelSelectionUIManager.Current.levelSelectionView;
        var shopPosition = (groupEndRewardData.booster.type == BoosterType.Lollipop ? lollipopPosition : null) ?? bar.shopButton;
        var (gemTarget, energyTarget) = (bar.gemIcon, bar.livesBar);
        foreach (var t in Progress.OverGameTime(FlightSeconds))
        {
            FadeStage(1 - t);
            Approach(boosterObject, shopPosition, moveCurve[t]);
            Approach(gemsObject, gemTarget, moveCurve[t]);
            Approach(infiniteLifeObject, energyTarget, moveCurve[t]);
            yield return Wait.Frame;
        }
        SoundManager.Instance.PlaySFX(Sfx.Gem);
        HideView();
    }

    /// <summary>All but the prizes, which so land on a map that is already clear.</summary>
    void FadeStage(float alpha)
    {
        backdrop.Alpha = wrapping.Alpha = alpha;
        bg.Alpha = Palette.Dim.A * alpha;
    }

    /// <summary>
    /// Moves on from where the prize is now, not from where it started, so shares add up: two steps
    /// of 0.5 cover three quarters of the way. A share of 1 lands it on the target, whose place is
    /// read anew at each step.
    /// </summary>
    static void Approach(Node prize, Node target, float share)
    {
        prize.ScreenPosition = Vector2.Lerp(prize.ScreenPosition, target.ScreenBox.Centre, share);
        prize.Scale = Vector2.Lerp(prize.Scale, new(LandedScale), share);
    }
}
