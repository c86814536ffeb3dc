/*
 * Builds the tool objects of care level 7, each by a method registered under its asset key. A
 * builder makes a root that carries the tool's logic component, hangs pictures, spines and marker
 * points under it, and writes them into that component's fields and lists before returning the
 * root's object. Positions given to a child count from its parent, so whatever hangs on the
 * tweezers, the thread or the trimmer travels with it. Tools that rub a layer away also get a
 * brush on the root, and the thread tool gets small animators made in code.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.Audio;
using Game.Content.Scenes;
using Logic.Level7.HuLiTool;
using static Game.Content.Level1.ToolPrefabKit;
using A = Game.Content.Level7.Level7Art;
using K = Game.Content.Level7.Level7Skeletons;
using N = Game.Content.Level7.Level7Names;

namespace Game.Content.Level7.Tools;

/// <summary>The tools of the room and the outer ear: the entrance, the earrings, the alcohol pad, the wipe, the threads and the trimmer.</summary>
public static class EarTools
{
    /// <summary>
    /// Attribute arguments must be compile-time constants, so this stays a const that each
    /// builder's key can be joined to.
    /// </summary>
    public const string Key = N.Scene + "Prefab/Tool/";

    /// <summary>
    /// The bottle and the pack lie more than 120 units right of the entrance focus and 30 units
    /// from each other, so a view centred on one shows it apart from the patient. Parts of those
    /// two tools are placed relative to these points and move with them.
    /// </summary>
    public static readonly Vector2 EntranceFocus = new(4.2f, 15.5f), BottleAt = new(130, 30), PackAt = new(130, 0);

    [AssetBuilder(Key + "RuChangTool.prefab")]
    static GameObject RuChang(Transform holder)
    {
        var tool = Root<RuChangTool>(holder, "RuChangTool");
        tool.ruChangAnim = Spine(tool.Transform, "ruChangAnim", K.Entrance(), Level7Scene.PatientAt, 10);
        // One mark lies near the entrance focus, the other on the headphones, which are found from
        // the patient's place and so follow it.
        foreach (var at in new[] { new Vector2(2.8f, 15.2f), Level7Scene.PatientAt + K.HeadphonesAt + new Vector2(0.6f, -0.4f) })
        {
            // The count is read before the mark is added, so the names run click_0, click_1 and
            // match the list indices.
            var mark = Spine(tool.Transform, "click_" + tool.clickList.Count, K.TapMark(), at, ToolOrder);
            mark.GameObject.AddComponent<CircleCollider2D>().Radius = 1.2f;
            tool.clickList.Add(mark);
        }
        tool.LevelTarget = Spine(tool.Transform, "LevelTarget", K.LevelTarget(), EntranceFocus, ToolOrder);
        tool.LevelTarget.SortingLayerName = SortingLayers.Top;
        tool.LevelTarget.Transform.LocalScale = new Vector3(1.4f, 1.4f, 1);
        // Shares its point with LevelTarget, so a change to EntranceFocus moves the target and the
        // camera centre together.
        tool.cameraCenter = Point(tool.Transform, "cameraCenter", EntranceFocus);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "ZhaiErDingTool.prefab")]
    static GameObject ZhaiErDing(Transform holder) => Root<ZhaiErDingTool>(holder, "ZhaiErDingTool").GameObject;

    /// <summary>The towel under the care things seen on their own, behind everything.</summary>
    static void Towel(Transform parent, Vector2 at)
    {
        var towel = Picture(parent, "maojin", A.Towel(), at, 0);
        towel.SortingLayerName = "Background";
    }

    /// <summary>Tweezers whose object sits at their tips, the picture above; with a pad held at the tips.</summary>
    public static GameObject Tweezers(Transform parent, string name, bool wetPad, bool tipsUp = false)
    {
        // The object's origin is the tips: the picture is shifted 3.1 units away from it, up or
        // down. Callers can therefore place the object, or hang a pad or check point at zero,
        // without knowing the picture's length.
        var go = GameObject.Create(name, parent);
        var pic = Picture(go.Transform, "pic", A.Tweezers(), new Vector2(0, tipsUp ? -3.1f : 3.1f));
        // The half turn goes with the negative offset above. With only one of the two, the tips
        // would no longer meet the origin.
        if (tipsUp) pic.Transform.LocalEulerAngles = new Vector3(0, 0, 180);
        if (wetPad) Picture(go.Transform, "mianhua", A.Pad(true), Vector2.Zero, ToolOrder + 1);
        return go;
    }

    [AssetBuilder(Key + "XiaoDuZhunBeiTool.prefab")]
    static GameObject XiaoDuZhunBei(Transform holder)
    {
        var tool = Root<XiaoDuZhunBeiTool>(holder, "XiaoDuZhunBeiTool");
        Towel(tool.Transform, BottleAt);
        tool.jiuJingSpine = Spine(tool.Transform, "jiuJingSpine", K.Bottle(), BottleAt, ToolOrder - 2);
        // Asked for without the wet pad, because this tool hangs a dry one on the tips itself and
        // keeps it in its own list.
        var tweezers = Tweezers(tool.Transform, "jiuJingNieZi", false);
        tool.jiuJingNieZi = tweezers;
        tool.mianHua.Add(Picture(tweezers.Transform, "mianHua", A.Pad(false), Vector2.Zero, ToolOrder + 1).GameObject);
        // Zero under the tweezers is their tips, so this point follows the place where the pad is
        // held.
        tool.nieZiTriggerList.Add(Point(tweezers.Transform, "jiancha", Vector2.Zero));
        tool.TriggerTransform = Point(tool.Transform, "TriggerTransform", BottleAt + K.PadAt);
        Outline(tool.TriggerTransform, 1.8f);
        tool.JiuJingTransform = Point(tool.Transform, "JiuJingTransform", BottleAt);
        tool.jiuJingCenter = Point(tool.Transform, "jiuJingCenter", BottleAt + new Vector2(-0.8f, -0.6f));
        // List order counts: Drip gets index 0 and Squeeze index 1.
        tool.audioClips.Add(ToolSounds.Get(ToolSounds.Drip));
        tool.audioClips.Add(ToolSounds.Get(ToolSounds.Squeeze));
        return tool.GameObject;
    }

    /// <summary>A mask brush on the tool: rubbing takes its layer away.</summary>
    public static DrawableExt Eraser(GameObject on, float size, float share = 0.6f) => Brush(on, size, DrawMode.Erase, share);

    /// <summary>
    /// The brush is as wide as it is high, at full alpha. The share goes unchanged into
    /// finishPercent and is written as a fraction, 0.6 by default, not 60.
    /// </summary>
    public static DrawableExt Brush(GameObject on, float size, DrawMode mode, float share = 0.6f)
    {
        var d = on.AddComponent<DrawableExt>();
        d.drawMode = mode;
        d.brushSize = new Vector2(size, size);
        d.alphaValue = 1f;
        d.finishPercent = share;
        return d;
    }

    [AssetBuilder(Key + "ErDuoXiaoDuTool.prefab")]
    static GameObject ErDuoXiaoDu(Transform holder)
    {
        var tool = Root<ErDuoXiaoDuTool>(holder, "ErDuoXiaoDuTool");
        tool.nieZi = Tweezers(tool.Transform, "nieZi", true);
        // Starts hidden, so the tweezers show only once they are set active.
        tool.nieZi.SetActive(false);
        tool.tuMoWaiErKuo = ToolSounds.Get(ToolSounds.Rub);
        // The brush sits on the root rather than on the tweezers, so hiding them does not switch
        // it off.
        Eraser(tool.GameObject, 2.2f);
        return tool.GameObject;
    }

    [AssetBuilder(Key + "QingJieXianZhunBeiTool.prefab")]
    static GameObject QingJieXianZhunBei(Transform holder)
    {
        var tool = Root<QingJieXianZhunBeiTool>(holder, "QingJieXianZhunBeiTool");
        tool.centerTransform = Point(tool.Transform, "centerTransform", PackAt);
        Towel(tool.Transform, PackAt);
        tool.qingJieXianAnimation = Spine(tool.Transform, "qingJieXianAnimation", K.ThreadPack(), PackAt + new Vector2(2.2f, -4), ToolOrder - 2);
        var cup = Picture(tool.Transform, "chuFaDongHua", A.Cup(), PackAt + new Vector2(-3.2f, 2.4f), ToolOrder - 3);
        tool.chuFaDongHua = cup.Transform;
        Outline(cup.Transform, 2.6f);
        var thread = Picture(tool.Transform, "qingJieXian", A.Thread(), PackAt + new Vector2(2.4f, 0.8f), ToolOrder);
        tool.qingJieXian.Add(thread.GameObject);
        // The two check points are the thread's ends, 1.6 units either side of its middle. With
        // the thread at (132.4, 0.8) they fall at heights 2.4 and -0.8. ThreadCheck is added first
        // and so has index 0.
        var check = Point(thread.Transform, N.ThreadCheck, new Vector2(0, 1.6f));
        tool.qingJieXianTriggerList.Add(check);
        tool.qingJieXianTriggerList.Add(Point(thread.Transform, "end", new Vector2(0, -1.6f)));
        var hand = Picture(tool.Transform, "shouShi", A.HintHand(), PackAt, ToolOrder + 5);
        hand.GameObject.SetActive(false);
        tool.shouShi = hand.GameObject;
        // The hint hand's places in order: the first at (132.6, 0) beside the thread, the second
        // at (127, 1.6) beside the cup.
        tool.LocationList.Add(Point(tool.Transform, "shouShi_0", PackAt + new Vector2(2.6f, 0)));
        tool.LocationList.Add(Point(tool.Transform, "shouShi_1", PackAt + new Vector2(-3f, 1.6f)));
        tool.audioClips.Add(ToolSounds.Get(ToolSounds.Pop));
        tool.audioClips.Add(ToolSounds.Get(ToolSounds.Splash));
        return tool.GameObject;
    }

    [AssetBuilder(Key + "QingLiErDongTool.prefab")]
    static GameObject QingLiErDong(Transform holder)
    {
        var tool = Root<QingLiErDongTool>(holder, "QingLiErDongTool");
        // Both parts play the same two-second state. The thread climbs 4 units and the tweezers
        // 3.2, so the distance between them shrinks from 3.8 to 3.
        tool.moveAnimators.Add(Puller(tool.Transform, "xian_la", A.Thread(), ThreadPullOrder, -1.4f, 2.6f));
        tool.moveAnimators.Add(Puller(tool.Transform, "niezi_la", A.Grip(), ToolOrder, 2.4f, 5.6f, wiggle: true));
        tool.audioClip = ToolSounds.Get(ToolSounds.Stick);
        return tool.GameObject;
    }

    // The pulled thread lies under the lobe's patch, the tweezers that pull it above.
    const int ThreadPullOrder = 8;

    /// <summary>A part that rises through the hole in the state "Move": two seconds from <paramref name="from"/> to <paramref name="to"/> units above it.</summary>
    /// <remarks>With <paramref name="wiggle"/> the part also twists to and fro, so a held finger shows its work from the first moment.</remarks>
    static Animator Puller(Transform parent, string name, Sprite sprite, int order, float from, float to, bool wiggle = false)
    {
        var go = GameObject.Create(name, parent);
        // The tracks below find this child by the name "part", so the two must be renamed
        // together. It starts at the first key's height and does not jump when the state begins.
        Picture(go.Transform, "part", sprite, new Vector2(0, from), order);
        var a = go.AddComponent<Animator>();
        var tracks = new List<AnimatorTrack> { new("part", AnimatedProperty.PositionY, (0, from), (2, to)) };
        // Seventeen keys 0.125 seconds apart run from 0 to 2 seconds, the length of the state. The
        // angles repeat 0, 12, 0, -12, which is one swing every half second, and the last key (k =
        // 16) is back at 0.
        if (wiggle) tracks.Add(new AnimatorTrack("part", AnimatedProperty.RotationZ, Enumerable.Range(0, 17).Select(k => (k * 0.125f, k % 2 == 0 ? 0f : (k % 4 == 1 ? 12f : -12f))).ToArray()));
        a.AddState(new AnimatorState(QingLiErDongTool.Move, 2f, false, tracks.ToArray()));
        return a;
    }

    [AssetBuilder(Key + "QiLiWaiErKuoErMaoTool.prefab")]
    static GameObject QiLiWaiErKuoErMao(Transform holder)
    {
        var tool = Root<QiLiWaiErKuoErMaoTool>(holder, "QiLiWaiErKuoErMaoTool");
        var trimmer = GameObject.Create("yunDao", tool.Transform);
        Picture(trimmer.Transform, "pic", A.Trimmer(), new Vector2(0, -2.9f));
        trimmer.AddComponent<BoxCollider2D>().Size = new Vector2(2, 6.4f);
        // The hair bits are children of the trimmer, so they move with it and stay hidden while it
        // is inactive.
        foreach (var at in new[] { new Vector2(0.7f, -0.6f), new Vector2(-0.6f, -1.1f) })
            tool.erMao_DiaoLuoWu.Add(Picture(trimmer.Transform, "erMao_DiaoLuoWu", A.HairBits(), at, ToolOrder + 1).GameObject);
        trimmer.SetActive(false);
        tool.yunDao = trimmer;
        tool.tuMoWaiErKuo = ToolSounds.Get(ToolSounds.Buzz);
        Eraser(tool.GameObject, 1.8f);
        return tool.GameObject;
    }
}
