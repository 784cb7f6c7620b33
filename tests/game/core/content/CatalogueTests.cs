/*
 * Checks the rules and arithmetic of the catalogue directly, without launching a game through
 * Driver. Ingredient rules are table rows in which one-letter names stand for shared ingredients,
 * and Of turns such a string into a list. The other tests build a small catalogue, send a level
 * through a file and back, or fix the clock so that stamps have exact distances.
 */
namespace LadleLane.Tests;

/// <summary>The catalogue's types: recipes, level numbers, shifts and day stamps.</summary>
public sealed class CatalogueTests : EngineFixture
{
    static readonly Ingredient A = new() { name = "a" }, B = new() { name = "b" }, C = new() { name = "c" };

    /// <summary>
    /// In the "max" row the dish aab already holds its two of a, has room for a second b, and c is
    /// refused because it is not listed. In the "must" rows only c is filtered, so a and b pass
    /// whether or not the condition is met.
    /// </summary>
    public static TheoryData<string, IngredientAddConstraint, string, string> Rules => new()
    {
        // The dish so far, and which of a, b and c may join it.
        { "eligible", new Eligible { filter = [A, B] }, "", "ab" },
        { "same", new SameNotAllowed(), "a", "bc" },
        { "max", new MaxCountAllowed { maxIngridentCountDatas =
            [new() { ingredient = A, maxCount = 2 }, new() { ingredient = B, maxCount = 2 }] }, "aab", "b" },
        { "must, unmet", new MustContain { filter = [C], mustRequired = A }, "b", "ab" },
        { "must, met", new MustContain { filter = [C], mustRequired = A }, "a", "abc" },
        { "must not", new MustNotContain { filter = [C], mustNotRequired = A }, "a", "ab" },
        { "one of", new MustContainOneOfFollowing { filter = [C], mustRequiredOneOfFollowing = [A, B] }, "b", "abc" },
        { "two of, unmet", new MustContainTwoOfFollowing { filter = [C], mustContainTwoOfFollowing = [new() { ingredients = [A, B] }] },
            "a", "ab" },
        { "two of, met", new MustContainTwoOfFollowing { filter = [C], mustContainTwoOfFollowing = [new() { ingredients = [A, B] }] }, "ba",
            "abc" },
        { "the other form", new MustContainAll(), "", "" },
    };

    [Theory]
    [MemberData(nameof(Rules))]
    public void Rules_let_in_what_they_should(string name, IngredientAddConstraint rule, string dish, string allowed) =>
        Assert.Equal((name, allowed), (name, string.Concat(Of("abc").Where(each => rule.CanAdd(each, Of(dish))))));

    [Theory]
    [InlineData("aba", "baa", true)]
    [InlineData("aab", "abb", false)]
    [InlineData("ab", "abb", false)]
    public void A_recipe_is_its_ingredients_in_any_order(string first, string second, bool same) =>
        Assert.Equal(same, Food.IsSame(Of(first), Of(second)));

    [Fact]
    public void Levels_are_numbered_through_the_whole_game_and_back()
    {
        var catalogue = new WorldData
        {
            worlds = [new() { restaurants = [new() { levelCount = 20 }, new() { levelCount = 25 }] },
                new() { restaurants = [new() { levelCount = 30 }] }],
        };

        // 1-2-5 comes after the 20 levels of the first restaurant, so it is 25 in its world. 2-1-3
        // is third in its own world, and 20 + 25 + 3 = 48 in the whole game. There are 75 levels
        // in all, so 0 and 76 lie just outside and give null.
        Assert.Equal((25, 3, 48),
            (catalogue.GetLevelInWorld(new(1, 2, 5)), catalogue.GetLevelInWorld(new(2, 1, 3)), catalogue.GetLevelInGlobe(new(2, 1, 3))));
        Assert.All(Enumerable.Range(1, 75), n => Assert.Equal(n, catalogue.GetLevelInGlobe(catalogue.GetLevelFromLevelInGlobe(n)!)));
        Assert.All([0, 76], n => Assert.Null(catalogue.GetLevelFromLevelInGlobe(n)));
    }

    [Fact]
    public void A_copied_shift_written_as_a_level_reads_back_the_same()
    {
        var level = Content.Load<LevelDetail>("W1/levels/1-1-10.json");
        var copy = new LevelData();
        LevelData.Copy(level.subLevels[2], copy);
        // Emptying the source's list after the copy shows whether the two share it: a shared list
        // would be empty in the copy too, and the texts would differ.
        level.subLevels[2].orders[0].ids.Clear();
        level.subLevels[2] = copy;
        File.WriteAllText(Path.Combine(DataDir, "level.json"), Content.ToText(level));
        // This is loaded afresh because level was changed above, and before PackageFolder is
        // redirected, since from then on any package name leads to DataDir.
        var original = Content.Load<LevelDetail>("W1/levels/1-1-10.json");

        ContentFiles.PackageFolder = _ => DataDir;
        Assert.Equal(Utility.SerializeObject(original), Utility.SerializeObject(Content.Load<LevelDetail>("T/level.json")));
    }

    [Fact]
    public void Stamps_count_calendar_days_and_distance_either_way_and_rubbish_reads_as_never()
    {
        // At one minute past midnight, 120 seconds ago is 23:59 the day before and counts as one
        // day, while 30 seconds ago is still today. Of 60 seconds, 90 past leave -30, and a stamp
        // 10 seconds ahead leaves 50 because its distance is taken without sign.
        DeviceClock.Source = new FixedClock(new(2027, 3, 1, 0, 1, 0));
        static string Stamp(int seconds) => TimeHandler.SerializeDate(DeviceClock.Now.AddSeconds(seconds));

        Assert.Equal((1, 0), (TimeHandler.GetDayDifference(Stamp(-120)), TimeHandler.GetDayDifference(Stamp(-30))));
        Assert.Equal((-30, 50), (TimeHandler.GetRemainingSeconds(60, Stamp(-90)), TimeHandler.GetRemainingSeconds(60, Stamp(10))));
        // The last text fits a long but is beyond the ticks a DateTime can hold, so parsing the
        // number is not enough to accept it.
        Assert.All(["", "soon", "-5", "9223372036854775807"],
            text => Assert.Equal("630822816000000000", TimeHandler.SerializeDate(TimeHandler.DeserializeDate(text))));
    }

    /// <summary>
    /// Any letter but a and b becomes C, and an empty string gives an empty dish.
    /// </summary>
    static List<Ingredient> Of(string names) => [.. names.Select(name => name == 'a' ? A : name == 'b' ? B : C)];

    /// <summary>A clock that always says the same moment, in universal time.</summary>
    sealed class FixedClock(DateTime now) : TimeProvider
    {
        /// <summary>
        /// With the local zone fixed to UTC, the calendar day does not depend on the machine that
        /// runs the test.
        /// </summary>
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

        public override DateTimeOffset GetUtcNow() => new(now, TimeSpan.Zero);
    }
}
