/*
 * Gives a RoleLayerMode the eye layers that the eye tools work on. The public Fill makes the lids
 * and whites one by one and hands each per-look list to the private Fill, which adds one layer per
 * look through Layer. It must run before Lashes or any indexing into the lists. Layers start
 * inactive apart from the whites, and EyePlay takes a layer becoming active as the sign that a
 * tool has been applied.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Glamo.Scripts;

namespace Game.Tests.Cosmetics;

/// <summary>
/// The eyes of the stand-in figure: plain square layers for the lids, the whites and every eye list,
/// hidden, her right eye on the viewer's left. Upper and lower lashes lie far enough apart that a tool
/// on one is out of reach of the other.
/// </summary>
public static class EyeFigure
{
    /// <summary>
    /// Each list gets this many layers, so a selected look must lie between 0 and 3.
    /// </summary>
    public const int Looks = 4;
    public static readonly Vector2 RightEye = new(-1.5f, 6.8f), LeftEye = new(1.5f, 6.8f);
    /// <summary>
    /// Upper lashes land at y 6.8 + 0.7 = 7.5 and lower ones at 6.1, which puts 1.4 between them.
    /// </summary>
    static readonly Vector2 Up = new(0, 0.7f), Down = new(0, -0.7f);

    static SpriteRenderer Layer(Transform parent, string name, Vector2 at, bool shown = false)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprite.Create(Texture2D.Solid(64, 64, new Color(0.4f, 0.3f, 0.5f, 1f), name), 100, name);
        sr.SortingOrder = 20;
        go.SetActive(shown);
        return sr;
    }

    static void Fill(Transform parent, List<SpriteRenderer> list, string name, Vector2 at)
    {
        // The role's own list is emptied and refilled in place, so a second fill leaves four
        // entries, not eight.
        list.Clear();
        for (var i = 0; i < Looks; i++) list.Add(Layer(parent, name + "_" + i, at));
    }

    public static void Fill(RoleLayerMode r)
    {
        var t = r.Transform;
        r.yanpiRightSR = Layer(t, "yanpiRight", RightEye);
        r.yanpiLeftSR = Layer(t, "yanpiLeft", LeftEye);
        // The whites are shown from the start; they are what EyePlay drags a lens onto.
        r.yanBaiRightSR = Layer(t, "yanbaiRight", RightEye, true);
        r.yanBaiLeftSR = Layer(t, "yanbaiLeft", LeftEye, true);
        foreach (var (side, at) in new[] { ("Right", RightEye), ("Left", LeftEye) })
        {
            var right = side == "Right";
            Fill(t, right ? r.shangbanzhengjmRightSR : r.shangbanzhengjmLeftSR, "shangbanzhengjm" + side, at + Up);
            Fill(t, right ? r.shangzhengdajmRightSR : r.shangzhengdajmLeftSR, "shangzhengdajm" + side, at + Up);
            Fill(t, right ? r.xiajmRightSR : r.xiajmLeftSR, "xiajm" + side, at + Down);
            // Half the upward offset puts these layers at y 7.15, between the eye's centre and the
            // upper lashes.
            Fill(t, right ? r.banzhengyanxianRightSR : r.banzhengyanxianLeftSR, "banzhengyanxian" + side, at + Up * 0.5f);
            Fill(t, right ? r.zhengdayanxianRightSR : r.zhengdayanxianLeftSR, "zhengdayanxian" + side, at + Up * 0.5f);
            Fill(t, right ? r.banzhengyanyingRightSR : r.banzhengyanyingLeftSR, "banzhengyanying" + side, at + Up);
            Fill(t, right ? r.zhengdayanyingRightSR : r.zhengdayanyingLeftSR, "zhengdayanying" + side, at + Up);
            Fill(t, right ? r.meitongRightSR : r.meitongLeftSR, "meitong" + side, at);
        }
    }

    /// <summary>The six lash lists.</summary>
    public static IEnumerable<SpriteRenderer> Lashes(RoleLayerMode r) =>
        r.shangbanzhengjmRightSR.Concat(r.shangbanzhengjmLeftSR).Concat(r.shangzhengdajmRightSR).Concat(r.shangzhengdajmLeftSR)
            .Concat(r.xiajmRightSR).Concat(r.xiajmLeftSR);
}
