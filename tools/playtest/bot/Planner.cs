namespace LadleLane.Playtest;

/// <summary>Why a move is made. The earlier reason goes first.</summary>
enum Urge { Rescue, Serve, Cook, Assemble, ServeInCombo, Clear, CookAhead, LastResort }

/// <summary>A tap on a station, or the double tap that empties it into the dustbin.</summary>
readonly record struct Move(Station Station, Urge Urge, bool Trashes = false);

/// <summary>
/// Shares the kitchen out among the wanted dishes, the most urgent first, and lists the taps that would bring one of them on.
/// It starts from what it sees each time, so it carries on from whatever state the kitchen has been left in.
/// </summary>
sealed class Planner(Cookbook book, LevelSpecialConstraint rule)
{
    /// <summary>Food that will burn within this many seconds goes to whatever takes it.</summary>
    const float RescueSeconds = 3.5f;

    /// <summary>What each station is being used for, and whether a customer has asked for that.</summary>
    readonly Dictionary<Station, (Mix Wanted, bool IsOrdered)> claims = [];

    readonly List<(Station From, Station To, Urge Urge)> passes = [];
    readonly List<Station> inTheWay = [];
    readonly List<Move> moves = [];
    bool isOrdered;

    bool MayTrash => rule != LevelSpecialConstraint.NoDustbin;

    /// <summary>Unless burning or its remains would cost the shift, food is started before there is room for it.</summary>
    bool MayRiskBurning => isOrdered && rule is not (LevelSpecialConstraint.NoBurn or LevelSpecialConstraint.NoDustbin);

    public List<Move> Plan(List<Mix> orders, Urge serving)
    {
        claims.Clear();
        passes.Clear();
        inTheWay.Clear();
        moves.Clear();

        isOrdered = true;
        foreach (var dish in orders.FindAll(dish => !ServeIfFinished(dish, serving))) Prepare(dish);

        isOrdered = false;
        foreach (var leftover in book.Stations)
        {
            if (leftover.CanBurn && leftover.Phase is Phase.Working or Phase.Ready && !claims.ContainsKey(leftover)) FindUseFor(leftover);
        }
        foreach (var (vessel, staple) in book.Staples)
        {
            if (IsFreeFor(vessel, staple)) Use(vessel, staple, hasRoom: true);
        }

        foreach (var (from, to, urge) in passes)
        {
            if (from.Landing() is { } landing && to.Accepts(to.Load, from.Load) && Suits(to, from.Load))
                moves.Add(new(from, from.MakesBatches || DoesNoHarm(landing, to, from.Load) ? urge : Urge.LastResort));
        }
        foreach (var station in book.Stations) Tidy(station);
        return moves;
    }

    bool ServeIfFinished(Mix dish, Urge serving)
    {
        if (book.Plates.Find(plate => plate.Load == dish && !claims.ContainsKey(plate)) is not { } finished) return false;
        claims[finished] = (dish, true);
        moves.Add(new(finished, serving));
        return true;
    }

    void Prepare(Mix dish)
    {
        if (book.Plates.Where(plate => IsFreeFor(plate, dish)).MaxBy(plate => plate.Load.Product) is { } free)
        {
            Use(free, dish, hasRoom: true);
            return;
        }
        var fitting = book.Plates.FindAll(plate => book.CanFinish(plate, plate.Base, dish));
        if (isOrdered) inTheWay.AddRange(fitting);
        if (fitting is [var taken, ..]) Fill(taken, dish, isFree: false, hasRoom: false);
    }

    /// <summary>Food whose customer has gone still needs a plate before it burns.</summary>
    void FindUseFor(Station leftover)
    {
        if (book.Staples.Exists(each => each.Staple.Contains(leftover.Load))) return;
        foreach (var dish in book.Menu)
        {
            if (!dish.Contains(leftover.Load) || !book.Plates.Exists(plate => IsFreeFor(plate, dish))) continue;
            Prepare(dish);
            return;
        }
    }

    bool IsFreeFor(Station station, Mix wanted) =>
        !claims.ContainsKey(station) && station.Phase != Phase.Burnt && book.CanFinish(station, station.Load, wanted);

    /// <summary>Takes a station for something, but gives an untouched one back when nothing can be brought to it.</summary>
    bool Use(Station station, Mix wanted, bool hasRoom)
    {
        claims[station] = (wanted, isOrdered);
        if (Fill(station, wanted, isFree: true, hasRoom)) return true;
        if (station.Load == station.Base) claims.Remove(station);
        return false;
    }

