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

    public void SetRewardUI(SpinReward reward)
    {
        rewardImage.Sprite = reward.Picture();
        rewardText.SetNumber(reward.rewardAmount);
    }

    /// <summary>
    /// The amount stands upright whichever way its slot points, so it sits nearer the hub than the picture, and is kept narrow
    /// enough that on a slot at the side it does not run into the picture.
    /// </summary>
    protected override void Build(Node root) =>
        root.With(rewardImage = Picture(null, 124, 100).At(0, -22), rewardText = Readout(Lettering.White(40)).AtMost(104).At(0, 66));
}
