using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace LadleLane.Platform;

/// <summary>A public field or settable property, which content may set.</summary>
sealed record Member(string Name, Type Type, Func<object, object?> Get, Action<object, object?> Set, bool IsRequired, bool IsShorthand);

/// <summary>What content may make, and what it may set on it.</summary>
[ProcessWide]
static class Schema
{
    static readonly ConcurrentDictionary<Type, Member[]> MembersByType = [];

    static readonly Type[] PlatformComponents =
    [
        typeof(SpriteRenderer), typeof(Image), typeof(Block), typeof(Label), typeof(HitArea), typeof(Mask), typeof(CanvasGroup),
        typeof(Stack), typeof(Animator), typeof(ParticleSystem), typeof(Scenery),
    ];

    static Type[] OwnTypes => field ??= [.. AppDomain.CurrentDomain.GetAssemblies().Where(IsOwn).SelectMany(own => own.GetExportedTypes())];

    public static Dictionary<string, Func<Component>> Components =>
        field ??= FindComponents().DistinctBy(maker => maker.Item1).ToDictionary();

    /// <summary>Whether an assembly is the platform or one of those built on it.</summary>
    public static bool IsOwn(Assembly assembly) => assembly.FullName!.StartsWith("LadleLane.", StringComparison.Ordinal);

    /// <summary>A base's members first, and fields before properties.</summary>
    public static Member[] MembersOf(Type type) => MembersByType.GetOrAdd(type, static type =>
    {
        const BindingFlags Declared = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;
        var fields = type.GetFields(Declared).Where(each => !each.IsInitOnly)
            .Select(each => Describe(each, each.FieldType, each.GetValue, each.SetValue));
        var properties = type.GetProperties(Declared).Where(each => each.GetSetMethod() is not null && each.GetIndexParameters() is [])
            .Select(each => Describe(each, each.PropertyType, each.GetValue, each.SetValue));
        return [.. type.BaseType is { } parent ? MembersOf(parent) : [], .. fields, .. properties];
    });

    public static Type? FindRecord(string name, Type family) => Array.Find(OwnTypes, type =>
        type.Name == name && type.IsAssignableTo(family) && IsRecord(type) && !type.IsAbstract && type.GetConstructor([]) is not null);

    /// <summary>Plain data of the game's own, as opposed to a library's class or a part of the object tree.</summary>
    public static bool IsRecord(Type type) =>
        IsOwn(type.Assembly) && !type.IsEnum && !type.IsArray && !IsTemplate(type) && !type.IsAssignableTo(typeof(Delegate));

    public static bool IsTemplate(Type type) => type == typeof(Node) || type.IsAssignableTo(typeof(Component));

    public static Type? ElementOf(Type type) =>
        type.IsArray ? type.GetElementType()
        : type.GenericTypeArguments is [var element] && typeof(List<>).MakeGenericType(element).IsAssignableTo(type) ? element
        : null;

    /// <summary>The method by which a type is read from a text: its <c>TryParse</c>, or its conversion from a string.</summary>
    public static MethodInfo? ParserOf(Type type) =>
        type.GetMethod("TryParse", [typeof(string), type.MakeByRefType()]) ?? type.GetMethod("op_Implicit", [typeof(string)]);

    /// <summary>A record whose constructor has parameters gets their defaults, and then its members set like any other.</summary>
    public static object? Create(Type type) => type.IsValueType ? Activator.CreateInstance(type)
        : type.GetConstructors().MinBy(maker => maker.GetParameters().Length) is { } simplest ? simplest.Invoke(DefaultsOf(simplest))
        : null;

    static object?[] DefaultsOf(MethodBase method) =>
        [.. method.GetParameters().Select(each => each.HasDefaultValue ? each.DefaultValue : null)];

    static Member Describe(MemberInfo info, Type type, Func<object, object?> get, Action<object, object?> set) =>
        new(info.Name, type, get, set, info.IsDefined(typeof(RequiredMemberAttribute)), info.IsDefined(typeof(ShorthandAttribute)));

    static IEnumerable<(string, Func<Component>)> FindComponents()
    {
        foreach (var type in OwnTypes.Where(type => type.IsDefined(typeof(PlaceableAttribute))).Concat(PlatformComponents))
        {
            if (!type.IsAbstract && IsTemplate(type)) yield return (type.Name, () => (Component)Create(type)!);
            foreach (var preset in type.GetMethods(BindingFlags.Public | BindingFlags.Static | BindingFlags.DeclaredOnly))
            {
                if (type is { IsAbstract: true, IsSealed: true } && preset.ReturnType.IsAssignableTo(typeof(Component)))
                    yield return ($"{type.Name}.{preset.Name}", () => (Component)preset.Invoke(null, DefaultsOf(preset))!);
            }
        }
    }
}
