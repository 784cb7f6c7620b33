/*
 * Puts the prize tag over a dimmed, screen-filling overlay and hides it again by a timer; it
 * displays the given prize and amount without paying them out.
 */
namespace LadleLane.Game;

/// <summary>Shows a task bonus for two seconds, without ceremony.</summary>
public sealed class DailyTaskRewardCollectView : View
{
    PrizeTag tag = null!;

    public void ShowView(DailyTaskBonusRewardType kind, int qunatity)
    {
        tag.Show(DailyTaskManager.PrizeOf(kind, qunatity));
        Node.Active = true;
        After(2, () => Node.Active = false);
    }

    protected override void Build(Node root) => root.Hidden().Fill().Set(overlay => overlay.Order = 2)
        .With(Widget(new Block { Color = Palette.Dim }).Fill(), Fx.Sunburst(620), tag = Part(new PrizeTag(280)));
}
