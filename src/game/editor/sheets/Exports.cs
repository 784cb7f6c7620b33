/*
 * Turns the chosen restaurant into rows and sends them as one batch, with one subclass for each
 * table. SheetPanel calls Prepare on a press. Prepare asks the subclass for its rows, serializes
 * them at once and returns a closure that only sends the finished text.
 */
namespace LadleLane.Game.QekLevelEditor;

/// <summary>Replaces a table by rows made from the catalogue.</summary>
abstract class SheetExport(string caption, Func<string> tableName) : SheetPanel(caption, tableName)
{
    protected abstract IEnumerable<object> Rows(LE_WorldData.Restaurant restaurant);

    protected override Action<ISpreadsheet> Prepare()
    {
        // The spread runs the lazy query of Rows here, so a row that throws does so before the
        // loading view is up or a handler is attached.
        var batch = Utility.SerializeObject(new Wrapper { array = [.. Rows(Chosen)] });
        return sheets => sheets.CreateRows(batch, SheetName);
    }
}

/// <summary>Exports the rules of every shift.</summary>
sealed class SetLevelDataToSheet() : SheetExport("Export levels", GoogleSheetView.GetLevelDataSheetName)
{
    /// <summary>
    /// A row is the key when its sublevel equals its level's keyAt: with keyAt 2, just the row of
    /// sublevel 2 gets true.
    /// </summary>
    protected override IEnumerable<object> Rows(LE_WorldData.Restaurant restaurant) =>
        from shift in restaurant.AllShifts()
        select SheetLevelData.Of(shift.Level, shift.Sublevel, restaurant.GetLevel(shift.Level).keyAt == shift.Sublevel, shift.Data);
}

/// <summary>Exports the economy preview of every shift.</summary>
sealed class SetEconomyDataToSheet() : SheetExport("Export economy", GoogleSheetView.GetEconomySheetName)
{
    protected override IEnumerable<object> Rows(LE_WorldData.Restaurant restaurant) =>
        from shift in restaurant.AllShifts()
        select new SheetEconomyData(shift.Level, shift.Sublevel, shift.Data, new(restaurant, shift.Data));
}

/// <summary>Exports the kitchen's items.</summary>
sealed class SetUpgradeDataToSheet() : SheetExport("Export upgrades", GoogleSheetView.GetUpgradeDataSheetName)
{
    protected override IEnumerable<object> Rows(LE_WorldData.Restaurant restaurant) =>
        restaurant.upgradesData.upgradeDatas.Select(SheetUpgradeData.Of);
}
