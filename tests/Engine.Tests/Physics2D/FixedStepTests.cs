/*
 * Checks that fixed steps follow their own clock, independent of the frame rate, and that physics
 * settings don't leak from one game to the next. StepCounter records what Time reports during each
 * step, and tests compare that with the state after the frames. Time and Physics are static, so a
 * setting must be made after the TestDriver is created.
 */
using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Physics2D;
using Xunit;

namespace Engine.Tests.Physics2D;

public class FixedStepTests
{
    sealed class StepCounter : Behaviour, IFixedStepReceiver
    {
        public int Steps;
        public readonly List<float> DeltaTimes = new();
        public readonly List<bool> InStep = new();
        /// <summary>
        /// Time is sampled here because its values differ inside and outside a step.
        /// </summary>
        public void OnFixedStep()
        {
            Steps++;
            DeltaTimes.Add(Time.DeltaTime);
            InStep.Add(Time.InFixedStep);
        }
    }

    [Theory]
    [InlineData(1f / 50, 50)]
    [InlineData(1f / 60, 60)]
    [InlineData(1f / 120, 120)]
    public void StepsKeepTheirOwnPaceWhateverTheFrames(float step, int perSecond)
    {
        using var d = new TestDriver();
        Time.FixedDeltaTime = step;
        var counter = new GameObject("counter").AddComponent<StepCounter>();
        d.RunFrames(60); // one second of frames
        // One step fewer is accepted, since rounding in the added-up frame times can leave the
        // last step just short of due.
        Assert.InRange(counter.Steps, perSecond - 1, perSecond);
        Assert.All(counter.DeltaTimes, dt => Assert.Equal(step, dt));
        Assert.All(counter.InStep, Assert.True);
        Assert.False(Time.InFixedStep);
        // Once the frames are done, the delta time must be the frame's length again, here to five
        // decimals.
        Assert.Equal(HeadlessHost.Step, Time.DeltaTime, 5);
    }

    [Fact]
    public void NoStepsRunWhileTimeIsStopped()
    {
        using var d = new TestDriver();
        var counter = new GameObject("counter").AddComponent<StepCounter>();
        Time.TimeScale = 0;
        d.RunFrames(30);
        Assert.Equal(0, counter.Steps);
    }

    [Fact]
    public void ABadFixedStepIsLoggedAndReplaced()
    {
        using var d = new TestDriver();
        var counter = new GameObject("counter").AddComponent<StepCounter>();
        Time.FixedDeltaTime = 0;
        d.RunFrames(60);
        // The count matches the replacement step of 1/50, not the zero that was set.
        Assert.InRange(counter.Steps, 49, 50);
        Assert.Equal(1f / 50, Time.FixedDeltaTime);
        Assert.Single(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("fixed step"));
    }

    [Fact]
    public void ANewGameStartsWithAnEmptyPhysicsScene()
    {
        // The first game must be disposed before the second starts, as both use the same static
        // state. It leaves a collider and two changed settings behind for the checks below.
        using (var first = new TestDriver())
        {
            Shapes.Box(Shapes.Object("left over", Vector2.Zero), Vector2.One);
            Time.FixedDeltaTime = 0.1f;
            Physics.Gravity = new Vector2(0, -1);
        }
        using var d = new TestDriver();
        Assert.Null(Physics.OverlapPoint(Vector2.Zero));
        Assert.Equal(1f / 50, Time.FixedDeltaTime);
        Assert.Equal(new Vector2(0, -9.81f), Physics.Gravity);
    }
}
