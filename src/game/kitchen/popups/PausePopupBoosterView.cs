namespace LadleLane.Game;

/// <summary>The pause popup's boosters, which can still be added to a shift that has begun.</summary>
public sealed class PausePopupBoosterView(List<BoosterType> picks) : View
{
    public readonly List<BoosterType> picks = picks;

    List<PausePopupBoosterItemView> pausePopupBoosterItemView = [];

    public bool isBubbleTipEnable => pausePopupBoosterItemView.Exists(slot => slot.IsTipOpen);

    public void SetBoosterData() => pausePopupBoosterItemView.ForEach(slot => slot.SetBoosterData());

    protected override void Build(Node root) =>
        pausePopupBoosterItemView = BoosterSlotView.BuildStrip(root, type => new PausePopupBoosterItemView(type, this));
}

/// <summary>A booster slot in the middle of a shift, where a booster that is at work stays on.</summary>
public sealed class PausePopupBoosterItemView(BoosterType type, PausePopupBoosterView panel) : BoosterSlotView(type)
{
    protected override List<BoosterType> Picks => panel.picks;

    protected override bool IsAnyTipOpen => panel.isBubbleTipEnable;

    protected override bool IsAtWork => GameManager.Instance.preBoosters.Contains(boosterType);

    protected override Sprite? PickedBadge => Catalogue.pauseBoosterAddSprite;

    public void SetBoosterData()
    {
        HideBubbleTip();
        Refresh();
    }
}
