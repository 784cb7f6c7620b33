namespace LadleLane.Playtest;

/// <summary>One way to bring a dish a step further: this much, from that station.</summary>
readonly record struct Delivery(Station From, Mix Part);

/// <summary>Works out from a kitchen's wiring and rules how its dishes are made, and remembers the answers.</summary>
sealed class Cookbook
{
    readonly Dictionary<(Station, Mix, Mix), List<Delivery>> known = [];

    public Cookbook(Restaurant restaurant)
    {
        Pantry = new(restaurant.foodData.ingredients);
        Stations = restaurant.items.ConvertAll(item => new Station(item, Pantry));
        foreach (var station in Stations)
        {
            station.Outlets.AddRange(Station.OutletsOf(station.Item).SelectMany(item => Stations.Where(other => other.Item == item)));
            station.Outlets.ForEach(outlet => outlet.Feeders.Add(station));
        }
        Plates = Stations.FindAll(station => station.Item is Servable);
        Menu = [.. FoodPool.Current.items.Select(model => model.food).OrderBy(food => food.ingredients.Count).Select(MixOf)];
        Staples = [.. from plate in Stations let staple = StapleOf(plate) where staple != Mix.Nothing select (plate, staple)];
    }

    public Pantry Pantry { get; }

    public List<Station> Stations { get; }

    public List<Station> Plates { get; }

    /// <summary>The dishes that can be ordered, the simplest first.</summary>
    public List<Mix> Menu { get; }

    /// <summary>What can be put on a plate or in a holder before anybody asks, because it is needed whatever the order will be.</summary>
    public List<(Station Vessel, Mix Staple)> Staples { get; }

    public Mix MixOf(Food food) => Pantry.MixOf(food.ingredients);

    public bool CanFinish(Station station, Mix held, Mix wanted) => held == wanted || NextSteps(station, held, wanted).Count > 0;

    /// <summary>Every delivery that a station would take now and after which it can still come to hold what is wanted.</summary>
    public List<Delivery> NextSteps(Station station, Mix held, Mix wanted)
    {
        if (known.TryGetValue((station, held, wanted), out var steps)) return steps;
        // Entered first, so that wiring that runs in a circle comes to an end.
        known[(station, held, wanted)] = [];
        if (!wanted.Contains(held)) return [];
        return known[(station, held, wanted)] =
        [
            .. from part in Pantry.PartsOf(wanted - held)
               where station.Accepts(held, part) && (station.Assembles ? CanFinish(station, held + part, wanted) : part == wanted)
               from feeder in station.Feeders
               where feeder.Makes.Contains(part) || CanFinish(feeder, feeder.Base, part)
               select new Delivery(feeder, part),
        ];
    }

    Mix StapleOf(Station station)
    {
        if (station.Item is not Vessel) return Mix.Nothing;
        var uses = (station.Item is Servable ? Menu : Menu.SelectMany(Pantry.PartsOf).Distinct())
            .Where(mix => CanFinish(station, station.Base, mix)).ToList();
        var shared = uses.Count > 0 ? uses.Aggregate((first, second) => first.SharedWith(second)) : Mix.Nothing;
        var leadsToAll = CanFinish(station, station.Base, shared) && uses.TrueForAll(mix => CanFinish(station, shared, mix));
        return leadsToAll ? shared : Mix.Nothing;
    }
}
