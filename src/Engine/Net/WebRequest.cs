using System.Text;
using Engine.Art;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace Engine.Net;

/// <summary>
/// One HTTP (or "file://") request. The transfer runs in the background; its result is taken over
/// on the main thread, by the frame's step of pending operations, and only then is the request
/// done. A routine waits for it by yielding the request. Failures never throw: they end the
/// request with a <see cref="WebResult"/> other than success and an <see cref="AsyncOperation.Error"/>.
/// </summary>
public sealed class WebRequest : AsyncOperation, IDisposable
{
    static readonly List<WebRequest> Live = new();

    readonly List<(string, string)> _headers = new();
    CancellationTokenSource? _cancel;
    Task<WebTransfer.Outcome>? _task;
    volatile float _progress;
    double _deadline = double.PositiveInfinity;

    static WebRequest() => Lifecycle.OnReset(AbortAll);

    /// <summary>
    /// Reads "file://" addresses at once instead of in the background. The fixed-step host sets it: its
    /// frames take no real time, so a background disk read could still be running hundreds of frames
    /// later, where in play it ends within a frame or two. The result is still taken over by the frame.
    /// </summary>
    public static bool ReadFilesAtOnce { get; set; }

    public string Url { get; }
    public string Method { get; }
    public byte[]? Body { get; set; }

    /// <summary>
    /// Seconds until the request gives up, on the frame loop's real-time clock (so a headless game
    /// times out in frames, a window in seconds); 0 waits as long as it takes.
    /// </summary>
    public float Timeout { get; set; }

    public WebDownload Download { get; set; } = WebDownload.Buffer;

    /// <summary>The most a request may take in unless it says otherwise.</summary>
    public const long DefaultMaxBytes = 16 * 1024 * 1024;

    /// <summary>
    /// The largest answer taken, counted while it arrives; a larger one stops the transfer and ends
    /// the request as a <see cref="WebResult.DataProcessingError"/>, so nothing outside can fill the memory.
    /// </summary>
    public long MaxBytes { get; set; } = DefaultMaxBytes;

    /// <summary>Where a <see cref="WebDownload.File"/> response is written.</summary>
    public string? FilePath { get; set; }

    public WebResult Result { get; private set; } = WebResult.InProgress;
    public long ResponseCode { get; private set; }
    public byte[]? Data { get; private set; }
    public Texture2D? Texture { get; private set; }
    public bool IsSent { get; private set; }
    public float DownloadProgress => IsDone ? 1f : _progress;
    public bool Succeeded => Result == WebResult.Success;

    /// <summary>The response body as UTF-8 text (empty when there is none).</summary>
    public string Text => Data == null ? "" : Encoding.UTF8.GetString(Data).TrimStart('\uFEFF');

    public WebRequest(string url, string method = "GET")
    {
        Url = url;
        Method = method;
    }

    public static WebRequest Get(string url) => new(url);

    public static WebRequest Post(string url, byte[]? body, string? contentType)
    {
        var r = new WebRequest(url, "POST") { Body = body };
        if (!string.IsNullOrEmpty(contentType)) r.SetHeader("Content-Type", contentType);
        return r;
    }

    public WebRequest SetHeader(string name, string value)
    {
        _headers.RemoveAll(h => h.Item1.Equals(name, StringComparison.OrdinalIgnoreCase));
        _headers.Add((name, value));
        return this;
    }

    public string? GetHeader(string name) => _headers.FirstOrDefault(h => h.Item1.Equals(name, StringComparison.OrdinalIgnoreCase)).Item2;

    /// <summary>Starts the transfer. The request is stepped by the frame loop until it is done.</summary>
    public WebRequest Send()
    {
        if (IsSent) throw new InvalidOperationException($"Request to {Url} was already sent");
        IsSent = true;
        Operations.Add(this);
        lock (Live) Live.Add(this);

        if (!Uri.TryCreate(Url, UriKind.Absolute, out var uri) || !(uri.IsFile || uri.Scheme is "http" or "https"))
        {
            _task = Task.FromResult(new WebTransfer.Outcome(WebResult.ConnectionError, 0, null, $"Cannot resolve destination host: bad address '{Url}'"));
            return this;
        }
        if (!uri.IsFile && !Application.InternetReachable)
        {
            _task = Task.FromResult(new WebTransfer.Outcome(WebResult.ConnectionError, 0, null, "Cannot connect to destination host: the network is not reachable"));
            return this;
        }
        if (Download == WebDownload.File && string.IsNullOrEmpty(FilePath))
        {
            _task = Task.FromResult(new WebTransfer.Outcome(WebResult.DataProcessingError, 0, null, "No file path for a file download"));
            return this;
        }

        _cancel = new CancellationTokenSource();
        if (Timeout > 0) _deadline = Time.RealtimeSinceStartup + Timeout;
        var plan = new WebRequestPlan(uri, Method, _headers.ToArray(), Body, Download == WebDownload.File ? FilePath : null, MaxBytes);
        var token = _cancel.Token;
        _task = Task.Run(() => WebTransfer.Run(plan, p => _progress = p, token), CancellationToken.None);
        if (uri.IsFile && ReadFilesAtOnce) _task.Wait(CancellationToken.None);
        return this;
    }

    protected internal override void Step()
    {
        Progress = _progress;
        if (_task is { IsCompleted: false } && Time.RealtimeSinceStartup >= _deadline)
        {
            try { _cancel?.Cancel(); }
            catch (ObjectDisposedException) { }
            Finish(new WebTransfer.Outcome(WebResult.ConnectionError, 0, null, "Request timeout"));
            return;
        }
        if (_task == null || !_task.IsCompleted) return;
        var outcome = _task.IsCompletedSuccessfully
            ? _task.Result
            : new WebTransfer.Outcome(WebResult.ConnectionError, 0, null, _task.Exception?.GetBaseException().Message ?? "Request aborted");
        Finish(outcome);
    }

    void Finish(WebTransfer.Outcome outcome)
    {
        Result = outcome.Result;
        ResponseCode = outcome.Code;
        Data = outcome.Data;
        var error = outcome.Error;
        if (Result == WebResult.Success && Download == WebDownload.Texture)
        {
            Texture = Decode(Data, Url);
            if (Texture == null)
            {
                Result = WebResult.DataProcessingError;
                error = $"The response of {Url} is not a picture";
            }
        }
        Release();
        Complete(Result == WebResult.Success ? null : error ?? Result.ToString());
    }

    static Texture2D? Decode(byte[]? data, string name)
    {
        if (data is not { Length: > 0 }) return null;
        try { return ImageCodec.Decode(data, name); }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException) { return null; }
    }

    void Release()
    {
        _cancel?.Dispose();
        _cancel = null;
        lock (Live) Live.Remove(this);
    }

    /// <summary>Stops a transfer that is still running; the request ends as a connection error.</summary>
    public void Abort()
    {
        if (IsDone) return;
        try { _cancel?.Cancel(); }
        catch (ObjectDisposedException) { }
        Result = WebResult.ConnectionError;
        Release();
        Complete("Request aborted");
    }

    public void Dispose()
    {
        Abort();
        _task = null;
    }

    // A fresh game must not hear from the requests of the last one: they are cancelled, not completed.
    static void AbortAll()
    {
        WebRequest[] live;
        lock (Live)
        {
            live = Live.ToArray();
            Live.Clear();
        }
        foreach (var r in live)
        {
            try { r._cancel?.Cancel(); }
            catch (ObjectDisposedException) { }
            r._task = null;
        }
        Application.InternetReachable = true;
    }
}
