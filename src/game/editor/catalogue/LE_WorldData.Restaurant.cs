/*
 * Gathers one restaurant's recipes, upgrades, dish models and levels, and answers questions about
 * prices and unlocking. Load reads them all up front, so a hole such as a missing FoodPool stops
 * it there. A price or unlock question goes from a dish to its ingredients, from each ingredient
 * through upgradeIngredientMapping to a kitchen item, and from that item to its entry in
 * upgradesData.
 */
namespace LadleLane.Game.QekLevelEditor;

partial class LE_WorldData
{
    /// <summary>One restaurant. A query that meets a hole in its content throws an <see cref="EditorException"/> that names it.</summary>
    public sealed class Restaurant
    {
        public required FoodData foodData;
        public required UpgradesData upgradesData;
        public required FoodPool foodPool;
        public List<LevelDetail> levelDetails = [];
        public List<UpgradeIngredientMapping> upgradeIngredientMapping = [];

        public static Restaurant Load(int world, int restaurant, int levelCount)
        {
            var key = PackageKey.Of(world, restaurant);
            var kitchen = Content.Load<RestaurantAsset>($"{key}/restaurant.json").prefabRestaurant;
            // The display order set below goes into these same recipes, which later sorting reads.
            // One dish with a number other than 0 is enough to leave the book as written.
            var foods = kitchen.foodData.foods;

            // A recipe book that numbers none of its dishes lists them in the order in which it is written.
            if (foods.TrueForAll(food => food.displayOrder == 0)) foods.ForEach(food => food.displayOrder = foods.IndexOf(food));
            return new()
            {
                foodData = kitchen.foodData,
                upgradesData = Content.Load<UpgradesData>(UpgradesData.FileOf(new(world, restaurant, 1))),
                foodPool = kitchen.Node.FindAll<FoodPool>().FirstOrDefault() ?? throw new EditorException($"{key} has no FoodPool."),
                levelDetails = [.. Enumerable.Range(1, levelCount).Select(level => LoadLevel(new(world, restaurant, level)))],
                upgradeIngredientMapping = UpgradeIngredientMapping.Of(kitchen.Node),
            };
        }

        public LevelDetail GetLevel(int level) => levelDetails.Entry(level, "level");

        /// <summary>
        /// Hands out the catalogue's own object, so a change to it shows in later queries.
        /// </summary>
        public LevelData GetSublevel(int level, int sublevel) => GetLevel(level).subLevels.Entry(sublevel, "shift");

        /// <summary>Every shift, in playing order.</summary>
        public IEnumerable<(int Level, int Sublevel, LevelData Data)> AllShifts() =>
            from level in Enumerable.Range(1, levelDetails.Count)
            from sublevel in Enumerable.Range(1, LevelDetail.ShiftCount)
            select (level, sublevel, GetSublevel(level, sublevel));

        /// <summary>
        /// Gives null for an unknown id, for callers that can do without a recipe; RecipeOf throws
        /// instead.
        /// </summary>
        public Food? GetFood(string id) => foodData.GetFood(id);

        public Food RecipeOf(string id) => GetFood(id) ?? throw new EditorException($"The restaurant has no recipe \"{id}\".");

        public UpgradeData ItemOf(UpgradeIngredientMapping row) => upgradesData.GetUpgradeData(row.upgradeId.id)
            ?? throw new EditorException($"The upgrades have no item \"{row.upgradeId.id}\", which prices \"{row.ingredient}\".");

        /// <summary>
        /// An ingredient unlocks together with the item that prices it, and the unlocking level
        /// itself counts: with unlockAt 5, level 4 is too early and level 5 is enough.
        /// </summary>
        public bool IsIngredientUnlocked(Ingredient ingredient, int level) => level >= ItemOf(RowOf(ingredient)).unlockAt;

        /// <summary>
        /// One locked ingredient locks the dish. A dish without ingredients passes at any level.
        /// </summary>
        public bool IsFoodUnlocked(Food food, int level) => food.ingredients.TrueForAll(each => IsIngredientUnlocked(each, level));

        /// <summary>
        /// Starts from the pool and not from the recipe book, so a dish without a model is not
        /// offered. Dishes with equal display order keep their order in the pool.
        /// </summary>
        public List<Food> GetUnlockedFoods(int level) =>
            [.. foodPool.items.Select(item => item.food).Where(food => IsFoodUnlocked(food, level)).OrderBy(food => food.displayOrder)];

        /// <summary>
        /// Ids without a recipe go last, in the order given, instead of throwing; duplicates are
        /// kept.
        /// </summary>
        public List<string> InDisplayOrder(IEnumerable<string> ids) => [.. ids.OrderBy(id => GetFood(id)?.displayOrder ?? int.MaxValue)];

        /// <summary>
        /// Upgrade levels count from 1 and prices from index 0. With three steps, level 2 reads
        /// index 1, while level 5 is held to 3 and reads index 2. An item with no steps, no price
        /// upgrade or fewer prices than steps throws.
        /// </summary>
        public int GetIngredientCost(Ingredient ingredient, int upgradeLevel)
        {
            var item = ItemOf(RowOf(ingredient));
            var steps = item.GetUpgradeCount();
            return steps > 0 && item.GetUpgrade(UpgradeType.Price) is { } prices && prices.GetCount() >= steps
                ? prices.GetValue(Math.Clamp(upgradeLevel, 1, steps) - 1)
                : throw new EditorException($"The item \"{item.upgradeId}\" needs a PriceUpgrade with a value for each of its steps.");
        }

        public int GetFoodCostUsingUpgradeLevel(string foodId, int upgradeLevel) =>
            RecipeOf(foodId).ingredients.Sum(each => GetIngredientCost(each, upgradeLevel));

        /// <summary>
        /// Each ingredient is priced at its own row's custom level, so one dish can mix levels. The
        /// level is read on each call.
        /// </summary>
        public int GetFoodCostUsingCustomUpgradeLevel(string foodId) =>
            RecipeOf(foodId).ingredients.Sum(each => GetIngredientCost(each, RowOf(each).customUpgradeLevel));

        public bool HasModel(string foodId) => foodPool.items.Exists(item => item.food.id == foodId);

        /// <summary>A new model of a dish, in no scene. It draws as one piece, at the order of whatever it is put under.</summary>
        public Node SpawnFood(string foodId)
        {
            var item = foodPool.GetItem(RecipeOf(foodId)) ?? throw new EditorException($"The dish \"{foodId}\" has no model.");
            // Only the copy is reset and scaled; changing the prefab itself would affect later
            // models.
            var model = item.prefab.Copy();
            (model.Position, model.Scale, model.Order, model.IsSortingGroup) = (default, new(item.scale), null, true);
            return model;
        }

        static LevelDetail LoadLevel(Level level) => Content.Load<LevelDetail>(LevelDetail.FileOf(level));

        /// <summary>
        /// Prices and unlock levels both depend on this row, so an ingredient without one fails
        /// either question here.
        /// </summary>
        UpgradeIngredientMapping RowOf(Ingredient ingredient) => upgradeIngredientMapping.Find(row => row.ingredient == ingredient)
            ?? throw new EditorException($"Nothing in the kitchen applies a price upgrade to \"{ingredient}\".");
    }
}
