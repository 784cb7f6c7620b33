namespace LadleLane.Game;

/// <summary>Marks a badge, which its owner sets over the corner of the picture that it counts or calls for.</summary>
public sealed class BadgeMark : Component;
