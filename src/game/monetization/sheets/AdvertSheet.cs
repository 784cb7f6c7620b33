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

        Dress(NextCard());
        shown++;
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
        ReadAhead();
    }

    /// <summary>Has the next card's pictures made while it waits, so that it shows at once.</summary>
    void ReadAhead()
    {
        Dress(NextCard());
        Renderer.ReadAhead(Node);
    }

    /// <summary>The cards take turns. A poster comes with its world's package, which may not be on the device yet.</summary>
    HouseCard? NextCard()
    {
        var cards = data.cards.FindAll(card => card.poster.Exists);
        return cards.Count > 0 ? cards[shown % cards.Count] : null;
    }

    void Dress(HouseCard? card)
    {
        poster.Sprite = card?.poster ?? "ui/chef-happy";
        restaurant.Term = card?.name ?? "";
        slogan.Term = card?.slogan ?? "";
    }
}
