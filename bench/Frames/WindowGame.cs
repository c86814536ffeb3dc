using System.Diagnostics;
using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Input;
using Game;

namespace Bench.Frames;

/// <summary>
/// The whole game in a hidden window, stepped by hand: a fixed step of 1/60 s on a manual clock, a
/// scripted pointer, the real renderer. A frame's time is what the loop costs the main thread (update,
/// drawing submitted, end of frame), without the buffer swap, as --bench measures. Needs a display.
/// </summary>
internal sealed class WindowGame : IDisposable
{
    public const float Step = 1f / 60f;

    readonly RaylibWindow _window;
    readonly FrameLoop _loop;
    readonly string _dir;
    public ManualClock Clock { get; } = new();
    public ScriptedInput Input { get; } = new();
    public RaylibRenderer Renderer => _window.Renderer;
    public int Width { get; }
    public int Height { get; }

    public WindowGame(int width, int height)
    {
        (Width, Height) = (width, height);
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-smooth-" + Guid.NewGuid().ToString("N")[..8]);
        _window = RaylibWindow.Open(width, height, "smooth bench", hidden: true)
            ?? throw new InvalidOperationException("No window (run under xvfb-run)");
        RaylibWindow.SetTargetFps(0);
        Screen.Set(width, height);
        _loop = EngineRuntime.Boot(Clock, Input, _dir, GameSetup.Identity);
        RenderPipeline.Current = Renderer;
        GameSetup.Boot();
    }

    /// <summary>One frame; its main-thread time in milliseconds.</summary>
    public double Frame()
    {
        Clock.Advance(Step);
        Screen.Set(Width, Height);
        var t0 = Stopwatch.GetTimestamp();
        _loop.Tick(Step, Renderer);
        var ms = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
        FrameProfile.Current?.EndFrame(ms);
        _window.Present();
        return ms;
    }

    public void Frames(int n)
    {
        for (var i = 0; i < n; i++) Frame();
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; throws when it does not within <paramref name="max"/>.</summary>
    public void Until(Func<bool> condition, int max, string what)
    {
        for (var i = 0; i < max; i++)
        {
            if (condition()) return;
            Frame();
        }
        if (!condition()) throw new TimeoutException($"Not reached within {max} frames: {what}");
    }

    /// <summary>A screen point (origin bottom-left) as the pointer's (origin top-left).</summary>
    public void PointAt(Vector2 screen) => Input.Pointer = new Vector2(screen.X, Screen.Height - screen.Y);

    public static Vector2 OnScreen(Vector3 world)
    {
        var s = (Camera.Main ?? throw new InvalidOperationException("No camera")).WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void Dispose()
    {
        EngineRuntime.Quit();
        _window.Dispose();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
