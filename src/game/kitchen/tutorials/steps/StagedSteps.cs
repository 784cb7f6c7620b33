namespace LadleLane.Game;

/// <summary>A step that brings in customers of its own and holds their patience still while it explains.</summary>
public abstract class StagedStep : TutorialStep
{
    /// <summary>The customers' full patience, in seconds.</summary>
    public float patient = 25;

    /// <summary>The patience at which they are held.</summary>
    public float currentPatient = 5;

    protected readonly List<Customer> customers = [];

    /// <summary>Where each customer stands, and the spawn point by which they come and go.</summary>
    public virtual (int Slot, int Door)[] Cast => [(0, 0)];

    protected override void Begin()
    {
        SwitchTapsOff();
        customers.Clear();
        var manager = CustomerManager.Current;
        foreach (var (slot, door) in Cast)
            customers.Add(manager.GenerateCustomer(manager.slots[slot], manager.spawnPoints[door], manager.spawnPoints[door], patient));
        customers.ForEach(customer => Start(DoSetCustomerPatient(customer)));
        Start(Stage());
    }

    /// <summary>Runs once all of them stand.</summary>
    protected abstract void Explain();

    /// <summary>Shows the first customer's order and patience, and ends at a tap anywhere.</summary>
    protected IEnumerator<Wait> ShowCustomer(TutorialViewData data)
    {
        (data.transformCircleTarget, data.showTapToContinue) = (customers[0].view.goOrder, true);
        Show(data);
        return Released();
    }

    IEnumerator<Wait> Stage()
    {
        foreach (var customer in customers) yield return Wait.For(DoWaitForStand(customer));
        Explain();
    }

    /// <summary>Ends with the step, as all its routines do.</summary>
    IEnumerator<Wait> DoSetCustomerPatient(Customer customer)
    {
        yield return Wait.For(DoWaitForStand(customer));
        while (customer.state == CustomerState.Standing)
        {
            customer.currentPatient = currentPatient;
            yield return Wait.Frame;
        }
    }
}

/// <summary>Presents a happy customer on a shift that asks for likes.</summary>
public sealed class CustomerLike : StagedStep
{
    [Shorthand] public TutorialViewData data = new();

    public CustomerLike() => currentPatient = patient;

    public override (int Slot, int Door)[] Cast => [(3, 1)];

    protected override void Explain() => CompleteAfter(ShowCustomer(data));
}

/// <summary>Has the player use one of the HUD's boosters on impatient customers.</summary>
public abstract class UseBoosterStep(BoosterType booster, bool isFree) : StagedStep
{
    public BoosterType Booster => booster;

    /// <summary>Makes sure that there is one to use.</summary>
    public static void TopUp(BoosterType booster)
    {
        var player = DataManager.Instance.playerData;
        if (player.GetBoosterData(booster).quantity <= 0) player.SetBoosterQuantity(booster, 1);
    }

    protected override void Begin()
    {
        Hud.ToggleBoosterFree(booster, isFree);
        base.Begin();
    }

    protected override void End() => Hud.ToggleBoosterFree(booster, false);

    protected void PointAtButton(TutorialViewData data)
    {
        // The button is asked to be tapped, so its badge must not read 0 while it is; a lollipop is still spent on the tap.
        TopUp(booster);
        data.transformCircleTarget = Hud.inGameBoosters[(int)booster];
        data.transformSecondaryCircleTarget = customers[0].Node;
        Show(data, OnCircleClick);
    }

    void OnCircleClick()
    {
        CustomerManager.Current.UseInGameBooster(booster, isFree);
        OnStepComplete();
    }
}

/// <summary>Shows a customer who is about to give up, and then spends one of the player's lollipops on them.</summary>
public sealed class UseLollipopStep() : UseBoosterStep(BoosterType.Lollipop, isFree: false)
{
    public TutorialViewData data1 = new(), data2 = new();

    protected override void Explain() => After(Wait.For(ShowCustomer(data1)), () => PointAtButton(data2));
}

/// <summary>Serves one customer with a free wonder dish.</summary>
public sealed class UseWonderDishStep() : UseBoosterStep(BoosterType.WonderDish, isFree: true)
{
    [Shorthand] public TutorialViewData data = new();

    protected override void Explain() => PointAtButton(data);
}

/// <summary>Serves three customers with a free Zestro.</summary>
public sealed class UseZestroStep() : UseBoosterStep(BoosterType.Zestro, isFree: true)
{
    [Shorthand] public TutorialViewData data = new();

    public override (int Slot, int Door)[] Cast => [(1, 0), (2, 1), (0, 0)];

    protected override void Explain() => PointAtButton(data);
}
