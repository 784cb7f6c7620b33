namespace LadleLane.Game;

/// <summary>How the shop's tabs come in. Under <c>--dev</c> the keys A and B pace out a walk over the purchase rows.</summary>
public sealed class ShopInOutAnimation(Node rows, Node moreButton) : Component
{
    const string Beckon = "Beckon";

    /// <summary>Seconds to a row: X on the way in, Y on the way out.</summary>
    public Vector2 inOutSpeed = new(0.05f, 0.02f);

    /// <summary>Makes a tab rise and fade in each time it is shown.</summary>
    public static void SlideIn(Node tab) =>
        tab.Add(new Animator { RealTime = true, StartState = "In" }).Once("In", 0.16f).Y(tab, 16, 0).Alpha(tab, 0, 1);

    protected override void OnAttach() => moreButton.Add(new Animator()).Once(Beckon, 0.4f).Scale(moreButton, 1, 1.08f, 1);

    protected override void OnUpdate()
    {
        if (Input.DebugKey(Key.A)) After(WalkSeconds(inOutSpeed.X), () => moreButton.Get<Animator>().Play(Beckon));
        if (Input.DebugKey(Key.B)) After(WalkSeconds(inOutSpeed.Y), () => Log.Info("The shop's rows have walked out."));
    }

    float WalkSeconds(float perRow) => perRow * rows.FindAll<SaleCard>().Count;
}
