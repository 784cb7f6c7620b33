namespace LadleLane.Game;

/// <summary>An offer that takes over the map. It moves by its own animator and stays off the open-popup list.</summary>
public abstract class OfferPopup(string inAnimation, string outAnimation) : BaseView, IAutoOpenable
{
    /// <summary>The out state holds its last pose this long, and the popup closes this long before the state ends.</summary>
    const float Rest = 1;

    const float OutMotion = 0.22f;

    Animator animator = null!;
    bool closing;

    static LevelSelectionView Bar => LevelSelectionUIManager.Current.levelSelectionView;

    public abstract bool CanShowPopup();

    public void ShowPopup() => ShowView();

    public void HidePopup() => AutoOpenPopupHandler.Current.StartShowPopups();

    public virtual void ShowView()
    {
        Open();
        StopRoutines();
        (closing, cg.Interactable) = (false, true);
        Bar.SetIcon(false);
        animator.Play(inAnimation);
    }

    public void OnClose()
    {
        SoundManager.Instance.PlayButtonClickSFX();
        HideView();
    }

    public override void HideView()
    {
        if (closing || !Node.Active) return;
        (closing, cg.Interactable) = (true, false);
        animator.Play(outAnimation);
        After(animator.Length - Rest, OnHideAction);
    }

    /// <summary>Says what the panel holds.</summary>
    protected abstract void Describe(Popup popup);

    /// <summary>Runs once the popup has gone, before the chain of popups walks on.</summary>
    protected virtual void OnClosed() { }

    protected sealed override void Build(Popup popup)
    {
        Describe(popup);
        popup.Close(OnClose);
        var (root, panel, gone) = (popup.Root, popup.Panel, OutMotion / (OutMotion + Rest));
        animator = root.Add(new Animator());
        animator.Once(inAnimation, 0.4f).Scale(panel, (0, 0.5f), (0.6f, 1.05f), (1, 1)).Alpha(root, (0, 0), (0.4f, 1), (1, 1));
        animator.Once(outAnimation, OutMotion + Rest).Scale(panel, (0, 1), (gone, 0.6f), (1, 0.6f)).Alpha(root, (0, 1), (gone, 0), (1, 0));
    }

    void OnHideAction()
    {
        Close();
        Bar.SetIcon(true);
        OnClosed();
        HidePopup();
    }
}
