/*
 * Opens by itself to sell the no-adverts product, at most once in a run and only after an
 * interstitial has been marked as shown. Two static flags hold that state, so it outlives any
 * single instance of the popup. Opening and closing both go through SetActive, while the price is
 * set at start and tried again when the app resumes.
 */
namespace LadleLane.Game;

/// <summary>Offers the end of interstitial adverts, once in a run, after the player has seen one.</summary>
public sealed class NoAdsPushView : BaseView, IAutoOpenable
{
    public const string DEFAULT_PRICE_TEXT = "$ 2.99";

    static bool _isFirstInterstitialShown, _isShownForSession;

    Label buttonText = null!;
    Seller seller = null!;

    public static void MarkAdShownForSession() => _isFirstInterstitialShown = true;

    /// <summary>
    /// With an interstitial seen and nothing bought, this is true until the first SetActive call,
    /// then false for the rest of the run.
    /// </summary>
    public bool CanShowPopup() =>
        _isFirstInterstitialShown && !DataManager.Instance.playerData.stats.IsAnyItemPurchased() && !_isShownForSession;

    public void ShowPopup() => SetActive(true);

    public void HidePopup() => SetActive(false);

    public void OnClose() => SetActive(false);

    public void OnYes()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        seller.Purchase();
    }

    public void SetActive(bool toggleValue)
    {
        // Set on closing as well as opening, and not reset here, so either call uses up the run's
        // one automatic showing.
        _isShownForSession = true;
        SoundManager.Instance.PlayButtonClickSFX();
        if (!toggleValue)
        {
            HideFx(Close);
            return;
        }
        Open();
        ShowFx();
    }

    protected override void OnStart() => SetPrice();

    protected override void OnAppPause(bool paused)
    {
        // The fallback text still showing means that no store price was available earlier, so
        // returning to the app is a chance to ask again. If the store's own price reads the same,
        // it is merely written again.
        if (!paused && buttonText.Text == DEFAULT_PRICE_TEXT) SetPrice();
    }

    protected override void Build(Popup popup)
    {
        seller = popup.Root.Add(new Seller
        {
            Grant = _ => LevelSelectionUIManager.Current.commonRewardFeedback.ShowNoAdsFeedback(),
            Failed = () => CommonUIManger.Instance.purchaseFaileView.ShowView(0, DataManager.Instance.commonSpriteData.noAdsSprite),
        });
        // Names the product before OnStart asks the seller for its price.
        seller.Offer(IAPProductType.NO_ADS);
        popup.Title("No adverts")
            .Close(OnClose)
            .Body(Row(32,
                Box(400, 360, Fx.Sunburst(420), Picture("shop/no-ads", 380, 314).And(Fx.Bob())),
                Prose("No more adverts between shifts, for good. You can still watch one for a reward.", 520)))
            .Buttons(Price(buttonText = Readout(), null, OnYes, 380, 148));
    }

    void SetPrice() => buttonText.Text = seller.PriceOr(DEFAULT_PRICE_TEXT);
}
