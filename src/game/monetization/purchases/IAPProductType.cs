namespace LadleLane.Game;

/// <summary>What the store sells. The save holds these as numbers, so their order must never change.</summary>
public enum IAPProductType
{
    NO_ADS,
    SHOP_BUNDLE_1, SHOP_BUNDLE_2, SHOP_BUNDLE_3, SHOP_BUNDLE_4, SHOP_BUNDLE_5, SHOP_BUNDLE_6,
    SHOP_GEMS_1, SHOP_GEMS_2, SHOP_GEMS_3, SHOP_GEMS_4, SHOP_GEMS_5, SHOP_GEMS_6,
    UPGRADE_MINI_SHOP_GEMS_1, UPGRADE_MINI_SHOP_GEMS_3, UPGRADE_MINI_SHOP_GEMS_5,
    SHOP_GEMS_7,
    Launch_Offer,
    LEVEL_MINI_SHOP_GEMS_1, LEVEL_MINI_SHOP_GEMS_3, LEVEL_MINI_SHOP_GEMS_5,
    SUPER_VALUE_PACK_1, SUPER_VALUE_PACK_2,
    MEGA_OFFER,
    PREMIUM_SPIN,
    CHRISTMAS_OFFER,
}
