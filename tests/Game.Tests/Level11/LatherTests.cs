/*
 * Plays the lather step of level 11 from the sponge card to the foam, checking that the hold opens
 * once and one loop sound lasts through it.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Logic.Level11.HuLiTool;
using Xunit;

namespace Game.Tests.Level11;

public class LatherTests
{
    [Fact]
    public void Only_the_first_event_of_the_lather_opens_the_hold_and_one_lather_loop_plays()
    {
        using var f = new Level11Fixture();
        var tool = f.Jump<TuPaoMoTool>(8);
        f.D.RunUntil(() => tool.Stage == "cards", 600, "the sponge cards");
        tool.OnCardSelected(tool.allIcon[0]);
        f.D.RunFrames(2);
        f.D.TapWorld(tool.objJiYePos!.Transform.Position);
        f.D.RunUntil(() => tool._isStartPressCheck, 300, "the lather hold");
        var loop = tool._sourceMuYuYeFaPao;
        Assert.NotNull(loop);
        // The hands stand still here until a finger holds, so the time scale of 1 checked later
        // shows that the hold drives them.
        Assert.Equal(0f, tool.mainSpine!.TimeScale);

        // Held past the animation's second event: the same loop goes on, and the hands are not stopped again.
        var track = tool.mainSpine.AnimationState.GetCurrent(0)!;
        f.D.PressWorld(Vector3.Zero);
        f.D.RunUntil(() => track.TrackTime > 2.2f, 300, "past the second event");
        Assert.Same(loop, tool._sourceMuYuYeFaPao);
        Assert.True(loop!.isPlaying);
        Assert.Equal(1f, tool.mainSpine.TimeScale);
        f.D.RunUntil(() => tool.Stage == "foam", 600, "the foam step");
        f.D.Release();
        // A source that was handed back counts as ended, just like one that has stopped.
        Assert.True(loop.IsStale || !loop.isPlaying);
        Assert.Empty(Log.Errors);
    }
}
