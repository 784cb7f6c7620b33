namespace LadleLane.Playtest;

/// <summary>How a shift went.</summary>
public sealed record ShiftResult(string shift, bool won, int goal, int goalValue, int coins, int dishes, int likes, int seconds)
{
    /// <summary>Lets the bot play the shift that is loading or running.</summary>
    public static ShiftResult Play(Driver game)
    {
        var start = game.FrameCount;
        game.Autoplay();
        var play = GameplayManager.Current;
        // A broken rule freezes the game, and loses the shift even when its goal has been reached.
        var won = play.IsWon() && GameTime.Scale > 0;
        return new($"{play.levelDetail.level}-{play.levelDetail.sublevel}", won, play.goal, play.levelData.goalValue,
            play.coin, play.dish, play.like, (int)((game.FrameCount - start) * GameTime.Step));
    }
}

/// <summary>Tries single shifts, for whoever designs a kitchen or a level.</summary>
public static class ShiftTrial
{
    /// <summary>Plays a shift ("1-2-3-1") with upgrades that are "none", "all", or a list such as "pan=2,plate=1".</summary>
    public static ShiftResult Run(string shift, string upgrades, RunOptions options, string? picture = null)
    {
        using var game = Driver.InShift(shift, save => Equip(save, upgrades), options);
        var result = ShiftResult.Play(game);
        if (picture is not null) game.Shot(picture);
        return result;
    }

    public static void Equip(PlayerData save, string upgrades)
    {
        var listed = upgrades is "none" or "all" ? [] : upgrades.Split(',').Select(entry => entry.Split('=')).ToDictionary(
            pair => pair[0], pair => pair is [_, var step] ? int.Parse(step) : throw new FormatException("Write an upgrade as pan=2."));
        foreach (var item in Content.Load<UpgradesData>(UpgradesData.FileOf(save.level)).upgradeDatas)
        {
            var step = upgrades == "all" ? item.GetUpgradeCount() - 1 : listed.GetValueOrDefault(item.upgradeId);
            save.SetUpgradeLevel(save.level, item.upgradeId, step);
        }
    }
}
