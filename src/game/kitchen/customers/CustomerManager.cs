namespace LadleLane.Game;

/// <summary>Brings a shift's customers to the counter, and decides which of them gets a dish or a booster.</summary>
public sealed partial class CustomerManager : Singleton<CustomerManager>
{
    public const int MaxCustomers = 4;

    public required Slot[] slots;

    /// <summary>Where customers appear, and where they walk off to.</summary>
    public required Node[] spawnPoints;

    /// <summary>How many more may come in a shift that is limited by customers.</summary>
    public int customer;

    public bool isCustomerGenerationPaused;

    LevelData levelData = null!;
    Pool<Customer> pool = null!;
    List<CustomerOrder> orders = [];
    int orderIndex;

    public IEnumerable<Customer> StandingCustomers => AtCounter.Where(guest => guest.state == CustomerState.Standing);

    float SpawnClockDelta => isCustomerGenerationPaused ? 0 : GameTime.Delta;

    IEnumerable<Customer> AtCounter => slots.Select(slot => slot.customer).OfType<Customer>();

    public void Init()
    {
        levelData = GameplayManager.Current.levelData;
        pool = new(Node, 2 * MaxCustomers, () => new Customer());
        GenerateCustomerOrders();
        customer = levelData.constraintValue;
    }

    public void StartCustomerGeneration() => Start(GenerateCustomers());

    public void PauseCustomerGeneration() => isCustomerGenerationPaused = true;

    public void ResumeCustomerGeneration() => isCustomerGenerationPaused = false;

    public bool CanGenerateCustomer() => levelData.constraint == LevelConstraint.Time || customer > 0;

    /// <summary>Brings in the next customer, if one is left to come and a place is free.</summary>
    public Customer? GenerateCustomer()
    {
        if (!CanGenerateCustomer() || GetFreeSlot() is not { } slot) return null;
        var (start, end) = (GetSpawnPoint(), GetSpawnPoint());
        return GenerateCustomer(slot, start, end, levelData.customerPatient - Dice.Range(0, levelData.customerPatientRandomness));
    }

    /// <summary>Brings in a customer with the next order, whatever the state of the counter.</summary>
    public Customer GenerateCustomer(Slot slot, Node start, Node end, float patient)
    {
        var guest = pool.Spawn();
        guest.Init(slot, orders[orderIndex], start, end, patient);
        orderIndex = (orderIndex + 1) % orders.Count;
        customer--;
        return guest;
    }

    public Slot? GetFreeSlot()
    {
        var first = Dice.Range(0, MaxCustomers);
        for (var i = 0; i < MaxCustomers; i++)
        {
            if (slots[(first + i) % MaxCustomers] is var slot && slot.IsFree()) return slot;
        }
        return null;
    }

    public Node GetSpawnPoint() => Dice.Pick(spawnPoints);

    public float GetGeneartionTime() => levelData.generationInterval;

    /// <summary>The least patient of those who are waiting for the servable's dish.</summary>
    public Customer? CanServeFood(Servable servable) =>
        servable.food is { } food ? LeastPatient(slots.Where(slot => slot.CanServeFood(food)).Select(slot => slot.customer!)) : null;

    public void MakePatientFullAfterSecondChanceCustomerLeft()
    {
        foreach (var guest in StandingCustomers) guest.MakePatientFullAfterSecondChanceCustomerLeft();
    }

    public void OnGameEnd()
    {
        StopRoutines();
        foreach (var guest in AtCounter) guest.OnGameEnd();
    }

    public void Recycle(Customer guest) => pool.Recycle(guest);

    /// <summary>On a tie, the one nearer the start of the counter.</summary>
    static Customer? LeastPatient(IEnumerable<Customer> guests) => guests.MinBy(guest => guest.currentPatient);

    void GenerateCustomerOrders()
    {
        orders = [.. levelData.orders.Select(order => new CustomerOrder { foods = [.. order.ids.Select(Recipe)] })];

        static Food Recipe(string id) =>
            Restaurant.Current.foodData.GetFood(id) ?? throw new InvalidOperationException($"This kitchen has no recipe \"{id}\".");
    }

    IEnumerator<Wait> GenerateCustomers()
    {
        var waited = 0f;
        do
        {
            waited += SpawnClockDelta;
            yield return Wait.Frame;
        }
        while (waited < levelData.initWait || waited == 0 || isCustomerGenerationPaused);

        for (var i = 0; i < Math.Min(levelData.initCustomers, MaxCustomers); i++) GenerateCustomer();

        for (waited = 0; ;)
        {
            waited += SpawnClockDelta;
            if (waited > GetGeneartionTime())
            {
                waited = 0;
                GenerateCustomer();
            }
            yield return Wait.Frame;
        }
    }
}
