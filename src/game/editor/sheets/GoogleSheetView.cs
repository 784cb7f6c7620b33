/*
 * Lays out six table panels and runs the request behind each button. The view names the tables
 * after the world and restaurant picked in the load view, and each panel gets its name through a
 * delegate, so the name follows the choice. A press runs Prepare, covers the editor, subscribes to
 * the shared spreadsheet service and sends. The answer uncovers the editor, unsubscribes and ends
 * in OnDataFatched or in a message.
 */
using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>The load screen's spreadsheet panel: three exports, and three checks of a table that is read back.</summary>
public sealed class GoogleSheetView : View
{
    /// <summary>
    /// {0} takes the world and {1} the restaurant, so world 2 and restaurant 3 give "W2R3_Level".
    /// Exports and checks share these names, which is how a check finds the exported table.
    /// </summary>
    const string LevelDataSheetName = "W{0}R{1}_Level", EconomySheetName = "W{0}R{1}_Economy", UpgradeDataSheetName = "W{0}R{1}_Upgrade";

    /// <summary>
    /// Assigned in Build, so UpdateView must not run before it.
    /// </summary>
    SheetPanel setLevelDataToSheet = null!, setEconomyDataToSheet = null!, setUpgradeDataToSheet = null!;
    SheetPanel getLevelDataFromSheet = null!, getUpgradeDataFromSheet = null!, createUpgradeDataFromSheet = null!;

    static LevelLoadView Choice => LevelEditor.Current.levelLoadView;

    SheetPanel[] Panels =>
    [
        setLevelDataToSheet, setEconomyDataToSheet, setUpgradeDataToSheet,
        getLevelDataFromSheet, getUpgradeDataFromSheet, createUpgradeDataFromSheet,
    ];

    public static string GetLevelDataSheetName() => NameOf(LevelDataSheetName);

    public static string GetEconomySheetName() => NameOf(EconomySheetName);

    public static string GetUpgradeDataSheetName() => NameOf(UpgradeDataSheetName);

    public void UpdateView() => Array.ForEach(Panels, panel => panel.UpdateView());

    protected override void Build(Node root) => root.With(new Stack()).With(Panel("Spreadsheet", 660,
        setLevelDataToSheet = Part(new SetLevelDataToSheet()),
        setEconomyDataToSheet = Part(new SetEconomyDataToSheet()),
        setUpgradeDataToSheet = Part(new SetUpgradeDataToSheet()),
        Rule(620),
        getLevelDataFromSheet = Part(new GetLevelDataFromSheet()),
        getUpgradeDataFromSheet = Part(new GetUpgradeDataFromSheet()),
        createUpgradeDataFromSheet = Part(new CreateUpgradeDataFromSheet()),
        Paragraph("Tables are CSV files in \"sheets\" in the player's folder. Only a failure shows a message.", 620)
            .Set(note => note.Style = Faint)));

    static string NameOf(string format) => string.Format(null, format, Choice.world, Choice.restaurant);
}

/// <summary>A button and the name of the table that it works on. The editor is covered from its press until the answer.</summary>
abstract class SheetPanel(string caption, Func<string> tableName) : View
{
    Label textSheetName = null!;

    protected static LE_WorldData.Restaurant Chosen => Editor.levelLoadView.ChosenRestaurant;

    protected string SheetName => tableName();

    static LevelEditor Editor => LevelEditor.Current;

    /// <summary>
    /// The label holds a copy of the name and must be refreshed after the choice changes, while a
    /// request asks for the name afresh.
    /// </summary>
    public void UpdateView() => textSheetName.Text = SheetName;

    protected override void Build(Node root) =>
        root.With(new Stack { Gap = Margin }).With(Command(caption, OnButtonClick, width: 360), textSheetName = Cell("", 240));

    /// <summary>Does all that can fail before anything is sent, and answers the request itself.</summary>
    protected abstract Action<ISpreadsheet> Prepare();

    /// <summary>
    /// Exports keep this empty, so their success is silent. Checks override it and throw at the
    /// first problem.
    /// </summary>
    protected virtual void OnDataFatched(string payload) { }

    void OnButtonClick()
    {
        // Comes first because it may throw: at this point nothing is covered or subscribed, so
        // there is nothing to undo.
        var request = Prepare();
        Editor.loadingView.ShowView();
        // The service's events are shared by the panels, so a panel listens only while it waits;
        // otherwise it would take another panel's answer for its own.
        Services.Spreadsheet.Succeeded += OnSuccess;
        Services.Spreadsheet.Failed += OnFail;
        request(Services.Spreadsheet);
    }

    void OnSuccess(SpreadsheetResponse response)
    {
        // Runs before the payload is looked at, so a check that throws can't leave the editor
        // covered.
        StopWaiting();
        LevelEditor.Attempt(() => OnDataFatched(response.payload));
    }

    void OnFail(string message)
    {
        StopWaiting();
        Editor.messageView.ShowView(message);
    }

    void StopWaiting()
    {
        // Both handlers go, whichever one was called. One left behind would run again at the next
        // request's answer.
        Editor.loadingView.HideView();
        Services.Spreadsheet.Succeeded -= OnSuccess;
        Services.Spreadsheet.Failed -= OnFail;
    }
}
