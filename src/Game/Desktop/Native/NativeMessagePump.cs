using Engine.Frames;

namespace Game.Desktop.Native;

/// <summary>Runs the native side's due work, then hands its queued messages to the game, early in each frame.</summary>
public sealed class NativeMessagePump : IFrameSystem
{
    public void Step()
    {
        NativeScheduler.Run();
        NativeRuntime.Deliver();
    }
}
