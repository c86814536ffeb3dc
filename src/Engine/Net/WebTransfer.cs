using System.Net.Http.Headers;

namespace Engine.Net;

/// <summary>The part of a request that runs off the main thread: the transfer itself and nothing that touches engine state.</summary>
internal static class WebTransfer
{
    internal sealed record Outcome(WebResult Result, long Code, byte[]? Data, string? Error);

    static readonly HttpClient Client = new(new SocketsHttpHandler { AllowAutoRedirect = true })
    {
        // Every request carries its own time-out.
        Timeout = System.Threading.Timeout.InfiniteTimeSpan,
    };

    public static async Task<Outcome> Run(WebRequestPlan plan, Action<float> progress, CancellationToken cancel)
    {
        try
        {
            if (plan.Uri.IsFile) return await ReadLocal(plan, cancel).ConfigureAwait(false);
            return await Fetch(plan, progress, cancel).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return new Outcome(WebResult.ConnectionError, 0, null, "Request timeout");
        }
        catch (HttpRequestException e)
        {
            return new Outcome(WebResult.ConnectionError, 0, null, "Cannot connect to destination host: " + e.Message);
        }
        catch (IOException e)
        {
            return new Outcome(plan.FilePath != null ? WebResult.DataProcessingError : WebResult.ConnectionError, 0, null, e.Message);
        }
        catch (UnauthorizedAccessException e)
        {
            return new Outcome(WebResult.DataProcessingError, 0, null, e.Message);
        }
    }

    static async Task<Outcome> ReadLocal(WebRequestPlan plan, CancellationToken cancel)
    {
        var path = plan.Uri.LocalPath;
        if (!File.Exists(path)) return new Outcome(WebResult.ConnectionError, 0, null, "Cannot connect to destination host: no file at " + path);
        var bytes = await File.ReadAllBytesAsync(path, cancel).ConfigureAwait(false);
        if (plan.FilePath != null) await WriteFile(plan.FilePath, bytes, cancel).ConfigureAwait(false);
        return new Outcome(WebResult.Success, 200, bytes, null);
    }

    static async Task<Outcome> Fetch(WebRequestPlan plan, Action<float> progress, CancellationToken cancel)
    {
        using var message = new HttpRequestMessage(new HttpMethod(plan.Method), plan.Uri);
        message.Headers.ExpectContinue = false;
        string? contentType = null;
        foreach (var (name, value) in plan.Headers)
        {
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase)) { contentType = value; continue; }
            message.Headers.TryAddWithoutValidation(name, value);
        }
        if (plan.Body != null)
        {
            message.Content = new ByteArrayContent(plan.Body);
            if (contentType != null) message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        }

        using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        var bytes = await ReadBody(response.Content, progress, cancel).ConfigureAwait(false);
        var code = (long)response.StatusCode;
        if (!response.IsSuccessStatusCode)
            return new Outcome(WebResult.ProtocolError, code, bytes, $"HTTP/1.1 {code} {response.ReasonPhrase}");
        if (plan.FilePath != null) await WriteFile(plan.FilePath, bytes, cancel).ConfigureAwait(false);
        return new Outcome(WebResult.Success, code, bytes, null);
    }

    static async Task<byte[]> ReadBody(HttpContent content, Action<float> progress, CancellationToken cancel)
    {
        var total = content.Headers.ContentLength;
        await using var stream = await content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        using var buffer = new MemoryStream();
        var chunk = new byte[16 * 1024];
        int n;
        while ((n = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            buffer.Write(chunk, 0, n);
            if (total is > 0) progress(Math.Min(1f, buffer.Length / (float)total.Value));
        }
        return buffer.ToArray();
    }

    static async Task WriteFile(string path, byte[] bytes, CancellationToken cancel)
    {
        var dir = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        await File.WriteAllBytesAsync(path, bytes, cancel).ConfigureAwait(false);
    }
}

/// <summary>A frozen copy of what a request sends, handed to the worker.</summary>
internal sealed record WebRequestPlan(Uri Uri, string Method, IReadOnlyList<(string, string)> Headers, byte[]? Body, string? FilePath);
