/*
 * Maps purchases, milestone levels and other moments to the tokens that AdjustManager.TrackEvent
 * takes. Each property calls Token, which looks up the property's own name in the settings and
 * falls back on that name. GetLevelToken builds the name from a number instead, while the other
 * two lookups choose among the properties. An empty string means that the case has no token, which
 * differs from a token that is merely not set.
 */
using System.Runtime.CompilerServices;

namespace LadleLane.Game;

/// <summary>The attribution service's tokens, from the setting "attributionTokens". One that is not set reads as its own name.</summary>
public static class AdjustConstants
{
    /// <summary>Where a free-gems popup was opened.</summary>
    public enum AdjustWhereFreeGemsClick { InLevelSelectionScene, AfterShopScreen }

    /// <summary>
    /// The compiler passes each property's name to Token, so renaming a property also changes the
    /// settings key it reads and the text it falls back on.
    /// </summary>
    public static string App_Id => Token();
    public static string Gems_100 => Token();
    public static string Gems_600 => Token();
    public static string Gems_1200 => Token();
    public static string Gems_5000 => Token();
    public static string Gems_2400 => Token();
    public static string Gems_10000 => Token();
    public static string Gems_30000 => Token();
    public static string Beginners_Pack => Token();
    public static string Cook_Pack => Token();
    public static string Sous_Chef_Pack => Token();
    public static string Shop_Main_Menu => Token();
    public static string Purchase => Token();
    public static string Life_Restore_Diamond => Token();
    public static string Life_Restore_Ad => Token();
    /// <summary>
    /// GetLevelToken does not read the level properties but builds the same keys, padding the
    /// number to three digits: 7 becomes "Level_007" and 30 becomes "Level_030". A new milestone
    /// has to be added to its pattern as well, or the method goes on returning an empty string for
    /// it.
    /// </summary>
    public static string Level_001 => Token();
    public static string Level_002 => Token();
    public static string Level_003 => Token();
    public static string Level_004 => Token();
    public static string Level_005 => Token();
    public static string Level_006 => Token();
    public static string Level_007 => Token();
    public static string Level_008 => Token();
    public static string Level_009 => Token();
    public static string Level_010 => Token();
    public static string Level_030 => Token();
    public static string Level_050 => Token();
    public static string Level_100 => Token();
    public static string Level_200 => Token();
    public static string Level_300 => Token();
    public static string Level_400 => Token();
    public static string Level_500 => Token();
    /// <summary>
    /// This spelling is also the key in the settings, so the two have to change together.
    /// </summary>
    public static string Mystry_Box => Token();
    public static string Double_Coins_On_Level_Complete => Token();
    public static string Refresh_Daily_Task => Token();
    public static string Free_Gems => Token();
    public static string Free_Gems_From_Shop_Push => Token();
    public static string Lollipop_Speed_Up => Token();
    public static string Extra_Life => Token();

    /// <summary>The token of a milestone level, by its number in the whole game; empty for any other level.</summary>
    public static string GetLevelToken(int level) =>
        level is (>= 1 and <= 10) or 30 or 50 or 100 or 200 or 300 or 400 or 500 ? Token($"Level_{level:000}") : "";

    /// <summary>
    /// Gem products are matched by hand, not by the order of the properties above: SHOP_GEMS_4
    /// gives Gems_2400 and SHOP_GEMS_5 gives Gems_5000. A product type that is not listed gives an
    /// empty string, so a new one needs its own line here.
    /// </summary>
    public static string GetIapToken(IAPProductData productData) => productData.iapProductType switch
    {
        IAPProductType.SHOP_BUNDLE_1 => Beginners_Pack,
        IAPProductType.SHOP_BUNDLE_2 => Cook_Pack,
        IAPProductType.SHOP_BUNDLE_3 => Sous_Chef_Pack,
        IAPProductType.SHOP_GEMS_1 => Gems_100,
        IAPProductType.SHOP_GEMS_2 => Gems_600,
        IAPProductType.SHOP_GEMS_3 => Gems_1200,
        IAPProductType.SHOP_GEMS_4 => Gems_2400,
        IAPProductType.SHOP_GEMS_5 => Gems_5000,
        IAPProductType.SHOP_GEMS_6 => Gems_10000,
        IAPProductType.SHOP_GEMS_7 => Gems_30000,
        _ => "",
    };

    /// <summary>
    /// A value outside the two named places gives an empty string instead of throwing.
    /// </summary>
    public static string GetFreeGemsToken(AdjustWhereFreeGemsClick where) => where switch
    {
        AdjustWhereFreeGemsClick.InLevelSelectionScene => Free_Gems,
        AdjustWhereFreeGemsClick.AfterShopScreen => Free_Gems_From_Shop_Push,
        _ => "",
    };

    /// <summary>
    /// A caller that is not named after its token must pass the name, as GetLevelToken does; left
    /// out, the key would be "GetLevelToken". The pattern turns down both null and empty settings,
    /// and the setting is looked up anew on each call.
    /// </summary>
    static string Token([CallerMemberName] string name = "") =>
        Settings.Text("attributionTokens", name) is { Length: > 0 } set ? set : name;
}
