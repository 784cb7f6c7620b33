namespace LadleLane.Game;

/// <summary>The game's way in: a host makes an <see cref="Engine"/>, calls <see cref="Launch"/> and runs frames.</summary>
public static class LadleLaneGame
{
    public static void Launch(bool editor)
    {
        Scenes.Register(SceneName.UI, StartScene.Build);
        Scenes.Register(SceneName.LevelSelection, MapScene.Build);
        Scenes.Register(SceneName.GamePlay, LevelScene.Build);
        Scenes.Register(SceneName.LevelEditor, EditorScene.Build);
        Scenes.Load(editor ? SceneName.LevelEditor : SceneName.UI);
    }

    /// <summary>The camera that every scene has.</summary>
    internal static Camera AddCamera(this Node scene)
    {
        var camera = scene.AddChild(new Camera());
        camera.Node.Add(new AssignCommonCanvasCamera(camera));
        return camera;
    }

    /// <summary>A new canvas of a scene, to hang views on.</summary>
    internal static Node AddCanvas(this Node scene, int order) => scene.AddChild(new Canvas(order)).Node;
}
