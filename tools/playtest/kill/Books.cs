using System.Text.Json.Nodes;

namespace LadleLane.Playtest;

/// <summary>One player's folder, and what its <see cref="Victim"/>s said they did there. After each kill the two must agree.</summary>
sealed class Books : IDisposable
{
    public const string Payment = "payment", Pack = "pack";
    public const IAPProductType GemPack = IAPProductType.SHOP_GEMS_1;
    public const BoosterType Booster = BoosterType.DoubleCoin;

    const int GemsInPack = 100;

    public static readonly Level[] Levels = [.. Enumerable.Range(6, 5).Select(level => new Level(1, 1, level))];
    public static readonly string[] Kitchens = ["W1R2", "W1R3", "W1R4"];

    readonly RunOptions options;
    readonly PlayerData opening;
    readonly Dictionary<string, (int Coins, int Gems)> wages = [];

    /// <summary>How often each payment, pack and shift is known to be on the disk.</summary>
    readonly Dictionary<string, int> kept = [];

    /// <summary>The one change that the kill may or may not have cut off.</summary>
    string? due;

    public Books(RunOptions options)
    {
        this.options = options with { DataDir = Directory.CreateTempSubdirectory("ladle-lane-").FullName };
        using var game = Driver.AtTitle($"{Levels[0]}", Equip, this.options.WithSetting("allPackagesInstalled", false));
        opening = DataManager.Instance.playerData;
    }

    public string Folder => options.DataDir!;

    /// <summary>Whether the kill left a half-written file or a half-made package behind.</summary>
    public bool WasCutMidWrite => Directory.GetFiles(Folder, "*.new").Length > 0 || PackagesFolder.GetDirectories(".*").Length > 0;

    static PlayerData Save => DataManager.Instance.playerData;

    DirectoryInfo PackagesFolder => Directory.CreateDirectory(Path.Combine(Folder, "packages"));

    public static string? StoredSave(string folder) =>
        (string?)JsonNode.Parse(File.ReadAllText(Path.Combine(folder, "preferences.json")))![PrefsKey.PlayerData];

    public void Note(string line)
    {
        var words = line.Split(' ');
        if (words is [Victim.Due, var what, ..]) due = what;
        if (words is [Victim.Due, var shift, var coins, var gems]) wages[shift] = (int.Parse(coins), int.Parse(gems));
        if (words is [Victim.Kept]) (kept[due!], due) = (kept.GetValueOrDefault(due!) + 1, null);
    }

    /// <summary>Starts the game again, and lists all that is lost, doubled or broken.</summary>
    public List<string> Audit()
    {
        using var game = Driver.Launch(options);
        List<string> problems = [.. BrokenPackages()];
        if (DataManager.Instance.Recovery != SaveRecovery.None || Directory.GetFiles(Folder, "*damaged*").Length > 0)
            problems.Add("The save was not whole.");

        // A purchase that the kill left open is delivered where it is sold.
        game.PlayToMap().Tap("OnGemClick").Wait(2);
        problems.AddRange(Discrepancies());

        foreach (var download in Kitchens.Select(Services.Packages.Download))
        {
            game.Until(() => download.IsDone);
            if (download.Error is { } error) problems.Add($"A download fails after the kill: {error.Message}");
        }
        problems.AddRange(BrokenPackages());
        foreach (var kitchen in PackagesFolder.GetDirectories("W?R?")) kitchen.Delete(recursive: true);
        return problems;
    }

    public void Dispose() => Directory.Delete(Folder, recursive: true);

    static void Equip(PlayerData save)
    {
        save.Gem = 1000;
        ShiftTrial.Equip(save, "all");
    }

    IEnumerable<string> Discrepancies()
    {
        var booster = DataManager.Instance.boostersData.GetBoosterInformation(Booster);
        var boosters = Save.GetBoosterData(Booster).quantity - opening.GetBoosterData(Booster).quantity;
        var found = Levels.SelectMany(level => Enumerable.Range(1, Save.GetSublevel(level) - 1).Select(shift => $"{level}-{shift}"))
            .ToDictionary(shift => shift, _ => 1);
        var earned = found.Keys.Select(wages.GetValueOrDefault).ToList();
        (found[Payment], found[Pack]) = (Save.stats.iapPurchased.Count, boosters / booster.purchaseQuantity);

        foreach (var what in found.Keys.Union(kept.Keys).ToList())
        {
            var (count, known) = (found.GetValueOrDefault(what), kept.GetValueOrDefault(what));
            if (count < known) yield return $"Lost: {what}.";
            if (count > known + (what == due ? 1 : 0)) yield return $"Doubled: {what}.";
            kept[what] = count;
        }
        due = null;

        var coins = opening.Coin + earned.Sum(wage => wage.Coins);
        var gems = opening.Gem + earned.Sum(wage => wage.Gems) + found[Payment] * GemsInPack - found[Pack] * booster.gemsAmountForPurchase;
        if ((Save.Coin, Save.Gem) != (coins, gems)) yield return $"{Save.Coin} coins and {Save.Gem} gems should be {coins} and {gems}.";
        if (Preferences.GetString(TestStore.OpenKey) != "") yield return "A purchase is paid for and never delivered.";
    }

    /// <summary>A package is either absent or the same, file for file, as the content it was packed from.</summary>
    IEnumerable<string> BrokenPackages() =>
        from package in PackagesFolder.GetDirectories("W?R?")
        let source = ContentFiles.PathOf($"packages/{package.Name}")
        from original in Directory.GetFiles(source, "*", SearchOption.AllDirectories)
        let copy = Path.Combine(package.FullName, Path.GetRelativePath(source, original))
        where !File.Exists(copy) || !File.ReadAllBytes(copy).SequenceEqual(File.ReadAllBytes(original))
        select $"{copy} is missing or cut short.";
}
