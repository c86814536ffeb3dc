/*
 * Records what each part of a single frame does, in order, and compares the whole list with the
 * expected one. Probe, Doomed, Mark, the routine and the tween callback all append to the shared
 * list Calls. The scene is built and run for one frame first, then the list is emptied, and one
 * press drives the frame that is measured.
 */
using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Physics2D;
using Engine.Routines;
using Engine.Tweens;
using Engine.UI;
using Xunit;

namespace Engine.Tests.Core;

/// <summary>One frame seen from every phase at once, against the order the frame loop documents.</summary>
public class WholeFrameOrderTests
{
    /// <summary>
    /// Static, so that the nested classes and the routine can write to it without a reference. It
    /// has to be cleared after the setup, whose own frame also logs.
    /// </summary>
    static readonly List<string> Calls = new();

    sealed class Probe : Behaviour, IPointerDownHandler, ITriggerReceiver2D
    {
        public GameObject? ToDestroy;
        public void OnPointerDown(PointerEventData e) => Calls.Add("world pointer down");
        public void OnTriggerEnter2D(Collider2D other) => Calls.Add("physics contact");
        public void OnTriggerStay2D(Collider2D other) { }
        public void OnTriggerExit2D(Collider2D other) { }
        protected override void Start() => Calls.Add("start");
        protected override void Update() => Calls.Add("update");
        protected override void LateUpdate()
        {
            Calls.Add("late update");
            // Destroy is asked for during late update, yet "destroyed" is expected last, which
            // shows that destruction waits for the end of the frame.
            if (ToDestroy != null) Destroy(ToDestroy);
            ToDestroy = null;
        }
    }

    sealed class Doomed : Behaviour
    {
        protected override void OnDestroy() => Calls.Add("destroyed");
    }

    sealed class Mark(string name) : IFrameSystem, IDrawPass
    {
        public void Step() => Calls.Add(name);
        public void Draw(IRenderer renderer) => Calls.Add(name);
    }

    static IEnumerator Routine()
    {
        // Puts the first entry after a resume, so it can't be logged during setup by the call that
        // starts the routine.
        yield return null;
        Calls.Add("routine");
        yield return WaitForEndOfFrame.Instance;
        Calls.Add("end-of-frame wait");
    }

    [Fact]
    public void A_frame_runs_input_physics_update_routines_tweens_late_update_draw_waits_and_destroys_in_that_order()
    {
        using var d = new TestDriver();
        var loop = EngineRuntime.Loop!;
        foreach (var phase in Enum.GetValues<FramePhase>()) loop.Add(phase, new Mark($"{phase} systems"));
        loop.AddPass(new Mark("draw passes"));

        var cam = new GameObject("camera") { Tag = "MainCamera" };
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();
        new GameObject("zone").AddComponent<BoxCollider2D>().Size = new Vector2(2, 2);
        var probeGo = new GameObject("probe"); // made after the zone, so it is the topmost collider
        // Without gravity the probe stays over the zone between the two frames.
        probeGo.AddComponent<Rigidbody2D>().GravityScale = 0;
        var box = probeGo.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2, 2);
        box.IsTrigger = true;
        d.RunFrame(); // the physics world finds the overlapping pair in its first step; it touches in the next
        // Added only after the first frame, so that its Start falls into the measured one.
        var probe = probeGo.AddComponent<Probe>();
        probe.ToDestroy = new GameObject("doomed");
        probe.ToDestroy.AddComponent<Doomed>();
        probe.StartRoutine(Routine());
        // The callback may run more than once, so only its first run is logged.
        new GameObject("moved").Transform.MoveXTo(1, 1).OnUpdate(() => { if (!Calls.Contains("tween")) Calls.Add("tween"); });
        Calls.Clear();

        // The world origin lies inside the probe's box. The press itself runs the measured frame,
        // as no RunFrame follows.
        d.Press(TestDriver.WorldToScreen(Vector3.Zero));

        Assert.Equal(new[]
        {
            "world pointer down", "Input systems",
            "physics contact", "Physics systems",
            "start", "update", "Update systems",
            "routine", "Routines systems",
            "tween", "Tweens systems",
            "late update", "LateUpdate systems",
            "draw passes",
            "end-of-frame wait", "EndOfFrame systems", "destroyed",
        }, Calls);
    }
}
