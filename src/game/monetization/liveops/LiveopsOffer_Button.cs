namespace LadleLane.Game;

/// <summary>The live-ops offer's map button, with the time that is left as its caption.</summary>
public sealed class LiveopsOffer_Button(LiveopsOffer_Handler handler) : View
{
    Label timerText = null!;

    public void OnOfferButton()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        handler.ActiveOffer();
    }

    protected override void Build(Node root) =>
        root.Hidden().With(new Stack()).With(RoundButton(handler.offerData.rewardData.packSprite!, OnOfferButton, timerText = Readout()));

    protected override void OnEnable() => Start(handler.ShowCountdown(timerText));
}
