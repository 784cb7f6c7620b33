namespace LadleLane.Platform;

/// <summary>A score by its id: "music/title", or "W1R1/music" for one in a package. It is silent while its package is absent.</summary>
[Shared]
public sealed record AudioClip(string Id)
{
    public bool Exists => File is not null;

    internal string? File => ContentFiles.Locate("audio", Id, ".score");

    public static implicit operator AudioClip(string id) => Get(id);

    public static AudioClip Get(string id) => new(id);

    public override string ToString() => Id;
}
