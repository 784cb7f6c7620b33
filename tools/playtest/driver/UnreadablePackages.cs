/*
 * Forwards each call to Real, but for BrokenKey passes a read that throws.
 */
namespace LadleLane.Playtest;

/// <summary>The real packages, but for one that fails to load.</summary>
public sealed record UnreadablePackages(IPackages Real, string BrokenKey) : IPackages
{
    public Operation Download(string key) => Real.Download(key);

    public string? FolderOf(string key) => Real.FolderOf(key);

    public Operation<long> GetDownloadSize(string key) => Real.GetDownloadSize(key);

    /// <summary>
    /// Only the read is swapped, so Real.Load still decides when it runs.
    /// </summary>
    public Operation<T> Load<T>(string key, Func<T> read) =>
        Real.Load(key, key == BrokenKey ? () => throw new IOException($"{key} is unreadable.") : read);
}
