/*
 * Builds the nodes of a booster slot: a button for the unlocked look, another for the locked one,
 * a recommendation tag and the tip that explains the lock. BuildStrip lines such slots up in a
 * captioned well, and Build fills the fields that refreshing and clicking rely on, so it has to
 * come before them.
 */
namespace LadleLane.Game;

partial class BoosterSlotView
{
    /// <summary>
    /// Names the loop that Build defines and Refresh plays.
    /// </summary>
    const string Chosen = "Chosen";
    const float Side = 168;

    /// <summary>How far the tips of the two middle slots lean outwards, clear of the caption, and how far their tails follow.</summary>
    const float TipLean = 100, TailLean = 40;

    protected Node recomended = null!, freeTag = null!;

    Image slot = null!, boosterImage = null!, lockedImage = null!, boosterStatusImage = null!;
    Label boosterCountText = null!, openAtLocalize = null!;
    Node boosterButton = null!, lockButton = null!, boosterStatus = null!;
    Animator boosterAnimator = null!;
    TapAwayTip bubbleTip = null!;

    /// <summary>Which way its tip leans: -1 left, 1 right, 0 not at all.</summary>
    int tipSide;

    /// <summary>Fills an object with a well of slots, one for each booster that lasts a whole shift.</summary>
    public static List<T> BuildStrip<T>(Node root, Func<BoosterType, T> slotFor) where T : BoosterSlotView
    {
        // One lean for each booster in PreLevel, by position; a fifth booster would run past the
        // end and throw.
        int[] sides = [0, -1, 1, 0];
        // The side is set before the slot is passed to Part, because Build reads it to place the
        // tag.
        List<T> slots =
            [.. BoostersData.PreLevel.Select((type, i) => Part(slotFor(type).Set(slot => slot.tipSide = sides[i])).Named(type.ToString()))];
        root.Sized(1032, 244).Backed("ui/inset-well").With(
            Caption(Text("Boosters"), 150).Pin(Edge.Top),
            Row(76, [.. slots.Select(slot => slot.Node)]).At(0, 16));
        return slots;
    }

    protected override void Build(Node root)
    {
        boosterImage = Icon(null, 128).At(0, -5);
        boosterAnimator = boosterImage.Node.Add(new Animator { RealTime = true });
        boosterAnimator.Loop(Chosen, 1).Scale(boosterImage, 1, 1.1f, 1).Rotation(boosterImage, 0, -5, 0, 5, 0);
        boosterStatusImage = Icon(null, 64).Holding(boosterCountText = Readout(Lettering.White(34)).AtMost(50).At(0, -2));
        boosterStatus = boosterStatusImage.Pin(Edge.BottomRight, -6, -16);
        // Shares its corner with boosterStatus, which SetUnLockData shows only while this tag is
        // hidden.
        freeTag = Badge(Text("Free"), calls: true).Pin(Edge.BottomRight, -20, -16).Hidden();
        slot = Icon("ui/slot", Side).Holding(boosterImage, boosterStatus, freeTag);

        lockedImage = Icon(null, 128).At(0, -5).Set(image => image.Color = Palette.Steel.WithAlpha(0.45f));
        var locked = Icon("ui/slot-locked", Side).Holding(lockedImage, Icon("ui/lock", 68).Pin(Edge.BottomRight, -8, -22));

        // For side 1 the tag sits 100 to the right and its tail is shifted by 40 - 100 = -60,
        // ending 40 right of the middle; side -1 mirrors this, and side 0 leaves both centred.
        recomended = Tip(Text("Recommended", new(28, Palette.Chilli)).AtMost(190), (TailLean - TipLean) * tipSide)
            .Padded(20, 14).Pin(Edge.Top, TipLean * tipSide, -46).With(Fx.Bob(5)).Hidden();
        bubbleTip = Part(new TapAwayTip(Bubble.Above(openAtLocalize = Readout(Lettering.Small)))).Pin(Edge.Top);
        // Both buttons are the same size, and Refresh activates one or the other by whether the
        // booster is locked.
        root.Sized(Side, Side)
            .With(boosterButton = Tap(OnBoosterClick, slot), lockButton = Tap(OnLockClick, locked), recomended, bubbleTip);
    }
}
