/*
 * Turns the command line into launch options, plays the game and gives back an exit code. Main
 * either refuses a bad command line through Refuse with code 2, or invokes the action, which calls
 * Play. Play builds the window, engine and speaker, launches the game and stays in GameLoop.Run
 * until the player quits. Three expected exceptions end as one sentence on the error stream and
 * code 1.
 */
using System.CommandLine;
using LadleLane.Game;

namespace LadleLane.Desktop;

/// <summary>Reads the command line and plays the game in a window.</summary>
static class Program
{
    const int CannotStart = 1, BadUsage = 2;

    static int Main(string[] args)
    {
        Option<string> dataDir = new("--data-dir") { Description = "Keep the save and other files here.", HelpName = "folder" };
        Option<bool> editor = new("--editor") { Description = "Open the level editor instead of the game." };
        Option<bool> dev = new("--dev") { Description = "Turn on debug keys, test panels and the log." };
        // The pattern wants exactly one token that is empty or begins with two hyphens, so a
        // folder given as "--dev" is refused while "-saves" passes.
        dataDir.Validators.Add(result =>
        {
            // Without this, a forgotten folder would start a new game in one named after the next option.
            if (result.Tokens is [{ Value: "" or ['-', '-', ..] }]) result.AddError("The option '--data-dir' needs a folder.");
        });
        RootCommand command = new("Ladle Lane: cook, serve and keep the queue smiling.") { dataDir, editor, dev };
        // A relative folder is resolved against the current directory. With no --data-dir the
        // value is null and UsersFolder takes over.
        command.SetAction(given => Play(
            new() { DataDir = Path.GetFullPath(given.GetValue(dataDir) ?? UsersFolder()), Dev = given.GetValue(dev) },
            given.GetValue(editor)));

        var parsed = command.Parse(args);
        // Only the first mistake is told, and its full stop is trimmed because the sentence goes
        // on. With the library's handler off, exceptions that Play does not expect leave Main
        // unhandled.
        return parsed.Errors is [var mistake, ..]
            ? Refuse($"{mistake.Message.TrimEnd('.')}; --help lists the options.", BadUsage)
            : parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    static int Play(LaunchOptions options, bool editor)
    {
        try
        {
            NativeHeap.KeepSmall();
            // The window starts hidden, so that a second copy of the game leaves without a flash.
            using var window = new Window();
            using var engine = new Engine(options);
            // Disposal runs backwards from here: the speaker destroys its audio stream before the
            // window's Dispose calls SDL_Quit.
            using var speaker = new Speaker();
            Renderer.ReadAhead();
            LadleLaneGame.Launch(editor);
            CompileAhead.Start(typeof(LadleLaneGame).Assembly, typeof(Engine).Assembly);
            new GameLoop(engine, window, speaker).Run();
            return 0;
        }
        catch (Exception problem) when (problem is NoWindowException or AlreadyRunningException or DirectoryNotFoundException)
        {
            return Refuse(problem.Message, CannotStart);
        }
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet. Otherwise the result
    /// would be empty, and the save would land in a "ladle-lane" under the current directory.
    /// </summary>
    static string UsersFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "ladle-lane");

    static int Refuse(string sentence, int exitCode)
    {
        Console.Error.WriteLine(sentence);
        return exitCode;
    }
}
