namespace LadleLane.Game.QekLevelEditor;

/// <summary>Something is wrong with the content or with a table. The message is for the designer.</summary>
public sealed class EditorException(string message) : Exception(message);

/// <summary>Designers count from 1.</summary>
static class Positions
{
    public static T Entry<T>(this List<T> list, int position, string what) => position >= 1 && position <= list.Count
        ? list[position - 1]
        : throw new EditorException($"There is no {what} {position}: there are {list.Count}.");
}
