/*
 * Lays out the advert's poster, pitch and countdown in a hidden, dimmed root, which Enter later
 * activates. Show and CountDown write to the fields assigned here, and the close button ends the
 * advert as unfinished.
 */
namespace LadleLane.Game;

partial class AdvertSheet
{
    Image poster = null!, bar = null!;
    Label restaurant = null!, slogan = null!, hint = null!, secondsLeft = null!;

    protected override void Build(Node root)
    {
        var frame = Box(940, 730, poster = Picture(null, 848, 636).At(0, -4)).Backed("ui/panel").At(-400, -30);
        frame.Rotation = -2;
        var pitch = Column(16,
            Ribbon(restaurant = Text(""), 760),
            slogan = Text("", Lettering.White(56)).Within(600, 220),
            Picture("title/logo", 520, 292).And(Fx.Bob()));
        // CountDown fills the bar as the number falls: halfway through 5 seconds the bar is at 0.5
        // and the number is 3, from 2.5 rounded up.
        var countdown = Column(8,
            hint = Text("", Lettering.White(40)).AtMost(1000),
            Row(20, ProgressBar(800, out bar), Badge(secondsLeft = Readout())));
        Sheets.Dimmed(root).Free(
            Widget(new Block { Color = Palette.Sea }).Fill(),
            frame,
            pitch.At(500, -30),
            countdown.Pin(Edge.Bottom, 0, -100),
            Caption(Text("Our own advert"), 420).Dock(Edge.TopLeft, 32, 32),
            CloseButton(OnSkip).Pin(Edge.TopRight, -84, 84));
        // Must come last, since it dresses the poster, name and slogan made above.
        ReadAhead();
    }
}
