/*
 * Lists a switch for each kind of reminder but the last. The rows are built from the handler's
 * list at the first ShowView and kept for later openings. A switch writes straight to its kind's
 * stored preference, which the handler consults at the next pause, so there is nothing to save on
 * closing.
 */
namespace LadleLane.Game;

/// <summary>Lets the player switch each kind of reminder on or off. It leads back to the settings.</summary>
public sealed class NotificationEnableView : SimplePopup
{
    Node parent = null!;
    bool isSet;

    public override void ShowView()
    {
        SetView();
        base.ShowView();
    }

    public void SetView()
    {
        // Without this check, each opening would add another set of rows below the first.
        if (isSet) return;
        // The last kind is left out by position and not by its id, so the order of the content
        // file matters: of five kinds, the first four get rows.
        foreach (var kind in LocalNotificationHandler.Instance.localNotifications.SkipLast(1))
            parent.AddChild(new NotificationToggleUI()).Named($"{kind.notificationID}").SetState(kind);
        isSet = true;
    }

    public void OnCloseClick() => HideView();

    protected override void HideViewOnAction()
    {
        Close();
        LevelSelectionUIManager.Current.levelSelectionView.OnSettingClick();
    }

    protected override void Build(Popup popup) => popup
        .Crest(Icon("ui/bell", 140))
        .Title("Reminders")
        .Close(OnCloseClick)
        .Body(parent = Column(10), Text("Reminders show while the game runs in the background.", Lettering.Small).Within(840));
}

/// <summary>The switch of one kind of reminder.</summary>
public sealed class NotificationToggleUI : View
{
    public Toggle toggle = null!;
    public Label nameText = null!;
    public BaseLocalNotification baseLocalNotification = null!;

    Image icon = null!;

    public void SetState(BaseLocalNotification kind)
    {
        (baseLocalNotification, toggle.IsOn, nameText.Term) = (kind, kind.IsEnable, kind.notificationName);
        // The icon comes from the notification itself, so GetAndroidNotification must work even
        // when the reminder is not due.
        icon.Sprite = kind.GetAndroidNotification().LargeIcon;
    }

    public void OnToggleValueChange(bool isOn)
    {
        SoundManager.Instance.PlayButtonClickSFX();
        // One assignment moves the switch and stores the choice, as 1 or 0 under the kind's own
        // key.
        baseLocalNotification.IsEnable = toggle.IsOn = isOn;
    }

    protected override void Build(Node root) => root.Sized(840, 132).Backed("ui/card").With(
        icon = Icon(null, 88).Pin(Edge.Left, 80, -6),
        nameText = Readout(Lettering.Heading).Within(460, 60).Set(label => label.Align = TextAlign.Left).At(-44, -6),
        toggle = Switch(OnToggleValueChange).Pin(Edge.Right, -116, -5));
}
