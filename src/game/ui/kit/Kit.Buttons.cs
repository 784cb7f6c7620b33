namespace LadleLane.Game;

// A button's object is named after its handler, which is how scripts and tests find it. The handler plays the click sound.
public static partial class Kit
{
    const float FingerSize = 104;

    /// <summary>The one main action: large and green.</summary>
    public static Button Primary(string term, Action onClick, Sprite? icon = null) =>
        Lozenge("ui/button-green", onClick, 380, 148, Captioned(term, icon, 72, 400));

    /// <summary>Any other action: orange.</summary>
    public static Button Secondary(string term, Action onClick, Sprite? icon = null) =>
        Lozenge("ui/button-orange", onClick, 290, 120, Captioned(term, icon, 46, 300));

    /// <summary>An action that shows an advert: blue.</summary>
    public static Button Advert(string term, Action onClick) =>
        Lozenge("ui/button-blue", onClick, 290, 120, Captioned(term, "ui/advert", 46, 300));

    /// <summary>A green button that shows what it costs: a label, then a coin or a gem.</summary>
    public static Button Price(Label price, Sprite? currency, Action onClick, float width = 290, float height = 120)
    {
        price.Style = Lettering.White(height * 0.44f);
        Node[] face = currency is null ? [price.AtMost(width - 56)] : [price, Icon(currency, height * 0.56f)];
        return Lozenge("ui/button-green", onClick, width, height, face);
    }

    /// <summary>A button of any colour with any row of things on it. It grows to hold them.</summary>
    public static Button Lozenge(Sprite sprite, Action onClick, float width, float height, params Node[] face) =>
        Tap(onClick, Row(0, Row(12, face).At(0, -height * 0.07f)).Padded(height * 0.24f, 0).Sized(width, height).Backed(sprite));

    /// <summary>A gold-rimmed round button, with a caption below if one is given.</summary>
    public static Button RoundButton(Sprite icon, Action onClick, Label? caption = null, float size = 132, float captionWidth = 150)
    {
        var face = Picture("ui/button-round", size, size).Holding(Icon(icon, size * 0.68f).At(0, -size * 0.02f));
        return Tap(onClick, caption is null ? face : face.Holding(Caption(caption, captionWidth).Pin(Edge.Bottom, 0, -2)));
    }

    public static Button IconButton(Sprite icon, Action onClick, float size = FingerSize) => Tap(onClick, Icon(icon, size));

    public static Button CloseButton(Action onClick) => IconButton("ui/close", onClick);

    /// <summary>Makes anything a button.</summary>
    public static Button Tap(Action onClick, Node face) =>
        face.Named(onClick.Method.Name).With(new HitArea { MinimumSize = FingerSize }).Add(new Button { OnClick = onClick });

    /// <summary>An unseen button that fills its parent, for "tap anywhere".</summary>
    public static Button TapAnywhere(Action onClick) => Tap(onClick, Box().Fill()).Set(button => button.PressedScale = 1);

    public static Toggle Switch(Action<bool> onChanged)
    {
        Node on = Picture("ui/switch-on", 168, 92), off = Picture("ui/switch-off", 168, 92);
        return Box(168, FingerSize, on, off).Named(onChanged.Method.Name)
            .Add(new Toggle { OnLook = on, OffLook = off, IsOn = false, OnChanged = onChanged });
    }

    static Node[] Captioned(string term, Sprite? icon, float size, float widest)
    {
        var label = Text(term, Lettering.White(size)).AtMost(widest);
        return icon is null ? [label] : [Icon(icon, size * 1.4f), label];
    }
}
