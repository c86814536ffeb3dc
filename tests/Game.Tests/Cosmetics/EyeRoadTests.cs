/*
 * Drives EyeRoad with a fake tool, so the order of its steps can be checked without a camera or
 * scene. The road calls the tool, the tool writes each call to Log and parks the callback in
 * Pending, and the road moves on only when a test dequeues and runs that callback. Tests either
 * run everything out and compare the log, or release callbacks singly to stop, restart or repeat
 * them midway. Stage and Done show where the road stands.
 */
using System.Numerics;
using Glamo.Scripts.Tool;
using Xunit;

namespace Game.Tests.Cosmetics;

/// <summary>The right-then-left road of the eye tools, driven by hand: every camera move, application and slide is held until the test lets it go.</summary>
public class EyeRoadTests
{
    sealed class Tool : IEyeRoadTool
    {
        public readonly List<string> Log = new();
        /// <summary>
        /// First in, first out, so callbacks are released in the order the road asked for them. A
        /// test may also take one out and run it late or twice.
        /// </summary>
        public readonly Queue<Action> Pending = new();
        public EyeAim Aim { get; init; } = EyeAim.BelowEye;
        public int ApplicationsPerSide { get; init; } = 1;
        /// <summary>
        /// The eyes differ only in the sign of x, so the log shows which side the camera was sent
        /// to.
        /// </summary>
        public Vector2 AimAt(EyeSide side) => side == EyeSide.Right ? new Vector2(-1, 7) : new Vector2(1, 7);
        public void StopRunning() => Log.Add("stop");
        public void Prepare() => Log.Add("prepare");

        public void Focus(Vector2 to, float seconds, Action? arrived)
        {
            Log.Add($"focus {to.X} {to.Y} in {seconds}");
            // A focus may come without a callback; queuing that null would make RunOut fail when
            // it calls it.
            if (arrived != null) Pending.Enqueue(arrived);
        }

        public void Zoom(float size, float seconds, Action zoomed)
        {
            Log.Add($"zoom {size} in {seconds}");
            Pending.Enqueue(zoomed);
        }

        public void LeaveRight(Action ready)
        {
            Log.Add("leave right");
            Pending.Enqueue(ready);
        }

        public void ArrivedLeft() => Log.Add("arrived left");

        public void Apply(EyeSide side, int application, Action applied)
        {
            // Applications count from 0 on each side, so two per side are logged as 0 and 1.
            Log.Add($"apply {side} {application}");
            Pending.Enqueue(applied);
        }

        public void Finish() => Log.Add("finish");

        /// <summary>Lets every held callback go, in order, also those that come up on the way.</summary>
        public void RunOut()
        {
            while (Pending.Count > 0) Pending.Dequeue()();
        }
    }

    /// <summary>
    /// With AimAt giving y 7, BelowEye focuses 2.5 lower, at 4.5, and takes 1 s; OnLens stays at 7
    /// and takes 0.5 s. The zoom comes once, before the right eye, and the move to the left eye is
    /// a focus alone.
    /// </summary>
    public static TheoryData<string, EyeAim, int, string[]> Roads => new()
    {
        {
            "lashes: two applications an eye, aimed below it", EyeAim.BelowEye, 2,
            ["stop", "prepare", "focus -1 4.5 in 1", "zoom 8 in 0.5", "apply Right 0", "apply Right 1", "leave right", "focus 1 4.5 in 1", "arrived left",
                "apply Left 0", "apply Left 1", "finish"]
        },
        {
            "liner and shadow: one painting an eye", EyeAim.BelowEye, 1,
            ["stop", "prepare", "focus -1 4.5 in 1", "zoom 8 in 0.5", "apply Right 0", "leave right", "focus 1 4.5 in 1", "arrived left", "apply Left 0", "finish"]
        },
        {
            "lenses: the camera on the lens layer, faster", EyeAim.OnLens, 1,
            ["stop", "prepare", "focus -1 7 in 0.5", "zoom 8 in 0.5", "apply Right 0", "leave right", "focus 1 7 in 0.5", "arrived left", "apply Left 0", "finish"]
        },
    };

    [Theory]
    [MemberData(nameof(Roads))]
    public void The_right_eye_is_done_then_the_left_then_the_step_finishes(string road, EyeAim aim, int applications, string[] expected)
    {
        var tool = new Tool { Aim = aim, ApplicationsPerSide = applications };
        var sequence = new EyeRoad(tool);
        sequence.Start();
        tool.RunOut();
        // The message carries the road's name and the whole log, which a bare sequence check would
        // not show on failure.
        Assert.True(expected.SequenceEqual(tool.Log), road + ": " + string.Join(", ", tool.Log));
        Assert.True(sequence.Done);
    }

