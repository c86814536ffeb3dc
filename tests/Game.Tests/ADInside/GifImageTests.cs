/*
 * Tests the GIF player in two ways. Playback tests hand it ready-made textures through SetFrames,
 * start it with Play and step the game clock, checking which frame is shown and when. The loading
 * test sends malformed or oversized files through the URL coroutine and checks that the decoder is
 * never reached. The player's state ties these together: None before frames exist and after Clear,
 * Playing while it runs, Ready once its loops are used up.
 */
using ADInsideUI_UI;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.ADInside;

public class GifImageTests
{
    static GifImage Ui()
    {
        var go = GameObject.CreateUI("Gif");
        go.AddComponent<RawImage>();
        return go.AddComponent<GifImage>();
    }

    /// <summary>
    /// Builds a player with one texture per delay, in seconds, and a loop count of 0, which plays
    /// on without end. Each frame has its own texture object, so a change can be seen by reference.
    /// Play is left to the caller.
    /// </summary>
    static GifImage Player(params float[] delays)
    {
        var gif = Ui();
        var frames = delays.Select((d, i) => new GifTexture(Texture2D.Solid(2, 2, Color.White, $"f{i}"), d)).ToArray();
        gif.SetFrames(frames, 0, 2, 2);
        return gif;
    }

    /// <summary>The scaled times (relative to the play) at which the shown frame changed, and to which frame.</summary>
    static List<(double at, int frame)> Watch(TestDriver d, GifImage gif, float seconds)
    {
        var start = Time.TimeSinceStart;
        var changes = new List<(double, int)>();
        var last = gif.ShownTexture;
        // Rounded up, so the watched time is not shorter than asked: a part of a step still costs
        // a whole frame.
        var frames = (int)MathF.Ceiling(seconds / HeadlessHost.Step);
        for (var i = 0; i < frames; i++)
        {
            d.RunFrame();
            if (ReferenceEquals(gif.ShownTexture, last)) continue;
            last = gif.ShownTexture;
            changes.Add((Time.TimeSinceStart - start, gif.FrameIndex));
        }
        return changes;
    }

    [Fact]
    public void FramesChangeWhenTheirDelaysHaveRunOnTheGameClock()
    {
        using var d = new TestDriver();
        var gif = Player(0.1f, 0.2f, 0.3f);
        d.RunFrame();
        gif.Play();
        var changes = Watch(d, gif, 1.5f);
        // One round lasts 0.6 s, so the sixth change is due at 1.2 s, well inside the 1.5 s
        // watched.
        Assert.Equal(new[] { 1, 2, 0, 1, 2, 0 }, changes.Take(6).Select(c => c.frame));
        // Each frame stays its own delay, shown until the first game frame at or after it is due.
        var delays = new[] { 0.1, 0.2, 0.3 };
        var before = 0.0;
        for (var i = 0; i < 6; i++)
        {
            var stayed = changes[i].at - before;
            // The stay that just ended belongs to the frame before the new one; adding 2 modulo 3
            // steps back by one. A change to frame 0 gives index 2, the 0.3 s delay.
            var delay = delays[(changes[i].frame + 2) % 3];
            Assert.InRange(stayed, delay - 1e-4, delay + HeadlessHost.Step + 1e-4);
            before = changes[i].at;
        }
    }

    [Fact]
    public void HalfTimeScalePlaysAtHalfSpeed()
    {
        using var d = new TestDriver();
        var gif = Player(0.1f, 0.1f);
        d.RunFrame();
        Time.TimeScale = 0.5f;
        gif.Play();
        // At half speed 0.15 s is 0.075 s of game time, short of the 0.1 s delay; the next run
        // makes it 0.125 s, past the first change but not the second.
        d.RunSeconds(0.15f);
        Assert.Equal(0, gif.FrameIndex);
        d.RunSeconds(0.1f);
        Assert.Equal(1, gif.FrameIndex);
    }

