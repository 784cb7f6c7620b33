namespace LadleLane.Playtest;

/// <summary>The ways to the game's sellers.</summary>
public static class Shopper
{
    /// <summary>Taps through from the map to where a product is sold, and answers the name of its buy button.</summary>
    public static string GoToSellerOf(this Driver game, IAPProductType product)
    {
        var name = product.ToString();
        if (name.Contains("MINI_SHOP"))
        {
            var place = name.StartsWith("LEVEL") ? MiniShopLocation.LEVEL_VIEW : MiniShopLocation.UPGRADE_SHOP;
            CommonUIManger.Instance.miniPurchaseView.ShowView(place);
        }
        else if (name.StartsWith("SUPER_VALUE")) game.Tap("UIButtonClick");
        else if (product == IAPProductType.Launch_Offer) game.Tap("OnShopClick");
        else game.Tap("OnGemClick").Tap("OnMoreOptionClick").Wait(0.5f);
        return $"{name}/OnBuyClick";
    }

    /// <summary>On the map of a launch after the one that fetched this record, as if back from a level.</summary>
    public static Driver WithLiveOffer(RemoteOfferData offer, RunOptions? options = null)
    {
        var game = Driver.AtTitle("1-1-12", options: (options ?? new()).WithSetting("remoteConfig", "remote.json"));
        File.WriteAllText(Path.Combine(game.DataDir, "remote.json"), $$"""{ "config_christmas_offer": {{RecordJson.Write(offer)}} }""");
        return game.Relaunch().Until("MainView/OnPlay").RelaunchAsIfFromLevel();
    }

    public static Driver RelaunchAsIfFromLevel(this Driver game)
    {
        game.Relaunch();
        LiveopsOffer_Handler.instance!.isRestaurantVisited = true;
        return game.PlayToMap();
    }

    public static Driver ReloadMap(this Driver game)
    {
        SceneLoader.Instance.LoadLevelSelectionScene(LevelSelectionSceneData.Plain, SceneType.LevelSelection);
        return game.Frames(5).UntilScene(SceneType.LevelSelection).Wait(1);
    }
}
