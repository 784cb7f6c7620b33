/*
 * Builds the lucky spin's popup, and registers the wing animations that the rest of the class
 * plays by name. SpinWheelMain and SpinRewardHandler reach into the fields filled here, so Build
 * has to run before SpinWheelMain.Init. The free offer and the premium timer share one box, and
 * ToggleMode shows one of them at a time.
 */
namespace LadleLane.Game;

partial class LuckySpinView
{
    const string IN_ANIMATION = "In Animtion", OUT_ANIMATION = "Out Animation";
    const string PREMIUM_IN_ANIMATION = "Premimum In Animtion", PREMIUM_OUT_ANIMATION = "Premimum Out Animation";

    public SpinWheel spinWheel = null!;
    public SpinButton spinButton = null!;
    public GetRewardAnimation getRewardAnimation = null!;
    public Button closeButton = null!;
    public Label headerText = null!, panelTimerText = null!;
    public Node premiumTimer = null!, Light = null!;

    /// <summary>Darkens the wheel while a won prize is held up over it.</summary>
    public Block prizeShade = null!;

    /// <summary>Chooses the slot of the next spin, in a development run.</summary>
    public InputField inputField = null!;

    Node premiumWing = null!, freeOffer = null!;
    Animator animator = null!;

    protected override void Build(Popup popup)
    {
        // The golden wheel's wings stand behind it, as what it is set on.
        var wheel = Box(Light = Fx.Sunburst(1000), Box(premiumWing = Art("daily/wheel-wings").Hidden(), spinWheel = Part(new SpinWheel())));
        freeOffer = Prose("This one is on the house. Give it a whirl!", 400);
        premiumTimer = Column(36,
            Prose("Bigger prizes on the golden wheel!", 400),
            Well("Free spin in", Amount("ui/clock", panelTimerText = Readout(Lettering.Heading).Within(200), 64)).Sized(400, 0));

        popup.Free(wheel.At(-450, 20))
            .Title(headerText = Readout())
            .Close(closeButton = CloseButton(HideView))
            .Body(
                Row(20, Picture("ui/chef-happy", 290, 336), Box(410, 336, freeOffer, premiumTimer)),
                Tap(OnInfoClick, Amount("ui/info", Text("See the chances").AtMost(420)).Padded(32, 18).Backed("ui/card")))
            .Buttons(spinButton = Part(new SpinButton()));
        popup.Panel.At(440, 30);
        // The shade goes in before the prize animation, so that it covers the wheel but not the
        // prize.
        popup.Root.With(
            Widget(prizeShade = new Block { Color = Palette.Dim }).Fill().Hidden(),
            getRewardAnimation = Part(new GetRewardAnimation(this)).At(-450, 20));
        popup.Root.With(inputField = Box(160, 72).Backed("ui/counter-pill").At(440, 470).Add(new InputField()));
        // SpinRewardHandler.SetCustom reads this field: 3 fixes the next spin on slot 3, while 8
        // is out of range on a wheel of eight and leaves the draw to chance.
        inputField.Node.Active = Engine.IsDev;

        animator = Node.Add(new Animator());
        animator.Once(IN_ANIMATION, 0.8f).Scale(premiumWing, (0.3f, 0.6f), (0.8f, 1.06f), (1, 1));
        // StartOutAnimation waits this same constant before it hides the popup.
        animator.Once(OUT_ANIMATION, PremiumOutSeconds).Scale(premiumWing, 1, 1.05f, 0.6f);
        animator.Once(PREMIUM_IN_ANIMATION, 0.7f).Scale(premiumWing, 0.6f, 1.06f, 1).Scale(spinWheel, 1, 1.06f, 1);
        // It must stay shorter than WingFoldSeconds, 1, after which the wings are switched off. It
        // leaves them at 0.6, where the premium entrance starts.
        animator.Once(PREMIUM_OUT_ANIMATION, 0.7f).Scale(premiumWing, 1, 1.05f, 0.6f).Scale(spinWheel, 1, 0.95f, 1);
    }
}
