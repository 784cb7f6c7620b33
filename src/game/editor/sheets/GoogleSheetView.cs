using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>The load screen's spreadsheet panel: three exports, and three checks of a table that is read back.</summary>
public sealed class GoogleSheetView : View
{
    public const string LevelDataSheetName = "W{0}R{1}_Level";
    public const string EconomySheetName = "W{0}R{1}_Economy";
    public const string UpgradeDataSheetName = "W{0}R{1}_Upgrade";

    public void UpdateView() => Node.FindAll<SheetPanel>().ForEach(panel => panel.UpdateView());

    protected override void Build(Node root) => root.With(new Stack()).With(Panel("Spreadsheet", 660,
        Part(new SetLevelDataToSheet()), Part(new SetEconomyDataToSheet()), Part(new SetUpgradeDataToSheet()),
        Rule(620),
        Part(new GetLevelDataFromSheet()), Part(new GetUpgradeDataFromSheet()), Part(new CreateUpgradeDataFromSheet()),
        Words("A check that passes shows no message.", Faint)));
}

/// <summary>A button and the name of the table that it works on. The editor is covered from its press until the answer.</summary>
abstract class SheetPanel(string caption, string nameFormat) : View
{
    Label textSheetName = null!;

    protected static LE_WorldData.Restaurant Chosen => Editor.levelLoadView.ChosenRestaurant;

    protected string SheetName => string.Format(null, nameFormat, Editor.levelLoadView.world, Editor.levelLoadView.restaurant);

    static LevelEditor Editor => LevelEditor.Current;

    public void UpdateView() => textSheetName.Text = SheetName;

    protected override void Build(Node root) =>
        root.With(new Stack { Gap = Margin }).With(Command(caption, OnButtonClick, width: 360), textSheetName = Cell("", 240));

    /// <summary>Does all that can fail before anything is sent, and answers the request itself.</summary>
    protected abstract Action<ISpreadsheet> Prepare();

    protected virtual void OnAnswer(string payload) { }

    void OnButtonClick()
    {
        var request = Prepare();
        Editor.loadingView.ShowView();
        Services.Spreadsheet.Succeeded += OnSuccess;
        Services.Spreadsheet.Failed += OnFail;
        request(Services.Spreadsheet);
    }

    void OnSuccess(SpreadsheetResponse response)
    {
        StopWaiting();
        LevelEditor.Attempt(() => OnAnswer(response.payload));
    }

    void OnFail(string message)
    {
        StopWaiting();
        Editor.messageView.ShowView(message);
    }

    void StopWaiting()
    {
        Editor.loadingView.HideView();
        Services.Spreadsheet.Succeeded -= OnSuccess;
        Services.Spreadsheet.Failed -= OnFail;
    }
}
