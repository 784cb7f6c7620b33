using static LadleLane.Game.LevelGroupEndType;

namespace LadleLane.Game;

/// <summary>The gate that closes a group. With all the group's keys it opens on the next group, restaurant or world.</summary>
public sealed partial class GroupEndButton : MapButton
{
    /// <summary>A gate that is shut, can be opened, or leads to a restaurant that is not downloaded.</summary>
    public enum State { Lock, Open, NotDownloaded }

    const string AnimationName = "Level Unlock Animation";
    const float OpeningSeconds = 1;
    const float Interval = 0.1f;

    /// <summary>A gate to content that does not exist yet.</summary>
    public bool isCommingSoonBtn;

    LevelsGroup levelsGroup = null!;
    GroupEndRewardData groupEndRewardData = null!;
    int totalKey, currentKey;

    public State state { get; private set; }

    LevelGroupEndType EndType => levelsGroup.endType;

    int World => levelsGroup.FirstLevel.world;

    int Restaurant => levelsGroup.FirstLevel.restaurant;

    bool IsCurrent => levelsGroup.state == LevelGroupState.Current;

    static LevelSelectionUIManager UI => LevelSelectionUIManager.Current;

    static PlayerData Save => DataManager.Instance.playerData;

    static WorldData Catalogue => DataManager.Instance.worldData;

    static WorldAsset Package => AssetManager.Instance.worldAsset!;

    public static bool IsWorldAvailable(int world) => Catalogue.worlds.Count >= world;

    public static bool IsWorldOpen(int world) => Save.level.world >= world;

    public void Init(LevelsGroup group)
    {
        levelsGroup = group;
        groupEndRewardData = Package.GetRestaurantData(Restaurant).reward!;
    }

    public void Set()
    {
        SetState();
        // The way to the next world always shows; any other gate only while the player stands before it.
        Node.Active = IsCurrent || EndType == EndOfWorld;
        if (!Node.Active) return;

        var ready = state == State.Open && IsCurrent;
        goOpen.Active = ready;
        goDownload.Active = state == State.NotDownloaded && !isCommingSoonBtn;
        animatorGift.Enabled = true;
        if (ready) animatorGift.Play(EndType == EndOfWorld ? "NewWorldIdleAnimation" : "Ready");
    }

    /// <summary>After a download the way to the next world may have become ready.</summary>
    public void Reset()
    {
        if (EndType == EndOfWorld && Node.Active) Set();
    }

    public void SetInterectable(bool interactable) => boxCollider2D.Enabled = interactable;

    /// <summary>Acts as a tap does, unless the gate has been used.</summary>
    public void AutoClick()
    {
        if (boxCollider2D.Enabled) OnClick();
    }

    public override void OnClick()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        if (isCommingSoonBtn) return;
        switch (state, EndType)
        {
            case (State.NotDownloaded, EndOfWorld): AssetManager.Instance.downloader.DownloadWorldAsset(World + 1); break;
            case (State.NotDownloaded, _): DownloadUIHandler.Instance.ShowDownload(World, Restaurant + 1); break;
            case (State.Lock, EndOfWorld):
                UI.notEnoughKeysView.ShowViewOnBox(EndType, WorldMap.Current.GetTotalCollectedKey(), Catalogue.GetTotalLevelOfWorld(World));
                break;
            case (State.Lock, _): UI.notEnoughKeysView.ShowViewOnBox(EndType, currentKey, totalKey); break;
            case (_, EndOfGroup): OpenNextGroup(); break;
            case (_, EndOfRestaurant): OpenNextRestaurant(); break;
            default: OpenWorld(World + 1); break;
        }
    }

    public void PerformKeyAnimation(LevelButton button, Action onComplete)
    {
        mapKeyAnimation.SetPosition(button.Node.WorldPosition, keyCard.WorldPosition, animatorGift);
        mapKeyAnimation.StartAnimation(onComplete);
    }

    void SetState()
    {
        totalKey = levelsGroup.levelButtons.Count;
        currentKey = levelsGroup.GetCollectedKeys();
        // The catalogue counts from 0 here, so this world's and this restaurant's numbers name the next ones.
        var nextIsHere = EndType switch
        {
            EndOfWorld => Catalogue.IsWorldAvailable(World),
            EndOfRestaurant => Catalogue.IsRestaurantAvailable(World - 1, Restaurant),
            _ => true,
        };
        state = currentKey < totalKey ? State.Lock : nextIsHere ? State.Open : State.NotDownloaded;
        text.Text = $"{currentKey}/{totalKey}";
    }

    void OpenNextGroup()
    {
        SetInterectable(false);
        Save.level = new(World, Restaurant, Save.level.level + 1);
        AnimateUnlock();
        DataManager.Instance.SavePlayerData();
    }

    void OpenNextRestaurant()
    {
        SetInterectable(false);
        Save.level = new(World, Restaurant + 1, 1);
        UI.upgradeViews.GetUpgradeView(Save.level)?.InitItems();
        UI.giftBoxAnimation.ShowView(groupEndRewardData, AnimateUnlock);
        goOpen.Active = false;
        animatorGift.Enabled = false;
    }

    void OpenWorld(int world)
    {
        if (!IsWorldAvailable(world))
        {
            UI.comingSoonView.ShowView();
            return;
        }
        if (!IsWorldOpen(world))
        {
            Save.level = new(world, 1, 1);
            Save.Key = 0;
            WorldMap.worldOpenReward = world;
        }
        LoadNextWorld(world);
    }

    void LoadNextWorld(int world)
    {
        SetInterectable(false);
        SceneLoader.Instance.LoadWorld(world);
        // The new level, the play pointer that the load has just set and the gift's mark reach the disk in one write, so that a
        // relaunch at any moment opens the new world and finds its gift due exactly until it is given.
        DataManager.Instance.SavePlayerData();
    }

    void AnimateUnlock()
    {
        animatorGift.Enabled = true;
        goOpen.Active = false;
        Start(DoAnimateUnlock(levelsGroup.UnlockNextGroup()));
    }

    IEnumerator<Wait> DoAnimateUnlock(LevelsGroup? unlocked)
    {
        if (unlocked is not null)
        {
            if (EndType == EndOfRestaurant) UI.restaurantWelComeView.ShowView(Package.GetRestaurantData(unlocked.FirstLevel.restaurant));
            unlocked.levelButtons.ForEach(button => button.Node.Active = false);
            animatorGift.Play("Open");
            keycardAnimator.Play("GiftKeyFadOutAnimation");
            SoundManager.Instance.PlaySFX(Sfx.Gate);
            yield return Wait.Seconds(OpeningSeconds);

            foreach (var button in unlocked.levelButtons)
            {
                button.Node.Active = true;
                button.levelUnlockAnimation.Play(AnimationName);
                yield return Wait.Seconds(Interval);
            }
        }
        Node.Active = false;
    }
}
