using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;
using Game.Content.Level11;
using Logic.Level11._RoleController;
using A = Game.Content.Level11.Level11Art;
using K = Game.Content.Level11.Level11Skeletons;

using static Game.Content.Scenes.SceneKit;

namespace Game.Content.Scenes;

/// <summary>
/// The salon of care level 11: both rooms, the girl in her six views (front, top, side, back, the close
/// view of the back of the head and the intro), the layers on her scalp, the spots on her nape, every
/// outline and hint, and the black fade laid over the world. At start only the front view, the salon,
/// the dandruff and the intro show; the tools switch the rest.
/// </summary>
public static class Level11Scene
{
    public const string RootName = "Level11Root", RoleName = "Role11";
    public static readonly Vector2 IntroAt = new(100, 0), TopAt = new(0, 7), CloseAt = new(0, 0.35f);

    // The whiteheads and blackheads of the nape: four spots in all, two of each. The tools slide in from
    // the right along y = -6 to (0, -6); every spot lies well over the needle's reach of 1 from that path,
    // so only the finger pricks.
    public static readonly Vector2[] WhiteHeads = { new(-1.0f, -4.8f), new(1.0f, -7.5f) };
    public static readonly Vector2[] BlackHeads = { new(1.1f, -4.8f), new(-1.1f, -7.3f) };

    const int ViewOrder = 0, ScalpOrder = 4, FoamOrder = 6, SpotOrder = 5, LayerOrder = 8, TopOrder = 10, CloseOrder = 20, HintOrder = 30;

    [SceneBuilder(Level11Names.Scene)]
    static void Build(Scene scene)
    {
        var root = new GameObject(RootName);
        var roleGo = GameObject.Create(RoleName, root.Transform);
        var r = roleGo.AddComponent<Role11Controller>();
        r.objMainBg = Backdrop(root.Transform, "MainBg", A.SalonBackdrop(), true);
        r.objXiTouBg = Backdrop(root.Transform, "XiTouBg", A.WashBackdrop(), false);
        var role = roleGo.Transform;

        r.spZhengMian = Skeleton(role, "spZhengMian", K.Front(), Vector2.Zero, ViewOrder, true);
        r.mainSpine = r.spZhengMian;
        // The scalp's layers and the head's trigger belong to the front view: they go when it is hidden.
        var front = r.spZhengMian.Transform;
        r.srTouPiXie = Picture(front, "srTouPiXie", A.Flakes(), new Vector2(0, 7.2f), ScalpOrder, true);
        r.srTouPaoMo = Picture(front, "srTouPaoMo", A.HeadFoam(), new Vector2(0, 6.6f), FoamOrder, false);
        r.objTouOutline = Picture(front, Level11Names.HeadTrigger, A.DashedBox("tou_outline", 1000, 800), new Vector2(0, 5.6f), HintOrder, false).GameObject;
        var head = r.objTouOutline.AddComponent<BoxCollider2D>();
        head.Size = new Vector2(9.6f, 7.6f);
        head.IsTrigger = true;

        r.spTouDing = Skeleton(role, "spTouDing", K.Top(), TopAt, TopOrder, false);
        r.objTouDingUpSlideGuide = Hint(role, "objTouDingUpSlideGuide", A.Arrow("arrow_up", 0), TopAt + new Vector2(1.2f, 0), 0.5f);
        r.objTouDingDownSlideGuide = Hint(role, "objTouDingDownSlideGuide", A.Arrow("arrow_down", 180), TopAt + new Vector2(1.2f, 0), 0.5f);

        r.spCeMian = Skeleton(role, "spCeMian", K.Side(), Vector2.Zero, ViewOrder, false);
        r.objCeMianSlideGuide = Hint(role, "objCeMianSlideGuide", A.Arrow("arrow_down", 180), new Vector2(-2.4f, 0.4f), 0.8f);

        r.spBeiMian = Skeleton(role, "spBeiMian", K.Back(), Vector2.Zero, ViewOrder, false);
        r.objLeftFaQiaOutline = Hint(role, "objLeftFaQiaOutline", A.Ring("ring_qiazi", 200), K.LeftClipAt, 1).Transform;
        r.objRightFaQiaOutline = Hint(role, "objRightFaQiaOutline", A.Ring("ring_qiazi", 200), K.RightClipAt, 1).Transform;
        r.objHouBeiSlideGuide = Hint(role, "objHouBeiSlideGuide", A.Arrow("arrow_down", 180), new Vector2(2.6f, -1.6f), 1f);
        r.transMianZhiParent = Point(role, "transMianZhiParent", new Vector2(2.1f, -8.1f));
        r.srYaoGao = Picture(role, "srYaoGao", A.OintmentLayer(), K.NapeAt, LayerOrder, false);
        r.objYaoGaoOutline = Hint(role, "objYaoGaoOutline", A.DashedBox("yaogao_outline", 460, 380), K.NapeAt, 1);
        r.objYaoGaoFlipGuide = Hint(role, "objYaoGaoFlipGuide", Level1.ToolArt.SlideHand(), K.NapeAt + new Vector2(-1.6f, -1.6f), 1);
        r.objDouNongOutline = Hint(role, "objDouNongOutline", A.DashedBox("dounong_outline", 360, 320), K.NapeAt, 1);
        for (var i = 0; i < WhiteHeads.Length; i++)
        {
            r.allBaiTouSpine.Add(Skeleton(role, "spBaiTou_" + i, K.WhiteHead(), WhiteHeads[i], SpotOrder, false));
            r.allBaiTouOutline.Add(Hint(role, "objBaiTouOutline_" + i, A.Ring("ring_dou", 110), WhiteHeads[i], 1));
        }
        for (var i = 0; i < BlackHeads.Length; i++)
        {
            r.allHeiTouSpine.Add(Skeleton(role, "spHeiTou_" + i, K.BlackHead(), BlackHeads[i], SpotOrder, false));
            r.allHeiTouOutline.Add(Hint(role, "objHeiTouOutline_" + i, A.Ring("ring_dou", 110), BlackHeads[i], 1));
        }

        r.spHouNaoShao = Skeleton(role, "spHouNaoShao", K.CloseBack(), CloseAt, CloseOrder, false);
        r.objHouNaoShaoSlideGuide = Hint(role, "objHouNaoShaoSlideGuide", A.HoldHint(), CloseAt + new Vector2(1.6f, -2.4f), 1);

        r.spKaiChang = Skeleton(role, "spKaiChang", K.Intro(), IntroAt, ViewOrder, true);
        var introBg = Picture(r.spKaiChang.Transform, "IntroBg", A.IntroBackdrop(), IntroAt, 0, true);
        introBg.SortingLayerName = "Background";
        introBg.Continued();

        var black = Picture(root.Transform, "srBlackBg", A.Black(), new Vector2(50, 0), 0, true);
        black.SortingLayerName = SortingLayers.Top;
        black.Transform.LocalScale = new Vector3(40, 40, 1);
        black.Color = new Color(0, 0, 0, 0);
        r.srBlackBg = black;
    }

    static GameObject Backdrop(Transform parent, string name, Sprite sprite, bool shown)
    {
        var sr = Picture(parent, name, sprite, Vector2.Zero, 0, shown);
        sr.SortingLayerName = "Background";
        sr.Continued();
        return sr.GameObject;
    }

    static GameObject Hint(Transform parent, string name, Sprite sprite, Vector2 at, float scale)
    {
        var sr = Picture(parent, name, sprite, at, HintOrder, false);
        sr.Transform.LocalScale = new Vector3(scale, scale, 1);
        return sr.GameObject;
    }

}
