namespace LadleLane.Game.QekLevelEditor;

/// <summary>Logs its values whenever it is enabled: a designer places it to see what the loader made of a file.</summary>
[Placeable]
public sealed class MyScript : Component
{
    public int a;
    public List<int> list = [];
    public MyProperty myProperty = new();

    protected override void OnEnable()
    {
        foreach (var value in (int[])[a, .. list, myProperty.a]) Log.Info($"{value}");
    }
}

/// <summary>A record inside a <see cref="MyScript"/>.</summary>
public sealed class MyProperty
{
    public int a;
}

/// <summary>Counts the clicks that reach its object.</summary>
[Placeable]
public sealed class Clickable : Component, IPointerClickHandler
{
    public int i;

    public void OnPointerClick(Pointer pointer) => i++;
}
