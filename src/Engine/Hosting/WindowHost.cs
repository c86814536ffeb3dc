using System.Diagnostics;
using Engine.Art;
using Engine.Audio;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>Runs the game in a real window: opens it, boots the game, runs frames until the window closes or --frames is reached.</summary>
public static class WindowHost
{
    // The start's plan holds the pictures of its first seconds: the first scene and the screen it leads to,
    // as the last start went (a new player's first start leads elsewhere than the next).
    const string StartPlan = "start";
    const int StartPlanFrames = 180;

    public static int Run(HostOptions options, string dataDir, Action boot, HostIdentity identity)
    {
        if (RaylibWindow.WhyNoDisplay() is { } why)
        {
            Console.Error.WriteLine($"{identity.Title}: cannot open a window: {why}");
            return 2;
        }
        // The drawing libraries warm up on a worker while the window opens, and the pictures the last start
        // drew are drawn again meanwhile. Even the plan is read on a worker: the window opens first.
        ArtPlan.Enabled = true;
        CodeWarmup.Enabled = true;
        MemoryGiveBack.Enabled = true;
        var warm = ArtWarmup.Begin();
        var prepared = identity.Prepare is { } prepare ? Task.Run(prepare) : Task.CompletedTask;
        var startArt = Task.Run(() => ArtPlan.Prewarm(StartPlan, dataDir));
        // The engine and the game boot on a worker while the window opens too: nothing of theirs draws or asks
        // the window anything before the first frame (textures go to the GPU when first drawn), and the first
        // frame waits for them. The screen has the size asked for until the window tells its own, and the
        // frames read the window's input once it is there.
        var input = new LateInput();
        var asked = Fit(options.Width, options.Height, identity.WidestAspect);
        Screen.Set(asked.Width, asked.Height);
        var booted = Task.Run(() => Boot(dataDir, boot, identity, input, warm, prepared));
        using var window = RaylibWindow.Open(options.Width, options.Height, identity.Title, options.HiddenWindow);
        if (window == null)
        {
            Log.Error("The window could not be opened");
            // The boot is let finish rather than cut off halfway through whatever it was writing.
            try { booted.Wait(); }
            catch (AggregateException) { }
            return 2;
        }
        // The window shows the game's backdrop at once rather than black while the first scene is built.
        if (identity.Backdrop is { } backdrop) window.ShowColour(backdrop);
        var firstPictureMs = FrameStats.MsSinceProcessStart();
        var renderer = window.Renderer;
        try
        {
            // A boot that failed fails here, with its own exception.
            var loop = booted.GetAwaiter().GetResult();
            input.Source = window.Input;
            // Not waited for: what it has not drawn yet by the time it is needed, the start draws itself.
            _ = startArt;
            SetScreen(window, identity);
            RenderPipeline.Current = renderer;
            var targetFps = Time.TargetFrameRate;
            RaylibWindow.SetTargetFps(targetFps);
            var frameMs = new List<double>();
            double? startupMs = null;
            var frames = 0;
            var startEnded = false;
            while (!window.ShouldClose && !Application.IsQuitting)
            {
                if (Time.TargetFrameRate != targetFps) RaylibWindow.SetTargetFps(targetFps = Time.TargetFrameRate);
                SetScreen(window, identity);
                var last = options.Frames is { } max && frames + 1 >= max;
                if (last && options.Screenshot != null) renderer.CaptureNextFrame = true;
                var t0 = Stopwatch.GetTimestamp();
                loop.Tick(frames == 0 ? 1f / 60f : window.FrameTime, renderer);
                frameMs.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                window.Present();
                // Watched moments count the whole frame the player waits for, the drawing on the screen included.
                FrameStats.FrameEnded(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                startupMs ??= FrameStats.MsSinceProcessStart();
                frames++;
                // The start ends at the first moment the game marks (its first screen that takes taps), or after a few seconds.
                if (!startEnded && (frames == StartPlanFrames || (frames < StartPlanFrames && FrameStats.MarksSoFar.Count > 0)))
                {
                    startEnded = true;
                    ArtPlan.End(StartPlan, replace: true);
                    // Only from here on: handing every big block out as pages of its own makes the start's
                    // many pictures, drawn on several threads at once, pay a mapping each and wait on each other.
                    MemoryGiveBack.ReturnBigBlocksWhenFreed();
                }
                if (last) break;
            }
            if (options.Screenshot != null && renderer.Captured is { } shot)
            {
                File.WriteAllBytes(options.Screenshot, ImageCodec.Encode(shot.rgba, shot.w, shot.h, ImageFormat.Png));
                Log.Info($"Screenshot written to {options.Screenshot}");
            }
            if (options.Bench)
            {
                Console.WriteLine($"bench: first_picture_ms {firstPictureMs.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture)}");
                foreach (var line in FrameStats.Report(startupMs ?? 0, frameMs)) Console.WriteLine(line);
            }
            return 0;
        }
        finally
        {
            // Whatever ended the loop (the window closed, --frames, an exception), pending data is written.
            ArtPlan.End(StartPlan, replace: true);
            ArtPlan.Flush();
            EngineRuntime.Quit();
            AudioSystem.Shutdown();
        }
    }

    /// <summary>The engine's and the game's boot, up to the first scene built.</summary>
    static FrameLoop Boot(string dataDir, Action boot, HostIdentity identity, IInputSource input, Task warm, Task prepared)
    {
        var loop = EngineRuntime.Boot(new SystemClock(), input, dataDir, identity);
        AudioSystem.UseBackend(RaylibAudio.TryOpen(out var noSound), noSound);
        warm.Wait();
        // Only a head start: should it have failed, the game meets the same failure in its boot and reports it there.
        try { prepared.Wait(); }
        catch (AggregateException) { }
        ArtPlan.Begin(StartPlan);
        boot();
        return loop;
    }

    /// <summary>The input the game boots with before the window that reads it is open; no frame runs before.</summary>
    sealed class LateInput : IInputSource
    {
        public IInputSource? Source { get; set; }

        public InputSnapshot Read() => (Source ?? throw new InvalidOperationException("A frame ran before the window opened")).Read();
    }

    /// <summary>The game gets the part of the window it is shown in: all of it, or a portrait area between bars.</summary>
    static void SetScreen(RaylibWindow window, HostIdentity identity)
    {
        var (w, h) = window.RenderSize;
        var area = Fit(w, h, identity.WidestAspect);
        window.ShowIn(area.Width == w && area.Height == h ? null : area);
        Screen.Set(area.Width, area.Height);
    }

    /// <summary>
    /// The area of a window the game is shown in: the whole window, unless the window is wider than the
    /// game's widest aspect (width over height), when it is the widest such area, centred.
    /// </summary>
    public static PixelRect Fit(int width, int height, float? widestAspect)
    {
        if (widestAspect is not > 0 || width <= height * widestAspect.Value) return new PixelRect(0, 0, width, height);
        var w = Math.Max(1, (int)MathF.Round(height * widestAspect.Value));
        return new PixelRect((width - w) / 2, 0, w, height);
    }
}
