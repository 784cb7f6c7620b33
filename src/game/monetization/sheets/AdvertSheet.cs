namespace LadleLane.Game;

/// <summary>The house adverts, and how many seconds one of each kind runs.</summary>
public sealed class HouseAdvertData
{
    public float rewardedSeconds;
    public float interstitialSeconds;
    public List<HouseCard> cards = [];
}

/// <summary>The advert for one restaurant. Its name and slogan are terms.</summary>
public sealed class HouseCard
{
    public Sprite poster = null!;
    public string name = "";
    public string slogan = "";
}

/// <summary>A full-screen card for one of the game's own restaurants. It closes by itself when its countdown ends.</summary>
public sealed partial class AdvertSheet : ServiceSheet
{
    readonly HouseAdvertData data = Content.Load<HouseAdvertData>("monetization/house-adverts.json");
    IAdvertShowing showing = null!;
    int shown;

    public void Show(IAdvertShowing advert)
    {
        showing = advert;
        var rewarded = advert.Kind == AdKind.Rewarded;

        // A poster comes with its world's package, which may not be on the device yet.
        var cards = data.cards.FindAll(card => card.poster.Exists);
        var card = cards.Count > 0 ? cards[shown++ % cards.Count] : null;
        poster.Sprite = card?.poster ?? "ui/chef-happy";
        restaurant.Term = card?.name ?? "";
        slogan.Term = card?.slogan ?? "";
        hint.Term = rewarded ? "Watch to the end for your reward" : "Back to the game in a moment";
        Enter(advert.SuspendsGame);
        Start(CountDown(rewarded ? data.rewardedSeconds : data.interstitialSeconds));
    }

    protected override void OnBackKey() => OnSkip();

    protected override void OnAppPause(bool paused)
    {
        if (paused) showing.Leave();
    }

    void OnSkip()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        End(finished: false);
    }

    IEnumerator<Wait> CountDown(float seconds)
    {
        foreach (var t in Progress.OverRealTime(seconds))
        {
            bar.FillAmount = t;
            secondsLeft.SetNumber((long)MathF.Ceiling(seconds * (1 - t)));
            yield return Wait.Frame;
        }
        End(finished: true);
    }

    void End(bool finished)
    {
        Leave();
        showing.End(finished);
    }
}
