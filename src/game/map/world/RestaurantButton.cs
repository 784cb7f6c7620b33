namespace LadleLane.Game;

/// <summary>A restaurant's building on the map. It offers its download or its upgrades, or tells how many keys it is away.</summary>
public sealed partial class RestaurantButton : MapButton
{
    /// <summary>What a tap does: download the restaurant, open its upgrades, or, while it is locked, see to its gate and keys.</summary>
    public enum State { Download, Upgrade, Locked }

    /// <summary>The restaurant's first level.</summary>
    public Level level = new();

    int totalKey, currentKey;

    public State state { get; private set; }

    Sprite? foodSprite => AssetManager.Instance.worldAsset!.GetRestaurantData(level.restaurant).spriteLockedRestaurant;

    static WorldData Catalogue => DataManager.Instance.worldData;

    public void Init()
    {
        SetState();
        SetView();
    }

    public override void OnClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        var ui = LevelSelectionUIManager.Current;
        if (state == State.Download) AssetManager.Instance.downloader.DownloadRestaurantAsset(level.world, level.restaurant);
        else if (state == State.Upgrade) ui.upgradeViews.ShowView(level, null);
        else if (currentKey == totalKey) WorldMap.Current.GetCurrentLevelsGroup()?.groupEndButton.AutoClick();
        else ui.notEnoughKeysView.ShowViewOnRestaurantClick(foodSprite, currentKey, totalKey);
    }

    void SetState()
    {
        var (worldIndex, restaurantIndex) = (level.world - 1, level.restaurant - 1);
        var downloaded = Catalogue.IsWorldAvailable(worldIndex) && Catalogue.IsRestaurantAvailable(worldIndex, restaurantIndex);
        state = !downloaded ? State.Download : DataManager.Instance.playerData.level.IsBefore(level) ? State.Locked : State.Upgrade;
        totalKey = Catalogue.GetLevelInWorld(level) - 1;
        currentKey = WorldMap.Current.GetTotalCollectedKey();
    }

    void SetView()
    {
        goDownload.Active = state == State.Download;
        goUpgrade.Active = state == State.Upgrade;
        goLocked.Active = state == State.Locked;
        textKey.Text = $"{currentKey}/{totalKey}";
    }
}
