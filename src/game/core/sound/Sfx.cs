namespace LadleLane.Game;

/// <summary>Moments with a sound of their own. Each is the audio item of the same name.</summary>
public enum Sfx { Win, Lose, Coin, Gem, Reward, Whoosh, Key, Gate, Upgrade, WheelTick, Booster, CustomerAngry, GoalReached }
