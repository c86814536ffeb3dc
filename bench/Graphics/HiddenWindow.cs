using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Input;

namespace Bench.Graphics;

/// <summary>
/// A hidden window for the graphics benchmarks, opened on the benchmark's own thread (GL contexts
/// belong to the thread that made them), with a freshly booted engine. Needs a display (xvfb-run).
/// </summary>
internal static class HiddenWindow
{
    static RaylibWindow? _window;

    public static RaylibRenderer Open(int width, int height)
    {
        _window = RaylibWindow.Open(width, height, "bench", hidden: true, plain: true)
            ?? throw new InvalidOperationException("No window (run under xvfb-run)");
        RaylibWindow.SetTargetFps(0);
        var renderer = _window.Renderer;
        EngineRuntime.Boot(new Engine.Frames.SystemClock(), new ScriptedInput(), Path.Combine(Path.GetTempPath(), "murmel-bench"));
        RenderPipeline.Current = renderer;
        return renderer;
    }

    public static void Close()
    {
        _window?.Dispose();
        _window = null;
    }
}
