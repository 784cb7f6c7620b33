namespace LadleLane.Game;

partial class SpinWheel
{
    const string Flick = "Flick";
    const int BulbCount = 16;
    const float PrizeRadius = 204, BulbRadius = 316;

    public Sprite needleSprite = "daily/wheel-pointer", needlePremiumSprite = "daily/wheel-pointer-premium";
    public RewardSlot[] slotTransformOb = [];
    public Node rectTransform = null!;
    public SpriteRenderer needleCanvasImage = null!;

    SpriteRenderer disc = null!;
    Animator needle = null!, lights = null!;

    protected override void Build(Node root)
    {
        // The slots run anticlockwise, so that a clockwise turn brings them under the needle in order.
        slotTransformOb = [.. Enumerable.Range(0, _totalPrizeCount).Select(index => SlotAt(-SlotAngle * index))];
        rectTransform = Box([disc = Art(null), .. slotTransformOb.Select(slot => slot.Node)]);
        Node even = Bulbs(0), odd = Bulbs(1);
        root.With(Art("daily/wheel-stand"), rectTransform, Art("daily/wheel-rim"), even, odd, Art("daily/wheel-hub"));
        root.With(needleCanvasImage = Art(needleSprite).At(0, -346));

        lights = root.Add(new Animator { StartState = Fx.Idle, RealTime = true });
        lights.Loop(Fx.Idle, 1.2f).Alpha(even, 1, 0, 1).Alpha(odd, 0, 1, 0);
        needle = needleCanvasImage.Node.Add(new Animator());
        needle.Once(Flick, 0.2f).Rotation(needleCanvasImage, (0, -22), (0.7f, 4), (1, 0));
    }

    static RewardSlot SlotAt(float angle) =>
        Part(new RewardSlot()).Set(slot => (slot.Node.Position, slot.Node.Rotation) = (Maths.Heading(angle) * PrizeRadius, angle));

    static Node Bulbs(int first) => Box([.. Enumerable.Range(0, BulbCount / 2).Select(pair =>
        Art("daily/wheel-bulb-lit").And(new Scenery()).Node.Set(bulb => bulb.Position = Maths.Heading((2 * pair + first) * 360f / BulbCount) * BulbRadius))]);
}

/// <summary>One prize on the wheel.</summary>
public sealed class RewardSlot : View
{
    public Image rewardImage = null!;
    public Label rewardText = null!;

    /// <summary>The picture with its amount below, which the wheel keeps upright.</summary>
    public Node prize = null!;

    public void SetRewardUI(SpinReward reward)
    {
        rewardImage.Sprite = reward.Picture();
        rewardText.SetNumber(reward.rewardAmount);
    }

    /// <summary>
    /// The picture stands over its amount, with a gap between them, so that neither tilts nor runs into the other. Together they
    /// keep within 76 of the slot's centre, the largest circle that a segment holds, and so within their own segment whichever
    /// way the wheel has turned them.
    /// </summary>
    protected override void Build(Node root) => root.With(prize = Box(
        rewardImage = Picture(null, 120, 90).At(0, -24),
        rewardText = Readout(Lettering.White(38)).AtMost(96).At(0, 46)));
}
