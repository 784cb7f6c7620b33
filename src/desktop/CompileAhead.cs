using System.Reflection;
using System.Runtime.CompilerServices;

namespace LadleLane.Desktop;

/// <summary>
/// Compiles the game's code on an idle thread while the title shows. Otherwise the first press of each kind pays for compiling all
/// that it runs, which is most of the frame of a first Play, a first serve or a first popup.
/// </summary>
static class CompileAhead
{
    const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    public static void Start(params Assembly[] assemblies)
    {
        var thread = new Thread(() => Compile(assemblies)) { IsBackground = true, Priority = ThreadPriority.Lowest, Name = "Compiling ahead" };
        thread.Start();
    }

    static void Compile(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(TypesOf))
        {
            // Generic code is compiled for each set of types it is given, which only its callers know.
            if (type.ContainsGenericParameters) continue;
            foreach (var method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
            {
                if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null) continue;
                try { RuntimeHelpers.PrepareMethod(method.MethodHandle); }
                catch (Exception) { }
            }
        }
    }

    static Type[] TypesOf(Assembly assembly)
    {
        try { return assembly.GetTypes(); }
        catch (ReflectionTypeLoadException partly) { return [.. partly.Types.OfType<Type>()]; }
    }
}
