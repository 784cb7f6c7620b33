namespace LadleLane.Game;

/// <summary>Rolls the credits, after a moment to read the first lines.</summary>
public sealed class CreditsView : SimplePopup
{
    const float StillSeconds = 2, Width = 880, Height = 580;

    public Vector2 initialPosition = new(0, 10), moveDirection = new(0, -70);
    public Node content = null!;
    public float moveSpeed = 1;
    public bool move = true;

    public void SetMove(bool status) => move = status;

    public void OnClose()
    {
        Click();
        HideView();
    }

    protected override void HideViewOnAction()
    {
        LevelSelectionUIManager.Current.levelSelectionView.OnSettingClick();
        Close();
    }

    protected override void OnEnable()
    {
        (content.Position, move) = (initialPosition, false);
        After(StillSeconds, StopForSec);
    }

    protected override void OnUpdate()
    {
        if (!move) return;
        content.Position += moveDirection * GameTime.Delta * moveSpeed;
        // Once the last line has left, the first comes in again from below.
        if (content.Position.Y < -content.Size.Y) content.Position = initialPosition with { Y = Height };
    }

    protected override void Build(Popup popup)
    {
        content = Column(36,
            Picture("title/logo", 500, 280),
            Credit("Game, pictures and music", "Ladle Lane"),
            Credit("Lettering", "Baloo Bhaijaan 2", "SIL Open Font License 1.1"),
            Credit("Built with",
                ".NET · SDL · SDL3-CS", "Skia · SkiaSharp · Svg.Skia", "HarfBuzz · RichTextKit", "CsvHelper · System.CommandLine"),
            Column(8, Caption(Text("Privacy")), Prose(Links.PrivacyText, 760)),
            Icon("ui/chef-happy", 260),
            Text("Thank you for playing!", Lettering.Heading).AtMost(760)).Dock(Edge.Top);
        popup.Title("Credits").Close(OnClose).Body(Well(Box(Width, Height, content).With(new Mask())));
    }

    static Node Credit(string role, params string[] names) =>
        Column(6, [Caption(Text(role), 600), .. names.Select(name => Readout(Lettering.Counter, name).Node)]);

    void StopForSec() => SetMove(true);
}
