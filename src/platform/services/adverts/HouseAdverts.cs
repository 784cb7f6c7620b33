namespace LadleLane.Platform;

/// <summary>A house advert in front of the player, as the screen that draws it sees it.</summary>
public interface IAdvertShowing
{
    AdKind Kind { get; }

    bool SuspendsGame { get; }

    /// <summary>The player has turned to another program.</summary>
    void Leave();

    /// <summary>The advert is off the screen, having run to its end or not.</summary>
    void End(bool finished);
}

/// <summary>Adverts that the game draws itself. They need no network, learn nothing about the player and earn nothing.</summary>
public sealed class HouseAdverts : IAdverts
{
    const string Network = nameof(HouseAdverts);

    Advert? inFront;

    /// <summary>Puts an advert on the screen. Until the game sets it, every advert fails to show.</summary>
    public Action<IAdvertShowing>? Present { get; set; }

    public bool NeedsConsent => Settings.Flag("advertsNeedConsent");

    public bool SuspendsGame { get; set; }

    static string Mode => Settings.Text("adverts");

    public void Initialize(Action<IReadOnlyList<AdapterStatus>> completed) => Workers.NextFrame(() => completed([new(Network, true)]));

    public void SetPrivacy(string network, string question, string answer) => Log.Info($"Privacy for {network}: {question} = {answer}");

    public IAdvert Create(AdKind kind, string unitId) => new Advert(this, kind);

    /// <summary>One of the game's own cards, shown where an advert would be.</summary>
    sealed class Advert(HouseAdverts house, AdKind kind) : IAdvert, IAdvertShowing
    {
        bool destroyed;

        public event Action? Loaded, Opening, RewardEarned, Closed, LeftApplication;

        public event Action<string>? FailedToLoad, FailedToShow;

        public event Action<AdValue>? Paid;

        public bool IsLoaded { get; private set; }

        public string AdapterName => Network;

        public AdKind Kind => kind;

        public bool SuspendsGame => house.SuspendsGame;

        public void Load(AdRequest request) => Workers.NextFrame(() =>
        {
            if (destroyed) return;
            IsLoaded = Mode != "no-fill";
            if (IsLoaded) Loaded?.Invoke();
            else FailedToLoad?.Invoke(IAdvert.NoFill);
        });

        public void Show()
        {
            var wasLoaded = IsLoaded;
            IsLoaded = false;
            if (!wasLoaded || Mode == "fail-to-show" || house is not { inFront: null, Present: { } present })
            {
                Workers.NextFrame(() => FailedToShow?.Invoke("The advert could not be shown"));
                return;
            }
            house.inFront = this;
            present(this);
            Workers.NextFrame(() =>
            {
                Opening?.Invoke();
                Paid?.Invoke(new(0, "Precise", "USD"));
            });
        }

        public void Destroy() => (destroyed, IsLoaded) = (true, false);

        public void Leave() => LeftApplication?.Invoke();

        public void End(bool finished)
        {
            house.inFront = null;
            if (finished && kind == AdKind.Rewarded) RewardEarned?.Invoke();
            Closed?.Invoke();
        }
    }
}
