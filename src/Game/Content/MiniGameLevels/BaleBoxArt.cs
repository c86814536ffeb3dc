/*
 * Draws the baling box in two layers that must line up: Tray paints the cardboard and wells into a
 * picture it is given, and Asset builds the skeleton with the rims and the lid that lie in front.
 * Both place the wells by WellAt and size them by the same formula. The skeleton is built on the
 * first call and kept in a static field until a lifecycle reset clears it.
 */
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content.ZhuangXiu;
using static Game.Content.Palette;

namespace Game.Content.MiniGameLevels;

/// <summary>
/// The baling box: a cardboard tray with two wells behind the items, and in front of them a skeleton with
/// the wells' rims and a lid with a ribbon. "animation" drops the lid over the pair, "dile" lifts it off
/// with a hop, "dile2" lets the box settle.
/// </summary>
internal static class BaleBoxArt
{
    const float Ppu = Pic.PointsPerUnit;
    static readonly Color Card = Hex("F7C9A8"), CardDeep = Hex("C98E66"), Well = Hex("FBE3D0");
    static SkeletonDataAsset? _asset;

    /// <summary>
    /// Registered once, when the class is first used. After a reset the next call of Asset builds
    /// the skeleton anew.
    /// </summary>
    static BaleBoxArt() => Engine.Core.Lifecycle.OnReset(() => _asset = null);

    /// <summary>Where the two wells sit, as a share of the tray's width from its left edge.</summary>
    public static readonly float[] WellAt = { 0.28f, 0.72f };

    public static Pic Tray(Pic p)
    {
        float w = p.W, h = p.H;
        p.Rect(10, 10, w - 20, h - 20, 50, Card, CardDeep, 14)
            .Rect(30, 30, w - 60, h * 0.16f, 30, Card, null)
            .Path($"M{Pic.F(w * 0.5f)} 40 L{Pic.F(w * 0.5f)} {Pic.F(h - 40)}", null, CardDeep.WithAlpha(0.45f), 8);
        // The smaller limit wins: a 10 by 4 tray gives min(3.6, 2.88) = 2.88. The well centres are
        // 0.44 of the width apart and a side is at most 0.36, so the wells cannot touch. Asset
        // repeats this formula for the rims; change both together.
        var side = MathF.Min(w * 0.36f, h * 0.72f);
        foreach (var a in WellAt) p.Rect(w * a - side / 2, h * 0.5f - side / 2, side, side, 40, Well, CardDeep, 8);
        return p;
    }

    static Sprite Part(string name, float w, float h, Func<Pic, Pic> draw)
    {
        // Scaling by Ppu here and handing the same Ppu to the sprite makes a part w by h units
        // large.
        var tex = Engine.Art.SvgRasterizer.Rasterize(draw(new Pic(w, h)).Svg(), (int)(w * Ppu), (int)(h * Ppu), 1, "bale_" + name)
            ?? Texture2D.Solid(4, 4, Card, name);
        return Sprite.Create(tex, Ppu, name);
    }

    public static SkeletonDataAsset Asset(System.Numerics.Vector2 size)
    {
        // The size counts only for the call that builds the asset; until the next reset, later
        // calls get that same skeleton.
        if (_asset != null) return _asset;
        float w = size.X, h = size.Y;
        var side = MathF.Min(w * 0.36f, h * 0.72f);
        // The rim has no fill, so the item behind it stays visible.
        var rim = Part("rim", side, side, p => p.Rect(6, 6, p.W - 12, p.H - 12, 40, null, CardDeep, 12));
        var lid = Part("lid", w, h, p => p.Rect(8, 8, p.W - 16, p.H - 16, 50, Hex("FFB3C7"), PinkDeep, 14)
            .Rect(p.W * 0.46f, 8, p.W * 0.08f, p.H - 16, 0, Butter, ButterDeep, 6)
            .Rect(8, p.H * 0.44f, p.W - 16, p.H * 0.12f, 0, Butter, ButterDeep, 6)
            .Ellipse(p.W * 0.42f, p.H * 0.42f, p.W * 0.08f, p.H * 0.1f, Butter, ButterDeep, 8)
            .Ellipse(p.W * 0.58f, p.H * 0.42f, p.W * 0.08f, p.H * 0.1f, Butter, ButterDeep, 8)
            .Circle(p.W * 0.5f, p.H * 0.47f, p.H * 0.07f, ButterDeep));
        var atlas = Atlas.FromSprites("bale_box", new[] { rim, lid });
        // Box and lid are separate bones, so the lid can move while the box stands still. Rims are
        // offset from the middle: (0.28 - 0.5) × w is -2.2 for a width of 10. The lid's slot comes
        // last, to be drawn over the rims, and names no attachment, so the animations decide when
        // the lid shows.
        var b = new SkeletonBuilder("bale_box", atlas)
            .Bone("root").Bone("box", "root").Bone("lid", "root")
            .Slot("rim0", "box", "rim").Slot("rim1", "box", "rim").Slot("lid", "lid")
            .Region("rim0", "rim", x: (WellAt[0] - 0.5f) * w, width: side, height: side)
            .Region("rim1", "rim", x: (WellAt[1] - 0.5f) * w, width: side, height: side)
            .Region("lid", "lid", width: w, height: h);
        b.Animation("dile2", a => a.Scale("box", 0, 1, 1).Scale("box", 0.12f, 1.04f, 0.95f).Scale("box", 0.3f, 1, 1).Attachment("lid", 0, null));
        // The lid lands at 0.35 seconds, and from there lid and box are squashed and released on
        // the same keys, so the blow seems to pass into the box.
        b.Animation("animation", a => a.Attachment("lid", 0, "lid").Translate("lid", 0, 0, 5f).Translate("lid", 0.35f, 0, 0)
            .Scale("lid", 0.35f, 1, 1).Scale("lid", 0.45f, 1.06f, 0.92f).Scale("lid", 0.6f, 1, 1)
            .Scale("box", 0.35f, 1, 1).Scale("box", 0.45f, 1.03f, 0.94f).Scale("box", 0.6f, 1, 1), 0.85f);
        // The lid is removed at 0.25 seconds, once it has risen 6 units, while the box is still
        // coming down from its hop.
        b.Animation("dile", a => a.Attachment("lid", 0, "lid").Translate("lid", 0, 0, 0).Translate("lid", 0.25f, 0, 6f).Attachment("lid", 0.25f, null)
            .Translate("box", 0, 0, 0).Translate("box", 0.15f, 0, 0.6f).Translate("box", 0.35f, 0, 0));
        _asset = SkeletonDataAsset.FromData(b.Build(), atlas);
        return _asset;
    }
}
