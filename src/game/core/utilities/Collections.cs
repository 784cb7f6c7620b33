using System.Diagnostics.CodeAnalysis;

namespace LadleLane.Game;

/// <summary>Grows and shrinks an array by replacing it.</summary>
public static class ArrayHelper
{
    public static T AddArrayElement<T>([NotNull] ref T[]? array, T element)
    {
        array = [.. array ?? [], element];
        return element;
    }

    public static T AddArrayElement<T>([NotNull] ref T[]? array) where T : new() => AddArrayElement(ref array, new T());

    public static void DeleteArrayElement<T>(ref T[] array, int index)
    {
        if (index >= 0 && index < array.Length) array = [.. array[..index], .. array[(index + 1)..]];
        else Log.Warning($"invalid index in DeleteArrayElement: {index}");
    }
}

/// <summary>A dictionary of dictionaries, which makes each inner one when it is first asked for.</summary>
public sealed class MultiKeyDictionary<TFirst, TSecond, TValue> : Dictionary<TFirst, Dictionary<TSecond, TValue>>
    where TFirst : notnull where TSecond : notnull
{
    public new Dictionary<TSecond, TValue> this[TFirst key] => TryGetValue(key, out var inner) ? inner : base[key] = [];

    public bool ContainsKey(TFirst first, TSecond second) => TryGetValue(first, out var inner) && inner.ContainsKey(second);
}
