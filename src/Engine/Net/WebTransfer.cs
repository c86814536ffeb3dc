/*
 * Carries out one planned request and turns the expected failures into an Outcome instead of an
 * exception. Run sends file addresses to ReadLocal and the others to Fetch; both read the body
 * through ReadCapped and, when the plan names a file, save it with WriteFile. An exception that
 * Run does not catch faults the task, which WebRequest.Step then reports as a connection error.
 * Only the shared HttpClient outlives a call, and progress is reported from the worker's thread.
 */
using System.Net.Http.Headers;
using Engine.Storage;

namespace Engine.Net;

/// <summary>The part of a request that runs off the main thread: the transfer itself and nothing that touches engine state.</summary>
internal static class WebTransfer
{
    /// <summary>
    /// Code stays 0 when the failure came as an exception other than the size cap, even if a status
    /// line had already arrived.
    /// </summary>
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
            if (plan.Uri.IsFile) return await ReadLocal(plan, progress, cancel).ConfigureAwait(false);
            return await Fetch(plan, progress, cancel).ConfigureAwait(false);
        }
        catch (AnswerTooLargeException e)
        {
            return new Outcome(WebResult.DataProcessingError, e.Code, null, e.Message);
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
            // An IOException may come from the source or from saving; with a target file set, both
            // count as a processing error, otherwise as a lost connection.
            return new Outcome(plan.FilePath != null ? WebResult.DataProcessingError : WebResult.ConnectionError, 0, null, e.Message);
        }
        catch (UnauthorizedAccessException e)
        {
            return new Outcome(WebResult.DataProcessingError, 0, null, e.Message);
        }
    }

    static async Task<Outcome> ReadLocal(WebRequestPlan plan, Action<float> progress, CancellationToken cancel)
    {
        var path = plan.Uri.LocalPath;
        if (!File.Exists(path))
            return new Outcome(WebResult.ConnectionError, 0, null, "Cannot connect to destination host: " +
                (Directory.Exists(path) ? path + " is a folder, not a file" : "no file at " + path));
        if (!FileKind.IsRegularFile(path))
            return new Outcome(WebResult.ConnectionError, 0, null, $"Cannot connect to destination host: {path} is not a regular file");
        await using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, 16 * 1024, useAsync: true);
        // Passing 200 makes a local read look like an HTTP success, also in the code that an
        // oversized file reports.
        var bytes = await ReadCapped(stream, stream.Length, plan.MaxBytes, 200, progress, cancel).ConfigureAwait(false);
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
            // HttpClient accepts Content-Type only on the content, so it is held back until a body
            // exists; without a body it is dropped.
            if (name.Equals("Content-Type", StringComparison.OrdinalIgnoreCase)) { contentType = value; continue; }
            message.Headers.TryAddWithoutValidation(name, value);
        }
        if (plan.Body != null)
        {
            message.Content = new ByteArrayContent(plan.Body);
            if (contentType != null) message.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(contentType);
        }

        // Returning at the headers is what lets ReadCapped count the body; by default SendAsync
        // would first buffer the whole answer itself.
        using var response = await Client.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, cancel).ConfigureAwait(false);
        var code = (long)response.StatusCode;
        await using var stream = await response.Content.ReadAsStreamAsync(cancel).ConfigureAwait(false);
        // The body is read before the status is judged, so an error answer keeps its bytes for the
        // caller but never reaches the target file. An oversized error page ends as a processing
        // error that still carries its status code.
        var bytes = await ReadCapped(stream, response.Content.Headers.ContentLength, plan.MaxBytes, code, progress, cancel).ConfigureAwait(false);
        if (!response.IsSuccessStatusCode)
            return new Outcome(WebResult.ProtocolError, code, bytes, $"HTTP/1.1 {code} {response.ReasonPhrase}");
        if (plan.FilePath != null) await WriteFile(plan.FilePath, bytes, cancel).ConfigureAwait(false);
        return new Outcome(WebResult.Success, code, bytes, null);
    }

    /// <summary>
    /// Reads a body while it arrives and stops the transfer as soon as it passes the cap: an endless
    /// or oversized answer costs at most the cap in memory, never the whole answer.
    /// </summary>
    static async Task<byte[]> ReadCapped(Stream stream, long? announced, long cap, long code, Action<float> progress, CancellationToken cancel)
    {
        // A null length compares as false and passes, leaving the loop below to enforce the cap.
        // With a cap of 1000, an announced 1001 throws before any read, while 1000 goes on.
        if (announced > cap) throw new AnswerTooLargeException(cap, code, $"{announced} bytes announced");
        using var buffer = new MemoryStream(announced is > 0 ? (int)announced.Value : 0);
        var chunk = new byte[16 * 1024];
        int n;
        while ((n = await stream.ReadAsync(chunk, cancel).ConfigureAwait(false)) > 0)
        {
            // Checked before the write, so the buffer never exceeds the cap: with 20000 allowed, a
            // second full chunk would make 32768 and throws with 16384 kept.
            if (buffer.Length + n > cap) throw new AnswerTooLargeException(cap, code, "more kept coming");
            buffer.Write(chunk, 0, n);
            // Without a positive announced length no progress is reported; the minimum holds it at
            // 1 if more arrives than announced.
            if (announced is > 0) progress(Math.Min(1f, buffer.Length / (float)announced.Value));
        }
        return buffer.ToArray();
    }

    sealed class AnswerTooLargeException(long cap, long code, string seen)
        : Exception($"The answer is more than the {cap} bytes allowed ({seen}); the transfer was stopped")
    {
        public long Code { get; } = code;
    }

    static async Task WriteFile(string path, byte[] bytes, CancellationToken cancel)
    {
        var dir = Path.GetDirectoryName(path);
        // A bare file name has an empty directory part, which CreateDirectory would reject.
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        await File.WriteAllBytesAsync(path, bytes, cancel).ConfigureAwait(false);
    }
}

/// <summary>A frozen copy of what a request sends, handed to the worker.</summary>
internal sealed record WebRequestPlan(Uri Uri, string Method, IReadOnlyList<(string, string)> Headers, byte[]? Body, string? FilePath, long MaxBytes);
