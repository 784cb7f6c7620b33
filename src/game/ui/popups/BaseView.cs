namespace LadleLane.Game;

/// <summary>
/// The base of every popup: the scene dims, the parts scale in one after another and out again, all on real time, and the popup
/// joins the open-popup list. A popup's <c>ShowView</c> is <see cref="Open"/>, its contents, then <see cref="ShowFx"/>; its
/// <see cref="HideView"/> is <see cref="HideFx"/> with a callback that calls <see cref="Close"/>.
/// </summary>
public abstract class BaseView : View
{
    public CanvasGroup cg = null!;
    public Node[] objects = [];
    public PopUpAnimationProfile animationProfile = new();
    public Block bg = null!;
    public bool setDefaultScale = true;

    /// <summary>How long a popup takes to fade out when another opens on it, and back when that one goes.</summary>
    const float CoverSeconds = 0.15f;

    readonly List<Routine> motion = [];
    Action? onShowComplete, onHideComplete;
    MapScroller? lockedMap;
    Routine? coverFade;

    /// <summary>The popup's own fade as it shows and hides, and the share of it that another popup standing on it leaves.</summary>
    float shownAlpha, uncovered = 1;

    /// <summary>A popup that fills the screen, as a screen of its own does, stays in sight under the popups that open on it.</summary>
    protected virtual bool FillsScreen => false;

    /// <summary>From <see cref="HideFx"/> until its callback.</summary>
    public bool IsHiding { get; private set; }

    public virtual void HideView() { }

    public virtual void OnBackButtonPressed() => HideView();

    public void ShowFx(Action? onShowComplete = null)
    {
        Reactivate();
        Animate(BgInAnimation());
        if (setDefaultScale) SetSizeZero();
        this.onShowComplete = onShowComplete;
        JoinList();
        Animate(DoShowFx());
        CommonUIManger.Instance.HideBG();
    }

    /// <summary>A hide that is already running is left to end, so its callback runs once however often it is asked for.</summary>
    public void HideFx(Action? onHideComplete)
    {
        if (IsHiding || !Node.IsActiveInHierarchy) return;
        IsHiding = true;
        this.onHideComplete = onHideComplete;
        LeaveList();
        StopMotion();
        Animate(DoHideFx());
    }

    public void SetSizeZero()
    {
        foreach (var part in objects) part.Scale = animationProfile.startScale;
    }

    /// <summary>Plays the show again without touching the open-popup list.</summary>
    public void AnimateIn()
    {
        Reactivate();
        StopRoutines();
        bg.Color = animationProfile.bgColor[1];
        Animate(BgInAnimation());
        Animate(DoShowFx());
    }

    /// <summary>
    /// Fades the popup out while another stands on it, so that the player sees one set of buttons and one close button, and back
    /// when that one goes.
    /// </summary>
    public void SetCovered(bool covered)
    {
        var target = covered && !FillsScreen ? 0 : 1;
        if (coverFade is null && uncovered == target) return;
        // Its own fade has ended by now, or goes on under this one.
        if (coverFade is null && uncovered == 1) shownAlpha = cg.Alpha;
        coverFade?.Stop();
        coverFade = null;
        // The first step is taken at once, so that what comes back can be seen, and pressed, as its cover goes.
        if (StepCover(target)) coverFade = Start(FadeCover(target));
    }

    IEnumerator<Wait> FadeCover(float target)
    {
        do yield return Wait.Frame;
        while (StepCover(target));
        coverFade = null;
    }

    /// <summary>Moves one frame's way towards the target, and says whether there is further to go.</summary>
    bool StepCover(float target)
    {
        uncovered = Maths.MoveTowards(uncovered, target, GameTime.RealDelta / CoverSeconds);
        cg.Alpha = shownAlpha * uncovered;
        return uncovered != target;
    }

    /// <summary>Says what the popup holds.</summary>
    protected abstract void Build(Popup popup);

    protected sealed override void Build(Node root)
    {
        cg = root.Fill().Hidden().Add(new CanvasGroup());
        root.With(bg = Widget(new Block { Color = Palette.Dim }).Fill().And(new HitArea()));
        var popup = new Popup(root);
        Build(popup);
        objects = [.. popup.Parts];
    }

    /// <summary>Activates the popup on top of its neighbours and, where there is a map, takes one count of its input lock.</summary>
    protected void Open(bool lockMap = true)
    {
        Reactivate();
        if (lockMap) LockMap();
    }

