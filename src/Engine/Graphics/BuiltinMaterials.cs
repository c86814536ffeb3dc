using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// The materials shipped with the engine, found by name: "SpriteDefault" draws a sprite plainly,
/// "SpriteMask" shows it through a mask ("_MainTex", "_MaskTex", "_MaskReverse", "_XEdgeAlpha",
/// "_YEdgeAlpha", "_XFlip" mirroring the mask), "SpritePen" stamps a brush ("_Alpha", "_Color"). Each name has one shared instance;
/// callers that change properties take a copy with <c>new Material(shared)</c>.
/// For meshes: "MeshLit" draws an opaque lit surface ("_Color", times the vertex colours; with
/// "_VertexBlend" 1 the vertex colour's blue channel blends "_Color" into "_Color2"), "MeshGhost" the
/// same surface see-through ("_Color"'s alpha, 0.35 unless set).
/// </summary>
public static class BuiltinMaterials
{
    public const string SpriteDefault = "SpriteDefault";
    public const string SpriteMask = "SpriteMask";
    public const string SpritePen = "SpritePen";
    public const string MeshLit = "MeshLit";
    public const string MeshGhost = "MeshGhost";

    static readonly Dictionary<string, Material> Shared = new(StringComparer.Ordinal);

    static BuiltinMaterials() => Core.Lifecycle.OnReset(() => { lock (Shared) Shared.Clear(); });

    public static IReadOnlyList<string> Names { get; } = [SpriteDefault, SpriteMask, SpritePen];

    /// <summary>The materials that draw meshes; they have no sprite program.</summary>
    public static IReadOnlyList<string> MeshNames { get; } = [MeshLit, MeshGhost];

    /// <summary>The shared material of a built-in name; null (and a warning) for any other name.</summary>
    public static Material? Get(string name)
    {
        lock (Shared)
        {
            if (Shared.TryGetValue(name, out var m) && !m.IsDestroyed) return m;
            if (!Names.Contains(name) && !MeshNames.Contains(name))
            {
                Log.Warn($"No built-in material '{name}'");
                return null;
            }
            m = Create(name);
            Shared[name] = m;
            return m;
        }
    }

    static Material Create(string name)
    {
        var m = new Material(name);
        switch (name)
        {
            case SpriteMask:
                m.SetFloat("_MaskReverse", 0);
                m.SetFloat("_XEdgeAlpha", 0);
                m.SetFloat("_YEdgeAlpha", 0);
                m.SetFloat("_XFlip", 0);
                break;
            case SpritePen:
                m.SetFloat("_Alpha", 1);
                m.SetColor("_Color", Color.White);
                break;
            case MeshLit:
                m.SetColor("_Color", Color.White);
                m.SetFloat("_VertexBlend", 0);
                break;
            case MeshGhost:
                m.SetColor("_Color", new Color(1f, 1f, 1f, 0.35f));
                m.SetFloat("_VertexBlend", 0);
                break;
        }
        return m;
    }
}
