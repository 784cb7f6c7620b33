/*
 * Shows a burst with the combo's number over a customer. Build makes one animator for each size
 * from three to five, and PlayAnimation picks one by size, moves it to the given place and starts
 * it. The bursts are reused, so a second combo of the same size restarts the same burst at the new
 * place.
 */
namespace LadleLane.Game;

/// <summary>The bursts that pop over a customer for a combo of three, four and five.</summary>
public sealed class ComboAnimations : View
{
    const string idleAnimationName = "Idle", playAnimationName = "Play";
    const float PlaySeconds = 0.6f;

    Animator[] comboAnimator = [];

    public void PlayAnimation(Vector2 animPos, int comboNumber)
    {
        // The array begins at a combo of three, so with FirstPaidCombo at 3 a combo of 4 reads
        // index 1; sizes outside the array throw.
        var animator = comboAnimator[comboNumber - ComboManager.FirstPaidCombo];
        (animator.Node.Active, animator.Node.ScreenPosition) = (true, animPos);
        animator.Play(playAnimationName);
    }

    public void ResetAllAnimator()
    {
        foreach (var animator in comboAnimator) animator.Node.Active = false;
    }

    protected override void Build(Node root)
    {
        comboAnimator = [Burst(3), Burst(4), Burst(5)];
        root.With([.. comboAnimator]);
    }

    static Animator Burst(int count)
    {
        // The scale grows with the combo: 1 for three, 1.15 for four, 1.3 for five.
        var burst = Art("fx/combo-burst").Scaled(0.55f + 0.15f * count).Holding(
            Text("Combo", Lettering.White(32)).AtMost(150).At(0, -32),
            Readout(Lettering.White(68), $"×{count}").At(0, 16));
        var sparkles = Widget(Fx.SparkleBurst(45 * count, 5 * count));
        var animator = Box(sparkles, burst).Add(new Animator { StartState = idleAnimationName });
        animator.Once(idleAnimationName, 0).Hide(burst);
        animator.Once(playAnimationName, PlaySeconds).Show(burst).Event(0, sparkles.Play).Then(idleAnimationName)
            .Scale(burst, (0, 0.2f), (0.18f, 1.2f), (0.32f, 1), (1, 1)).Y(burst, (0.3f, 0), (1, -50)).Alpha(burst, (0.8f, 1), (1, 0));
        return animator;
    }
}
