namespace LadleLane.Game;

public enum LoadingSceneType { MapLoading = 0, RestaurantLoading = 1 }

/// <summary>Opens over the loading view when a package cannot be loaded. Every way out of it leads somewhere.</summary>
public sealed partial class LoadingFailedPopup : BaseView
{
    public LoadingSceneType loadingFailedType;

    Button cancelButton = null!;

    /// <summary>From a restaurant the player can give up and go to the map; without a map there is nowhere to go.</summary>
    bool CanCancel => loadingFailedType == LoadingSceneType.RestaurantLoading;

    public void ShowView()
    {
        Open(lockMap: false);
        cancelButton.Node.Active = CanCancel;
        ShowFx();
    }

    public override void HideView() => HideFx(HideViewOnAction);

    public void HideViewOnAction() => Close();

    public override void OnBackButtonPressed() => OnCancel();

    public void OnRetry()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (loadingFailedType == LoadingSceneType.RestaurantLoading) SceneLoader.Instance.ReloadGamePlayScene();
        else SceneLoader.Instance.ReloadLevelSlectionScene();
        HideView();
    }

    public void OnCancel()
    {
        if (!CanCancel) return;
        SoundManager.Instance.PlayButtonClickSFX();
        SceneLoader.Instance.LoadLevelSelectionScene(LevelSelectionSceneData.Plain, SceneType.GamePlay);
    }
}
