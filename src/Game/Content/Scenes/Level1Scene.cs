/*
 * Assembles the salon under one root and fills the role controller's two records, roleLayers and
 * ChangeRole, as it goes. BuildRoot makes the backdrop and the skeleton first, then BuildFace
 * stacks the face pictures and target points, and BuildChoices adds the hair, outfits and camera
 * points. The skeleton is drawn in two passes, with the face pictures between them, so the order
 * constants must keep their gaps. Much of the scene is created switched off and waits for a tool
 * to show it. The small helpers differ in what they attach and in which object layer they use, so
 * they are not interchangeable.
 */
using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;
using Game.Content.Level1;
using Logic.Level1._RoleController;
using static Game.Content.Level1.Level1Art;
using Face = Game.Content.Level1.LadyFace;

namespace Game.Content.Scenes;

/// <summary>
/// The salon of care level 1: a soft backdrop, the lady (her skeleton with the face layers lying over
/// it in the world, on the face layer the capture camera sees), the tap colliders of her jewellery, the
/// rubbing hands, the goal ribbon, and her hair and outfit choices. The role controller's two records
/// are filled here, which is all the tools know of the scene.
/// </summary>
public static class Level1Scene
{
    public const string RoleName = "Role1";

    // Drawing order over the skeleton (order 0): hair and outfit choices around it, the face stack above, hands and goal on top.
    const int BackHairOrder = -5, OutfitOrder = 2, FaceOrder = 10, FrontHairOrder = 70, HandsOrder = 80, TargetOrder = 90;

    /// <summary>
    /// The returned root is dropped here; it serves callers that use BuildRoot directly.
    /// </summary>
    [SceneBuilder("Level1")]
    static void Build(Scene scene) => BuildRoot();

    /// <summary>The whole salon under one root object, which is returned.</summary>
    internal static GameObject BuildRoot()
    {
        var root = new GameObject("Level1Root");
        Backdrop(root.Transform);

        var roleGo = GameObject.Create(RoleName, root.Transform);
        // Both records are written to right after this call, so the component must already hold
        // them and their lists.
        var role = roleGo.AddComponent<Role1Controller>();
        var spineGo = GameObject.Create("RoleSpine", roleGo.Transform);
        var spine = spineGo.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = Level1Skeletons.Role();
        spine.CloseSlot(Level1Names.ClipSlot);
        // The filter and the layer's Include below test the same set in opposite ways, so each
        // slot is drawn by exactly one of them. Changing only one test would draw a slot twice or
        // not at all.
        spine.DrawFilter = slot => !LadyBody.OverFace.Contains(slot.Data.Name);
        role.mainSpine = spine;
        // Her fringe, the clip and what her hands hold lie over the face layers.
        var over = GameObject.Create("RoleOverFace", spineGo.Transform).AddComponent<SkeletonLayer>();
        // The layer draws from the same skeleton and needs no pose of its own, so the fringe and
        // hands follow her animation.
        over.Source = spine;
        over.Include = slot => LadyBody.OverFace.Contains(slot.Data.Name);
        // Order 69: above the face pictures, which run from 10 to 53, and just below a chosen
        // front hair at 70.
        over.SortingOrder = FrontHairOrder - 1;

        BuildFace(roleGo.Transform, role);
        BuildChoices(roleGo.Transform, root.Transform, role.ChangeRole);

        var hands = GameObject.Create("QuanLianXieZhuangShou", root.Transform);
        // Centred on the face but parented to the scene root, so hiding the role does not hide the
        // hands.
        hands.Transform.Position = new Vector3(Face.Center, 0);
        role.quanLianXieZhuangShou = hands.AddComponent<SkeletonAnimation>();
        role.quanLianXieZhuangShou.SkeletonDataAsset = Level1Skeletons.Hands();
        role.quanLianXieZhuangShou.SortingOrder = HandsOrder;
        hands.SetActive(false);

        var target = GameObject.Create("SpineLevelTarget", root.Transform);
        target.Transform.Position = new Vector3(0, 7.5f, 0);
        role.spineLevelTarget = target.AddComponent<SkeletonAnimation>();
        role.spineLevelTarget.SkeletonDataAsset = Level1Skeletons.LevelTarget();
        // Order 90 puts the goal over the hands (80) and the hair (70).
        role.spineLevelTarget.SortingOrder = TargetOrder;
        target.SetActive(false);
        return root;
    }

