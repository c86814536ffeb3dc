using System.Collections.Concurrent;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Input;

namespace Engine.Tests.Pixels;

/// <summary>
/// One hidden raylib window for the whole test run, owned by one dedicated thread: GL contexts belong
/// to the thread that made them, so every pixel test runs its body on that thread through <see cref="Run{T}"/>.
/// </summary>
public static class PixelWindow
{
    public const string RequireDisplayVariable = "MURMEL_REQUIRE_DISPLAY";

    static readonly BlockingCollection<Action> Work = new();
    static readonly Lazy<RaylibRenderer> Renderer = new(Start, LazyThreadSafetyMode.ExecutionAndPublication);
    static Thread? _thread;

    static bool HasDisplay =>
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"));

    public static bool DisplayRequired => Environment.GetEnvironmentVariable(RequireDisplayVariable) == "1";

    /// <summary>Why pixel tests cannot run here, or null when they run.</summary>
    public static string? SkipReason =>
        HasDisplay || DisplayRequired
            ? null
            : $"Pixel test skipped: no display (DISPLAY is not set). Run under xvfb-run, or set {RequireDisplayVariable}=1 to make it fail.";

    /// <summary>
    /// raylib ends the whole process when it cannot open a window, which would abort the test run
    /// rather than fail the pixel tests; so the display is tried first.
    /// </summary>
    static void EnsureDisplay()
    {
        if (RaylibWindow.WhyNoDisplay() is { } why)
            throw new InvalidOperationException($"{RequireDisplayVariable}=1 but there is {why}");
    }

    static RaylibRenderer Start()
    {
        EnsureDisplay();
        var ready = new TaskCompletionSource<RaylibRenderer>(TaskCreationOptions.RunContinuationsAsynchronously);
        _thread = new Thread(() => Loop(ready)) { IsBackground = true, Name = "pixel-window" };
        _thread.Start();
        return ready.Task.GetAwaiter().GetResult();
    }

    static void Loop(TaskCompletionSource<RaylibRenderer> ready)
    {
        try
        {
            var window = RaylibWindow.Open(64, 64, "pixel tests", hidden: true, plain: true)
                ?? throw new InvalidOperationException("The hidden window could not be opened");
            ready.SetResult(window.Renderer);
        }
        catch (Exception e)
        {
            ready.SetException(e);
            return;
        }
        foreach (var job in Work.GetConsumingEnumerable()) job();
    }

    /// <summary>
    /// Runs a test body on the window's thread with a freshly booted engine (manual clock, temporary data
    /// folder) and hands back its result; exceptions come back to the caller.
    /// </summary>
    public static T Run<T>(Func<RaylibRenderer, T> body)
    {
        if (SkipReason != null) throw new InvalidOperationException(SkipReason);
        var renderer = Renderer.Value;
        var done = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        Work.Add(() =>
        {
            var data = Path.Combine(Path.GetTempPath(), "murmel-pixels-" + Guid.NewGuid().ToString("N")[..10]);
            try
            {
                Log.Clear();
                // The last test's pictures are garbage now; give their GPU copies back before this one draws.
                GC.Collect();
                GC.WaitForPendingFinalizers();
                renderer.SweepDropped();
                Chance.Seed = Chance.ScriptedSeed;
                Engine.Art.SvgRasterizer.TextCacheLimitBytes = Engine.Hosting.HeadlessHost.ScriptedArtCacheBytes;
                EngineRuntime.Boot(new ManualClock(), new ScriptedInput(), data);
                Engine.Graphics.RenderPipeline.Current = renderer;
                renderer.BeginFrame();
                var result = body(renderer);
                renderer.EndFrame();
                renderer.Present();
                done.SetResult(result);
            }
            catch (Exception e) { done.SetException(e); }
            finally
            {
                try { Directory.Delete(data, true); } catch (IOException) { }
            }
        });
        return done.Task.GetAwaiter().GetResult();
    }

    public static void Run(Action<RaylibRenderer> body) => Run(r => { body(r); return true; });
}
