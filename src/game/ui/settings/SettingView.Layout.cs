namespace LadleLane.Game;

partial class SettingView
{
    Image musicSwitch = null!, soundSwitch = null!;

    protected override void Build(Popup popup)
    {
        popup.Crest(Box(150, 150, Icon("ui/settings", 150).And(Fx.Rock(20, 4))))
        .Title("Settings")
        .Close(OnCloseClick)
        .Body(
            Space(0),
            Row(24,
                Well("Music", SwitchRow(OnMusicClick, out imageMusic, out musicSwitch)),
                Well("Sounds", SwitchRow(OnSoundClick, out imageSound, out soundSwitch))),
            Grid(2, 20,
                Entry("Language", "ui/language", OnLanguageClick),
                Entry("Reminders", "ui/bell", OnNotificationClick),
                Entry("Rate us", "ui/rate", OnRateUsClick),
                Entry("Credits", "ui/credits", OnCreditClick)),
            // A raised card, not bare words, so that it is as plainly a thing to tap, and as large a target, as the others.
            Tap(OnPrivacyClick, Amount("ui/shield", Text("Privacy", Lettering.Ink(34)), iconSize: 60).Padded(32, 16).Backed("ui/card")));
        // The card makes the panel taller, and it grows downwards, or its crest would come too near the top of the screen.
        popup.Panel.Position += new Vector2(0, 16);
    }

    static Node SwitchRow(Action onClick, out Image icon, out Image lever) =>
        Tap(onClick, Row(36, icon = Icon(null, 110).And(new ButtomClickAnimation { intermediateScale = new(1.3f) }),
            lever = Picture(null, 168, 92)).Sized(414, 112));

    static Node Entry(string term, Sprite icon, Action onClick) => Tap(onClick, Box(480, 136,
        Icon(icon, 100).Pin(Edge.Left, 84, -6),
        Text(term, Lettering.Heading).AtMost(296).At(54, -8)).Backed("ui/card"));
}
