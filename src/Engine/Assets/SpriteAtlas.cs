using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// Sprites packed under one asset key. It hands out copies named after the packed sprite with
/// "(Clone)" appended, one by name or all in packing order.
/// </summary>
public sealed class SpriteAtlas : EngineObject
{
    readonly List<Sprite> _sprites;

    public SpriteAtlas(string name, IEnumerable<Sprite> sprites)
    {
        Name = name;
        _sprites = sprites.ToList();
    }

    public int SpriteCount => _sprites.Count;

    /// <summary>A copy of the sprite of that name, or null when the atlas has none.</summary>
    public Sprite? GetSprite(string name)
    {
        var s = _sprites.FirstOrDefault(p => p.Name == name);
        return s == null ? null : Copy(s);
    }

    /// <summary>Fills the array with copies of the sprites in packing order; returns how many were written.</summary>
    public int GetSprites(Sprite[] into)
    {
        var n = Math.Min(into.Length, _sprites.Count);
        for (var i = 0; i < n; i++) into[i] = Copy(_sprites[i]);
        return n;
    }

    static Sprite Copy(Sprite s) => new(s.Texture, s.Rect, s.Pivot, s.PixelsPerUnit, s.Border, s.Name + "(Clone)");
}
