/*
 * Both ShowView forms open the popup, set the picture and count, and play the In clip. That clip's
 * event calls PlayParticles, which starts the coroutine that holds the view, plays Out and closes
 * it. The gem form also marks the amount on the balance bar and sends gems flying at the end,
 * which isGemFeedback remembers until then.
 */
namespace LadleLane.Game;

/// <summary>Celebrates one bought pack of boosters or of gems.</summary>
public sealed partial class BoosterPurchaseFeedback : PurchaseFeedback
{
    const string In = "BoosterPurchaseFeedbackInAnimation", Out = "BoosterPurchaseFeedbackOutAnimation";
    const float CountDelay = 2, CountSeconds = 1, ShowSeconds = 4;

    public ParticleMoveAnimation particleMoveAnimation = null!;
    public Animator boosterFeedbackAnimation = null!;
    public Image boosterImage = null!;
    public Label boosterCount = null!;
    public ParticleSystem circle = null!, stars = null!, fireStars = null!, firestar = null!;

    BoosterData boosterData = null!;
    bool isGemFeedback;

    ParticleSystem[] Celebration => [circle, stars, fireStars, firestar];

    public void ShowView(BoosterData boosterData)
    {
        JoinList();
        (isGemFeedback, this.boosterData) = (false, boosterData);
        Open(lockMap: false);
        SetData();
        BoosterPurchaseInAnimation();
    }

    /// <summary>The gem form stays off the open-popup list, so the back key does not reach it.</summary>
    public void ShowView(int gemsQuantity)
    {
        isGemFeedback = true;
        Open(lockMap: false);
        SetGemData(gemsQuantity);
        // Must come after Open, because OnEnable reads the balance from the save and hides the
        // bar. Marked earlier, the amount would be overwritten and the bar would stay off.
        GemsPurchased(gemsQuantity);
        BoosterPurchaseInAnimation();
    }

    public void PlayParticles()
    {
        foreach (var particles in Celebration) particles.Play();
        Start(StarBoosterPurchaseAnimation());
    }

    void SetData() => Show(Reward.Booster(boosterData.type, boosterData.purchaseQuantity));

    void SetGemData(int gemsQuantity) => Show(Reward.Gems(gemsQuantity));

    void Show(Reward reward)
    {
        boosterImage.Sprite = reward.Sprite;
        boosterCount.SetNumber(reward.Amount);
    }

    void BoosterPurchaseInAnimation()
    {
        // For boosters no amount has been marked, so the bar is off and both this call and CountUp
        // return at once.
        SlideBar(shown: true);
        CountUp(CountDelay, CountSeconds);
        boosterFeedbackAnimation.Play(In);
    }

    IEnumerator<Wait> StarBoosterPurchaseAnimation()
    {
        yield return Wait.Seconds(ShowSeconds);
        foreach (var particles in Celebration) particles.Stop();
        SlideBar(shown: false);
        boosterFeedbackAnimation.Play(Out);
        // Out has to finish before HideView, or the popup would vanish in the middle of its
        // closing motion.
        yield return Wait.Seconds(boosterFeedbackAnimation.Length);
        if (isGemFeedback)
        {
            // The gems fly on after the popup has gone, so they must hang beside it and not under it.
            gemShower.SetParent(Node.Parent);
            particleMoveAnimation.myParticleSystem.Play();
            SoundManager.Instance.PlaySFX(Sfx.Gem);
        }
        HideView();
    }
}
