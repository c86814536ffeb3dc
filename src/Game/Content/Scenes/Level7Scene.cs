/*
 * Builds the object tree of the ear-care level in code and hands its parts to the controllers that
 * will run it. BuildRoot creates the root and the Role7Controller first, then passes that
 * controller, or its earLayer, to one builder per area, and each builder stores what it makes in
 * the fields and lists it was given. The views are all built up front, far apart in one world, and
 * most are left switched off. Nothing here plays or switches a step; the code only sets the
 * starting state. Lists are filled in a fixed order, so an entry's index is part of its meaning
 * and reordering the Add calls changes what a reader of the list gets.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.Level7;
using Logic.Level7;
using static Game.Content.Level1.ToolPrefabKit;
using A = Game.Content.Level7.Level7Art;
using K = Game.Content.Level7.Level7Skeletons;
using N = Game.Content.Level7.Level7Names;

namespace Game.Content.Scenes;

/// <summary>
/// The salon of care level 7 and the six views of one ear. The room with the patient's chair lies at the
/// origin (the entrance, the relaxing scene and the photo are seen there); the close views of the ear
/// (earrings, wiping, piercing holes, the side view of the zoom) lie at <see cref="EarAt"/>, the canal at
/// <see cref="CanalAt"/>, the ear of the feather step at <see cref="FeatherEarAt"/>. The picture stacks that are
/// captured onto skeleton slots lie far to the left, on the capture layer.
/// </summary>
public static class Level7Scene
{
    public const string RootName = "Level7Root", RoleName = "Role7";
    /// <summary>
    /// PatientAt serves both the patient in the room and the figure of the relaxing step, so the
    /// two stand on the same spot when one replaces the other.
    /// </summary>
    public static readonly Vector2 PatientAt = new(4.6f, 4.2f), EarAt = new(100, 0), CanalAt = new(200, 0), FeatherEarAt = new(100, 40), TemplateAt = new(-200, 0);

    /// <summary>The canal's skeleton and its layers are drawn half again as big as they are captured.</summary>
    public const float CanalScale = 1.5f;

    /// <summary>The scale of the canal's captured stack, and so its pixels per unit over 100.</summary>
    public const float TemplateScale = 0.5f;

    /// <summary>The ear of the feather step is shown twice its size.</summary>
    public const float FeatherScale = 2f;

    /// <summary>
    /// Draw order within the ear views, higher in front: the ear (2), dirt (5), fine hair and holes
    /// (6), jewels and threads (8), the patches that cover a hole (9), hints and sparkles (30). The
    /// room, the canal and the relaxing figures use their own literal numbers.
    /// </summary>
    const int Base = 0, EarOrder = 2, LayerOrder = 5, HoleOrder = 6, JewelOrder = 8, ThreadOrder = 8, MaskOrder = 9, HintOrder = 30;

    [SceneBuilder(N.Scene)]
    static void Build(Scene scene) => BuildRoot();

    /// <summary>The whole scene under one root, as the module switch builds it.</summary>
    public static GameObject BuildRoot()
    {
        var root = new GameObject(RootName);
        var roleGo = GameObject.Create(RoleName, root.Transform);
        // earLayer is read right after the component is added and every builder below writes into
        // it, so the controller must already have it, with its lists, by the time AddComponent
        // returns.
        var r = roleGo.AddComponent<Role7Controller>();
        var e = r.earLayer;
        Room(root.Transform, r);
        EarViews(root.Transform, e);
        Canal(root.Transform, e);
        Relaxing(root.Transform, e);
        Templates(root.Transform, e);
        return root;
    }

    // ---- the room: the listed objects, the chair, the patient -----------------------------------------

    static void Room(Transform parent, Role7Controller r)
    {
        var room = GameObject.Create("Room", parent).Transform;
        var wall = Picture(room, "qiang", A.Wall(), new Vector2(4.2f, 12), Base);
        wall.SortingLayerName = "Background";
        wall.Continued();
        var floor = Picture(room, "diban", A.Floor(), new Vector2(4.2f, -7), 1);
        floor.SortingLayerName = "Background";
        floor.Continued(up: false);
        var window = Picture(room, "chuang", A.Window(), new Vector2(-3.2f, 19), 2);
        window.SortingLayerName = "Background";
        var plant = Picture(room, "penzai", A.Plant(), new Vector2(-5.2f, 6.4f), 3);
        var shine = Picture(room, "shanguang", A.Shine(), new Vector2(6.4f, 23f), 20);
        var heart = Picture(room, "aixin", A.Heart(), new Vector2(-1.2f, 28.5f), 20);
        // Switched off here but still entered in allList below, so whoever walks that list meets
        // inactive objects too.
        shine.GameObject.SetActive(false);
        heart.GameObject.SetActive(false);
        // Indexes run wall 0, floor 1, window 2, plant 3, shine 4, heart 5. The chair made next is
        // deliberately outside the list's range, as is the patient.
        r.earLayer.allList.AddRange(new[] { wall.GameObject, floor.GameObject, window.GameObject, plant.GameObject, shine.GameObject, heart.GameObject });
        Picture(room, "yizi", A.Chair(), new Vector2(6.6f, 7.5f), 4);
        // Order 10 puts the patient in front of the chair (4). It starts hidden and is kept by the
        // role controller itself, not by earLayer.
        var main = Spine(room, "mainSpine", K.Patient(), PatientAt, 10);
        main.GameObject.SetActive(false);
        r.mainSpine = main;
    }

    // ---- the close views of the ear ------------------------------------------------------------------------

    static void EarViews(Transform parent, earController e)
    {
        // Step1 is the one step view left active at the end of the build; step2, step3,
        // roleProfile, Step4 and Step7 are each switched off once filled.
        var step1 = GameObject.Create("Step1", parent).Transform;
        e.Step1 = step1.GameObject;
        e.step1RoleAnim = Spine(step1, "step1RoleAnim", K.SideClose(), EarAt, Base);
        e.cameraCenter = Point(step1, "cameraCenter", EarAt + new Vector2(0.4f, -0.6f));
        // Indexes 0 to 2 are the three pierced holes and 3 is the cuff, which has a place of its
        // own. N.Earrings therefore needs at least four names, and erHuanList keeps the same
        // numbering.
        for (var i = 0; i < 4; i++)
        {
            var at = i < 3 ? EarAt + A.Holes[i] : EarAt + A.Cuff;
            var sprite = i switch { 0 => A.Hoop(true), 1 => A.Pearl(), 2 => A.Hoop(false), _ => A.EarCuff() };
            // A hoop hangs from its hole: the hole is at the top of the ring.
            var drawnAt = i is 0 or 2 ? at - new Vector2(0, 0.65f) : at;
            var jewel = Picture(step1, N.Earrings[i], sprite, drawnAt, JewelOrder);
            var box = jewel.GameObject.AddComponent<BoxCollider2D>();
            // All four jewels get the same box, whatever the size of their picture.
            box.Size = new Vector2(1.3f, 1.5f);
            e.erHuanList.Add(jewel.GameObject);
        }
        e.erHuanEffect = Sparkles(step1);

        var step2 = GameObject.Create("step2", parent).Transform;
        e.step2 = step2.GameObject;
        // The head lies at Base, behind the ear, and SideHeadOffset lines it up with the ear's
        // centre. The feather step repeats this pair, so a change of offset shows in both.
        Picture(step2, "cetou", A.SideHeadClose(), EarAt + A.SideHeadOffset, Base);
        Picture(step2, "erduo", A.EarClose(), EarAt, EarOrder);
        // Dirt and hair share the ear's position, with the hair one order higher so it lies over
        // the dirt.
        e.wuGou = Picture(step2, "wuGou", A.Dirt(), EarAt, LayerOrder);
        e.erMao = Picture(step2, "erMao", A.FineHair(), EarAt, LayerOrder + 1);
        e.xiaoDuCameraCenter2 = Point(step2, "xiaoDuCameraCenter2", EarAt + new Vector2(0, -0.3f));
        e.yunDaoCameraCenter2 = Point(step2, "yunDaoCameraCenter2", EarAt + new Vector2(0.6f, 1.2f));
        step2.GameObject.SetActive(false);

        // This step draws no ear of its own. Its holes and patches sit at EarAt, so an ear appears
        // behind them only while another view at that place, such as step2, is active.
        var step3 = GameObject.Create("step3", parent).Transform;
        e.step3 = step3.GameObject;
        // Hole i and patch i are made in the same pass, so erDongs and Masks can be read with one
        // index.
        for (var i = 0; i < 3; i++)
        {
            var hole = Picture(step3, "erDong_" + i, A.Hole(), EarAt + A.Holes[i], HoleOrder);
            // Shown in place of the dirty hole and its ring once the thread has cleaned it.
            Picture(hole.Transform, Logic.Level7.HuLiTool.QingLiErDongTool.CleanHole, A.CleanHole(), Vector2.Zero, HoleOrder).GameObject.SetActive(false);
            e.erDongs.Add(hole.Transform);
            var mask = Picture(step3, "Mask_" + i, A.LobePatch(), EarAt + A.Holes[i], MaskOrder);
            mask.GameObject.SetActive(false);
            e.Masks.Add(mask.GameObject);
        }
        var tray = Picture(step3, "tuoPan", A.Tray(), EarAt + new Vector2(0, -9.4f), HoleOrder);
        e.tuoPan = tray.GameObject;
        for (var i = 0; i < 3; i++)
        {
            // Places are relative to the tray, giving x of -1.6, 0 and 1.6, so the threads move
            // with it.
            var thread = Picture(tray.Transform, "qingJieXian_" + i, A.Thread(), new Vector2(-1.6f + 1.6f * i, 1.2f), ThreadOrder);
            e.qingJieXian.Add(thread.GameObject);
            // The inner braces add to the list the new QingJieXianTran already holds rather than
            // assigning one, so that list must not be null. The tip is a child of its thread and
            // follows it when it moves.
            e.qingJieXianTranList.Add(new QingJieXianTran { qingJieXian = { Point(thread.Transform, "tip", new Vector2(0, 1.6f)) } });
        }
        e.cameraCenter3 = Point(step3, "cameraCenter3", EarAt + new Vector2(0, -2.4f));
        var hand = Picture(step3, "tiShiShou", A.HintHand(), EarAt + new Vector2(-1.6f, -8f), HintOrder);
        hand.GameObject.SetActive(false);
        e.tiShiShou = hand.GameObject;
        // Entry 0 lies by the leftmost thread: the tray at -9.4 plus 1.2 puts that thread at
        // (-1.6, -8.2) from the ear, and this point is at (-1.4, -8.6). Entry 1 lies just below
        // hole 0.
        e.Transforms.Add(Point(step3, "tiShiShou_0", EarAt + new Vector2(-1.4f, -8.6f)));
        e.Transforms.Add(Point(step3, "tiShiShou_1", EarAt + A.Holes[0] + new Vector2(0.4f, -0.8f)));
        step3.GameObject.SetActive(false);

        var profile = GameObject.Create("roleProfile", parent).Transform;
        e.roleProfile = profile.GameObject;
        Picture(profile, "cemian", A.Profile(), EarAt, Base);
        e.cameraCenter3_ = Point(profile, "cameraCenter3_", EarAt + new Vector2(-0.28f, 0));
        profile.GameObject.SetActive(false);
    }


    /// <summary>
    /// The effect neither starts by itself nor loops, so it must be played through erHuanEffect
    /// each time it is wanted. Its particles live 0.4 to 0.8 seconds, so some outlast the 0.6
    /// second duration.
    /// </summary>
    static ParticleSystem Sparkles(Transform parent)
    {
        var go = GameObject.Create("erHuanEffect", parent);
        go.Transform.Position = new Vector3(EarAt, 0);
        var ps = go.AddComponent<ParticleSystem>();
        ps.Sprite = Level1.ToolArt.Sparkle();
        ps.PlayOnAwake = false;
        ps.Looping = false;
        ps.Duration = 0.6f;
        ps.Bursts.Add(new ParticleBurst(0, 16));
        ps.Lifetime = new Vector2(0.4f, 0.8f);
        ps.Speed = new Vector2(2f, 4f);
        ps.StartSize = new Vector2(0.3f, 0.7f);
        ps.StartColor = Palette.Gold;
        ps.SortingOrder = HintOrder;
        return ps;
    }

    // ---- the canal close-up ---------------------------------------------------------------------------------

    static void Canal(Transform parent, earController e)
    {
        var step4 = GameObject.Create("Step4", parent).Transform;
        e.Step4 = step4.GameObject;
        e.step4BackGround = Picture(step4, "step4BackGround", A.CanalBackdrop(), CanalAt, Base).Continued();
        // The canal and its layers sit one unit above the backdrop and the camera point, which
        // stay at CanalAt. Use this value for anything that must line up with the canal.
        var canalAt = CanalAt + new Vector2(0, 1);
        var grow = GameObject.Create("temErDao", step4).Transform;
        grow.LocalPosition = new Vector3(canalAt, 0);
        // The holder starts at 0.2 and the picture inside it has scale 1.5, so it first shows at
        // 0.3. With the holder at 1 the picture reaches 1.5, the same scale as the canal skeleton.
        grow.LocalScale = new Vector3(0.2f, 0.2f, 1);
        Picture(grow, "temErDao_pic", A.Canal("erdao_tem", 50), Vector2.Zero, 1).Transform.LocalScale = new Vector3(CanalScale, CanalScale, 1);
        grow.GameObject.SetActive(false);
        e.temErDao = grow;
        var canal = Spine(step4, "neiZiDongHua", K.Canal(), canalAt, 2);
        canal.Transform.LocalScale = new Vector3(CanalScale, CanalScale, 1);
        e.neiZiDongHua = canal;
        for (var i = 0; i < 5; i++)
        {
            // WaxAt is in the skeleton's own measure, but the marks hang under the unscaled step4,
            // so the offset is multiplied here: a value of 2 lands 3 units from canalAt.
            var mark = Point(step4, "dingNing_" + i, canalAt + K.WaxAt[i] * CanalScale);
            Outline(mark, 2.2f);
            e.allDingNings.Add(mark.GameObject);
        }
        // Redness (3), crumbs (4) and ointment (5) stack over the skeleton (2), and all start
        // hidden. The ointment is made with Picture, not Layer, so it is not enlarged.
        e.hongZhong_6 = Layer(step4, "hongZhong_6", A.Redness("hongzhong", 30), canalAt, 3);
        e.erDao_SuiSui = Layer(step4, "erDao_SuiSui", A.Crumbs("erdao_suisui", 40), canalAt, 4);
        var ointment = Picture(step4, "yaoGao", A.Ointment(), canalAt + new Vector2(0, 1.2f), 5);
        ointment.GameObject.SetActive(false);
        e.yaoGao = ointment;
        e.cameraCenter4 = Point(step4, "cameraCenter4", CanalAt);
        step4.GameObject.SetActive(false);
    }

    /// <summary>
    /// Makes a picture that fits over the canal skeleton: it gets the same scale, without which it
    /// would show at two thirds of the canal's size, and stays off until someone activates it.
    /// </summary>
    static SpriteRenderer Layer(Transform parent, string name, Sprite sprite, Vector2 at, int order)
    {
        var sr = Picture(parent, name, sprite, at, order);
        sr.Transform.LocalScale = new Vector3(CanalScale, CanalScale, 1);
        sr.GameObject.SetActive(false);
        return sr;
    }

    // ---- the relaxing scene and the ear of the feather step ---------------------------------------------------

    static void Relaxing(Transform parent, earController e)
    {
        var step7 = GameObject.Create("Step7", parent).Transform;
        e.Step7 = step7.GameObject;
        e.roleAnim = Spine(step7, "roleAnim", K.Relaxing(), PatientAt, 10);
        // The side view of the head is placed from the patient's position and drawn one order
        // above the figure, so it covers the figure's head once it is switched on.
        var side = Picture(step7, "roleCeLian", A.Head(), PatientAt + K.HeadAt, 11);
        side.GameObject.SetActive(false);
        e.roleCeLian = side.GameObject;
        // Entry 0 is the room, at the wall's own centre, entry 1 the enlarged ear, and entry 2 the
        // room again, two units higher.
        e.centerTransform.Add(Point(step7, "centerTransform_0", new Vector2(4.2f, 12)));
        e.centerTransform.Add(Point(step7, "centerTransform_1", FeatherEarAt));
        e.centerTransform.Add(Point(step7, "centerTransform_2", new Vector2(4.2f, 14)));

        var ear = GameObject.Create("erDaoAll", step7).Transform;
        ear.LocalPosition = new Vector3(FeatherEarAt, 0);
        ear.LocalScale = new Vector3(FeatherScale, FeatherScale, 1);
        Picture(ear, "cetou", A.SideHeadClose(), A.SideHeadOffset, Base);
        Picture(ear, "erduo", A.EarClose(), Vector2.Zero, EarOrder);
        var crumbs = Picture(ear, "SuiSui", A.Crumbs("suisui", 40), new Vector2(-0.28f, 0), LayerOrder);
        // The parent doubles this, so the crumbs show at 0.6, and their offset of -0.28 becomes
        // -0.56.
        crumbs.Transform.LocalScale = new Vector3(0.3f, 0.3f, 1);
        e.SuiSui = crumbs;
        e.erDaoAll = ear.GameObject;
        // These two points hang under step7, not under the doubled ear, so their offsets are in
        // plain world units: the first well below and to the right, the second close to the ear.
        e.eMaoBangTransform.Add(Point(step7, "eMaoBang_0", FeatherEarAt + new Vector2(8, -16)));
        e.eMaoBangTransform.Add(Point(step7, "eMaoBang_1", FeatherEarAt + new Vector2(1.5f, -3.5f)));
        step7.GameObject.SetActive(false);
    }

    // ---- the stacks captured onto slots ---------------------------------------------------------------------------

    static void Templates(Transform parent, earController e)
    {
        // Drawn at half the pixels and laid out at half the size: the capture of the stack costs a quarter.
        var canal = Picture(parent, "erDaoTemplate", A.Canal("erdao_template", Level1.Level1Art.Design * TemplateScale), TemplateAt, 0);
        // The crumbs and redness below are children, so they shrink with the canal and stay
        // aligned without a scale of their own.
        canal.Transform.LocalScale = new Vector3(TemplateScale, TemplateScale, 1);
        canal.GameObject.Layer = Role7Controller.CaptureLayer;
        var crumbs = Picture(canal.Transform, "pai_SuiSui", A.Crumbs("pai_suisui", 40), Vector2.Zero, 2);
        var red = Picture(canal.Transform, "pai_HongZhong", A.Redness("pai_hongzhong", 30), Vector2.Zero, 1);
        // Each picture of the stack is put on the capture layer itself, not just the parent.
        // Unlike the canal view's layers, these two start active.
        crumbs.GameObject.Layer = red.GameObject.Layer = Role7Controller.CaptureLayer;
        e.erDaoTemplate = canal.GameObject;
        e.pai_SuiSui = crumbs.GameObject;
        e.pai_HongZhong = red.GameObject;
        // Stands 40 units above the canal stack and outside it, so it is not halved and the two do
        // not overlap.
        var ear = Picture(parent, "ear", A.SmallEar(), TemplateAt + new Vector2(0, 40), 0);
        ear.GameObject.Layer = Role7Controller.CaptureLayer;
        e.ear = ear;
    }
}
