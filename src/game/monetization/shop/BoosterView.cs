namespace LadleLane.Game;

/// <summary>The shop's tab of booster packs for gems.</summary>
public sealed class BoosterView : View
{
    public readonly List<BoosterType> boosters = Content.Load<List<BoosterType>>("monetization/shop-boosters.json");

    /// <summary>Whether some row's information bubble is open.</summary>
    public bool isBubbleTipEnable;

    /// <summary>The packs' names, which keep one size however long one of them is in the player's language.</summary>
    public readonly LetterGroup names = new();

    ShopBoosterUI[] shopBoostersUI = [];

    public void ShowView()
    {
        Node.Active = true;
        foreach (var (row, type) in shopBoostersUI.Zip(boosters)) row.Initialize(type);
    }

    public void HideView() => Node.Active = false;

    protected override void Build(Node root)
    {
        shopBoostersUI = [.. boosters.Select(_ => Part(new ShopBoosterUI(this)))];
        root.With(Grid(4, 12, [.. shopBoostersUI]).InReadingOrder());
        ShopInOutAnimation.SlideIn(root);
    }

    /// <summary>The routine that would close an open bubble ends with the tab.</summary>
    protected override void OnDisable() => isBubbleTipEnable = false;
}
