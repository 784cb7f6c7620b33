namespace LadleLane.Game;

/// <summary>One of a level's three shifts as a medal: won, next or still to come, with the key and the gems that it pays.</summary>
public sealed class SublevelView : View
{
    Node goPlayed = null!, goNotPlayed = null!, goKey = null!, goGem = null!, goStar = null!, goNext = null!;
    Image medal = null!;
    Label textGem = null!, caption = null!;

    public void Set(LevelDetail detail, int shift)
    {
        var (played, next) = (detail.IsSublevelPlayed(shift), shift == detail.sublevel);
        var gems = detail.GetLevelData(shift).gemReward;
        (goPlayed.Active, goNotPlayed.Active, goNext.Active) = (played, !played, next);
        medal.Sprite = next ? "ui/medal-current" : "ui/medal-later";
        goNotPlayed.Scale = new(next ? 1.18f : 1);

        goKey.Active = !played && detail.keyAt == shift;
        goGem.Active = !played && gems > 0;
        goStar.Active = !goKey.Active && !goGem.Active;
        // Beside a key, the gems move to the medal's rim and carry their own number.
        (goGem.Position, goGem.Scale) = goKey.Active ? (new(46, 40), new(0.7f)) : (Vector2.Zero, Vector2.One);
        textGem.Node.Active = goKey.Active;
        textGem.SetNumber(gems);

        if (played) caption.Term = "Done";
        else if (goKey.Active) caption.Term = "+1 key";
        else if (gems == 1) caption.Term = "+1 gem";
        else if (gems > 1) caption.SetTerm("+{gems} gems", ("gems", gems));
        else caption.SetTerm("Shift {shift}", ("shift", shift));
    }

    protected override void Build(Node root)
    {
        goKey = Icon("ui/key", 80);
        goGem = Icon("ui/gem", 80).Holding(textGem = Readout(Lettering.White(48)));
        goStar = Icon("ui/star-empty", 80);
        root.With(
            goNext = Icon("map/level-glow", 250).And(new Rotator { speed = 14 }).And(new Scenery()),
            goPlayed = Icon("ui/medal-done", 130).Holding(Icon("ui/star", 84), Icon("ui/tick", 62).At(46, 44)),
            goNotPlayed = medal = Icon(null, 130).Holding(goStar, goKey, goGem),
            caption = Readout(Lettering.Ink(30)).AtMost(184).At(0, 108));
    }
}
