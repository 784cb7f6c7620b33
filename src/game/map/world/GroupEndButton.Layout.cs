/*
 * Builds the button at the end of a group of levels: a gate with doors, padlock and key sign, or a
 * barrier when isCommingSoonBtn is set. Build picks the look from the group's endType, makes the
 * sign, the tags and the key with its trail, and lets Gate or Barrier assemble the rest. Both of
 * those place keyCard and set animatorGift, so keyCard must exist before either runs.
 */
namespace LadleLane.Game;

partial class GroupEndButton
{
    /// <summary>A gate's pictures, and where its doors hang and its sign sits, from the middle of its foot.</summary>
    sealed record Look(string Art, Vector2 Hinge, float PadlockY, float SignY);

    /// <summary>
    /// Y grows downwards, so negative values lie above the foot.
    /// </summary>
    static readonly Look LaneGate = new("map/gate", new(80, -8), -54, -201);
    static readonly Look WorldGate = new("map/world-gate", new(104, -6), -74, -247);

    Node goOpen = null!, goDownload = null!, keyCard = null!;
    HitArea boxCollider2D = null!;
    Label text = null!;
    Animator animatorGift = null!, keycardAnimator = null!;
    MapKeyAnimation mapKeyAnimation = null!;

    protected override void Build(HitArea tapArea)
    {
        var group = Node.FindAbove<LevelsGroup>()!;
        var look = group.endType == LevelGroupEndType.EndOfWorld ? WorldGate : LaneGate;
        keyCard = Amount("ui/key", text = Readout(), 50).At(0, look.SignY);
        keycardAnimator = keyCard.Add(new Animator());
        keycardAnimator.Once("GiftKeyFadOutAnimation", 0.5f).Alpha(keyCard, 1, 0).Scale(keyCard, 1, 1.5f);
        goOpen = Call("Open!");
        goDownload = Call("Download");

        var key = Icon("ui/key", 130).And(Fx.Trail().Set(trail => trail.PlayOnEnable = true)).Hidden().Node;
        key.Order = 5;
        mapKeyAnimation = Node.Add(new MapKeyAnimation { key = key });

        var gate = isCommingSoonBtn ? Barrier() : Gate(look, group.endType == LevelGroupEndType.EndOfRestaurant);
        boxCollider2D = tapArea;
        // Reaches from 50 above the sign's position to 10 below the foot: y -251 to 10 with the
        // lane look, -297 to 10 with the world look.
        tapArea.Area = Rect.Between(new(-125, look.SignY - 50), new(125, 10));
        PressedScale = 0.96f;
        Node.Named($"Gate-{group.levelButtons[^1].Level}").With(gate, goOpen, goDownload, key);

        // Hangs a hidden tag above the sign: at -201 - 108 = -309 with the lane look, at -247 -
        // 170 = -417 with the world look.
        Node Call(string term) => Tip(Text(term, new(40, Palette.Chilli)).AtMost(220))
            .At(0, look.SignY - (look == WorldGate ? 170 : 108)).With(Fx.Bob(12, 1.2f)).Hidden();
    }

    Node Gate(Look look, bool holdsGift)
    {
        Node left = Art($"{look.Art}-door-left").At(-look.Hinge.X, look.Hinge.Y);
        Node right = Art($"{look.Art}-door-right").At(look.Hinge.X, look.Hinge.Y);
        Node padlock = Art("map/gate-padlock").At(0, look.PadlockY);
        Node gift = Icon("ui/gift", 104).At(-122, -26).Set(image => image.Node.Active = holdsGift);
        var burst = Widget(Fx.SparkleBurst(220, 20)).At(0, look.PadlockY);
        var gate = Box(left, right, Art($"{look.Art}-frame"), padlock, gift, keyCard, burst);

        animatorGift = gate.Add(new Animator());
        // Both state names get the same idle loop, so either can be played.
        foreach (var state in (string[])["Ready", "NewWorldIdleAnimation"])
            animatorGift.Loop(state, 1.2f).Rotation(padlock, 0, -16, 16, -10, 0, 0, 0).Scale(gift, 1, 1.12f, 1);
        animatorGift.Once("BoxReady", 0.5f).ScaleY(gate, 1, 0.92f, 1.05f, 1).Scale(keyCard, 1, 1.3f, 1).Event(0, burst.Play);
        // Key times are fractions of the duration. The padlock jumps, drops and is gone by 0.3,
        // the doors narrow from 0.2 to 0.6, and the whole gate, key sign included, fades from 0.7.
        animatorGift.Once("Open", OpeningSeconds + 0.4f)
            .Y(padlock, (0, 0), (0.1f, -24), (0.3f, 50))
            .Alpha(padlock, (0.15f, 1), (0.3f, 0))
            .ScaleX(left, (0.2f, 1), (0.6f, 0.15f))
            .ScaleX(right, (0.2f, 1), (0.6f, 0.15f))
            .Scale(gift, (0, 1), (0.15f, 0))
            .Alpha(gate, (0.7f, 1), (1, 0))
            .Event(0.15f, burst.Play);
        return gate;
    }

    Node Barrier()
    {
        var barrier = Box(Art("map/coming-soon"), Text("Coming soon").Within(220, 76).At(0, -185), keyCard.At(0, 44).Padded(22, 8));
        keyCard.Backed("ui/counter-pill");
        animatorGift = barrier.Add(new Animator());
        // Shares its name with the gate's state, so one name plays on either; this is the only
        // state the barrier defines here.
        animatorGift.Once("BoxReady", 0.5f).Scale(keyCard, 1, 1.3f, 1);
        return barrier;
    }
}