    static void Backdrop(Transform parent)
    {
        var go = GameObject.Create("Backdrop", parent);
        var sr = go.AddComponent<SpriteRenderer>();
        // A warm salon wall with soft pink stripes, a round mirror behind her and a blush floor.
        sr.Sprite = Make("Level1/Backdrop", 600, 900,
            Box(0, 0, 600, 900, 0, Palette.Cream, 1, 0) +
            Each(Enumerable.Range(0, 7).Select(i => new Vector2(i * 100f, 0)), (p, i) => Box(p.X + 25, 0, 50, 640, 0, Palette.Blush, 0.55f, 0)) +
            Ellipse(300, 330, 200, 230, Palette.PeachDeep, 0.5f, 0) + Ellipse(300, 330, 184, 214, Palette.Sky, 0.75f, 0) +
            Ellipse(250, 250, 60, 110, Palette.White, 0.35f, 0) +
            Box(0, 640, 600, 260, 0, Palette.Peach, 1, 0) + Line("M 0 640 L 600 640", Palette.PeachDeep, 8, 0.8f), 8);
        sr.SortingLayerName = "Background";
        sr.Continued();
        go.Transform.Position = new Vector3(0, 0, 0);
        go.Transform.LocalScale = new Vector3(8f, 8f, 1);
    }

    static SpriteRenderer Layer(Transform parent, string name, Face.Piece piece, int order, bool shown)
    {
        var go = GameObject.Create(name, parent);
        // The capture camera picks out the face by this object layer; a face picture left on the
        // default layer would be missing from the capture.
        go.Layer = Role1Controller.FaceLayer;
        // Each piece carries its own world position, so the picture and its place on the face come
        // from one source.
        go.Transform.Position = new Vector3(piece.Position, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = piece.Sprite;
        sr.SortingOrder = order;
        go.SetActive(shown);
        return sr;
    }

    static Transform Point(Transform parent, string name, Vector2 at, float outline = 0)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        // The dotted hint outlines a target by its box; switched off, it takes no taps.
        if (outline > 0)
        {
            var box = go.AddComponent<BoxCollider2D>();
            box.Size = new Vector2(outline, outline);
            box.Enabled = false;
        }
        return go.Transform;
    }

