namespace LadleLane.Game;

/// <summary>Where a customer is in its visit.</summary>
public enum CustomerState { Coming, Standing, Leaving }

/// <summary>Why a customer leaves: fed, or out of patience.</summary>
public enum CustomerLeavingReason { Served, TimeOut }

/// <summary>One guest: walks in, waits while patience lasts, takes dishes, and leaves.</summary>
public sealed partial class Customer : Component
{
    /// <summary>Above this share of patience a customer is happy, and likes a finished order.</summary>
    public const float NormalTrigger = 0.5f;

    /// <summary>At or below this share a customer is angry.</summary>
    public const float AngryTrigger = 0.25f;

    const float speed = 5 * Maths.PixelsPerUnit;
    const int FirstLevelWithoutMercy = 6;

    public CustomerView view = null!;

    /// <summary>Where the ring is drawn when this customer's leaving breaks the shift's rule.</summary>
    public Node transformCustomerLeftFxTarget = null!;

    public CustomerCharacter character = null!;
    public Slot slot = null!;

    /// <summary>The dishes still wanted.</summary>
    public CustomerOrder order = new();

    public CustomerState state;

    /// <summary>Seconds of patience: at the start, and left.</summary>
    public float patient, currentPatient;

    Node start = null!, end = null!;
    Routine? coroutineDoStanding;

    public static CustomerMood MoodAt(float patienceShare) => patienceShare switch
    {
        > NormalTrigger => CustomerMood.Smile,
        > AngryTrigger => CustomerMood.Normal,
        _ => CustomerMood.Angry,
    };

    /// <summary>While the player is still learning, on the first shifts of the first levels, nobody gives up.</summary>
    public static bool CanLeave() =>
        GameplayManager.Current.levelDetail is not { sublevel: 1 } detail || !detail.level.IsBefore(new(1, 1, FirstLevelWithoutMercy));

    public void Init(Slot slot, CustomerOrder order, Node start, Node end, float patient)
    {
        (this.slot, this.order, this.start, this.end, this.patient) = (slot, order.Clone(), start, end, patient);
        character = CustomerCharacterManager.Current.Spawn();
        state = CustomerState.Coming;
        slot.SetBusy(this);
        Node.WorldPosition = slot.Node.WorldPosition;
        view.OnComing(this);
        character.OnComing(slot.Node);
        Start(DoComing());
    }

    public bool CanServeFood(Food food) => state == CustomerState.Standing && order.foods.Contains(food);

    public void ServeFood(Food food, Servable? servable, bool isInstaServed)
    {
        order.foods.Remove(food);
        var fxGoalPos = view.OnFoodServed(food, servable);
        character.OnFoodServed();
        CheckForBoosterLollipopFxCompleteWhileLeaving();
        GameplayManager.Current.OnFoodServed(this, food, IsGotLike(), fxGoalPos, isInstaServed);

        if (order.foods.Count > 0) SetCurrentPatient(patient);
        else SetStateLeaving(CustomerLeavingReason.Served);
    }

    public bool IsGotLike() => order.foods.Count == 0 && currentPatient / patient > NormalTrigger;

    /// <summary>Does nothing while a booster holds the patience still.</summary>
    public void SetCurrentPatient(float val)
    {
        if (IsUnderBooster) return;
        currentPatient = val;
        var share = Maths.Clamp01(val / patient);
        view.SetPatient(share);
        character.SetPatient(share);
    }

    public void MakePatientFullAfterSecondChanceCustomerLeft() => StartWaiting();

    public void OnGameEnd()
    {
        StopRoutines();
        CancelBoosters();
        SetStateLeaving(CustomerLeavingReason.TimeOut);
    }

    public void SetStateLeaving(CustomerLeavingReason reason)
    {
        coroutineDoStanding?.Stop();
        if (reason == CustomerLeavingReason.TimeOut && GameplayManager.Current.OnCustomerLeft(transformCustomerLeftFxTarget)) return;

        state = CustomerState.Leaving;
        slot.SetFree();
        view.OnLeaving(reason);
        character.OnLeaving(reason);
        Start(DoLeaving());
        if (reason == CustomerLeavingReason.Served)
            DailyTaskManager.Instance.AddProgressToDailyTaskPlayerData(DailyTaskCategory.SERVE_CUSTOMER, 1);
        GameplayManager.Current.OnCustomerServed();
    }

    protected override void OnAttach() =>
        Node.With(transformCustomerLeftFxTarget = Box().At(0, 180), view = Part(new CustomerView()).At(128, -4));

    IEnumerator<Wait> DoComing()
    {
        character.Node.WorldPosition = start.WorldPosition;
        yield return Wait.For(WalkTo(slot.Node.WorldPosition));

        state = CustomerState.Standing;
        StartWaiting();
        view.ShowOrder();
        character.OnStanding();
        Restaurant.Current.CheckForWaiter();
    }

    void StartWaiting()
    {
        SetCurrentPatient(patient);
        coroutineDoStanding?.Stop();
        coroutineDoStanding = Start(DoStanding());
    }

    IEnumerator<Wait> DoStanding()
    {
        var canLeave = CanLeave();
        // A booster that is sent in the last frame of patience still saves the customer.
        while (currentPatient > 0 || IsUnderBooster)
        {
            SetCurrentPatient(currentPatient - GameTime.Delta);
            if (!canLeave) currentPatient = MathF.Max(currentPatient, float.Epsilon);
            yield return Wait.Frame;
        }
        SetStateLeaving(CustomerLeavingReason.TimeOut);
    }

    IEnumerator<Wait> DoLeaving()
    {
        while (character.isLeaveAnimationRunning || view.isLeaveAnimationRunning) yield return Wait.Frame;
        yield return Wait.For(WalkTo(end.WorldPosition));
        character.Recycle();
        CustomerManager.Current.Recycle(this);
    }

    IEnumerator<Wait> WalkTo(Vector2 goal)
    {
        for (var at = character.Node.WorldPosition; at != goal;)
        {
            character.Node.WorldPosition = at = Maths.MoveTowards(at, goal, speed * GameTime.Delta);
            character.FadeNearDoor(MathF.Min(Vector2.Distance(at, start.WorldPosition), Vector2.Distance(at, end.WorldPosition)));
            yield return Wait.Frame;
        }
    }
}
