namespace LadleLane.Game;

/// <summary>What the shop's purchase tab sells. Rows with <c>isShow</c> are there before the player asks for more.</summary>
public sealed class ShopIAPDataSO
{
    public Sprite? infiniteSprite;
    public List<IAPBundleData> iapBundlesData = [];
    public List<IAPGemsData> iAPGemsData = [];
    public bool showNoAds;
}

/// <summary>A bundle. Its name is a term, and its price shows only while the store has none.</summary>
public sealed class IAPBundleData
{
    public IAPProductType iapProductType;
    public Sprite? packSprite;
    public Node? particleObject;
    public string packName = "";
    public int numberOfGems;
    public int infiniteEnergyMin;
    public List<IAPBoosterData> iAPBoostersData = [];
    public string price = "";
    public bool isShow;
}

/// <summary>A gem pack.</summary>
public sealed class IAPGemsData
{
    public IAPProductType iapProductType;
    public int numberOfGems;
    public string price = "";

    /// <summary>The per cent of extra gems that its sticker boasts of; 0 for no sticker.</summary>
    public int offersString;

    public Sprite? gemSprite;
    public bool isShow;
}

/// <summary>Booster packs in the order of <see cref="BoosterType"/>, for a shop that prices them apart from the catalogue.</summary>
public sealed class ShopBoosterDataSO
{
    public List<ShopBoosterInfo> shopBoostersInfo = [];

    public ShopBoosterInfo GetShopBoosterInfo(BoosterType type) => shopBoostersInfo[(int)type];
}

/// <summary>One pack of <see cref="ShopBoosterDataSO"/>.</summary>
public sealed class ShopBoosterInfo
{
    public BoosterType boosterType;
    public int quantity;
    public int gemsToPurchase;
    public string description = "";
}
