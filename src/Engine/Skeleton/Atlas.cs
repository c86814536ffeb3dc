using Engine.Graphics;

namespace Engine.Skeleton;

/// <summary>The pictures a skeleton's attachments show: pages (textures) with named regions on them.</summary>
public sealed class Atlas
{
    readonly List<AtlasPage> _pages = new();
    readonly List<AtlasRegion> _regions = new();

    public string Name { get; }
    public IReadOnlyList<AtlasPage> Pages => _pages;
    public IReadOnlyList<AtlasRegion> Regions => _regions;

    /// <summary>The materials of the pages, in page order.</summary>
    public IEnumerable<Material> Materials => _pages.Select(p => p.Material);

    public Atlas(string name) => Name = name;

    public AtlasPage AddPage(AtlasPage page)
    {
        if (!_pages.Contains(page)) _pages.Add(page);
        return page;
    }

    public AtlasRegion AddRegion(AtlasRegion region)
    {
        AddPage(region.Page);
        _regions.Add(region);
        return region;
    }

    /// <summary>The first region of that name, or null.</summary>
    public AtlasRegion? FindRegion(string name)
    {
        foreach (var r in _regions)
            if (r.Name == name) return r;
        return null;
    }

    public AtlasPage? FindPage(string name) => _pages.FirstOrDefault(p => p.Name == name);

    /// <summary>
    /// An atlas whose regions are the given sprites, each named like its sprite. Sprites that share a
    /// texture share a page.
    /// </summary>
    public static Atlas FromSprites(string name, IEnumerable<Sprite> sprites)
    {
        var atlas = new Atlas(name);
        var pages = new Dictionary<Texture2D, AtlasPage>();
        foreach (var s in sprites)
        {
            if (!pages.TryGetValue(s.Texture, out var page))
            {
                var pageName = string.IsNullOrEmpty(s.Texture.Name) ? $"{name}_{pages.Count}" : s.Texture.Name;
                page = pages[s.Texture] = atlas.AddPage(new AtlasPage(pageName, s.Texture));
            }
            atlas.AddRegion(new AtlasRegion(s.Name, page, s));
        }
        return atlas;
    }
}
