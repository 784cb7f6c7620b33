namespace LadleLane.Game;

/// <summary>The terms of the tips that the loading view chooses from.</summary>
public sealed class LoadingData
{
    public string[] tips = [];
}

/// <summary>Covers every change of scene with a picture of where the player is going, a progress bar and a tip.</summary>
public sealed partial class LoadingView : View
{
    public Image imageLoading = null!;
    public Sprite spriteDefault = "title/logo";
    public LoadingData loadingData = Content.Load<LoadingData>("tuning/loading.json");
    public Label progressText = null!;
    public Image imageFill = null!;
    public Label tips = null!;
    public LoadingFailedPopup loadingFailedPopup = null!;
    public string tip = "";

    public delegate void OnLoadingStart();

    public delegate void OnLoadingEnd();

    public static event OnLoadingStart? onLoadingStart;

    public static event OnLoadingEnd? onLoadingEnd;

    public static void RaiseOnLoadingStart() => onLoadingStart?.Invoke();

    public static void RaiseOnLoadingEnd() => onLoadingEnd?.Invoke();

    /// <summary>
    /// Ends as soon as no loading view covers the screen, at once if none does, and before the first frame without it is drawn. What
    /// a new scene starts with waits for it: the view stays until the scene's pictures are read, which can take a second.
    /// </summary>
    public static IEnumerator<Wait> UntilGone()
    {
        while (CommonUIManger.HasInstance && CommonUIManger.Instance.mainLoadingView.Node.Active) yield return Wait.EndOfFrame;
    }

    public void ShowView(Sprite? sprite)
    {
        imageLoading.Sprite = sprite ?? spriteDefault;
        postcard.Active = sprite is not null;
        Node.Active = true;
        SetView();
        LiveopsOffer_Handler.instance?.OnLoading();
        RaiseOnLoadingStart();
        loadingFailedPopup.HideAtOnce();
    }

    /// <summary>
    /// Has the view's pictures made while it is hidden, with the picture of where the player will most likely go, so that it shows
    /// at once.
    /// </summary>
    public void ReadAhead(Sprite? sprite)
    {
        if (Node.Active) return;
        imageLoading.Sprite = sprite ?? spriteDefault;
        Renderer.ReadAhead(Node);
    }

    public void HideView()
    {
        Node.Active = false;
        RaiseOnLoadingEnd();
    }

    public void SetProgressBar(float progress)
    {
        imageFill.FillAmount = progress;
        progressText.SetPercent((int)(progress * 100));
    }

    public void SetView()
    {
        tip = GetTip();
        tips.SetTerm("Tip: {tip}", ("tip", new Term(tip)));
    }

    public string GetTip() => Dice.Pick(loadingData.tips);

    public void ShowLoadingFailedPopup(LoadingSceneType failed)
    {
        loadingFailedPopup.loadingFailedType = failed;
        loadingFailedPopup.ShowView();
    }

    protected override void OnUpdate()
    {
        if (Input.IsPressed && !loadingFailedPopup.Node.Active) SetView();
    }
}
