using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;
using Game.Content.Level3;
using Logic.Global;
using Logic.Level3;
using A = Game.Content.Level3.Level3Art;
using K = Game.Content.Level3.Level3Skeletons;

namespace Game.Content.Scenes;

/// <summary>
/// The salon of care level 3: a lilac wall with a vanity mirror, the woman (her skeleton, with her face and
/// every look of her lips lying over it in the world on the layer the face capture sees), the points her
/// animations carry, and the goal ribbon. The role controller's record is filled here, which is all the
/// tools know of the scene. At start she wears her dried, deep lipstick over lined lips.
/// </summary>
public static class Level3Scene
{
    public const string RootName = "Level3Root", RoleName = "Role3";

    /// <summary>The camera's point for her face and the close-ups: a little below the mouth, so the tools come in under it.</summary>
    public static readonly Vector2 CloseUp = new(0, -0.2f);

    // Drawing order over the skeleton (order 0): face, the lip looks, what lies on the lips, then her hair and hand over it all.
    const int FaceOrder = 10, LookOrder = 11, OnLipsOrder = 20, OverFaceOrder = 40, TargetOrder = 90;

    [SceneBuilder(Level3Names.Scene)]
    static void Build(Scene scene) => BuildRoot();

    internal static GameObject BuildRoot()
    {
        var root = new GameObject(RootName);
        var wall = Picture(root.Transform, "Backdrop", A.Backdrop(), Vector2.Zero, 0, true, 0);
        wall.SortingLayerName = "Background";
        wall.Continued();
        wall.Transform.LocalScale = new Vector3(5, 5, 1);

        var roleGo = GameObject.Create(RoleName, root.Transform);
        var role = roleGo.AddComponent<Role3Controller>();
        var spineGo = GameObject.Create("RoleSpine", roleGo.Transform);
        var spine = spineGo.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = K.Role();
        spine.DrawFilter = slot => !K.OverFace.Contains(slot.Data.Name);
        role.mainSpine = spine;
        var over = GameObject.Create("RoleOverFace", spineGo.Transform).AddComponent<SkeletonLayer>();
        over.Source = spine;
        over.Include = slot => K.OverFace.Contains(slot.Data.Name);
        over.SortingOrder = OverFaceOrder;

        var face = GameObject.Create("Face", roleGo.Transform).Transform;
        var l = role.roleLayer;
        l.renLian = Layer(face, "renLian", A.Face(), FaceOrder, true);
        var o = LookOrder;
        l.zuiKouHongZuiWen = Layer(face, "zuiKouHongZuiWen", A.MadeUpLinedLips(), o++, true);
        l.zuiYingSiPiPaoZhen = Layer(face, "zuiYingSiPiPaoZhen", A.HardPeelingLips(), o++, false);
        l.zuiSiPiPaoZhen = Layer(face, "zuiSiPiPaoZhen", A.PeelingLips(), o++, false);
        l.zuiPaoZhenZuiWen = Layer(face, "zuiPaoZhenZuiWen", A.BlisteredLinedLips(), o++, false);
        l.zuiZuiWen = Layer(face, "zuiZuiWen", A.LinedLips(), o++, false);
        l.zuiRunChun = Layer(face, "zuiRunChun", A.MoistLips(), o++, false);
        l.zuiKouHong = Layer(face, "zuiKouHong", A.Lipstick(0), o, false);
        for (var i = 1; i < Palette.Lips.Lipsticks.Length; i++) l.otherKouHong.Add(Layer(face, "otherKouHong_" + i, A.Lipstick(i), o, false));
        l.zuiChunGao = Layer(face, "zuiChunGao", A.BalmLayer(), ++o, false);
        for (var i = 0; i < 3; i++) l.allMoShaGao.Add(Layer(face, "moShaGao_" + i, A.ScrubBlob(i), OnLipsOrder, false));
        l.moShaGaoQiPao = Layer(face, "moShaGaoQiPao", A.ScrubFoam(), OnLipsOrder + 1, false);
        for (var i = 0; i < K.Dabs; i++) l.allPaoZhenGao.Add(Layer(face, "paoZhenGao_" + i, A.OintmentDab(i), OnLipsOrder + 2, false));

        l.zuiBuPosMark = Point(roleGo.Transform, "zuiBuPosMark", A.Mouth);
        // The dotted hint outlines the mouth by this box; switched off, it takes no taps.
        var box = l.zuiBuPosMark.GameObject.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2.8f, 1.6f);
        box.Enabled = false;
        l.mianBuCenter = Point(roleGo.Transform, "mianBuCenter", CloseUp);
        l.chunGaoPos = Follower(roleGo.Transform, "chunGaoPos", spine, Level3Names.BalmBone);
        l.kouHongPos = Follower(roleGo.Transform, "kouHongPos", spine, Level3Names.LipstickBone);

        var target = GameObject.Create("SpineLevelTarget", root.Transform);
        target.Transform.Position = new Vector3(0, 6.5f, 0);
        role.spineLevelTarget = target.AddComponent<SkeletonAnimation>();
        role.spineLevelTarget.SkeletonDataAsset = Level1.Level1Skeletons.LevelTarget();
        role.spineLevelTarget.SortingOrder = TargetOrder;
        target.SetActive(false);
        return root;
    }

    static SpriteRenderer Layer(Transform parent, string name, Level1.LadyFace.Piece piece, int order, bool shown)
    {
        var sr = Picture(parent, name, piece.Sprite, piece.Position, order, shown, FaceCapture.FaceLayer);
        return sr;
    }

    // Every parent stands at the origin: a local place is a world place.
    static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector2 at, int order, bool shown, int layer)
    {
        var sr = Level1.ToolPrefabKit.Picture(parent, name, sprite, at, order);
        sr.GameObject.Layer = layer;
        sr.GameObject.SetActive(shown);
        return sr;
    }

    static Transform Point(Transform parent, string name, Vector2 at) => Level1.ToolPrefabKit.Point(parent, name, at);

    static Transform Follower(Transform parent, string name, SkeletonAnimation skeleton, string bone)
    {
        var t = Point(parent, name, A.Mouth);
        var f = t.GameObject.AddComponent<BoneFollower>();
        f.skeleton = skeleton;
        f.boneName = bone;
        return t;
    }
}
