namespace LadleLane.Game;

/// <summary>The chain of popups that open by themselves on the map, one at a time.</summary>
public sealed class AutoOpenPopupHandler : Singleton<AutoOpenPopupHandler>
{
    /// <summary>Each an <see cref="IAutoOpenable"/>, the most urgent first. More may join until <see cref="Init"/>.</summary>
    public List<BaseView> autoOpenable = [];

    /// <summary>One that stays due however often it has shown. It comes last, or those after it would never open.</summary>
    public BaseView standingReminder = null!;

    readonly List<IAutoOpenable> autoOpenables = [];

    public void Init() => autoOpenables.AddRange(autoOpenable.Append(standingReminder).Cast<IAutoOpenable>());

    /// <summary>Shows the first popup that wants to show, and says whether there was one.</summary>
    public bool StartShowPopups()
    {
        var due = autoOpenables.Find(popup => popup.CanShowPopup());
        due?.ShowPopup();
        return due is not null;
    }
}
