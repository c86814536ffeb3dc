/*
 * Exercises the playback of skeleton animations on tracks: event and callback order, queueing,
 * time scales, crossfades, layering and the return to the setup pose. SkeletonFixtures.Playing
 * turns built data into a skeleton and its state; Update then moves time on and Apply writes the
 * pose to the skeleton. SkeletonFixtures.Run takes the total seconds and, optionally, the step
 * size. Many tests use quarter-second steps, which floats hold exactly, so times such as 0.5 s and
 * 1 s are hit without rounding error. Expected angles follow from "spin" turning the arm 100
 * degrees per second.
 */
using Engine.Core;
using Engine.Skeleton;
using Xunit;

namespace Engine.Tests.Skeleton;

public class AnimationStateTests
{
    /// <summary>
    /// "spin": 1 s, arm 0 -> 100 deg, events "begin" at 0, "stop" at 0.5 (with values), "last" at 1.
    /// "still": 1 s, arm held at 0 deg. "short": 0.5 s, nothing keyed.
    /// </summary>
    static SkeletonData Data() => new SkeletonBuilder("state")
        .Bone("root").Bone("arm", "root")
        .Event("begin").Event("stop", 7, 0.25f, "pause").Event("last")
        .Animation("spin", a => a.Rotate("arm", 0f, 0f).Rotate("arm", 1f, 100f)
            .Event(0f, "begin").Event(0.5f, "stop", floatValue: 2.5f).Event(1f, "last"))
        .Animation("still", a => a.Rotate("arm", 0f, 0f).Rotate("arm", 1f, 0f))
        .Animation("short", _ => { }, duration: 0.5f)
        .Build();

    /// <summary>
    /// Hooks the callbacks of the whole state, not of one entry, and returns a live list that keeps
    /// growing as the state runs. Call it before the first SetAnimation so that the start is caught
    /// too. An entry is written into the text as its animation's name.
    /// </summary>
    static List<string> Record(AnimationState state)
    {
        var log = new List<string>();
        state.Start += e => log.Add("start " + e);
        state.End += e => log.Add("end " + e);
        state.Complete += e => log.Add("complete " + e);
        state.Event += (e, ev) => log.Add($"event {ev.Data.Name}");
        return log;
    }

    [Theory]
    // step, steps, then how often "begin" (at 0), "stop" (0.5) and "last" (1) fire, and completions
    [InlineData(0.25f, 12, 4, 3, 3)]       // steps that land exactly on each loop's end: 3 s, a fourth loop begun
    [InlineData(1f / 60f, 170, 3, 3, 2)]   // frame steps that do not: 2.83 s
    [InlineData(0.3f, 9, 3, 3, 2)]         // coarse steps: 2.7 s
    [InlineData(1.5f, 1, 2, 2, 1)]         // one step across a loop's end
    public void Looping_events_fire_once_per_loop_including_the_last_frame(float step, int steps, int begins, int stops, int lasts)
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var log = Record(state);
        state.SetAnimation(0, "spin", true);
        for (var i = 0; i < steps; i++) { state.Update(step); state.Apply(skeleton); }

