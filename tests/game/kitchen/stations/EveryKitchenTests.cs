namespace LadleLane.Tests;

/// <summary>The shipped kitchens, in the hands of someone who taps without thinking.</summary>
public sealed class EveryKitchenTests
{
    const int WildTaps = 400, TapsToClear = 5000;

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(Kitchens.LastStep, false)]
    public void Wild_tapping_leaves_nothing_that_cannot_be_seen_or_cleared(int step, bool burnProof)
    {
        foreach (var level in Kitchens.All())
        {
            // Drinks cannot be thrown away, so passers-by keep asking for whatever is served just as it comes.
            var shift = BurgerHatch.Shift(customers: 9999, shift => (shift.initCustomers, shift.customerPatient) = (4, 8));
            using var game = Kitchens.Open(level, step, shift, menu => menu.Where(dish => dish.ingredients is [_]).Chunk(1));
            if (burnProof) GameManager.Instance.preBoosters.Add(BoosterType.BurnProof);
            var (areas, stations, dice) = (Kitchens.TapAreas, Restaurant.Current.items, new Random(step));

            for (var tap = 0; tap < WildTaps; tap++) TapSomething();

            // Clearing may take several steps, such as a pancake for the bacon to go on. Only a dead end outlasts so many tries.
            var neverClear = stations.FindAll(IsOccupied);
            game.FrameEnded += () => neverClear.RemoveAll(station => !IsOccupied(station));
            for (var tap = 0; tap < TapsToClear && neverClear.Count > 0; tap++) TapSomething();
            Assert.Empty(neverClear.Select(station => $"{level}: {station.Node.Path}"));

            void TapSomething()
            {
                var area = Sight.AreaOf(areas[dice.Next(areas.Count)]);
                var point = area.Min + area.Size * new Vector2(dice.NextSingle(), dice.NextSingle());
                if (dice.Next(3) == 0) game.Tap(point);
                game.Tap(point).Wait(0.2f);
                foreach (var vessel in stations.OfType<Vessel>().Where(vessel => vessel is { ingredients.Count: > 0, food: null }))
                    Assert.Fail($"{level}: {vessel.Node.Path} hides {string.Join(", ", vessel.ingredients)}, which is no recipe.");
            }
        }
    }

    static bool IsOccupied(Item station) => station switch
    {
        CookableMultiIngredientsHolder board => board.ingredients.Count > 1,
        // A tray is emptied from its first place, which is soon refilled, so that one stands for the others.
        IngredientHolder holder when holder.Node.FindAbove<ServeFromHolderGroup>() is { } tray =>
            tray.ingredientHolderGroup.ingredientHolders[0].ingredients.Count > 0,
        Vessel vessel => vessel.ingredients.Count > 0,
        CookingTool tool => tool.state != CookingToolState.Empty,
        Dispenser machine => machine.state == DispenserState.Busy,
        _ => false,
    };
}
