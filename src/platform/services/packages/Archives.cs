using System.IO.Compression;

namespace LadleLane.Platform;

/// <summary>Unpacks a zip archive that came from outside.</summary>
static class Archives
{
    internal const long MaxBytes = 128 << 20;
    const int MaxEntries = 10_000;

    public static void Unpack(Stream archive, string folder)
    {
        using ZipArchive zip = new(archive, ZipArchiveMode.Read, leaveOpen: true);
        // No more of an entry is read than it declares, so one that lies about its length gains nothing.
        if (zip.Entries.Count > MaxEntries || zip.Entries.Sum(entry => Math.Abs((double)entry.Length)) > MaxBytes)
            throw new InvalidDataException("The archive unpacks to too much.");
        foreach (var entry in zip.Entries.Where(entry => entry.Name.Length > 0))
        {
            var file = Path.GetFullPath(entry.FullName, folder);
            if (!file.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal))
                throw new InvalidDataException($"The archive's entry {entry.FullName} leaves its folder.");
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            using var source = entry.Open();
            var bytes = new byte[entry.Length];
            source.ReadExactly(bytes);
            File.WriteAllBytes(file, bytes);
        }
    }
}
