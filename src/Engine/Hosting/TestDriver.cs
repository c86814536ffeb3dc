using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace Engine.Hosting;

/// <summary>
/// Drives a headless game for tests: a temporary data folder, frames on a fixed step, and a scripted
/// finger. Screen positions have their origin at the bottom-left, like <see cref="Input.GameInput.MousePosition"/>.
/// </summary>
public sealed class TestDriver : IDisposable
{
    readonly bool _ownsData;

    public HeadlessHost Host { get; }
    public string DataDir { get; }
    public ManualClock Clock => Host.Clock;
    public RecordingRenderer Renderer => Host.Renderer;

    public TestDriver(int width = 540, int height = 960, string? dataDir = null, HostIdentity? identity = null, ManualClock? clock = null)
    {
        _ownsData = dataDir == null;
        var prefix = (identity ?? HostIdentity.Engine).TestFolderPrefix;
        DataDir = dataDir ?? Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N")[..12]);
        Directory.CreateDirectory(DataDir);
        Log.Clear();
        // Most tests never look at the screen's draws; those that do get them drawn when they read them.
        Host = new HeadlessHost(DataDir, width, height, clock, identity) { DrawScreenOnlyWhenRead = true };
    }

    public void RunFrames(int n) => Host.RunFrames(n);
    public void RunFrame() => Host.RunFrame();

    /// <summary>Runs frames until the condition holds; fails with the description after <paramref name="maxFrames"/>.</summary>
    public int RunUntil(Func<bool> condition, int maxFrames = 600, string? what = null)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition()) return i;
            Host.RunFrame();
        }
        if (condition()) return maxFrames;
        // What the game last said is usually why it never got there.
        var said = string.Join(" | ", Log.Entries.TakeLast(6).Select(e => $"{e.Level}: {e.Message}"));
        throw new TimeoutException($"Not reached within {maxFrames} frames: {what ?? "condition"}" +
                                   (Application.IsQuitting ? " (the game is quitting)" : "") + $"; last log lines: {said}");
    }

    /// <summary>Runs frames for a span of game seconds.</summary>
    public void RunSeconds(float seconds) => RunFrames((int)MathF.Ceiling(seconds / HeadlessHost.Step));

    static Vector2 ToTopLeft(Vector2 screen) => new(screen.X, Screen.Height - screen.Y);

    public static Vector2 WorldToScreen(Vector3 world)
    {
        var cam = Camera.Main ?? throw new InvalidOperationException("No camera to project with");
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public void Press(Vector2 screen)
    {
        Host.Input.Pointer = ToTopLeft(screen);
        Host.Input.PrimaryDown = true;
        Host.RunFrame();
    }

    public void Move(Vector2 screen)
    {
        Host.Input.Pointer = ToTopLeft(screen);
        Host.RunFrame();
    }

    public void Release()
    {
        Host.Input.PrimaryDown = false;
        Host.RunFrame();
    }

    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release();
    }

    /// <summary>A click shorter than a frame: the press and its release reach the game in the same frame.</summary>
    public void ClickWithinFrame(Vector2 screen)
    {
        Host.Input.Pointer = ToTopLeft(screen);
        Host.Input.ClickWithinFrame();
        Host.RunFrame();
    }

    /// <summary>Presses at the first point, moves through the others in <paramref name="framesPerSegment"/> steps each, releases.</summary>
    public void Drag(IReadOnlyList<Vector2> points, int framesPerSegment = 6)
    {
        if (points.Count == 0) return;
        Press(points[0]);
        for (var i = 1; i < points.Count; i++)
            for (var f = 1; f <= framesPerSegment; f++)
                Move(Vector2.Lerp(points[i - 1], points[i], f / (float)framesPerSegment));
        Release();
    }

    public void PressWorld(Vector3 world) => Press(WorldToScreen(world));
    public void MoveWorld(Vector3 world) => Move(WorldToScreen(world));
    public void TapWorld(Vector3 world) => Tap(WorldToScreen(world));
    public void DragWorld(IReadOnlyList<Vector3> points, int framesPerSegment = 6) =>
        Drag(points.Select(WorldToScreen).ToArray(), framesPerSegment);

    public void Dispose()
    {
        EngineRuntime.Quit();
        if (!_ownsData) return;
        try { Directory.Delete(DataDir, recursive: true); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}