    [Fact]
    public void Nothing_goes_on_before_the_camera_has_zoomed_in_and_each_callback_counts_once()
    {
        var tool = new Tool { ApplicationsPerSide = 2 };
        var sequence = new EyeRoad(tool);
        sequence.Start();
        Assert.Equal("aim", sequence.Stage);
        Assert.DoesNotContain(tool.Log, l => l.StartsWith("apply"));
        var zoomed = tool.Pending.Dequeue();
        zoomed();
        // The same callback runs a second time; were it counted, a second apply would be logged.
        zoomed();
        Assert.Equal("Right 0", sequence.Stage);
        Assert.Single(tool.Log, l => l.StartsWith("apply"));
    }

    [Fact]
    public void A_new_pick_stops_the_running_road_and_its_late_callbacks_do_nothing()
    {
        var tool = new Tool { ApplicationsPerSide = 2 };
        var sequence = new EyeRoad(tool);
        sequence.Start();
        tool.Pending.Dequeue()();
        // The first release ends the zoom and the second ends application 0, which leaves
        // application 1 of the right eye pending.
        tool.Pending.Dequeue()();
        Assert.Equal("Right 1", sequence.Stage);
        // Taken out of the queue before the restart, so that RunOut can't release it and the test
        // can choose the moment.
        var secondApplicationOfTheOldPick = tool.Pending.Dequeue();

        sequence.Start();
        Assert.Equal(2, tool.Log.Count(l => l == "stop"));
        Assert.Equal("aim", sequence.Stage);
        // The old pick's application ends late, as a tween killed by the new pick would.
        secondApplicationOfTheOldPick();
        Assert.Equal("aim", sequence.Stage);
        // Had the late callback counted, it would have completed the right eye's two applications
        // and sent the road on to the left.
        Assert.DoesNotContain("leave right", tool.Log);

        tool.RunOut();
        Assert.True(sequence.Done);
        // Two applications of the old pick, then the new pick's four.
        Assert.Equal(6, tool.Log.Count(l => l.StartsWith("apply")));
        Assert.Single(tool.Log, l => l == "finish");
    }

    [Fact]
    public void A_pick_made_while_preparing_the_last_one_runs_only_its_own_road()
    {
        var tool = new Tool();
        EyeRoad? sequence = null;
        var nested = false;
        // A saved choice unfolds its card at once, which hands the pick back while the first one prepares.
        sequence = new EyeRoad(new Relay(tool, () =>
        {
            // Without this guard each Start would prepare, and each preparing would start again
            // without end.
            if (nested) return;
            nested = true;
            sequence!.Start();
        }));
        sequence.Start();
        tool.RunOut();
        // The inner start runs to its end inside the outer one's Prepare. The outer start must
        // then notice that it has been replaced; carrying on would log a second zoom.
        Assert.Single(tool.Log, l => l.StartsWith("zoom"));
        Assert.Single(tool.Log, l => l == "finish");
    }

    [Fact]
    public void A_stopped_road_runs_nothing_more()
    {
        var tool = new Tool();
        var sequence = new EyeRoad(tool);
        sequence.Start();
        // Ends the zoom, so the first application is pending when the road is stopped and its
        // callback arrives afterwards.
        tool.Pending.Dequeue()();
        sequence.Stop();
        tool.RunOut();
        // Releasing the held callback must neither restart the road nor move it out of idle.
        Assert.Equal("idle", sequence.Stage);
        Assert.DoesNotContain("leave right", tool.Log);
        Assert.DoesNotContain("finish", tool.Log);
    }

    /// <summary>A tool whose preparing runs <paramref name="onPrepare"/> once more.</summary>
    sealed class Relay(Tool inner, Action onPrepare) : IEyeRoadTool
    {
        public EyeAim Aim => inner.Aim;
        public int ApplicationsPerSide => inner.ApplicationsPerSide;
        public Vector2 AimAt(EyeSide side) => inner.AimAt(side);
        public void StopRunning() => inner.StopRunning();

        public void Prepare()
        {
            inner.Prepare();
            // Runs after the inner tool has logged its own preparing and before control returns to
            // the road, which is the moment a nested pick would arrive.
            onPrepare();
        }

        public void Focus(Vector2 to, float seconds, Action? arrived) => inner.Focus(to, seconds, arrived);
        public void Zoom(float size, float seconds, Action zoomed) => inner.Zoom(size, seconds, zoomed);
        public void LeaveRight(Action ready) => inner.LeaveRight(ready);
        public void ArrivedLeft() => inner.ArrivedLeft();
        public void Apply(EyeSide side, int application, Action applied) => inner.Apply(side, application, applied);
        public void Finish() => inner.Finish();
    }
}
