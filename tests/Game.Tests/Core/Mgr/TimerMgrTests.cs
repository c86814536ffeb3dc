/*
 * Pins down when timers call, when their ids leave RunningIds and what ends them early. Tests
 * start timers on a bare TestDriver, step it frame by frame and compare the frame numbers that
 * Call records with the expected steps. StartTimer takes the callback, the delay, the number of
 * calls (-1 for no end) and the interval, with times in seconds. Timers can also be bound to a
 * behaviour or a module, whose end stops them.
 */
using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Core.Mgr;

/// <summary>Timers on the headless host, whose fixed step is 1/60 s.</summary>
public sealed class TimerMgrTests : IDisposable
{
    readonly TestDriver _driver = new();
    /// <summary>
    /// Frame numbers rather than a plain count, so a test can check both how often and exactly when
    /// the calls came.
    /// </summary>
    readonly List<int> _callFrames = new();
    public void Dispose() => _driver.Dispose();

    sealed class Owner : Behaviour { }

    void Call() => _callFrames.Add(Time.FrameCount);

    [Fact]
    public void A_delayed_single_call_comes_in_the_first_step_after_the_delay_and_the_timer_is_gone_a_frame_later()
    {
        // 2.5 s at 60 steps a second is 150 frames: 149 stay silent and the call comes in frame
        // 150.
        var id = TimerMgr.StartTimer(Call, 2.5f, 1, 1f);
        _driver.RunFrames(149);
        Assert.Empty(_callFrames);
        _driver.RunFrame();
        Assert.Equal(new[] { 150 }, _callFrames);
        // The id is still listed in the frame of its last call and goes in the next; the 1 s
        // interval does not hold it longer.
        Assert.Contains(id, TimerMgr.RunningIds);
        _driver.RunFrame();
        Assert.DoesNotContain(id, TimerMgr.RunningIds);
        _driver.RunFrames(120);
        Assert.Single(_callFrames);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-2)]
    [InlineData(-100)]
    public void A_count_of_zero_or_below_minus_one_never_calls_and_ends_after_the_delay(int doTimes)
    {
        // The 1 s delay lasts 60 steps, so the id is there after 59 frames and gone after the
        // 60th.
        var id = TimerMgr.StartTimer(Call, 1f, doTimes, 0f);
        _driver.RunFrames(59);
        Assert.Contains(id, TimerMgr.RunningIds);
        _driver.RunFrame();
        Assert.DoesNotContain(id, TimerMgr.RunningIds);
        Assert.Empty(_callFrames);
    }

    [Theory]
    [InlineData(1f, 4)]
    [InlineData(0f, 200)]
    [InlineData(0.5f, 7)]
    public void A_timer_for_ever_calls_at_the_end_of_the_delay_then_once_per_interval(float interval, int callsIn200Frames)
    {
        // With no delay the first call falls in frame 1. At 0.5 s the next ones follow about 30
        // frames apart, near 31, 61 and so on to 181, which makes 7 within 200 frames.
        var id = TimerMgr.StartTimer(Call, 0f, -1, interval);
        _driver.RunFrames(200);
        Assert.Equal(callsIn200Frames, _callFrames.Count);
        Assert.Equal(1, _callFrames[0]);
        // An interval of 0 rounds to 0 steps, and Max lifts it to one call a frame. The gap may be
        // one step longer, which leaves room for float rounding in the elapsed time.
        var step = Math.Max(1, (int)MathF.Round(interval * 60));
        Assert.All(_callFrames.Zip(_callFrames.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, step, step + 1));
        Assert.Contains(id, TimerMgr.RunningIds);
    }

    [Fact]
    public void Ids_start_at_one_in_every_new_game_and_ending_an_old_id_leaves_newer_timers()
    {
        Assert.Equal(1, TimerMgr.StartTimer(Call, 0f, -1, 0f));
        Assert.Equal(2, TimerMgr.StartTimer(Call, 0f, -1, 0f));
        TimerMgr.EndTimer(1);
        // Ending an id twice, or one that was never given out, must leave timer 2 alone.
        TimerMgr.EndTimer(1);
        TimerMgr.EndTimer(99);
        Assert.Equal(new[] { 2 }, TimerMgr.RunningIds);
        _driver.RunFrames(3);
        // One remaining timer over three frames gives 3 calls; if timer 1 still ran there would be
        // 6.
        Assert.Equal(3, _callFrames.Count);

        using var next = new TestDriver();
        Assert.Equal(1, TimerMgr.StartTimer(null, 0f, 1, 0f));
    }

    [Fact]
    public void A_callback_that_ends_its_own_timer_is_not_called_again()
    {
        // Declared before the timer because the callback reads it; the first call comes in a later
        // frame, when the id has been assigned.
        var id = 0;
        id = TimerMgr.StartTimer(() => { Call(); TimerMgr.EndTimer(id); }, 0f, -1, 0f);
        _driver.RunFrames(5);
        Assert.Single(_callFrames);
        Assert.DoesNotContain(id, TimerMgr.RunningIds);
    }

    [Fact]
    public void A_throwing_callback_ends_its_routine_and_its_id_stays_recorded()
    {
        var calls = 0;
        var id = TimerMgr.StartTimer(() => { calls++; throw new InvalidOperationException("tick failed"); }, 0f, -1, 0f);
        _driver.RunFrames(5);
        Assert.Equal(1, calls);
        Assert.Contains(id, TimerMgr.RunningIds);
        Assert.Contains(Log.Errors, e => e.Message.Contains("tick failed"));
    }

    [Fact]
    public void Timers_survive_a_scene_load()
    {
        // One load comes before the start and one after it, yet the timer must call in each of the
        // three frames.
        SceneManager.LoadScene(SceneManager.EmptySceneName);
        TimerMgr.StartTimer(Call, 0f, -1, 0f);
        SceneManager.LoadScene(SceneManager.EmptySceneName);
        _driver.RunFrames(3);
        Assert.Equal(3, _callFrames.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_timer_bound_to_an_object_ends_at_its_first_disable_or_its_destruction(bool destroy)
    {
        var owner = new GameObject("owner").AddComponent<Owner>();
        var id = owner.StartTimer(Call, 0f, -1, 0f);
        _driver.RunFrames(2);
        if (destroy) EngineObject.Destroy(owner.GameObject);
        else owner.GameObject.SetActive(false);
        _driver.RunFrame();
        // Switching the object on again must not revive the timer, so calls are counted from here.
        if (!destroy) owner.GameObject.SetActive(true);
        var calls = _callFrames.Count;
        _driver.RunFrames(5);
        Assert.Equal(calls, _callFrames.Count);
        Assert.DoesNotContain(id, TimerMgr.RunningIds);
    }

    [Fact]
    public void A_timer_bound_to_a_module_ends_at_its_unload_while_a_plain_timer_runs_on()
    {
        var module = new BaseModule();
        var bound = module.StartTimer(Call, 0f, -1, 0f);
        var other = new BaseModule();
        // The last argument names the owner: this timer outlives the unload of the module it was
        // started through and ends with the other one.
        var boundElsewhere = module.StartTimer(Call, 0f, -1, 0f, other);
        var plain = TimerMgr.StartTimer(null, 0f, -1, 0f);

        module.OnUnload();
        Assert.DoesNotContain(bound, TimerMgr.RunningIds);
        Assert.Contains(boundElsewhere, TimerMgr.RunningIds);
        other.OnUnload();
        Assert.DoesNotContain(boundElsewhere, TimerMgr.RunningIds);
        _driver.RunFrames(3);
        // No frame ran before the unloads and the plain timer has no callback, so any entry would
        // come from a bound timer.
        Assert.Empty(_callFrames);
        Assert.Contains(plain, TimerMgr.RunningIds);
    }

    [Fact]
    public void Ending_a_timer_after_the_host_is_gone_does_nothing()
    {
        var id = TimerMgr.StartTimer(Call, 0f, -1, 0f);
        EngineObject.Destroy(RoutineHost.Current.GameObject);
        // The destroyed host is given a frame to go before the timer is ended; the id then stays
        // listed.
        _driver.RunFrame();
        TimerMgr.EndTimer(id);
        Assert.Contains(id, TimerMgr.RunningIds);
        Assert.Empty(_callFrames);
    }
}
