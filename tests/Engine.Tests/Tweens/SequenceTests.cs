/*
 * Checks how a tween sequence places its children and callbacks on one timeline, then loops, kills
 * and links them. The tests build a sequence whose linear tweens write into plain fields, step the
 * clock with the fixture's Run, and compare the fields with values worked out by hand. xUnit makes
 * a new instance for each test case, so the fields and the call list start empty.
 */
using Engine.Core;
using Engine.Frames;
using Engine.Tweens;
using Xunit;

namespace Engine.Tests.Tweens;

public class SequenceTests : TweenFixture
{
    float _a, _b, _c;
    readonly List<(string what, float at)> _calls = new();

    /// <summary>
    /// Linear easing makes a value equal the elapsed share of its tween, so expected numbers can be
    /// read straight off the timeline.
    /// </summary>
    ValueTween<float> Lin(Func<float> get, Action<float> set, float end, float d) => Tweening.To(get, set, end, d).SetEase(Ease.Linear);

    void Mark(string what) => _calls.Add((what, Time.TimeF));

    /// <summary>
    /// The timeline is 2 s long: _a runs from 0 to 1 s, _b from 1 to 2 s, and _c overlaps both from
    /// 0.5 to 1.5 s. Inserts take an absolute time and leave the end for later appends alone, so
    /// "end" falls at 2 s.
    /// </summary>
    Sequence Build() => Tweening.Sequence()
        .Append(Lin(() => _a, v => _a = v, 1f, 1f))
        .Append(Lin(() => _b, v => _b = v, 1f, 1f))
        .Insert(0.5f, Lin(() => _c, v => _c = v, 1f, 1f))
        .InsertCallback(0f, () => Mark("start"))
        .InsertCallback(1.5f, () => Mark("mid"))
        .AppendCallback(() => Mark("end"));

    [Theory]
    [InlineData(0.5f, 0.5f, 0f, 0f)]
    [InlineData(1f, 1f, 0f, 0.5f)]
    [InlineData(1.5f, 1f, 0.5f, 1f)]
    [InlineData(2f, 1f, 1f, 1f)]
    public void Appended_and_inserted_tweens_run_at_their_times(float seconds, float a, float b, float c)
    {
        Build();
        Run(seconds);
        Assert.Equal((a, b, c), (MathF.Round(_a, 3), MathF.Round(_b, 3), MathF.Round(_c, 3)));
    }

    [Fact]
    public void Callbacks_run_once_at_their_times()
    {
        var done = 0;
        Build().OnComplete(() => done++);
        // Running 1 s past the end would expose a callback or completion that fired twice.
        Run(3f);
        Assert.Equal(new[] { "start", "mid", "end" }, _calls.Select(c => c.what));
        // times are those of the frames that crossed them (a frame is 1/60 s)
        Assert.Equal(1f / 60f, _calls[0].at, 3);
        Assert.Equal(1.5f, _calls[1].at, 2);
        Assert.Equal(2f, _calls[2].at, 2);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Join_runs_with_the_last_placed_tween_and_intervals_push_what_follows()
    {
        Tweening.Sequence()
            .Append(Lin(() => _a, v => _a = v, 1f, 1f))
            .Join(Lin(() => _b, v => _b = v, 1f, 0.5f))
            .AppendInterval(1f)
            .Append(Lin(() => _c, v => _c = v, 1f, 1f));
        // Join starts _b at 0 s beside _a, so it is done at 0.5 s. The interval follows _a, the
        // longer one, which puts _c at 2 to 3 s, half-way at 2.5 s.
        Run(0.5f);
        Assert.Equal((0.5f, 1f, 0f), (MathF.Round(_a, 3), MathF.Round(_b, 3), _c));
        Run(2f);
        Assert.Equal(0.5f, _c, 3);
    }

    [Fact]
    public void A_callback_that_kills_its_sequence_ends_it_and_its_children()
    {
        Sequence? s = null;
        var kills = 0;
        var childKills = 0;
        // The lambda reads s only when the callback runs at 1 s, by which time the assignment is
        // done.
        s = Tweening.Sequence()
            .Append(Lin(() => _a, v => _a = v, 1f, 1f).OnKill(() => childKills++))
            .AppendCallback(() => s!.Kill())
            .AppendInterval(1f)
            .Append(Lin(() => _b, v => _b = v, 1f, 1f))
            .OnKill(() => kills++);
        Run(4f);
        Assert.Equal((1, 1), (kills, childKills));
        Assert.Equal(0f, _b);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_yoyo_sequence_plays_back_and_a_linked_sequence_dies_with_its_object()
    {
        var owner = new GameObject("screen");
        var killed = false;
        Tweening.Sequence().Append(Lin(() => _a, v => _a = v, 1f, 1f)).SetLoops(2, LoopType.Yoyo).SetLink(owner).OnKill(() => killed = true);
        // One second forward and half a second back leaves _a at 0.5. Without the kill, the next
        // second would take it down to 0.
        Run(1.5f);
        Assert.Equal(0.5f, _a, 3);
        EngineObject.Destroy(owner);
        Run(1f);
        Assert.Equal(0.5f, _a, 3);
        Assert.True(killed);
    }

    [Fact]
    public void A_restarting_sequence_rewinds_its_children_each_pass()
    {
        var starts = 0;
        Tweening.Sequence().InsertCallback(0f, () => starts++).Append(Lin(() => _a, v => _a = v, 1f, 1f)).SetLoops(3);
        Run(1.25f);
        Assert.Equal(0.25f, _a, 3);
        // The total of 6.25 s is well past the three passes, so _a rests on its end and the
        // callback at 0 s has run once per pass.
        Run(5f);
        Assert.Equal(1f, _a, 3);
        Assert.Equal(3, starts);
    }
}
