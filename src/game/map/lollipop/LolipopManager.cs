namespace LadleLane.Game;

/// <summary>Produces lollipops as time passes.</summary>
public sealed class LolipopManager : Singleton<LolipopManager>
{
    public delegate void OnLolipopStorageChange();

    public static event OnLolipopStorageChange? onLolipopStorageChange;

    public static void RaiseOnLolipopStorageChange() => onLolipopStorageChange?.Invoke();
}