    static void BuildFace(Transform roleRoot, Role1Controller role)
    {
        var face = GameObject.Create("Face", roleRoot).Transform;
        var l = role.roleLayers;
        // Every layer takes the next number, so the order of the calls below is the drawing order.
        // The stack uses 10 to 53, which leaves 54 to 68 free before the fringe at 69; inserting a
        // line shifts all the later layers up by one.
        var o = FaceOrder;
        l.srRenlian = Layer(face, "srRenlian", Face.Skin(), o++, true);
        l.mianWenList.Add(Layer(face, "mianWen", Face.FaceLines(), o++, false));
        l.srBiZiMaoKong = Layer(face, "srBiZiMaoKong", Face.NosePores(), o++, false);
        l.srXiaBaMaoKong = Layer(face, "srXiaBaMaoKong", Face.ChinPores(), o++, false);
        l.srBiZiFenCi = Layer(face, "srBiZiFenCi", Face.NoseBlackheads(), o++, false);
        l.srXiaBaFenCi = Layer(face, "srXiaBaFenCi", Face.ChinBlackheads(), o++, false);
        l.fanHongLian = Layer(face, "fanHongLian", Face.Redness(), o++, false);
        // From here the make-up, lashes, eyelid tape and spots start shown, while the pores,
        // blackheads and redness above wait hidden under them.
        l.srSaiHong = Layer(face, "srSaiHong", Face.Blush(), o++, true);
        l.srYanYingRight = Layer(face, "srYanYingRight", Face.EyeShadow(true), o++, true);
        l.srYanYingLeft = Layer(face, "srYanYingLeft", Face.EyeShadow(false), o++, true);
        l.srYanXianRight = Layer(face, "srYanXianRight", Face.EyeLiner(true), o++, true);
        l.srYanXianLeft = Layer(face, "srYanXianLeft", Face.EyeLiner(false), o++, true);
        l.srHuaMeiRight = Layer(face, "srHuaMeiRight", Face.Brows(true), o++, true);
        l.srHuaMeiLeft = Layer(face, "srHuaMeiLeft", Face.Brows(false), o++, true);
        l.srKouHong = Layer(face, "srKouHong", Face.Lipstick(), o++, true);
        l.srJiajiemaoRight = Layer(face, "srJiajiemaoRight", Face.FalseLashes(true), o++, true);
        l.srJiajiemaoLeft = Layer(face, "srJiajiemaoLeft", Face.FalseLashes(false), o++, true);
        l.srShuangYanPiTieRight = Layer(face, "srShuangYanPiTieRight", Face.EyelidTape(true), o++, true);
        l.srShuangYanPiTieLeft = Layer(face, "srShuangYanPiTieLeft", Face.EyelidTape(false), o++, true);
        // The spots go into the controller's own list, not the layer record: forehead first, chin
        // second, the same order as quDouAreaList below.
        role.acneList.Add(Layer(face, "srDouDouETou", Face.Acne(0), o++, true));
        role.acneList.Add(Layer(face, "srDouDouXiaBa", Face.Acne(1), o++, true));
        l.jingHuaLian = Layer(face, "jingHuaLian", Face.Glow(), o++, false);
        l.srReFuBiZi = Layer(face, "srReFuBiZi", Face.NoseStrip(), o++, false);
        l.srReFuXiaBa = Layer(face, "srReFuXiaBa", Face.ChinStrip(), o++, false);
        l.srShuiZi = Layer(face, "srShuiZi", Face.WaterDrops(), o++, false);
        for (var i = 0; i < 3; i++)
        {
            var foam = Layer(face, "paoMo_" + i, Face.Foam(i), o++, true);
            // The foam objects are active from the start but fully transparent, so it is the alpha
            // of their colour that brings them into view, not SetActive.
            foam.Color = new Color(1, 1, 1, 0);
            l.paoMoList.Add(foam);
        }
        // Entry i of the blobs belongs to entry i of the marks added below, and likewise for the
        // serum drops. The marks come later in the stack, so they are drawn over the blobs and
        // drops.
        for (var i = 0; i < 4; i++) l.xiMianNaiList.Add(Layer(face, "xiMianNai_" + i, Face.MilkBlob(i), o++, false).GameObject);
        for (var i = 0; i < 4; i++) l.jingYouList.Add(Layer(face, "jingYou_" + i, Face.SerumDrop(i), o++, false));
        for (var i = 0; i < 4; i++) l.xiMianNaiMarkList.Add(Layer(face, "xiMianNaiMark_" + i, Face.MilkMark(i), o++, false).GameObject);
        for (var i = 0; i < 4; i++) l.jingYouPosMarkList.Add(Layer(face, "jingYouPosMark_" + i, Face.SerumMark(i), o++, false).GameObject);

        // The points hang under the role rather than the face object, so they stay usable when the
        // face pictures are hidden.
        l.mianBuCenter = Point(roleRoot, "MianBuCenter", Face.Center);
        l.eyeRight = Point(roleRoot, "EyeRight", Face.World(Face.EyeRightPx), 1.6f);
        l.eyeLeft = Point(roleRoot, "EyeLeft", Face.World(Face.EyeLeftPx), 1.6f);
        l.toufa = Point(roleRoot, "TouFa", LadyBody.HairClip().Position, 1.6f);
        // The first two share the eye centres with the points above but have slightly larger boxes
        // (1.8 against 1.6); the third lies lower on the face.
        l.objXieZhuangMian_01 = Point(roleRoot, "XieZhuangMian_01", Face.World(Face.EyeRightPx), 1.8f);
        l.objXieZhuangMian_02 = Point(roleRoot, "XieZhuangMian_02", Face.World(Face.EyeLeftPx), 1.8f);
        l.objXieZhuangMian_03 = Point(roleRoot, "XieZhuangMian_03", Face.World(360, 700), 1.8f);
        // Both are given in face picture pixels, where y grows downwards: 200 is the forehead and
        // 790 the chin, on the same vertical line.
        l.quDouAreaList.Add(Point(roleRoot, "QuDouArea_ETou", Face.World(360, 200), 1.6f));
        l.quDouAreaList.Add(Point(roleRoot, "QuDouArea_XiaBa", Face.World(360, 790), 1.6f));

        // Here the whole object is switched off, not just its collider as in Point, so a tool has
        // to activate the object before the jewellery takes taps.
        l.objRayCollider_XiangLian = TapArea(roleRoot, "RayColder_XiangLian", LadyBody.Necklace().Position, new Vector2(4.4f, 2.6f));
        l.objRayCollider_LeftErHuan = TapArea(roleRoot, "RayColder_LeftErHuan", LadyBody.EarringLeft().Position, new Vector2(1.4f, 2f));
        l.objRayCollider_RightErHuan = TapArea(roleRoot, "RayColder_RightErHuan", LadyBody.EarringRight().Position, new Vector2(1.4f, 2f));

        var ornaments = GameObject.Create("TouShi", roleRoot).Transform;
        for (var i = 0; i < 3; i++)
        {
            // The ornament is wrapped in a Piece so that Layer can place it. Order 71 puts it on
            // top of the front hair, and all three share one place, so one should show at a time.
            var sr = Layer(ornaments, "touShi_" + i, new Face.Piece(ToolArt.Ornament(i), new Vector2(0, 8.6f)), FrontHairOrder + 1, false);
            // Layer put it on the face's object layer; going back to the default keeps the
            // ornaments out of the face capture.
            sr.GameObject.Layer = 0;
            l.touShiList.Add(sr);
        }
    }

