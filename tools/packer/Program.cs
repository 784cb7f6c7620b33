// Packs each folder of content/packages, and the catalogue, into an archive and writes the manifest. The same content always
// gives the same bytes, so players download again only what has really changed.
using System.IO.Compression;
using LadleLane.Platform;

if (args is not [var content, var output])
{
    Console.Error.WriteLine("Give the content folder and the folder to pack into.");
    return 2;
}

Directory.CreateDirectory(output);
foreach (var stale in Directory.GetFiles(output, "*.zip")) File.Delete(stale);

SortedDictionary<string, PackageEntry> manifest = new(StringComparer.Ordinal);
foreach (var folder in Directory.GetDirectories(Path.Combine(content, "packages")))
    Pack(Path.GetFileName(folder), folder, Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
Pack("WorldData", content, Directory.GetFiles(content, "worlds.json"));
File.WriteAllText(Path.Combine(output, PackageEntry.ManifestName), PackageEntry.WriteManifest(manifest));
return 0;

void Pack(string key, string folder, string[] files)
{
    using var archive = File.Create(Path.Combine(output, PackageEntry.ArchiveName(key)));
    using (ZipArchive zip = new(archive, ZipArchiveMode.Create, leaveOpen: true))
    {
        foreach (var name in files.Select(file => Path.GetRelativePath(folder, file).Replace('\\', '/')).Order(StringComparer.Ordinal))
        {
            var entry = zip.CreateEntry(name);
            entry.LastWriteTime = new DateTimeOffset(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);
            using var stream = entry.Open();
            stream.Write(File.ReadAllBytes(Path.Combine(folder, name)));
        }
    }
    manifest[key] = PackageEntry.Of(archive);
}
