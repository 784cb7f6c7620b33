/*
 * Plays one prize from the wheel to its place on the map. CollectReward sets the picture and the
 * destination, then starts Fly, which grows the card, carries it off and shrinks it away. The
 * popup's shade darkens and clears along with it. isAnimationActive stays true from the start
 * until Fly has put everything back, and only then do the popup's buttons return.
 */
namespace LadleLane.Game;

/// <summary>Holds a won prize up over the wheel, and flies it to its place on the map.</summary>
public sealed class GetRewardAnimation(LuckySpinView popup) : View
{
    const float GrowSeconds = 0.5f, ShadeAlpha = 0.5f;

    /// <summary>The seconds of the flight, which lingers before it leaves.</summary>
    public float runSpeed = 1.8f;

    /// <summary>
    /// Both curves stay at 0 for the first half, so the card hangs still for about 0.9 of the 1.8
    /// seconds. Y then dips slightly below 0, a small backward move before the flight.
    /// </summary>
    public Curve xCurve = new((0, 0), (0.55f, 0), (0.8f, 0.6f), (1, 1)), yCurve = new((0, 0), (0.5f, 0), (0.62f, -0.06f), (1, 1));
    public Vector2 endScale = new(1.15f);
    public Vector2 endPosition;
    public bool isAnimationActive;

    Node backGroundImage = null!;
    PrizeTag tag = null!;
    ParticleSystem particle = null!;

    public void CollectReward(SpinReward reward)
    {
        SetRewardSprite(reward);
        StartAnimation();
    }

    public void SetRewardSprite(SpinReward reward)
    {
        tag.Show(reward.Picture(), $"{reward.rewardAmount}");
        // A reward without a prize ends at this view's own place, so its card does not travel. The
        // lollipop case must stand above the general one, which would otherwise catch it.
        var place = reward.Prize() switch
        {
            null => Node,
            { BoosterType: BoosterType.Lollipop } => LolipopManager.Current.lolipopButton.Node,
            { } prize => DailyPrizes.PlaceOf(prize.Kind),
        };
        endPosition = place.ScreenPosition;
    }

    public void StartAnimation()
    {
        isAnimationActive = backGroundImage.Active = popup.prizeShade.Node.Active = true;
        Start(Fly());
        particle.Play();
        SoundManager.Instance.PlaySFX(Sfx.Reward);
    }

    protected override void Build(Node root) => root.With(
        particle = Widget(Fx.Confetti()),
        backGroundImage = Box(Fx.Sunburst(620), Box(Picture("daily/card-today", 290, 300), tag = Part(new PrizeTag(220)).At(0, -10))).Hidden());

    IEnumerator<Wait> Fly()
    {
        var card = backGroundImage;
        // The wheel is done with once it stops: the prize is shown over it darkened, as over a popup's dimming, till it flies off.
        var shade = popup.prizeShade;
        // Started alongside and not awaited, so the card grows during the same half second in
        // which the loop below darkens the shade.
        Start(Tween.Scale(card, Vector2.One, endScale, Curve.Overshoot, Progress.OverRealTime(GrowSeconds)));
        foreach (var t in Progress.OverRealTime(GrowSeconds))
        {
            shade.Color = Palette.Dim.WithAlpha(ShadeAlpha * t);
            yield return Wait.Frame;
        }
        foreach (var t in Progress.OverRealTime(runSpeed))
        {
            // The shade clears in step with the sideways flight: at t = 0.8 the curve is 0.6,
            // leaving an alpha of 0.5 * 0.4 = 0.2.
            shade.Color = Palette.Dim.WithAlpha(ShadeAlpha * (1 - xCurve[t]));
            card.ScreenPosition = Tween.Blend(Node.ScreenPosition, endPosition, xCurve, yCurve, t);
            // The card shrinks as it travels, from 1.15 to 1.15 * 0.4 = 0.46, and the last tween
            // takes it from there to nothing.
            card.Scale = endScale * float.Lerp(1, 0.4f, xCurve[t]);
            yield return Wait.Frame;
        }
        yield return Wait.For(Tween.Scale(card, card.Scale, Vector2.Zero, Curve.EaseOut, Progress.OverRealTime(GrowSeconds)));
        // The card is reused, so it returns to the centre for the next prize; its scale is set
        // anew by the opening tween.
        card.Position = Vector2.Zero;
        isAnimationActive = card.Active = shade.Node.Active = false;
        popup.ShowButtons(true);
    }
}
