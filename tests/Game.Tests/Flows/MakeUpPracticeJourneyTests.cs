/*
 * Plays the make-up practice level from its load to the photo screen, through lipstick, blush, eye
 * shadow and ornaments in that order. Each painting step waits for its tool to accept paint,
 * strokes over the sprite's position on the face, then waits for the result before pressing next.
 * The face's sprites show whether a step worked, and the log must hold no errors at the end.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Game.Tests.Practice.MakeUp;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Flows;

public class MakeUpPracticeJourneyTests
{
    static Vector3 At(SpriteRenderer sr) => sr.Transform.Position;

    [Fact]
    public void The_make_up_practice_level_is_played_from_its_load_to_the_photo_by_card_taps_and_strokes()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new MakeUpPlay(d);
        try { Play(d, play); }
        catch
        {
            // What the level said on the way tells where it got stuck.
            Console.WriteLine($"Stuck at step {BaseStepMgr.CurStepIndex} {BaseStepMgr.CurStepName}");
            // Plain info entries are printed only when they mention a tool or UI; entries of other
            // levels are printed regardless. The bare rethrow keeps the failure's own stack trace.
            foreach (var e in Log.Entries.Where(e => e.Level != LogLevel.Info || e.Message.Contains("Tool") || e.Message.Contains("UI"))) Console.WriteLine($"{e.Level} {e.Message}");
            throw;
        }
    }

    static void Play(TestDriver d, MakeUpPlay play)
    {
        play.Enter();

        var lipstick = play.Tool<LipstickTool>("the lipstick");
        play.TapCard(1);
        d.RunUntil(() => lipstick.IsPainting(lipstick._drawableExt!), 120, "the lipstick painting");
        var f = play.Face;
        play.ZigZag(lipstick, At(f.zuibaSR!) + new Vector3(0, 0.05f, 0), 0.75f, 0.3f, 6);
        // Card 1 matches index 1 in both lipstick lists: the open-mouthed sprite must show while
        // its counterpart is hidden.
        d.RunUntil(() => f.kouhongzhangSR[1].GameObject.ActiveSelf, 120, "the open-mouthed lipstick");
        Assert.False(f.kouhongSR[1].GameObject.ActiveSelf);
        play.PressNext();

        var blush = play.Tool<BlushTool>("the blush");
        play.TapCard(2);
        d.RunUntil(() => blush.IsPainting(blush._drawableExt!), 240, "the blush painting");
        var cheeks = At(f.saihongSR[2]);
        play.ZigZag(blush, cheeks, 2.4f, 0.6f, 8);
        d.RunUntil(() => blush.IsFinish, 120, "the blushed cheeks");
        Assert.True(f.saihongSR[2].GameObject.ActiveSelf);
        play.PressNext();

        var shadow = play.Tool<ShadowTool>("the eye-shadow brush");
        play.TapCard(0);
        d.RunUntil(() => shadow._drawableExt!.canPaint, 240, "the right lid");
        play.ZigZag(shadow, At(f.biyanyingRightSR[0]) + new Vector3(0, -0.1f, 0), 0.9f, 0.45f, 7);
        // Both conditions matter: being able to paint does not by itself tell which lid is the
        // target, and the next stroke is aimed at the left one.
        d.RunUntil(() => shadow._drawableExt!.canPaint && shadow.curDrawTarget == f.biyanyingLeftSR[0], 300, "the left lid");
        play.ZigZag(shadow, At(f.biyanyingLeftSR[0]) + new Vector3(0, -0.1f, 0), 0.9f, 0.45f, 7);
        d.RunUntil(() => shadow.IsFinish, 120, "both lids shadowed");
        // Gives the eyes time to reopen after the tool reports finished, before the open-eye
        // sprites are checked.
        d.RunFrames(40);
        // Eyes open again, wearing the new shadow on both lids.
        Assert.True(f.zhengdayanyingRightSR[0].GameObject.ActiveSelf && f.zhengdayanyingLeftSR[0].GameObject.ActiveSelf);
        Assert.False(f.biyanRightSR!.GameObject.ActiveSelf || f.biyanyingLeftSR[0].GameObject.ActiveSelf);
        play.PressNext();

        play.Tool<OrnamentTool>("the ornaments");
        play.TapCard(1);
        // A second tap on the same card takes the ornament off again, so sprite 1 must be hidden
        // before card 2 is tried.
        play.TapCard(1);
        Assert.False(f.toushiSR[1].GameObject.ActiveSelf);
        play.TapCard(2);
        Assert.Equal(new[] { false, false, true, false }, f.toushiSR.Select(s => s.GameObject.ActiveSelf).ToArray());
        play.PressNextOverStrip();

        d.RunUntil(() => play.PhotoOpen, 180, "the photo screen");
        d.RunFrames(10);
        // The photo screen's prefab must be requested exactly once; a second request would fail
        // here even though the screen is open.
        Assert.Single(play.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
