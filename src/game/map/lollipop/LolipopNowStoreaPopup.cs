/*
 * Asks the player before taking a batch that only partly fits. Enabling the popup subscribes it to
 * stock changes and fills in the offer. Collect locks the popup, starts the flight and takes the
 * batch through LolipopManager, and the end of the flight closes it. The stock change in between
 * redraws the bar and replaces the offer with the new stock.
 */
namespace LadleLane.Game;

/// <summary>Offers the part of a batch that still fits into the storage. The rest is lost.</summary>
public sealed class LolipopNowStoreaPopup : SimplePopup
{
    public Label countText = null!, currentAmountAndCurrentStorageLocalizeParamere = null!, collectableLocalizeParameter = null!;
    public MoveToTargetAnimation moveToTargetAnimation = null!;
    public Image fillImage = null!;

    static LolipopManager lolipopManager => LolipopManager.Current;

    public void SetData()
    {
        SetBar();
        // With 8 of 10 in the jar and a batch of 5, the lesser of 5 and 2 is offered, and 3 are
        // lost.
        var fits = lolipopManager.GetNoOfLolipopCanBeAdded();
        currentAmountAndCurrentStorageLocalizeParamere.SetTerm(
            "Your jar holds {capacity}, so there is only room for {count} more. The rest of the batch will be lost.",
            ("capacity", lolipopManager.GetCurrentStorageAmount()),
            ("count", fits));
        collectableLocalizeParameter.SetTerm("Collect {count}", ("count", fits));
    }

    public void SetBar()
    {
        // Without the cast, whole-number division would leave the bar empty until the jar was
        // full.
        fillImage.FillAmount = lolipopManager.GetCurrentLolipopAmount() / (float)lolipopManager.GetCurrentStorageAmount();
        countText.Text = lolipopManager.StockText;
    }

    public void OnAmountChange()
    {
        SetBar();
        // The offer is not worked out again here: once the jar is filled it would speak of room
        // for 0 more.
        LolipopCollectPopup.ShowStock(currentAmountAndCurrentStorageLocalizeParamere);
    }

    public void OnCollectClick()
    {
        Click();
        // The popup stays while the lollipops fly, and the batch can only be taken once.
        cg.Interactable = false;
        moveToTargetAnimation.StartAnimation(HideView);
        lolipopManager.Collect();
    }

    public void OnCloseClick()
    {
        Click();
        HideView();
    }

    public override void HideView()
    {
        moveToTargetAnimation.SetInitialPosition();
        base.HideView();
    }

    protected override void Build(Popup popup)
    {
        var jar = Picture("daily/lollipop-jar", 130, 165);
        collectableLocalizeParameter = Readout(Lettering.White(64)).AtMost(460);
        var collect = Lozenge("ui/button-green", OnCollectClick, 380, 148, collectableLocalizeParameter);
        popup.Title("Almost full")
            .Close(OnCloseClick)
            .Body(
                Row(24, jar, ProgressBar(560, out fillImage, countText = Readout(), 68)),
                currentAmountAndCurrentStorageLocalizeParamere = Prose("").Within(800, 170))
            .Buttons(collect);
        // The flight needs the button and the jar as its two ends, and goes on the root after the
        // body so that it passes above it.
        popup.Root.With(moveToTargetAnimation = LolipopFlight.Between(collect, jar));
    }

    protected override void OnEnable()
    {
        LolipopManager.onLolipopAmountChange += OnAmountChange;
        moveToTargetAnimation.SetInitialPosition();
        SetData();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        LolipopManager.onLolipopAmountChange -= OnAmountChange;
    }
}
