/*
 * Checks when routines start, wait, resume and end, using a TestDriver that advances the engine
 * frame by frame. Most tests get a driver and a host object from Start, start local iterator
 * methods on the host, run a fixed number of frames and then look at counters or a log the
 * iterators wrote. Time, Log and SceneManager are reached statically, so the driver is disposed at
 * the end of a test through a using declaration.
 */
using System.Collections;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Routines;
using Xunit;

namespace Engine.Tests.Routines;

public class RoutineTests
{
    sealed class Host : Behaviour { }

    /// <summary>
    /// Runs one frame after adding the host, so tests start their routines between frames on a host
    /// that has already been through a frame. The caller owns the returned driver and must dispose
    /// it.
    /// </summary>
    static (TestDriver d, Host host) Start()
    {
        var d = new TestDriver();
        var host = new GameObject("host").AddComponent<Host>();
        d.RunFrame();
        return (d, host);
    }

    /// <summary>
    /// Holds factories rather than wait objects, so a wait is created when the routine reaches its
    /// yield, with the driver already running. The realtime row also counts in driver frames: 0.25
    /// s at 1/60 s is 15 frames. A wait of zero seconds still costs one frame.
    /// </summary>
    public static TheoryData<string, Func<object?>, int> Waits => new()
    {
        // The frame after the yield is frame 1. A wait of 0.5 s at 1/60 s per frame ends on frame 30.
        { "null", () => null, 1 },
        { "seconds 0.5", () => new WaitForSeconds(0.5f), 30 },
        { "seconds 0", () => new WaitForSeconds(0f), 1 },
        { "realtime 0.25", () => new WaitForSecondsRealtime(0.25f), 15 },
        { "frames 3", () => new WaitFrames(3), 3 },
        // Started between frames, so the first end of a frame is that of the next frame.
        { "end of frame", () => WaitForEndOfFrame.Instance, 1 },
    };

    [Theory]
    [MemberData(nameof(Waits))]
    public void WaitKindsResumeOnTheExpectedFrame(string kind, Func<object?> wait, int expectedFrames)
    {
        var (d, host) = Start();
        using var _ = d;
        var startFrame = Time.FrameCount;
        // Stays -1 if the routine never resumes, which the first assertion reports by the wait's
        // name.
        var resumedFrame = -1;
        IEnumerator Body()
        {
            yield return wait();
            resumedFrame = Time.FrameCount;
        }
        host.StartRoutine(Body());
        // 40 frames leave room beyond the longest wait, 30 frames.
        d.RunFrames(40);
        Assert.True(resumedFrame >= 0, kind);
        Assert.Equal(expectedFrames, resumedFrame - startFrame);
    }

    sealed class EndOfFrameProbe : Behaviour
    {
        /// <summary>
        /// -1 means not reached yet. FrameAtStart also serves as the guard in Update that keeps the
        /// routine from being started again on later frames.
        /// </summary>
        public int DrawnAtResume = -1, FrameAtResume = -1, FrameAtStart = -1;
        public Engine.Graphics.RecordingRenderer? Renderer;
        protected override void Update()
        {
            if (FrameAtStart >= 0) return;
            FrameAtStart = Time.FrameCount;
            StartRoutine(Body());
        }
        IEnumerator Body()
        {
            yield return WaitForEndOfFrame.Instance;
            FrameAtResume = Time.FrameCount;
            // Renderer must be set before the first frame runs, as the test does right after
            // adding the probe.
            DrawnAtResume = Renderer!.FramesDrawn;
        }
    }

    [Fact]
    public void EndOfFrameWaitStartedInUpdateResumesAfterThatFrameIsDrawn()
    {
        using var d = new TestDriver();
        var probe = new GameObject("probe").AddComponent<EndOfFrameProbe>();
        probe.Renderer = d.Renderer;
        var drawnBefore = d.Renderer.FramesDrawn;
        d.RunFrame();
        // The same frame number together with one more drawn frame places the resume after drawing
        // but before the next frame begins.
        Assert.Equal(probe.FrameAtStart, probe.FrameAtResume);
        Assert.Equal(drawnBefore + 1, probe.DrawnAtResume);
    }

    [Fact]
    public void WaitUntilAndWhileFollowTheirCondition()
    {
        var (d, host) = Start();
        using var _ = d;
        var flag = false;
        var log = new List<string>();
        IEnumerator Until() { yield return new WaitUntil(() => flag); log.Add("until"); }
        IEnumerator While() { yield return new WaitWhile(() => !flag); log.Add("while"); }
        host.StartRoutine(Until());
        host.StartRoutine(While());
        d.RunFrames(5);
        Assert.Empty(log);
        flag = true;
        d.RunFrame();
        // Both conditions turn on the same flag, so both routines resume in this single frame, in
        // the order they were started.
        Assert.Equal(new[] { "until", "while" }, log);
    }

