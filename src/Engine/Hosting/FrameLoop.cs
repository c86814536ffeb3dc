using System.Diagnostics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Input;
using Engine.Routines;

namespace Engine.Hosting;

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
/// The systems of each phase run in the order they were added: the engine's boot
/// (<see cref="EngineRuntime.Boot"/>) lists the engine's, the game's setup adds its own.
/// </summary>
public sealed class FrameLoop
{
    readonly Dictionary<FramePhase, List<IFrameSystem>> _systems = Enum.GetValues<FramePhase>().ToDictionary(p => p, _ => new List<IFrameSystem>());
    readonly List<IDrawPass> _passes = new();
    readonly IInputSource _input;

    public FrameLoop(IInputSource input) => _input = input;

    /// <summary>Every system, in the order a frame runs them.</summary>
    public IReadOnlyList<IFrameSystem> Systems => Enum.GetValues<FramePhase>().SelectMany(p => _systems[p]).ToArray();

    /// <summary>The systems of one phase, in the order they run.</summary>
    public IReadOnlyList<IFrameSystem> SystemsOf(FramePhase phase) => _systems[phase];

    /// <summary>The draw passes, bottom to top.</summary>
    public IReadOnlyList<IDrawPass> Passes => _passes;

    /// <summary>Runs <paramref name="system"/> in <paramref name="phase"/>, after the systems already there.</summary>
    public FrameLoop Add(FramePhase phase, IFrameSystem system)
    {
        _systems[phase].Add(system);
        return this;
    }

    /// <summary>Runs <paramref name="system"/> in <paramref name="phase"/> just before the system of type <typeparamref name="T"/>.</summary>
    public FrameLoop AddBefore<T>(FramePhase phase, IFrameSystem system) where T : IFrameSystem
    {
        var list = _systems[phase];
        var at = list.FindIndex(s => s is T);
        if (at < 0) throw new InvalidOperationException($"No {typeof(T).Name} in the {phase} phase to run before");
        list.Insert(at, system);
        return this;
    }

    /// <summary>Draws <paramref name="pass"/> on top of the passes already there.</summary>
    public FrameLoop AddPass(IDrawPass pass)
    {
        _passes.Add(pass);
        return this;
    }

    public T? GetSystem<T>() where T : class, IFrameSystem => Systems.OfType<T>().FirstOrDefault();

    /// <summary>
    /// Runs one frame. <paramref name="renderer"/> may be null when nothing is to be drawn; without
    /// <paramref name="drawScreen"/> only what does not go to the screen is drawn (see <see cref="RenderPipeline.DrawCameras"/>
    /// and <see cref="RenderPipeline.DrawsScreen"/>), for <see cref="DrawScreen"/> to draw later if anyone looks.
    /// </summary>
    public void Tick(float realDelta, IRenderer? renderer, bool drawScreen = true)
    {
        // Only a benchmark hunting slow frames sets a profile; then every part of the frame is timed.
        var profile = FrameProfile.Current;
        var t = profile == null ? 0 : Stopwatch.GetTimestamp();
        Time.BeginFrame(realDelta);

        GameInput.BeginFrame(_input);
        if (profile != null) t = profile.Add("input sampling", t);
        Run(FramePhase.Input, profile, ref t);

        Run(FramePhase.Physics, profile, ref t);

        World.RunStarts();
        World.RunUpdates();
        if (profile != null) t = Stopwatch.GetTimestamp();
        Run(FramePhase.Update, profile, ref t);

        Operations.StepAll();
        if (profile != null) t = Stopwatch.GetTimestamp();
        RoutineRunner.Step();
        if (profile != null) t = profile.Add("routines", t);
        Run(FramePhase.Routines, profile, ref t);

        Run(FramePhase.Tweens, profile, ref t);

        World.RunLateUpdates();
        if (profile != null) t = Stopwatch.GetTimestamp();
        Run(FramePhase.LateUpdate, profile, ref t);

        if (renderer != null) Draw(renderer, drawScreen, profile, ref t);

        RoutineRunner.StepEndOfFrame();
        if (profile != null) t = profile.Add("end-of-frame routines", t);
        Run(FramePhase.EndOfFrame, profile, ref t);
        World.FlushDestroys();
        if (profile != null) t = profile.Add("destroys", t);
        MemoryGiveBack.Tick();
        if (profile != null) profile.Add("memory give-back", t);
    }

    /// <summary>
    /// Draws the screen's part of a frame that left it out, as the world stands now: the screen cameras
    /// (their post-render hooks ran with the frame) and the draw passes, into the renderer's screen.
    /// </summary>
    public void DrawScreen(IRenderer renderer)
    {
        try
        {
            RenderPipeline.DrawScreenCameras(renderer);
            foreach (var pass in _passes) pass.Draw(renderer);
        }
        catch (Exception e)
        {
            Log.Exception(e, "Drawing the screen");
        }
    }

    void Draw(IRenderer renderer, bool drawScreen, FrameProfile? profile, ref long t)
    {
        try
        {
            renderer.BeginFrame();
            if (profile != null) t = profile.Add("draw: begin", t);
            RenderPipeline.DrawCameras(renderer, drawScreen);
            if (profile != null) t = Stopwatch.GetTimestamp();
            RenderPipeline.DrawsScreen = drawScreen;
            try
            {
                foreach (var pass in _passes)
                {
                    pass.Draw(renderer);
                    if (profile != null) t = profile.Add(profile.NameOf(pass.GetType(), "draw: "), t);
                }
            }
            finally { RenderPipeline.DrawsScreen = true; }
            renderer.EndFrame();
            if (profile != null) t = profile.Add("draw: end", t);
        }
        catch (Exception e)
        {
            Log.Exception(e, "Drawing the frame");
        }
    }

    void Run(FramePhase phase, FrameProfile? profile, ref long t)
    {
        var list = _systems[phase];
        for (var i = 0; i < list.Count; i++)
        {
            var s = list[i];
            try { s.Step(); }
            catch (Exception e) { Log.Exception(e, $"{s.GetType().Name}.Step"); }
            if (profile != null) t = profile.Add(profile.NameOf(s.GetType(), ""), t);
        }
    }
}
