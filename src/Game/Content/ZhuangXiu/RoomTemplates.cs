using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Art;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Logic.ZhuangXiu;

namespace Game.Content.ZhuangXiu;

/// <summary>
/// The four room templates. Rooms 1 and 2 are plain: one parent per furniture group, its first child
/// the group's default, then the last three children (dog, borders, extras). Rooms 3 and 4 are
/// effect rooms: their pieces lie flat under the root and <see cref="FurnitureEffects"/> groups them.
/// </summary>
public static class RoomTemplates
{
    [AssetBuilder("ZhuangXiuPrefab/Room_1.prefab")] static GameObject Room1(Transform holder) => Build(holder, RoomPlans.All[0]);
    [AssetBuilder("ZhuangXiuPrefab/Room_2.prefab")] static GameObject Room2(Transform holder) => Build(holder, RoomPlans.All[1]);
    [AssetBuilder("ZhuangXiuPrefab/Room_3.prefab")] static GameObject Room3(Transform holder) => Build(holder, RoomPlans.All[2]);
    [AssetBuilder("ZhuangXiuPrefab/Room_4.prefab")] static GameObject Room4(Transform holder) => Build(holder, RoomPlans.All[3]);

    /// <summary>A room's template under an inactive holder, for measuring its build.</summary>
    internal static GameObject BuildRoom(Transform holder, int room) => Build(holder, RoomPlans.All[room - 1]);

    /// <summary>Forgets every rasterised room picture, so that the next build draws them again.</summary>
    internal static void ForgetPictures()
    {
        RoomArt.Forget();
        Finals.Clear();
    }

    /// <summary>The furniture's appear clip: a 0.4 s pop of scale and alpha.</summary>
    [AssetBuilder(FurnitureEffects.AnimatorKey)]
    static AppearClip AppearController() => new();

    /// <summary>The garden's sky: from the fence up past the top of the home screen's view.</summary>
    const float SkyY = 5.3f, SkyH = 14.2f;

    static string Key(int room, string name) => $"ZhuangXiu/Room_{room}/{name}";

    static GameObject Build(Transform holder, RoomPlan plan)
    {
        var root = GameObject.Create($"Room_{plan.Room}", holder);
        var ctrl = root.AddComponent<RoomCtrl>();
        var glowOrigin = plan.Effect ? HighlightOrigin(root.Transform) : null;
        foreach (var spot in plan.Spots)
        {
            var parent = root.Transform;
            if (!plan.Effect)
            {
                var group = GameObject.Create(spot.Group, root.Transform);
                if (ZhXRules.IsFloorGroup(spot.Group)) group.Tag = FurnitureEffects.FloorTag;
                parent = group.Transform;
            }
            Piece(parent, plan, spot, spot.Group + "_0", spot.Default, active: true);
            foreach (var (name, art) in spot.Variants)
            {
                var piece = Piece(parent, plan, spot, name, art, active: plan.Effect);
                ctrl.mFurniture.Add(piece);
                ctrl.mFurSprite.Add(piece.GetComponent<SpriteRenderer>()!.Sprite!);
                if (!plan.Effect) EquipPlain(piece, spot);
            }
        }
        var dogDepth = plan.Spots.Max(s => s.Order) * 10 + 15;
        ctrl.ani_dog = DogArt.Build(root.Transform, plan.Dog, dogDepth);
        var borders = GameObject.Create("Borders", root.Transform);
        ctrl.leftBor = GameObject.Create("leftBor", borders.Transform).Transform;
        ctrl.leftBor.LocalPosition = new Vector3(-plan.HalfWidth, 0, 0);
        ctrl.rightBor = GameObject.Create("rightBor", borders.Transform).Transform;
        ctrl.rightBor.LocalPosition = new Vector3(plan.HalfWidth, 0, 0);
        var extras = GameObject.Create("Extras", root.Transform);
        if (plan.Backdrop != null)
        {
            var sky = GameObject.Create("Sky", extras.Transform);
            sky.Transform.LocalPosition = new Vector3(0, SkyY, 0);
            var sr = sky.AddComponent<SpriteRenderer>();
            sr.Sprite = RoomArt.Sprite(Key(plan.Room, "sky"), "sky", plan.HalfWidth * 2 + 1, SkyH, plan.Backdrop);
            sr.SortingOrder = -10;
        }
        if (glowOrigin != null)
        {
            root.AddComponent<FurnitureEffects>().effectsOriginObj = glowOrigin;
            glowOrigin.Transform.SetParent(extras.Transform, false);
        }
        ctrl.img_final = FinalPicture(plan);
        return root;
    }

