namespace LadleLane.Game;

/// <summary>Which way the overlay's arrow points, in degrees anticlockwise from down.</summary>
public enum TutorialArrowDirection { Down = 0, Right = 90, Up = 180, Left = 270 }

/// <summary>What the overlay shows for one step. A part that has neither a target nor a text stays hidden.</summary>
public sealed class TutorialViewData
{
    /// <summary>The dimmed screen also takes every press outside the circle.</summary>
    public bool showBg = true;

    public bool showMsg = true;

    /// <summary>Where the message would like to be; it still steps aside for what is pointed at.</summary>
    public Node? transformMsgTarget;

    [Shorthand] public string? msgTerm;
    public bool showTapToContinue;

    public bool showCircle = true, showCircleRing = true;
    public Node? transformCircleTarget;

    /// <summary>A target outside the tutorial's own file, looked up as the step starts: "A/B" is a showing B anywhere below an A.</summary>
    public string? circleTargetName;

    /// <summary>At 1 the circle fits around its target.</summary>
    public float circleScale = 1;

    public bool showSecondaryCircle;
    public Node? transformSecondaryCircleTarget;
    public float secondaryCircleScale = 1;

    public bool showHand = true;

    /// <summary>The circle's target unless given.</summary>
    public Node? transformHandTarget;

    public bool showArrow;

    /// <summary>The circle's target unless given.</summary>
    public Node? transformArrowTarget;

    public TutorialArrowDirection arrowDirection = TutorialArrowDirection.Up;

    /// <summary>A double-tap icon of the step's own, for <see cref="PerformWaitForDoubleTap"/>.</summary>
    public Node? doubleTap;

    /// <summary>The circle's target, by reference or else by name.</summary>
    public Node? FindCircleTarget() => transformCircleTarget ?? circleTargetName?.Split('/').Aggregate((Node?)Scenes.Root,
        (above, name) => above?.Subtree().Find(node => node.Name == name && node.IsActiveInHierarchy));
}
