using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Game;

/// <summary>The level editor's scene. It has none of the game's managers, and nothing in the game leads to it.</summary>
static class EditorScene
{
    public static void Build(Node scene)
    {
        // A designer works on the content itself, never on a downloaded copy of a package.
        ContentFiles.ReadPackagesAtSource();
        scene.AddCamera();
        scene.AddChild(new LevelEditor(scene.AddCanvas(CanvasOrder.Hud)));
    }
}