    static GameObject TapArea(Transform parent, string name, Vector2 at, Vector2 size)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent<BoxCollider2D>().Size = size;
        go.SetActive(false);
        return go;
    }

    static void BuildChoices(Transform roleRoot, Transform sceneRoot, ChangeRole c)
    {
        c.reFuCamera = Point(roleRoot, "ReFuCamera", Face.World(360, 660));
        // Under the scene root, unlike the two points around it, so it does not depend on the role
        // object.
        c.camerPoints = Point(sceneRoot, "CamerPoints", new Vector2(0, -1));
        // The sheet lands anywhere within its reach of the face centre: the dotted box shows that area, most of her face.
        c.points = Point(roleRoot, "MianMoPoint", Face.Center, 2 * Logic.Level1.HuLiTool.MianMoTool.Reach);

        var hand = GameObject.Create("SlideHand", sceneRoot);
        hand.Transform.Position = new Vector3(-2.5f, 1.5f, 0);
        var handSr = hand.AddComponent<SpriteRenderer>();
        handSr.Sprite = ToolArt.SlideHand();
        // Shares order 90 with the goal, so the hand is drawn over her hair and face.
        handSr.SortingOrder = TargetOrder;
        hand.SetActive(false);
        c.SlideHand = hand;

        var hair = GameObject.Create("Hair", roleRoot).Transform;
        for (var i = 0; i < ToolArt.HairColors.Length; i++)
        {
            // A hairstyle is two pictures with the same index, one at -5 behind her skeleton and
            // one at 70 over her face. Both have to be switched together, or she wears half of a
            // style.
            c.h_TouFa.Add(Picture(hair, "h_TouFa_" + i, ToolArt.HairBack(i), new Vector2(0, 2.6f), BackHairOrder));
            c.q_TouFa.Add(Picture(hair, "q_TouFa_" + i, ToolArt.HairFront(i), new Vector2(0, 7.7f), FrontHairOrder));
        }
        var outfits = GameObject.Create("YiFu", roleRoot).Transform;
        for (var i = 0; i < ToolArt.OutfitColors.Length; i++)
            c.yiFu.Add(Picture(outfits, "yiFu_" + i, ToolArt.Outfit(i), new Vector2(0, -10.2f), OutfitOrder));
    }

    /// <summary>
    /// Unlike Layer, it leaves the object layer alone and always starts hidden, which suits choices
    /// that show only once picked.
    /// </summary>
    static GameObject Picture(Transform parent, string name, Sprite sprite, Vector2 at, int order)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        go.SetActive(false);
        return go;
    }
}
