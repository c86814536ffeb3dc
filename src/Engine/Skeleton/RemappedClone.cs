using Engine.Core;
using Engine.Graphics;

namespace Engine.Skeleton;

/// <summary>
/// Clones an attachment onto any sprite, for swapping a slot's picture at run time. The picture is shown
/// premultiplied from a texture that belongs to the (skeleton object, slot) pair: the first swap makes
/// it, later swaps refill it (resizing it when the size differs), so swapping colours or clothes again
/// and again keeps one texture per slot. <see cref="ClearPmaCache"/> destroys them all.
/// </summary>
public static class RemappedClone
{
    static readonly Dictionary<GameObject, Dictionary<SlotData, Texture2D>> pmaCacheDic = new(ReferenceEqualityComparer.Instance);

    static RemappedClone()
    {
        Lifecycle.OnReset(() => pmaCacheDic.Clear());
        Lifecycle.OnSceneLeft(ForgetGone);
    }

    // The textures of skeletons gone with their scene go with them.
    static void ForgetGone()
    {
        foreach (var owner in pmaCacheDic.Keys.Where(o => o.IsDestroyed).ToList())
        {
            foreach (var tex in pmaCacheDic[owner].Values) EngineObject.Destroy(tex);
            pmaCacheDic.Remove(owner);
        }
    }

    /// <summary>How many premultiplied textures the cache holds now.</summary>
    public static int CachedTextureCount => pmaCacheDic.Values.Sum(m => m.Count);

    /// <summary>The cached texture of a (skeleton object, slot) pair, or null.</summary>
    public static Texture2D? CachedTexture(GameObject owner, SlotData slot) =>
        pmaCacheDic.TryGetValue(owner, out var m) && m.TryGetValue(slot, out var t) ? t : null;

    /// <summary>
    /// A new attachment that shows <paramref name="sprite"/> in place of <paramref name="source"/>'s picture.
    /// <paramref name="premultiplyAlpha"/> shows it from the pair's cached premultiplied texture; otherwise
    /// from the sprite's own texture. <paramref name="useLinkedMesh"/> is accepted for meshes, which this
    /// runtime does not have. <paramref name="keepRegionSize"/> keeps the attachment's size;
    /// <paramref name="pivotShiftsOffset"/> lets the sprite's pivot shift the picture;
    /// <paramref name="keepAttachmentScale"/> keeps the attachment's own scale (its width over its
    /// region's), else the scale is 1 / the sprite's pixels per unit. Null for an attachment that is not a picture.
    /// </summary>
    public static RegionAttachment? Clone(Attachment source, Sprite sprite, Material sourceMaterial,
        bool premultiplyAlpha, bool useLinkedMesh, bool keepRegionSize, bool pivotShiftsOffset, bool keepAttachmentScale,
        SlotData slotData, GameObject skeletonObject)
    {
        _ = useLinkedMesh;
        if (source is not RegionAttachment region) return null;
        AtlasRegion newRegion;
        if (premultiplyAlpha && sprite.Texture.RenderTarget != null)
        {
            // A render target drawn over a clear ground holds its colours multiplied by alpha already (the
            // blend adds colour times alpha), and its pixels are on the GPU: it is shown as it is.
            var material = new Material(sourceMaterial) { Name = sprite.Texture.Name + sourceMaterial.ShaderName };
            material.SetTexture(AtlasPage.MainTextureProperty, sprite.Texture);
            var page = new AtlasPage(sprite.Texture.Name, sprite.Texture, material) { PremultipliedAlpha = true };
            newRegion = AtlasRegion.Create(sprite.Name, page, sprite.Rect, sprite.PixelsPerUnit);
        }
        else if (premultiplyAlpha)
        {
            var tex = PremultipliedTexture(sprite, slotData, skeletonObject);
            var material = new Material(sourceMaterial) { Name = tex.Name + sourceMaterial.ShaderName };
            material.SetTexture(AtlasPage.MainTextureProperty, tex);
            var page = new AtlasPage(tex.Name, tex, material) { PremultipliedAlpha = true };
            newRegion = AtlasRegion.Create(sprite.Name, page, new Rect(0, 0, tex.Width, tex.Height), sprite.PixelsPerUnit);
        }
        else
        {
            var material = new Material(sourceMaterial);
            material.SetTexture(AtlasPage.MainTextureProperty, sprite.Texture);
            var page = new AtlasPage(sprite.Texture.Name, sprite.Texture, material);
            newRegion = new AtlasRegion(sprite.Name, page, sprite);
        }
        var scale = 1f / sprite.PixelsPerUnit;
        if (keepAttachmentScale && region.Region is { Width: > 0 } old) scale = region.Width / old.Width;
        return region.CloneRemapped(newRegion, keepRegionSize, scale, pivotShiftsOffset ? sprite.Pivot : null);
    }

