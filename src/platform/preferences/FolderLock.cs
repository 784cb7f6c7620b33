namespace LadleLane.Platform;

/// <summary>Thrown by the engine when another copy of the game uses the player's folder. Its message is for the player.</summary>
public sealed class AlreadyRunningException(string folder) : Exception($"Another copy of the game is already running on {folder}.");

/// <summary>Keeps a second copy of the game out of the player's folder. The system lets go of it however the process ends.</summary>
sealed class FolderLock : IDisposable
{
    // What Linux, macOS and Windows answer for a file that someone else holds.
    const int HeldOnLinux = 11, HeldOnMac = 35, HeldOnWindows = unchecked((int)0x80070020);

    readonly FileStream? held;

    public FolderLock(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            held = new(Path.Combine(folder, ".lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException error) when (error.HResult is HeldOnLinux or HeldOnMac or HeldOnWindows)
        {
            throw new AlreadyRunningException(folder);
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // The game is still playable on a folder that takes no files; the first save will tell the player.
            Log.Warning($"{folder} cannot be locked: {error.Message}");
        }
    }

    public void Dispose() => held?.Dispose();
}
