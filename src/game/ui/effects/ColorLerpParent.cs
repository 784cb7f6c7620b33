namespace LadleLane.Game;

/// <summary>A colour cycle in game time that any number of <see cref="ColorLerpWithMainParent"/> follow in step.</summary>
[Placeable]
public sealed class ColorLerpParent : Singleton<ColorLerpParent>
{
    public Gradient colors = new(Color.White, Palette.Butter);

    /// <summary>Cycles a second.</summary>
    public float speed = 1;

    public Curve animationCurve = Curve.Pulse;

    /// <summary>The place on the curve of the resting colour.</summary>
    public float onDisableColorPosition;

    public Color mainColor;

    float i;

    public void Animate() => Enabled = true;

    public void SetColorOnPos(float pos) => mainColor = colors[animationCurve[pos]];

    public Color OnDisableColor() => colors[animationCurve[onDisableColorPosition]];

    protected override void OnEnable() => SetColorOnPos(0);

    protected override void OnUpdate()
    {
        i += GameTime.Delta * speed;
        if (i >= 1) Rest();
        else SetColorOnPos(i);
    }

    protected override void OnDisable() => Rest();

    void Rest() => (mainColor, i) = (OnDisableColor(), 0);
}

/// <summary>Tints its object's sprite with the colour of the latest <see cref="ColorLerpParent"/>, if there is one.</summary>
[Placeable]
public sealed class ColorLerpWithMainParent : Component
{
    ColorLerpParent? colorLerpParent;
    Graphic mySprite = null!;

    protected override void OnEnable() => (colorLerpParent, mySprite) = (ColorLerpParent.Instance, Node.Get<Graphic>());

    protected override void OnUpdate()
    {
        if (colorLerpParent is not null) mySprite.Color = colorLerpParent.mainColor;
    }

    protected override void OnDisable()
    {
        if (colorLerpParent is not null) mySprite.Color = colorLerpParent.OnDisableColor();
    }
}
