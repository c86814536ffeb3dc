using Engine.Audio;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics2D;
using Engine.Routines;
using Engine.Storage;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Hosting;

/// <summary>
/// Brings the engine's shared state to a clean start and builds the frame loop. Hosts call it once
/// at start-up; tests call it for every fresh game.
/// </summary>
public static class EngineRuntime
{
    public static FrameLoop? Loop { get; private set; }

    public static FrameLoop Boot(IClock clock, IInputSource input, string dataDir, HostIdentity? identity = null)
    {
        identity ??= HostIdentity.Engine;
        HostIdentity.Current = identity;
        Application.Identifier = identity.AppId;

        World.Reset();
        SceneManager.Reset();
        Operations.Reset();
        RoutineRunner.Reset();
        RenderPipeline.Reset();
        GameInput.Reset();
        Application.Reset();
        Time.Reset(clock);
        // Made before the resets run, so that every new game also starts with an empty physics scene.
        PhysicsScene.EnsureResettable();
        Lifecycle.RunResets();

        Directory.CreateDirectory(dataDir);
        Application.PersistentDataPath = dataDir;
        PlayerPrefs.Open(dataDir);
        PointerRouting.World = ColliderPointer.Route;

        // The engine's part of every frame, in order; the game adds its own after these.
        Loop = new FrameLoop(input)
            .Add(FramePhase.Input, new UIPointer())         // UI first, then the world's colliders
            .Add(FramePhase.Physics, new PhysicsStepper())
            .Add(FramePhase.Update, new AudioSystem())
            .Add(FramePhase.Tweens, new TweenSystem())
            .Add(FramePhase.LateUpdate, new UILayout())
            .Add(FramePhase.EndOfFrame, new PrefsAutosave()) // after everything that may change a preference
            .AddPass(new UIDrawPass());
        identity.Extend?.Invoke(Loop);
        return Loop;
    }

    /// <summary>Tells every behaviour that the application quits, then runs the quit hooks.</summary>
    public static void Quit()
    {
        World.BroadcastQuit();
        Lifecycle.RunQuits();
    }
}
