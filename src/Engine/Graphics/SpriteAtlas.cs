using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// Sprites packed on one texture, found by name and listed in the order they were added. Like the
/// atlases the game's code was written against, lookups hand out copies named "{name}(Clone)".
/// </summary>
public sealed class SpriteAtlas : EngineObject
{
    readonly List<Sprite> _sprites = new();
    readonly Dictionary<string, Sprite> _byName = new(StringComparer.Ordinal);

    public Texture2D? Texture { get; private set; }
    public int SpriteCount => _sprites.Count;

    public SpriteAtlas(string name) => Name = name;

    /// <summary>Adds a sprite as it is (it may sit on any texture). A second sprite of a name replaces the first in lookups.</summary>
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

    /// <summary>
    /// Packs pictures onto one texture in rows (tallest first, <paramref name="padding"/> pixels apart) and
    /// makes a centred sprite of each, listed in the given order.
    /// </summary>
    /// <param name="drawnAgainWhenNeeded">
    /// When every picture is drawn art that can be made again: the pictures let their pixels go once packed,
    /// and the atlas lets its own go once on the GPU, packing them again should anyone read it.
    /// </param>
    public static SpriteAtlas Pack(string name, IReadOnlyList<(string name, Texture2D picture)> pictures, int padding = 2,
        float pixelsPerUnit = Sprite.DefaultPixelsPerUnit, int maxWidth = 2048, bool drawnAgainWhenNeeded = false)
    {
        var atlas = new SpriteAtlas(name);
        if (pictures.Count == 0) return atlas;
        var order = Enumerable.Range(0, pictures.Count).OrderByDescending(i => pictures[i].picture.Height).ToArray();
        var widest = pictures.Max(p => p.picture.Width) + padding;
        var width = Math.Max(widest, Math.Min(maxWidth, (int)Math.Ceiling(Math.Sqrt(pictures.Sum(p => (double)(p.picture.Width + padding) * (p.picture.Height + padding))))));
        var places = new (int x, int y)[pictures.Count];
        int cx = 0, cy = 0, rowH = 0;
        foreach (var i in order)
        {
            var p = pictures[i].picture;
            if (cx > 0 && cx + p.Width > width) { cx = 0; cy += rowH + padding; rowH = 0; }
            places[i] = (cx, cy);
            cx += p.Width + padding;
            rowH = Math.Max(rowH, p.Height);
        }
        var height = cy + rowH;
        var tex = new Texture2D(width, height, name);
        var drawn = pictures.Select(p => p.picture).ToArray();
        Compose(tex.Pixels, drawn, places, width);
        for (var i = 0; i < pictures.Count; i++)
        {
            var (p, (px, py)) = (drawn[i], places[i]);
            atlas.Add(new Sprite(tex, new Rect(px, py, p.Width, p.Height), new Vector2(0.5f, 0.5f), pixelsPerUnit, default, pictures[i].name));
        }
        tex.Apply();
        if (drawnAgainWhenNeeded && drawn.All(p => p.CanBeMadeAgain))
        {
            tex.SetRemake(() =>
            {
                var again = new byte[width * height * 4];
                Compose(again, drawn, places, width);
                foreach (var p in drawn) p.LetPixelsGo();
                return again;
            });
            foreach (var p in drawn) p.LetPixelsGo();
        }
        atlas.Texture = tex;
        return atlas;
    }

    static void Compose(byte[] into, Texture2D[] pictures, (int x, int y)[] places, int width)
    {
        for (var i = 0; i < pictures.Length; i++)
        {
            var p = pictures[i];
            // Read as the GPU reads: a picture made again for this may go again, rather than stay for good.
            var from = p.PixelsForUpload;
            var (px, py) = places[i];
            var row = p.Width * 4;
            for (var y = 0; y < p.Height; y++)
                Buffer.BlockCopy(from, y * row, into, ((py + y) * width + px) * 4, row);
        }
    }
}
