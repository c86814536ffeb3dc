using System.Numerics;

namespace Engine.Input;

/// <summary>The pointer as the world sees it after the UI has had its turn.</summary>
public readonly record struct WorldPointer(Vector2 Screen, bool Down, bool Pressed, bool Released, bool OverUI, bool Blocked);

/// <summary>
/// The order in which the pointer is offered: a raised input block swallows it, then the topmost UI
/// element takes it, then the world. The physics layer plugs its collider hit test into
/// <see cref="World"/>; it is called every frame after the UI, and should ignore presses that began
/// over the UI or while blocked.
/// </summary>
public static class PointerRouting
{
    static bool _blocked;

    static PointerRouting() => Core.Lifecycle.OnReset(() => { _blocked = false; World = null; });

    /// <summary>The world's hit test and dispatch; set by the physics layer.</summary>
    public static Action<WorldPointer>? World { get; set; }

    /// <summary>Whether a full-screen input block is raised: no UI element and no collider gets the pointer.</summary>
    public static bool Blocked => _blocked;

    /// <summary>Raises or lowers the full-screen input block. A single switch, not a count: the last call decides.</summary>
    public static void SetBlock(bool raised) => _blocked = raised;
}
