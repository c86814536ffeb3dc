using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;
using Game.Content.Faces;
using Game.Content.Level1;
using Game.Content.Level4;
using Logic.Level4;
using N = Game.Content.Level4.Level4Names;

namespace Game.Content.Scenes;

/// <summary>
/// The salon of the makeover: a striped wall, the patient built layer by layer from her description
/// (every treatment and product a layer of its own), a nose strip per strip card on her nose, the
/// points the dress-up camera looks at, the entrance stage with its curtains and the bell's hand, and
/// the level's goal ribbon.
/// </summary>
public static class Level4Scene
{
    /// <summary>Where her face sits: the end view looks straight at it.</summary>
    public static readonly Vector2 FaceAt = new(0, 5.18f);

    /// <summary>The bell under the welcome sign, where the hand waits for a tap.</summary>
    public static readonly Vector2 HandAt = new(0.9f, 5.6f);

    /// <summary>The counter's centre from her face's: its top (10 units above its centre) lies 6.1 below her face's centre, over the hem of her top.</summary>
    static readonly Vector2 CounterOffset = new(0, -16.1f);

    /// <summary>How far above the face's own strip place the strip goes, in world units.</summary>
    public const float StripLift = 0.3f;

    // Above the marks of her nose, below her eyes.
    const int StripOrder = FaceBuilder.MarksOrder + 15;

    [SceneBuilder(N.Scene)]
    static void Build(Scene scene) => BuildRoot();

    internal static GameObject BuildRoot()
    {
        var root = new GameObject(N.RootName);
        Backdrop(root.Transform);

        // The counter stands in front of her, its top just over the hem of her top.
        var counter = GameObject.Create("Counter", root.Transform);
        counter.Transform.Position = new Vector3(FaceAt + CounterOffset, 0);
        var csr = counter.AddComponent<SpriteRenderer>();
        csr.Sprite = Level4Art.Counter();
        csr.SortingOrder = FaceBuilder.ClothesOrder + 50;

        var roleGo = GameObject.Create(N.RoleName, root.Transform);
        roleGo.Transform.Position = new Vector3(FaceAt, 0);
        var role = roleGo.AddComponent<Role4Controller>();
        var face = FaceBuilder.Create(Level4Face.Description, roleGo.Transform, N.FaceName);
        role.roleLayer = face;

        var nose = face.heitoutieSR!.Transform;
        // The strip sits on the bridge of her nose, a little above the face's own mark: where the strip
        // slides in, it is then just out of reach and is dragged up onto it.
        nose.LocalPosition += new Vector3(0, StripLift, 0);
        // What the dotted outline of the strip's place measures; never hit by a tap.
        var place = nose.GameObject.AddComponent<BoxCollider2D>();
        place.Size = new Vector2(3f, 1.4f);
        place.Enabled = false;
        for (var i = 0; i < Palette.Makeover.Strips.Length; i++)
        {
            var strip = GameObject.Create("heitoutie_" + i, face.Transform);
            strip.Transform.LocalPosition = nose.LocalPosition;
            var sr = strip.AddComponent<SpriteRenderer>();
            sr.Sprite = Level4Art.StripFace(i);
            sr.SortingOrder = StripOrder;
            strip.SetActive(false);
            role.heiTouTie.Add(sr);
        }

        var dress = role.yiFuAndHair;
        dress.hairPoints = Point(face.Transform, "hairPoints", new Vector2(0, 2.2f));
        dress.yiFuPoints = Point(face.Transform, "yiFuPoints", new Vector2(0, -3.2f));
        for (var i = 0; i < face.toufaSR.Length; i++)
        {
            dress.q_Hair.Add(face.toufaSR[i].GameObject);
            dress.h_Hair.Add(face.toufaSR[i].Transform.Find("back")?.GameObject ?? face.toufaSR[i].GameObject);
        }
        dress.touFa.Add(face.toufaoriginalSR!.GameObject);
        dress.allYiFu.AddRange(face.yifuSR);

        role.spineLevelTarget = Skeleton(root.Transform, "spineLevelTarget", Level1Skeletons.LevelTarget(), Vector2.Zero, SortingLayers.Top, 10);
        role.spineLevelTarget.GameObject.SetActive(false);

        // The stage stands at the view's centre in front of her until the hand is tapped.
        var stage = Skeleton(root.Transform, N.KaiChang, Level4Skeletons.Entrance(), Vector2.Zero, "Other", 50);
        var hand = GameObject.Create(N.Hand, stage.Transform);
        hand.Transform.Position = new Vector3(HandAt, 0);
        var hsr = hand.AddComponent<SpriteRenderer>();
        hsr.Sprite = ToolArt.SlideHand();
        hsr.SortingLayerName = "Other";
        hsr.SortingOrder = 60;
        hand.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1);
        hand.AddComponent<BoxCollider2D>().Size = new Vector2(2.2f, 2.6f);
        return root;
    }

    static void Backdrop(Transform parent)
    {
        var go = GameObject.Create("Backdrop", parent);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Level4Art.Wall();
        sr.SortingLayerName = "Background";
        sr.Continued();
    }

    static Transform Point(Transform parent, string name, Vector2 local)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(local, 0);
        return go.Transform;
    }

    static SkeletonAnimation Skeleton(Transform parent, string name, SkeletonDataAsset data, Vector2 at, string layer, int order)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        var s = go.AddComponent<SkeletonAnimation>();
        s.SkeletonDataAsset = data;
        s.SortingLayerName = layer;
        s.SortingOrder = order;
        return s;
    }
}
