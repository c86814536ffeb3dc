/*
 * Checks how an Animator moves its state through time: by speed, when frozen, at the end of a
 * state and when looping. Puller builds the same small object for each test, and the tests then
 * advance it either by whole frames through the TestDriver or directly through Step. Results are
 * read both from the state info and from the position of the animated child.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Graphics;

public class AnimatorTests
{
    /// <summary>
    /// Keys are pairs of time and value: the child's Y rises from 0 to 4 over the state's 2
    /// seconds, so Y is four times the normalized time within one pass.
    /// </summary>
    static (Animator animator, Transform part) Puller(bool loop = false)
    {
        var go = new GameObject("puller");
        var part = GameObject.Create("thread", go.Transform).Transform;
        var a = go.AddComponent<Animator>();
        a.AddState(new AnimatorState("Move", 2f, loop,
            new AnimatorTrack("thread", AnimatedProperty.PositionY, (0, 0), (2, 4)),
            new AnimatorTrack("", AnimatedProperty.ScaleX, (0, 1), (1, 2))));
        return (a, part);
    }

    [Theory]
    [InlineData("full speed, half way", 1f, 1f, 0.5f, 2f)]
    [InlineData("half speed, a quarter", 0.5f, 1f, 0.25f, 1f)]
    [InlineData("frozen", 0f, 1f, 0f, 0f)]
    [InlineData("a state that does not loop stops on its last frame", 1f, 5f, 1f, 4f)]
    public void The_state_moves_by_frame_time_times_its_speed(string name, float speed, float seconds, float normalized, float y)
    {
        using var game = new TestDriver();
        var (a, part) = Puller();
        a.Speed = speed;
        a.Play("Move");
        // Time passes in frames, so the checks below round to one or two decimals.
        game.RunSeconds(seconds);
        var info = a.GetCurrentAnimatorStateInfo();
        Assert.True(info.IsName("Move"), name);
        Assert.Equal(normalized, info.NormalizedTime, 2);
        Assert.Equal(y, part.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_freeze_mid_way_continues_from_the_same_frame()
    {
        using var game = new TestDriver();
        var (a, part) = Puller();
        a.Play("Move");
        game.RunSeconds(0.5f);
        a.Speed = 0;
        var frozen = part.LocalPosition.Y;
        game.RunSeconds(1f);
        Assert.Equal(frozen, part.LocalPosition.Y, 4);
        a.Speed = 1;
        // Half a second before the freeze and half a second after it make 1 of 2 seconds. The
        // frozen second adds nothing.
        game.RunSeconds(0.5f);
        Assert.Equal(0.5f, a.GetCurrentAnimatorStateInfo().NormalizedTime, 1);
        Assert.Equal(2f, part.LocalPosition.Y, 1);
    }

    [Fact]
    public void A_looping_state_counts_past_one_and_an_unknown_state_changes_nothing()
    {
        using var game = new TestDriver();
        var (a, part) = Puller(loop: true);
        a.Play("Move");
        a.Step(3f);
        // 3 seconds of a 2 second state give 1.5. The pose uses the rest, 1 second into the second
        // pass, where Y is 2.
        Assert.Equal(1.5f, a.GetCurrentAnimatorStateInfo().NormalizedTime, 3);
        Assert.Equal(2f, part.LocalPosition.Y, 3);
        a.Play("Nope");
        Assert.True(a.GetCurrentAnimatorStateInfo().IsName("Move"));
    }
}
