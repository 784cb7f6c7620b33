using System.Text.Json;

namespace LadleLane.Playtest;

/// <summary>What the remote values and the update announcements take for granted.</summary>
static class ServiceRules
{
    /// <summary>A remote value that is not valid falls back on its default, so the defaults have nothing to fall back on.</summary>
    [Rule]
    static IEnumerable<string> RemoteDefaultsAreValid()
    {
        foreach (var (key, fallback, receive) in FirebaseManager.Instance.remoteConfig.Receivers)
        {
            string? problem = null;
            try { receive(fallback); }
            catch (JsonException error) { problem = error.Message; }
            if (problem is not null) yield return $"remote-defaults.json {key}: {problem}";
        }
    }

    [Rule]
    static IEnumerable<string> AnUpdateHasABoosterToGive()
    {
        var packs = GameUpdateHandler.Instance.boosterDatas;
        if (packs.Count == 0 || packs.Exists(pack => pack.type == BoosterType.None || pack.quantity < 1))
            yield return "tuning/update-reward.json boosterDatas: needs at least one pack, each with a booster and a quantity.";
    }
}
