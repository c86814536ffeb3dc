using System.Reflection;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Routines;

namespace Engine.Frames;

/// <summary>
/// The one frame order of the engine. Every frame, in this order:
/// <list type="number">
/// <item>time advances; input is sampled (pointer state, then UI and world hit testing by the Input systems);</item>
/// <item>physics contacts (Physics systems);</item>
/// <item>Start of behaviours that have not started, then Update of behaviours in creation order (then Update systems);</item>
/// <item>pending asynchronous operations, then routines (then Routines systems);</item>
/// <item>tweens (Tweens systems);</item>
/// <item>LateUpdate of behaviours (then LateUpdate systems);</item>
/// <item>drawing: world cameras by depth, then the draw passes (canvases, overlays) by order;</item>
/// <item>end of frame: end-of-frame waits (captures), EndOfFrame systems, then deferred destroys.</item>
/// </list>
/// </summary>
public sealed class FrameLoop
{
    readonly Dictionary<FramePhase, IFrameSystem[]> _systems;
    readonly IDrawPass[] _passes;
    readonly IInputSource _input;

    public IReadOnlyList<IFrameSystem> Systems { get; }

    internal FrameLoop(IInputSource input, IEnumerable<IFrameSystem> systems, IEnumerable<IDrawPass> passes)
    {
        _input = input;
        var all = systems.ToArray();
        Systems = all;
        _systems = Enum.GetValues<FramePhase>().ToDictionary(p => p, p => all.Where(s => s.Phase == p).OrderBy(s => s.Order).ToArray());
        _passes = passes.OrderBy(p => p.Order).ToArray();
    }

    public T? GetSystem<T>() where T : class, IFrameSystem => Systems.OfType<T>().FirstOrDefault();

    /// <summary>Runs one frame. <paramref name="renderer"/> may be null when nothing is to be drawn.</summary>
    public void Tick(float realDelta, IRenderer? renderer)
    {
        Time.BeginFrame(realDelta);

        GameInput.BeginFrame(_input);
        Run(FramePhase.Input);

        Run(FramePhase.Physics);

        World.RunStarts();
        World.RunUpdates();
        Run(FramePhase.Update);

        Operations.StepAll();
        RoutineRunner.Step();
        Run(FramePhase.Routines);

        Run(FramePhase.Tweens);

        World.RunLateUpdates();
        Run(FramePhase.LateUpdate);

        if (renderer != null) Draw(renderer);

        RoutineRunner.StepEndOfFrame();
        Run(FramePhase.EndOfFrame);
        World.FlushDestroys();
    }

    void Draw(IRenderer renderer)
    {
        try
        {
            renderer.BeginFrame();
            RenderPipeline.DrawCameras(renderer);
            foreach (var pass in _passes) pass.Draw(renderer);
            renderer.EndFrame();
        }
        catch (Exception e)
        {
            Log.Exception(e, "Drawing the frame");
        }
    }

    void Run(FramePhase phase)
    {
        foreach (var s in _systems[phase])
        {
            try { s.Step(); }
            catch (Exception e) { Log.Exception(e, $"{s.GetType().Name}.Step"); }
        }
    }

    /// <summary>Creates every frame system and draw pass of the engine assembly, plus any extra ones a host adds.</summary>
    internal static (List<IFrameSystem>, List<IDrawPass>) Discover(IEnumerable<Assembly> assemblies)
    {
        var systems = new List<IFrameSystem>();
        var passes = new List<IDrawPass>();
        foreach (var asm in assemblies.Distinct())
        {
            foreach (var type in asm.GetTypes())
            {
                if (type.IsAbstract || type.IsInterface || type.GetConstructor(Type.EmptyTypes) == null) continue;
                if (type.GetCustomAttribute<ManualSystemAttribute>() != null) continue;
                var isSystem = typeof(IFrameSystem).IsAssignableFrom(type);
                var isPass = typeof(IDrawPass).IsAssignableFrom(type);
                if (!isSystem && !isPass) continue;
                var instance = Activator.CreateInstance(type)!;
                if (isSystem) systems.Add((IFrameSystem)instance);
                if (isPass) passes.Add((IDrawPass)instance);
            }
        }
        return (systems, passes);
    }
}

/// <summary>Marks a frame system or draw pass that is not created at boot (tests add it by hand).</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ManualSystemAttribute : Attribute { }
