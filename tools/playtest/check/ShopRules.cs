/*
 * Holds the product table, the store's listings and the shop's cards against each other. The first
 * rule goes through the product types and looks up each one's row and listing. The second gathers
 * the cards of all the shop's places into one list of product and line count, so that the size
 * check and the search for duplicates run over the same list.
 */
namespace LadleLane.Playtest;

/// <summary>What the shop's cards take for granted of the store's products.</summary>
static class ShopRules
{
    /// <summary>Bundle and offer cards have room for this many lines, infinite lives included.</summary>
    const int LinesOnACard = 4;

    [Rule]
    static IEnumerable<string> TheStoreKnowsEveryProduct()
    {
        var (catalogue, listings) = (IAPManager.instance.products, TestStore.ReadListings());
        foreach (var type in Enum.GetValues<IAPProductType>())
        {
            // The list pattern matches a single row and binds it for the branches below; none or
            // two rows end in this message. The chain reports only the first fault of a type,
            // since the later checks need that row.
            if (catalogue.FindAll(row => row.iapProductType == type) is not [var row])
                yield return $"monetization/products.json: {type} needs exactly one row.";
            else if (catalogue.Count(other => other.productId == row.productId) > 1)
                yield return $"monetization/products.json: {type} shares its productId.";
            else if (!listings.TryGetValue(row.productId, out var listing) || !Localization.Terms.ContainsKey(listing.Title))
                yield return $"test-store.json: {row.productId} needs a listing whose title is a term.";
        }
    }

    [Rule]
    static IEnumerable<string> CardsFitAndNoProductIsOnTwo()
    {
        var shop = Content.Load<ShopIAPDataSO>("monetization/shop.json");
        var live = LiveopsOffer_Handler.instance!.offerData.rewardData;
        var launch = Content.Load<OfferDataSO>("monetization/launch-offer.json").offerDatas;
        var pack = OfferManager.Instance.supervaluePackSO.offerDatas;
        var mini = CommonUIManger.Instance.miniPurchaseView;
        List<MiniShopIAPGemsData>[] sets = [mini.levelMiniShopGemData.miniShopIAPGemsData, mini.upgradeMiniShopGemData.miniShopIAPGemsData];
        // Gem packs enter with 0 lines: they can't fail the size check, but they must be in the
        // list for the duplicate check. Both mini shops are added, so a product sold in each of
        // them is reported as well.
        List<(IAPProductType Product, int Lines)> cards =
        [
            .. shop.iapBundlesData.Select(bundle => (bundle.iapProductType, Lines(bundle.iAPBoostersData, bundle.infiniteEnergyMin))),
            .. launch.Concat(pack).Select(offer => (offer.iAPProductType, Lines(offer.offerBoostersData, offer.infiniteEnergyMin))),
            (live.iapProductType, Lines(live.iapBoostersData, live.infiniteEnergyMin)),
            .. shop.iAPGemsData.Select(gems => (gems.iapProductType, 0)),
            .. sets.SelectMany(set => set).Select(gems => (gems.iapProductType, 0)),
        ];

        foreach (var card in cards.Where(card => card.Lines > LinesOnACard))
            yield return $"monetization: the card of {card.Product} has room for {LinesOnACard} lines of boosters and lives.";
        foreach (var twins in cards.CountBy(card => card.Product).Where(twins => twins.Value > 1))
            yield return $"monetization: {twins.Key} is on more than one card, and each would grant it.";
        if (sets.Any(set => set.Count != MiniPurchaseView.TileCount))
            yield return $"monetization: each mini shop needs {MiniPurchaseView.TileCount} packs.";
        if (launch.Count != 1 || pack.Count is not (1 or 2))
            yield return "monetization: the launch offer needs one card, and the super value pack one or two.";

        // Infinite lives take one line however long they last: 3 boosters with 30 minutes make 4
        // lines and fit, while 4 boosters with 30 minutes make 5 and are reported.
        static int Lines(List<IAPBoosterData> boosters, int minutes) => boosters.Count + (minutes > 0 ? 1 : 0);
    }
}
