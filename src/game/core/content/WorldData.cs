/*
 * Finds worlds and restaurants by number, and turns a level's position into one running number and
 * back. Counts are summed from levelCount whenever they are asked for, so no total has to be kept
 * in step with the lists. The order of the lists is the playing order: GetLevelInGlobe adds up
 * what lies before a level, and GetLevelFromLevelInGlobe walks AllLevels to undo that, so the two
 * must keep to the same order.
 */
namespace LadleLane.Game;

/// <summary>The catalogue of worlds and restaurants. Numbers count from 1; only the two availability queries take indices.</summary>
public sealed class WorldData
{
    public List<World> worlds = [];

    public World GetWorld(int world) => worlds[world - 1];

    public string GetWorldName(int world) => GetWorld(world).name;

    public float GetWorldDownloadSize(int world) => GetWorld(world).downloadSize;

    public string GetRestaurantName(int world, int restaurant) => GetWorld(world).GetRestaurant(restaurant).name;

    public float GetRestaurantDownloadSize(int world, int restaurant) => GetWorld(world).GetRestaurant(restaurant).downloadSize;

    public bool IsWorldAvailable(int worldIndex) => worldIndex < worlds.Count && worlds[worldIndex].isAvailable;

    /// <summary>
    /// Reads the restaurant's own flag and not its world's, so it can be true while
    /// IsWorldAvailable is false. An index past the end of either list gives false.
    /// </summary>
    public bool IsRestaurantAvailable(int worldIndex, int restaurantIndex) =>
        worldIndex < worlds.Count && worlds[worldIndex].restaurants is var restaurants
        && restaurantIndex < restaurants.Count && restaurants[restaurantIndex].isAvailable;

    /// <summary>
    /// With restaurants of 10, 12 and 8 levels, level 3 of restaurant 2 is 10 + 3 = 13. For
    /// restaurant 1 the sum takes no restaurants and adds 0.
    /// </summary>
    public int GetLevelInWorld(Level level) => GetWorld(level.world).GetLevelCount(level.restaurant - 1) + level.level;

    /// <summary>
    /// With one world of 30 levels before it, level 13 of world 2 is 30 + 13 = 43.
    /// </summary>
    public int GetLevelInGlobe(Level level) => worlds.Take(level.world - 1).Sum(world => world.GetLevelCount()) + GetLevelInWorld(level);

    public int GetTotalLevel() => worlds.Sum(world => world.GetLevelCount());

    public int GetTotalLevelOfWorld(int world) => world > worlds.Count ? 0 : GetWorld(world).GetLevelCount();

    public bool IsLevelInGlobeValid(int levelInGlobe) => levelInGlobe > 0 && levelInGlobe <= GetTotalLevel();

    /// <summary>
    /// A number below 1 or above GetTotalLevel gets the default value and no exception.
    /// </summary>
    public Level? GetLevelFromLevelInGlobe(int levelInGlobe) => AllLevels().ElementAtOrDefault(levelInGlobe - 1);

    /// <summary>Every position of the game, in playing order.</summary>
    public IEnumerable<Level> AllLevels() =>
        from world in worlds.Index()
        from restaurant in world.Item.restaurants.Index()
        from level in Enumerable.Range(1, restaurant.Item.levelCount)
        select new Level(world.Index + 1, restaurant.Index + 1, level);

    /// <summary>One world of the catalogue.</summary>
    public sealed class World
    {
        public string name = "";
        /// <summary>
        /// Lookups go by the position in the list and do not read this number.
        /// </summary>
        public int world;
        public Sprite? worldSelectionSprite;
        public bool isAvailable;

        /// <summary>Megabytes still to download.</summary>
        public float downloadSize;

        public List<Restaurant> restaurants = [];

        public Restaurant GetRestaurant(int restaurant) => restaurants[restaurant - 1];

        public int GetLevelCount() => GetLevelCount(restaurants.Count);

        /// <summary>The levels of its first so many restaurants.</summary>
        public int GetLevelCount(int restaurant) => restaurants.Take(restaurant).Sum(each => each.levelCount);
    }

    /// <summary>One restaurant of the catalogue.</summary>
    public sealed class Restaurant
    {
        public string name = "";
        public int restaurant;
        public int levelCount;
        public bool isAvailable;

        /// <summary>Megabytes still to download.</summary>
        public float downloadSize;
    }
}
