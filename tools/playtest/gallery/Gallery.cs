using System.Reflection;

namespace LadleLane.Playtest;

/// <summary>Marks a static method that takes a <see cref="Gallery"/>, plays its way to some screens and shoots them.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TourAttribute : Attribute;

/// <summary>A picture of every screen and popup, and a list of what is wrong with their layout.</summary>
public sealed class Gallery(string? folder, RunOptions options)
{
    /// <summary>The size, language and seed that the pictures are wanted in; each tour launches with these.</summary>
    public RunOptions Options => options with { DataDir = null };

    public List<string> Pictures { get; } = [];

    public List<string> Problems { get; } = [];

    /// <summary>Runs every tour whose "Class.Method" contains <paramref name="only"/>. Without a folder nothing is drawn.</summary>
    public Gallery Run(string only = "")
    {
        var tours = typeof(Gallery).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(TourAttribute)))
            .Select(method => (Name: $"{method.DeclaringType!.Name}.{method.Name}", Play: method.CreateDelegate<Action<Gallery>>()))
            .Where(tour => tour.Name.Contains(only, StringComparison.OrdinalIgnoreCase));
        // The tours of the test panels launch as a developer would, but their log is of no interest here.
        var log = Console.Error;
        if (!options.Dev) Console.SetError(TextWriter.Null);
        foreach (var (name, play) in tours.OrderBy(tour => tour.Name, StringComparer.Ordinal))
        {
            try { play(this); }
            catch (PlaytestException problem) { Problems.Add($"{name}: {problem.Message}"); }
        }
        Console.SetError(log);
        return this;
    }

    /// <summary>Waits until the object named after a class is at rest, and shoots it as "Class.png" or "Class-variant.png".</summary>
    public Driver Shoot(Driver game, string view, string? variant = null) =>
        ShootNow(game.Until(view).Wait(0.4f), variant is null ? view : $"{view}-{variant}");

    /// <summary>What the eye saw in each picture, with where; a picture with findings is saved again under "seen/", outlined.</summary>
    public List<(string Picture, Finding Finding)> Findings { get; } = [];

    public Driver ShootNow(Driver game, string name)
    {
        var seen = Eye.Look().Findings();
        if (folder is not null)
        {
            game.Shot(Path.Combine(folder, name + ".png"));
            if (seen.Count > 0) game.Shot(Path.Combine(folder, "seen", name + ".png"), [.. seen.Select(finding => finding.Place)]);
        }
        Pictures.Add(name);
        Findings.AddRange(seen.Select(finding => (name, finding)));
        Problems.AddRange(LayoutInspector.Problems().Concat(game.Missing).Select(problem => $"{name}: {problem}"));
        game.Missing.Clear();
        return game;
    }

    /// <summary>All that is wrong, the eye's findings with where they were seen.</summary>
    public IEnumerable<string> Everything => Problems.Concat(Findings.Select(each => $"{each.Picture}: {Describe(each.Finding)}"));

    static string Describe(Finding finding) =>
        FormattableString.Invariant($"{finding.Text} at {finding.Place.X:0},{finding.Place.Y:0} {finding.Place.Width:0}x{finding.Place.Height:0}");
}
