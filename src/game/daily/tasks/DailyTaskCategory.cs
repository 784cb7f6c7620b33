namespace LadleLane.Game;

/// <summary>What a daily task counts. It is stored as its number.</summary>
public enum DailyTaskCategory
{
    SERVE_CUSTOMER, EARN_COMBO_COINS, EARN_COINS, USE_LOLLIPOP, COLLECT_KEYS, COLLECT_SMILES, USE_BOOSTER,
    SPEND_COINS, EARN_TIPS_COINS, SERVE_DISHES, COLLECT_GEMS, WIN_LEVEL, PLAY_LEVEL, COMBO_COUNT,
}
