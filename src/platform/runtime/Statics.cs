using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LadleLane.Platform;

/// <summary>Marks a type whose statics are a cache that any number of runs may share.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;

/// <summary>
/// Remembers every static field of some assemblies as a new process has it, and puts them all back, so that one process can
/// launch the game many times. A collection that starts empty is emptied; any other starting value must never be changed in place.
/// </summary>
[ProcessWide]
public sealed class Statics
{
    const BindingFlags Declared = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<Action> resets = [];

    /// <summary>Must be made before anything in those assemblies has run.</summary>
    public Statics(params Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes())
            .SelectMany(WithBases)
            .Where(type => assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.IsEnum && !IsExempt(type))
            .Distinct();
        foreach (var field in types.SelectMany(type => type.GetFields(Declared)).Where(field => !field.IsLiteral))
            Remember(field);
    }

    public void Reset() => resets.ForEach(reset => reset());

    static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];

    static bool IsExempt(Type type) =>
        type.IsDefined(typeof(ProcessWideAttribute), inherit: false) || type.IsDefined(typeof(CompilerGeneratedAttribute), inherit: false);

    void Remember(FieldInfo field)
    {
        var start = field.GetValue(null);
        if (!field.IsInitOnly) resets.Add(() => field.SetValue(null, start));
        if (start is IEnumerable items and not Array && start.GetType().GetMethod("Clear", []) is { } clear && !items.Cast<object>().Any())
            resets.Add(() => clear.Invoke(start, null));
    }
}
