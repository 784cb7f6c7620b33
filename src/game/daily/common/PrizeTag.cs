namespace LadleLane.Game;

/// <summary>The picture of a prize with its amount across its foot.</summary>
public sealed class PrizeTag(float size) : View
{
    public Image rewardImage = null!;
    public Label rewardText = null!;

    /// <summary>Shows the bare amount; minutes of infinite lives get their unit.</summary>
    public void Show(Reward prize, string minutesTerm = "{minutes}min")
    {
        Show(prize.Sprite, $"{prize.Amount}");
        if (prize.Kind == RewardKind.InfiniteLives) rewardText.SetTerm(minutesTerm, ("minutes", prize.Amount));
    }

    public void Show(Sprite? picture, string amount) => (rewardImage.Sprite, rewardText.Text) = (picture, amount);

    /// <summary>Shows one item on each tag, and hides the tags that are left over.</summary>
    public static void SetItemImageAndText(IReadOnlyList<PrizeTag> tags, List<ItemInfo> items, string minutesTerm = "{minutes}min")
    {
        for (var i = 0; i < tags.Count; i++)
        {
            tags[i].Node.Active = i < items.Count;
            if (i < items.Count) tags[i].Show(items[i].Prize, minutesTerm);
        }
    }

    protected override void Build(Node root) => root.Sized(size, size).With(
        rewardImage = Icon(null, size * 0.9f).At(0, -size * 0.07f),
        rewardText = Readout(Lettering.White(MathF.Max(32, size * 0.27f))).AtMost(size * 1.15f).At(0, size * 0.38f));
}
