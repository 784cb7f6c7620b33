namespace LadleLane.Game;

/// <summary>A restaurant's upgrade screen as content describes it: what an <see cref="UpgradeView"/> is made from.</summary>
public sealed class UpgradeScreen
{
    /// <summary>Only its world and restaurant count.</summary>
    public Level level = new(1, 1, 1);

    public UpgradesData upgradesData = new();

    /// <summary>The kitchen's own scenery, back to front, in scene coordinates.</summary>
    public List<Sprite> scenery = [];

    /// <summary>The cards in reading order.</summary>
    public List<UpgradeCard> items = [];

    /// <summary>The first that can start does so when the screen shows.</summary>
    public List<Tutorial> tutorials = [];
}

/// <summary>One item of an upgrade screen, with its picture at each step.</summary>
public sealed class UpgradeCard
{
    public string id = "";
    public List<Sprite> steps = [];
}
