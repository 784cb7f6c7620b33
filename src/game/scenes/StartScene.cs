/*
 * Fills the node it is handed with three objects that carry a DDOL, each under its own id, and
 * then with a camera and the interface. The managers hang under one parent and share its DDOL,
 * while CommonUIManger and Sheets have one each. The views go on two canvases, and UIManager
 * learns of them only by the assignments made here.
 */
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Game;

/// <summary>The scene that the game opens in: the title, and the managers that last the whole run, in the order they are created.</summary>
static class StartScene
{
    public static void Build(Node scene)
    {
        var managers = new Node("Managers").With(new DDOL(id: 1));
        managers.AddChild(new DataManager());
        managers.AddChild(new GameManager());
        managers.AddChild(new AnalyticsManager());
        managers.AddChild(new SoundManager());
        managers.AddChild(new AdjustManager());
        managers.AddChild(new AdManager());
        managers.AddChild(new AdBoosterManager());
        managers.AddChild(new IAPManager());
        managers.AddChild(new OfferManager());
        managers.AddChild(new LiveopsOffer_Handler());
        managers.AddChild(new DailyTaskManager());
        managers.AddChild(new EnergyManager());
        managers.AddChild(new SceneLoader());
        managers.AddChild(new AssetManager());
        managers.AddChild(new DownloadUIHandler());
        managers.AddChild(new InternetChecker());
        managers.AddChild(new GameUpdateHandler());
        managers.AddChild(new FirebaseManager());
        managers.AddChild(new HappinessChallangeManager());
        managers.AddChild(new LocalNotificationHandler());
        scene.With(managers, Node.Of(new CommonUIManger()).With(new DDOL(id: 2)));
        // AddChild hands back the component, so Node is the child that holds Sheets, and the DDOL
        // lands there and not on the scene.
        scene.AddChild(new Sheets()).Node.Add(new DDOL(id: 3));

        scene.AddCamera();
        // Must exist before the views, which are stored in its fields as they are created.
        var ui = scene.AddChild(new UIManager());
        var canvas = scene.AddCanvas(CanvasOrder.Hud);
        ui.mainView = canvas.AddChild(new MainView());
        ui.forceUpdatePopup = canvas.AddChild(new ForceUpdatePopup());
        var popups = scene.AddCanvas(CanvasOrder.Popups);
        ui.languageSelectionView = popups.AddChild(new LanguageSelectionView());
        ui.goChangePlayerDataForTestingView = TestPanelKey.Offer(popups, new ChangePlayerDataForTestingView());
        ui.adConsentView = popups.AddChild(new AdConsentView());
    }
}
