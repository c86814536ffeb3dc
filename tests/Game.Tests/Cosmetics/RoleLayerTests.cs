/*
 * Checks how a figure's layers follow the looks saved for its role, and how the camera and
 * background prepare for the photo. The tests save indices through ProgressMgr under the role
 * named in StepMgr, build a small figure whose cards have short readable names, call its methods
 * and compare the names still shown. The camera tests work through events instead: one glides to
 * the mouth, the other jumps to the background's anchor. Each test starts its own TestDriver
 * before it touches the shared managers.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Glamo.Scripts;
using Logic.Global;
using Xunit;

namespace Game.Tests.Cosmetics;

/// <summary>The eye switch and the restored looks on a small figure of three cards per step.</summary>
public class RoleLayerTests
{
    const string Role = "juese_20";

    /// <summary>
    /// The suffix equals the list position, so "khz2" in an expectation is index 2 of
    /// kouhongzhangSR. Cards start hidden, so whatever shows later was switched on by the figure.
    /// </summary>
    static List<SpriteRenderer> Three(Transform root, string name, bool shown = false) =>
        Enumerable.Range(0, 3).Select(i => One(root, name + i, shown)).ToList();

    static SpriteRenderer One(Transform root, string name, bool shown)
    {
        var go = GameObject.Create(name, root);
        go.SetActive(shown);
        return go.AddComponent<SpriteRenderer>();
    }

    /// <summary>
    /// Starts with the lids, her own hair and clothes, and the mouth shown, and with the looks
    /// hidden. In the eye names bz and zd are the half-open and open shadow, xb and xz the liner,
    /// jb and jz the upper lashes, jx the lower ones; L and R give the side.
    /// </summary>
    static RoleLayerMode Figure()
    {
        var go = new GameObject(Role);
        var m = go.AddComponent<RoleLayerMode>();
        var t = go.Transform;
        m.yanpiRightSR = One(t, "yanpiRight", true);
        m.yanpiLeftSR = One(t, "yanpiLeft", true);
        (m.banzhengyanyingRightSR, m.banzhengyanyingLeftSR, m.zhengdayanyingRightSR, m.zhengdayanyingLeftSR) = (Three(t, "bzR"), Three(t, "bzL"), Three(t, "zdR"), Three(t, "zdL"));
        (m.banzhengyanxianRightSR, m.banzhengyanxianLeftSR, m.zhengdayanxianRightSR, m.zhengdayanxianLeftSR) = (Three(t, "xbR"), Three(t, "xbL"), Three(t, "xzR"), Three(t, "xzL"));
        (m.shangbanzhengjmRightSR, m.shangbanzhengjmLeftSR, m.shangzhengdajmRightSR, m.shangzhengdajmLeftSR, m.xiajmRightSR, m.xiajmLeftSR) =
            (Three(t, "jbR"), Three(t, "jbL"), Three(t, "jzR"), Three(t, "jzL"), Three(t, "jxR"), Three(t, "jxL"));
        (m.saihongSR, m.kouhongSR, m.kouhongzhangSR, m.huameiLeftSR, m.huameiRightSR) = (Three(t, "sh"), Three(t, "kh"), Three(t, "khz"), Three(t, "hmL"), Three(t, "hmR"));
        (m.meitongLeftSR, m.meitongRightSR, m.toufaSR, m.yifuSR) = (Three(t, "mtL"), Three(t, "mtR"), Three(t, "tf"), Three(t, "yf"));
        (m.toushiSR, m.erhuanSR, m.xianglianSR, m.yanjingSR, m.mianWenList) = (Three(t, "ts"), Three(t, "eh"), Three(t, "xl"), Three(t, "yj"), Three(t, "mw"));
        m.toufaoriginalSR = One(t, "toufaoriginal", true);
        m.yifuoriginalSR = One(t, "yifuoriginal", true);
        m.zuibaSR = One(t, "zuiba", true);
        return m;
    }

    /// <summary>
    /// Reads each direct child's own active flag and sorts the names, so the order of creation in
    /// Figure doesn't matter but the expected arrays must be in sorted order.
    /// </summary>
    static string[] Shown(RoleLayerMode m) =>
        Enumerable.Range(0, m.Transform.ChildCount).Select(m.Transform.GetChild).Where(c => c.GameObject.ActiveSelf).Select(c => c.GameObject.Name).OrderBy(n => n).ToArray();

    /// <summary>
    /// The lids vanish in every row, even with nothing saved, because restoring opens the eyes.
    /// Saved eye looks therefore appear in their open form: YanYing 1 gives zdL1 and zdR1, never
    /// bz. One lash index drives four cards, so JiaJieMao 2 gives jzL2, jzR2, jxL2 and jxR2.
    /// </summary>
    public static TheoryData<string, (string step, int index)[], string[]> Restores => new()
    {
        { "nothing saved: only the lids go", [], ["toufaoriginal", "yifuoriginal", "zuiba"] },
        { "lipstick 2 shows finished, not painted", [("KouHong", 2)], ["khz2", "toufaoriginal", "yifuoriginal", "zuiba"] },
        { "hair 0 replaces her own", [("TouFa", 0)], ["tf0", "yifuoriginal", "zuiba"] },
        { "clothes 1 replace her own", [("YiFu", 1)], ["toufaoriginal", "yf1", "zuiba"] },
        { "eyes restored open", [("YanYing", 1), ("YanXian", 0), ("JiaJieMao", 2), ("MeiTong", 1)],
            ["jxL2", "jxR2", "jzL2", "jzR2", "mtL1", "mtR1", "toufaoriginal", "xzL0", "xzR0", "yifuoriginal", "zdL1", "zdR1", "zuiba"] },
        { "blush, brows and every ornament", [("SaiHong", 0), ("HuaMei", 1), ("TouShi", 2), ("ErHuan", 0), ("XiangLian", 1), ("YanJing", 2), ("MianWen", 0)],
            ["eh0", "hmL1", "hmR1", "mw0", "sh0", "toufaoriginal", "ts2", "xl1", "yifuoriginal", "yj2", "zuiba"] },
    };

    [Theory]
    [MemberData(nameof(Restores))]
    public void Putting_back_the_saved_looks_shows_exactly_their_layers(string _, (string step, int index)[] saved, string[] shown)
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        StepMgr.Ins.RoleName = Role;
        // Saved before LoadHistory and under the same role that StepMgr names, so that the figure
        // finds them.
        foreach (var (step, index) in saved) ProgressMgr.Ins.SetGlamoIndex(Role, step, index);
        var m = Figure();
        m.LoadHistory();
        Assert.Equal(shown, Shown(m));
    }

    [Fact]
    public void Half_open_eyes_switch_only_the_saved_eye_looks_and_open_eyes_switch_them_back()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        StepMgr.Ins.RoleName = Role;
        ProgressMgr.Ins.SetGlamoIndex(Role, "YanYing", 1);
        var m = Figure();
        // Opening the eyes first takes the lids off and shows zd1, so the half-open call has
        // something to undo: the lids must return and zd1 must give way to bz1.
        m.ZhengDaYan();
        m.BanZhengYan();
        // the eye shadow goes half-open; lashes and liner, never saved, stay as they were
        Assert.Equal(["bzL1", "bzR1", "toufaoriginal", "yanpiLeft", "yanpiRight", "yifuoriginal", "zuiba"], Shown(m));

        // Saved after the figure was built and without LoadHistory, so the next eye switch has to
        // read the index afresh.
        ProgressMgr.Ins.SetGlamoIndex(Role, "JiaJieMao", 0);
        m.BanZhengYan();
        Assert.Contains("jbL0", Shown(m));
        // The lower lashes serve both eye states; only the upper ones change, from jb0 to jz0.
        Assert.Contains("jxR0", Shown(m));
        m.ZhengDaYan();
        Assert.Equal(["jxL0", "jxR0", "jzL0", "jzR0", "toufaoriginal", "yifuoriginal", "zdL1", "zdR1", "zuiba"], Shown(m));
    }

    [Fact]
    public void The_photo_layer_takes_only_what_is_shown()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var m = Figure();
        m.ChangeRoleLayer(null);
        Assert.Equal(RoleLayerMode.CaptureLayer, m.GameObject.Layer);
        Assert.Equal(RoleLayerMode.CaptureLayer, m.zuibaSR!.GameObject.Layer);
        // A hidden card stays on layer 0, so looks she doesn't wear are left out of the capture
        // layer.
        Assert.Equal(0, m.kouhongSR[0].GameObject.Layer);
        m.RefreshRoleLayer(null);
        Assert.Equal(0, m.zuibaSR.GameObject.Layer);
    }

    static Engine.Graphics.Camera Camera(Vector3 at, float size)
    {
        var go = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = go.AddComponent<Engine.Graphics.Camera>();
        cam.OrthographicSize = size;
        go.AddComponent<GameCamera>();
        go.Transform.Position = at;
        return cam;
    }

    [Fact]
    public void The_photo_frames_the_mouth_in_half_a_second_and_the_background_anchor_at_once()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var cam = Camera(new Vector3(0, 6.5f, -10), 15);
        var m = Figure();
        // The mouth differs from the camera's start at (0, 6.5) on both axes, so a move along only
        // one of them would fail.
        m.zuibaSR!.Transform.Position = new Vector3(0.5f, 4f, 0);
        var bg = new GameObject("GameBG");
        var bgSprite = bg.AddComponent<SpriteRenderer>();
        var anchor = GameObject.Create("CapPos", bg.Transform);
        anchor.Transform.Position = new Vector3(0, 2, 0);
        bg.AddComponent<GlamoBGLoad>().obj = anchor.Transform;
        d.RunFrame();

        EventMgr.Notify(EGlamo.OnChangeCap);
        // Halfway through, the size must lie strictly between 15 and CapSize, which rules out a
        // jump. The next 0.3 s bring the total to 0.55 s, just past the half second, and the
        // values must then be exact.
        d.RunSeconds(0.25f);
        Assert.True(cam.OrthographicSize is > 15 and < RoleLayerMode.CapSize);
        d.RunSeconds(0.3f);
        Assert.Equal((0.5f, 4f, RoleLayerMode.CapSize), (cam.Transform.Position.X, cam.Transform.Position.Y, cam.OrthographicSize));

        // No time runs between this event and the check, so the anchor's position and size must
        // apply at once.
        EventMgr.Notify(EGlamo.ChangeCapPos);
        Assert.Equal((0f, 2f, GlamoBGLoad.CapPosSize), (cam.Transform.Position.X, cam.Transform.Position.Y, cam.OrthographicSize));

        var room = Sprite.Create(Texture2D.Solid(4, 4, Color.White, "room"), 4, "room");
        GlamoBGLoad.ChangeBG(room);
        GlamoBGLoad.ChangeBGCapLayer();
        Assert.Equal((room, RoleLayerMode.CaptureLayer), (bgSprite.Sprite, bg.Layer));
        GlamoBGLoad.ChangeBGDefLayer();
        Assert.Equal(0, bg.Layer);
    }
}
