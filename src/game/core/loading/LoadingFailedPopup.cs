namespace LadleLane.Game;

/// <summary>What was being loaded when loading failed.</summary>
public enum LoadingSceneType { MapLoading = 0, RestaurantLoading = 1 }

/// <summary>Opens over the loading view when a package cannot be loaded. Every way out of it leads somewhere.</summary>
public sealed class LoadingFailedPopup : SimplePopup
{
    public LoadingSceneType loadingFailedType;

    Button cancelButton = null!;

    protected override bool LocksMap => false;

    bool WasRestaurant => loadingFailedType == LoadingSceneType.RestaurantLoading;

    /// <summary>A restaurant can be given up for its map, and a later world for the first. Behind the first there is nothing.</summary>
    bool CanCancel => WasRestaurant || DataManager.Instance.playerData.levelPlayerPointer.world > 1;

    public override void ShowView()
    {
        cancelButton.Node.Active = CanCancel;
        // The tip under the popup's buttons would be read through them; the place it takes stays, so that the bar stays put.
        if (Node.FindAbove<LoadingView>() is { } loading) loading.tips.Enabled = false;
        base.ShowView();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (Node.FindAbove<LoadingView>() is { } loading) loading.tips.Enabled = true;
    }

    public void HideAtOnce() => HideViewOnAction();

    public override void OnBackButtonPressed() => OnCancel();

    public void OnRetry()
    {
        Click();
        if (WasRestaurant) SceneLoader.Instance.ReloadGamePlayScene();
        else SceneLoader.Instance.ReloadLevelSlectionScene();
        HideView();
    }

    public void OnCancel()
    {
        if (!CanCancel) return;
        Click();
        if (WasRestaurant)
        {
            GameManager.Instance.GiveBackStartCost();
            SceneLoader.Instance.LoadLevelSelectionScene(LevelSelectionSceneData.Plain, SceneType.GamePlay);
        }
        else SceneLoader.Instance.LoadWorld(1);
    }

    protected override void Build(Popup popup) => popup
        .Title("Loading failed")
        .Body(Message("ui/chef-sad", "Something went wrong in the pantry. Your progress is safe. Shall we try again?"))
        .Buttons(cancelButton = Secondary("Cancel", OnCancel), Primary("Retry", OnRetry));
}
