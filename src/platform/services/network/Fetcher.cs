namespace LadleLane.Platform;

/// <summary>Reads from a file or a web address off the game's thread, and gives up on a source that falls silent.</summary>
sealed class Fetcher(TimeSpan patience) : IDisposable
{
    const int MaxDocumentBytes = 1 << 20;

    readonly CancellationTokenSource closing = new();
    readonly CountdownEvent running = new(1);
    readonly Lazy<HttpClient> http = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>Turns a setting into an address: an http(s) one as it stands, anything else as a path from the given folder.</summary>
    public static string Resolve(string setting, string folder) => IsWeb(setting) ? setting : Path.GetFullPath(setting, folder);

    /// <summary>Starts work that <see cref="Dispose"/> will cut short and wait for.</summary>
    public Operation<T> Run<T>(Func<Operation, Task<T>> work, Action<Operation<T>>? then = null)
    {
        running.AddCount();
        return Workers.RunAsync(async operation =>
        {
            try { return await work(operation); }
            finally { running.Signal(); }
        }, then);
    }

    /// <summary>Ends well when the address answers without an error. The body is not read.</summary>
    public async Task Reach(string address)
    {
        using var silence = Watch();
        using var response = await Get(address, silence.Token);
    }

    /// <summary>The whole of a small text.</summary>
    public async Task<string> ReadText(string address)
    {
        using MemoryStream bytes = new();
        await Copy(address, bytes, MaxDocumentBytes);
        bytes.Position = 0;
        return await new StreamReader(bytes).ReadToEndAsync();
    }

    public async Task Copy(string address, Stream target, long maxBytes, Action<long>? copied = null)
    {
        using var silence = Watch();
        using var response = IsWeb(address) ? await Get(address, silence.Token) : null;
        await using var source = response is null ? File.OpenRead(address) : await response.Content.ReadAsStreamAsync(silence.Token);
        var buffer = new byte[1 << 14];
        long total = 0;
        while (await source.ReadAsync(buffer, silence.Token) is > 0 and var count)
        {
            if ((total += count) > maxBytes) throw new InvalidDataException($"{address} is larger than {maxBytes} bytes.");
            target.Write(buffer, 0, count);
            copied?.Invoke(total);
            silence.CancelAfter(patience);
        }
    }

    public void Dispose()
    {
        closing.Cancel();
        running.Signal();
        running.Wait();
        if (http.IsValueCreated) http.Value.Dispose();
    }

    static bool IsWeb(string address) => Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    CancellationTokenSource Watch()
    {
        var silence = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        silence.CancelAfter(patience);
        return silence;
    }

    async Task<HttpResponseMessage> Get(string address, CancellationToken silence)
    {
        var response = await http.Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence);
        if (response.IsSuccessStatusCode) return response;
        using (response) throw new HttpRequestException($"{address} answered {(int)response.StatusCode}.");
    }
}
