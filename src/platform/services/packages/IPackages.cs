namespace LadleLane.Platform;

/// <summary>Content that comes in packages, each known by a key such as "W1R2" and each a folder once it is on the device.</summary>
public interface IPackages
{
    /// <summary>The folder of a package that is on the device, or null.</summary>
    string? FolderOf(string key);

    /// <summary>The bytes still to be downloaded: 0 for a package that is ready. Fails when that cannot be found out.</summary>
    Operation<long> GetDownloadSize(string key);

    /// <summary>Brings the source's version of a package onto the device, whole or not at all.</summary>
    Operation Download(string key);

    /// <summary>Reads a package on the game's thread, downloading it first if it is not on the device.</summary>
    Operation<T> Load<T>(string key, Func<T> read);
}
