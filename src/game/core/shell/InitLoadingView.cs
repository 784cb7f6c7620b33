/*
 * Runs the loading bar from ShowView to ActivePlay. The DoLoad coroutine only sets the goal,
 * realProgress, while OnUpdate moves viewProgress after it and draws the result. Once the drawn
 * value reaches 100, the view hides and the main view is told.
 */
namespace LadleLane.Game;

/// <summary>The progress bar at start-up. It gives the services a while to get ready, and goes on whether they are or not.</summary>
public sealed partial class InitLoadingView : View
{
    /// <summary>Percent a second.</summary>
    const float speed = 60;

    public Label progressText = null!;
    public Image imageFill = null!;

    /// <summary>Its children are activated one by one as the bar fills.</summary>
    public Node target = null!;

    int realProgress, viewProgress;

    public void ShowView()
    {
        PerformReset();
        Node.Active = true;
        Start(DoLoad());
    }

    public void HideView() => Node.Active = false;

    public void PerformReset()
    {
        realProgress = viewProgress = 0;
        SetProgress(0);
    }

    public void SetProgress(int percent)
    {
        imageFill.FillAmount = percent / 100f;
        progressText.SetPercent(percent);
    }

    public void ActivePlay()
    {
        HideView();
        UIManager.Current.mainView.OnLoadingComplete();
    }

    protected override void OnUpdate()
    {
        // Rounding up keeps the whole number moving at high frame rates: at 120 frames a second a
        // step is 0.5, so 10 becomes 10.5 and then 11. Cut off to 10, it would stall and DoLoad
        // would wait for 100 forever.
        viewProgress = (int)MathF.Ceiling(Maths.MoveTowards(viewProgress, realProgress, GameTime.Delta * speed));
        SetProgress(viewProgress);
    }

    IEnumerator<Wait> DoLoad()
    {
        yield return AimAt(Dice.Range(5, 15));
        yield return Wait.Seconds(2);

        for (int i = 0, count = target.Children.Count; i < count; i++)
        {
            target.Children[i].Active = true;
            // Five treats give the goals 15, 27, 39, 51 and 63.
            yield return AimAt((int)MathF.Round(15 + 60f * i / count));
        }
        if (!FirebaseManager.Instance.remoteConfig.IsInitialized()) yield return Wait.Seconds(2);
        yield return AimAt(Dice.Range(75, 85));

        realProgress = Dice.Range(85, 95);
        yield return Wait.For(Utility.DoCollectGC());
        yield return Wait.Seconds(3);

        // Adds at most two waits of three seconds, then goes on even if the assets are not
        // initialized.
        for (var attempt = 1; attempt <= 2 && !AssetManager.Instance.assetInitialized; attempt++)
        {
            Log.Error($"{attempt}");
            yield return Wait.Seconds(3);
        }
        realProgress = 100;
        while (viewProgress < 100) yield return Wait.Frame;
        ActivePlay();
    }

    Wait AimAt(int percent)
    {
        // The goal changes at once, and the wait is two frames long whether or not the bar has
        // arrived.
        realProgress = percent;
        return Wait.For(TwoFrames());

        static IEnumerator<Wait> TwoFrames()
        {
            yield return Wait.Frame;
            yield return Wait.Frame;
        }
    }
}
