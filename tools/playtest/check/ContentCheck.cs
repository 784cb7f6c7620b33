using System.Reflection;

namespace LadleLane.Playtest;

/// <summary>
/// Marks a static method that yields a line, with file and place, for each breach of some rule that the content must keep.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class RuleAttribute : Attribute;

/// <summary>Runs every rule, each in a freshly launched game, and gathers all that they find.</summary>
public static class ContentCheck
{
    public static List<string> Run(RunOptions options)
    {
        List<string> problems = [];
        var rules = typeof(ContentCheck).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(RuleAttribute)));
        foreach (var rule in rules)
        {
            try
            {
                using var game = Driver.Launch(options with { DataDir = null });
                ContentFiles.ReadPackagesAtSource();
                problems.AddRange(rule.CreateDelegate<Func<IEnumerable<string>>>()());
            }
            catch (Exception problem)
            {
                problems.Add(problem.Message);
            }
        }
        return [.. problems.Distinct()];
    }
}
