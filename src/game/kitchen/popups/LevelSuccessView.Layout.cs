namespace LadleLane.Game;

public sealed partial class LevelSuccessView
{
    const float BelowTheHud = 56;

    public Button doubleCoinButton = null!;

    Label levelNumberTextLocalizeParam = null!, textCoin = null!, textGem = null!, adButtonText = null!;
    Node goGem = null!, goKey = null!;
    Image adImage = null!, chef = null!;
    Image[] stars = [];
    ParticleSystem left = null!, right = null!;
    Animator doubleCoinAdAnimation = null!;
    DoubleCoinAnimation doubleCoinAnimation = null!;
    LevelSuccessCoinGemAnimation levelSuccessCoinGemAnimation = null!;

    protected override void Build(Popup popup)
    {
        Image coin = Icon("ui/coin", 140), gems = Icon("ui/gem", 140), key = Icon("ui/key", 140);
        var prizes = Row(24,
            Prize(coin, textCoin = Readout(Lettering.White(76))),
            goGem = Prize(gems, textGem = Readout(Lettering.White(76))),
            goKey = Prize(key, Readout(Lettering.White(76), "1")));
        levelSuccessCoinGemAnimation = prizes.Add(new LevelSuccessCoinGemAnimation([(coin, Sfx.Coin), (gems, Sfx.Gem), (key, Sfx.Key)]));

        adButtonText = Text("Double coins", Lettering.White(46)).AtMost(300);
        doubleCoinButton = Lozenge("ui/button-blue", OnDoubleCoinClick, 290, 120, adImage = Icon("ui/advert", 64), adButtonText)
            .And(doubleCoinAdAnimation = Fx.Pulse(1.05f));
        doubleCoinAnimation = Part(new DoubleCoinAnimation(doubleCoinButton, coin));

        stars = [Icon(null, 96).At(0, 20), Icon(null, 130), Icon(null, 96).At(0, 20)];
        var crest = Row(0, [.. stars]).Sized(322, 130);
        popup.Crest(crest)
            .Title(levelNumberTextLocalizeParam = Text(""))
            .Close(OnClose)
            .Body(Text("Well served!", Lettering.Ink(64)).AtMost(760), Well(prizes).Sized(820, 0))
            .Buttons(doubleCoinButton, Primary("Next", OnNext))
            .Free((chef = Picture("ui/chef-happy", 400, 464)).Dock(Edge.Bottom, -720, 14).And(Fx.Bob(6)));
        popup.Root.With(
            doubleCoinAnimation,
            left = Widget(Fx.Confetti(32)).Pin(Edge.BottomLeft, 120),
            right = Widget(Fx.Confetti(-32)).Pin(Edge.BottomRight, -120));
        // The stars stand whole in front of the ribbon, and the confetti falls behind the panel and all that is written on it.
        crest.BringToFront();
        // The HUD stays in sight over the kitchen, and its customer counter stands at the top middle: the stars stand below it.
        popup.Panel.Position += new Vector2(0, BelowTheHud);
        left.Node.SiblingIndex = right.Node.SiblingIndex = popup.Panel.SiblingIndex;

        // Room above each prize for its pop, which overshoots, to stay clear of the words over the well.
        static Node Prize(Image icon, Label amount) => Column(0, Box(230, 190, Fx.Sunburst(230).At(0, 8), icon.At(0, 8)), amount);
    }

    void ShowClaimed()
    {
        // The shorter word must not narrow the button, and with it the panel and the place of its close button.
        var face = doubleCoinButton.Node.Get<Stack>();
        face.MinimumSize = Vector2.Max(face.MinimumSize, doubleCoinButton.Node.Size);
        adButtonText.Term = "Claimed";
        adImage.Sprite = "ui/tick";
        doubleCoinAdAnimation.Play("None");
        doubleCoinButton.Node.Get<Image>().Sprite = "ui/button-grey";
    }
}
