namespace LadleLane.Game.QekLevelEditor;

/// <summary>Takes every upgrade applier out of its object's tree, and leaves the objects.</summary>
public sealed class DestroyChildrenComponent : Component
{
    public void PerformDestroy() => Node.FindAll<ApplyUpgrade>().ForEach(applier => applier.DestroyNow());
}
