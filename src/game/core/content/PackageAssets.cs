namespace LadleLane.Game;

/// <summary>What a world's package holds.</summary>
public sealed class WorldAsset
{
    public Node worldMap = null!;
    public AudioClip? audioClip;
    public GroupEndRewardData? worldOpenRewarddata;
    public List<WorldAsset_RestaurantData> restaurantsData = [];

    /// <summary>Templates, the most urgent first.</summary>
    public List<Tutorial> mapTutorials = [], levelPopupTutorials = [];

    public WorldAsset_RestaurantData GetRestaurantData(int restaurantNo) => restaurantsData[restaurantNo - 1];

    public List<UpgradeScreen> GetUpgradeViews() => restaurantsData.ConvertAll(restaurant => restaurant.upgradeView);
}

/// <summary>What the map needs of a restaurant whose own package may not be on the device.</summary>
public sealed class WorldAsset_RestaurantData
{
    public UpgradeScreen upgradeView = null!;
    public Sprite? spriteLockedRestaurant;
    public GroupEndRewardData? reward;
    public Sprite? spriteWelcome;
    public Sprite? spriteLoading;
}

/// <summary>What a restaurant's package holds.</summary>
public sealed class RestaurantAsset
{
    public Restaurant prefabRestaurant = null!;
    public AudioClip? audioClip;
}

/// <summary>The gift for finishing a restaurant or opening a world.</summary>
public sealed class GroupEndRewardData
{
    public int gemsQuantity;
    public int infiniteEnergyMin;
    public IAPBoosterData booster = new();
}

/// <summary>The looks that customers can have: pictures whose layers make a puppet.</summary>
public sealed class CustomerCharactersData
{
    public List<Sprite> characters = [];
}
