namespace LadleLane.Game;

/// <summary>
/// Turns what a popup says it holds into the game's one popup look: a cream panel that grows around its body, a ribbon on the
/// top rim, a close button on the corner and the actions on a tablecloth along the bottom rim.
/// </summary>
public sealed class Popup(Node root)
{
    const float SideMargin = 64, TopMargin = 100, BottomMargin = 64, ClothHeight = 104, Rim = 29;

    readonly List<Node> parts = [];

    /// <summary>The popup's own object, as large as the screen.</summary>
    public Node Root => root;

    /// <summary>The cream panel; it is made when something first needs it.</summary>
    public Node Panel => field ??= AddPanel();

    /// <summary>What scales in, one after another.</summary>
    public IReadOnlyList<Node> Parts => parts;

    public Popup Title(string term) => Title(Text(term));

    /// <summary>A title that the rules fill in.</summary>
    public Popup Title(Label label) => OnPanel(Ribbon(label, 720).Pin(Edge.Top, 0, 20));

    /// <summary>A picture that peeps over the ribbon. Name it before the title.</summary>
    public Popup Crest(Node picture)
    {
        Panel.Position += new Vector2(0, 30);
        // It stands behind the ribbon by less than the 20 pixels that pictures may overlap, even as it rocks.
        return OnPanel(picture.Pin(Edge.Top, 0, -44 - picture.Size.Y * 0.4f));
    }

    public Popup Close(Action onClick) => Close(CloseButton(onClick));

    public Popup Close(Button button) => OnPanel(button.Pin(Edge.TopRight, -32, 30));

    /// <summary>The panel's contents, top to bottom.</summary>
    public Popup Body(params Node[] rows)
    {
        Panel.Children[0].With(rows);
        return this;
    }

    /// <summary>The actions, left to right; the main one comes last.</summary>
    public Popup Buttons(params Node[] buttons)
    {
        var row = Row(32, buttons);
        var cloth = Widget(new Image { Sprite = "ui/tablecloth-tile", Fit = ImageFit.Tile }).Dock(Edge.Bottom, 0, -Rim - 11);
        (cloth.Node.Stretch, cloth.Node.Size) = (Vector2.UnitX, new(-2 * Rim, ClothHeight));
        var foot = Picture("ui/panel-foot", 0, 96).Dock(Edge.Bottom).Set(image => image.Node.Stretch = Vector2.UnitX);
        Panel.With(cloth.Node.With(new Scenery()), foot.Node.With(new Scenery())).Add(new RoomFor(row, Panel.Children[0]));
        Panel.Children[1].Size = new(0, ClothHeight + BottomMargin);
        Panel.Position -= new Vector2(0, 14);
        return OnPanel(row.Pin(Edge.Bottom, 0, -36));
    }

    /// <summary>Things beside or in place of the panel, placed from the screen's centre. Each scales in as a part.</summary>
    public Popup Free(params Node[] things)
    {
        root.With(things);
        parts.AddRange(things);
        return this;
    }

    Node AddPanel()
    {
        var body = Column(24).Sized(720, 0).At(0, TopMargin / 2);
        var panel = Column(0, body, Box(0, BottomMargin)).Padded(SideMargin, TopMargin / 2).Backed("ui/panel").At(0, 10).Named("Panel")
            .With(new Scenery { Holds = false }).With(new StandAside());
        Free(panel);
        return panel;
    }

    Popup OnPanel(Node part)
    {
        Panel.With(part);
        parts.Add(part);
        return this;
    }

    /// <summary>Keeps the panel wider than its buttons, however long their words are in the player's language.</summary>
    sealed class RoomFor(Node buttons, Node body) : Component, ILayout
    {
        void ILayout.Arrange()
        {
            var stack = Node.Get<Stack>();
            stack.Padding = stack.Padding with { X = SideMargin + MathF.Max(0, buttons.Size.X - body.Size.X) / 2 };
            ((ILayout)stack).Arrange();
        }
    }
}
