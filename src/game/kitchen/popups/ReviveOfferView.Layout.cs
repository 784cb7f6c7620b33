namespace LadleLane.Game;

public abstract partial class ReviveOfferView
{
    Label playerGemsText = null!, boosterCountText = null!, gemsCountText = null!;
    Node bonusBadge = null!, freeButton = null!, buyButton = null!;
    Image boosterImage = null!;
    GoalProgress goalProgress = null!;

    /// <summary>
    /// Where the player's gems show, in the kitchen's own coordinates, as the HUD is placed: under its bar and beside the booster buttons,
    /// so that the counter cuts through none of the HUD's buttons.
    /// </summary>
    const float GemsX = -281, GemsY = 160;

    /// <summary>Lays an offer out around a picture and a few words on what it gives.</summary>
    protected void BuildOffer(Popup popup, Label heading, Node picture, Label pitch, params Node[] otherWays)
    {
        boosterImage = Icon(null, 120).Holding(Badge(boosterCountText = Readout()).Pin(Edge.BottomRight, -6, -12));
        bonusBadge = Well("Bonus", boosterImage).Named("Bonus");
        freeButton = Primary("Free", OnFreeClick).And(Fx.Pulse(1.04f));
        buyButton = Lozenge("ui/button-green", OnUse, 380, 148,
            Text("Continue", Lettering.White(54)).AtMost(280), Icon("ui/gem", 76), gemsCountText = Readout(Lettering.White(64)));

        popup.Title(heading)
            .Close(OnClose)
            .Body(
                Row(28, Box(250, 250, Fx.Sunburst(330), picture), pitch.Within(460, 230), bonusBadge),
                goalProgress = Part(new GoalProgress()))
            .Buttons([.. otherWays, freeButton, buyButton])
            .Free(CounterPill("ui/gem", playerGemsText = Readout()).Pin(Edge.Right, GemsX, GemsY - Screen.Frame.Centre.Y));
    }
}
