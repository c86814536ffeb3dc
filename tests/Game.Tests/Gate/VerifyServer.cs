/*
 * Answers HTTP requests on a free loopback port, so a test can talk to a verification service
 * without leaving the machine. The constructor starts the listener and a background loop, which
 * hands each request to its own task; that task records the request, asks Answer for a reply and
 * writes it. The list of requests is shared between these tasks and the test, so it is only
 * touched under its lock. Dispose stops the listener, and that ends the loop.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Game.Tests.Gate;

/// <summary>A verification service on 127.0.0.1 for one test: it keeps what it was sent and answers as told.</summary>
internal sealed class VerifyServer : IDisposable
{
    readonly HttpListener _listener = new();
    readonly List<(string path, string contentType, byte[] body)> _received = new();

    public int Port { get; }
    public string Host => $"http://127.0.0.1:{Port}";

    /// <summary>The status and JSON text of the next answers; the default passes an adult.</summary>
    public Func<string, (int status, string body)> Answer { get; set; } = _ => (200, Reply("6000", valid: 1, adult: 1));

    public VerifyServer()
    {
        Port = FreePort();
        _listener.Prefixes.Add(Host + "/");
        _listener.Start();
        _ = Task.Run(Loop);
    }

    public static int FreePort()
    {
        // Port 0 lets the system choose an unused port; the probe is stopped so that the listener
        // can take it.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        var port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }

    public static string Reply(string code, int valid, int adult) =>
        $"{{\"code\":\"{code}\",\"msg\":\"m\",\"records\":{{\"valid\":{valid},\"birthday\":\"19491231\",\"adult\":{adult}}}}}";

    public IReadOnlyList<(string path, string contentType, byte[] body)> Received
    {
        // Returns a copy, so a test can go through it while handlers still add requests.
        get { lock (_received) return _received.ToArray(); }
    }

    async Task Loop()
    {
        while (_listener.IsListening)
        {
            HttpListenerContext ctx;
            // Stopping the listener makes the pending wait throw, so these exceptions are the
            // normal way out of the loop.
            try { ctx = await _listener.GetContextAsync(); }
            catch (Exception e) when (e is HttpListenerException or ObjectDisposedException or InvalidOperationException) { return; }
            _ = Task.Run(() => Handle(ctx));
        }
    }

    async Task Handle(HttpListenerContext ctx)
    {
        using var ms = new MemoryStream();
        await ctx.Request.InputStream.CopyToAsync(ms);
        var body = ms.ToArray();
        // Recorded before the answer is made, so a client that has its reply can rely on finding
        // its request in Received.
        lock (_received) _received.Add((ctx.Request.Url!.AbsolutePath, ctx.Request.ContentType ?? "", body));
        var (status, text) = Answer(Encoding.UTF8.GetString(body));
        var bytes = Encoding.UTF8.GetBytes(text);
        ctx.Response.StatusCode = status;
        ctx.Response.ContentType = "application/json";
        try
        {
            await ctx.Response.OutputStream.WriteAsync(bytes);
            ctx.Response.Close();
        }
        catch (Exception e) when (e is HttpListenerException or ObjectDisposedException) { }
    }

    public void Dispose()
    {
        try { _listener.Stop(); _listener.Close(); }
        catch (ObjectDisposedException) { }
    }
}
