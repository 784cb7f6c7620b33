namespace LadleLane.Platform;

/// <summary>Finds the game's content on disk.</summary>
public static class ContentFiles
{
    /// <summary>The <c>content</c> folder beside the program or, for a build inside the repository, the repository's own.</summary>
    public static string Root
    {
        get => field ??= FindRoot();
        set;
    }

    /// <summary>Answers the folder of a package that is on the device, or null. The package service sets it.</summary>
    public static Func<string, string?> PackageFolder { get; set; } = SourceOf;

    /// <summary>From now on every package is the folder that designers edit, whatever is installed.</summary>
    public static void ReadPackagesAtSource() => PackageFolder = SourceOf;

    public static string PathOf(string relative) => Path.Combine(Root, relative);

    public static string ReadText(string relative) => File.ReadAllText(PathOf(relative));

    /// <summary>
    /// The file behind an id: with the kind "art", "ui/coin" is <c>art/ui/coin</c>, and "W1R1/pan-1" is <c>art/pan-1</c> in that package.
    /// Null when there is no such file on the device.
    /// </summary>
    public static string? Locate(string kind, string id, string extension)
    {
        if (id.Split('/') is not [[var initial, ..] group, var name] || id.Contains("..") || id.AsSpan().ContainsAny('\\', ':'))
            return null;
        var folder = !char.IsUpper(initial) ? PathOf($"{kind}/{group}")
            : PackageFolder(group) is { } package ? Path.Combine(package, kind)
            : null;
        return folder is not null && Path.Combine(folder, name + extension) is var file && File.Exists(file) ? file : null;
    }

    static string SourceOf(string package) => PathOf($"packages/{package}");

    static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "fonts"))) return content;
        }
        throw new DirectoryNotFoundException("The game's content folder is missing.");
    }
}
