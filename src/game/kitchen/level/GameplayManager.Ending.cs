namespace LadleLane.Game;

// How play stops, and how an offer starts it again.
public sealed partial class GameplayManager
{
    const float SecondsBeforeOffer = 1.75f;

    // A shift that is continued ends more than once, but each play and each coin counts once.
    bool isPlayCounted;
    (int Combo, int All, int Tips) countedCoins;

    public void OnFoodBurn(Node fxTarget) => BreakRule(LevelSpecialConstraint.NoBurn, fxTarget);

    public void OnDustbinUsed(Node fxTarget) => BreakRule(LevelSpecialConstraint.NoDustbin, fxTarget);

    /// <summary>True when this breaks the shift's rule: the customer must then stay where it is.</summary>
    public bool OnCustomerLeft(Node fxTarget) => BreakRule(LevelSpecialConstraint.NoCustomerLeft, fxTarget);

    void OnConstraintCustomerOver() => DecideShift(Views.addMoreCustomerView, OnAddMoreCustomerViewClosed);

    void OnConstraintTimeOver() => DecideShift(Views.addMoreTimeView, OnAddMoreTimeViewClosed);

    void DecideShift(ContinueOfferView offer, Action<bool, int> onOfferClosed)
    {
        if (!CanGameOver()) return;
        OnGameOver();
        if (IsWon()) OnWon();
        else Start(WaitAndShowOffer(offer, onOfferClosed));
    }

    static IEnumerator<Wait> WaitAndShowOffer(ContinueOfferView offer, Action<bool, int> onClosed)
    {
        yield return Wait.Seconds(SecondsBeforeOffer);
        GameTime.Scale = 0;
        offer.ShowView(onClosed);
    }

    void OnAddMoreCustomerViewClosed(bool isUsed, int extraCustomer)
    {
        if (CloseOffer(isUsed)) CustomerManager.Current.customer = RemainingCustomer = extraCustomer;
    }

    void OnAddMoreTimeViewClosed(bool isUsed, int extraTime)
    {
        if (!CloseOffer(isUsed)) return;
        RemainingTime = extraTime;
        Start(DoStartTimer());
    }

    bool BreakRule(LevelSpecialConstraint rule, Node fxTarget)
    {
        if (levelData.specialConstraint != rule || !CanGameOver()) return false;
        OnGameOver();
        GameTime.Scale = 0;
        Views.constraintFailAnimation.ShowView(() => Views.secondChanceView.ShowView(OnSecondChanceViewClosed), fxTarget, rule);
        return true;
    }

    void OnSecondChanceViewClosed(bool isUsed)
    {
        isLostDueToSpecialConstraintViolated = !isUsed;
        if (!CloseOffer(isUsed)) return;

        if (levelData.specialConstraint == LevelSpecialConstraint.NoBurn) Restaurant.Current.ResetBurnTimerAfterSecondChanceFoodBurn();
        else if (levelData.specialConstraint == LevelSpecialConstraint.NoCustomerLeft)
            CustomerManager.Current.MakePatientFullAfterSecondChanceCustomerLeft();

        // The last second or customer may have gone in the very frame of the breach, when nothing could be decided.
        if (IsTimed && RemainingTime <= 0) OnConstraintTimeOver();
        else if (!IsTimed && RemainingCustomer <= 0) OnConstraintCustomerOver();
    }

    /// <summary>Thaws the game, and plays on or loses. Answers whether play goes on.</summary>
    bool CloseOffer(bool isUsed)
    {
        GameTime.Scale = 1;
        if (isUsed) OnGamePlay();
        else OnLost();
        return isUsed;
    }

    void OnGamePlay()
    {
        state = GameplayState.Playing;
        SetGameplayIntractable(true);
    }

    void OnGameOver()
    {
        // The frame in which the player stops the clock still runs to its end, and the shift can end in it.
        if (state == GameplayState.Paused) Views.pauseView.Dismiss();
        CommonUIManger.Instance.boosterPurchaseView.HideView();
        GameTime.Scale = 1;
        state = GameplayState.Over;
        SetGameplayIntractable(false);
        TutorialManager.Current.AbortTutorial();

        if (!isPlayCounted)
        {
            AddTaskProgress(DailyTaskCategory.PLAY_LEVEL);
            MystryBoxMain.AddCompletionCount();
        }
        AddTaskProgress(DailyTaskCategory.EARN_COMBO_COINS, totalCoinsFromCombo - countedCoins.Combo);
        AddTaskProgress(DailyTaskCategory.EARN_COINS, coin - countedCoins.All);
        AddTaskProgress(DailyTaskCategory.EARN_TIPS_COINS, totalCoinsFromTip - countedCoins.Tips);
        (isPlayCounted, countedCoins) = (true, (totalCoinsFromCombo, coin, totalCoinsFromTip));
        DataManager.isFirstGameplayCompleted.Val = true;
    }

    void InstantWon()
    {
        if (levelData is null || !CanGameOver()) return;
        OnGameOver();
        OnWon();
    }

    void InstantLost()
    {
        if (levelData is null || !CanGameOver()) return;
        OnGameOver();
        OnLost();
    }
}
