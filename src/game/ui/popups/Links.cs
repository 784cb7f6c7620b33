namespace LadleLane.Game;

/// <summary>The pages and the address that the settings name. One that is not set shows a short notice.</summary>
public static class Links
{
    const string PrivacyText =
        "Your progress, play statistics and crash reports are kept on this computer. Nothing about you is sent anywhere.";

    public static void OpenStorePage() =>
        Open(GameUpdateHandler.AppUrl, "This copy of the game has no store page. Thank you for playing!");

    public static void OpenPrivacyPage() => Open(Settings.Text("privacyUrl"), PrivacyText);

    public static void WriteTo(string address) =>
        Open(address == "" ? "" : $"mailto:{address}", "This copy of the game has no address to write to.");

    static void Open(string link, string noticeIfUnset)
    {
        if (link == "") CommonUIManger.Instance.noticeView.ShowView(noticeIfUnset);
        else Services.Device.OpenLink(link);
    }
}
