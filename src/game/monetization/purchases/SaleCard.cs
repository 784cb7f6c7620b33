namespace LadleLane.Game;

/// <summary>A card that shows one product with its price on a buy button. Its object is named after the product.</summary>
public abstract class SaleCard : View
{
    public Button buyButton = null!;

    Label priceText = null!;
    Seller seller = null!;

    public void OnBuyClick() => seller.Buy();

    protected static void ReportShopTrigger(AnalyticsManager analytics, int level) =>
        analytics.LogEvent_IAPShopPurchaseTriggeredAtLevel(level);

    protected static void ShowFailure(int amount, Sprite? picture) => CommonUIManger.Instance.purchaseFaileView.ShowView(amount, picture);

    /// <summary>A sunlit patch of colour for the product's picture to stand on.</summary>
    protected static Node Backdrop(float width, float height, Color color) =>
        Box(width, height, Icon("fx/sunburst", MathF.Min(width, height))).With(new Block { Color = color, CornerRadius = 24 });

    /// <summary>A starburst with a boast on it, stuck on askew.</summary>
    protected static Node Sticker(Label label, float size)
    {
        label.Style = Lettering.White(MathF.Max(28, size * 0.22f));
        return Icon("ui/sale-burst", size).Holding(label.Within(size * 0.76f, size * 0.6f)).Node.Set(sticker => sticker.Rotation = 10);
    }

    /// <summary>Gives the card its seller, and makes the button that it sells through.</summary>
    protected Button BuyButton(Seller sale, float width, float height)
    {
        seller = Node.Add(sale);
        return buyButton = Price(priceText = Readout(), null, OnBuyClick, width, height);
    }

    protected void Offer(IAPProductType product, string fallbackPrice, BaseView panel)
    {
        Node.Name = product.ToString();
        seller.Offer(product, panel);
        priceText.Text = seller.PriceOr(fallbackPrice);
    }
}
