namespace LadleLane.Playtest;

/// <summary>What the killed game keeps doing.</summary>
enum Errand { Earn, Buy, Download }

/// <summary>
/// The game in the process that gets killed. It repeats one errand by real taps, and prints "due" and what for just before each change
/// to the save, and "kept" once it has seen that change on the disk.
/// </summary>
sealed class Victim(Driver game)
{
    public const string Due = "due", Kept = "kept", Idle = "idle";

    static PlayerData Save => DataManager.Instance.playerData;

    public void Run(Errand errand)
    {
        for (var round = 0; round < Books.Kitchens.Length; round++)
        {
            game.PlayToMap();
            if (errand == Errand.Earn) Earn();
            else if (errand == Errand.Buy) Buy();
            else Download(restaurant: round + 2);
            game.Relaunch();
        }
        Console.WriteLine(Idle);
        Console.ReadLine();
    }

    void Earn()
    {
        var level = Books.Levels.First(level => Save.GetSublevel(level) <= LevelDetail.ShiftCount);
        var (shift, before) = ($"{level}-{Save.GetSublevel(level)}", Save.Coin);
        game.Tap($"Level-{level}").Tap("LevelPopUpView/OnPlay").UntilScene(SceneType.GamePlay);
        var play = GameplayManager.Current;
        EventManager.onCoinChange += _ => Console.WriteLine($"{Due} {shift} {play.coin} {play.GemsForWinning}");
        game.Autoplay();
        if (Save.Coin != before) ConfirmKept();
    }

    void Buy()
    {
        game.Tap(game.GoToSellerOf(Books.GemPack)).Until("StoreSheet/OnBuy");
        var bought = Save.stats.iapPurchased.Count;
        Console.WriteLine($"{Due} {Books.Payment}");
        game.Tap("StoreSheet/OnBuy").Until(() => Save.stats.iapPurchased.Count > bought, "the gems");
        ConfirmKept();

        game.Relaunch().PlayToMap().Tap("OnGemClick").Tap("Tab-BOOSTER").Until($"{Books.Booster}/OnBuyClick");
        Console.WriteLine($"{Due} {Books.Pack}");
        game.Tap($"{Books.Booster}/OnBuyClick");
        ConfirmKept();
    }

    void Download(int restaurant)
    {
        void Announce()
        {
            if (AssetManager.Instance.downloader.downloadStatus != AssetDownloadStatus.Downloading) return;
            game.FrameEnded -= Announce;
            Console.WriteLine($"{Due} download");
        }

        game.FrameEnded += Announce;
        game.Tap($"Restaurant-1-{restaurant}").Until(() => DownloadUIHandler.Instance.downloadStatus == DownloadStatus.Downloaded);
    }

    /// <summary>No frame runs meanwhile: the game must need none to get a change onto the disk.</summary>
    void ConfirmKept()
    {
        while (Books.StoredSave(game.DataDir) != RecordJson.Write(Save)) System.Threading.Thread.Sleep(1);
        Console.WriteLine(Kept);
    }
}