    [Fact]
    public void TimeScaleSlowsScaledWaitsButNotRealtimeWaits()
    {
        var (d, host) = Start();
        using var _ = d;
        Time.TimeScale = 0f;
        bool scaled = false, real = false;
        IEnumerator S() { yield return new WaitForSeconds(0.1f); scaled = true; }
        IEnumerator R() { yield return new WaitForSecondsRealtime(0.1f); real = true; }
        host.StartRoutine(S());
        host.StartRoutine(R());
        // 12 frames are 0.2 s of real time, twice the wait, while scaled time stands still at
        // scale 0.
        d.RunFrames(12);
        Assert.True(real);
        Assert.False(scaled);
    }

    [Fact]
    public void NestedRoutinesRunInsideAndYieldedRoutineIsWaitedFor()
    {
        var (d, host) = Start();
        using var _ = d;
        var log = new List<string>();
        IEnumerator Inner() { log.Add("inner-start"); yield return null; log.Add("inner-end"); }
        IEnumerator Outer()
        {
            log.Add("outer-start");
            yield return Inner();
            log.Add("after-nested");
            var other = host.StartRoutine(Inner());
            yield return other;
            log.Add("after-handle");
        }
        host.StartRoutine(Outer());
        // No frame has run yet: StartRoutine carries the body to its first real wait, going
        // straight into the nested iterator.
        Assert.Equal(new[] { "outer-start", "inner-start" }, log);
        d.RunFrames(5);
        Assert.Equal(new[] { "outer-start", "inner-start", "inner-end", "after-nested", "inner-start", "inner-end", "after-handle" }, log);
    }

    [Fact]
    public void StopFromInsideEndsTheRoutine()
    {
        var (d, host) = Start();
        using var _ = d;
        var steps = 0;
        Routine? self = null;
        IEnumerator Body()
        {
            while (true)
            {
                steps++;
                // The first pass runs inside StartRoutine, before self is assigned, so the stop
                // has to come in a later pass. The body still runs on to its yield, but no fourth
                // pass follows.
                if (steps == 3) host.StopRoutine(self);
                yield return null;
            }
        }
        self = host.StartRoutine(Body());
        d.RunFrames(10);
        Assert.Equal(3, steps);
        Assert.True(self.IsDone);
    }

    [Fact]
    public void DeactivatedOrDestroyedHostEndsItsRoutines()
    {
        var (d, host) = Start();
        using var _ = d;
        var other = new GameObject("other").AddComponent<Host>();
        d.RunFrame();
        int a = 0, b = 0;
        IEnumerator Count(Action inc) { while (true) { inc(); yield return null; } }
        var ra = host.StartRoutine(Count(() => a++));
        var rb = other.StartRoutine(Count(() => b++));
        d.RunFrames(2);
        host.GameObject.SetActive(false);
        EngineObject.Destroy(other.GameObject);
        d.RunFrames(3);
        host.GameObject.SetActive(true);
        d.RunFrames(3);
        // One pass at the start and one in each of two frames make 3. Activating the host again
        // does not revive the routine.
        Assert.Equal(3, a);
        Assert.True(ra.IsDone);
        Assert.True(rb.IsDone);
        // Allows for one more pass after Destroy is called.
        Assert.InRange(b, 3, 4);
    }

    [Fact]
    public void ThrowingRoutineIsLoggedAndEnds()
    {
        var (d, host) = Start();
        using var _ = d;
        // Yields first, so the exception is thrown while the driver runs a frame; if it escaped,
        // RunFrames would throw and fail the test.
        IEnumerator Bad() { yield return null; throw new InvalidOperationException("routine broke"); }
        var r = host.StartRoutine(Bad());
        d.RunFrames(3);
        Assert.True(r.IsDone);
        Assert.Contains(Log.Errors, e => e.Message.Contains("routine broke"));
    }

    [Fact]
    public void RoutineCanWaitForAnAsyncOperation()
    {
        var (d, host) = Start();
        using var _ = d;
        SceneManager.Register("Waited", s => { });
        var done = false;
        IEnumerator Body() { yield return SceneManager.LoadSceneAsync("Waited", LoadSceneMode.Additive); done = true; }
        host.StartRoutine(Body());
        // Returns once the routine has moved past the load, so the scene lookup below comes after
        // the operation has finished.
        d.RunUntil(() => done, 10, "operation wait");
        Assert.NotNull(SceneManager.GetSceneByName("Waited"));
    }
}
