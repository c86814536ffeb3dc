using Engine.Graphics;

namespace Engine.Frames;

/// <summary>Where in the frame a system runs. See <see cref="FrameLoop"/> for the whole order.</summary>
public enum FramePhase { Input, Physics, Update, Routines, Tweens, LateUpdate, EndOfFrame }

/// <summary>
/// An engine subsystem stepped once a frame (hit testing, physics, tweens, audio). Implementations
/// in the engine assembly with a parameterless constructor are found and created at boot.
/// </summary>
public interface IFrameSystem
{
    FramePhase Phase { get; }

    /// <summary>Order among the systems of one phase, lowest first.</summary>
    int Order { get; }

    void Step();
}

/// <summary>
/// A layer drawn after the world cameras (UI canvases, overlays). Found at boot like the frame systems;
/// drawing never changes state.
/// </summary>
public interface IDrawPass
{
    int Order { get; }
    void Draw(IRenderer renderer);
}
