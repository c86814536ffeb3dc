using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// Sprites under one asset key, found by name and listed in the order they were added. Lookups hand
/// out copies named "{name}(Clone)".
/// </summary>
public sealed class SpriteAtlas : EngineObject
{
    readonly List<Sprite> _sprites = new();
    readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);

    public int SpriteCount => _sprites.Count;

    public SpriteAtlas(string name) => Name = name;

    public void Add(Sprite sprite)
    {
        _sprites.Add(sprite);
        _byName[sprite.Name] = sprite;
    }

    /// <summary>A copy of the named sprite, or null (logged) when the atlas has none of that name.</summary>
    public Sprite? GetSprite(string name)
    {
        if (_byName.TryGetValue(name, out var s)) return Clone(s);
        Log.Warn($"Atlas '{Name}' has no sprite '{name}'");
        return null;
    }

    /// <summary>Copies of all sprites, in the order they were added.</summary>
    public Sprite[] GetSprites() => _sprites.Select(Clone).ToArray();

    static Sprite Clone(Sprite s) => new(s.Texture, s.Rect, s.Pivot, s.PixelsPerUnit, s.Border, s.Name + "(Clone)");
}
