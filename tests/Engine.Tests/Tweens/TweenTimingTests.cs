/*
 * Checks the timing rules of single tweens: easing, delay, loops, pausing, killing, completing and
 * callbacks. Most tests animate _value through the Linear helper, step whole 1/60 s frames with
 * Run, and compare the value or the callback counts with hand-worked numbers. Ids, pausing and
 * running counts go through the static Tweening class, while errors thrown in callbacks are read
 * from Log.
 */
using Engine.Core;
using Engine.Frames;
using Engine.Tweens;
using Xunit;

namespace Engine.Tests.Tweens;

public class TweenTimingTests : TweenFixture
{
    float _value;

    /// <summary>
    /// The getter reads _value through the closure, so a test can change the field after creating
    /// the tween and still affect where it starts.
    /// </summary>
    ValueTween<float> Linear(float end, float duration) =>
        Tweening.To(() => _value, v => _value = v, end, duration).SetEase(Ease.Linear);

    [Theory]
    [InlineData(0.25f, 2.5f)]
    [InlineData(0.5f, 5f)]
    [InlineData(1f, 10f)]
    [InlineData(2f, 10f)]
    public void A_tween_moves_its_value_over_time(float seconds, float expected)
    {
        Linear(10f, 1f);
        Run(seconds);
        Assert.Equal(expected, _value, 3);
    }

    [Fact]
    public void A_tween_without_an_ease_uses_out_quad()
    {
        Tweening.To(() => _value, v => _value = v, 10f, 1f);
        // Out-quad gives 1 - (1 - t)², which is 0.75 at half time, so 7.5 of 10. A linear tween
        // would give 5.
        Run(0.5f);
        Assert.Equal(7.5f, _value, 3);
    }

    [Fact]
    public void A_delayed_tween_waits_then_starts_from_the_value_at_that_time()
    {
        Linear(10f, 1f).SetDelay(0.5f);
        Run(0.25f);
        Assert.Equal(0f, _value);
        _value = 4f; // changed while the tween waits
        // This brings the clock to 1 s, half a second after the delay ended. A start value taken
        // at creation would give 5 instead of 7.
        Run(0.75f);
        Assert.Equal(7f, _value, 3); // half-way from 4 to 10
    }

    /// <summary>
    /// With three 1 s passes, 1.25 s is a quarter into the second: Restart gives 0.25, Yoyo 1 -
    /// 0.25 = 0.75, and Incremental 1 + 0.25. At 3.5 s the loops are over: Yoyo has gone up, down
    /// and up, so it rests on 1, and Incremental has added 1 three times.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 1.25f, 0.25f)]
    [InlineData(LoopType.Yoyo, 1.25f, 0.75f)]
    [InlineData(LoopType.Incremental, 1.25f, 1.25f)]
    [InlineData(LoopType.Restart, 3.5f, 1f)]
    [InlineData(LoopType.Yoyo, 3.5f, 1f)]
    [InlineData(LoopType.Yoyo, 2f, 0f)]
    [InlineData(LoopType.Incremental, 3.5f, 3f)]
    public void Loops_repeat_by_their_kind(LoopType type, float seconds, float expected)
    {
        Linear(1f, 1f).SetLoops(3, type);
        Run(seconds);
        Assert.Equal(expected, _value, 3);
    }

    [Fact]
    public void Step_callbacks_run_once_per_pass_and_completion_once()
    {
        int steps = 0, completes = 0, kills = 0;
        // The two passes take 1 s in all. Running for 3 s shows that nothing fires again, and that
        // a tween which finishes by itself also raises its kill callback.
        var t = Linear(1f, 0.5f).SetLoops(2, LoopType.Yoyo).OnStepComplete(() => steps++).OnComplete(() => completes++).OnKill(() => kills++);
        Run(3f);
        Assert.Equal((2, 1, 1), (steps, completes, kills));
        Assert.False(t.IsActive);
    }

    [Fact]
    public void A_zero_duration_tween_lands_on_its_end_in_the_first_frame()
    {
        var completes = 0;
        Linear(5f, 0f).OnComplete(() => completes++);
        // One frame must be enough to land. The further second checks that completion is not
        // repeated.
        Driver.RunFrame();
        Assert.Equal(5f, _value);
        Run(1f);
        Assert.Equal(1, completes);
    }

