/*
 * Builds a level button's pictures once, when its object is created, and sets up its two
 * animators. The key bubble, caption, glow and unlock burst start hidden; the button's state and
 * the unlock effect switch them later through the fields below. LeanKeyFromNext runs afterwards,
 * from Init, as it needs the button's group.
 */
namespace LadleLane.Game;

partial class LevelButton
{
    const float Width = 160, Height = 168, NewestScale = 1.2f;

    // Where the lane climbs almost straight up to the next level, the key bubble stands beside the button, on the side away from it.
    const float ClimbRise = 120, ClimbDrift = 150, KeyAside = 118, KeyAsideRise = 62;

    /// <summary>
    /// Scales the whole face: the idle pulse of the newest level, and the pop-in that
    /// GroupEndButton plays by name. The burst from locked to open belongs to levelUnlockAnimator.
    /// </summary>
    public Animator levelUnlockAnimation = null!;

    Image spriteRenderer = null!;
    Label textLevelNo = null!;
    Node goKey = null!, goExtraShift = null!, currentLevelEffect = null!;
    Animator levelUnlockAnimator = null!;

    protected override void Build(HitArea tapArea)
    {
        spriteRenderer = Picture(assets.spriteLocked, Width, Height);
        textLevelNo = Readout(Lettering.White(58)).AtMost(90).At(0, -16);
        goKey = Art("map/key-bubble").At(0, -82).Scaled(0.85f).And(Fx.Bob()).And(new KeepClear { InScene = true }).Hidden();
        goExtraShift = Caption(Text("Extra shift"), 180).At(0, 64).Hidden();
        currentLevelEffect = Box(
            Icon("map/level-glow", 340).And(new Rotator { speed = 14 }).And(new Scenery()),
            Widget(Fx.Twinkle(240, 220).Set(sparkles => sparkles.PlayOnEnable = true))).At(0, -8).Hidden();
        currentLevelEffect.Order = -1;
        // The glow stays out of this box, so scaling the face leaves it alone.
        var face = Box(spriteRenderer, BuildUnlockFx(), textLevelNo, goKey, goExtraShift);

        levelUnlockAnimation = face.Add(new Animator());
        levelUnlockAnimation.Loop("Level Idle Animation", 1.4f).Scale(face, NewestScale, NewestScale * 1.06f, NewestScale);
        // The pop-in ends at plain size, so its closing event starts the newest level's pulse
        // again.
        levelUnlockAnimation.Once("Level Unlock Animation", 0.45f).Scale(face, (0, 0), (0.6f, 1.25f), (1, 1)).Event(1, IdleIfNewest);
        Node.Named($"Level-{Level}").Sized(Width - 10, Height - 18).With(currentLevelEffect, face);
    }

    /// <summary>Moves the key bubble out from under the next level where the lane climbs to it.</summary>
    void LeanKeyFromNext()
    {
        var index = levelsGroup.levelButtons.IndexOf(this);
        if (index < 0 || index + 1 >= levelsGroup.levelButtons.Count) return;
        var step = levelsGroup.levelButtons[index + 1].Node.Position - Node.Position;
        // Up is negative Y: a step of (100, -150) passes both tests and puts the bubble at (-118,
        // -62), while (100, -90) climbs too little and changes nothing.
        if (step.Y > -ClimbRise || MathF.Abs(step.X) > ClimbDrift) return;
        goKey.Position = new(step.X >= 0 ? -KeyAside : KeyAside, -KeyAsideRise);
    }

    Node BuildUnlockFx()
    {
        Node locked = Picture(assets.spriteLocked, Width, Height), open = Picture(assets.spritePlayable, Width, Height);
        var burst = Widget(Fx.SparkleBurst());
        levelUnlockAnimator = Box(locked, open, burst).Hidden().Add(new Animator());
        // Times are fractions of the 1.1 seconds, so the shaken locked picture gives way to the
        // open one, with the burst, at 0.66 seconds.
        levelUnlockAnimator.Once("LevelButtonAnimation", 1.1f)
            .Rotation(locked, (0.2f, 0), (0.3f, -10), (0.4f, 10), (0.5f, -10), (0.6f, 0))
            .Show(locked, to: 0.6f)
            .Show(open, from: 0.6f)
            .Scale(open, (0.6f, 0.7f), (0.8f, 1.3f), (1, 1))
            .Event(0.6f, burst.Play);
        return levelUnlockAnimator;
    }
}
