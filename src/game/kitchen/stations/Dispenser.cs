namespace LadleLane.Game;

/// <summary>Whether a dispenser starts by itself, as the shift starts and as its product is used, or only when tapped.</summary>
public enum DispenserStartType { Automatic, Manual }

/// <summary>Whether a dispenser is working or waiting for its product to be used.</summary>
public enum DispenserState { Free, Busy }

/// <summary>A plate or holder that tells its dispenser when the product has been used.</summary>
public interface IDispenserReceiver
{
    Dispenser? dispenser { get; set; }
}

/// <summary>Makes an ingredient on a countdown and puts it straight on what it feeds. What nothing accepts is lost.</summary>
public class Dispenser : Item
{
    public float cookTime;
    public DispenserStartType startType;
    public DispenserState state;
    public required Timer timer;

    /// <summary>What it makes. The kinds that make several things list them instead.</summary>
    public Ingredient ingredient = null!;

    public DispenserVisualizer[] dispenserVisualizers = [];
    public bool isSoundOn;

    /// <summary>Those of its receivers that report back to it.</summary>
    public virtual IEnumerable<Vessel> LinkedReceivers => [];

    public override void Init()
    {
        base.Init();
        foreach (var look in dispenserVisualizers) look.Init(this);
        timer.Hide();
        foreach (var receiver in LinkedReceivers)
        {
            if (receiver is IDispenserReceiver linked) linked.dispenser = this;
            else Faults.Report(new InvalidOperationException($"{receiver.Node.Path} is not of a kind that {Node.Path} can feed."));
        }
    }

    public override void StartItem() => StartIf(DispenserStartType.Automatic);

    public override void OnClick()
    {
        base.OnClick();
        StartIf(DispenserStartType.Manual);
    }

    public virtual void StartDispenser()
    {
        if (state == DispenserState.Busy) return;
        if (HasBooster(BoosterType.InstantCook))
        {
            StopDispenser();
            return;
        }
        StartCountdown(StopDispenser);
        if (isSoundOn) Sounds.PlayCookingStartSFX();
    }

    public virtual void SetBurnTime(float time) { }

    public virtual void StopDispenser()
    {
        state = DispenserState.Free;
        foreach (var look in dispenserVisualizers) look.OnDispenserStop();
        if (isSoundOn) Sounds.PlayFoodCookedSFX();
        Deliver();
    }

    /// <summary>Its product has been served, moved on or thrown away.</summary>
    public virtual void OnItemServed() => StartIf(DispenserStartType.Automatic);

    protected virtual void Deliver() { }

    protected void StartCountdown(Action done)
    {
        state = DispenserState.Busy;
        foreach (var look in dispenserVisualizers) look.OnDispenserStart();
        timer.StartCookTimer(cookTime, done);
    }

    void StartIf(DispenserStartType type)
    {
        if (startType == type) StartDispenser();
    }
}
