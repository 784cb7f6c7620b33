namespace LadleLane.Playtest;

/// <summary>What came of one seed. After a failure, <paramref name="Script"/> repeats it.</summary>
public sealed record MonkeyReport(int Seed, int Inputs, string[] Opened, string? Failure, string Script);

/// <summary>Plays at random, with spells of steady play in between that take it deep into the game. Its seed decides everything.</summary>
public sealed partial class Monkey
{
    readonly Driver game;
    readonly Script script;
    readonly Random dice;
    readonly Targets targets;
    readonly Bot bot;
    readonly (int Weight, Action Do)[] antics, spells;

    Monkey(Driver game)
    {
        this.game = game;
        (script, dice, bot) = (new(game, TextWriter.Null), new(game.Options.Seed), new(game));
        targets = new(dice);
        antics =
        [
            (300, TapSomething), (25, TapTwice), (15, TapTwoThings), (25, () => game.Tap(Anywhere())), (20, Drag), (10, HoldThroughBackKey),
            (35, () => game.PressBack()), (10, TapThenBackKey), (6, () => game.Wait(Between(2, 12))), (4, LeaveAndReturn), (3, JumpClock),
            (1, Relaunch), (60, SitOutHoldUp), (25, TapTwiceInAFrame), (6, Rummage),
        ];
        spells =
        [
            (40, () => Fool(Between(10, 60))), (30, PlayAShift), (12, () => Frenzy(Between(3, 12))), (6, GiveUpAShift), (3, Relaunch),
            (2, Outage), (1, ForcedUpdate),
        ];
    }

    /// <summary>Takes over a new install in its first frame.</summary>
    public static MonkeyReport Play(Driver game, float minutes)
    {
        game.Transcribe();
        var monkey = new Monkey(game);
        string? failure = null;
        try { monkey.Play(minutes); }
        catch (PlaytestException problem) { failure = problem.Message; }

        var steps = game.Transcript();
        return new(
            game.Options.Seed, steps.Count(step => !step.StartsWith("wait")),
            [.. monkey.script.Watch?.Opened.Select(type => type.Name) ?? []], failure, failure is null ? "" : string.Join('\n', steps));
    }

    void Play(float minutes)
    {
        SetUp();
        Step($"watch");
        while (game.FrameCount < minutes * 60 / GameTime.Step) Draw(spells)();
        Step($"find-shift");
        Step($"relaunch");
    }

    void Step(FormattableString step) => game.Act(step, () => script.Step(FormattableString.Invariant(step)));

    void Fool(float seconds)
    {
        for (var last = game.FrameCount + seconds / GameTime.Step; game.FrameCount < last;) OneAntic();
    }

    /// <summary>Some faults show only to an input in the very frame in which something begins or ends.</summary>
    void Frenzy(float seconds)
    {
        for (var last = game.FrameCount + seconds / GameTime.Step; game.FrameCount < last;)
        {
            OneOf<Action>(TapSomething, TapSomething, TapTwiceInAFrame, () => game.PressBack(), () => game.Frames(dice.Next(8)))();
            if (Engine.QuitRequested) Relaunch();
        }
    }

    /// <summary>Most pauses are shorter than a popup's animation, which is where the faults hide.</summary>
    void OneAntic()
    {
        Draw(antics)();
        if (Engine.QuitRequested) Relaunch();
        game.Frames(dice.Next(3) switch { 0 => dice.Next(6), 1 => dice.Next(30), _ => dice.Next(20, 90) });
    }

    void PlayAShift()
    {
        Step($"find-shift");
        var (shift, fidgets) = (GameplayManager.Current, dice.Next(3) == 0);
        for (var last = game.FrameCount + 300 / GameTime.Step; game.FrameCount < last && shift.state == GameplayState.Playing;)
        {
            if (GameplayManager.Instance != shift) return;
            if (Tutorial.IsRunning) Step($"find-shift");
            else if (!bot.Move() && fidgets && dice.Next(4) == 0) OneAntic();
        }
        if (dice.Next(3) == 0) Frenzy(Between(2, 8));
        Fool(Between(2, 15));
    }

    /// <summary>Lets a shift run out with hardly a move, to get to the offers to go on and to an end of the lives.</summary>
    void GiveUpAShift()
    {
        Step($"find-shift");
        for (var seconds = 0; seconds < 200 && Bot.CanPlay; seconds++)
        {
            if (dice.Next(2) == 0 && targets.Choose(node => node.FindAbove<Canvas>() is null) is { } station)
                game.Tap(station).Tap(station);
            game.Wait(1);
        }
        Fool(Between(5, 20));
    }

    /// <summary>The next tap could end a hold-up that would never have ended by itself.</summary>
    void SitOutHoldUp() => game.Until(() => !script.Watch!.IsHeldUp);

    void TapSomething() => game.Tap(Somewhere());

    void TapTwice()
    {
        var point = Somewhere();
        game.Tap(point).Frames(dice.Next(12)).Tap(point);
    }

    /// <summary>Aims at both before it taps the first.</summary>
    void TapTwoThings()
    {
        var (first, second) = (Somewhere(), Somewhere());
        game.Tap(first).Frames(dice.Next(4)).Tap(second);
    }

    /// <summary>Stays in a popup and tries all it has, which is the only way to what lies several claims deep.</summary>
    void Rummage()
    {
        for (var taps = 0; taps < 8 && CommonUIManger.Instance.popupsInOutFx is [.., var popup] && !Engine.QuitRequested; taps++)
        {
            if (targets.Choose(node => node.IsWithin(popup) && !node.Name.Contains("Close")) is { } point) game.Tap(point);
            game.Wait(1.5f);
        }
    }

    void TapTwiceInAFrame()
    {
        var first = Somewhere();
        game.TapBoth(first, dice.Next(2) == 0 ? first : Somewhere());
    }

    void TapThenBackKey() => game.Tap(Somewhere()).Frames(dice.Next(4)).PressBack();

    void HoldThroughBackKey()
    {
        var point = Somewhere();
        game.Press(point).PressBack().Frames(dice.Next(40)).Release(point);
    }

    void Drag()
    {
        var (from, to) = (dice.Next(2) == 0 ? Somewhere() : Anywhere(), Anywhere());
        Step($"drag {from.X} {from.Y} {to.X} {to.Y}");
    }

    void LeaveAndReturn()
    {
        Step($"background");
        if (dice.Next(3) > 0) JumpClock();
        Step($"foreground");
    }

    /// <summary>From a minute to a week, and one time in four backwards.</summary>
    void JumpClock() => Step($"clock {(int)(60 * Math.Pow(10_000, dice.NextDouble())) * (dice.Next(4) == 0 ? -1 : 1)}");

    Vector2 Somewhere() => targets.Choose() is { } point ? Vector2.Round(point) : Anywhere();

    Vector2 Anywhere() => Vector2.Round(Screen.Visible.Min + Screen.Visible.Size * new Vector2(dice.NextSingle(), dice.NextSingle()));

    float Between(float least, float most) => float.Lerp(least, most, dice.NextSingle());

    T OneOf<T>(params T[] choices) => choices[dice.Next(choices.Length)];

    Action Draw((int Weight, Action Do)[] choices)
    {
        var roll = dice.Next(choices.Sum(choice => choice.Weight));
        return choices.First(choice => (roll -= choice.Weight) < 0).Do;
    }
}
