namespace LadleLane.Game;

/// <summary>The preference keys of the save.</summary>
public static class PrefsKey
{
    public const string PlayerData = "PDATA";
    public const string LastGoodPlayerData = "PDATA_LAST_GOOD";
    public const string DamagedPlayerData = "PDATA_DAMAGED";
    public const string FirstGameplayCompleted = "#!%&F*@$^~";
}

/// <summary>A flag under a preference key of its own.</summary>
public readonly struct BoolVariablePersistent(string key)
{
    public bool Val
    {
        get => Preferences.GetInt(key) == 1;
        set => Preferences.SetInt(key, value ? 1 : 0);
    }
}

/// <summary>A counter under a preference key of its own.</summary>
public readonly struct PersistentInt(string key)
{
    public int Value
    {
        get => Preferences.GetInt(key);
        set => Preferences.SetInt(key, value);
    }
}
