using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Bench.Graphics;

/// <summary>
/// A hidden window for the graphics benchmarks, opened on the benchmark's own thread (GL contexts
/// belong to the thread that made them), with a freshly booted engine. Needs a display (xvfb-run).
/// </summary>
internal static class HiddenWindow
{
    public static RaylibRenderer Open(int width, int height)
    {
        RL.SetConfigFlags(ConfigFlags.HiddenWindow);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(width, height, "bench");
        if (!RL.IsWindowReady()) throw new InvalidOperationException("No window (run under xvfb-run)");
        RL.SetTargetFPS(0);
        var renderer = new RaylibRenderer();
        EngineRuntime.Boot(new Engine.Frames.SystemClock(), new ScriptedInput(), Path.Combine(Path.GetTempPath(), "murmel-bench"));
        RenderPipeline.Current = renderer;
        return renderer;
    }

    public static void Close() => RL.CloseWindow();
}
