using System.Numerics;
using Engine.Input;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Graphics.Raylib;

/// <summary>Reads the window's mouse and keyboard; the mouse is the one finger.</summary>
public sealed class RaylibInput : IInputSource, IDisposable
{
    static readonly (KeyboardKey rl, KeyCode key)[] Map = BuildMap();

    static (KeyboardKey, KeyCode)[] BuildMap()
    {
        var list = new List<(KeyboardKey, KeyCode)>();
        for (var i = 0; i < 26; i++) list.Add((KeyboardKey.A + i, KeyCode.A + i));
        for (var i = 0; i < 10; i++) list.Add((KeyboardKey.Zero + i, KeyCode.Alpha0 + i));
        for (var i = 0; i < 12; i++) list.Add((KeyboardKey.F1 + i, KeyCode.F1 + i));
        list.AddRange(new[]
        {
            (KeyboardKey.Space, KeyCode.Space), (KeyboardKey.Enter, KeyCode.Return), (KeyboardKey.Escape, KeyCode.Escape),
            (KeyboardKey.Backspace, KeyCode.Backspace), (KeyboardKey.Tab, KeyCode.Tab), (KeyboardKey.Delete, KeyCode.Delete),
            (KeyboardKey.Left, KeyCode.LeftArrow), (KeyboardKey.Right, KeyCode.RightArrow), (KeyboardKey.Up, KeyCode.UpArrow),
            (KeyboardKey.Down, KeyCode.DownArrow), (KeyboardKey.Home, KeyCode.Home), (KeyboardKey.End, KeyCode.End),
            (KeyboardKey.LeftShift, KeyCode.LeftShift), (KeyboardKey.RightShift, KeyCode.RightShift),
            (KeyboardKey.LeftControl, KeyCode.LeftControl), (KeyboardKey.RightControl, KeyCode.RightControl),
            (KeyboardKey.LeftAlt, KeyCode.LeftAlt), (KeyboardKey.RightAlt, KeyCode.RightAlt),
        });
        return list.ToArray();
    }

    readonly X11Clicks? _clicks = X11Clicks.TryOpen();

    static bool Over(Vector2 pos) => pos.X >= 0 && pos.Y >= 0 && pos.X < RL.GetScreenWidth() && pos.Y < RL.GetScreenHeight();

    /// <summary>Stops listening to the display's raw clicks.</summary>
    public void Dispose() => _clicks?.Dispose();

    /// <summary>The top-left corner of the game's picture in the window, in render pixels; pointer positions are read from it.</summary>
    public Vector2 Offset { get; set; }

    public InputSnapshot Read()
    {
        var keys = new HashSet<KeyCode>();
        foreach (var (rl, key) in Map)
            if (RL.IsKeyDown(rl)) keys.Add(key);
        var typed = new System.Text.StringBuilder();
        for (var c = RL.GetCharPressed(); c != 0; c = RL.GetCharPressed()) typed.Append(char.ConvertFromUtf32(c));
        var pos = RL.GetMousePosition();
        // The pointer is in window points; drawing is in render pixels (they differ on high-density screens).
        var scale = RL.GetRenderWidth() / (float)Math.Max(1, RL.GetScreenWidth());
        var down = RL.IsMouseButtonDown(MouseButton.Left);
        var pressed = RL.IsMouseButtonPressed(MouseButton.Left);
        var released = RL.IsMouseButtonReleased(MouseButton.Left);
        var focused = RL.IsWindowFocused();
        var (rawPresses, rawReleases) = _clicks?.Take() ?? (0, 0);
        // A whole click between two polls: the window library saw nothing, the X server saw both edges.
        // Only over the window while it has the focus, since the server reports the whole display.
        if (!down && !pressed && !released && rawPresses > 0 && rawReleases > 0 && focused && Over(pos))
            pressed = released = true;
        return new InputSnapshot(new Vector2(pos.X * scale - Offset.X, pos.Y * scale - Offset.Y),
            down, RL.IsMouseButtonDown(MouseButton.Right),
            keys, typed.ToString(), RL.GetMouseWheelMove(), focused, pressed, released);
    }
}
