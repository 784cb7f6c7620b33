/*
 * Offers what the current mode allows: a press turns the wheel at once in free mode, and opens a
 * purchase in premium mode. A bought spin starts from the seller's Grant callback, not from the
 * press. SpinWheelMain calls Init for the price and ToggleMode for the caption.
 */
namespace LadleLane.Game;

/// <summary>Starts the free spin, or sells a premium one.</summary>
public sealed class SpinButton : View
{
    /// <summary>
    /// Shown when the seller has no price to give.
    /// </summary>
    const string DEFAULT_PRICE_TEXT = "$0.49";

    public Node spinButtonText = null!, premiumTextGroup = null!;
    public Label priceText = null!;

    Seller seller = null!;

    public void Init()
    {
        seller.Offer(IAPProductType.PREMIUM_SPIN);
        priceText.Text = GetPremiumPriceText();
    }

    public string GetPremiumPriceText() => seller.PriceOr(DEFAULT_PRICE_TEXT);

    public void ToggleMode(bool isInPremiumMode) => (premiumTextGroup.Active, spinButtonText.Active) = (isInPremiumMode, !isInPremiumMode);

    public void OnSpinClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        // Set by a press in either mode. Until then, SpinWheelMain.Init puts the wheel in free
        // mode at startup, whatever the timer says.
        SpinWheelMain.firstFreeSpunUsed.Val = true;
        if (SpinWheelMain.currentMode == SpinWheelMain.PREMIUM)
        {
            // No spin starts here; PurchaseAndSpin does that when the sale is granted.
            seller.Purchase();
            AnalyticsManager.Instance.LogEvent_PremiumSpinAttempted();
            return;
        }
        SpinWheelMain.Current.OnWheelSpin();
        AnalyticsManager.Instance.LogEvent_FreeSpinSuccessful();
    }

    protected override void Build(Node root)
    {
        spinButtonText = Text("Free spin!", Lettering.White(68)).AtMost(440);
        premiumTextGroup = Row(24, Text("Spin", Lettering.White(68)).AtMost(250), priceText = Readout(Lettering.White(56)).AtMost(190));
        root.Sized(540, 148).With(Lozenge("ui/button-green", OnSpinClick, 540, 148, spinButtonText, premiumTextGroup));
        seller = root.Add(new Seller { Grant = PurchaseAndSpin });
    }

    /// <summary>The wheel turns first; then the sale is reported, and then the spin that it bought.</summary>
    static void PurchaseAndSpin(IAPProductData productData)
    {
        // The mode may have changed to free since the press, so this goes through OnSpinBought,
        // which returns to the premium wheel before it spins.
        SpinWheelMain.Current.OnSpinBought();
        AnalyticsManager.Instance.LogEvent_IAPSuccessfull(productData.iapProductType.ToString(), productData.productId);
        AnalyticsManager.Instance.LogEven_PremiumSpinSuccessfull();
    }
}
