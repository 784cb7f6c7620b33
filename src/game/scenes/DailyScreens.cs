/*
 * Adds the daily reward, daily tasks, happiness challenge, lucky wheel and mystery box to the
 * map's scene, with their buttons in the map's right-hand group. MapScene calls Add after it has
 * set ui.levelSelectionView, whose button group is read at once. The returned popups go into
 * MapScene's chain in the order given here.
 */
namespace LadleLane.Game;

/// <summary>Adds the daily features to the map's scene.</summary>
static class DailyScreens
{
    /// <summary>Answers the popups that open by themselves, the most urgent first.</summary>
    public static BaseView[] Add(Node scene, LevelSelectionUIManager ui, Node popups)
    {
        var buttons = ui.levelSelectionView.rightButtons;
        scene.AddChild(new DailyRewardManager());
        // The initializer runs before AddChild receives the manager, so its views already hang on
        // the popups' canvas when it joins the scene. The managers below are built the same way.
        var bonus = scene.AddChild(new DailyRewardUIManager
        {
            dailyRewardView = popups.AddChild(new DailyRewardView()),
            dailyRewardCollectView = popups.AddChild(new DailyRewardCollectView()),
        });
        scene.AddChild(new DailyTaskUIManager
        {
            dailyTaskButton = buttons.AddChild(new DailyTaskButton()),
            dailyTaskView = popups.AddChild(new DailyTaskView()),
            dailyTaskUIFeedBackView = scene.AddCanvas(CanvasOrder.Balances).AddChild(new DailyTaskUIFeedBackView()),
        });
        scene.AddChild(new HappinessChallangeUIManager
        {
            dailyHappinessButton = buttons.AddChild(new DailyHappinessButton()),
            happinessChallangeView = popups.AddChild(new HappinessChallangeView()),
            happinessTaskView = popups.AddChild(new HappinessTaskView()),
        });
        var spin = scene.AddChild(new SpinWheelMain
        {
            mapSpinButton = buttons.AddChild(new MapSpinButton()),
            spinView = popups.AddChild(new LuckySpinView()),
            probabilityInfoView = popups.AddChild(new ProbabilityInfoView()),
        });
        var mystery = scene.AddChild(new MystryBoxMain { mysteryBoxView = popups.AddChild(new MystryBoxView()) });
        ui.notificationEnableView = popups.AddChild(new NotificationEnableView());
        // The task, happiness and notification popups are left out, so the chain does not open
        // them.
        return [bonus.dailyRewardView, spin.spinView, mystery.mysteryBoxView];
    }
}
