using System.Numerics;
using Engine.Frames;

namespace Engine.Input;

/// <summary>
/// The pointer (the mouse as one finger) and the keyboard, read once at the start of each frame.
/// Screen positions have their origin at the bottom-left and y pointing up, like world space.
/// </summary>
public static class GameInput
{
    static InputSnapshot _now, _before;
    static bool _any;

    public static Vector3 MousePosition => new(_now.PointerTopLeft.X, Screen.Height - _now.PointerTopLeft.Y, 0);
    public static Vector2 PointerTopLeft => _now.PointerTopLeft;
    public static Vector2 PointerDelta => _any ? new Vector2(_now.PointerTopLeft.X - _before.PointerTopLeft.X, _before.PointerTopLeft.Y - _now.PointerTopLeft.Y) : Vector2.Zero;
    public static float ScrollDelta => _now.Scroll;

    /// <summary>Pointer axes scaled as a phone reports them: "Mouse X" and "Mouse Y" are the pixels moved this frame times 0.1.</summary>
    public const float PointerAxisScale = 0.1f;

    /// <summary>A named input axis; an unknown name reads 0.</summary>
    public static float GetAxis(string axisName) => axisName switch
    {
        "Mouse X" => PointerDelta.X * PointerAxisScale,
        "Mouse Y" => PointerDelta.Y * PointerAxisScale,
        _ => 0f,
    };
    public static string InputString => _now.TypedText ?? "";

    /// <summary>Set by the UI's hit test each frame: the pointer is over a UI element that takes rays.</summary>
    public static bool PointerOverUI { get; set; }

    /// <summary>The number of touches: 1 while the finger (primary button) is down.</summary>
    public static int TouchCount => !Captured && _now.PrimaryDown ? 1 : 0;

    /// <summary>While set, an overlay above the game owns the pointer: the game's pointer queries read no press.</summary>
    public static bool Captured { get; set; }

    public static bool GetMouseButton(int button) => !Captured && RawButton(button);
    public static bool GetMouseButtonDown(int button) => !Captured && RawButtonDown(button);
    public static bool GetMouseButtonUp(int button) => !Captured && RawButtonUp(button);

    /// <summary>The pointer as it is, for the overlay that captured it.</summary>
    public static bool RawButton(int button) => Down(_now, button);
    // The source's own edges count too: a click shorter than a frame is down and up in one frame.
    public static bool RawButtonDown(int button) => (Down(_now, button) && !Down(_before, button)) || (button == 0 && _now.PrimaryPressed);
    public static bool RawButtonUp(int button) => (!Down(_now, button) && Down(_before, button)) || (button == 0 && _now.PrimaryReleased);

    public static bool GetKey(KeyCode key) => _now.KeysDown?.Contains(key) == true;
    public static bool GetKeyDown(KeyCode key) => GetKey(key) && _before.KeysDown?.Contains(key) != true;
    public static bool GetKeyUp(KeyCode key) => !GetKey(key) && _before.KeysDown?.Contains(key) == true;

    static bool Down(InputSnapshot s, int button) => button switch { 0 => s.PrimaryDown, 1 => s.SecondaryDown, _ => false };

    internal static void BeginFrame(IInputSource source)
    {
        _before = _any ? _now : default;
        _now = source.Read();
        if (!_any) _before = _now with { PrimaryDown = false, SecondaryDown = false, KeysDown = InputSnapshot.NoKeys };
        _any = true;
        Application.SetFocus(_now.Focused);
    }

    internal static void Reset()
    {
        _now = _before = default;
        _any = false;
        PointerOverUI = false;
        Captured = false;
    }
}
