namespace LadleLane.Game;

/// <summary>
/// How every customer's <see cref="Puppet"/> moves. A turned sprite is ten times dearer to draw than a moved one,
/// so the loops slide their parts and turn them only for a short gesture.
/// </summary>
public static class CustomerAnimations
{
    public const string walkAnimationName = "walk", stompAnimationName = "stomp";
    public const string smileAnimationName = "smile", normalAnimationName = "normal", angryAnimationName = "angry";
    public const string servedAnimationName = "served", timeOutAnimationName = "time-out";

    const string Figure = Puppet.Figure, Head = Puppet.Head, Body = "body", LeftArm = "arm-left", RightArm = "arm-right";

    /// <summary>A customer with one of the "customers/…" sprites.</summary>
    public static Puppet PuppetOf(Sprite look) => new() { Look = look, Animations = Create(), StartAnimation = smileAnimationName };

    static AnimatorController Create()
    {
        var clips = new AnimatorController();
        clips.Loop(walkAnimationName, 0.6f).Show("face-smile").Striding();
        clips.Loop(stompAnimationName, 0.45f).Show("face-angry").Striding();

        clips.Loop(smileAnimationName, 5.2f).Show("face-smile").Show("face-blink", 0.3f, 0.325f).Breathing(3)
            .Rotation(Head, (0, 0), (0.72f, 0), (0.77f, 4), (0.82f, -3), (0.87f, 0), (1, 0));

        clips.Loop(normalAnimationName, 3.6f).Show("face-normal").Show("face-blink", 0.8f, 0.835f).Breathing(2)
            .X(Head, (0, 0), (0.2f, 0), (0.3f, -6), (0.45f, -6), (0.58f, 6), (0.72f, 6), (0.82f, 0), (1, 0))
            .Y(RightArm, 0, -4, 0, -4, 0, -4, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0);

        clips.Loop(angryAnimationName, 1.8f).Show("face-angry").Show("face-blink", 0.9f, 0.95f).Breathing(3)
            .X(Head, 0, -5, 5, -5, 5, 0, 0, 0, 0, 0, 0, 0, 0)
            .Y(LeftArm, (0, 0), (0.5f, 0), (0.65f, -7), (0.72f, 0), (1, 0))
            .Y(RightArm, (0, 0), (0.5f, 0), (0.65f, -7), (0.72f, 0), (1, 0));

        clips.Once(servedAnimationName, 0.8f).Show("face-cheer")
            .Y(Figure, 0, 8, -26, 2, -16, 2, 0).Rotation(Head, 0, -5, 5, 0)
            .Rotation(LeftArm, 0, 15, 4, 15, 4, 0).Rotation(RightArm, 0, -15, -4, -15, -4, 0);

        clips.Once(timeOutAnimationName, 0.9f).Show("face-angry")
            .Y(Figure, 0, -12, 6, 4, 4, 0).Rotation(Head, 0, -8, 8, -8, 8, -4, 0)
            .Rotation(LeftArm, 0, 14, 0, 0).Rotation(RightArm, 0, -14, 0, 0);
        return clips;
    }

    static Clip Striding(this Clip clip) => clip
        .Y(Figure, 6, -8, 6, -8, 6).Y(Head, 3, -1, 3, -1, 3).X(Head, 0, 2, 0, -2, 0)
        .Y(LeftArm, 2, 5, 2, -1, 2).Y(RightArm, 2, -1, 2, 5, 2);

    /// <summary>Two breaths a loop; the head rises a little further than the chest.</summary>
    static Clip Breathing(this Clip clip, float depth) =>
        clip.Y(Body, 0, -depth, 0, -depth, 0).Y(Head, 0, -depth * 1.6f, 0, -depth * 1.6f, 0);
}
