namespace LadleLane.Game;

/// <summary>The wheel, which turns three times round and on to a given slot.</summary>
public sealed partial class SpinWheel : View
{
    public const int _totalPrizeCount = 8;

    const float SlotAngle = 360f / _totalPrizeCount, FullTurns = 1080, TurnSeconds = 6;

    /// <summary>Each arrives early, so that the player sees the wheel rest on the prize before it is paid and redrawn.</summary>
    public List<Curve> animationCurves =
    [
        new((0, 0), (0.05f, -0.008f), (0.25f, 0.5f), (0.55f, 0.91f), (0.86f, 1), (1, 1)),
        new((0, 0), (0.05f, -0.008f), (0.22f, 0.52f), (0.5f, 0.92f), (0.78f, 1.006f), (0.86f, 1), (1, 1)),
    ];

    public bool isSpinning;

    int _selectedItemIndex;

    public void ToggleMode(bool isInPremiumMode)
    {
        disc.Sprite = isInPremiumMode ? "daily/wheel-disc-premium" : "daily/wheel-disc";
        needleCanvasImage.Sprite = isInPremiumMode ? needlePremiumSprite : needleSprite;
    }

    public void Spin(int selectedItemIndex)
    {
        _selectedItemIndex = selectedItemIndex;
        Start(Turn());
    }

    protected override void OnDisable() => isSpinning = false;

    /// <summary>Each prize turns back as far as the wheel turns it, so that it stays upright and reads with no tilt of the head.</summary>
    protected override void OnLateUpdate()
    {
        foreach (var slot in slotTransformOb) slot.prize.Rotation = -(slot.Node.Rotation + rectTransform.Rotation);
    }

    protected override void OnEnable() => OnLateUpdate();

    static int PegsPassed(float angle) => (int)MathF.Round(angle / SlotAngle);

    IEnumerator<Wait> Turn()
    {
        isSpinning = true;
        lights.Speed = 4;
        var maxAngle = FullTurns + SlotAngle * _selectedItemIndex;
        var curve = Dice.Range(0, animationCurves.Count);
        Log.Info($"Animation Curve No. : {curve}");

        // It sets off from where the last spin left it.
        var startAngle = rectTransform.Rotation %= 360;
        foreach (var t in Progress.OverGameTime(TurnSeconds))
        {
            var angle = float.Lerp(startAngle, maxAngle, animationCurves[curve][t]);
            if (PegsPassed(angle) != PegsPassed(rectTransform.Rotation)) Tick();
            rectTransform.Rotation = angle;
            yield return Wait.Frame;
        }
        lights.Speed = 1;
        SpinWheelMain.Current.OnSpinStop(_selectedItemIndex);
        isSpinning = false;

        // The slots have just been redrawn. Between two of them, the needle cannot seem to point at a prize that was not paid.
        rectTransform.Rotation += SlotAngle / 2;
    }

    void Tick()
    {
        needle.Play(Flick);
        SoundManager.Instance.PlaySFX(Sfx.WheelTick);
    }
}