    /// <summary>
    /// The pair's texture filled with the sprite's pixels, each colour multiplied by its alpha: made on
    /// the pair's first call, resized when the sprite's size differs, named sprite + "-pma-two-{w}x{h}".
    /// </summary>
    public static Texture2D PremultipliedTexture(Sprite sprite, SlotData slotData, GameObject owner)
    {
        var src = sprite.Texture;
        var rect = sprite.Rect;
        int x0 = (int)rect.X, y0 = (int)rect.Y, w = Math.Max(1, (int)rect.Width), h = Math.Max(1, (int)rect.Height);
        if (!pmaCacheDic.TryGetValue(owner, out var bySlot)) pmaCacheDic[owner] = bySlot = new Dictionary<SlotData, Texture2D>(ReferenceEqualityComparer.Instance);
        if (!bySlot.TryGetValue(slotData, out var tex) || tex.IsDestroyed)
            bySlot[slotData] = tex = new Texture2D(w, h, sprite.Name);
        else if (tex.Width != w || tex.Height != h)
            tex.Resize(w, h);
        tex.FilterMode = src.FilterMode;
        tex.WrapMode = src.WrapMode;
        tex.AnisoLevel = src.AnisoLevel;
        Premultiply(src, x0, y0, tex);
        tex.Name = $"{sprite.Name}-pma-two-{tex.Width}x{tex.Height}";
        tex.Apply();
        return tex;
    }

    /// <summary>Copies a block of <paramref name="src"/> into the whole of <paramref name="into"/> with colours times alpha.</summary>
    static void Premultiply(Texture2D src, int x0, int y0, Texture2D into)
    {
        var from = src.Pixels;
        var to = into.Pixels;
        int w = into.Width, h = into.Height;
        var sx0 = Math.Max(0, x0);
        var sx1 = Math.Min(src.Width, x0 + w);
        // Only a rectangle reaching past its texture leaves parts unwritten.
        if (x0 < 0 || y0 < 0 || sx1 - x0 < w || y0 + h > src.Height) Array.Clear(to);
        for (var row = 0; row < h; row++)
        {
            var sy = y0 + row;
            if ((uint)sy >= (uint)src.Height) continue;
            var s = (sy * src.Width + sx0) * 4;
            var d = (row * w + (sx0 - x0)) * 4;
            for (var sx = sx0; sx < sx1; sx++, s += 4, d += 4)
            {
                int a = from[s + 3];
                to[d + 3] = (byte)a;
                if (a == 255)
                {
                    to[d] = from[s]; to[d + 1] = from[s + 1]; to[d + 2] = from[s + 2];
                    continue;
                }
                to[d] = Times(from[s], a);
                to[d + 1] = Times(from[s + 1], a);
                to[d + 2] = Times(from[s + 2], a);
            }
        }
    }

    // c * a / 255 rounded to the nearest byte, without a division.
    static byte Times(int c, int a)
    {
        var t = c * a + 128;
        return (byte)((t + (t >> 8)) >> 8);
    }

    /// <summary>Destroys every cached texture and empties the cache.</summary>
    public static void ClearPmaCache()
    {
        foreach (var bySlot in pmaCacheDic.Values)
            foreach (var tex in bySlot.Values)
                EngineObject.Destroy(tex);
        pmaCacheDic.Clear();
    }
}
