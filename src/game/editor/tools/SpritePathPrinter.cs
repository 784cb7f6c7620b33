namespace LadleLane.Game.QekLevelEditor;

/// <summary>Logs every object of the running game that has a sprite: the sprite's id, then the object's path.</summary>
public sealed class SpritePathPrinter
{
    public bool applyFilter;

    /// <summary>Sprites whose id starts with one of these are left out.</summary>
    public string[] filters = [];

    public static string PrintPath(Node node) => node.Path.Replace("/", "->");

    public void Print()
    {
        foreach (var root in Scenes.Root.Children.Concat(Scenes.Kept.Children))
        {
            PrintSpriteRenderer(root);
            PrintImage(root);
        }
    }

    public void PrintSpriteRenderer(Node parent) => parent.FindAll<SpriteRenderer>().ForEach(Print);

    public void PrintImage(Node parent) => parent.FindAll<Image>().ForEach(Print);

    public bool CanPrint(string s) => !applyFilter || !Array.Exists(filters, filter => s.StartsWith(filter, StringComparison.Ordinal));

    void Print(SpriteGraphic user)
    {
        if (user.Sprite is { Id: var id } && CanPrint(id)) Log.Info($"{id}\n{PrintPath(user.Node)}");
    }
}
