using System.ComponentModel;
using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;

namespace LadleLane.Platform;

/// <summary>What the game may ask of the machine it runs on.</summary>
public interface IDevice
{
    /// <summary>The installed version, such as "1.0.0".</summary>
    string AppVersion { get; }

    /// <summary>Random, and the same for as long as the player's folder lasts.</summary>
    string UniqueId { get; }

    /// <summary>The two-letter country of the system's locale, or null when it names none.</summary>
    string? Country { get; }

    /// <summary>Whether any network is connected. It says nothing about the internet behind it.</summary>
    bool HasNetwork { get; }

    /// <summary>Asks the window to keep the screen from sleeping.</summary>
    bool KeepScreenAwake { get; set; }

    /// <summary>Raised for each link that is opened, also when there is no desktop to open it on.</summary>
    event Action<Uri>? LinkOpened;

    /// <summary>Opens a web or mail link in the player's own program. Any other kind of link is refused.</summary>
    void OpenLink(string link);
}

/// <summary>A desktop computer.</summary>
sealed class LocalDevice : IDevice
{
    const int Unknown = 0, Offline = 1, Online = 2;

    /// <summary>How long the network's answer is trusted, in milliseconds.</summary>
    const long FreshFor = 10_000;

    readonly string idFile;
    readonly bool headless;
    int network, asking;
    long askedAt;

    public LocalDevice(string idFile, bool headless)
    {
        (this.idFile, this.headless) = (idFile, headless);
        AskAside();
    }

    public event Action<Uri>? LinkOpened;

    public string AppVersion =>
        Settings.Text("appVersion") is { Length: > 0 } set ? set : typeof(Engine).Assembly.GetName().Version!.ToString(3);

    public string UniqueId => field ??= ReadOrMakeId();

    public string? Country =>
        CultureInfo.CurrentCulture.Name.Split('-').Skip(1).FirstOrDefault(part => part.Length == 2)?.ToUpperInvariant();

    public bool HasNetwork
    {
        get
        {
            // Asking the system takes milliseconds, too long for the frame of a press, so the answer is kept and renewed aside.
            var known = Volatile.Read(ref network);
            if (known == Unknown) Volatile.Write(ref network, known = ReadNetwork());
            else if (Environment.TickCount64 - Volatile.Read(ref askedAt) > FreshFor) AskAside();
            return known == Online;
        }
    }

    public bool KeepScreenAwake { get; set; }

    public void OpenLink(string link)
    {
        // The shell would as happily run a program as open a page.
        if (!Uri.TryCreate(link, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https" or "mailto"))
        {
            Log.Warning($"Not a web or mail link: {link}");
            return;
        }
        LinkOpened?.Invoke(address);
        if (headless) return;
        try { Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose(); }
        catch (Win32Exception error) { Log.Warning($"Nothing opens {address}: {error.Message}"); }
    }

    void AskAside()
    {
        if (Interlocked.Exchange(ref asking, 1) == 1) return;
        Volatile.Write(ref askedAt, Environment.TickCount64);
        ThreadPool.QueueUserWorkItem(_ =>
        {
            Volatile.Write(ref network, ReadNetwork());
            Volatile.Write(ref asking, 0);
        });
    }

    static int ReadNetwork()
    {
        try { return NetworkInterface.GetIsNetworkAvailable() ? Online : Offline; }
        catch (NetworkInformationException) { return Offline; }
    }

    string ReadOrMakeId()
    {
        var stored = "";
        if (File.Exists(idFile) && Disk.Try(() => stored = File.ReadAllText(idFile)) && Guid.TryParse(stored, out var known))
            return known.ToString("N");
        var id = Guid.NewGuid().ToString("N");
        Disk.Try(() => Disk.Replace(idFile, id));
        return id;
    }
}
