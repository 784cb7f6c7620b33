namespace LadleLane.Game;

/// <summary>One booster that can be taken into a shift: locked, out of stock, in stock or chosen.</summary>
public sealed partial class LevelPopupBoosterItemView(BoosterType type) : View
{
    public readonly BoosterType boosterType = type;

    LevelPopupBoosterView levelPopupBoosterView = null!;

    public bool isBoosterSelected { get; private set; }

    public bool IsTipOpen => bubbleTip.IsOpen;

    BoosterData boosterData => DataManager.Instance.boostersData.GetBoosterInformation(boosterType);

    int boosterQuantity => DataManager.Instance.playerData.GetBoosterData(boosterType).quantity;

    public void SetBoosterData(LevelPopupBoosterView strip, BoosterType recommendedType)
    {
        levelPopupBoosterView = strip;
        isBoosterSelected = freeTag.Active = false;
        recomended.Active = recommendedType == boosterType && !boosterData.IsLocked;
        bubbleTip.Hide();
        Refresh();
    }

    public void OnBoosterClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (boosterQuantity <= 0)
        {
            //~ CommonUIManger.Instance.boosterPurchaseView.ShowView(boosterData, OnBoosterUsed);
            return;
        }

        var chosen = GameManager.Instance.preBoosters;
        isBoosterSelected = !isBoosterSelected;
        chosen.Remove(boosterType);
        if (isBoosterSelected) chosen.Add(boosterType);
        freeTag.Active = false;
        Refresh();
    }

    public void OnLockClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (levelPopupBoosterView.isBubbleTipEnable) return;
        openAtLocalize.SetTerm("Opens at level {level}", ("level", DataManager.Instance.worldData.GetLevelInGlobe(boosterData.openLevel)));
        bubbleTip.Show();
    }

    /// <summary>A tutorial's treat: the first booster chosen is not taken from the stock.</summary>
    public void SetBoosterFree()
    {
        GameManager.Instance.isPreBoosterFromTutorial = true;
        freeTag.Active = true;
        Refresh();
    }

    protected override void OnEnable() => EventManager.onBoosterDataChange += OnBoosterDataChange;

    protected override void OnDisable() => EventManager.onBoosterDataChange -= OnBoosterDataChange;

    void OnBoosterDataChange(PlayerBoosterData changed)
    {
        if (changed.type == boosterType) Refresh();
    }

    void OnBoosterUsed(bool isUsed)
    {
        if (isUsed) OnBoosterClick();
    }

    void Refresh()
    {
        var (catalogue, data, stock) = (DataManager.Instance.boostersData, boosterData, boosterQuantity);
        lockButton.Active = data.IsLocked;
        boosterButton.Active = !data.IsLocked;
        lockedImage.Sprite = boosterImage.Sprite = data.sprite;
        slot.Sprite = isBoosterSelected ? "ui/slot-chosen" : "ui/slot";
        boosterAnimator.Play(isBoosterSelected ? Chosen : Fx.Idle);

        boosterStatusImage.Node.Active = !freeTag.Active;
        boosterStatusImage.Sprite = isBoosterSelected ? catalogue.boosterUsedSprite
            : stock > 0 ? catalogue.boosterCountSprite
            : catalogue.boosterAddSprite;
        boosterCountText.Node.Active = !isBoosterSelected && stock > 0;
        boosterCountText.SetNumber(stock);
    }
}