    /// <summary>Deactivates the popup and gives back the map's lock, if it holds it.</summary>
    protected void Close()
    {
        Node.Active = false;
        UnlockMap();
    }

    /// <summary>A popup holds one count at most, so no order of shows and hides can leave the map locked.</summary>
    protected void LockMap()
    {
        if (lockedMap.Exists()) return;
        lockedMap = MapScroller.Instance;
        lockedMap?.SetInterectable(false);
    }

    protected void UnlockMap()
    {
        lockedMap.OrNull()?.SetInterectable(true);
        lockedMap = null;
    }

    /// <summary>Goes to the top of the open-popup list. Only popups that show without <see cref="ShowFx"/> call it themselves.</summary>
    protected void JoinList()
    {
        var common = CommonUIManger.Instance;
        common.ClearList();
        common.popupsInOutFx.Remove(this);
        common.popupsInOutFx.Add(this);
        SceneLoader.ReadLoadingViewAheadInShift();
    }

    protected void LeaveList()
    {
        var common = CommonUIManger.Instance;
        if (common.popupsInOutFx.Contains(this)) common.ShowBG();
        common.popupsInOutFx.Remove(this);
        if (common.popupsInOutFx is [.., var top])
        {
            top.bg.Enabled = true;
            top.SetCovered(false);
        }
    }

    /// <summary>An override must call this: a popup that is switched off without its hide may not stay on the list.</summary>
    protected override void OnDisable()
    {
        IsHiding = false;
        if (CommonUIManger.HasInstance) LeaveList();
    }

    /// <summary>A show during the popup's own hide first lets that hide end, follow-up and all.</summary>
    void Reactivate()
    {
        StopMotion();
        if (IsHiding) EndHide();
        Node.BringToFront();
        Node.Active = true;
        bg.Enabled = true;
        if (coverFade is null && uncovered == 1) return;
        coverFade?.Stop();
        coverFade = null;
        uncovered = 1;
        cg.Alpha = shownAlpha;
    }

    void EndHide()
    {
        IsHiding = false;
        onHideComplete?.Invoke();
    }

    void Animate(IEnumerator<Wait> steps) => motion.Add(Start(steps));

    void StopMotion()
    {
        motion.ForEach(routine => routine.Stop());
        motion.Clear();
    }

    IEnumerator<Wait> DoShowFx()
    {
        var profile = animationProfile;
        cg.Interactable = false;
        foreach (var part in objects)
        {
            Animate(LerpObject(part, profile.startScale, profile.endScale, profile.xInCurve, profile.yInCurve, profile.speed.X));
            yield return Wait.RealSeconds(profile.interval.X);
        }
        yield return Wait.Frame;
        cg.Interactable = true;
        onShowComplete?.Invoke();
    }

    IEnumerator<Wait> DoHideFx()
    {
        var profile = animationProfile;
        cg.Interactable = false;
        for (var i = objects.Length - 1; i >= 0; i--)
        {
            Animate(LerpObject(objects[i], profile.endScale, profile.startScale, profile.xOutCurve, profile.yOutCurve, profile.speed.Y));
            if (i == 0) Animate(BgOutAnimation());
            yield return Wait.RealSeconds(profile.interval.Y + (i == 0 ? profile.speed.Y : 0));
        }
        EndHide();
    }

    IEnumerator<Wait> BgInAnimation() => Fade(animationProfile.bgSpeed.X, showing: true);

    IEnumerator<Wait> BgOutAnimation() => Fade(animationProfile.bgSpeed.Y, showing: false);

    IEnumerator<Wait> Fade(float seconds, bool showing)
    {
        var profile = animationProfile;
        foreach (var t in Progress.OverRealTime(seconds))
        {
            var fade = Maths.Clamp01(t * profile.canvasAlphaFadeSpeed);
            bg.Color = profile.bgColor[showing ? t : 1 - t];
            shownAlpha = float.Lerp(profile.canvasAlpha.X, profile.canvasAlpha.Y, showing ? fade : 1 - fade);
            cg.Alpha = shownAlpha * uncovered;
            yield return Wait.Frame;
        }
    }

    /// <summary>Scales one part on real time, each axis along its own curve.</summary>
    public static IEnumerator<Wait> LerpObject(
        Node transformObject, Vector2 startPos, Vector2 endPos, Curve xCurve, Curve yCurve, float runSpeed)
    {
        foreach (var t in Progress.OverRealTime(runSpeed))
        {
            transformObject.Scale = Tween.Blend(startPos, endPos, xCurve, yCurve, t);
            yield return Wait.Frame;
        }
    }
}
