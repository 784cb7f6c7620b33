namespace LadleLane.Platform;

// Everything is measured in design pixels (the screen is 1920 by 1080), with y downwards and angles clockwise in degrees.
public sealed partial class Node
{
    /// <summary>From this object's anchor in its parent, or from the place that a row or column gives it.</summary>
    public Vector2 Position { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    public float Rotation { get; set; }

    /// <summary>The box that images, labels and hit areas fill. A stretched object adds this to its share of its parent.</summary>
    public Vector2 Size
    {
        get;
        set
        {
            if (field != value) Layout.Invalidate();
            field = value;
        }
    }

    /// <summary>The share of its parent's box that it takes on each axis.</summary>
    public Vector2 Stretch { get; set; }

    /// <summary>The point of its parent's box that it hangs from: (0, 0) is top left, (1, 1) bottom right.</summary>
    public Vector2 Anchor { get; set; } = new(0.5f);

    /// <summary>The point of its own box that sits at its position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Higher orders draw later and take presses first. Without one an object takes its parent's; ties go by the tree.</summary>
    public int? Order { get; set; }

    /// <summary>Whether the orders below this object count only among themselves, the whole drawing at this object's order.</summary>
    public bool IsSortingGroup { get; set; }

    /// <summary>The place that a row or column has given it, in place of its anchor.</summary>
    internal Vector2? Slot { get; set; }

    /// <summary>A button's answer to a press, kept apart so that it never fights an animation over <see cref="Scale"/>.</summary>
    internal float Squash { get; set; } = 1;

    /// <summary>Its box in its own space.</summary>
    public Rect Box => BoxIn(Stretch == default ? default : Parent?.Box ?? default);

    public Matrix3x2 WorldMatrix => Parent is null ? MatrixIn(default) : MatrixIn(Parent.Box) * Parent.WorldMatrix;

    /// <summary>Under a canvas this is the same as <see cref="ScreenPosition"/>.</summary>
    public Vector2 WorldPosition
    {
        get
        {
            Layout.Settle();
            return WorldMatrix.Translation;
        }
        set
        {
            Layout.Settle();
            if (Parent is null) Position = value;
            else if (Matrix3x2.Invert(Parent.WorldMatrix, out var inverse))
                Position = Vector2.Transform(value, inverse) - OriginIn(Parent.Box);
        }
    }

    public Vector2 WorldScale
    {
        get => Scale * (Parent?.WorldScale ?? Vector2.One);
        set
        {
            var above = Parent?.WorldScale ?? Vector2.One;
            if (above.X != 0 && above.Y != 0) Scale = value / above;
        }
    }

    /// <summary>Where it shows, in design pixels: the one space that things in the world and things on a canvas share.</summary>
    public Vector2 ScreenPosition
    {
        get => WorldPosition + CameraShift;
        set => WorldPosition = value - CameraShift;
    }

    public Rect ScreenBox => ToScreen(Box);

    Vector2 CameraShift => FindAbove<Canvas>() is null ? Camera.Shift : default;

    /// <summary>Where a rectangle of this object's own space shows.</summary>
    public Rect ToScreen(Rect local)
    {
        Layout.Settle();
        return local.Transform(WorldMatrix * Matrix3x2.CreateTranslation(CameraShift));
    }

    /// <summary>A point of the screen in this object's own space.</summary>
    public Vector2 FromScreen(Vector2 point) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(point - CameraShift, inverse) : default;

    internal Rect BoxIn(in Rect parentBox)
    {
        var size = Size + Stretch * parentBox.Size;
        return new(-Pivot.X * size.X, -Pivot.Y * size.Y, size.X, size.Y);
    }

    internal Matrix3x2 MatrixIn(in Rect parentBox)
    {
        var matrix = Matrix3x2.CreateScale(Scale * Squash);
        if (Rotation != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        matrix.Translation = OriginIn(parentBox) + Position;
        return matrix;
    }

    Vector2 OriginIn(in Rect parentBox) => parentBox.Min + (Slot ?? Anchor * parentBox.Size);
}
