namespace LadleLane.Game;

/// <summary>Keeps its object across scene loads. A second object with an identifier that is already alive removes itself.</summary>
public sealed class DDOL(int id) : Component
{
    public static readonly List<int> ids = [];

    protected override void OnCreate()
    {
        if (ids.Contains(id))
        {
            Node.Destroy();
            return;
        }
        ids.Add(id);
        Scenes.Keep(Node);
    }
}

/// <summary>Has the shared canvas cover the view of this scene's camera.</summary>
public sealed class AssignCommonCanvasCamera(Camera cam) : Component
{
    protected override void OnCreate()
    {
        if (CommonUIManger.HasInstance) CommonUIManger.Instance.canvas.Camera = cam;
    }
}
