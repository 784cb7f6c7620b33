/*
 * Plays the reveal of a daily bonus. The gift button calls PlayAnimation after the manager has
 * paid the prize, so nothing here changes what the player owns. Build makes a hidden stage and
 * records one timeline on its animator. PlayAnimation fills the tag, starts that timeline and sets
 * two timers: TakeOff sends the tag to the prize's place, and End hides the stage.
 */
namespace LadleLane.Game;

/// <summary>Opens the tasks' gift in the middle of the screen, and flies what was in it to its place.</summary>
public sealed class DailyTaskAnimation : View
{
    const string animationName = "ZUV - Gift In Animation";

    /// <summary>
    /// Take-off at 2.1 s falls after the tag has settled (0.28 × 4 = 1.12 s) and before the gift
    /// starts to shrink (0.62 × 4 = 2.48 s), so change these times together with the keys in Build.
    /// </summary>
    public float animationWaitTime = 2.1f, animationFullLengthTime = 4;
    public MoveObjectWithZigZagCurve rewardItemAnimation = null!;
    public AnimateScaleWithCurve rewardItemScaleAnimation = null!;

    Animator animator = null!;
    GiftBox box = null!;
    PrizeTag tag = null!;

    public void PlayAnimation(DailyTaskBonusRewardType rewardType, int itemQuantity)
    {
        var prize = DailyTaskManager.PrizeOf(rewardType, itemQuantity);
        StopRoutines();
        animator.Node.Active = true;
        // The previous flight leaves the tag moved and shrunk to zero, so both are put back before
        // it shows again.
        tag.Show(prize.Sprite, prize.Caption);
        (tag.Node.Position, tag.Node.Scale) = (Vector2.Zero, Vector2.One);
        rewardItemAnimation.end = DailyPrizes.PlaceOf(prize.Kind);
        animator.Play(animationName);
        box.Burst();
        After(animationWaitTime, TakeOff);
        After(animationFullLengthTime, End);
    }

    protected override void Build(Node root)
    {
        var dim = Widget(new Block { Color = Palette.Dim }).Fill().And(new HitArea());
        var scenery = Box(Fx.Sunburst(820).At(0, -40), box = GiftBox.Present().At(0, 220).Scaled(1.4f));
        var holder = Box(tag = Part(new PrizeTag(300))).At(0, -120);
        var stage = Box(dim, scenery, holder).Fill().Hidden().Set(overlay => overlay.Order = 2);
        root.Fill().With(stage);

        rewardItemAnimation = stage.Add(new MoveObjectWithZigZagCurve { start = holder, targetObject = tag, speed = 1.3f });
        rewardItemScaleAnimation = stage.Add(new AnimateScaleWithCurve
        {
            targetObject = tag, animationSpeed = 1.4f, endScale = Vector2.Zero, scaleCurve = new((0, 0), (0.85f, 0.7f), (1, 1)),
        });
        animator = stage.Add(new Animator());
        animator.Once(animationName, animationFullLengthTime)
            .Alpha(dim, (0, 0), (0.06f, Palette.Dim.A), (0.75f, Palette.Dim.A), (1, 0))
            .Scale(scenery, (0, 0), (0.07f, 1), (0.62f, 1), (0.72f, 0))
            .Scale(holder, (0.13f, 0), (0.23f, 1.15f), (0.28f, 1))
            .Y(holder, (0.13f, 300), (0.23f, -20), (0.28f, 0));
    }

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.V)) PlayAnimation(DailyTaskBonusRewardType.BOOSTER_INSTACOOK, 2);
    }

    protected override void OnDisable() => animator.Node.Active = false;

    void TakeOff()
    {
        SoundManager.Instance.PlaySFX(Sfx.Whoosh);
        rewardItemAnimation.PlayAnimation();
        rewardItemScaleAnimation.PlayAnimation();
        // The bonus was marked as claimed before the animation began; the board's gift box is
        // redrawn as open here, when the prize leaves it.
        DailyTaskUIManager.Current.dailyTaskView.dailyTaskProgressView.SetUI();
    }

    void End() => animator.Node.Active = false;
}
