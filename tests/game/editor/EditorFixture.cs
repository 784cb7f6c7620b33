/*
 * Gives each test its own temporary copy of the content, so that an editor may save over files
 * without touching the real ones. The constructor resets static state, copies the tree and then
 * replaces one level with LevelText; the editor itself starts only when a test first asks for
 * Editor. Dispose closes it before deleting the folder.
 */
using LadleLane.Game.QekLevelEditor;

namespace LadleLane.Tests;

/// <summary>The editor on a copy of the content, in which the first restaurant's last level is one that tuning cannot change.</summary>
public abstract class EditorFixture : IDisposable
{
    protected const int LevelNo = 15;

    /// <summary>
    /// The comments, the missing fields and the "soup" order, for which the restaurant has no
    /// recipe, are there for tests to meet; tests also rely on its exact values.
    /// </summary>
    protected const string LevelText = """
        // Written by hand, with a café in a comment.
        {
          "level": "1-1-15", "keyAt": 2,
          "subLevels": [
            {
              "goal": "Coins",
              "goalValue": 12, // easy
              "constraintValue": 2,
              "orders": ["burger", "burger lemonade"],
              "customerPatient": 60.0
            },
            { "goal": "Dishes", "goalValue": 9, "constraint": "Time", "constraintValue": 300, "totalDishServed": 100 },
            { "goal": "Likes", "goalValue": 1, "constraintValue": 8, "orders": ["burger", "soup"], "totalDishServed": 40 }
          ]
        }

        """;

    readonly string home = Directory.CreateTempSubdirectory("ladle-lane-").FullName;
    Driver? running;

    protected EditorFixture()
    {
        Driver.ResetStatics();
        foreach (var file in Directory.GetFiles(ContentFiles.Root, "*", SearchOption.AllDirectories))
        {
            var copy = InContent(Path.GetRelativePath(ContentFiles.Root, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
        // This must follow the copying, because File.Copy refuses to replace a file that exists.
        File.WriteAllText(LevelPath, LevelText);
    }

    /// <summary>
    /// Needs a running editor with a shift loaded, since it reads the editor's current instance.
    /// </summary>
    protected static LevelData Shift => LevelEditor.Current.levelDataEditing;

    protected static string[] Orders => [.. Shift.orders.Select(order => $"{order}")];

    protected RunOptions Options => new() { ContentDir = InContent("") };

    protected string LevelPath => InContent($"packages/W1/levels/1-1-{LevelNo}.json");

    protected Driver Editor => running ??= Driver.Launch(Options with { Editor = true });

    public void Dispose()
    {
        CloseEditor();
        Directory.Delete(home, recursive: true);
        GC.SuppressFinalize(this);
    }

    protected string InContent(string file) => Path.Combine(home, file);

    /// <summary>
    /// Clearing the field lets the next use of Editor launch a fresh one on the same folder, with
    /// whatever was saved there.
    /// </summary>
    protected void CloseEditor()
    {
        running?.Dispose();
        running = null;
    }

    /// <summary>Reads and closes the message box; null when it does not show.</summary>
    protected string? TakeMessage()
    {
        // Two frames let the pressed action finish; a loading view still standing would mean the
        // answer has not come yet.
        Assert.False(Editor.Frames(2).Shows("LoadingView"));
        if (!Editor.Shows(nameof(MessageView))) return null;
        var text = LevelEditor.Current.messageView.textMsg.Text;
        Editor.Tap("MessageView/OnClose");
        return text;
    }
}
