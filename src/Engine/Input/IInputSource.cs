using System.Numerics;

namespace Engine.Input;

/// <summary>One reading of the input devices, taken at the start of a frame.</summary>
public readonly record struct InputSnapshot(
    Vector2 PointerTopLeft,
    bool PrimaryDown,
    bool SecondaryDown,
    IReadOnlySet<KeyCode> KeysDown,
    string TypedText,
    float Scroll,
    bool Focused = true,
    bool PrimaryPressed = false,
    bool PrimaryReleased = false)
{
    // PrimaryPressed and PrimaryReleased are the edges the source saw since its last read, so that a
    // press and release shorter than a frame still reach the game as a click.
    public static readonly IReadOnlySet<KeyCode> NoKeys = new HashSet<KeyCode>();
}

/// <summary>Where input comes from: the window, or a script in tests.</summary>
public interface IInputSource
{
    InputSnapshot Read();
}

/// <summary>An input source driven by code: the test driver and the headless host.</summary>
public sealed class ScriptedInput : IInputSource
{
    readonly HashSet<KeyCode> _keys = new();
    string _typed = "";
    bool _pressed, _released;

    public Vector2 Pointer { get; set; }
    public bool PrimaryDown { get; set; }
    public bool SecondaryDown { get; set; }
    public float Scroll { get; set; }
    public bool Focused { get; set; } = true;

    /// <summary>A press and its release both before the next frame reads the input (a click shorter than a frame).</summary>
    public void ClickWithinFrame()
    {
        _pressed = _released = true;
        PrimaryDown = false;
    }

    public void KeyDown(KeyCode k) => _keys.Add(k);
    public void KeyUp(KeyCode k) => _keys.Remove(k);
    public void Type(string text) => _typed += text;

    public InputSnapshot Read()
    {
        var snap = new InputSnapshot(Pointer, PrimaryDown, SecondaryDown, new HashSet<KeyCode>(_keys), _typed, Scroll, Focused, _pressed, _released);
        _pressed = _released = false;
        _typed = "";
        Scroll = 0;
        return snap;
    }
}