    [Theory]
    [InlineData(2, true)]
    [InlineData(0, false)]
    public void ALoopCountStopsOnTheLastFrameAndZeroPlaysOn(int loops, bool stops)
    {
        using var d = new TestDriver();
        var gif = Ui();
        var frames = new[] { new GifTexture(Texture2D.Solid(2, 2, Color.White, "a"), 0.1f), new GifTexture(Texture2D.Solid(2, 2, Color.White, "b"), 0.1f) };
        gif.SetFrames(frames, loops, 2, 2);
        gif.Play();
        // Two loops of two 0.1 s frames end at 0.4 s, so the player is checked at 0.35 s, before
        // the end, and at 0.85 s, well after it.
        d.RunSeconds(0.35f);
        Assert.Equal(GifImage.State.Playing, gif.nowState);
        d.RunSeconds(0.5f);
        Assert.Equal(stops ? GifImage.State.Ready : GifImage.State.Playing, gif.nowState);
        if (stops) Assert.Same(frames[1].m_texture2d, gif.ShownTexture);
    }

    [Fact]
    public void PlayBeforeDecodingWarnsAndDoesNothing()
    {
        using var d = new TestDriver();
        // No frames were set, so the player is still in None and Play must leave it there.
        var gif = new GameObject("Gif").AddComponent<GifImage>();
        gif.Play();
        Assert.Equal(GifImage.State.None, gif.nowState);
        Assert.True(Log.Contains("State is not READY."));
    }

    [Fact]
    public void ClearDestroysTheFrames()
    {
        using var d = new TestDriver();
        var gif = Player(0.1f, 0.1f);
        // Read before Play, when nothing is shown yet; the last assertion checks that it was null.
        var first = gif.ShownTexture;
        gif.Play();
        var shown = gif.ShownTexture!;
        gif.Clear();
        Assert.True(shown.IsDestroyed);
        Assert.Null(gif.ShownTexture);
        Assert.Equal(GifImage.State.None, gif.nowState);
        Assert.Null(first);
    }

    // Rows carry only a name: the runner serialises row data at discovery, and an 8 MiB array
    // there cost gigabytes of memory before the first test ran.
    static byte[] OversizedFile(string why) => why switch
    {
        "frames" => GifWriter.Flat(2, 2, MediaLimits.GifMaxFrames + 1, 5, 0),
        "side" => GifWriter.Flat(MediaLimits.GifMaxSide + 1, 2, 1, 5, 0),
        "bytes" => GifWriter.Flat(2, 2, 1, 5, 0).Concat(new byte[MediaLimits.GifBytes]).ToArray(),
        "cut short" => GifWriter.Flat(8, 8, 2, 5, 0)[..^40],
        _ => throw new ArgumentException(why),
    };

    [Theory]
    [InlineData("frames")]
    [InlineData("side")]
    [InlineData("bytes")]
    [InlineData("cut short")]
    public void AGifOverTheLimitsIsRefusedBeforeDecoding(string why)
    {
        using var w = new PromoWorld();
        // Each file breaks one rule: a frame too many, a side one pixel too long, a valid GIF
        // padded past the byte limit, or one missing its last 40 bytes.
        var file = OversizedFile(why);
        w.Server.Put("/big.gif", file);
        var decoded = 0;
        // The decoder is static and so shared between tests. It is wrapped to count calls and put
        // back in the finally block, even when an assertion fails.
        var real = GifImage.Decoder;
        GifImage.Decoder = (b, n) => { decoded++; return real(b, n); };
        try
        {
            var gif = new GameObject("Gif").AddComponent<GifImage>();
            var loaded = false;
            var routine = gif.StartRoutine(gif.SetGifFromUrlCoroutine(w.Server.Url("/big.gif"), true, 3, true, () => loaded = true));
            // Waits for the routine to end, not for the callback, since a refused file must finish
            // without calling it.
            Assert.True(w.RunUntil(() => routine.IsDone), why);
            Assert.False(loaded, why);
            Assert.Equal(0, decoded);
            Assert.Equal(GifImage.State.None, gif.nowState);
            Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && (e.Message.Contains("refused") || e.Message.Contains("more than")));
        }
        finally { GifImage.Decoder = real; }
    }
}
