/*
 * Runs the balance bar for the reward popups built on it. OnEnable takes the saved balances as the
 * figures to end on and hides the bar. A subclass then calls CoinsPurchased or GemsPurchased,
 * which step the starting figure back and switch the bar on, and later SlideBar and CountUp. If
 * nothing was marked, those two do nothing.
 */
namespace LadleLane.Game;

/// <summary>
/// A celebration of goods that are already in the save. It has its own motion in place of a popup's,
/// and a balance bar that slides in and counts up from what the player had before.
/// </summary>
public abstract class PurchaseFeedback : BaseView
{
    /// <summary>Darker than behind a popup, since no panel stands between the prizes and the map.</summary>
    protected const float Dimming = 0.86f;

    const float BarHiddenY = -150, BarShownY = 62, BarSlideSeconds = 0.5f;

    public Label textCoin = null!, textGem = null!;
    public Node topbarTransform = null!;

    int currentCoin, targetCoin, currentGems, targetGems;

    bool topBarShowing { get => topbarTransform.Active; set => topbarTransform.Active = value; }

    public void CoinsPurchased(int amount) => Mark(amount, ref currentCoin, targetCoin, textCoin);

    public void GemsPurchased(int amount) => Mark(amount, ref currentGems, targetGems, textGem);

    public override void HideView() => Close();

    protected override void OnEnable()
    {
        // The goods are already in the save, so these are the final balances. Start and target are
        // equal until Mark lowers the start.
        var save = DataManager.Instance.playerData;
        (currentCoin, targetCoin, currentGems, targetGems) = (save.Coin, save.Coin, save.Gem, save.Gem);
        textCoin.SetNumber(currentCoin);
        textGem.SetNumber(currentGems);
        topbarTransform.Position = new(0, BarHiddenY);
        topBarShowing = false;
        SoundManager.Instance.PlaySFX(Sfx.Reward);
    }

    /// <summary>Where coins are shown on the map.</summary>
    protected static Node CoinPlace() => Box().Pin(Edge.TopRight, -659, BarShownY);

    protected static Node GemPlace() => Box().Pin(Edge.TopRight, -337, BarShownY);

    protected static Node Title() => Ribbon(Text("It's all yours!"), 760).At(0, -350);

    protected Node BalanceBar() => topbarTransform = Box(
            CounterPill("ui/coin", textCoin = Readout(), width: 270).Pin(Edge.Right, -540),
            CounterPill("ui/gem", textGem = Readout(), width: 220).Pin(Edge.Right, -243))
        .Pin(Edge.Top).Set(bar => bar.Stretch = Vector2.UnitX);

    protected void SlideBar(bool shown)
    {
        if (topBarShowing) Start(LerpTopbar(new(0, shown ? BarShownY : BarHiddenY)));
    }

    protected void CountUp(float delay, float seconds)
    {
        if (!topBarShowing) return;
        Start(Count(textCoin, currentCoin, targetCoin, delay, seconds, Sfx.Coin));
        Start(Count(textGem, currentGems, targetGems, delay, seconds, Sfx.Gem));
    }

    static IEnumerator<Wait> Count(Label figure, int from, int to, float delay, float seconds, Sfx sound)
    {
        // A balance that did not grow skips the delay and the sound, and the loop below just
        // rewrites the same figure.
        if (from < to)
        {
            yield return Wait.Seconds(delay);
            SoundManager.Instance.PlaySFX(sound);
        }
        foreach (var t in Progress.OverGameTime(seconds))
        {
            // The product is taken in double, since a float cannot hold every whole number in a
            // large balance. The cast drops the fraction: from 100 to 125, halfway gives 112.
            figure.SetNumber(from + (long)((to - from) * (double)t));
            yield return Wait.Frame;
        }
    }

    void Mark(int amount, ref int current, int target, Label figure)
    {
        if (amount == 0) return;
        // With 500 in the save after a gain of 120, the count starts at 380. It is worked out from
        // the target, so a second call for the same currency replaces the first and does not add
        // to it.
        current = target - amount;
        figure.SetNumber(current);
        topBarShowing = true;
    }

    IEnumerator<Wait> LerpTopbar(Vector2 targetPos)
    {
        // Starts from wherever the bar is now, so the same routine serves both sliding in and
        // sliding out.
        var start = topbarTransform.Position;
        foreach (var t in Progress.OverGameTime(BarSlideSeconds))
        {
            topbarTransform.Position = Vector2.Lerp(start, targetPos, t);
            yield return Wait.Frame;
        }
    }
}
