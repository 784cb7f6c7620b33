/*
 * Pools the sprites that fly over the HUD, so that repeated flights can reuse them. Init reads the
 * goal's sprite, then builds one pool for goal badges and one for each in-level booster; both
 * Spawn methods need it to have run. A flight is given a callback that hands it back to its own
 * pool.
 */
namespace LadleLane.Game;

/// <summary>Keeps and launches what flies across the HUD: goal badges and boosters.</summary>
public sealed class GameplayFxView : Component
{
    const int GoalFlights = 12, FlightsPerBooster = 4;

    readonly Dictionary<BoosterType, Pool<InGameBoostersAnimatiosn>> boosterFx = [];
    Pool<MainConstrainMoveAnimation> goalFx = null!;

    Sprite? goalBadge;

    public void Init()
    {
        SetGoalFx();
        PoolGoalFx();
        PoolBoosterFx();
    }

    public void SpawnGoalFx(Vector2 start, Vector2 end, Action onComplete) => goalFx.Spawn().PlayAnimation(start, end, onComplete);

    /// <summary>
    /// A type outside BoostersData.InLevel has no pool, and the lookup throws.
    /// </summary>
    public InGameBoostersAnimatiosn SpawnBoosterFx(BoosterType type, Vector2 start, Vector2 end, Action onHit) =>
        boosterFx[type].Spawn().Set(fx => fx.PlayAnimation(start, end, onHit));

    /// <summary>A coin, a dish or a like flies, as the shift's goal asks.</summary>
    void SetGoalFx() =>
        goalBadge = DataManager.Instance.commonSpriteData.GetLevelGoalSprite(GameplayManager.Current.levelData.goal);

    /// <summary>
    /// The inner lambda looks goalFx up when it is called, by which time the field is assigned.
    /// </summary>
    void PoolGoalFx() => goalFx = new(Node, GoalFlights, () => new(goalBadge, fx => goalFx.Recycle(fx)));

    void PoolBoosterFx()
    {
        foreach (var type in BoostersData.InLevel)
        {
            var sprite = DataManager.Instance.boostersData.GetBoosterInformation(type).sprite;
            boosterFx[type] = new(Node, FlightsPerBooster, () => new(sprite, fx => boosterFx[type].Recycle(fx)));
        }
    }
}
