/*
 * Assembles the managers, tutorials, customer places and doors that a level needs before its
 * kitchen arrives. The local functions at the end of Build each add their node to the scene and
 * return it for a manager to hold.
 */
namespace LadleLane.Game;

/// <summary>Puts the level scene together. The kitchen itself comes later, from its restaurant's package.</summary>
static class LevelScene
{
    const float CustomerY = 176;

    public static void Build(Node scene)
    {
        // The camera starts with its raycaster off, and GameplayManager is handed the camera as
        // its physics2DRaycaster.
        var camera = scene.AddCamera().Set(eye => eye.RaycasterEnabled = false);
        scene.AddChild(new GameplayManager { physics2DRaycaster = camera });
        scene.AddChild(new ComboManager());
        scene.AddChild(new TutorialManager
        {
            foodBurnTutorial = AddTutorial<FoodBurnTutorial>("burnt-food"),
            foodBurnTutorialNI = AddTutorial<FoodBurnTutorial>("burnt-food-again"),
        });
        scene.AddChild(new TestResultDataManager());
        scene.AddChild(new CustomerCharacterManager());
        // Four places stand about 434 apart, and the two doors lie 200 beyond either edge of the
        // frame, so customers start out of sight.
        scene.AddChild(new CustomerManager
        {
            slots = [SlotAt(178), SlotAt(612), SlotAt(1046), SlotAt(1478)],
            spawnPoints = [Door(Screen.Frame.X - 200), Door(Screen.Frame.Right + 200)],
        });
        scene.AddChild(new GameplayUIManager()).levelSuccessView.adTutorial = AddTutorial<AdTutorial>("double-coins");

        // The loaded tutorial is copied into the scene, and the copy is what the manager gets.
        T AddTutorial<T>(string name) where T : Tutorial => Content.Load<T>($"tutorials/{name}.json").CopyTo(scene);
        Slot SlotAt(float x) => scene.AddChild(new Slot()).At(x, CustomerY);

        Node Door(float x) => Box().At(x, CustomerY).Named("SpawnPoint").Set(door => scene.With(door));
    }
}
