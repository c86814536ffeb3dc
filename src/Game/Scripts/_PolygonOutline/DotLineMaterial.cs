using Engine.Assets;
using Engine.Graphics;

namespace _PolygonOutline;

/// <summary>The dashed-outline material, a built-in resource that outlines copy and tune.</summary>
public static class DotLineMaterial
{
    public const string Name = "DotLine";

    [BuiltinResource(Name)]
    static Material Shared() => new(Name);
}
