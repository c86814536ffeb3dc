using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.Skeleton;

/// <summary>A named picture on an atlas page. The region is a sprite over the page's texture.</summary>
public sealed class AtlasRegion
{
    public string Name { get; }
    public AtlasPage Page { get; }
    public Sprite Sprite { get; }

    /// <summary>Size in page pixels.</summary>
    public float Width => Sprite.Rect.Width;
    public float Height => Sprite.Rect.Height;

    /// <summary>Texture coordinates u0, v0 (bottom-left), u1, v1 (top-right).</summary>
    public Vector4 Uv => Sprite.Uv;

    public AtlasRegion(string name, AtlasPage page, Sprite sprite)
    {
        Name = name;
        Page = page;
        Sprite = sprite;
    }

    /// <summary>A region for part of a page, in page pixels from the bottom-left.</summary>
    public static AtlasRegion Create(string name, AtlasPage page, Rect rect, float pixelsPerUnit = Sprite.DefaultPixelsPerUnit) =>
        new(name, page, new Sprite(page.Texture, rect, new Vector2(0.5f, 0.5f), pixelsPerUnit, default, name));

    public override string ToString() => Name;
}
