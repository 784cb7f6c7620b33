namespace LadleLane.Game;

/// <summary>Whether the timed offer is live and, if so, whether it has already opened by itself.</summary>
public enum OfferState { Active, ActiveAndShown, Inactive }

/// <summary>Decides whether the remotely timed offer is live, counts it down, and ends it when it expires or is bought.</summary>
public sealed class LiveopsOffer_Handler : Component
{
    const string PURCHASED_OFFERS_ID = "Purchsed_Offers";

    /// <summary>The offer whose purchase was last begun. Remote configuration may name another by the time the store delivers it.</summary>
    const string BUYING_OFFER_ID = "Buying_Offer";

    public readonly LiveopsOffer_Data offerData = Content.Load<LiveopsOffer_Data>("monetization/live-offer.json");

    /// <summary>Whether a level has been started in this run.</summary>
    public bool isRestaurantVisited;

    public TimeSpan remaningTime;
    public OfferState offerState;

    DateTime startTime, expiryTime;
    bool isInit;

    public static LiveopsOffer_Handler? instance { get => field.OrNull(); private set; }

    /// <summary>The ids of the offers bought, each followed by a comma.</summary>
    public static string purchasedOffers
    {
        get => Preferences.GetString(PURCHASED_OFFERS_ID);
        set => Preferences.SetString(PURCHASED_OFFERS_ID, value);
    }

    /// <summary>The popup and the button come and go with the map.</summary>
    public LiveopsOffer_View? offerView { get => field.OrNull(); set; }

    public LiveopsOffer_Button? offerButton { get => field.OrNull(); set; }

    /// <summary>
    /// The offer's one seller. It stays for the whole run, whatever becomes of the offer, so that a purchase that was paid for is
    /// granted even after its window has closed, and at the latest at the next launch.
    /// </summary>
    public Seller seller { get; private set; } = null!;

    RemoteOfferData Remote => offerData.remoteData;

    static bool IsOnMap => SceneLoader.Instance.sceneType == SceneType.LevelSelection;

    /// <summary>Says that the remote record has arrived.</summary>
    public void Init() => isInit = true;

    public void LoadOffers()
    {
        if (offerState == OfferState.ActiveAndShown) ActiveButton();
        else if (offerState == OfferState.Active) AddOfferToAutoShow();
    }

    public void OnLoading() => offerButton?.Node.Active = false;

    public void AddOfferToAutoShow()
    {
        Log.Info("Is Added to auto open");
        if (offerView is { } view) AutoOpenPopupHandler.Instance?.autoOpenable.Add(view);
    }

    public void ActiveButton()
    {
        if (offerState != OfferState.Inactive) offerButton?.Node.Active = true;
    }

    public void ActiveOffer()
    {
        if (offerState != OfferState.Inactive) offerView?.ShowView();
    }

    public void DeactiveOffer()
    {
        offerButton?.Node.Active = false;

        // A popup that has just sold the offer is closed by its reward popup.
        if (offerView is { Node.Active: true, isOfferPurchased: false } view) view.HideView();
    }

    public bool CanShowOffer()
    {
        var (expired, purchasable, opened) = (IsOfferExpired(), CanPurchaseOffer(), IsOpened());
        if (Engine.IsDev) Log.Info($"Offer active: {Remote.isActive}, expired: {expired}, purchasable: {purchasable}, opened: {opened}");
        return Remote.isActive && !expired && purchasable && opened;
    }

    public bool IsOfferExpired() => DeviceClock.UtcNow >= expiryTime || DeviceClock.UtcNow < startTime;

    public bool CanPurchaseOffer() => !IsOfferPurchased() || Remote.isMultipurchase;

    public bool IsOfferPurchased() => $",{purchasedOffers}".Contains($",{Remote.offerId},", StringComparison.Ordinal);

    public bool IsOpened() => offerData.openAtLevel.IsBefore(DataManager.Instance.playerData.level);

    /// <summary>Notes, before the store is asked, which offer a purchase is for.</summary>
    public void OnBuying() => Preferences.SetString(BUYING_OFFER_ID, Remote.offerId);

    /// <summary>Books a purchase to the offer that it was begun from, or to the one in force when that is not known.</summary>
    public void OnOfferPurchased()
    {
        purchasedOffers += Preferences.GetString(BUYING_OFFER_ID, Remote.offerId) + ",";
        Preferences.DeleteKey(BUYING_OFFER_ID);
    }

    public string GetTimerStr() => remaningTime switch
    {
        { Days: > 0 } left => Localization.Translate("{d}d {h}h", ("d", left.Days), ("h", left.Hours)),
        { Hours: > 0 } left => Localization.Translate("{h}h {m}m", ("h", left.Hours), ("m", left.Minutes)),
        { Minutes: > 0 } left => Localization.Translate("{m}m {s}s", ("m", left.Minutes), ("s", left.Seconds)),
        var left => Localization.Translate("{s}s", ("s", left.Seconds)),
    };

    /// <summary>Keeps a label showing the time that is left, for as long as the routine runs.</summary>
    public IEnumerator<Wait> ShowCountdown(Label timerText)
    {
        while (true)
        {
            timerText.Text = GetTimerStr();
            yield return Wait.Seconds(1);
        }
    }

    protected override void OnAttach()
    {
        seller = Node.Add(new Seller
        {
            Grant = _ => AddDataToPlayer(),
            Failed = () => Preferences.DeleteKey(BUYING_OFFER_ID),
            Reports = SaleReports.All,
            Trigger = (analytics, level) => analytics.LogEvent_IAPOfferPurchaseTriggeredAtLevel(level),
        });
        seller.Offer(offerData.rewardData.iapProductType);
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => Start(RunOffer());

    /// <summary>Grants the offer's goods. Its popup, if it is open, shows them; otherwise the map does, if it is there.</summary>
    void AddDataToPlayer()
    {
        var offer = offerData.rewardData;
        if (offer.isCoin) Goods.AddCoins(offer.coins, null, offer.iapProductType);
        if (offer.isGem) Goods.AddGems(offer.gems, null, offer.iapProductType);
        Goods.AddExtras(offer.infiniteEnergyMin, offer.iapBoostersData, null);
        OnOfferPurchased();
        if (offerView is { Node.Active: true } view) view.OnBought();
        else if (IsOnMap) LevelSelectionUIManager.Current.commonRewardFeedback.ShowView(offer, null);
    }

    IEnumerator<Wait> RunOffer()
    {
        while (!isInit) yield return Wait.Frame;
        if (string.IsNullOrEmpty(Remote.offerId)) yield break;
        if ((RemoteOfferData.ReadTime(Remote.startTime), RemoteOfferData.ReadTime(Remote.endTime)) is not ({ } start, { } end)) yield break;
        (startTime, expiryTime) = (start, end);
        Log.Info($"The offer runs from {startTime:u} to {expiryTime:u}");
        offerState = CanShowOffer() ? OfferState.Active : OfferState.Inactive;
        while (CanShowOffer())
        {
            remaningTime = expiryTime - DeviceClock.UtcNow;
            yield return Wait.Seconds(1);
        }
        yield return Wait.EndOfFrame;
        offerState = OfferState.Inactive;
        DeactiveOffer();
    }
}
