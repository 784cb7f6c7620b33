using System.Collections.Concurrent;
using System.Text.Json;

namespace LadleLane.Platform;

/// <summary>Installs packages into the player's folder from a folder or web address that holds a manifest and the archives.</summary>
/// <param name="hosted">That address; null for the folder that the build packs.</param>
sealed class PackageStore(Fetcher fetcher, string? hosted, string home, bool allBuiltIn) : IPackages
{
    /// <summary>The file in an installed package that holds the sum of the archive it came from.</summary>
    const string StampName = ".sha256";

    readonly string source = hosted ?? BuildFolder();
    readonly string builtInHome = ContentFiles.PathOf("packages");
    readonly ConcurrentDictionary<string, SemaphoreSlim> installing = [];
    Dictionary<string, PackageEntry>? manifest;

    /// <summary>The folder that the build fills: beside the program, or above it when several programs share one build.</summary>
    public static string BuildFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var packages = Path.Combine(folder.FullName, "packages");
            if (File.Exists(Path.Combine(packages, PackageEntry.ManifestName))) return packages;
        }
        return Path.Combine(AppContext.BaseDirectory, "packages");
    }

    public string? FolderOf(string key) =>
        IsKey(key) && Path.Combine(IsBuiltIn(key) ? builtInHome : home, key) is var folder && Directory.Exists(folder) ? folder : null;

    public Operation<long> GetDownloadSize(string key) => fetcher.Run(async query =>
    {
        if (IsBuiltIn(key)) return 0;
        try
        {
            await FollowBuild(key, query);
            var entry = EntryOf(key, manifest ??= await FetchManifest());
            return IsInstalled(key, entry) ? 0 : entry.Size;
        }
        catch (Exception) when (FolderOf(key) is not null)
        {
            // Whatever is wrong with the source, what is on the device stays playable.
            return 0;
        }
    });

    public Operation Download(string key) => fetcher.Run(operation => Install(key, operation));

    public Operation<T> Load<T>(string key, Func<T> read)
    {
        Operation<T> load = new();
        fetcher.Run(_ => MakeReady(key, load), found =>
        {
            try
            {
                if (found.Error is { } error) load.Fail(error);
                else load.Succeed(read());
            }
            catch (Exception error)
            {
                // It may have been damaged since it was installed. Without its stamp it is fetched afresh at the next try.
                if (!IsBuiltIn(key)) Disk.Try(() => File.Delete(StampOf(key)));
                load.Fail(error);
            }
        });
        return load;
    }

    /// <summary>A key becomes part of a path, and may come from a downloaded catalogue.</summary>
    static bool IsKey(string key) => key.Length > 0 && key.All(char.IsAsciiLetterOrDigit);

    static PackageEntry EntryOf(string key, Dictionary<string, PackageEntry> entries) =>
        IsKey(key) && entries.GetValueOrDefault(key) is { Size: > 0 } entry ? entry : throw new IOException($"The source has no {key}.");

    static void Remove(string folder)
    {
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    bool IsBuiltIn(string key) => (allBuiltIn || key is "W1" or "W1R1") && Directory.Exists(Path.Combine(builtInHome, key));

    bool IsTrusted(string key) => IsKey(key) && (IsBuiltIn(key) || File.Exists(StampOf(key)));

    bool IsInstalled(string key, PackageEntry entry) => File.Exists(StampOf(key)) && File.ReadAllText(StampOf(key)) == entry.Sha256;

    string StampOf(string key) => Path.Combine(home, key, StampName);

    string AddressOf(string file) => $"{source.TrimEnd('/')}/{file}";

    async Task<Dictionary<string, PackageEntry>> FetchManifest() =>
        PackageEntry.ReadManifest(await fetcher.ReadText(AddressOf(PackageEntry.ManifestName)));

    async Task<string?> MakeReady(string key, Operation operation)
    {
        if (!IsTrusted(key)) return await Install(key, operation);
        await FollowBuild(key, operation);
        return FolderOf(key);
    }

    /// <summary>The build's packages are on the device already, so one that was installed takes an edit or an update unasked.</summary>
    async Task FollowBuild(string key, Operation operation)
    {
        if (hosted is not null || !IsTrusted(key)) return;
        try { await Install(key, operation); }
        catch (Exception error) when (error is InvalidDataException or JsonException || Disk.IsFailure(error))
        {
            // The copy that was installed stays playable.
        }
    }

    async Task<string> Install(string key, Operation operation)
    {
        if (IsBuiltIn(key)) return Path.Combine(builtInHome, key);
        var entry = EntryOf(key, manifest = await FetchManifest());
        var turn = installing.GetOrAdd(key, _ => new(1));
        var work = Path.Combine(home, $".{key}");
        await turn.WaitAsync();
        try
        {
            if (!IsInstalled(key, entry)) await FetchInto(work, key, entry, operation);
            return Path.Combine(home, key);
        }
        finally
        {
            Disk.Try(() => Remove(work));
            turn.Release();
        }
    }

    /// <summary>Everything happens in a work folder, so that one rename makes the whole package appear.</summary>
    async Task FetchInto(string work, string key, PackageEntry entry, Operation operation)
    {
        Remove(work);
        var unpacked = Directory.CreateDirectory(Path.Combine(work, "new")).FullName;
        await using (var archive = File.Create(Path.Combine(work, "archive")))
        {
            // The last hundredth stands for checking and unpacking.
            await fetcher.Copy(
                AddressOf(PackageEntry.ArchiveName(key)), archive, entry.Size, bytes => operation.Progress = 0.99f * bytes / entry.Size);
            if (PackageEntry.Of(archive) != entry) throw new InvalidDataException($"{key} is not the archive that the manifest describes.");
            Archives.Unpack(archive, unpacked);
        }
        File.WriteAllText(Path.Combine(unpacked, StampName), entry.Sha256);
        var folder = Path.Combine(home, key);
        if (Directory.Exists(folder)) Directory.Move(folder, Path.Combine(work, "old"));
        Directory.Move(unpacked, folder);
    }
}
