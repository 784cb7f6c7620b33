namespace LadleLane.Game;

/// <summary>The first three act on customers during play; the last four are chosen before a level and last through it.</summary>
public enum BoosterType { None = -1, Lollipop, WonderDish, Zestro, BurnProof, DoubleCoin, InstantCook, Waiter }

/// <summary>The booster catalogue, in the order of <see cref="BoosterType"/>, and the badges of booster buttons.</summary>
public sealed class BoostersData
{
    public static readonly IReadOnlyList<BoosterType> InLevel = [BoosterType.Lollipop, BoosterType.WonderDish, BoosterType.Zestro];

    public static readonly IReadOnlyList<BoosterType> PreLevel =
        [BoosterType.BurnProof, BoosterType.DoubleCoin, BoosterType.InstantCook, BoosterType.Waiter];

    public List<BoosterData> boosterInfos = [];
    public Sprite? boosterAddSprite;
    public Sprite? boosterCountSprite;
    public Sprite? boosterUsedSprite;
    public Sprite? pauseBoosterAddSprite;

    public BoosterData GetBoosterInformation(BoosterType type) => boosterInfos[(int)type];
}

/// <summary>One booster of the catalogue. Its name and description are terms.</summary>
public sealed class BoosterData
{
    public BoosterType type;
    public string name = "";
    public Level openLevel = new(1, 1, 1);
    public Sprite? sprite;
    public Sprite? lockSprite;
    public int purchaseQuantity;
    public int gemsAmountForPurchase;
    public string description = "";

    public bool IsLocked => DataManager.Instance.playerData.level.IsBefore(openLevel);
}

/// <summary>So many of one booster, as part of a reward.</summary>
public sealed class IAPBoosterData
{
    public BoosterType type;
    public int quantity;
}
