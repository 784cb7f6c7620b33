namespace LadleLane.Game;

/// <summary>Keeps a material's fill at <see cref="position"/> while it is enabled.</summary>
[Placeable]
public sealed class GradientFill : Component
{
    public Material fillMaterial = new();
    public float position, disablePosition, enablePosition;

    protected override void OnEnable() => fillMaterial.SetFloat(Material.Fill, enablePosition);

    protected override void OnUpdate() => fillMaterial.SetFloat(Material.Fill, position);

    protected override void OnDisable() => fillMaterial.SetFloat(Material.Fill, disablePosition);
}

/// <summary>Fills a bar by moving its right edge, so that a sliced sprite keeps its round end. The bar is laid out full.</summary>
[Placeable]
public sealed class UIPerfectFill : Component
{
    /// <summary>How far the right edge travels from empty to full.</summary>
    public float totalWidth = 1;

    /// <summary>The last value shown.</summary>
    public float fill;

    /// <summary>The bar; its own object when unset.</summary>
    public Node? rectTransform;

    float offset;

    public void Fill(float value)
    {
        fill = value;
        var bar = rectTransform ?? Node;
        var shift = -totalWidth * (1 - Maths.Clamp01(value)) - offset;
        offset += shift;
        bar.Size += new Vector2(shift, 0);
        bar.Position += new Vector2(shift * bar.Pivot.X, 0);
    }
}
