using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Threading;

namespace LadleLane.Tests;

/// <summary>How the host misbehaves with a file: not having it, sending only its first half, or stalling halfway while it is set.</summary>
public enum Mishap { None, NotFound, Cut, Stall }

/// <summary>A static web host on this machine that can be made to misbehave. It starts with the packages of the build.</summary>
sealed class LoopbackHost : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly CancellationTokenSource closing = new();

    public LoopbackHost()
    {
        foreach (var file in Directory.GetFiles(PackageStore.BuildFolder())) Files[Path.GetFileName(file)] = File.ReadAllBytes(file);
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true) _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
        });
    }

    public string Address => $"http://{listener.LocalEndpoint}";

    public ConcurrentDictionary<string, byte[]> Files { get; } = [];

    /// <summary>What goes wrong with a file. A cut or a stall comes halfway through it.</summary>
    public ConcurrentDictionary<string, Mishap> Mishaps { get; } = [];

    public void Put(string name, string text) => Files[name] = Encoding.UTF8.GetBytes(text);

    /// <summary>Offers an archive, with a manifest entry that is true to it.</summary>
    public void PutPackage(string key, byte[] archive)
    {
        var manifest = PackageEntry.ReadManifest(Encoding.UTF8.GetString(Files[PackageEntry.ManifestName]));
        manifest[key] = PackageEntry.Of(new MemoryStream(archive));
        Put(PackageEntry.ManifestName, PackageEntry.WriteManifest(manifest));
        Files[PackageEntry.ArchiveName(key)] = archive;
    }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    async Task Answer(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        StreamReader request = new(stream);
        var name = (await request.ReadLineAsync())!.Split(' ')[1].TrimStart('/');
        while (await request.ReadLineAsync() is { Length: > 0 }) { }

        var found = Files.TryGetValue(name, out var body) && Mishaps.GetValueOrDefault(name) != Mishap.NotFound;
        body = found ? body! : [];
        var head = $"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        await stream.WriteAsync(body.AsMemory(..(body.Length / 2)));
        while (Mishaps.GetValueOrDefault(name) == Mishap.Stall) await Task.Delay(5, closing.Token);
        if (Mishaps.GetValueOrDefault(name) != Mishap.Cut) await stream.WriteAsync(body.AsMemory((body.Length / 2)..));
    }
}
