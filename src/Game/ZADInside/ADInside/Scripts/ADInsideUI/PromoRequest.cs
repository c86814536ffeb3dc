using Engine.Core;
using Engine.Net;
using Engine.Routines;

namespace ADInsideUI_UI;

/// <summary>
/// One GET of the banner through the engine's web requests, with a time-out and a byte limit: the
/// transfer stops as soon as the body passes the limit, and nothing decodes or caches it. A routine yields the request
/// and reads the result on the main thread; a failure ends it without <see cref="Bytes"/>.
/// </summary>
public sealed class PromoRequest : CustomWait
{
    readonly WebRequest _request;
    readonly int _maxBytes;

    public string Url { get; }
    public byte[]? Bytes { get; private set; }
    public string? Error { get; private set; }
    public bool IsDone { get; private set; }
    public bool Succeeded => IsDone && Bytes != null;

    public PromoRequest(string url, int timeoutSeconds, int maxBytes)
    {
        Url = url;
        _maxBytes = maxBytes;
        _request = new WebRequest(url) { Timeout = timeoutSeconds, MaxBytes = maxBytes };
        _request.Send();
    }

    public override bool KeepWaiting
    {
        get
        {
            if (IsDone) return false;
            if (!_request.IsDone) return true;
            IsDone = true;
            if (!_request.Succeeded) Error = _request.Error ?? _request.Result.ToString();
            else if (_request.Data is not { } data) Error = "empty answer";
            else if (data.Length > _maxBytes) Error = $"{data.Length} bytes, more than {_maxBytes}";
            else Bytes = data;
            _request.Dispose();
            return false;
        }
    }

    /// <summary>Logs a failed request in one form for the whole banner.</summary>
    public void LogFailure(string what) => Log.Warn($"ADInsideUI: {what} not loaded from {Url}: {Error}");
}
