namespace LadleLane.Playtest;

/// <summary>Lets the bot play a whole shift.</summary>
public static class Autoplayer
{
    const float SecondsToStart = 60, LongestShiftSeconds = 600;

    /// <summary>Waits for the shift to start, and plays it, tutorials included, until play stops: won, lost or for an offer.</summary>
    public static Driver Autoplay(this Driver game)
    {
        var bot = new Bot(game);
        PlayUntil(() => Bot.CanPlay, SecondsToStart, "start");
        PlayUntil(() => GameplayManager.Instance is null or { state: GameplayState.Over }, LongestShiftSeconds, "end");
        return game;

        void PlayUntil(Func<bool> isDone, float seconds, string what)
        {
            for (var last = game.FrameCount + seconds / GameTime.Step; !isDone();)
            {
                if (game.FrameCount > last)
                    throw new PlaytestException($"The shift did not {what} in {seconds} s. Showing: {Sight.Summary()}");
                if (Pupil.Step(game)) continue;
                bot.Step();
            }
        }
    }
}
