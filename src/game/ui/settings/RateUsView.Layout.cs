/*
 * Lays out the rating popup: a chef beside stars and a line of prose, over two buttons that lead
 * to the click handlers.
 */
namespace LadleLane.Game;

partial class RateUsView
{
    protected override void Build(Popup popup) => popup
        .Title("How does it taste?")
        .Close(OnCloseClick)
        .Body(Row(32,
            Icon("ui/chef-happy", 320),
            Column(24, Stars(), Prose("Enjoying Ladle Lane? A good rating makes the chef's day.", 560))))
        .Buttons(Secondary("Needs work", OnComplainClick, "ui/mail"), Primary("Great!", OnSoundGreateClick));

    /// <summary>Five stars that hop one after another.</summary>
    static Node Stars()
    {
        var stars = Row(8);
        var wave = stars.Add(new Animator { StartState = Fx.Idle, RealTime = true }).Loop(Fx.Idle, 2.4f);
        for (var i = 0; i < 5; i++)
        {
            var (star, start) = (Icon("ui/star", 100), 0.15f + i * 0.06f);
            stars.With(star.Node);
            // Times are fractions of the 2.4 s loop: the first star leaves at 0.15, the fifth at
            // 0.39 and lands at 0.55, then all rest until the loop restarts.
            wave.Y(star, (0, 0), (start, 0), (start + 0.08f, -22), (start + 0.16f, 0), (1, 0));
        }
        return stars;
    }
}
