/*
 * Checks that a FrameProfile assigns the time of a frame to the behaviour hooks, engine systems
 * and camera drawing that used it. Measuring goes on only while the static FrameProfile.Current is
 * set, so the test sets it around one frame and clears it again.
 */
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public sealed class FrameProfileTests
{
    sealed class Sleeper : Behaviour
    {
        /// <summary>
        /// Four milliseconds stand out clearly; the test asks for only 3.5 to allow for timer
        /// inaccuracy.
        /// </summary>
        protected override void Update() => Thread.Sleep(4);
    }

    sealed class Thrower : Behaviour
    {
        protected override void LateUpdate() => throw new InvalidOperationException("late");
    }

    [Fact]
    public void A_profiled_frame_puts_its_time_on_the_behaviour_and_systems_that_took_it()
    {
        using var d = new TestDriver();
        new GameObject("sleeper").AddComponent<Sleeper>();
        new GameObject("thrower").AddComponent<Thrower>();
        // Without a camera there would be no draw entry to find.
        new GameObject("Main Camera").AddComponent<Engine.Graphics.Camera>();
        d.RunFrame();
        var profile = new FrameProfile();
        FrameProfile.Current = profile;
        d.RunFrame();
        // The caller supplies the frame's total, so the report says 9.00 ms however long the frame
        // really took.
        profile.EndFrame(9);
        FrameProfile.Current = null;
        d.RunFrame();

        var parts = profile.PartsOf(0).ToList();
        Assert.True(Assert.Single(parts, p => p.part == "Sleeper.Update").ms >= 3.5);
        Assert.Contains(parts, p => p.part == "PrefsAutosave");
        Assert.Contains(parts, p => p.part == "draw: camera Main Camera");
        // Asks for as many parts as were measured, so the sleeper cannot be cut from the line.
        var line = profile.SlowestFrames(1, partsPerFrame: parts.Count).Single();
        Assert.StartsWith("frame 0 9.00 ms: ", line);
        Assert.Contains("Sleeper.Update ", line);
        // Only the profiled frame was measured; a failing hook is still reported with its behaviour.
        Assert.Single(profile.Totals);
        Assert.Contains(Log.Errors, e => e.Message.Contains("Thrower.LateUpdate on 'thrower'"));
    }
}
