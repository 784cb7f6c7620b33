/*
 * Creates the level scene's HUD, popups and overlays as children of one canvas node and keeps a
 * reference to each. All of this happens in OnAttach, and other code reaches the views through
 * GameplayUIManager.Current, as ConstraintFailAnimation does for the HUD's constraint icon. The
 * fields are null until OnAttach has run, whatever their types say.
 */
namespace LadleLane.Game;

/// <summary>Builds and holds the views of the level scene.</summary>
public sealed class GameplayUIManager : Singleton<GameplayUIManager>
{
    public GameplayView gameplayView = null!;
    public AddMoreTimeView addMoreTimeView = null!;
    public AddMoreCustomerView addMoreCustomerView = null!;
    public SecondChanceView secondChanceView = null!;
    public LevelSuccessView levelSuccessView = null!;
    public LevelFailView levelFailView = null!;
    public RetryView retryView = null!;
    public PauseView pauseView = null!;
    public PauseExitView pauseExitView = null!;
    public GoalStripView goalStripView = null!;
    public ComboAnimations comboAnimations = null!;
    public ConstraintFailAnimation constraintFailAnimation = null!;

    protected override void OnAttach()
    {
        Node.Add(new Canvas(CanvasOrder.Popups));
        // A combo's burst pops over its customer, under the HUD's buttons, which its sparkles may pass behind.
        comboAnimations = Node.AddChild(new ComboAnimations());
        gameplayView = Node.AddChild(new GameplayView());
        // The strip is handed the HUD view, so gameplayView has to be assigned first; moving this
        // line up would pass null.
        goalStripView = Node.AddChild(new GoalStripView(gameplayView));
        constraintFailAnimation = Node.AddChild(new ConstraintFailAnimation());

        // One load serves the three revive popups, and each gets its own entry before it is
        // attached.
        var prices = RevivePrices.Load();
        addMoreTimeView = Node.AddChild(new AddMoreTimeView { reviveDataSO = prices.addMoreTime });
        addMoreCustomerView = Node.AddChild(new AddMoreCustomerView { reviveDataSO = prices.addMoreCustomer });
        secondChanceView = Node.AddChild(new SecondChanceView { reviveDataSO = prices.secondChance });
        levelSuccessView = Node.AddChild(new LevelSuccessView());
        levelFailView = Node.AddChild(new LevelFailView());
        retryView = Node.AddChild(new RetryView());
        pauseView = Node.AddChild(new PauseView());
        pauseExitView = Node.AddChild(new PauseExitView());
    }
}
