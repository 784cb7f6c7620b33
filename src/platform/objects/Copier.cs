using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace LadleLane.Platform;

/// <summary>Marks an asset that every copy of a template shares with it, rather than getting one of its own.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;

/// <summary>
/// Copies a tree of objects with all that its components hold. A reference into the tree, a delegate's too, points into the copy;
/// one to an object outside it, to a shared asset or to a library's object stays as it is.
/// </summary>
sealed class Copier
{
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);

    public static Node Copy(Node root)
    {
        var copier = new Copier();
        List<object> originals = [.. root.Subtree(), .. root.FindAll<Component>()];
        foreach (var original in originals) copier.copies[original] = Shapes.Clone(original);
        foreach (var original in originals) copier.MapFields(copier.copies[original]);
        return (Node)copier.copies[root];
    }

    object? Map(object? value)
    {
        if (value is null) return null;
        if (copies.TryGetValue(value, out var known)) return known;
        if (value is Routine) return null;
        if (value is Node or Component || Shapes.Of(value.GetType()) is null) return value;
        return value switch
        {
            Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Rebind)]),
            Array array => MapArray(array),
            IDictionary or IEnumerable when value.GetType().GetProperty("Comparer") is { } comparer => MapHashed(value, comparer),
            _ => MapFields(copies[value] = Shapes.Clone(value)),
        };
    }

    object MapFields(object copy)
    {
        foreach (var field in Shapes.Of(copy.GetType())!) field.SetValue(copy, Map(field.GetValue(copy)));
        return copy;
    }

    Array MapArray(Array array)
    {
        var copy = (Array)(copies[array] = array.Clone());
        if (array.Rank > 1 || array.GetType().GetElementType()!.IsPrimitive) return copy;
        for (var i = 0; i < copy.Length; i++) copy.SetValue(Map(copy.GetValue(i)), i);
        return copy;
    }

    /// <summary>A dictionary or a set is filled anew, since a copied key has another hash.</summary>
    object MapHashed(object collection, PropertyInfo comparer)
    {
        var type = collection.GetType();
        var copy = copies[collection] = Activator.CreateInstance(type, comparer.GetValue(collection))!;
        if (collection is IDictionary entries)
        {
            foreach (DictionaryEntry entry in entries) ((IDictionary)copy)[Map(entry.Key)!] = Map(entry.Value);
        }
        else
        {
            foreach (var item in (IEnumerable)collection) type.GetMethod(nameof(HashSet<>.Add))!.Invoke(copy, [Map(item)]);
        }
        return copy;
    }

    Delegate Rebind(Delegate callback) => Map(callback.Target) is var target && target == callback.Target
        ? callback
        : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);

    /// <summary>What there is to follow in each type.</summary>
    [ProcessWide]
    static class Shapes
    {
        const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

        static readonly ConcurrentDictionary<Type, FieldInfo[]?> Known = [];

        public static Func<object, object> Clone { get; } =
            typeof(object).GetMethod(nameof(MemberwiseClone), Declared)!.CreateDelegate<Func<object, object>>();

        /// <summary>The fields that may need mapping, or null for a type whose values are kept as they are.</summary>
        public static FieldInfo[]? Of(Type type) => Known.GetOrAdd(type, static type =>
        {
            if (type.IsArray || type.IsAssignableTo(typeof(Delegate))) return [];
            var isContainer = type.IsGenericType && (type.IsValueType || type.Namespace == typeof(List<>).Namespace);
            if (type.IsEnum || type.IsDefined(typeof(SharedAttribute)) || !(isContainer || Schema.IsOwn(type.Assembly))) return null;
            FieldInfo[] fields = [.. FieldsOf(type).Where(field => MayChange(field.FieldType))];
            return type.IsValueType && fields is [] ? null : fields;
        });

        static bool MayChange(Type type) => type.IsValueType ? Of(type) is not null : type != typeof(string);

        static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type.GetFields(Declared).Concat(FieldsOf(type.BaseType));
    }
}