        // At 2.7 s, for example, "begin" has fired at 0, 1 and 2, "stop" at 0.5, 1.5 and 2.5, but
        // "last" just at 1 and 2. Completions share the count of "last", since both belong to the
        // end of a loop.
        Assert.Equal(begins, log.Count(l => l == "event begin"));
        Assert.Equal(stops, log.Count(l => l == "event stop"));
        Assert.Equal(lasts, log.Count(l => l == "event last"));
        Assert.Equal(lasts, log.Count(l => l == "complete spin"));
    }

    [Fact]
    public void A_loop_end_raises_its_last_events_then_completion_then_the_next_loop_begins()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var log = Record(state);
        state.SetAnimation(0, "spin", true);
        // 1.25 s goes one step past the loop's end: far enough for the second "begin", short of
        // the second "stop" at 1.5 s.
        SkeletonFixtures.Run(state, skeleton, 1.25f, 0.25f);
        Assert.Equal(new[] { "start spin", "event begin", "event stop", "event last", "complete spin", "event begin" }, log);
    }

    [Fact]
    public void A_played_once_animation_fires_its_last_frame_event_and_completes_once_then_holds()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var log = Record(state);
        state.SetAnimation(0, "spin", false);
        // Three times the animation's length, so a repeated event or completion would show up. The
        // entry stays current after completing, hence no "end" in the log and an arm still at 100
        // degrees.
        SkeletonFixtures.Run(state, skeleton, 3f);
        Assert.Single(log, l => l == "event last");
        Assert.Single(log, l => l == "complete spin");
        Assert.DoesNotContain("end spin", log);
        Assert.Equal(100f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void Event_keys_carry_their_values_or_the_events_defaults()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        SkeletonEvent? stop = null;
        state.SetAnimation(0, "spin", false).Event += (_, e) => { if (e.Data.Name == "stop") stop = e; };
        SkeletonFixtures.Run(state, skeleton, 0.6f);
        Assert.NotNull(stop);
        // The key sets the float alone, so 2.5 replaces the event's 0.25 while 7 and "pause" come
        // from the event's defaults. Time is the key's own 0.5, not the 0.6 s that were played.
        Assert.Equal((7, 2.5f, "pause", 0.5f), (stop!.Int, stop.Float, stop.String, stop.Time));
    }

    [Fact]
    public void Queued_animation_starts_when_the_one_before_ends_and_callbacks_come_in_order()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var log = Record(state);
        var first = state.SetAnimation(0, "short", false);
        // A delay of 0 means after the entry before has finished, not at once.
        var second = state.AddAnimation(0, "still", false, 0f);
        var completed = new List<string>();
        first.Complete += e => completed.Add(e.Animation.Name);
        second.Complete += e => completed.Add(e.Animation.Name);

        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        Assert.Same(first, state.GetCurrent(0));
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);
        Assert.Same(second, state.GetCurrent(0));
        // 0.75 s have passed and "short" took 0.5 of them; the remaining 0.25 s carries over into
        // the second entry instead of being lost.
        Assert.Equal(0.25f, second.TrackTime, 4);
        SkeletonFixtures.Run(state, skeleton, 1f, 0.25f);

        Assert.Equal(new[] { "short", "still" }, completed);
        // The first entry completes and ends before the second starts. "still" gets no "end",
        // because nothing replaces it.
        Assert.Equal(new[] { "start short", "complete short", "end short", "start still", "complete still" },
            log.Where(l => !l.StartsWith("event")).ToArray());
    }

    [Fact]
    public void A_positive_delay_counts_from_the_start_of_the_entry_before()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        state.SetAnimation(0, "spin", true);
        // 0.5 s falls in the middle of the one-second loop, so the switch at that moment shows
        // that a positive delay does not wait for the loop to complete.
        var next = state.AddAnimation(0, "still", false, 0.5f);
        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        Assert.Equal("spin", state.GetCurrent(0)!.Animation.Name);
        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        Assert.Same(next, state.GetCurrent(0));
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(1.25f, 2f)]   // queued during the second loop: waits for that loop's end
    public void A_queued_entry_after_a_loop_waits_for_the_loop_under_way_to_complete(float queuedAt, float startsAt)
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var loop = state.SetAnimation(0, "spin", true);
        SkeletonFixtures.Run(state, skeleton, queuedAt, 0.25f);
        var next = state.AddAnimation(0, "still", false, 0f);
        // Stops one step short of the expected start. In the second case 1.25 + 0.5 = 1.75 s,
        // where the loop must still be current, and the next quarter second reaches 2 s.
        SkeletonFixtures.Run(state, skeleton, startsAt - queuedAt - 0.25f, 0.25f);
        Assert.Same(loop, state.GetCurrent(0));
        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        Assert.Same(next, state.GetCurrent(0));
    }

    [Fact]
    public void Setting_an_animation_drops_the_queue_and_ends_the_current_entry()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var log = Record(state);
        state.SetAnimation(0, "short", false);
        var dropped = state.AddAnimation(0, "still", false, 0f);
        var droppedStarted = false;
        dropped.Start += _ => droppedStarted = true;
        // Leaves "short" at 0.1 s, well before its end, so that SetAnimation interrupts it rather
        // than following it.
        state.Update(0.1f);
        state.SetAnimation(0, "spin", false);
        // Long enough for "spin" to finish, so a queued entry that had survived would have had
        // time to start.
        SkeletonFixtures.Run(state, skeleton, 2f, 0.25f);
        Assert.False(droppedStarted);
        Assert.Equal("spin", state.GetCurrent(0)!.Animation.Name);
        Assert.Contains("end short", log);
    }

    [Fact]
    public void A_completion_callback_may_set_the_next_animation_and_hang_callbacks_on_it()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var log = new List<string>();
        state.SetAnimation(0, "short", false).Complete += _ =>
        {
            var e = state.SetAnimation(0, "still", false);
            // Hung on after SetAnimation has returned, yet "start still" is expected in the log.
            // The start must therefore not be raised before the surrounding callback has had its
            // chance to subscribe.
            e.Start += x => log.Add("start " + x);
            e.Complete += x => log.Add("complete " + x);
        };
        SkeletonFixtures.Run(state, skeleton, 2f, 0.25f);
        Assert.Equal(new[] { "start still", "complete still" }, log);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_the_others_still_run()
    {
        // The log is shared between tests, so it is emptied before looking for this test's
        // message.
        Log.Clear();
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var completed = false;
        var entry = state.SetAnimation(0, "short", false);
        // This handler hangs on the entry and the one below on the state: an exception in one must
        // neither leave Run nor keep the other from being called.
        entry.Complete += _ => throw new InvalidOperationException("boom");
        state.Complete += _ => completed = true;
        SkeletonFixtures.Run(state, skeleton, 1f, 0.25f);
        Assert.True(completed);
        Assert.Contains(Log.Errors, e => e.Message.Contains("boom"));
    }

    [Theory]
    [InlineData(2f, 1f, 0.5f)]  // the entry's own scale
    [InlineData(1f, 0.5f, 2f)]  // the whole state's scale
    public void Time_scales_stretch_the_time_to_completion(float entryScale, float stateScale, float secondsToComplete)
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        state.TimeScale = stateScale;
        var entry = state.SetAnimation(0, "spin", false);
        // Playing the 1 s animation at scale 2 takes 0.5 s; a state scale of 0.5 stretches it to 2
        // s.
        entry.TimeScale = entryScale;
        var completeAt = -1f;
        var t = 0f;
        entry.Complete += _ => completeAt = t;
        // t is raised before Update, so a callback inside the update reads the time at the end of
        // that step. The 20 steps cover 2.5 s, more than the slowest case needs. Apply is not
        // called, as completion comes from Update alone.
        for (var i = 0; i < 20; i++) { t += 0.125f; state.Update(0.125f); }
        Assert.Equal(secondsToComplete, completeAt, 3);
    }

    [Fact]
    public void A_zero_state_time_scale_holds_the_pose()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        state.SetAnimation(0, "spin", false);
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);
        state.TimeScale = 0f;
        SkeletonFixtures.Run(state, skeleton, 1f, 0.25f);
        // Half a second of "spin" gives 50 degrees, and the further second at scale 0 adds
        // nothing.
        Assert.Equal(50f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void Animation_start_begins_partway_and_completes_sooner()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var entry = state.SetAnimation(0, "spin", false);
        entry.AnimationStart = 0.6f;
        var fired = new List<string>();
        entry.Event += (_, e) => fired.Add(e.Data.Name);
        // Posed before any time has passed, so the arm shows the start offset itself: 0.6 of 100
        // degrees.
        state.Apply(skeleton);
        Assert.Equal(60f, skeleton.FindBone("arm")!.Rotation, 3);
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);
        Assert.True(entry.IsComplete);
        // 0.4 s remain, which the 0.5 s run covers. "begin" at 0 and "stop" at 0.5 lie before the
        // start point and are skipped without firing.
        Assert.Equal(new[] { "last" }, fired);
    }

    [Fact]
    public void A_delayed_first_entry_waits_before_posing_and_starting()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var entry = state.AddAnimation(0, "spin", false, 0.5f);
        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        // The delay holds back the entry's own clock, even with nothing playing before it.
        Assert.Equal(0f, entry.TrackTime);
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);
        // 0.75 s in all less the 0.5 s delay leaves 0.25 s of play, hence 25 degrees.
        Assert.Equal(0.25f, entry.TrackTime, 4);
        Assert.Equal(25f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void A_crossfade_blends_from_the_old_pose_to_the_new_and_an_empty_animation_returns_to_setup()
    {
        // Rotation keys are offsets from the bone's setup angle of 10: "up" poses the arm at 10 +
        // 80 = 90 and "down" at 10 - 10 = 0.
        var data = new SkeletonBuilder("mix").Bone("root").Bone("arm", "root", rotation: 10)
            .Animation("up", a => a.Rotate("arm", 0f, 80f))
            .Animation("down", a => a.Rotate("arm", 0f, -10f))
            .Build();
        var (skeleton, state) = SkeletonFixtures.Playing(data);
        state.SetAnimation(0, "up", true);
        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        Assert.Equal(90f, skeleton.FindBone("arm")!.Rotation, 3);

        state.SetAnimation(0, "down", true).MixDuration = 1f;
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);
        // Half of the one-second mix has passed, so the arm is midway between 90 and 0.
        Assert.Equal(45f, skeleton.FindBone("arm")!.Rotation, 3);
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);
        Assert.Equal(0f, skeleton.FindBone("arm")!.Rotation, 3);

        // With a mix of 0 the old pose goes at once and the arm is back at its setup angle.
        state.SetEmptyAnimation(0, 0f);
        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        Assert.Equal(10f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void A_higher_track_poses_over_a_lower_one_by_its_alpha()
    {
        var data = new SkeletonBuilder("layers").Bone("root").Bone("arm", "root")
            .Animation("low", a => a.Rotate("arm", 0f, 20f))
            .Animation("high", a => a.Rotate("arm", 0f, 60f))
            .Build();
        var (skeleton, state) = SkeletonFixtures.Playing(data);
        state.SetAnimation(0, "low", true);
        state.SetAnimation(1, "high", true).Alpha = 0.5f;
        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        // The upper track moves the arm by its alpha from the lower pose towards its own: 20 + (60
        // - 20) * 0.5 = 40.
        Assert.Equal(40f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void An_unknown_animation_is_logged_and_completes_at_once_so_waiting_code_moves_on()
    {
        Log.Clear();
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var completed = false;
        // Subscribed after SetAnimation has returned, and still called: the completion waits for
        // the next Update.
        state.SetAnimation(0, "missing", false).Complete += _ => completed = true;
        state.Update(1f / 60f);
        Assert.True(completed);
        Assert.True(Log.Contains("no animation 'missing'"));
    }

    [Fact]
    public void Clearing_a_track_ends_its_entry_and_keeps_the_pose()
    {
        var (skeleton, state) = SkeletonFixtures.Playing(Data());
        var ended = 0;
        state.SetAnimation(0, "spin", true).End += _ => ended++;
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);
        state.ClearTrack(0);
        // Keeps applying after the clear, to show that an empty track neither resets the arm nor
        // raises End a second time.
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);
        Assert.Equal(1, ended);
        Assert.Null(state.GetCurrent(0));
        Assert.Equal(50f, skeleton.FindBone("arm")!.Rotation, 3);
    }

    [Fact]
    public void What_only_the_previous_animation_switched_returns_to_the_setup_pose()
    {
        // The draw order key names just "c" and "b"; the slot left out, "a", follows them, giving
        // c,b,a. A null attachment empties slot "b".
        var data = SkeletonFixtures.ThreeSlots(SkeletonFixtures.Atlas())
            .Animation("switch", a => a.Attachment("a", 0f, "a2").Attachment("b", 0f, null).DrawOrder(0f, ["c", "b"]))
            .Animation("keepsB", a => a.Attachment("b", 0f, null))
            .Build();
        var (skeleton, state) = SkeletonFixtures.Playing(data);
        state.SetAnimation(0, "switch", true);
        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        Assert.Equal(("a2", "c,b,a"), (skeleton.FindSlot("a")!.Attachment?.Name, string.Join(",", skeleton.DrawOrder.Select(s => s.Name))));

        state.SetAnimation(0, "keepsB", true);
        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        // "keepsB" keys nothing but slot "b", so slot "a" and the draw order fall back to the
        // setup pose while "b" stays empty.
        Assert.Equal("a", skeleton.FindSlot("a")!.Attachment?.Name);
        Assert.Null(skeleton.FindSlot("b")!.Attachment);
        Assert.Equal("a,b,c", string.Join(",", skeleton.DrawOrder.Select(s => s.Name)));
    }

    [Fact]
    public void Keyed_tints_move_from_setup_while_tints_set_by_code_on_other_slots_stay()
    {
        var data = SkeletonFixtures.ThreeSlots(SkeletonFixtures.Atlas())
            .Animation("blush", a => a.Color("a", 0f, new Color(1, 0, 0, 1)).Color("a", 1f, new Color(1, 0, 0, 0)))
            .Animation("plain", a => a.Rotate("arm", 0f, 0f))
            .Build();
        var (skeleton, state) = SkeletonFixtures.Playing(data);
        // No animation here keys slot "b", so this value must survive every Apply, including the
        // crossfade.
        skeleton.FindSlot("b")!.A = 0.3f;
        state.SetAnimation(0, "blush", false);
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);
        // The alpha key runs from 1 to 0 over one second and stands at 0.5 halfway.
        Assert.Equal(new Color(1, 0, 0, 0.5f), skeleton.FindSlot("a")!.Color);
        Assert.Equal(0.3f, skeleton.FindSlot("b")!.A);

        state.SetAnimation(0, "plain", true).MixDuration = 0.5f;
        // The outgoing "blush" keeps playing while it fades, so its alpha is down to 0.25, and
        // (0.25 + 1) / 2 = 0.625. Green and blue go from 0 halfway to 1.
        SkeletonFixtures.Run(state, skeleton, 0.25f, 0.25f);
        // Halfway through the crossfade: halfway between the blush (now at 0.75 s) and white.
        Assert.Equal(new Color(1, 0.5f, 0.5f, 0.625f), skeleton.FindSlot("a")!.Color);
        // Runs past the end of the 0.5 s mix, after which nothing of "blush" may remain.
        SkeletonFixtures.Run(state, skeleton, 0.5f, 0.25f);
        Assert.Equal(Color.White, skeleton.FindSlot("a")!.Color);
        Assert.Equal(0.3f, skeleton.FindSlot("b")!.A);
    }
}
