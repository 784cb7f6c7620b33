namespace LadleLane.Platform;

/// <summary>File habits that the services share.</summary>
static class Disk
{
    /// <summary>Whether an exception only says that the disk is full, read-only or otherwise unwilling.</summary>
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>Does file work that the game can live without, and answers whether it went well.</summary>
    public static bool Try(Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception error) when (IsFailure(error))
        {
            return false;
        }
    }

    /// <summary>Replaces a file so that a reader finds the whole old text or the whole new one.</summary>
    public static void Replace(string file, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file + ".new", text);
        File.Move(file + ".new", file, overwrite: true);
    }
}
