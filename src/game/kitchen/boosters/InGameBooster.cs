namespace LadleLane.Game;

/// <summary>One booster button of the HUD: it shows the stock, uses one on a tap, and offers a pack when none is left.</summary>
public sealed class InGameBooster(Sprite face) : View
{
    BoosterData? boosterData;
    int quantity;

    Button button = null!;
    SpriteRenderer disc = null!;
    Image boosterImage = null!;
    Label playerBoosterCountText = null!;
    Node addSing = null!, countObject = null!, lockObject = null!, freeTag = null!;

    public BoosterType boosterType => boosterData?.type ?? BoosterType.None;

    /// <summary>Lollipops are made on the map, not bought.</summary>
    bool IsForSale => boosterType != BoosterType.Lollipop;

    public void SetData(BoosterType type)
    {
        boosterData = DataManager.Instance.boostersData.GetBoosterInformation(type);
        Node.Name = type.ToString();
        boosterImage.Sprite = boosterData.sprite;
        EventManager_BoosterDataChange(DataManager.Instance.playerData.GetBoosterData(type));
    }

    public bool IsBoosterLock() => boosterData!.IsLocked;

    public void OnBoosterClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (Tutorial.IsRunning || GameplayManager.Current.state != GameplayState.Playing) return;
        if (quantity > 0) CustomerManager.Current.UseInGameBooster(boosterType, isUsageFreeForTutorial: false);
        else if (IsForSale)
        {
            GameTime.Scale = 0;
            CommonUIManger.Instance.boosterPurchaseView.ShowView(boosterData!, OnBoosterUsed);
        }
    }

    public void OnBoosterUsed(bool isUsed)
    {
        // A rule broken as the pack was offered has frozen the game for its own offer.
        if (GameplayManager.Current.state == GameplayState.Over) return;
        if (isUsed) OnBoosterClick();
        GameTime.Scale = 1;
    }

    public void ToggleFreeTag(bool on)
    {
        freeTag.Active = on;
        Redraw();
    }

    protected override void Build(Node root) => root.With(button = Tap(OnBoosterClick, Box(120, 120,
        disc = Art(face),
        boosterImage = Icon(null, 80).At(0, -2),
        countObject = Badge(playerBoosterCountText = Readout(), calls: true).Scaled(0.78f).At(34, 40),
        addSing = Icon("ui/plus", 52).At(34, 40),
        lockObject = Icon("ui/lock", 54).At(34, 36),
        freeTag = FreeTag().At(0, 46).Hidden())).And(new KeepClear()));

    /// <summary>A caption no wider than the button, so that a ring that hugs the button at the window's edge holds it whole.</summary>
    static Node FreeTag() =>
        Row(0, Text("Free", new(28, Palette.Cream)).AtMost(72)).Padded(14, 0).Sized(96, 44).Backed("ui/caption-pill").With(new KeepClear { InScene = true });

    protected override void OnEnable() => EventManager.onBoosterDataChange += EventManager_BoosterDataChange;

    protected override void OnDisable() => EventManager.onBoosterDataChange -= EventManager_BoosterDataChange;

    void EventManager_BoosterDataChange(PlayerBoosterData record)
    {
        if (record.type != boosterType) return;
        quantity = record.quantity;
        playerBoosterCountText.SetNumber(quantity);
        Redraw();
    }

    void Redraw()
    {
        if (IsBoosterLock())
        {
            SetLock();
            return;
        }
        button.Interactable = true;
        lockObject.Active = false;
        disc.Sprite = face;
        boosterImage.Alpha = 1;
        addSing.Active = !freeTag.Active && quantity <= 0 && IsForSale;
        countObject.Active = !freeTag.Active && !addSing.Active;
    }

    /// <summary>A booster that the player has not reached yet shows a padlock in place of its stock.</summary>
    void SetLock()
    {
        button.Interactable = false;
        lockObject.Active = true;
        disc.Sprite = "kitchen/booster-button-locked";
        boosterImage.Alpha = 0.45f;
        addSing.Active = countObject.Active = freeTag.Active = false;
    }
}
