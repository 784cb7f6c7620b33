namespace LadleLane.Game;

/// <summary>One line of a bundle's or an offer's card: a booster and how many, or infinite lives and for how long.</summary>
public sealed class ShopIAPBoosterUI(Sprite? boosterImage, float size) : View
{
    Label numberOfBoosterText = null!;

    /// <summary>Replaces what a row holds with a line for each booster, and one for infinite lives if there are any.</summary>
    public static void Fill(Node row, List<IAPBoosterData> boosters, int infiniteEnergyMin, float size)
    {
        row.DestroyChildren();
        foreach (var booster in boosters) AddLine(Reward.Booster(booster).Sprite).SetTerm("x{count}", ("count", booster.quantity));
        if (infiniteEnergyMin > 0)
            AddLine(ShopManager.Current.iAPView.shopIAPDataSO.infiniteSprite).SetTerm("{minutes} min", ("minutes", infiniteEnergyMin));

        Label AddLine(Sprite? picture) => row.AddChild(new ShopIAPBoosterUI(picture, size)).numberOfBoosterText;
    }

    protected override void Build(Node root) => root.With(new Stack { Axis = Axis.Vertical })
        .With(Icon(boosterImage, size), numberOfBoosterText = Readout(Lettering.Ink(size * 0.38f)).AtMost(size * 1.4f));
}
