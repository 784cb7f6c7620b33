namespace LadleLane.Game;

/// <summary>Whether the shift is being played, is paused, or has ended.</summary>
public enum GameplayState { Playing, Paused, Over }

/// <summary>The rules of one shift: this part starts play, runs the clock and books what is served.</summary>
public sealed partial class GameplayManager : Singleton<GameplayManager>
{
    public const int CoinPerDish = 10;
    public const int CoinPerLike = 10;

    /// <summary>The kitchen's camera, whose raycaster is the one switch for taps on stations.</summary>
    public required Camera physics2DRaycaster;

    public GameplayState state;
    public int coin, dish, like;

    /// <summary>Whichever of <see cref="coin"/>, <see cref="dish"/> and <see cref="like"/> the shift asks for.</summary>
    public int goal;

    public int totalCoinsFromTip, totalCoinsFromCombo, totalCoinsFromServe;
    public bool isLostDueToSpecialConstraintViolated;
    public bool isNewLevelUnlocked;

    public LevelDetail levelDetail = null!;
    public UpgradesData upgradesData = null!;
    public LevelData levelData = null!;

    GameplayView gameplayView = null!;
    int _remainingTime, _remainingCustomer;

    public int RemainingTime
    {
        get => _remainingTime;
        private set => gameplayView.SetConstraint(_remainingTime = value);
    }

    public int RemainingCustomer
    {
        get => _remainingCustomer;
        private set => gameplayView.SetConstraint(_remainingCustomer = value);
    }

    static GameplayUIManager Views => GameplayUIManager.Current;

    bool IsTimed => levelData.constraint == LevelConstraint.Time;

    public void Init()
    {
        levelDetail = GameManager.Instance.levelDetail;
        upgradesData = GameManager.Instance.upgradesData;
        levelData = levelDetail.GetLevelData();
        if (IsTimed) _remainingTime = levelData.constraintValue;
        else _remainingCustomer = levelData.constraintValue;
        gameplayView = Views.gameplayView;
        gameplayView.Init();
    }

    public void StartGame()
    {
        var isVeryFirstShift = levelDetail.sublevel == 1 && levelDetail.level.IsAt(new(1, 1, 1));
        if (isVeryFirstShift) StartActualGame();
        else Views.goalStripView.ShowView(() => Start(StartOnceTimeRuns()));
    }

    public void SetGameplayIntractable(bool isIntractable) => physics2DRaycaster.RaycasterEnabled = isIntractable;

    public bool IsWon() => goal >= levelData.goalValue;

    public bool CanGameOver() => state != GameplayState.Over;

    public void OnFoodServed(Customer customer, Food food, bool isGotLike, Vector2 fxGoalPos, bool isInstaServed)
    {
        if (state != GameplayState.Playing) return;

        var combo = isInstaServed ? 0 : ComboManager.Current.OnFoodServed(customer.view.BubblePosition);
        var (tip, price) = (food.ingredients.Count, BaseCoins(food, isGotLike));
        totalCoinsFromCombo += combo;
        totalCoinsFromTip += tip;
        totalCoinsFromServe += price;
        coin += combo + tip + price;
        dish++;
        if (isGotLike) like++;
        goal = levelData.goal switch { LevelGoal.Coins => coin, LevelGoal.Dishes => dish, _ => like };

        var wantsLikes = levelData.goal == LevelGoal.Likes;
        if (isGotLike || !wantsLikes) gameplayView.SetGoalWithFx(goal, levelData.goalValue, fxGoalPos);
        AddTaskProgress(DailyTaskCategory.SERVE_DISHES);
        if (isGotLike && wantsLikes) AddTaskProgress(DailyTaskCategory.COLLECT_SMILES);
    }

    /// <summary>A customer has left the counter, fed or not.</summary>
    public void OnCustomerServed()
    {
        if (!IsTimed && --RemainingCustomer == 0) OnConstraintCustomerOver();
    }

    protected override void OnEnable() => LiveopsOffer_Handler.instance?.isRestaurantVisited = true;

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.W)) InstantWon();
        if (Input.DebugKey(Key.L)) InstantLost();
    }

    static void AddTaskProgress(DailyTaskCategory category, int quantity = 1) =>
        DailyTaskManager.Instance.AddProgressToDailyTaskPlayerData(category, quantity);

    /// <summary>
    /// The strip can end behind the pause popup, where a lesson must not begin. Leaving from there lets time run again for the
    /// loading, and a shift that is being left does not begin: its lesson would outlive the kitchen.
    /// </summary>
    IEnumerator<Wait> StartOnceTimeRuns()
    {
        while (GameTime.Scale == 0) yield return Wait.Frame;
        if (SceneLoader.Instance.sceneType == SceneType.GamePlay) StartActualGame();
    }

    void StartActualGame()
    {
        CustomerManager.Current.StartCustomerGeneration();
        Restaurant.Current.OnGameStart();
        if (IsTimed) Start(DoStartTimer());
        gameplayView.StartActualGame();
        SetGameplayIntractable(true);
        TutorialManager.Current.StartTutorial();
    }

    IEnumerator<Wait> DoStartTimer()
    {
        while (RemainingTime > 0)
        {
            yield return Wait.Seconds(1);
            RemainingTime--;
        }
        OnConstraintTimeOver();
    }

    int BaseCoins(Food food, bool isGotLike)
    {
        var coins = levelData.goal switch
        {
            LevelGoal.Coins => food.GetCost(),
            LevelGoal.Dishes => CoinPerDish,
            _ => isGotLike ? CoinPerLike : 0,
        };
        return GameManager.Instance.preBoosters.Contains(BoosterType.DoubleCoin) ? 2 * coins : coins;
    }
}
