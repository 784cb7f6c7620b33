/*
 * Holds the choice of world, restaurant, level and shift, and starts editing with it. The four
 * public numbers are the state, and the dropdowns mirror them: a new world or restaurant goes
 * through Choose, which resets what lies below it and redraws the page through ShowChoice. Level
 * and shift change their own number without a redraw. The level comes from a separate picker,
 * which reports back through OnLevelChange.
 */
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>The editor's first page: chooses a shift to load, and the restaurant whose tables are sent and read.</summary>
public sealed class LevelLoadView : EditorScreen
{
    /// <summary>
    /// These count from 1 while the dropdowns count from 0, hence the + 1 on reading and the - 1 on
    /// showing.
    /// </summary>
    public int world = 1, restaurant = 1, level = 1, sublevel = 1;
    public GoogleSheetView googleSheetView = null!;

    Dropdown ddWorld = null!, ddRestaurant = null!, ddSublevel = null!;
    Label textLevel = null!, textLastEditInfo = null!;

    public LE_WorldData.Restaurant ChosenRestaurant => Editor.leWorldData.GetWorld(world).GetRestaurant(restaurant);

    public void ShowView()
    {
        textLastEditInfo.Text = Editor.lastEditInfo.GetInfo();
        ShowChoice();
        Activate();
    }

    protected override void Build(Node root)
    {
        const float Caption = 170, Control = 380;
        var level = Box(Control, LineHeight, textLevel = Cell("", Control - 28)).Plated(Color.White, Palette.Wood);
        var shift = Panel("Shift", 600,
            Labelled("World", Caption, ddWorld = Choice(OnWorldChange, Control)),
            Labelled("Restaurant", Caption, ddRestaurant = Choice(OnRestaurantChange, Control)),
            Labelled("Level", Caption, AsButton(OnLevelClick, level.With(Icon("editor/chevron", 22).Pin(Edge.Right, -24)))),
            Labelled("Shift", Caption, ddSublevel = Choice(OnSublevelChange, Control)),
            Labelled("", Caption, MainCommand("Load", OnLoad).Sized(Control, LineHeight)));
        var body = Row(Margin, shift, googleSheetView = Part(new GoogleSheetView())).Aligned(0);
        root.Page(Words("Ladle Lane level editor"), Box(),
            Column(28, Picture("title/logo", 520, 260), body, textLastEditInfo = Words("", Faint)));
    }

    /// <summary>
    /// Goes back to restaurant 1, since the old number may not exist in the new world. The third
    /// entry has index 2 and gives Choose(3, 1).
    /// </summary>
    void OnWorldChange() => Choose(ddWorld.Value + 1, 1);

    void OnRestaurantChange() => Choose(world, ddRestaurant.Value + 1);

    void OnLevelClick()
    {
        Editor.levelSelectionView.ShowView(Editor.worldData.GetWorld(world).GetRestaurant(restaurant).levelCount, OnLevelChange);
        (sublevel, ddSublevel.Value) = (1, 0);
    }

    void OnLevelChange(int level) => textLevel.SetNumber(this.level = level);

    void OnSublevelChange() => sublevel = ddSublevel.Value + 1;

    void OnLoad()
    {
        // The page hides after the start, so an exception thrown by StartEditing leaves it open.
        Editor.StartEditing(world, restaurant, level, sublevel);
        HideView();
    }

    void Choose(int world, int restaurant)
    {
        (this.world, this.restaurant, level, sublevel) = (world, restaurant, 1, 1);
        ShowChoice();
    }

    void ShowChoice()
    {
        ddWorld.Options = [.. Editor.worldData.worlds.Select(each => $"{each.world}. {each.name}")];
        // The restaurants depend on the world, so this list is refilled at each choice, before the
        // selected indexes are set to point into it.
        ddRestaurant.Options = [.. Editor.worldData.GetWorld(world).restaurants.Select(each => $"{each.restaurant}. {each.name}")];
        ddSublevel.Options = ["1", "2", "3"];
        (ddWorld.Value, ddRestaurant.Value, ddSublevel.Value) = (world - 1, restaurant - 1, sublevel - 1);
        // Passes the current level through the picker's callback just to rewrite the label.
        OnLevelChange(level);
        googleSheetView.UpdateView();
    }
}
