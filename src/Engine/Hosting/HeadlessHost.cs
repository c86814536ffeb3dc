using Engine.Frames;
using Engine.Graphics;
using Engine.Input;

namespace Engine.Hosting;

/// <summary>
/// Runs the game without a window: no raylib call at all, a recording renderer, a fixed step of
/// 1/60 s on a manual clock, and a scripted pointer.
/// </summary>
public sealed class HeadlessHost
{
    public const float Step = 1f / 60f;

    public ManualClock Clock { get; }
    public ScriptedInput Input { get; } = new();
    public RecordingRenderer Renderer { get; }
    public FrameLoop Loop { get; }
    public int Width { get; private set; }
    public int Height { get; private set; }

    /// <summary>Frame CPU times in milliseconds, when measuring.</summary>
    public List<double> FrameMs { get; } = new();
    public bool Measure { get; set; }

    /// <summary>
    /// Whether frames leave the screen out until something reads it (a test reading the renderer's last
    /// frame): the screen's draws are then drawn on that read, and every frame after it. Everything else
    /// of a frame runs as always: cameras with a target texture, post-render hooks, read-backs, end-of-frame
    /// waits. One frame in <see cref="ScreenCheckEvery"/> still draws the screen so that a fault in drawing
    /// still reaches the log.
    /// </summary>
    public bool DrawScreenOnlyWhenRead { get; set; }

    public const int ScreenCheckEvery = 8;

    /// <summary>Scripted plays build the same scenes again and again, so they keep more drawn art than a player's window.</summary>
    public const long ScriptedArtCacheBytes = 64L * 1024 * 1024;
    int _frames;

    public HeadlessHost(string dataDir, int width = 540, int height = 960, ManualClock? clock = null, HostIdentity? identity = null)
    {
        Width = width;
        Height = height;
        Clock = clock ?? new ManualClock();
        Renderer = new RecordingRenderer(width, height);
        Screen.Set(width, height);
        Net.WebRequest.ReadFilesAtOnce = true;
        Core.Chance.Seed = Core.Chance.ScriptedSeed;
        Art.SvgRasterizer.TextCacheLimitBytes = ScriptedArtCacheBytes;
        Loop = EngineRuntime.Boot(Clock, Input, dataDir, identity);
        RenderPipeline.Current = Renderer;
        Renderer.DrawScreenNow = () => Loop.DrawScreen(Renderer);
    }

    /// <summary>The window's new size, seen by the game from the next frame on, as after a drag of its border.</summary>
    public void Resize(int width, int height)
    {
        Width = width;
        Height = height;
        Renderer.Width = width;
        Renderer.Height = height;
    }

    public void RunFrame()
    {
        Clock.Advance(Step);
        Screen.Set(Width, Height);
        var start = Measure ? System.Diagnostics.Stopwatch.GetTimestamp() : 0;
        var screen = !DrawScreenOnlyWhenRead || Renderer.ScreenRead || ++_frames % ScreenCheckEvery == 0;
        Renderer.RecordsScreen = screen;
        try { Loop.Tick(Step, Renderer, screen); }
        finally { Renderer.RecordsScreen = true; }
        if (!Measure) return;
        var ms = System.Diagnostics.Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        FrameMs.Add(ms);
        FrameStats.FrameEnded(ms);
    }

    public void RunFrames(int n)
    {
        for (var i = 0; i < n && !Application.IsQuitting; i++) RunFrame();
    }
}
