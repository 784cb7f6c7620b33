namespace LadleLane.Game;

/// <summary>The super value pack, and what this run has seen of it.</summary>
public sealed class OfferManager : Manager<OfferManager>
{
    public readonly OfferDataSO supervaluePackSO = Content.Load<OfferDataSO>("monetization/super-value-pack.json");

    /// <summary>Whether the pack has opened by itself.</summary>
    public bool isShown;

    /// <summary>Whether a level has been won.</summary>
    public bool isLevelPlayed;
}

/// <summary>A fixed offer: its cards, and the level from which it is made.</summary>
public sealed class OfferDataSO
{
    public List<OfferData> offerDatas = [];
    public Level openLevel = new(1, 1, 1);
}

/// <summary>One card of a fixed offer. The flags say only what the card shows: coins and gems are granted whatever they say.</summary>
public sealed class OfferData
{
    public IAPProductType iAPProductType;
    public bool isPackSprite;
    public Sprite? packSprite;
    public bool isPackName;
    public string packName = "";
    public bool isCoin;
    public Sprite? coinSprite;
    public int coins;
    public bool isGem;
    public Sprite? gemSprite;
    public int gems;
    public int infiniteEnergyMin;
    public List<IAPBoosterData> offerBoostersData = [];
    public string price = "";

    /// <summary>Whether <see cref="offerString"/> is the figure of a discount, and not the sticker's whole text.</summary>
    public bool isOfferStringLocalize;

    public string offerString = "";
}
