using Engine.Graphics;

namespace Engine.Frames;

/// <summary>Where in the frame a system runs; the frame loop runs the phases in this order.</summary>
public enum FramePhase { Input, Physics, Update, Routines, Tweens, LateUpdate, EndOfFrame }

/// <summary>
/// A subsystem stepped once a frame (hit testing, physics, tweens, audio). It runs only where the
/// frame loop's list names it: the engine's boot lists the engine's, the game's setup adds its own.
/// </summary>
public interface IFrameSystem
{
    void Step();
}

/// <summary>A layer drawn after the world cameras (UI canvases, overlays), in the order listed. Drawing never changes state.</summary>
public interface IDrawPass
{
    void Draw(IRenderer renderer);
}
