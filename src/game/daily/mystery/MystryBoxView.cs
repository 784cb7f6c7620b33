/*
 * Shows the box when enough shifts have been played, and pays it through an advert. Opening and
 * closing both pass through SetActive, and each close has MystryBoxMain discard the stored box,
 * reset the shift count and draw a new one. OnWatch only requests the advert; the coins come from
 * the RewardPlayer callback. MystryBoxMain then closes this view through HideView once the coins
 * have been shown.
 */
namespace LadleLane.Game;

/// <summary>The mystery box's popup. Closing it gives the box up.</summary>
public sealed class MystryBoxView : BaseView, IAutoOpenable
{
    /// <summary>How long the box takes to burst, before its coins are shown.</summary>
    public const float BurstSeconds = 0.9f;

    GiftBox box = null!;
    bool isPaid;

    static MystryBoxMain _mysteryBoxMain => MystryBoxMain.Current;

    static AnalyticsManager Analytics => AnalyticsManager.Instance;

    /// <summary>
    /// The box is due when it is unlocked and the count has reached the threshold: with a threshold
    /// of 3, two shifts are too few and the third is enough.
    /// </summary>
    public bool CanShowPopup() => _mysteryBoxMain.CheckForCompletion();

    public void ShowPopup() => SetActive(true);

    public void HidePopup() => SetActive(false);

    public override void HideView() => SetActive(false);

    /// <summary>A stray key may not throw the box away.</summary>
    public override void OnBackButtonPressed() { }

    public void SetActive(bool activeValue)
    {
        if (activeValue)
        {
            // Cleared on each opening, because the same view serves the next box and RewardPlayer
            // would otherwise refuse to pay it.
            isPaid = false;
            Open();
            Analytics.LogEvent_MysteryBoxPopUpOpened();
            ShowFx();
        }
        else
        {
            _mysteryBoxMain.RefreshConfig();
            HideFx(Close);
        }
        SoundManager.Instance.PlayButtonClickSFX();
    }

    public void OnWatch()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        AdManager.Instance.ShowRewardedAd(RewardPlayer, OnAdShowed);
        Analytics.LogEvent_MysteryBoxRewardAdAttempted();
        Analytics.LogEvent_MysteryBoxRewardAttempted();
        Analytics.LogEvent_MysteryBoxTriggeredAtLevel(Seller.LevelInPlay);
    }

    public void RewardPlayer()
    {
        // One opening pays once. MystryBoxMain draws the next box while paying, so a repeated
        // callback would pay out that new box's amount.
        if (isPaid) return;
        (isPaid, cg.Interactable) = (true, false);
        box.Burst();
        _mysteryBoxMain.RewardPlayer();
    }

    public void OnAdShowed() => Analytics.LogEvent_MysteryBoxRewardAdShowed();

    protected override void Build(Popup popup) => popup
        .Title("Mystery box")
        .Close(HideView)
        .Body(
            Box(780, 380,
                Fx.Sunburst(540).At(0, 10),
                Picture("shop/coins-1", 200, 165).At(-250, 110),
                Picture("shop/coins-2", 210, 173).At(250, 104),
                box = Part(new GiftBox("daily/mystery-base", "daily/mystery-lid")).Scaled(1.35f).At(0, 22),
                Widget(Fx.Twinkle(620, 340).Set(twinkle => twinkle.PlayOnEnable = true))),
            Prose("A happy guest left this for you. It jingles! Watch a short advert to open it.", 780))
        .Buttons(Advert("Open it", OnWatch));
}
