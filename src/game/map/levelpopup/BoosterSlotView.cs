namespace LadleLane.Game;

/// <summary>One booster that can be taken into a shift: locked, out of stock, in stock or chosen.</summary>
public abstract partial class BoosterSlotView(BoosterType type) : View
{
    public readonly BoosterType boosterType = type;

    public bool isBoosterSelected => Picks.Contains(boosterType);

    public bool IsTipOpen => bubbleTip.IsOpen;

    /// <summary>The list that a tap puts this booster on, or takes it off.</summary>
    protected abstract List<BoosterType> Picks { get; }

    /// <summary>Whether this slot or a neighbour shows its lock's tip; only one does at a time.</summary>
    protected abstract bool IsAnyTipOpen { get; }

    /// <summary>Whether the booster is already at work, and so can no longer be taken back.</summary>
    protected virtual bool IsAtWork => false;

    protected virtual Sprite? PickedBadge => Catalogue.boosterUsedSprite;

    protected static BoostersData Catalogue => DataManager.Instance.boostersData;

    protected BoosterData boosterData => Catalogue.GetBoosterInformation(boosterType);

    int boosterQuantity => DataManager.Instance.playerData.GetBoosterData(boosterType).quantity;

    public void OnBoosterClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (boosterQuantity <= 0)
        {
            CommonUIManger.Instance.boosterPurchaseView.ShowView(boosterData, OnBoosterUsed);
            return;
        }

        if (!Picks.Remove(boosterType)) Picks.Add(boosterType);
        freeTag.Active = false;
        Refresh();
    }

    public void OnLockClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (IsAnyTipOpen) return;
        openAtLocalize.SetTerm("Opens at level {level}", ("level", DataManager.Instance.worldData.GetLevelInGlobe(boosterData.openLevel)));
        bubbleTip.Show();
    }

    public void HideBubbleTip() => bubbleTip.Hide();

    protected override void OnEnable() => EventManager.onBoosterDataChange += UpdateBoosterData;

    protected override void OnDisable() => EventManager.onBoosterDataChange -= UpdateBoosterData;

    protected void Refresh()
    {
        var (data, isChosen) = (boosterData, isBoosterSelected || IsAtWork);
        lockButton.Active = data.IsLocked;
        boosterButton.Active = !data.IsLocked;
        boosterButton.Get<Button>().Interactable = !IsAtWork;
        lockedImage.Sprite = boosterImage.Sprite = data.sprite;
        slot.Sprite = isChosen ? "ui/slot-chosen" : "ui/slot";
        boosterAnimator.Play(isChosen ? Chosen : Fx.Idle);
        SetUnLockData(isChosen);
    }

    /// <summary>The badge that only an unlocked slot shows: its stock, a plus to buy more, or the mark of a chosen booster.</summary>
    void SetUnLockData(bool isChosen)
    {
        var stock = boosterQuantity;
        boosterStatus.Active = !freeTag.Active;
        boosterStatusImage.Sprite = IsAtWork ? Catalogue.boosterUsedSprite
            : isChosen ? PickedBadge
            : stock > 0 ? Catalogue.boosterCountSprite
            : Catalogue.boosterAddSprite;
        boosterCountText.Node.Active = !isChosen && stock > 0;
        boosterCountText.SetNumber(stock);
    }

    void UpdateBoosterData(PlayerBoosterData changed)
    {
        if (changed.type == boosterType) Refresh();
    }

    void OnBoosterUsed(bool isUsed)
    {
        if (isUsed) OnBoosterClick();
    }
}
