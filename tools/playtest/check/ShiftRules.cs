/*
 * Checks the price tables of the three continue offers and the drawing layers of every customer.
 * Each table is loaded once and read row by row, while the customers are crossed with the list of
 * layer names, so each finding names one row or one missing layer.
 */
namespace LadleLane.Playtest;

/// <summary>What the continue offers and the customers' looks take for granted.</summary>
static class ShiftRules
{
    static readonly string[] PuppetLayers =
        ["body", "head", "arm-left", "arm-right", "face-smile", "face-normal", "face-angry", "face-cheer", "face-blink"];

    [Rule]
    static IEnumerable<string> EveryOfferHasSoundPrices()
    {
        var prices = RevivePrices.Load();
        (string, ReviveDataSO)[] tables =
        [
            (nameof(prices.addMoreCustomer), prices.addMoreCustomer),
            (nameof(prices.addMoreTime), prices.addMoreTime),
            (nameof(prices.secondChance), prices.secondChance),
        ];
        foreach (var (name, table) in tables)
        {
            // An empty table is reported here because the loop below would pass over it in
            // silence.
            if (table.reviveData.Count == 0) yield return $"{RevivePrices.File} {name}: needs at least one price";
            foreach (var (i, row) in table.reviveData.Index())
            {
                if (row.gemsAmount <= 0) yield return $"{RevivePrices.File} {name}[{i}]: the price must be above 0";
                // Only a row that names a booster needs a quantity; with BoosterType.None any
                // quantity passes.
                if (row.booster != BoosterType.None && row.boosterQuantity <= 0)
                    yield return $"{RevivePrices.File} {name}[{i}]: the bonus is empty";
            }
        }
    }

    [Rule]
    static IEnumerable<string> EveryCustomerHasAllItsFaces() =>
        from look in DataManager.Instance.customerCharactersData.characters
        from layer in PuppetLayers
        where !look.Layers.Contains(layer)
        select $"art/{look}.svg: no group \"{layer}\"";
}
