namespace LadleLane.Game;

partial class UpgradeItem
{
    public const float Width = 300;

    const float Height = 400, NameY = -160, PictureY = -48, StarsY = 60, ButtonY = 138;

    /// <summary>The button of each state: as tall as anything else to press, even on a screen of many cards.</summary>
    const float ButtonWidth = 252, ButtonHeight = 104;

    const string OpenButton = "ui/button-green", ClosedButton = "ui/button-grey";

    Label nameText = null!, unlockText = null!;

    /// <summary>The price's button, grey like a locked card's while the padlock of a newly opened item still hangs on it.</summary>
    public Image priceButton = null!;

    protected override void Build(Node root)
    {
        goLevels = [.. card.steps.Select((sprite, step) => Box(Portrait(sprite).At(0, PictureY), Stars(step, 46).At(0, StarsY)))];
        var picture = Box(goLevels);
        // A long name may reach over the card's rim: a screen of many cards shows them smaller, and the name must stay legible.
        nameText = Readout(Lettering.Ink(32)).AtMost(Width - 24).At(0, NameY).Set(name => name.Group = names);
        var padlock = Icon("ui/lock", 120).At(0, PictureY).Hidden();
        var price = Row(10, Icon("ui/upgrade-arrow", 46), textCoin = Readout(Lettering.White(42)).AtMost(110), Icon("ui/coin", 50));
        var tick = Row(8, Icon("ui/tick", 60), Text("Max", Lettering.Heading).AtMost(160));

        // The whole card takes the press, so each state has a button as large as the card.
        var button = Box(ButtonWidth, ButtonHeight, price.At(0, -6)).Backed(OpenButton);
        priceButton = button.Get<Image>();
        goUpgrade = Tap(OnUpgrade, Box(Width, Height, button.At(0, ButtonY)));
        // A full item informs: its tick lies in a well of the button's size, which tells more when pressed.
        goFullyUpgrade = Tap(OnFullyUpgrade, Box(Width, Height, Box(ButtonWidth, ButtonHeight, tick).Backed("ui/inset-well").At(0, ButtonY)));
        // The sparkles burst out of the picture behind the name and the button, which stay whole to read and press.
        starParticle = Widget(Fx.SparkleBurst(240, 22)).At(0, PictureY);
        goUnlock = Face(picture, starParticle.Node, nameText, goUpgrade, goFullyUpgrade, padlock);
        goLock = Tap(OnLocked, Face(
            Portrait(card.steps[0]).At(0, PictureY).Set(image => image.Color = Palette.Ink.WithAlpha(0.25f)),
            Icon("ui/lock", 110).At(0, 20),
            Box(ButtonWidth, ButtonHeight, (unlockText = Readout(Lettering.White(38)).AtMost(200)).At(0, -6)).Backed(ClosedButton).At(0, ButtonY)));
        goRecommended = Tip(Text("Recommended", new TextStyle(28, Palette.Chilli)).AtMost(230)).With(Fx.Bob(6)).Pin(Edge.Top, 0, -26);

        // A lesson's message leaves every card in sight, locked or not.
        root.Sized(Width, Height).With(goUnlock, goLock, goRecommended)
            .With(new KeepClear { InScene = true });

        upgradeItemAnimator = picture.Add(new Animator());
        upgradeItemAnimator.Once(UpgradeAnimation, 0.7f).Scale(picture, (0, 0.6f), (0.4f, 1.25f), (0.7f, 0.95f), (1, 1));
        unlockedAnimation = goUnlock.Add(new Animator());
        unlockedAnimation.Once(UnlockAnimation, 1.4f)
            .Show(padlock, 0, 0.99f)
            .Rotation(padlock, (0.15f, 0), (0.25f, -14), (0.35f, 14), (0.45f, -14), (0.55f, 0))
            .Scale(padlock, (0.55f, 1), (1, 2))
            .Alpha(padlock, (0.55f, 1), (0.9f, 0))
            .Event(0.55f, () =>
            {
                ShowPriceAsOpen(true);
                starParticle.Play();
                SoundManager.Instance.PlayItemUnlockSFX();
            });
    }

    /// <summary>A star for each step, lit up to the given one.</summary>
    public Node Stars(int reached, float size) =>
        Row(4, [.. card.steps.Select((_, step) => Icon(step <= reached ? "ui/star" : "ui/star-empty", size).Node)]);

    void ShowPriceAsOpen(bool open) => priceButton.Sprite = open ? OpenButton : ClosedButton;

    static Image Portrait(Sprite sprite) => Picture(sprite, 200, 160);

    static Node Face(params Node[] things) =>
        Box(Width, Height, [Picture("ui/inset-well", Width - 44, 176).At(0, PictureY), .. things]).Backed("ui/card");
}
