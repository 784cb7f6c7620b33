namespace LadleLane.Game.QekLevelEditor;

/// <summary>Writes levels back into the content, whole or not at all. A failure is a <see cref="ContentException"/>.</summary>
public static class LevelFile
{
    /// <summary>Changes one shift of a level's file, and touches only the values that differ.</summary>
    public static void WriteShift(Level level, int sublevel, LevelData shift) => Content.Change<LevelDetail>(
        LevelDetail.FileOf(level), detail => LevelData.Copy(shift, detail.subLevels.Entry(sublevel, "shift")));
}
