/*
 * Checks hold-to-play animation on Role11BaseTool: the track moves while the finger is down,
 * stands still while it is up, and plays on alone once the named event has passed. Each case
 * builds a Rig, which owns a fresh level, a tool and a view, then starts the animation and
 * alternates timed holds and releases. The checks read the returned track and routine, the tool's
 * sound source and the count of press callbacks.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.Skeleton;
using Game.Content.Audio;
using Game.Content.Level11;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level11.HuLiTool;
using Xunit;

namespace Game.Tests.Level11;

public class PressHoldTests
{
    // The top view's upward combing: 2.4 s long, its "audio" event at 1.2 s.
    const string Anim = "1_shutou_up", Event = "audio";
    const float Length = 2.4f, EventAt = 1.2f, Frame = HeadlessHost.Step;

    sealed class Rig : IDisposable
    {
        /// <summary>
        /// Field initialisers run before the constructor body, so the level is up before the tool
        /// and the view are created.
        /// </summary>
        readonly Level11Fixture _level = new();
        public TestDriver D => _level.D;
        public readonly Role11BaseTool Tool;
        public readonly SkeletonAnimation View;
        public int Presses;

        public Rig()
        {
            Tool = new GameObject("HoldTool").AddComponent<Role11BaseTool>();
            View = new GameObject("HoldView").AddComponent<SkeletonAnimation>();
            View.SkeletonDataAsset = Level11Skeletons.Top();
        }

        public (Engine.Routines.Routine routine, TrackEntry track) Start(string eventName) =>
            Tool.PressPlayAnimation(View, Anim, eventName, ToolSounds.Get(ToolSounds.Brush), () => Presses++);

        /// <summary>
        /// Leaves the finger down until Release lifts it. The run after the press is one frame
        /// shorter than asked, so Hold(0.6f) runs 0.6 s less one step.
        /// </summary>
        public void Hold(float seconds)
        {
            D.Press(new System.Numerics.Vector2(270, 480));
            D.RunSeconds(seconds - Frame);
        }

        public void Release(float wait)
        {
            D.Release();
            D.RunSeconds(wait);
        }

        public void Dispose() => _level.Dispose();
    }

    [Theory]
    [InlineData("hold, release, hold again: it goes on from where it stood")]
    [InlineData("released after the event: the rest plays alone")]
    [InlineData("empty event name: only holding to the end finishes it")]
    [InlineData("held before it starts: it moves on its first frame")]
    [InlineData("effects off: the same, silently")]
    public void Press_and_hold_advances_the_animation_only_while_the_finger_is_down(string name)
    {
        using var rig = new Rig();
        switch (name)
        {
            case "hold, release, hold again: it goes on from where it stood":
            {
                var (_, track) = rig.Start(Event);
                // No finger yet: the track has to stay at exactly zero, not creep on its first
                // frames.
                rig.D.RunFrames(3);
                Assert.Equal(0f, track.TrackTime);
                rig.Hold(0.6f);
                Assert.InRange(track.TrackTime, 0.5f, 0.7f);
                Assert.True(rig.Tool._sourcePressPlayAnim!.isPlaying);
                rig.Release(0);
                var stood = track.TrackTime;
                rig.D.RunSeconds(1f);
                Assert.Equal(stood, track.TrackTime, 3);
                Assert.False(rig.Tool._sourcePressPlayAnim!.isPlaying);
                var presses = rig.Presses;
                // 0.6 s and 0.3 s make about 0.9 s, short of the event at 1.2 s, so the track
                // still depends on the finger here.
                rig.Hold(0.3f);
                Assert.InRange(track.TrackTime, stood + 0.2f, stood + 0.4f);
                Assert.True(rig.Presses > presses);
                Assert.True(rig.Tool._sourcePressPlayAnim!.isPlaying);
                break;
            }
            case "released after the event: the rest plays alone":
            {
                var (routine, track) = rig.Start(Event);
                rig.Hold(EventAt + 0.2f);
                var presses = rig.Presses;
                // The hold ended near 1.4 s, which leaves about 1 s; the 1.2 s waited here covers
                // it.
                rig.Release(Length - EventAt);
                Assert.True(track.IsComplete);
                Assert.True(routine.IsDone);
                // After the event the finger is not asked for: no more per-frame calls, and the loop has stopped.
                Assert.Equal(presses, rig.Presses);
                Assert.True(rig.Tool._sourcePressPlayAnim!.IsStale);
                break;
            }
            case "empty event name: only holding to the end finishes it":
            {
                var (routine, track) = rig.Start("");
                rig.Hold(EventAt + 0.2f);
                // The 2.4 s waited is more than the 1 s left, so an animation freed by its event
                // would be complete by now.
                rig.Release(Length);
                Assert.False(track.IsComplete);
                Assert.False(routine.IsDone);
                // From about 1.4 s, another 1.2 s of holding passes the end at 2.4 s; the two
                // extra frames let the routine finish.
                rig.Hold(Length - EventAt);
                rig.D.RunFrames(2);
                Assert.True(routine.IsDone);
                break;
            }
            case "held before it starts: it moves on its first frame":
            {
                rig.D.Press(new System.Numerics.Vector2(270, 480));
                var (_, track) = rig.Start(Event);
                rig.D.RunFrames(2);
                Assert.True(track.TrackTime > 0f);
                break;
            }
            case "effects off: the same, silently":
            {
                // Has to be set before Start, which is where the sound source would be created.
                SetDataModel.AudioEffectOn = false;
                var (routine, track) = rig.Start(Event);
                Assert.Null(rig.Tool._sourcePressPlayAnim);
                rig.Hold(0.6f);
                rig.Release(0);
                var stood = track.TrackTime;
                rig.D.RunSeconds(0.5f);
                Assert.Equal(stood, track.TrackTime, 3);
                // Together with the first 0.6 s this passes the event at 1.2 s, so the rest runs
                // out after the release.
                rig.Hold(1f);
                rig.Release(Length);
                Assert.True(routine.IsDone);
                break;
            }
            // A case name without a matching label fails here instead of passing with nothing
            // checked.
            default: throw new ArgumentException(name);
        }
        Assert.Empty(Log.Errors);
    }
}
