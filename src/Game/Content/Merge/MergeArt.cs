/*
 * Draws the merge game's sprites by writing SVG text and rasterizing it. Bubble and AimLine look
 * in a shared weak cache first and draw again when the entry is gone or its texture is no longer
 * alive; PraiseSprites makes a new list on each call. All three go through Make, which turns the
 * SVG into a sprite of the intended world size. Colours are bare hex digits, since the SVG
 * templates add the # themselves.
 */
using System.Globalization;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Logic.Merge;

namespace Game.Content.Merge;

/// <summary>
/// The merge game's pictures, drawn from SVG made here: ten jelly bubbles that grow with their level,
/// each one pastel with a darker rim, a face and its number; the aim line; the nine praise words.
/// </summary>
public static class MergeArt
{
    /// <summary>
    /// Used both to choose a bubble's pixel size and, in Make, to turn pixels back into world
    /// units, so a bubble comes out as wide as its diameter.
    /// </summary>
    const int PixelsPerUnit = 100;
    static readonly WeakCache<string, Sprite> Cache = new();

    /// <summary>
    /// SVG needs a decimal point: under a culture with decimal commas, 13.33 would otherwise be
    /// written as 13,33 and break the attribute.
    /// </summary>
    static string C(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    /// <summary>The bubble of a level, as wide as its diameter in world units.</summary>
    public static Sprite Bubble(int level, QiPaoLook look)
    {
        var key = $"bubble{level}:{look.radius}:{look.color}";
        if (Cache.TryGetValue(key, out var hit) && hit.Texture.Alive()) return hit;
        // A radius of 0.5 gives 100 pixels. Below a radius of about 0.08 the floor of 16 takes
        // over, and the bubble is then drawn wider than its diameter.
        var px = Math.Max(16, (int)MathF.Round(look.radius * 2 * PixelsPerUnit));
        // Pixels per viewBox unit, needed only for the rim. Between 120 and 320 pixels the rim
        // stays 8 pixels thick: at 200, s is 1 and the stroke 8. Smaller bubbles stop at 8 / 0.6 =
        // 13.33 viewBox units, larger ones at 5, so there the rim scales with the picture.
        var s = px / 200f;
        var svg = $@"<svg xmlns='http://www.w3.org/2000/svg' width='{px}' height='{px}' viewBox='0 0 200 200'>
  <defs><radialGradient id='g' cx='0.38' cy='0.32' r='0.75'><stop offset='0%' stop-color='#FFFFFF'/><stop offset='45%' stop-color='#{look.color}'/><stop offset='100%' stop-color='#{look.color}'/></radialGradient></defs>
  <circle cx='100' cy='100' r='94' fill='url(#g)' stroke='#{look.rim}' stroke-width='{C(Math.Max(5, 8 / MathF.Max(0.6f, s)))}'/>
  <ellipse cx='70' cy='52' rx='26' ry='14' fill='#FFFFFF' opacity='0.75' transform='rotate(-25 70 52)'/>
  <circle cx='76' cy='98' r='9' fill='#5B4660'/><circle cx='124' cy='98' r='9' fill='#5B4660'/>
  <circle cx='79' cy='95' r='3' fill='#FFFFFF'/><circle cx='127' cy='95' r='3' fill='#FFFFFF'/>
  <path d='M86 118 Q100 132 114 118' fill='none' stroke='#5B4660' stroke-width='6' stroke-linecap='round'/>
  <circle cx='62' cy='120' r='9' fill='#FF9EBB' opacity='0.5'/><circle cx='138' cy='120' r='9' fill='#FF9EBB' opacity='0.5'/>
  <text x='100' y='172' font-family='DejaVu Sans' font-weight='bold' font-size='34' text-anchor='middle' fill='#{look.rim}'>{level}</text>
</svg>";
        return Cache[key] = Make(svg, px, px, key);
    }

    /// <summary>A dashed line straight down from the waiting bubble.</summary>
    public static Sprite AimLine()
    {
        // The picture is 0.12 by 14 units with its pivot at the top, so it hangs down from
        // wherever it is placed.
        const string key = "aim";
        if (Cache.TryGetValue(key, out var hit) && hit.Texture.Alive()) return hit;
        var svg = "<svg xmlns='http://www.w3.org/2000/svg' width='12' height='1400'><line x1='6' y1='0' x2='6' y2='1400' stroke='#9A7FD1' stroke-width='6' stroke-dasharray='30 24' stroke-linecap='round' opacity='0.7'/></svg>";
        return Cache[key] = Make(svg, 12, 1400, key, pivotTop: true);
    }

    /// <summary>
    /// Needs an entry for each name in MergeRules.PraiseNames, because PraiseSprites looks them up
    /// by index and a missing one throws.
    /// </summary>
    static readonly Dictionary<string, (string word, string fill, string rim)> Words = new()
    {
        ["combo_a1_cool"] = ("Cool!", "FFD6E0", "C2457A"), ["combo_a2_bingo"] = ("Bingo!", "FFE6A6", "B07A12"), ["combo_a3_awes"] = ("Awesome!", "C8F0DF", "2E8A66"),
        ["combo_b1_incre"] = ("Incredible!", "CDE8FA", "3C78A8"), ["combo_b2_unbel"] = ("Unbelievable!", "D9C8F5", "6B4FA8"), ["combo_b4_beau"] = ("Beautiful!", "FFB3C7", "B23E67"),
        ["combo_c1_amazing"] = ("Amazing!", "FFD9B8", "B0592A"), ["combo_c2_fnata"] = ("Fantastic!", "B9F0D8", "1F7A58"), ["combo_c3_gorg"] = ("Gorgeous!", "E8D5FF", "6B3FA0"),
    };

    /// <summary>The nine praise words as word art, named like their sounds.</summary>
    public static List<Sprite> PraiseSprites() => MergeRules.PraiseNames.Select(name =>
    {
        var (word, fill, rim) = Words[name];
        // The width grows with the letters: "Cool!" gets 60 + 5 × 46 = 290 pixels, "Unbelievable!"
        // 658.
        var w = 60 + word.Length * 46;
        // The word is drawn twice: the second copy has no stroke and covers the inner half of the
        // outline, so the letters keep their full weight.
        var svg = $@"<svg xmlns='http://www.w3.org/2000/svg' width='{w}' height='150'>
  <text x='{w / 2}' y='104' font-family='DejaVu Sans' font-weight='bold' font-size='80' text-anchor='middle' fill='#{fill}' stroke='#{rim}' stroke-width='10' stroke-linejoin='round' paint-order='stroke'>{word}</text>
  <text x='{w / 2}' y='104' font-family='DejaVu Sans' font-weight='bold' font-size='80' text-anchor='middle' fill='#{fill}'>{word}</text>
</svg>";
        var sprite = Make(svg, w, 150, name);
        // Grown to twice its size, the longest word still fits across the well.
        return new Sprite(sprite.Texture, sprite.Rect, sprite.Pivot, sprite.PixelsPerUnit * 2.5f, default, name);
    }).ToList();

    static Sprite Make(string svg, int w, int h, string name, bool pivotTop = false)
    {
        var tex = SvgRasterizer.Rasterize(svg, w, h, 1, name) ?? Texture2D.Solid(4, 4, Color.White, name);
        // Derived from the real texture width, so the 4-pixel white fallback still comes out as
        // wide as planned: for w = 100 it is 4 / 1 = 4 pixels per unit, one unit wide. Its height
        // then equals its width.
        return new Sprite(tex, new Rect(0, 0, tex.Width, tex.Height), pivotTop ? new System.Numerics.Vector2(0.5f, 1f) : new System.Numerics.Vector2(0.5f, 0.5f),
            tex.Width / (w / (float)PixelsPerUnit), default, name);
    }
}
