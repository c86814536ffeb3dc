using Engine.Core;
using Engine.Graphics;
using Game.Content.Faces;
using Game.Tests.Core.Mgr;
using Logic.Global;
using Xunit;

namespace Game.Tests.Logic.Global;

public class WinkMgrTests : IDisposable
{
    readonly ServiceGame _game = new();

    /// <summary>Records, in order, when the objects it sits on are shown or hidden.</summary>
    sealed class Watch : Behaviour
    {
        public static readonly List<string> Events = new();
        protected override void OnEnable() => Events.Add("show " + Name);
        protected override void OnDisable() => Events.Add("hide " + Name);
    }

    static (CharacteLayerMode face, WinkMgr wink) Face(bool lashes = false, int shadow = -1)
    {
        var face = FaceBuilder.Create(new FaceDescription());
        var wink = new WinkMgr { IsShowJieMaoYanXian = lashes, YanYingIndex = shadow };
        wink.OnInit(face);
        return (face, wink);
    }

    static bool On(SpriteRenderer? r) => r!.GameObject.ActiveSelf;

    [Theory]
    // state, shadow index, lashes on: then lid, closed eye, the open, half-open and closed shadow,
    // the open and half-open liner, the open and half-open upper lashes, the lower lashes.
    [InlineData("open", -1, false, "0 0 000 00 00 0")]
    [InlineData("open", 1, false, "0 0 100 00 00 0")]
    [InlineData("open", 1, true, "0 0 100 10 10 1")]
    [InlineData("open", -1, true, "0 0 000 10 10 1")]
    [InlineData("closed", -1, false, "0 1 000 00 00 0")]
    [InlineData("closed", 1, false, "0 1 001 00 00 0")]
    [InlineData("closed", 1, true, "0 1 001 00 00 1")]
    [InlineData("closed", -1, true, "0 1 000 00 00 1")]
    [InlineData("half-open", -1, false, "1 0 000 00 00 0")]
    [InlineData("half-open", 1, false, "1 0 010 00 00 0")]
    [InlineData("half-open", 1, true, "1 0 010 00 00 0")]
    [InlineData("half-open", -1, true, "1 0 000 00 00 0")]
    public void Each_eye_state_shows_its_layers_on_both_eyes(string state, int shadow, bool lashes, string expected)
    {
        var (f, wink) = Face(lashes, shadow);
        // Start from the opposite state, so every layer the state sets is seen to change.
        if (state == "closed") wink.OpenUpEye(); else wink.CloseEye();
        switch (state)
        {
            case "open": wink.OpenUpEye(); break;
            case "closed": wink.CloseEye(); break;
            default: wink.BanZhengYan(); break;
        }
        var i = Math.Max(shadow, 0);
        string Flags(Func<bool, SpriteRenderer?[]> side, bool right)
        {
            var l = side(right);
            return $"{B(l[0])} {B(l[1])} {B(l[2])}{B(l[3])}{B(l[4])} {B(l[5])}{B(l[6])} {B(l[7])}{B(l[8])} {B(l[9])}";
        }
        string B(SpriteRenderer? r) => On(r) ? "1" : "0";
        SpriteRenderer?[] Layers(bool right) => right
            ? [f.yanpiRightSR, f.biyanRightSR, f.zhengdayanyingRightSR[i], f.banzhengyanyingRightSR[i], f.biyanyingRightSR[i], f.zhengdayanxianRightSR[0], f.banzhengyanxianRightSR[0], f.shangzhengdajmRightSR[0], f.shangbanzhengjmRightSR[0], f.xiajmRightSR[0]]
            : [f.yanpiLeftSR, f.biyanLeftSR, f.zhengdayanyingLeftSR[i], f.banzhengyanyingLeftSR[i], f.biyanyingLeftSR[i], f.zhengdayanxianLeftSR[0], f.banzhengyanxianLeftSR[0], f.shangzhengdajmLeftSR[0], f.shangbanzhengjmLeftSR[0], f.xiajmLeftSR[0]];
        // Half-open leaves liner and lashes as they were; the closed start has shown only the lower lashes.
        if (state == "half-open" && lashes) expected = expected[..^1] + "1";
        Assert.Equal(expected, Flags(Layers, true));
        Assert.Equal(expected, Flags(Layers, false));
    }

