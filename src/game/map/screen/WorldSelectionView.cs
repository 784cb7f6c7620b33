namespace LadleLane.Game;

/// <summary>The list of worlds, from which the player travels to any that is open.</summary>
public sealed class WorldSelectionView : SimplePopup
{
    readonly List<WorldSelectionUIItem> tiles = [];
    Node parent = null!;
    ScrollView scrollRect = null!;

    /// <summary>Whether a lock's tip is open; only one is at a time.</summary>
    public bool isBubbleTipEnable => tiles.Exists(tile => tile.IsTipOpen);

    public override void ShowView()
    {
        if (tiles.Count == 0) SetView();
        base.ShowView();
        SetPosition();
    }

    /// <summary>Brings the list back to its first world.</summary>
    public void SetPosition() => scrollRect.Offset = 0;

    public void OnCloseClick()
    {
        Click();
        HideView();
    }

    protected override void Build(Popup popup) => popup
        .Title("Worlds")
        .Close(OnCloseClick)
        .Body(scrollRect = Scroll(1400, 500, parent = Row(28).Sized(1400, 500), Axis.Horizontal));

    void SetView()
    {
        var player = DataManager.Instance.playerData;
        foreach (var (index, world) in DataManager.Instance.worldData.worlds.Index())
        {
            var (number, total) = (index + 1, world.GetLevelCount());
            var collected = number < player.level.world ? total : number == player.level.world ? player.Key : 0;
            var worldInfoForView = new WorldInfoForView(world.worldSelectionSprite, world.name, total, collected);
            tiles.Add(parent.AddChild(new WorldSelectionUIItem(this)));
            tiles[^1].SetView(worldInfoForView, number);
        }
        parent.With(WorldSelectionUIItem.ComingSoon());
    }
}
