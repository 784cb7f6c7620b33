namespace LadleLane.Game;

/// <summary>Holds the packages that were loaded last.</summary>
public sealed class AssetManager : Manager<AssetManager>
{
    public WorldAsset? worldAsset;
}