    static GameObject Piece(Transform parent, RoomPlan plan, Spot spot, string name, Func<float, float, string> art, bool active)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(spot.X, spot.Y, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = RoomArt.Sprite(Key(plan.Room, name), name, spot.W, spot.H, art);
        sr.SortingOrder = spot.Order * 10;
        go.SetActive(active);
        return go;
    }

    /// <summary>A plain room's variants carry what their reveal needs: a floor its wipe and mask, anything else its appear animator.</summary>
    static void EquipPlain(GameObject piece, Spot spot)
    {
        if (ZhXRules.IsFloorGroup(spot.Group))
        {
            var highlight = HighlightOrigin(piece.Transform);
            var wipe = piece.AddComponent<DiBanAnim>();
            wipe.srDiBan = piece.GetComponent<SpriteRenderer>();
            wipe.objHighLight = highlight;
            var mask = piece.AddComponent<SpriteMask>();
            mask.Sprite = wipe.srDiBan!.Sprite;
            mask.Enabled = false;
            return;
        }
        var animator = piece.AddComponent<FurnitureAnimator>();
        animator.Controller = new AppearClip();
        animator.Enabled = false;
    }

    /// <summary>The highlight: an empty holder whose child is the glow, seen only inside the floor's mask.</summary>
    static GameObject HighlightOrigin(Transform parent)
    {
        var hl = GameObject.Create("HighLight", parent);
        var glow = GameObject.Create("Glow", hl.Transform);
        var sr = glow.AddComponent<SpriteRenderer>();
        sr.Sprite = RoomArt.GlowSprite();
        sr.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        sr.SortingOrder = 60;
        hl.SetActive(false);
        return hl;
    }

    static readonly WeakCache<int, Texture2D> Finals = new();

    static RoomTemplates() => Engine.Core.Lifecycle.OnReset(Finals.Clear);

    /// <summary>The finished room as one picture, the last variant of every group, framed as the camera sees it.</summary>
    public static Texture2D Thumbnail(int room) => FinalPicture(RoomPlans.All[room - 1]);

    static Texture2D FinalPicture(RoomPlan plan)
    {
        if (Finals.TryGetValue(plan.Room, out var done) && !done.IsDestroyed) return done;
        const float viewW = 11.5f, viewH = 20.4f, ppu = 40f, cameraY = -1.6f;
        var sb = new StringBuilder();
        string N(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
        void Place(float x, float y, float w, float h, string svg)
        {
            var inner = svg.Replace("<svg ", $"<svg x='{N((x - w / 2 + viewW / 2) * 100)}' y='{N((viewH / 2 - (y - cameraY) - h / 2) * 100)}' ");
            sb.Append(inner);
        }
        if (plan.Backdrop != null) Place(0, SkyY, plan.HalfWidth * 2 + 1, SkyH, plan.Backdrop(plan.HalfWidth * 2 + 1, SkyH));
        foreach (var spot in plan.Spots.OrderBy(s => s.Order))
        {
            var (_, art) = spot.Variants[^1];
            Place(spot.X, spot.Y, spot.W, spot.H, art(spot.W, spot.H));
        }
        var svgText = $"<svg xmlns='http://www.w3.org/2000/svg' width='{N(viewW * 100)}' height='{N(viewH * 100)}' viewBox='0 0 {N(viewW * 100)} {N(viewH * 100)}'>{sb}</svg>";
        var tex = SvgRasterizer.Rasterize(svgText, (int)(viewW * ppu), (int)(viewH * ppu), 1, $"Room_{plan.Room}_final") ?? Texture2D.Solid(4, 4, Palette.Cream, "final");
        Finals[plan.Room] = tex;
        return tex;
    }
}
