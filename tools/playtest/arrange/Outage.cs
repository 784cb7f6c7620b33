/*
 * Takes the place of Services.Packages from construction to Dispose and passes calls on to the
 * instance it replaced, except a Load of the broken key, whose operation throws an IOException on
 * a worker.
 */
namespace LadleLane.Playtest;

/// <summary>Makes one package fail to load until this is disposed.</summary>
public sealed class Outage : IPackages, IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor's body, so this still catches the instance
    /// about to be replaced.
    /// </summary>
    readonly IPackages real = Services.Packages;
    readonly string broken;

    public Outage(string key) => (broken, Services.Packages) = (key, this);

    public string? FolderOf(string key) => real.FolderOf(key);

    public Operation<long> GetDownloadSize(string key) => real.GetDownloadSize(key);

    public Operation Download(string key) => real.Download(key);

    public Operation<T> Load<T>(string key, Func<T> read) =>
        key == broken ? Workers.Run<T>(() => throw new IOException($"{key} is broken.")) : real.Load(key, read);

    public void Dispose() => Services.Packages = real;
}
