/*
 * Serves fixed answers over real HTTP on the loopback address and keeps a record of the requests
 * it receives. The constructor finds a port and starts Serve in the background, which hands each
 * request to its own Reply task. Tests register answers with Set, send requests to BaseUrl and
 * inspect Requests, while RunUntil keeps the game's frames going as they wait. The answers and the
 * record are shared between the test and the reply tasks, hence the concurrent collections.
 * Dispose cancels the shared token, which ends delays and endless bodies.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using Engine.Hosting;

namespace Engine.Tests.Net;

/// <summary>A real HTTP server on 127.0.0.1 for the tests of web requests: fixed answers by path, every request recorded.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>A fixed answer; an endless one sends its body over and over, chunked, until the client gives up.</summary>
    public sealed record Answer(int Status, byte[] Body, int DelayMs = 0, string ContentType = "text/plain; charset=utf-8", bool Endless = false);
    public sealed record Seen(string Method, string Path, IReadOnlyDictionary<string, string> Headers, byte[] Body);

    readonly HttpListener _listener = new();
    readonly ConcurrentDictionary<string, Answer> _answers = new();
    readonly CancellationTokenSource _stop = new();

    public ConcurrentQueue<Seen> Requests { get; } = new();
    public string BaseUrl { get; }

    public LoopbackServer()
    {
        // Another process can take the port between the probe and Start, so a failure picks a new
        // port. Five failures are swallowed; the sixth reaches the caller.
        for (var attempt = 0; ; attempt++)
        {
            var port = FreePort();
            _listener.Prefixes.Clear();
            _listener.Prefixes.Add($"http://127.0.0.1:{port}/");
            try
            {
                _listener.Start();
                BaseUrl = $"http://127.0.0.1:{port}";
                break;
            }
            catch (HttpListenerException) when (attempt < 5) { }
        }
        _ = Task.Run(Serve);
    }

    /// <summary>
    /// Binding to port 0 lets the system choose a free port, which is read back and released for
    /// the listener.
    /// </summary>
    static int FreePort()
    {
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public void Set(string path, int status, string body, int delayMs = 0) =>
        _answers[path] = new Answer(status, System.Text.Encoding.UTF8.GetBytes(body), delayMs);

    /// <summary>
    /// Replaces an earlier answer for the same path. The path is matched without its query string.
    /// </summary>
    public void Set(string path, Answer answer) => _answers[path] = answer;

    async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext ctx;
            try { ctx = await _listener.GetContextAsync(); }
            catch (Exception) when (_stop.IsCancellationRequested || !_listener.IsListening) { return; }
            // Not awaited, so a delayed or endless answer does not hold up other requests.
            _ = Task.Run(() => Reply(ctx));
        }
    }

    async Task Reply(HttpListenerContext ctx)
    {
        try
        {
            using var body = new MemoryStream();
            await ctx.Request.InputStream.CopyToAsync(body);
            var headers = ctx.Request.Headers.AllKeys.Where(k => k != null).ToDictionary(k => k!, k => ctx.Request.Headers[k] ?? "", StringComparer.OrdinalIgnoreCase);
            var path = ctx.Request.Url!.AbsolutePath;
            // Recorded before the answer is looked up or delayed, so requests to unknown paths and
            // those the client gives up on are seen too.
            Requests.Enqueue(new Seen(ctx.Request.HttpMethod, path, headers, body.ToArray()));
            var answer = _answers.TryGetValue(path, out var a) ? a : new Answer(404, "not here"u8.ToArray());
            if (answer.DelayMs > 0) await Task.Delay(answer.DelayMs, _stop.Token);
            ctx.Response.StatusCode = answer.Status;
            ctx.Response.ContentType = answer.ContentType;
            if (answer.Endless)
            {
                // An endless body has no length to announce, so it must go out in chunks.
                ctx.Response.SendChunked = true;
                while (!_stop.IsCancellationRequested) await ctx.Response.OutputStream.WriteAsync(answer.Body, _stop.Token);
                return;
            }
            ctx.Response.ContentLength64 = answer.Body.Length;
            await ctx.Response.OutputStream.WriteAsync(answer.Body);
            ctx.Response.Close();
        }
        catch (Exception) when (_stop.IsCancellationRequested) { }
        catch (HttpListenerException) { }
        catch (IOException) { }
        catch (ObjectDisposedException) { }
        catch (OperationCanceledException) { }
    }

    /// <summary>Runs frames, letting real time pass, until the condition holds; fails after <paramref name="seconds"/> of real time.</summary>
    public static void RunUntil(TestDriver driver, Func<bool> condition, double seconds = 10, string what = "condition")
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (!condition())
        {
            if (DateTime.UtcNow > end) throw new TimeoutException($"Not reached within {seconds} s: {what}");
            driver.RunFrame();
            Thread.Sleep(2);
        }
    }

    public void Dispose()
    {
        // Cancelled before the listener stops, so that the exception this raises in Serve is taken
        // as the normal end.
        _stop.Cancel();
        try { _listener.Stop(); _listener.Close(); }
        catch (ObjectDisposedException) { }
    }
}
