/*
 * Serves in-memory files to the banner tests over real HTTP. The constructor picks a port and
 * starts the Serve loop, which hands each request to its own Answer task; tests change files and
 * stalls from their own thread meanwhile, hence the concurrent collections. One cancellation token
 * ends the loop and releases held answers on Dispose.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Game.Tests.ADInside;

/// <summary>An HTTP server on 127.0.0.1 for the banner's tests: files by path, a list of what was asked, optional stalls.</summary>
internal sealed class PromoServer : IDisposable
{
    readonly HttpListener _listener = new();
    readonly CancellationTokenSource _stop = new();
    readonly ConcurrentDictionary<string, byte[]> _files = new();
    readonly ConcurrentQueue<string> _asked = new();

    public string Root { get; }
    public IReadOnlyCollection<string> Asked => _asked.ToArray();

    /// <summary>Paths whose answer is held back until the server stops.</summary>
    public ConcurrentDictionary<string, bool> Stalled { get; } = new();

    public PromoServer()
    {
        // Binding to port 0 makes the system choose a free port, which the probe gives up again so
        // that the listener can take it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        Root = $"http://127.0.0.1:{port}";
        _listener.Prefixes.Add(Root + "/");
        _listener.Start();
        _ = Task.Run(Serve);
    }

    public string Url(string path) => Root + path;

    public void Put(string path, byte[] bytes) => _files[path] = bytes;
    public void Put(string path, string text) => Put(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Counts exact paths without their query, including requests that were stalled or answered
    /// with 404.
    /// </summary>
    public int Count(string path) => _asked.Count(p => p == path);

    async Task Serve()
    {
        while (!_stop.IsCancellationRequested)
        {
            HttpListenerContext ctx;
            try { ctx = await _listener.GetContextAsync(); }
            catch (Exception) { return; }
            // Not awaited, so a stalled request does not hold up the others.
            _ = Task.Run(() => Answer(ctx));
        }
    }

    async Task Answer(HttpListenerContext ctx)
    {
        var path = ctx.Request.Url!.AbsolutePath;
        // Recorded before the stall, so a test can see a request that never gets its answer.
        _asked.Enqueue(path);
        try
        {
            // Only the key matters: a path entered with false is stalled as well.
            if (Stalled.ContainsKey(path)) await Task.Delay(Timeout.Infinite, _stop.Token);
            if (_files.TryGetValue(path, out var body))
            {
                ctx.Response.StatusCode = 200;
                ctx.Response.ContentLength64 = body.Length;
                await ctx.Response.OutputStream.WriteAsync(body, _stop.Token);
            }
            else ctx.Response.StatusCode = 404;
            ctx.Response.Close();
        }
        catch (Exception) { ctx.Response.Abort(); }
    }

    public void Dispose()
    {
        // Cancelling first wakes the stalled answers, which then abort; closing the listener makes
        // the pending GetContextAsync throw, and Serve returns.
        _stop.Cancel();
        try { _listener.Stop(); _listener.Close(); }
        catch (ObjectDisposedException) { }
    }
}
