using System.Diagnostics.CodeAnalysis;

namespace LadleLane.Game.QekLevelEditor;

/// <summary>Reads a table back and reports its first problem. Nothing is written into the content.</summary>
abstract class SheetImport<TRow>(string caption, Func<string> tableName) : SheetPanel(caption, tableName) where TRow : class, new()
{
    protected static string WrongCount(int wanted) => $"Total entry in sheet should be {wanted}";

    /// <summary>Only the first is ever asked for, so each check may rely on those before it.</summary>
    protected abstract IEnumerable<string> Problems(List<TRow> rows);

    protected override Action<ISpreadsheet> Prepare() => sheets => sheets.ReadTable(SheetName);

    protected override void OnDataFatched(string payload)
    {
        if (!IsDataValid(SheetRows.Read<TRow>(payload), out var problem)) throw new EditorException(problem);
    }

    bool IsDataValid(List<TRow> rows, [NotNullWhen(false)] out string? problem)
    {
        problem = Problems(rows).FirstOrDefault();
        return problem is null;
    }
}

/// <summary>Checks that the level table has each shift once, in order, and one key in each level.</summary>
sealed class GetLevelDataFromSheet() : SheetImport<SheetLevelData>("Check levels", GoogleSheetView.GetLevelDataSheetName)
{
    const int Shifts = LevelDetail.ShiftCount;

    protected override IEnumerable<string> Problems(List<SheetLevelData> rows)
    {
        var wanted = Shifts * Chosen.levelDetails.Count;
        if (rows.Count != wanted) yield return WrongCount(wanted);
        if (rows.Index().Any(row => row.Item.Level != row.Index / Shifts + 1)) yield return "Level entry not valid in sheet";
        if (rows.Index().Any(row => row.Item.SubLevel != row.Index % Shifts + 1)) yield return "SubLevel entry not valid in sheet";
        if (rows.Chunk(Shifts).Any(level => level.Count(row => row.IsKey) != 1)) yield return "IsKey entry not valid in sheet";
    }
}

/// <summary>A check of the upgrade table, whose list cells are read first.</summary>
abstract class UpgradeImport(string caption) : SheetImport<SheetUpgradeData>(caption, GoogleSheetView.GetUpgradeDataSheetName)
{
    protected static IEnumerable<string> WrongLengths(List<SheetUpgradeData> rows) =>
        rows.Where(row => !row.IsUpgradeCountValid()).Select(row => $"Upgrade count not valid for : {row.UpgradeId}");

    protected abstract IEnumerable<string> Check(List<SheetUpgradeData> rows);

    protected override IEnumerable<string> Problems(List<SheetUpgradeData> rows)
    {
        rows.ForEach(row => row.SetCalculated());
        return Check(rows);
    }
}

/// <summary>Checks that the upgrade table describes exactly the kitchen's items, in any order.</summary>
sealed class GetUpgradeDataFromSheet() : UpgradeImport("Check upgrades")
{
    protected override IEnumerable<string> Check(List<SheetUpgradeData> rows)
    {
        var upgradesData = Chosen.upgradesData;
        var items = upgradesData.upgradeDatas;
        if (rows.Count != items.Count) yield return WrongCount(items.Count);
        foreach (var item in items.Where(item => !rows.Exists(row => row.UpgradeId == item.upgradeId)))
            yield return $"UpgradeId not found in sheet : {item.upgradeId}";
        foreach (var problem in WrongLengths(rows)) yield return problem;
        foreach (var row in rows)
        {
            var item = upgradesData.GetUpgradeData(row.UpgradeId ?? "");
            foreach (var (type, _) in row.Effects().Where(effect => item?.GetUpgrade(effect.Type) is null))
                yield return $"Target {type} SO not found for : {row.UpgradeId}";
        }
    }
}

/// <summary>Checks that the upgrade table could describe a new kitchen. It does not look at the catalogue.</summary>
sealed class CreateUpgradeDataFromSheet() : UpgradeImport("Check as new upgrades")
{
    protected override IEnumerable<string> Check(List<SheetUpgradeData> rows)
    {
        if (rows.Exists(row => string.IsNullOrEmpty(row.UpgradeName))) yield return "Empty UpgradeName found in sheet.";
        if (rows.Exists(row => string.IsNullOrEmpty(row.UpgradeId))) yield return "Empty UpgradeId found in sheet.";
        if (rows.DistinctBy(row => row.UpgradeId).Count() != rows.Count) yield return "Duplicate UpgradeId found in sheet.";
        foreach (var problem in WrongLengths(rows)) yield return problem;
    }
}