    [Fact]
    public void Closing_shows_the_closed_eyes_before_the_lids_hide_and_the_right_eye_first()
    {
        var (f, wink) = Face();
        wink.BanZhengYan();
        foreach (var r in new[] { f.yanpiRightSR, f.yanpiLeftSR, f.biyanRightSR, f.biyanLeftSR }) r!.GameObject.AddComponent<Watch>();
        Watch.Events.Clear();
        wink.CloseEye();
        Assert.Equal(new[] { "show biyanRight", "show biyanLeft", "hide yanpiRight", "hide yanpiLeft" }, Watch.Events);
    }

    // Close events of the right eye with their times, over a run of the given length.
    List<double> Closes(SpriteRenderer closedEye, float seconds)
    {
        var times = new List<double>();
        var was = false;
        var frames = (int)(seconds * 60);
        for (var n = 0; n < frames; n++)
        {
            _game.Driver.RunFrame();
            var on = closedEye.GameObject.ActiveSelf;
            if (on && !was) times.Add(n / 60.0);
            was = on;
        }
        return times;
    }

    [Fact]
    public void Starting_twice_runs_one_loop_and_stopping_while_closed_leaves_the_eyes_open()
    {
        Util.Rng = new Random(3);
        var (f, wink) = Face();
        wink.StartWink();
        var once = Closes(f.biyanRightSR!, 1.9f).Count;
        wink.StopWink();

        Util.Rng = new Random(3);
        var (g, twice) = Face();
        twice.StartWink();
        twice.StartWink();
        Assert.Equal(once, Closes(g.biyanRightSR!, 1.9f).Count);

        // A fresh blink closes the eyes at once; stopping then opens them.
        twice.StopWink();
        twice.StartWink();
        _game.Driver.RunFrame();
        Assert.True(On(g.biyanRightSR));
        twice.StopWink();
        Assert.False(On(g.biyanRightSR) || On(g.yanpiRightSR) || twice.IsWinking);
        _game.Driver.RunSeconds(1f);
        Assert.False(On(g.biyanRightSR));
    }

    [Fact]
    public void About_one_blink_in_five_is_double_and_every_pause_lies_between_2_and_3_5_s()
    {
        Util.Rng = new Random(11);
        // A face of two layers is enough to blink, and cheap to run for ten minutes of game time.
        var face = new GameObject("face").AddComponent<CharacteLayerMode>();
        face.biyanRightSR = new GameObject("biyanRight").AddComponent<SpriteRenderer>();
        face.yanpiRightSR = new GameObject("yanpiRight").AddComponent<SpriteRenderer>();
        var wink = new WinkMgr();
        wink.OnInit(face);
        wink.StartWink();
        var closes = Closes(face.biyanRightSR, 620f);
        // A second close 0.3 s after the one before belongs to a double blink; other gaps are the pause plus the blink.
        var gaps = closes.Zip(closes.Skip(1), (a, b) => b - a).ToList();
        var doubles = gaps.Count(g => g < 1);
        var blinks = closes.Count - doubles;
        Assert.True(blinks >= 200, $"only {blinks} blinks");
        Assert.InRange(doubles / (double)blinks, 0.1, 0.3);
        // Waits end on whole frames, so each wait may run up to a frame long.
        const double frame = 1 / 60.0 + 1e-9;
        for (var k = 0; k < gaps.Count; k++)
        {
            if (gaps[k] < 1) { Assert.InRange(gaps[k], 0.3 - frame, 0.3 + 2 * frame); continue; }
            // From a blink's last close to the next blink: the 0.1 s the eyes stay closed, then the pause.
            Assert.InRange(gaps[k] - 0.1, 2 - 3 * frame, 3.5 + 3 * frame);
        }
    }

    [Fact]
    public void A_face_that_goes_ends_its_loop_and_a_new_face_blinks_without_a_stop()
    {
        var (f, wink) = Face();
        wink.StartWink();
        _game.Driver.RunFrame();
        GameObject.Destroy(f.GameObject);
        _game.Driver.RunSeconds(4f);
        Assert.False(wink.IsWinking);
        var (g, _) = Face();
        wink.OnInit(g);
        wink.StartWink();
        _game.Driver.RunFrame();
        Assert.True(On(g.biyanRightSR));

        var none = new WinkMgr();
        none.OpenUpEye();
        none.CloseEye();
        none.StartWink();
        _game.Driver.RunFrame();
        Assert.False(none.IsWinking);
        Assert.Empty(Log.Errors);
    }

    public void Dispose() => _game.Dispose();
}
