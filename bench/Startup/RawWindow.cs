using System.Globalization;
using Engine.Hosting;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Bench.Startup;

/// <summary>
/// The anchor the game's start is measured against: a bare window of the same size opened straight
/// through raylib, its first cleared frame, and its memory once it has drawn a second's frames.
/// Absolute times move with the machine's load, so the game's figures are read beside these, in the same run.
/// </summary>
public static class RawWindow
{
    public static int Run(int width, int height)
    {
        RL.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(width, height, "raw window");
        if (!RL.IsWindowReady()) return 2;
        RL.SetTargetFPS(60);
        double? firstFrameMs = null;
        for (var frame = 0; frame < 60 && !RL.WindowShouldClose(); frame++)
        {
            RL.BeginDrawing();
            RL.ClearBackground(new Color(255, 248, 236, 255));
            RL.EndDrawing();
            firstFrameMs ??= FrameStats.MsSinceProcessStart();
        }
        var rss = FrameStats.PeakRssMb();
        RL.CloseWindow();
        string F(double v) => v.ToString("0.000", CultureInfo.InvariantCulture);
        Console.WriteLine($"bench: raw_first_frame_ms {F(firstFrameMs ?? 0)}");
        Console.WriteLine($"bench: raw_peak_rss_mb {F(rss)}");
        return 0;
    }
}
