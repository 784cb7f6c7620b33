/*
 * Turns lines of text into calls on a Driver. Play walks a whole script and hands each line to
 * Step, which picks a case by the first word and the number of words after it. Steps act on one
 * running game in order, so each starts from the state the last one left. Driver.Transcript writes
 * input steps in this same syntax, so a renamed step or changed argument must change in both
 * places.
 */
using System.Globalization;

namespace LadleLane.Playtest;

/// <summary>Plays a script of one step a line. Blank lines and lines that start with # are skipped. Points are in design pixels.</summary>
public sealed class Script(Driver game, TextWriter output)
{
    /// <summary>Checks the invariants after every frame, from the step "watch" on.</summary>
    public Invariants? Watch { get; private set; }

    public void Play(string text)
    {
        // Empty entries are kept, so index + 1 is the line's number in the text; trimming also
        // drops the \r of Windows line ends.
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            if (line is "" or ['#', ..]) continue;
            // These three kinds gain the line number and text; any other exception passes through
            // as it is.
            try { Step(line); }
            catch (Exception problem) when (problem is PlaytestException or FormatException or IOException)
            {
                throw new PlaytestException($"Line {index + 1}, \"{line}\": {problem.Message}", problem);
            }
        }
    }

    public void Step(string line)
    {
        switch (line.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ["wait", var seconds]: game.Wait((float)Number(seconds)); break;
            case ["until", _, ..]: game.Until(Rest(line)); break;
            // Must stand before the next case, which takes any words: "tap 640 360" is a point,
            // "tap MainView/OnPlay" a name.
            case ["tap", var x, var y] when IsNumber(x) && IsNumber(y): game.Tap(Point(x, y)); break;
            case ["tap", _, ..]: game.Tap(Rest(line)); break;
            case ["tap-both", var x1, var y1, var x2, var y2]: game.TapBoth(Point(x1, y1), Point(x2, y2)); break;
            case ["press", var x, var y]: game.Press(Point(x, y)); break;
            case ["move", var x, var y]: game.MoveTo(Point(x, y)); break;
            case ["release", var x, var y]: game.Release(Point(x, y)); break;
            case ["drag", var x1, var y1, var x2, var y2]: game.Drag(Point(x1, y1), Point(x2, y2)); break;
            case ["key", var name] when Enum.TryParse<Key>(name, ignoreCase: true, out var key): game.Key(key); break;
            case ["type", _, ..]: game.Type(Rest(line)); break;
            case ["autoplay"]: game.Autoplay(); break;
            case ["tree"]: output.Write(Sight.Tree()); break;
            case ["shot", _, ..]: game.Shot(Rest(line)); break;
            case ["background"]: game.Background(); break;
            case ["foreground"]: game.Foreground(); break;
            case ["clock", var seconds]: game.Clock(Number(seconds)); break;
            case ["relaunch"]: game.Relaunch(); break;
            case ["resize", var size]: game.Resize(RunOptions.ParseSize(size)); break;
            // Dropping two words from the raw line keeps the blanks inside the JSON: from "setting
            // a [1, 2]" remains "[1, 2]".
            case ["setting", var key, _, ..]: game.SetSetting(key, Rest(Rest(line))); break;
            case ["remote", var key, _, ..]: game.SetRemote(key, Rest(Rest(line))); break;
            case ["veteran", var position]: Arrange(save => Veteran.Reach(save, position)); break;
            case ["wallet", var coins, var gems]: Arrange(save => (save.Coin, save.Gem) = ((int)Number(coins), (int)Number(gems))); break;
            case ["upgrades", var upgrades]: Arrange(save => ShiftTrial.Equip(save, upgrades)); break;
            case ["spoil-kitchens"]: game.SpoilDownloadedKitchens(); break;
            case ["finish-tasks"]: Veteran.HasDoneTheDaysTasks(); break;
            case ["quiet"]: Veteran.HasSeenEverything(); break;
            // A second "watch" keeps the first checker.
            case ["watch"]: Watch ??= new(game); break;
            case ["find-shift"]: game.FindShift(); break;
            default: throw new PlaytestException("There is no such step.");
        }
    }

    /// <summary>
    /// Changes the live save and writes it out at once, because "relaunch" ends the game without
    /// telling it.
    /// </summary>
    static void Arrange(Action<PlayerData> change)
    {
        change(DataManager.Instance.playerData);
        DataManager.Instance.SavePlayerData();
    }

    /// <summary>
    /// Needs a blank in the line, which the cases ensure by asking for a further word.
    /// </summary>
    static string Rest(string line) => line[line.IndexOf(' ')..].TrimStart();

    static bool IsNumber(string word) => double.TryParse(word, CultureInfo.InvariantCulture, out _);

    /// <summary>
    /// Invariant, so that "0.5" reads alike on every machine, as the transcript writes it.
    /// </summary>
    static double Number(string word) => double.Parse(word, CultureInfo.InvariantCulture);

    static Vector2 Point(string x, string y) => new((float)Number(x), (float)Number(y));
}
