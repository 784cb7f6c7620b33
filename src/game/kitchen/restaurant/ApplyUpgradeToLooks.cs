namespace LadleLane.Game;

/// <summary>Points a dispenser's visualizer at the animator of the level bought.</summary>
public sealed class ApplyUpgradeToDispenserVisualizerAsTimedAnimator : ApplyUpgrade
{
    public Animator[] animators = [];
    public required DispenserVisualizerAsTimedAnimator timedAnimator;

    protected override void Change(int level) => timedAnimator.animators = At(animators, level);
}

/// <summary>Chooses among objects, one for each upgrade level.</summary>
public abstract class ApplyUpgradeToGameObjects : ApplyUpgrade
{
    public Node[] gameObjects = [];

    protected override void Change(int level)
    {
        foreach (var (index, node) in gameObjects.Index()) Change(node, index, level);
    }

    protected abstract void Change(Node node, int index, int level);
}

/// <summary>Removes every object but that of the level bought.</summary>
public sealed class ApplyUpgradeToGameObjectDestroy : ApplyUpgradeToGameObjects
{
    protected override void Change(Node node, int index, int level)
    {
        if (index != level) node.Destroy();
    }
}

/// <summary>Removes the objects of the levels not yet bought.</summary>
public sealed class ApplyUpgradeToGameObjectDestroyIfGrater : ApplyUpgradeToGameObjects
{
    protected override void Change(Node node, int index, int level)
    {
        if (index > level) node.Destroy();
    }
}

/// <summary>Shows the object of the level bought and hides the others.</summary>
public sealed class ApplyUpgradeToGameObjectSetActive : ApplyUpgradeToGameObjects
{
    protected override void Change(Node node, int index, int level) => node.Active = index == level;
}

/// <summary>Shows the sprite of the level bought.</summary>
public sealed class ApplyUpgradeToSpriteRenderer : ApplyUpgrade
{
    public required SpriteRenderer target;
    public required Sprite[] sprites;

    protected override void Change(int level)
    {
        var shown = Math.Clamp(level, 0, sprites.Length - 1);
        if (shown != level)
            Log.Error($"ApplyUpgradeToSpriteRenderer Error Item:{upgradeId.id} SpriteLength:{sprites.Length} UpgradeIndex:{level}");
        target.Sprite = sprites[shown];
    }
}
