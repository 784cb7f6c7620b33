namespace LadleLane.Game;

/// <summary>Moves players who stand where a content update has changed the levels, once for each correction.</summary>
public sealed class RunTimeLevelDataCorrector
{
    const string changedLevelsIdsPrefsStr = "CHANGED_LEVELS";

    public List<LevelToChangeData> levelToChangeDatas = [];

    /// <summary>What a correction does to a player's position; only <see cref="ChangeLevel"/> moves it.</summary>
    public enum CorrectionType { AddLevel, SubstractLevel, ChangeLevel }

    /// <summary>The ids of the applied corrections. Nothing separates them, so no id may occur inside the others.</summary>
    public static string ChangedLevelStr
    {
        get => Preferences.GetString(changedLevelsIdsPrefsStr);
        set => Preferences.SetString(changedLevelsIdsPrefsStr, value);
    }

    public void CheckLevelData()
    {
        var save = DataManager.Instance.playerData;
        foreach (var correction in levelToChangeDatas)
        {
            if (ChangedLevelStr.Contains(correction.idOfCorrection) || !save.level.IsAt(correction.levelToCorrect)) continue;
            if (correction.correctionType == CorrectionType.ChangeLevel) save.level = new(correction.targetLevel);
            DataManager.Instance.SavePlayerData();
            ChangedLevelStr += correction.idOfCorrection;
        }
    }

    /// <summary>One correction.</summary>
    public sealed class LevelToChangeData
    {
        public Level levelToCorrect = new();
        public CorrectionType correctionType;
        public Level targetLevel = new();
        public int addOrSubLevels;
        public string idOfCorrection = "";
    }
}
