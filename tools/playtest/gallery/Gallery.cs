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

    public Driver ShootNow(Driver game, string name)
    {
        if (folder is not null) game.Shot(Path.Combine(folder, name + ".png"));
        Pictures.Add(name);
        Problems.AddRange(LayoutInspector.Problems().Concat(game.Missing).Select(problem => $"{name}: {problem}"));
        game.Missing.Clear();
        return game;
    }
}
