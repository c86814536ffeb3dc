using Engine.Art;
using Engine.Audio;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Hosting;

/// <summary>Runs the game in a real window through raylib.</summary>
public static class WindowHost
{
    /// <summary>Opens the window, boots the game and runs frames until the window closes or --frames is reached.</summary>
    public static int Run(HostOptions options, string dataDir, Action boot, HostIdentity identity)
    {
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint;
        if (options.HiddenWindow) flags |= ConfigFlags.HiddenWindow;
        RL.SetConfigFlags(flags);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(options.Width, options.Height, identity.Title);
        if (!RL.IsWindowReady())
        {
            Log.Error("The window could not be opened (is there a display?)");
            return 2;
        }
        RL.SetExitKey(KeyboardKey.Null);
        try
        {
            var renderer = new RaylibRenderer();
            var input = new RaylibInput();
            Screen.Set(RL.GetRenderWidth(), RL.GetRenderHeight());
            var loop = EngineRuntime.Boot(new SystemClock(), input, dataDir, identity);
            RenderPipeline.Current = renderer;
            AudioSystem.UseBackend(RaylibAudio.TryOpen(out var noSound), noSound);
            Input.Clipboard.Read = () => RL.GetClipboardText_() ?? "";
            Input.Clipboard.Write = text => RL.SetClipboardText(text);
            boot();
            RL.SetTargetFPS(Time.TargetFrameRate);
            var targetFps = Time.TargetFrameRate;
            var frameMs = new List<double>();
            double? startupMs = null;
            var frames = 0;
            while (!RL.WindowShouldClose() && !Application.IsQuitting)
            {
                if (Time.TargetFrameRate != targetFps) { targetFps = Time.TargetFrameRate; RL.SetTargetFPS(targetFps); }
                Screen.Set(RL.GetRenderWidth(), RL.GetRenderHeight());
                var last = options.Frames is { } max && frames + 1 >= max;
                if (last && options.Screenshot != null) renderer.CaptureNextFrame = true;
                var t0 = System.Diagnostics.Stopwatch.GetTimestamp();
                loop.Tick(frames == 0 ? 1f / 60f : RL.GetFrameTime(), renderer);
                frameMs.Add(System.Diagnostics.Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
                renderer.Present();
                startupMs ??= FrameStats.MsSinceProcessStart();
                frames++;
                if (last) break;
            }
            EngineRuntime.Quit();
            if (options.Screenshot != null && renderer.Captured is { } shot)
            {
                File.WriteAllBytes(options.Screenshot, ImageCodec.Encode(shot.rgba, shot.w, shot.h, SkiaSharp.SKEncodedImageFormat.Png));
                Log.Info($"Screenshot written to {options.Screenshot}");
            }
            if (options.Bench)
                foreach (var line in FrameStats.Report(startupMs ?? 0, frameMs)) Console.WriteLine(line);
            return 0;
        }
        finally
        {
            AudioSystem.Shutdown();
            Input.Clipboard.Read = null;
            Input.Clipboard.Write = null;
            RL.CloseWindow();
        }
    }
}
