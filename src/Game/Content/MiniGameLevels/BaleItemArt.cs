/*
 * Draws one baling item into a given picture, choosing the drawing by the shape name from the
 * level file. Positions are fractions of the picture's width and height, mixed with fixed insets
 * and stroke widths in points, so a shape stretches with its size while its outline keeps its
 * weight. Parts are painted back to front, so the order of the chained calls decides what covers
 * what. Names without a case here go on to StorageStoryParts.ItemPic.
 */
using Engine.Core;
using Engine.Graphics;
using Game.Content.ZhuangXiu;
using static Game.Content.Palette;

namespace Game.Content.MiniGameLevels;

/// <summary>
/// The baling game's salon items: earrings, compacts, blotting papers, razors, shavers, cushions and
/// mascara here, the storage story's bottles, jars, combs, brushes, mirrors and lipsticks otherwise.
/// Thick outlines, since the pictures are shown at about a fifth of their size.
/// </summary>
internal static class BaleItemArt
{
    const float Sw = 12;

    /// <summary>
    /// Moves each colour channel 35% of the way to white and keeps alpha: 0.4 becomes 0.4 + 0.6 *
    /// 0.35 = 0.61.
    /// </summary>
    static Color Paler(Color c) => new(c.R + (1 - c.R) * 0.35f, c.G + (1 - c.G) * 0.35f, c.B + (1 - c.B) * 0.35f, c.A);

    public static Pic Draw(Pic p, string shape, Color fill)
    {
        float w = p.W, h = p.H;
        var edge = Darker(fill, 0.4f);
        switch (shape)
        {
            case "earring":
            {
                // The height limit makes room for the drop. The ring's top is at 0.18h, its
                // diameter is at most 0.52h and the drop is 0.3h long, which adds up to h at the
                // most.
                var r = MathF.Min(w * 0.36f, h * 0.26f);
                var cy = h * 0.18f + r;
                // The ring is stroked twice on the same circle, 26 wide in the edge colour and
                // then 14 in the fill, which leaves 6 points of edge on both sides.
                return p.Path($"M{Pic.F(w * 0.5f)} {Pic.F(cy - r)} q{Pic.F(-w * 0.12f)} {Pic.F(-h * 0.1f)} 0 {Pic.F(-h * 0.14f)}", null, GoldDeep, 10)
                    .Circle(w * 0.5f, cy, r, null, edge, 26).Circle(w * 0.5f, cy, r, null, fill, 14)
                    .Path($"M{Pic.F(w * 0.5f)} {Pic.F(cy + r)} q{Pic.F(w * 0.26f)} {Pic.F(h * 0.2f)} 0 {Pic.F(h * 0.3f)} q{Pic.F(-w * 0.26f)} {Pic.F(-h * 0.1f)} 0 {Pic.F(-h * 0.3f)} Z", fill, edge, Sw)
                    .Circle(w * 0.46f, cy + r + h * 0.12f, MathF.Max(5, w * 0.05f), White.WithAlpha(0.8f));
            }
            case "compact":
                // The 8-point inset holds the outer half of the 12-point outline, 6 points, with 2
                // to spare. Other shapes here use the same inset at the picture's border.
                return p.Circle(w / 2, h / 2, MathF.Min(w, h) / 2 - 8, fill, edge, Sw)
                    .Circle(w / 2, h / 2, MathF.Min(w, h) * 0.32f, Darker(fill, 0.12f), edge, 6)
                    .Path($"M{Pic.F(w * 0.32f)} {Pic.F(h * 0.42f)} q{Pic.F(w * 0.1f)} {Pic.F(-h * 0.12f)} {Pic.F(w * 0.24f)} {Pic.F(-h * 0.1f)}", null, White.WithAlpha(0.7f), 9);
            case "paper":
                // Three sheets from back to front, each further left and lower than the last; the
                // item's colour goes on the front one.
                return p.Rect(w * 0.14f, 8, w * 0.8f, h * 0.8f, 16, White, StoneDeep, 8)
                    .Rect(w * 0.08f, h * 0.08f, w * 0.8f, h * 0.82f, 16, Cream, StoneDeep, 8)
                    .Rect(8, h * 0.16f, w * 0.82f, h * 0.84f - 8, 18, fill, edge, Sw)
                    .Circle(w * 0.42f, h * 0.56f, MathF.Min(w, h) * 0.14f, White.WithAlpha(0.7f));
            case "razor":
                return p.Rect(w * 0.3f, h * 0.3f, w * 0.4f, h * 0.7f - 8, w * 0.2f, fill, edge, Sw)
                    .Rect(w * 0.12f, 8, w * 0.76f, h * 0.24f, 10, Stone, StoneDeep, Sw)
                    .Path($"M{Pic.F(w * 0.2f)} {Pic.F(h * 0.14f)} L{Pic.F(w * 0.8f)} {Pic.F(h * 0.14f)}", null, White, 6);
            case "shaver":
            {
                var grille = "";
                // Gives five bars, at 0.26, 0.38, 0.50, 0.62 and 0.74 of the width; the next, at
                // 0.86, is past the limit.
                for (var x = w * 0.26f; x < w * 0.76f; x += w * 0.12f) grille += $"M{Pic.F(x)} {Pic.F(h * 0.06f)} L{Pic.F(x)} {Pic.F(h * 0.2f)} ";
                return p.Rect(w * 0.12f, h * 0.2f, w * 0.76f, h * 0.8f - 8, w * 0.3f, fill, edge, Sw)
                    .Rect(w * 0.14f, 8, w * 0.72f, h * 0.2f, 14, Stone, StoneDeep, Sw).Path(grille, null, StoneDeep, 6)
                    .Circle(w * 0.5f, h * 0.55f, MathF.Min(w, h) * 0.12f, White, edge, 6);
            }
            case "cushion":
                // The darker base comes first so that the paler top covers its upper part and
                // leaves the lower rim showing as thickness.
                return p.Ellipse(w / 2, h * 0.62f, w / 2 - 8, h * 0.36f, fill, edge, Sw)
                    .Ellipse(w / 2, h * 0.42f, w / 2 - 8, h * 0.3f, Paler(fill), edge, Sw)
                    .Ellipse(w / 2, h * 0.42f, w * 0.3f, h * 0.16f, Cream, edge, 6);
            case "mascara":
                // The item's colour goes on the tube; the cap stays ink-coloured for any fill.
                return p.Rect(w * 0.18f, h * 0.42f, w * 0.64f, h * 0.58f - 8, w * 0.3f, fill, edge, Sw)
                    .Rect(w * 0.24f, 8, w * 0.52f, h * 0.38f, w * 0.2f, Ink, Darker(Ink, 0.3f), Sw)
                    .Rect(w * 0.3f, h * 0.56f, w * 0.12f, h * 0.3f, 6, White.WithAlpha(0.6f));
            default:
                // An unknown or misspelled shape raises no error: ItemPic ends in its own default
                // and draws a lipstick.
                return StorageStoryParts.ItemPic(p, shape, fill);
        }
    }
}
