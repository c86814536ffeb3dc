using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content.Faces;
using Game.Content.Level5;
using Logic.Level5;
using A = Game.Content.Level5.Level5Art;
using K = Game.Content.Level5.Level5Skeletons;

namespace Game.Content.Scenes;

/// <summary>
/// The makeover salon of care level 5: the backdrop, the patient (her layered face and the level's
/// record: hair pieces, outfits, face tones, focus points, the patch places), her walk-in and the
/// level's goal. At start only the salon and the walk-in show; she appears two seconds into the goal.
/// </summary>
public static class Level5Scene
{
    public const string RootName = "Level5Root", RoleName = "Role5";
    public static readonly Vector2 EntranceAt = new(0, -8.5f), TargetAt = new(0, 6.5f);
    public const float EntranceScale = 1.45f;

    // The focus points of the hairstyle and of the outfit, from her centre.
    // The head's point is high on the forehead, where the patches' wait bar shows above the eyes.
    static readonly Vector3 HeadFocus = new(0, 2.6f, 0), BodyFocus = new(0, -2.5f, 0);

    const int HintOrder = 200, TargetOrder = 210;

    [SceneBuilder(Level5Names.Scene)]
    static void Build(Scene scene) => BuildRoot();

    public static GameObject BuildRoot()
    {
        var root = new GameObject(RootName);
        var backdrop = GameObject.Create("Backdrop", root.Transform).AddComponent<SpriteRenderer>();
        backdrop.Sprite = A.SalonBackdrop();
        backdrop.SortingLayerName = "Background";
        backdrop.Continued();
        backdrop.Transform.Position = new Vector3(0, 5, 0);
        backdrop.Transform.LocalScale = new Vector3(A.BackdropScale, A.BackdropScale, 1);

        var face = Level5Patient.Build(root.Transform, RoleName);
        var role = face.GameObject.AddComponent<Role5Controller>();
        role.roleLayer = face;
        role.toolChangeClass = Record(face);
        foreach (var point in face.youguanglianSR!.Transform.Children.ToList())
        {
            Ring(point, 1.6f);
            point.GameObject.SetActive(false);
        }

        var entrance = GameObject.Create("SpineRuChang", root.Transform);
        entrance.Transform.Position = new Vector3(EntranceAt, 0);
        entrance.Transform.LocalScale = new Vector3(EntranceScale, EntranceScale, 1);
        role.spineRuChang = entrance.AddComponent<SkeletonAnimation>();
        role.spineRuChang.SkeletonDataAsset = K.Entrance();

        var target = GameObject.Create("SpineLevelTarget", root.Transform);
        target.Transform.Position = new Vector3(TargetAt, 0);
        role.spineLevelTarget = target.AddComponent<SkeletonAnimation>();
        // Longer than the two seconds after which she shows again.
        role.spineLevelTarget.SkeletonDataAsset = Level1.Level1Skeletons.LevelTarget(2.8f);
        role.spineLevelTarget.SortingOrder = TargetOrder;
        target.SetActive(false);
        return root;
    }

    static ToolChangeClass Record(CharacteLayerMode face)
    {
        var t = face.Transform;
        var record = new ToolChangeClass
        {
            handMoveToTran = Point(t, "handMoveToTran", Level5Patient.Local(FaceArt.ShinePoints[0])),
            handMoveToTranForEyes = Point(t, "handMoveToTranForEyes", face.heiyanquanTPRightSR!.Transform.LocalPosition),
            cameraCenter = [Point(t, "cameraCenter_head", HeadFocus), Point(t, "cameraCenter_body", BodyFocus)],
            heiyanquanTPRightSR = [face.heiyanquanTPRightSR, face.heiyanquanTPRightSR, face.heiyanquanTPRightSR],
            heiyanquanTPLeftSR = [face.heiyanquanTPLeftSR!, face.heiyanquanTPLeftSR!, face.heiyanquanTPLeftSR!],
            yiFu = face.yifuSR.Select(s => s.GameObject).ToArray(),
            qTouFa = face.toufaSR.Select(s => s.GameObject).ToArray(),
            houTouFa = face.toufaSR.Select((s, i) => BackPiece(t, s, i)).ToArray(),
            renLian = new[] { face.mianbuSR! }.Concat(Level5Patient.Tones(face)).ToArray(),
            zYanPi = [face.yanpiLeftSR!],
            yYanPi = [face.yanpiRightSR!],
        };
        return record;
    }

    /// <summary>A hairstyle's back piece as its own object under her; style 0 is worn without one.</summary>
    static GameObject? BackPiece(Transform face, SpriteRenderer front, int style)
    {
        var back = front.Transform.Find("back")?.GameObject;
        if (back == null) return null;
        back.Transform.SetParent(face, true);
        back.Name = front.GameObject.Name + "_back";
        back.SetActive(false);
        if (style != 0) return back;
        EngineObject.Destroy(back);
        return null;
    }

    static Transform Point(Transform parent, string name, Vector3 local)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = local;
        return go.Transform;
    }

    /// <summary>A dotted ring on a point: where the next thing goes.</summary>
    public static void Ring(Transform point, float size)
    {
        var sr = GameObject.Create("ring", point).AddComponent<SpriteRenderer>();
        sr.Sprite = A.DabRing();
        sr.SortingOrder = HintOrder;
        sr.Transform.LocalScale = new Vector3(size, size, 1);
    }
}
