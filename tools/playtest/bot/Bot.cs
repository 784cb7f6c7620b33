namespace LadleLane.Playtest;

/// <summary>Plays shifts in any kitchen as a steady player would: it sees what is on the screen, and only presses on it.</summary>
public sealed class Bot(Driver game)
{
    const float ReactionSeconds = 0.3f;

    /// <summary>Two taps on one station must be this far apart not to count as a double tap.</summary>
    const float SameSpotSeconds = 0.45f;

    /// <summary>With no better move for this long, it spoils one dish to get another going.</summary>
    const float StuckSeconds = 1;

    const int FramesBetweenThoughts = 4;

    readonly Dictionary<Customer, double> arrivals = [];
    readonly Dictionary<Station, double> lastTaps = [];
    Restaurant? restaurant;
    Cookbook book = null!;
    Planner planner = null!;
    Aim aim = null!;
    double nextMoveFrame, lastProgress;

    /// <summary>A shift is under way and its kitchen takes taps.</summary>
    public static bool CanPlay => GameplayManager.Instance is { state: GameplayState.Playing, physics2DRaycaster.RaycasterEnabled: true }
        && Restaurant.Instance is { items.Count: > 0 } && GameTime.Scale > 0 && SceneLoader.Instance.sceneType == SceneType.GamePlay;

    static GameplayManager Shift => GameplayManager.Current;

    /// <summary>Makes the next move if one is due, and otherwise lets a frame pass. Answers whether it made one.</summary>
    public bool Step()
    {
        if (CanPlay)
        {
            Look();
            if (game.FrameCount >= nextMoveFrame && TryMove()) return true;
        }
        game.Frames();
        return false;
    }

    /// <summary>Waits a little for a move worth making, and makes it. Answers whether there was one.</summary>
    public bool Move(float patience = 1)
    {
        for (var last = game.FrameCount + patience / GameTime.Step; game.FrameCount < last;)
        {
            if (Step()) return true;
        }
        return false;
    }

    /// <summary>The seconds until a customer, or the like that the shift is played for, is lost.</summary>
    static float TimeLeft(Customer guest) => Shift.levelData.goal == LevelGoal.Likes && guest.order.foods.Count == 1
        && guest.currentPatient - guest.patient * Customer.NormalTrigger is > 0 and var forLike ? forLike : guest.currentPatient;

    /// <summary>While coins are short and nobody is cross, finished dishes wait for the next ones, to go out as a combo.</summary>
    static bool SavesUpForCombo(List<Customer> guests) => Shift.levelData.goal == LevelGoal.Coins && !Shift.IsWon()
        && ComboManager.Current.ComboCount == 0 && guests.TrueForAll(guest => guest.currentPatient > guest.patient * Customer.NormalTrigger)
        && (Shift.levelData.constraint == LevelConstraint.Customer || Shift.RemainingTime > 5);

    static bool HasSunkIn(double since) => GameTime.Now - since >= ReactionSeconds;

    void Look()
    {
        if (restaurant != Restaurant.Current)
        {
            restaurant = Restaurant.Current;
            (book, aim) = (new(restaurant), new(restaurant));
            planner = new(book, Shift.levelData.specialConstraint);
            arrivals.Clear();
            lastTaps.Clear();
        }
        foreach (var station in book.Stations)
        {
            station.Look();
            if (station.Phase == Phase.Working && station.Item is CookingTool) lastProgress = GameTime.Now;
        }
        foreach (var slot in CustomerManager.Current.slots)
        {
            if (slot.customer is { state: CustomerState.Coming } guest) arrivals[guest] = GameTime.Now;
        }
    }

    bool TryMove()
    {
        List<Customer> guests =
            [.. CustomerManager.Current.StandingCustomers.Where(guest => HasSunkIn(arrivals.GetValueOrDefault(guest))).OrderBy(TimeLeft)];
        List<Mix> orders = [.. guests.SelectMany(guest => guest.order.foods).Select(book.MixOf)];
        foreach (var move in planner.Plan(orders, SavesUpForCombo(guests) ? Urge.ServeInCombo : Urge.Serve).OrderBy(move => move.Urge))
        {
            if (move.Urge == Urge.LastResort && GameTime.Now - lastProgress < StuckSeconds) break;
            if (!HasSunkIn(move.Station.Since) || aim.At(move) is not { } point) continue;
            if (WouldBeDoubleTap(move.Station)) continue;
            Make(move, point);
            return true;
        }
        nextMoveFrame = game.FrameCount + FramesBetweenThoughts;
        return false;
    }

    bool WouldBeDoubleTap(Station station) =>
        station.Item is not IngredientContainer && GameTime.Now - lastTaps.GetValueOrDefault(station) < SameSpotSeconds;

    /// <summary>A double tap is quicker than the bot's rate, so it takes the time of two moves.</summary>
    void Make(Move move, Vector2 point)
    {
        var taps = move.Trashes ? 2 : 1;
        nextMoveFrame = game.FrameCount + taps * Math.Round(1 / (game.Options.TapsPerSecond * GameTime.Step), 3);
        for (var i = 0; i < taps; i++) game.Tap(point);
        lastTaps[move.Station] = lastProgress = GameTime.Now;
    }
}
