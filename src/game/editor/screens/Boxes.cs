using static LadleLane.Game.QekLevelEditor.EditorKit;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>Asks before the editing screen is left.</summary>
public abstract class Confirmation(string question, string consequence) : EditorScreen
{
    public void ShowView() => Activate();

    public override void OnBack() => OnNo();

    protected override void Build(Node root) =>
        root.Dialog(Words(question), Words(consequence), Row(Margin, Command("No", OnNo), MainCommand("Yes", OnYes)));

    protected abstract void Leave();

    void OnYes()
    {
        HideView();
        Leave();
    }

    void OnNo() => HideView();
}

/// <summary>Writes the shift and leaves. If the write fails, the editing screen stays with every edit.</summary>
public sealed class SaveAndExitView() : Confirmation("Save and exit?", "The shift is written to its level file.")
{
    protected override void Leave()
    {
        Editor.SaveEditedLevel();
        Editor.StopEditing();
    }
}

/// <summary>Leaves and drops the edits.</summary>
public sealed class ExitWithoutSavingView() : Confirmation("Exit without saving?", "Your changes to this shift are lost.")
{
    protected override void Leave() => Editor.StopEditing();
}

/// <summary>Lists the rules that the shift breaks, on the way to saving it.</summary>
public sealed class LevelDataValidationView : EditorScreen
{
    Label textError = null!;

    public void ShowView()
    {
        textError.Text = GetError();
        if (textError.Text == "") OnProceedAnyway();
        else Activate();
    }

    public override void OnBack() => OnOk();

    protected override void Build(Node root) => root.Dialog(Words("This shift breaks a rule"),
        Row(28, Icon("ui/warning"), textError = Paragraph("", 620)),
        Row(Margin, Command("Proceed anyway", OnProceedAnyway), MainCommand("Back to editing", OnOk)));

    static string GetError() => string.Join("\n\n", LevelValidation.GetErrors(Editor.levelDataEditing));

    void OnOk() => HideView();

    void OnProceedAnyway()
    {
        Editor.saveAndExitView.ShowView();
        HideView();
    }
}

/// <summary>Tells the designer what went wrong.</summary>
public sealed class MessageView : EditorScreen
{
    /// <summary>A broken file may have a problem on every line; <c>./playtest check</c> lists them all.</summary>
    const int MostLines = 6;

    public Label textMsg = null!;

    public void ShowView(string msg)
    {
        textMsg.Text = string.Join('\n', msg.Split('\n').Take(MostLines));
        Activate();
    }

    public override void OnBack() => OnClose();

    protected override void Build(Node root) =>
        root.Dialog(Words("Something is wrong"), Row(28, Icon("ui/warning"), textMsg = Paragraph("", 760)), MainCommand("Close", OnClose));

    void OnClose() => HideView();
}

/// <summary>Covers the editor while a table is on its way.</summary>
public sealed class LoadingView : EditorScreen
{
    public void ShowView() => Activate();

    protected override void Build(Node root) => root.Dialog(Words("Waiting for the spreadsheet"), Icon("ui/hourglass"));
}
