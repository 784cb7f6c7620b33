namespace LadleLane.Game;

/// <summary>What a world's tile shows. The name is a term.</summary>
public sealed record WorldInfoForView(Sprite? worldSprite, string worldName, int totalKey, int collectedKey);

/// <summary>One world in the list of worlds: its postcard, its name and its keys, or a lock.</summary>
public sealed partial class WorldSelectionUIItem(WorldSelectionView list) : View
{
    int worldNumber;

    public bool IsTipOpen => bubbleTip.IsOpen;

    bool IsOnDisplay => worldNumber == WorldMap.Current.GetWorld();

    public void SetView(WorldInfoForView info, int number)
    {
        worldNumber = number;
        Node.Name = $"WorldTile-{number}";
        worldName.Term = info.worldName;
        keyText.Text = $"{info.collectedKey}/{info.totalKey}";
        worldImage.Sprite = info.worldSprite;
        locked.Active = DataManager.Instance.playerData.level.world < number;
        keyObject.Active = !locked.Active;
        selected.Active = IsOnDisplay;
    }

    /// <summary>Travels to an open world; a locked one tells what opens it.</summary>
    public void OnWorldClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (locked.Active)
        {
            if (!list.isBubbleTipEnable) bubbleTip.Show();
        }
        else if (!IsOnDisplay) SceneLoader.Instance.LoadWorld(worldNumber);
    }

    protected override void OnDisable() => bubbleTip.Hide();
}
