/*
 * Builds the popup's frame: a row of tab buttons above one box that holds all three pages, of
 * which ShopManager keeps one active.
 */
namespace LadleLane.Game;

partial class ShopView
{
    /// <summary>The room that each tab has.</summary>
    public const float PageWidth = 1560, PageHeight = 600;

    /// <summary>The tabs' names, which keep one size however long one of them is in the player's language.</summary>
    readonly LetterGroup tabNames = new();

    protected override void Build(Popup popup)
    {
        // These calls must follow the order of CurrentTab, because ShowTab uses the enum's value
        // as an index into the lists of faces that they fill.
        var tabs = Row(24,
            Tab(CurrentTab.DAILY_OFFERS, "ui/gift", "Offers"),
            Tab(CurrentTab.BOOSTER, "ui/booster-zestro", "Boosters"),
            Tab(CurrentTab.IAP, "ui/gem", "Gems & packs")).InReadingOrder();
        var page = Box(PageWidth + 40, PageHeight + 32, shop.Pages).Backed("ui/inset-well");
        popup.Title("Shop").Close(closeButton = CloseButton(OnCloseClick)).Body(Column(8, tabs, page));
        popup.Panel.At(0, 70);
    }

    Node Tab(CurrentTab tab, Sprite icon, string term)
    {
        uISelectedTab.Add(Face("ui/tab-on"));
        uIUnSelectedTabs.Add(Face("ui/tab-off"));
        // Both faces lie in one button, and ShowTab activates one of them. The index ^1 takes the
        // pair added just above.
        return Tap(() => OnTabSelection((int)tab), Box(440, 104, uISelectedTab[^1], uIUnSelectedTabs[^1])).Named($"Tab-{tab}");

        Node Face(Sprite sprite) => Box(440, 104, Amount(icon, Text(term, Lettering.White(44)).AtMost(300).Set(name => name.Group = tabNames)).At(0, 4)).Backed(sprite);
    }
}