    /// <summary>Sees to all that a station lacks. For one that is not free yet, things are only made ready further back.</summary>
    bool Fill(Station station, Mix wanted, bool isFree, bool hasRoom)
    {
        var allWell = true;
        for (var held = isFree ? station.Load : station.Base; held != wanted;)
        {
            var step = book.NextSteps(station, held, wanted).MaxBy(each => (Readiness(each), -each.From.Since));
            allWell &= Supply(step, isFree ? station : null, isFree && (hasRoom || !station.CanBurn));
            held += step.Part;
        }
        return allWell;
    }

    /// <summary>How soon a delivery can be had: the higher the sooner, and 0 when its station is taken.</summary>
    int Readiness(Delivery step) => step.From switch
    {
        { Item: IngredientContainer } => 5,
        { Phase: Phase.Burnt } => 0,
        { Item: Dispenser } => 2,
        var from when from.Load == step.Part && (from.MakesBatches || !claims.ContainsKey(from)) => from.Phase == Phase.Ready ? 4 : 3,
        var from when from.MakesBatches && claims.TryGetValue(from, out var claim) && claim.Wanted == step.Part => 3,
        var from when IsFreeFor(from, step.Part) => from.Load == from.Base ? 1 : 2,
        _ => 0,
    };

    /// <summary>
    /// Asks for one delivery, and answers false when it hangs on a plate or board that is taken. With <paramref name="hasRoom"/> its
    /// way is clear up to a station where it cannot burn.
    /// </summary>
    bool Supply(Delivery step, Station? receiver, bool hasRoom)
    {
        var (from, part) = step;
        if (Readiness(step) == 0)
        {
            if (isOrdered) inTheWay.AddRange(from.Outlets[0].Feeders.Where(other => other.Item.GetType() == from.Item.GetType()));
            return from.Item is not Dispenser && Fill(from, part, isFree: false, hasRoom: false) && !from.Assembles;
        }

        if (from.Item is IngredientContainer or Dispenser || from.Load == part)
        {
            if (from.Item is not IngredientContainer) claims.TryAdd(from, (part, isOrdered));
            if (receiver is null) return true;
            if (from.Phase == Phase.Ready) passes.Add((from, receiver, UrgeTo(starts: receiver.Item is CookingTool)));
            else if (from is { Phase: Phase.Idle, Item: Dispenser { startType: DispenserStartType.Manual } } && Suits(receiver, part)
                && receiver.Accepts(receiver.Load, part)) moves.Add(new(from, UrgeTo(starts: true)));
            return true;
        }

        var mustWait = claims.ContainsKey(from) || (from.CanBurn && !hasRoom && !MayRiskBurning);
        return mustWait || Use(from, part, hasRoom);
    }

    Urge UrgeTo(bool starts) => !isOrdered ? Urge.CookAhead : starts ? Urge.Cook : Urge.Assemble;

    bool Suits(Station station, Mix more) =>
        claims.TryGetValue(station, out var claim) && book.CanFinish(station, station.Load + more, claim.Wanted);

    /// <summary>Food goes to the first station that takes it, which need not be the one that it is meant for.</summary>
    bool DoesNoHarm(Station landing, Station meant, Mix food) =>
        !landing.Assembles || Suits(landing, food) || landing.Load == meant.Load || (!IsOrdered(landing) && IsOrdered(meant));

    bool IsOrdered(Station station) => claims.GetValueOrDefault(station).IsOrdered;

    void Tidy(Station station)
    {
        var isInTheWay = inTheWay.Contains(station) && !IsOrdered(station);
        if (station.CanBeTrashed && MayTrash && (isInTheWay || station.Phase == Phase.Burnt))
        {
            moves.Add(new(station, isInTheWay ? Urge.Assemble : Urge.Clear, Trashes: true));
        }
        else if (station is { Phase: Phase.Ready, Item: not IngredientContainer } && station.Landing() is { } landing)
        {
            if (station.SecondsToBurn < RescueSeconds) moves.Add(new(station, Urge.Rescue));
            else if (isInTheWay) moves.Add(new(station, IsOrdered(landing) ? Urge.LastResort : Urge.Clear));
            else if (inTheWay.Contains(station) && landing.Load == landing.Base) moves.Add(new(station, Urge.Clear));
        }
    }
}