    [Theory]
    [InlineData(false, 5f, 0)]
    [InlineData(true, 10f, 1)]
    public void A_kill_midway_stops_the_tween_and_completes_it_only_when_asked(bool complete, float expectedValue, int expectedCompletes)
    {
        int completes = 0, kills = 0, updates = 0;
        var t = Linear(10f, 1f).OnComplete(() => completes++).OnKill(() => kills++).OnUpdate(() => updates++);
        Run(0.5f);
        t.Kill(complete);
        // Read after the kill, so an update raised by the completion itself would not count as one
        // that came too late.
        var updatesAtKill = updates;
        Run(1f);
        Assert.Equal(expectedValue, _value, 3);
        Assert.Equal(expectedCompletes, completes);
        Assert.Equal(1, kills);
        Assert.Equal(updatesAtKill, updates);
    }

    [Fact]
    public void A_linked_object_destroyed_midway_kills_the_tween()
    {
        var owner = new GameObject("owner");
        var kills = 0;
        Linear(10f, 1f).SetLink(owner).OnKill(() => kills++);
        Run(0.5f);
        EngineObject.Destroy(owner);
        // Taken after the destroy and compared exactly, so even one more step of the tween would
        // fail the test.
        var atDestroy = _value;
        Run(1f);
        Assert.Equal(atDestroy, _value);
        Assert.Equal(1, kills);
    }

    [Fact]
    public void An_endless_yoyo_pauses_and_plays_by_id()
    {
        Linear(1f, 1f).SetLoops(-1, LoopType.Yoyo).SetId("Rotate");
        // At 1.5 s the value is on its way down at 0.5. The paused quarter second must not count,
        // so after playing on for 0.25 s it reads 0.25.
        Run(1.5f);
        Assert.Equal(0.5f, _value, 3);
        Assert.Equal(1, Tweening.Pause("Rotate"));
        Run(0.25f);
        Assert.Equal(0.5f, _value, 3);
        Tweening.Play("Rotate");
        Run(0.25f);
        Assert.Equal(0.25f, _value, 3);
        Run(100f);
        Assert.True(Tweening.IsTweening("Rotate"));
    }

    [Fact]
    public void Unscaled_tweens_run_while_the_time_scale_is_zero()
    {
        float scaled = 0, unscaled = 0;
        Tweening.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        Tweening.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUnscaled();
        // Scaled time stands still from here on, while the unscaled tween still covers half of its
        // second.
        Time.TimeScale = 0f;
        Run(0.5f);
        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 3);
    }

    [Fact]
    public void A_relative_tween_adds_its_end_to_the_start()
    {
        _value = 2f;
        Linear(3f, 1f).SetRelative();
        Run(1f);
        Assert.Equal(5f, _value, 3);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_ends_only_its_own_tween()
    {
        float other = 0;
        // The exception comes from an update callback while the other tween is running, so that
        // one must still reach 1. The final count of 0 covers both: one ended by the error, one
        // finished normally.
        Linear(1f, 1f).OnUpdate(() => throw new InvalidOperationException("boom"));
        Tweening.To(() => other, v => other = v, 1f, 1f).SetEase(Ease.Linear);
        Run(1f);
        Assert.Equal(1f, other, 3);
        Assert.Contains(Log.Errors, e => e.Message.Contains("boom"));
        Assert.Equal(0, Tweening.RunningCount);
    }

    [Fact]
    public void Completing_an_endless_tween_lands_on_its_end_and_ends_it()
    {
        var completes = 0;
        var t = Linear(4f, 1f).SetLoops(-1, LoopType.Yoyo).SetId(7).OnComplete(() => completes++);
        Run(0.5f);
        // The tween is at 2 and has no last pass, yet completing takes it to its end value 4. The
        // value, the callback and IsActive are checked with no frame in between, so all three must
        // change within the call.
        Assert.Equal(1, Tweening.Complete(7));
        Assert.Equal((4f, 1, false), (_value, completes, t.IsActive));
    }

    [Fact]
    public void A_delayed_call_runs_once_after_its_delay()
    {
        var calls = 0;
        Tweening.DelayedCall(0.5f, () => calls++);
        // This is 27 frames, three short of the 30 that make up the delay.
        Run(0.45f);
        Assert.Equal(0, calls);
        Run(1f);
        Assert.Equal(1, calls);
    }
}
