/*
 * Holds the state of one editing session and moves it between the screens. Attaching builds the
 * catalogue and hangs the screens, inactive, under the canvas; creation then shows the load view.
 * StartEditing looks up a shift, copies it into the working copy and opens the editing page.
 * SaveEditedLevel writes that copy to the level's file and then back into the catalogue, while
 * StopEditing returns to the load view and saves nothing.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>The level editor: its screens, the content that it works on, and the working copy of one shift.</summary>
public sealed class LevelEditor(Node canvas) : Singleton<LevelEditor>
{
    public readonly WorldData worldData = Content.Load<WorldData>("worlds.json");
    public readonly CommonSpriteData commonSpriteData = Content.Load<CommonSpriteData>("tuning/sprites.json");
    public readonly DifficultyPresetData difficultyPresetData = DifficultyPresetData.Load();
    public readonly LastEditInfo lastEditInfo = LastEditInfo.Load();
    public LE_WorldData leWorldData = null!;

    public LevelLoadView levelLoadView = null!;
    public LevelEditingView levelEditingView = null!;
    public LevelSelectionEditorView levelSelectionView = null!;
    public AddOrdersView addOrdersView = null!;
    public AddFoodView addFoodView = null!;
    public EditUpgradeLevelView editUpgradeLevelView = null!;
    public ExitWithoutSavingView exitWithoutSavingView = null!;
    public LevelDataValidationView levelDataValidationView = null!;
    public SaveAndExitView saveAndExitView = null!;
    public MessageView messageView = null!;
    public LoadingView loadingView = null!;

    /// <summary>
    /// Positions from 1 of the shift being edited; they stay 0 until StartEditing sets them.
    /// </summary>
    public int world, restaurant, level, sublevel;
    public LE_WorldData.Restaurant restaurantData = null!;

    /// <summary>The catalogue's own shift. Only a save changes it.</summary>
    public LevelData levelDataOrignal = null!;

    /// <summary>
    /// One object serves the whole session: opening another shift overwrites its values, so a
    /// reference to it stays good.
    /// </summary>
    public readonly LevelData levelDataEditing = new();

    /// <summary>Does some work that faulty content or a faulty table may stop, and then tells the designer why.</summary>
    public static void Attempt(Action work)
    {
        // Only these two kinds of exception become a message; others go on to the caller. Nothing
        // is rolled back, so work done before the failure stays done.
        try { work(); }
        catch (Exception problem) when (problem is EditorException or ContentException) { Current.messageView.ShowView(problem.Message); }
    }

    public void StartEditing(int world, int restaurant, int level, int sublevel)
    {
        (this.world, this.restaurant, this.level, this.sublevel) = (world, restaurant, level, sublevel);
        restaurantData = leWorldData.GetWorld(world).GetRestaurant(restaurant);
        // This is the object in the catalogue's own list, not a copy, which is why a save can
        // update the catalogue by copying into it.
        levelDataOrignal = restaurantData.GetSublevel(level, sublevel);
        LevelData.Copy(levelDataOrignal, levelDataEditing);
        restaurantData.foodPool.Init();
        levelEditingView.ShowView();
    }

    public void StopEditing()
    {
        levelEditingView.HideView();
        levelLoadView.ShowView();
    }

    /// <summary>
    /// Looks the preset up by the working copy's number on each call, so a changed number counts at
    /// once. A number below 1 or past the end of the list throws an EditorException.
    /// </summary>
    public DifficultyPreset GetCurrentPreset() => difficultyPresetData.GetPreset(levelDataEditing.difficultyPresetNo);

    /// <summary>The file comes first: if it cannot be written, nothing else changes.</summary>
    public void SaveEditedLevel()
    {
        LevelFile.WriteShift(new(world, restaurant, level), sublevel, levelDataEditing);
        LevelData.Copy(levelDataEditing, levelDataOrignal);
        lastEditInfo.Set(world, restaurant, level, sublevel);
    }

    protected override void OnAttach()
    {
        // Lists the worlds without reading a restaurant; each restaurant is loaded when
        // StartEditing or a screen first asks for it.
        leWorldData = new(worldData);

        // Back to front.
        levelLoadView = Hang(new LevelLoadView());
        levelEditingView = Hang(new LevelEditingView(this));
        levelSelectionView = Hang(new LevelSelectionEditorView());
        addOrdersView = Hang(new AddOrdersView());
        addFoodView = Hang(new AddFoodView());
        editUpgradeLevelView = Hang(new EditUpgradeLevelView());
        exitWithoutSavingView = Hang(new ExitWithoutSavingView());
        levelDataValidationView = Hang(new LevelDataValidationView());
        saveAndExitView = Hang(new SaveAndExitView());
        messageView = Hang(new MessageView());
        loadingView = Hang(new LoadingView());

        // The order of the calls above decides the stacking, because TopmostOn takes the last
        // active child. A dialog hung before the page that opens it would not get Escape.
        T Hang<T>(T screen) where T : EditorScreen => canvas.AddChild(screen, active: false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        levelLoadView.ShowView();
    }

    protected override void OnUpdate()
    {
        // Escape reaches one screen only, so a dialog takes it before the page beneath. With no
        // active screen nothing happens.
        if (Input.KeyDown(Key.Escape)) EditorScreen.TopmostOn(canvas)?.OnBack();
    }
}
