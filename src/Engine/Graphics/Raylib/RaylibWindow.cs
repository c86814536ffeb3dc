using System.Runtime.InteropServices;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Graphics.Raylib;

/// <summary>
/// The native window through raylib: opening it, its size, its frame time, showing a frame and
/// closing it. The hosts run their loops on it without calling raylib themselves.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    bool _closed;

    public RaylibRenderer Renderer { get; }
    public RaylibInput Input { get; } = new();

    RaylibWindow() => Renderer = new RaylibRenderer();

    [DllImport("libX11.so.6")]
    static extern IntPtr XOpenDisplay(string? name);

    [DllImport("libX11.so.6")]
    static extern int XCloseDisplay(IntPtr display);

    /// <summary>
    /// Why no window can open here, or null when a display answers. raylib ends the whole process
    /// (with a crash) when it finds no display, so hosts ask this before touching it.
    /// </summary>
    public static string? WhyNoDisplay()
    {
        var x = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(x))
            return string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
                ? "no display (DISPLAY is not set); run under a desktop session or xvfb-run, or use --headless"
                : null;
        try
        {
            var d = XOpenDisplay(x);
            if (d == IntPtr.Zero) return $"the display '{x}' cannot be opened";
            XCloseDisplay(d);
        }
        catch (DllNotFoundException) { /* no X library to ask: let the window try */ }
        catch (EntryPointNotFoundException) { }
        return null;
    }

    /// <summary>
    /// Opens the window; null when it did not open. The game's window is resizable, waits for the
    /// display and smooths edges; test and benchmark windows are hidden and plain.
    /// </summary>
    public static RaylibWindow? Open(int width, int height, string title, bool hidden = false, bool plain = false)
    {
        var flags = plain ? 0 : ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow;
        if (hidden) flags |= ConfigFlags.HiddenWindow;
        RL.SetConfigFlags(flags);
        RL.SetTraceLogLevel(TraceLogLevel.Warning);
        RL.InitWindow(width, height, title);
        if (!RL.IsWindowReady()) return null;
        RL.SetExitKey(KeyboardKey.Null);
        var window = new RaylibWindow();
        Engine.Input.Clipboard.Read = () => RL.GetClipboardText_() ?? "";
        Engine.Input.Clipboard.Write = text => RL.SetClipboardText(text);
        return window;
    }

    /// <summary>Whether the player asked the window to close.</summary>
    public bool ShouldClose => RL.WindowShouldClose();

    /// <summary>The drawing area in pixels (larger than the window's size on high-density screens).</summary>
    public (int width, int height) RenderSize => (RL.GetRenderWidth(), RL.GetRenderHeight());

    /// <summary>Shows the game in <paramref name="area"/> of the window (black around it), or in all of it.</summary>
    public void ShowIn(PixelRect? area)
    {
        Renderer.Viewport = area;
        Input.Offset = area is { } a ? new System.Numerics.Vector2(a.X, a.Y) : System.Numerics.Vector2.Zero;
    }

    /// <summary>Seconds the last frame took, as the window measured it.</summary>
    public float FrameTime => RL.GetFrameTime();

    /// <summary>Frames per second the window waits for; 0 runs as fast as it can.</summary>
    public static void SetTargetFps(int fps) => RL.SetTargetFPS(fps);

    /// <summary>Shows a frame of one colour, before anything else can be drawn.</summary>
    public void ShowColour(Core.Color colour)
    {
        RL.BeginDrawing();
        RL.ClearBackground(new Raylib_cs.Color((byte)(colour.R * 255), (byte)(colour.G * 255), (byte)(colour.B * 255), (byte)255));
        RL.EndDrawing();
    }

    /// <summary>Shows the drawn frame (and waits for the display's refresh).</summary>
    public void Present() => Renderer.Present();

    public void Dispose()
    {
        if (_closed) return;
        _closed = true;
        Engine.Input.Clipboard.Read = null;
        Engine.Input.Clipboard.Write = null;
        Input.Dispose();
        RL.CloseWindow();
    }
}
