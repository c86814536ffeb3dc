/*
 * Checks web requests end to end against a small local server and the test's own data folder. A
 * request is sent, its work goes on in the background, and its result is published only when the
 * driver runs a frame, so the tests must keep running frames while they wait. They cover results
 * and error kinds, time-outs, downloads to texture or file, going offline, and limits on what is
 * read.
 */
using System.Text;
using Engine.Art;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;
using Xunit;

namespace Engine.Tests.Net;

public sealed class WebRequestTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for every test, so each test has its own driver and
    /// server, and Dispose ends both after it.
    /// </summary>
    readonly TestDriver _driver = new();
    readonly LoopbackServer _server = new();

    public void Dispose()
    {
        _server.Dispose();
        _driver.Dispose();
    }

    /// <summary>
    /// Runs frames until the request is done, because waiting without frames would never finish it.
    /// The seconds argument limits the wait of the test and is separate from the request's own
    /// Timeout.
    /// </summary>
    WebRequest SendAndWait(WebRequest request, double seconds = 10)
    {
        request.Send();
        LoopbackServer.RunUntil(_driver, () => request.IsDone, seconds, "request " + request.Url);
        return request;
    }

    [Fact]
    public void Get_returns_the_text_and_sends_the_headers()
    {
        _server.Set("/a.json", 200, "{\"x\":1}");
        var r = SendAndWait(WebRequest.Get(_server.BaseUrl + "/a.json").SetHeader("X-Test", "yes"));

        Assert.Equal(WebResult.Success, r.Result);
        Assert.Equal(200, r.ResponseCode);
        Assert.Equal("{\"x\":1}", r.Text);
        Assert.Null(r.Error);
        var seen = Assert.Single(_server.Requests);
        Assert.Equal("GET", seen.Method);
        Assert.Equal("yes", seen.Headers["X-Test"]);
    }

    [Fact]
    public void Post_sends_the_raw_body_with_its_content_type_and_no_continue_handshake()
    {
        _server.Set("/check", 200, "ok");
        var body = Encoding.UTF8.GetBytes("{\"name\":\"Mia\"}");
        SendAndWait(WebRequest.Post(_server.BaseUrl + "/check", body, "application/json"));

        var seen = Assert.Single(_server.Requests);
        Assert.Equal("POST", seen.Method);
        Assert.Equal(body, seen.Body);
        Assert.StartsWith("application/json", seen.Headers["Content-Type"]);
        // An Expect header would make the client wait for an interim answer from the server before
        // it sends the body.
        Assert.False(seen.Headers.ContainsKey("Expect"));
    }

    [Theory]
    [InlineData(500, WebResult.ProtocolError)]
    [InlineData(404, WebResult.ProtocolError)]
    public void An_error_status_is_a_protocol_error(int status, WebResult expected)
    {
        _server.Set("/bad", status, "nope");
        var r = SendAndWait(WebRequest.Get(_server.BaseUrl + "/bad"));
        Assert.Equal(expected, r.Result);
        Assert.Equal(status, r.ResponseCode);
        Assert.Contains(status.ToString(), r.Error);
    }

    [Fact]
    public void A_slow_answer_is_a_time_out()
    {
        // The answer needs 3 s, the request gives up after 0.3 s and the test waits at most 2.5 s,
        // so the result can only come from the time-out. It is reported as a connection error and
        // told apart by its text.
        _server.Set("/slow", 200, "late", delayMs: 3000);
        var r = WebRequest.Get(_server.BaseUrl + "/slow");
        r.Timeout = 0.3f;
        SendAndWait(r, seconds: 2.5);
        Assert.Equal(WebResult.ConnectionError, r.Result);
        Assert.Equal("Request timeout", r.Error);
    }

    [Fact]
    public void No_server_is_a_connection_error()
    {
        // The address is read while the server is still up. Closing the server here means the
        // class's Dispose closes it a second time, so its Dispose must bear being called twice.
        var url = _server.BaseUrl + "/x";
        _server.Dispose();
        var r = SendAndWait(WebRequest.Get(url));
        Assert.Equal(WebResult.ConnectionError, r.Result);
        Assert.NotNull(r.Error);
    }

    [Fact]
    public void The_result_arrives_with_a_frame_on_the_main_thread()
    {
        var path = Path.Combine(_driver.DataDir, "note.txt");
        File.WriteAllText(path, "hello");
        var mainThread = Environment.CurrentManagedThreadId;
        var callbackThread = -1;
        var r = WebRequest.Get("file://" + path);
        r.Completed += _ => callbackThread = Environment.CurrentManagedThreadId;
        r.Send();
        // Gives the background read ample time to finish, yet IsDone must still be false: the
        // outcome is handed over by the next frame, which also runs the callback on the thread
        // that calls RunFrame.
        Thread.Sleep(200);
        Assert.False(r.IsDone);
        _driver.RunFrame();
        Assert.True(r.IsDone);
        Assert.Equal(mainThread, callbackThread);
        Assert.Equal("hello", r.Text);
    }

    [Fact]
    public void A_missing_local_file_is_a_connection_error()
    {
        var r = SendAndWait(WebRequest.Get("file://" + Path.Combine(_driver.DataDir, "gone.png")));
        Assert.Equal(WebResult.ConnectionError, r.Result);
        Assert.Contains("gone.png", r.Error);
    }

    [Fact]
    public void A_picture_response_decodes_to_a_texture_and_garbage_is_a_data_error()
    {
        var picture = Texture2D.Solid(3, 2, new Color(1f, 0f, 0f, 1f));
        _server.Set("/p.png", new LoopbackServer.Answer(200, ImageCodec.EncodePng(picture), ContentType: "image/png"));
        _server.Set("/junk.png", 200, "not a picture");

        var ok = SendAndWait(new WebRequest(_server.BaseUrl + "/p.png") { Download = WebDownload.Texture });
        // The server answers 200 here, so the transfer itself succeeds; it is the decoding that
        // fails, which gives a data error and no texture.
        var junk = SendAndWait(new WebRequest(_server.BaseUrl + "/junk.png") { Download = WebDownload.Texture });

        Assert.Equal(WebResult.Success, ok.Result);
        Assert.Equal((3, 2), (ok.Texture!.Width, ok.Texture.Height));
        Assert.Equal(255, ok.Texture.GetPixel32(1, 1).R);
        Assert.Equal(WebResult.DataProcessingError, junk.Result);
        Assert.Null(junk.Texture);
    }

    [Fact]
    public void A_file_download_writes_the_response_to_disk()
    {
        _server.Set("/data.bin", 200, "payload");
        // The test does not create the folder "sub", so the download has to make it before
        // writing.
        var target = Path.Combine(_driver.DataDir, "sub", "data.bin");
        var r = SendAndWait(new WebRequest(_server.BaseUrl + "/data.bin") { Download = WebDownload.File, FilePath = target });
        Assert.Equal(WebResult.Success, r.Result);
        Assert.Equal("payload", File.ReadAllText(target));
        Assert.Equal(1f, r.DownloadProgress);
    }

    [Fact]
    public void Unreachable_network_fails_at_once_but_local_files_still_load()
    {
        _server.Set("/a", 200, "x");
        var local = Path.Combine(_driver.DataDir, "l.txt");
        File.WriteAllText(local, "here");
        // This switch is static and outlives the request objects; creating a new TestDriver sets
        // it back to true.
        Application.InternetReachable = false;

        var remote = WebRequest.Get(_server.BaseUrl + "/a").Send();
        var file = WebRequest.Get("file://" + local).Send();
        // One frame is enough for the remote request, which fails without contacting the server.
        // The file is really read in the background, so it may need more frames.
        _driver.RunFrame();

        Assert.Equal(WebResult.ConnectionError, remote.Result);
        Assert.Empty(_server.Requests);
        LoopbackServer.RunUntil(_driver, () => file.IsDone);
        Assert.Equal("here", file.Text);
    }

    [Fact]
    public void A_fresh_game_cancels_requests_of_the_last_one_without_calling_back()
    {
        _server.Set("/slow", 200, "late", delayMs: 1500);
        var called = false;
        var r = WebRequest.Get(_server.BaseUrl + "/slow");
        r.Completed += _ => called = true;
        r.Send();
        Application.InternetReachable = false;

        // Starting a second driver while the request is open stands for a new game. It restores
        // the network switch and drops the old request, which then neither completes nor calls
        // back, even while frames run.
        using var fresh = new TestDriver();
        Assert.True(Application.InternetReachable);
        for (var i = 0; i < 10; i++) { fresh.RunFrame(); Thread.Sleep(5); }
        Assert.False(called);
        Assert.False(r.IsDone);
    }

    /// <summary>
    /// 65,536 bytes, used both as the request's MaxBytes and to size the bodies on either side of
    /// the limit.
    /// </summary>
    const int Cap = 64 * 1024;

    /// <summary>
    /// The names select a branch in the test's switch, with the folder as its default, so a new
    /// case needs a branch of its own. Going over the cap outranks the status: a 500 with an
    /// endless body is a data error, not a protocol error.
    /// </summary>
    public static TheoryData<string, WebResult> Hostile => new()
    {
        { "an endless body", WebResult.DataProcessingError },
        { "a body announced over the cap", WebResult.DataProcessingError },
        { "an error status with an endless body", WebResult.DataProcessingError },
        { "a body exactly at the cap", WebResult.Success },
        { "an endless device file", WebResult.ConnectionError },
        { "a pipe nobody writes to", WebResult.ConnectionError },
        { "a folder", WebResult.ConnectionError },
    };

    [Theory]
    [MemberData(nameof(Hostile))]
    public void Answers_are_capped_while_they_arrive_and_only_regular_files_are_read(string @case, WebResult expected)
    {
        // Four chunks of 16 KB reach the cap exactly, so an endless body goes over it with the
        // fifth.
        var chunk = new byte[16 * 1024];
        var folder = Path.Combine(_driver.DataDir, "hostile");
        Directory.CreateDirectory(folder);
        string url;
        switch (@case)
        {
            case "an endless body": _server.Set("/e", new LoopbackServer.Answer(200, chunk, Endless: true)); url = _server.BaseUrl + "/e"; break;
            // One byte over the cap, while the case at exactly the cap must succeed: the limit
            // itself is allowed.
            case "a body announced over the cap": _server.Set("/big", new LoopbackServer.Answer(200, new byte[Cap + 1])); url = _server.BaseUrl + "/big"; break;
            case "an error status with an endless body": _server.Set("/e500", new LoopbackServer.Answer(500, chunk, Endless: true)); url = _server.BaseUrl + "/e500"; break;
            case "a body exactly at the cap": _server.Set("/fit", new LoopbackServer.Answer(200, new byte[Cap])); url = _server.BaseUrl + "/fit"; break;
            case "an endless device file": url = "file:///dev/zero"; break;
            case "a pipe nobody writes to":
                // Opening a pipe for reading normally blocks until something opens it for writing,
                // so the request has to refuse it by its kind instead of trying to read it. The
                // mkfifo command limits this case to Unix-like systems.
                var pipe = Path.Combine(folder, "pipe");
                System.Diagnostics.Process.Start("mkfifo", pipe).WaitForExit();
                Assert.True(File.Exists(pipe), "mkfifo made no pipe");
                url = "file://" + pipe;
                break;
            default: url = "file://" + folder; break;
        }

        // Counts allocations of the whole process, the server's included, which is why the bound
        // below is a roomy 16 MB, 256 times the cap. A body gathered without limit would pass it.
        var before = GC.GetTotalAllocatedBytes(precise: true);
        // The request's 5 s time-out is shorter than the 8 s wait, so a read that hangs ends as
        // "Request timeout". The check below rejects that text, so a failure must come from the
        // cap or the file kind and not from running out of time.
        var r = new WebRequest(url) { MaxBytes = Cap, Timeout = 5 };
        SendAndWait(r, seconds: 8);
        var allocated = GC.GetTotalAllocatedBytes(precise: true) - before;

        Assert.Equal(expected, r.Result);
        if (expected == WebResult.Success) Assert.Equal(Cap, r.Data!.Length);
        else Assert.NotEqual("Request timeout", r.Error);
        Assert.True(allocated < 16L * 1024 * 1024, $"{@case}: {allocated} bytes allocated");
    }
}
