/*
 * Builds the start-up panel, hidden until ShowView, and fills in target, imageFill and
 * progressText, which the loading sequence then drives.
 */
namespace LadleLane.Game;

partial class InitLoadingView
{
    protected override void Build(Node root)
    {
        Sprite[] treats = ["ui/dish", "ui/booster-lollipop", "ui/booster-wonder-dish", "ui/booster-zestro", "ui/like"];
        // Subtracting 2 centres five treats, from -260 to 260; another count needs another middle.
        // DoLoad unhides them in this order.
        target = Box([.. treats.Select((treat, i) => Icon(treat, 96).At((i - 2) * 130, 0).And(Hop(i)).Hidden().Node)]);
        root.Fill().Hidden().With(Column(14,
            target.Sized(0, 110),
            ProgressBar(900, out imageFill, progressText = Readout(), height: 72),
            Text("Warming up the stoves…", Lettering.White(40))).At(0, 350));
    }

    /// <summary>Each treat hops a little after its neighbour.</summary>
    static Animator Hop(int place)
    {
        var animator = new Animator { RealTime = true, StartState = "Hop" };
        // The last treat, place 4, lands at 0.76, well inside the loop's 1.4.
        animator.Loop("Hop", 1.4f).Tracks.Add(new()
        {
            Channel = Channel.Y,
            Curve = new((0.1f * place, 0), (0.1f * place + 0.18f, -26), (0.1f * place + 0.36f, 0)),
        });
        return animator;
    }
}
