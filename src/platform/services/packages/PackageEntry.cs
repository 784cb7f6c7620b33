/*
 * Describes an archive by its length and hash, so that PackageStore can compare the manifest's
 * entry with one that Of makes from the download.
 */
using System.Security.Cryptography;
using System.Text.Json;

namespace LadleLane.Platform;

/// <summary>What a manifest says of one package's archive. The packer is compiled with this same file.</summary>
sealed record PackageEntry(long Size, string Sha256)
{
    public const string ManifestName = "manifest.json";

    /// <summary>
    /// An entry whose hash is missing or null fails here with a JsonException, not later.
    /// </summary>
    static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        NewLine = "\n",
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    public static string ArchiveName(string key) => $"{key}.zip";

    public static PackageEntry Of(Stream archive)
    {
        // HashData reads from the current position, which after a download is the end.
        archive.Position = 0;
        return new(archive.Length, Convert.ToHexStringLower(SHA256.HashData(archive)));
    }

    public static Dictionary<string, PackageEntry> ReadManifest(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, PackageEntry>>(json, Format) ?? throw new JsonException("The manifest is empty.");

    public static string WriteManifest(IDictionary<string, PackageEntry> entries) => JsonSerializer.Serialize(entries, Format);
}
