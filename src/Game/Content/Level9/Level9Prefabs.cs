/*
 * Builds the level's assets in code, with an AssetBuilder attribute tying each asset key to the
 * method that makes it. The tool builders create an object with its step component, and the
 * eye-shadow tool also gets icons, an animated sponge and two painters. Role assembles the face
 * twice, as a swaying skeleton and as a still copy for capture, then adds a shadow and a frame per
 * shape and eye. Shape index i is the shared thread: the icons, the atlas and the role's four
 * lists are filled in the same order, so an index chosen in one picks the same shape in the
 * others.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content.Audio;
using Game.Content.Level1;
using Logic.Level9;
using Logic.Level9.HuLiTool;
using static Game.Content.Level9.Level9Art;

namespace Game.Content.Level9;

/// <summary>The level's assets by key: the three step tools, the face, the result picture, the photos and the shape cards.</summary>
public static class Level9Prefabs
{
    const string ToolKey = "Level9Prefab/Tool/";
    /// <summary>
    /// Draw order inside the "Role" layer: the face lowest, the painted shadow over it, the frame
    /// over the shadow so that paint cannot cover the outline.
    /// </summary>
    public const int FaceOrder = 0, ShadowOrder = 5, FrameOrder = 6;

    [AssetBuilder(ToolKey + "XiSeTool.prefab")]
    static GameObject XiSe(Transform holder) => GameObject.Create("XiSeTool", holder).AddComponent<XiSeTool>().GameObject;

    [AssetBuilder(ToolKey + "HunSeTool.prefab")]
    static GameObject HunSe(Transform holder) => GameObject.Create("HunSeTool", holder).AddComponent<HunSeTool>().GameObject;

    [AssetBuilder(ToolKey + "YanYingTool.prefab")]
    static GameObject YanYing(Transform holder)
    {
        var go = GameObject.Create("YanYingTool", holder);
        var tool = go.AddComponent<YanYingTool>();
        // Added in shape order, so position i here matches position i in the role's shadow and
        // frame lists.
        for (var i = 0; i < ShapeCount; i++) tool.allIcon.Add(Icon(i));
        // Each length is written twice, once for the animation and once for the helper that makes
        // its keys; change both together, or the keys will end before or after the animation does.
        var sponge = Level1Skeletons.Tool("Level9Sponge", new[] { new Level1Skeletons.ToolPiece("sponge", Sponge(), new Vector2(0, 1.2f)) },
            (YanYingTool.SpongeWork, 0.6f, a => Level1Skeletons.Squeeze(a, 0.6f, 2)),
            (YanYingTool.SpongeIdle, 0.4f, a => Level1Skeletons.Pop(a, 0.4f)));
        tool.mainSpine = ToolPrefabKit.Spine(go.Transform, "SpongeSpine", sponge);
        tool.mainSpine.SortingLayerName = "Effect";
        tool.mainSpine.SortingOrder = 6;
        tool.rightYanYingDraw = Brush(go, "RightYanYingDraw");
        tool.leftYanYingDraw = Brush(go, "LeftYanYingDraw");
        tool.soundTuMo = ToolSounds.Get(ToolSounds.Rub);
        return go;
    }

    /// <summary>
    /// Makes one eye's painter as a child of the tool. Both eyes go through here, so brush, scale
    /// and print interval stay equal left and right.
    /// </summary>
    static YanYingDraw Brush(GameObject tool, string name)
    {
        var d = GameObject.Create(name, tool.Transform).AddComponent<YanYingDraw>();
        // The class name is needed: this class has a Brush method of its own, which hides the one
        // imported from Level9Art.
        d.brushTexList.Add(Level9Art.Brush());
        d.brushScale = new Vector2(0.9f, 0.9f);
        d.printInterval = 0.02f;
        return d;
    }

    /// <summary>
    /// The face, its capture copy and the shapes share one parent and are placed from the same
    /// centre and eye points, so moving one of those constants moves the matching pieces together.
    /// </summary>
    [AssetBuilder("Level9Prefab/Role.prefab")]
    public static GameObject Role(Transform? holder)
    {
        var go = GameObject.Create("Role9", holder);
        var role = go.AddComponent<Role9Controller>();
        var face = Face();
        var atlas = Atlas.FromSprites("Level9Role", new[] { face });
        // The head bone sits at y -3 and the region adds 3 back, so the face still lands on
        // FaceCentre: for a centre at y 0, -3 + 3 = 0. The offset puts the turning point low, so
        // the face sways from below instead of spinning about its middle. Both animations end on
        // the values they start with (0 and 0, -2 and -2), so a repeat has no jump.
        var data = new SkeletonBuilder("Level9Role", atlas).Bone("root").Bone("head", "root", 0, -3)
            .Slot(Role9Controller.FaceSlot, "head", Role9Controller.FaceSlot).Region(Role9Controller.FaceSlot, Role9Controller.FaceSlot, face.Name, FaceCentre.X, FaceCentre.Y + 3)
            .Animation(Role9Controller.PaintAnimation, a => a.Rotate("head", 0, 0).Rotate("head", 0.3f, -3).Rotate("head", 0.6f, 0), 0.6f)
            .Animation(Role9Controller.EndAnimation, a => a.Rotate("head", 0, -2).Rotate("head", 1f, 2).Rotate("head", 2f, -2)
                .Scale("head", 0, 1, 1).Scale("head", 1f, 1.02f, 1.02f).Scale("head", 2f, 1, 1), 2f)
            .Build();
        var spine = ToolPrefabKit.Spine(go.Transform, "RoleSpine", SkeletonDataAsset.FromData(data, atlas), default, FaceOrder);
        spine.SortingLayerName = "Role";
        role.mainSpine = spine;

        // Placed at the same FaceCentre as the skeleton's face, so that the captured face lines up
        // with the one on screen in its unturned pose.
        var bake = ToolPrefabKit.Picture(go.Transform, "srRenLian", face, FaceCentre, FaceOrder - 1);
        bake.SortingLayerName = "Role";
        bake.GameObject.Layer = BrushPen.CaptureLayer;
        // Seen only by the bake: the skeleton's face slot is the face on screen, a second copy would double its outline.
        bake.Enabled = false;
        role.srRenLian = bake;

        // One pass adds entry i to all four lists; skipping a shape in only one of them would
        // shift every later index.
        for (var i = 0; i < ShapeCount; i++)
        {
            role.rightYanYingList.Add(Shadow(go.Transform, i, true));
            role.leftYanYingList.Add(Shadow(go.Transform, i, false));
            role.rightYanYingKuangList.Add(Frame(go.Transform, i, true));
            role.leftYanYingKuangList.Add(Frame(go.Transform, i, false));
        }
        return go;
    }

    /// <summary>
    /// Shadow and frame both take their place from here, so the outline fits the paint. ShapeRise
    /// lifts the shape from the eye point, equally on both sides.
    /// </summary>
    static Vector2 ShadowAt(bool right) => (right ? RightEye : LeftEye) + new Vector2(0, ShapeRise);

    static SpriteRenderer Shadow(Transform parent, int i, bool right)
    {
        // A one-sided shape gets a marker in its name that differs by eye: index 3 would give
        // YanYingRight_y_03 and YanYingLeft_z_03, while a two-sided one gives YanYingRight_03 and
        // YanYingLeft_03.
        var one = OneSided.Contains(i);
        var name = right ? $"YanYingRight_{(one ? "y_" : "")}{i:00}" : $"YanYingLeft_{(one ? "z_" : "")}{i:00}";
        var sr = ToolPrefabKit.Picture(parent, name, ShapeSprite(i, right), ShadowAt(right), ShadowOrder);
        sr.SortingLayerName = "Role";
        // Only the right eye's shadow goes on the layer used for point tests; the left one stays
        // on layer 0.
        sr.GameObject.Layer = right ? BrushPen.SePanLayer : 0;
        // Only the chosen shape shows, once its painting starts.
        sr.GameObject.SetActive(false);
        return sr;
    }

    /// <summary>
    /// Returns the object, not its renderer, because the role's frame lists hold objects to switch
    /// on and off. It starts hidden, like the shadow it surrounds.
    /// </summary>
    static GameObject Frame(Transform parent, int i, bool right)
    {
        var sr = ToolPrefabKit.Picture(parent, (right ? "KuangRight_" : "KuangLeft_") + i, ShapeFrame(i, right), ShadowAt(right), FrameOrder);
        sr.SortingLayerName = "Role";
        sr.GameObject.SetActive(false);
        return sr.GameObject;
    }

    [AssetBuilder("Level9Prefab/EndCompare.prefab")]
    static GameObject EndCompare(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var compare = go.AddComponent<Level9EndCompare>();
        Game.Content.Care.ArrivalPicturePrefab.Build(go, compare);
        return go;
    }

    // The sixteen built-in photos, one builder per key.
    [AssetBuilder("Photo/Level9_Photo_0.png")] static Sprite Photo0() => Photo(0);
    /// <summary>
    /// An attribute argument must be a constant, so a loop cannot stand in for these methods. The
    /// number appears in both the key and the call, and the two must agree.
    /// </summary>
    [AssetBuilder("Photo/Level9_Photo_1.png")] static Sprite Photo1() => Photo(1);
    [AssetBuilder("Photo/Level9_Photo_2.png")] static Sprite Photo2() => Photo(2);
    [AssetBuilder("Photo/Level9_Photo_3.png")] static Sprite Photo3() => Photo(3);
    [AssetBuilder("Photo/Level9_Photo_4.png")] static Sprite Photo4() => Photo(4);
    [AssetBuilder("Photo/Level9_Photo_5.png")] static Sprite Photo5() => Photo(5);
    [AssetBuilder("Photo/Level9_Photo_6.png")] static Sprite Photo6() => Photo(6);
    [AssetBuilder("Photo/Level9_Photo_7.png")] static Sprite Photo7() => Photo(7);
    [AssetBuilder("Photo/Level9_Photo_8.png")] static Sprite Photo8() => Photo(8);
    [AssetBuilder("Photo/Level9_Photo_9.png")] static Sprite Photo9() => Photo(9);
    [AssetBuilder("Photo/Level9_Photo_10.png")] static Sprite Photo10() => Photo(10);
    [AssetBuilder("Photo/Level9_Photo_11.png")] static Sprite Photo11() => Photo(11);
    [AssetBuilder("Photo/Level9_Photo_12.png")] static Sprite Photo12() => Photo(12);
    [AssetBuilder("Photo/Level9_Photo_13.png")] static Sprite Photo13() => Photo(13);
    [AssetBuilder("Photo/Level9_Photo_14.png")] static Sprite Photo14() => Photo(14);
    [AssetBuilder("Photo/Level9_Photo_15.png")] static Sprite Photo15() => Photo(15);

    /// <summary>
    /// The same constant is the asset key and the atlas's own name, so the two cannot drift apart.
    /// </summary>
    [AssetBuilder(Level9EndCompare.IconAtlas)]
    static SpriteAtlas Icons()
    {
        var atlas = new SpriteAtlas(Level9EndCompare.IconAtlas);
        for (var i = 0; i < ShapeCount; i++) atlas.Add(Icon(i));
        return atlas;
    }
}
