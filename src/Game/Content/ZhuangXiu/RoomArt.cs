using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Palette;

namespace Game.Content.ZhuangXiu;

/// <summary>
/// The room pictures as sprites: each drawing is rasterised once per size and kept, so that entering
/// a room a second time builds it without drawing again.
/// </summary>
internal static class RoomArt
{
    /// <summary>Pixels per world unit: crisp at twice the default window size; big plain surfaces need less.</summary>
    public const float Ppu = 80f, SurfacePpu = 50f;

    static readonly WeakCache<string, Texture2D> Textures = new();

    static RoomArt() => Engine.Core.Lifecycle.OnReset(Textures.Clear);

    public static void Forget()
    {
        Textures.Clear();
        SvgRasterizer.ClearCache();
    }

    public static Sprite Sprite(string key, string name, float w, float h, Func<float, float, string> art)
    {
        var ppu = w * h > 30 ? SurfacePpu : Ppu;
        if (!Textures.TryGetValue(key, out var tex) || tex.IsDestroyed)
        {
            tex = SvgRasterizer.Rasterize(art(w, h), (int)MathF.Ceiling(w * ppu), (int)MathF.Ceiling(h * ppu), 1, key)
                  ?? Texture2D.Solid(4, 4, Pink, key + ".missing");
            Textures[key] = tex;
        }
        return Engine.Graphics.Sprite.Create(tex, tex.Width / w, name);
    }

    public static Sprite SparkleSprite() => Sprite("ZhuangXiu/sparkle", "sparkle", 0.5f, 0.5f,
        (w, h) => new Pic(w, h).Path(SurfaceArt.Star(25, 25, 24, 8), White, Butter, 3).Svg());

    /// <summary>The soft streak that sweeps across a floor while it wipes in.</summary>
    public static Sprite GlowSprite() => Sprite("ZhuangXiu/glow", "glow", 3f, 3f, (w, h) =>
    {
        var p = new Pic(w, h);
        p.Ellipse(150, 150, 140, 40, White.WithAlpha(0.25f)).Ellipse(150, 150, 90, 22, White.WithAlpha(0.45f)).Ellipse(150, 150, 40, 10, White.WithAlpha(0.8f));
        return p.Svg().Replace("<ellipse", "<ellipse transform='rotate(-35 150 150)'");
    });
}
