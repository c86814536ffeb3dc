using System.Net.Http;
using Engine.Core;
using Engine.Hosting;
using Engine.Routines;

namespace ADInsideUI_UI;

/// <summary>
/// One GET of the banner, with a time-out and a byte limit. The transfer runs in the background;
/// a routine yields the request and reads the result on the main thread. A failure never throws:
/// it ends the request without <see cref="Bytes"/> and with an <see cref="Error"/>.
/// </summary>
public sealed class PromoRequest : CustomWait
{
    static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = true, MaxAutomaticRedirections = 3 })
    {
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    readonly Task<(byte[]? bytes, string? error)> _task;
    readonly CancellationTokenSource _cancel = new();

    static readonly List<PromoRequest> Live = new();
    static PromoRequest() => EngineRuntime.OnReset(() =>
    {
        lock (Live) { foreach (var r in Live) r._cancel.Cancel(); Live.Clear(); }
    });

    public string Url { get; }
    public byte[]? Bytes { get; private set; }
    public string? Error { get; private set; }
    public bool IsDone { get; private set; }
    public bool Succeeded => IsDone && Bytes != null;

    public PromoRequest(string url, int timeoutSeconds, int maxBytes)
    {
        Url = url;
        if (timeoutSeconds > 0) _cancel.CancelAfter(TimeSpan.FromSeconds(timeoutSeconds));
        lock (Live) Live.Add(this);
        _task = Run(url, maxBytes, _cancel.Token);
    }

    public override bool KeepWaiting
    {
        get
        {
            if (IsDone) return false;
            if (!_task.IsCompleted) return true;
            (Bytes, Error) = _task.IsCompletedSuccessfully ? _task.Result : (null, "request ended");
            IsDone = true;
            lock (Live) Live.Remove(this);
            _cancel.Dispose();
            return false;
        }
    }

    static async Task<(byte[]?, string?)> Run(string url, int maxBytes, CancellationToken token)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri)) return (null, $"not an address: '{url}'");
        try
        {
            if (uri.IsFile) return await Task.Run(() => ReadFile(uri.LocalPath, maxBytes), token).ConfigureAwait(false);
            if (uri.Scheme is not ("http" or "https")) return (null, $"address scheme '{uri.Scheme}' is not fetched");
            using var response = await Client.GetAsync(uri, HttpCompletionOption.ResponseHeadersRead, token).ConfigureAwait(false);
            if (!response.IsSuccessStatusCode) return (null, $"HTTP {(int)response.StatusCode}");
            if (response.Content.Headers.ContentLength > maxBytes) return (null, $"{response.Content.Headers.ContentLength} bytes, more than {maxBytes}");
            await using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
            return await ReadCapped(stream, maxBytes, token).ConfigureAwait(false);
        }
        catch (OperationCanceledException) { return (null, "timed out"); }
        catch (Exception e) when (e is HttpRequestException or IOException) { return (null, e.Message); }
    }

    static (byte[]?, string?) ReadFile(string path, int maxBytes)
    {
        try
        {
            var info = new FileInfo(path);
            if (!info.Exists) return (null, "no such file");
            if (info.Length > maxBytes) return (null, $"{info.Length} bytes, more than {maxBytes}");
            return (File.ReadAllBytes(path), null);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return (null, e.Message); }
    }

    static async Task<(byte[]?, string?)> ReadCapped(Stream stream, int maxBytes, CancellationToken token)
    {
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int n;
        while ((n = await stream.ReadAsync(chunk, token).ConfigureAwait(false)) > 0)
        {
            if (buffer.Length + n > maxBytes) return (null, $"more than {maxBytes} bytes");
            buffer.Write(chunk, 0, n);
        }
        return (buffer.ToArray(), null);
    }

    /// <summary>Logs a failed request in one form for the whole banner.</summary>
    public void LogFailure(string what) => Log.Warn($"ADInsideUI: {what} not loaded from {Url}: {Error}");
}
