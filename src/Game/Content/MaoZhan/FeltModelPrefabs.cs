using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;

namespace Game.Content.MaoZhan;

/// <summary>
/// The toys as model templates: "MaoZhanPrefab/LevelResources/Yn/Yn.prefab" is the finished toy (one
/// child per part, in part order, the face on the head), "…/Yn/Yn_shell.prefab" the wool shells of the
/// parts that are felted. Both are built from <see cref="FeltToys"/>.
/// </summary>
public static class FeltModelPrefabs
{
    public const string Folder = "MaoZhanPrefab/LevelResources/";
    /// <summary>How far the wool stands off the finished part, and how much more in tufts.</summary>
    public const float Puff = 0.16f, Fluff = 0.12f;
    /// <summary>Raw wool is the part's colour washed out this far toward cream.</summary>
    public const float RawWash = 0.55f;

    public static string ModelKey(FeltToy toy) => $"{Folder}{toy.Name}/{toy.Name}.prefab";
    public static string ShellKey(FeltToy toy) => $"{Folder}{toy.Name}/{toy.ShellName}.prefab";

    /// <summary>Registers both templates of every toy; returns how many keys.</summary>
    public static int RegisterAll()
    {
        foreach (var toy in FeltToys.All)
        {
            var t = toy;
            AssetRegistry.Register(ModelKey(t), holder => BuildModel(t, holder));
            AssetRegistry.Register(ShellKey(t), holder => BuildShell(t, holder));
        }
        return FeltToys.All.Count * 2;
    }

    static readonly Dictionary<(string, string), FeltShape> Shapes = new();

    /// <summary>The part's shape, made once per run: the shell and the part must agree vertex by vertex.</summary>
    public static FeltShape ShapeOf(FeltToy toy, FeltPart part)
    {
        lock (Shapes)
        {
            if (!Shapes.TryGetValue((toy.Name, part.Name), out var s))
                Shapes[(toy.Name, part.Name)] = s = FeltShape.Ellipsoid(part.Radii, part.Taper, part.Flat);
            return s;
        }
    }

    public static GameObject BuildModel(FeltToy toy, Transform? holder)
    {
        var root = GameObject.Create(toy.Name, holder);
        foreach (var part in toy.Parts)
        {
            var shape = ShapeOf(toy, part);
            var go = MeshObject(part.Name, root.Transform, shape.Vertices, shape, Colours(shape, part.Wool, part.Tip ?? part.Wool));
            go.Transform.LocalPosition = part.At;
            go.Transform.LocalEulerAngles = part.Turn;
            if (part.Face) Face(go.Transform, part.Radii, part.Nose);
        }
        return root;
    }

    public static GameObject BuildShell(FeltToy toy, Transform? holder)
    {
        var root = GameObject.Create(toy.ShellName, holder);
        var seed = 0;
        foreach (var part in toy.Parts)
        {
            seed++;
            if (!part.Felted) continue;
            var shape = ShapeOf(toy, part);
            var raw = Color.Lerp(part.Wool, Palette.Cream, RawWash);
            var colours = Colours(shape, raw, raw);
            // Loose wool is uneven: each tuft a little lighter or darker than the next.
            for (var i = 0; i < colours.Length; i++)
                colours[i] = Color.Lerp(colours[i], FeltShape.Noise(shape.Vertices[i], seed + 7) > 0.5f ? Color.White : part.Wool, 0.18f * FeltShape.Noise(shape.Vertices[i], seed + 13));
            var go = MeshObject(FeltToy.ShellPartName(part.Name), root.Transform, shape.Shell(Puff, Fluff, seed), shape, colours);
            go.Transform.LocalPosition = part.At;
        }
        return root;
    }

    static GameObject MeshObject(string name, Transform parent, Vector3[] vertices, FeltShape shape, Color[] colours)
    {
        var go = GameObject.Create(name, parent);
        var mesh = new Mesh(name);
        mesh.SetVertices(vertices);
        mesh.SetNormals(vertices == shape.Vertices ? shape.Normals : FeltShape.SmoothNormals(vertices, shape.Triangles));
        mesh.SetColors(colours);
        mesh.SetTriangles(shape.Triangles);
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        go.AddComponent<MeshRenderer>();
        return go;
    }

    /// <summary>The wool's colour, brightening a little toward the top and blending into the tip colour over the top third.</summary>
    static Color[] Colours(FeltShape shape, Color wool, Color tip)
    {
        var c = new Color[shape.VertexCount];
        for (var i = 0; i < c.Length; i++)
        {
            var h = shape.Height[i];
            var lit = Color.Lerp(wool, Color.White, 0.12f * h);
            c[i] = h > 0.67f ? Color.Lerp(lit, tip, (h - 0.67f) / 0.33f) : lit;
        }
        return c;
    }

    /// <summary>Two round dark eyes with a glint, a small nose (pink, or a beak's colour) and rosy cheeks on the head's front.</summary>
    static void Face(Transform head, Vector3 r, Color? nose)
    {
        var front = -r.Z;
        Dot("eye_l", head, new Vector3(-0.34f * r.X, 0.1f * r.Y, front * 0.9f), 0.075f, Palette.InkDeep);
        Dot("eye_r", head, new Vector3(0.34f * r.X, 0.1f * r.Y, front * 0.9f), 0.075f, Palette.InkDeep);
        Dot("glint_l", head, new Vector3(-0.3f * r.X, 0.16f * r.Y, front * 0.98f), 0.025f, Palette.White);
        Dot("glint_r", head, new Vector3(0.38f * r.X, 0.16f * r.Y, front * 0.98f), 0.025f, Palette.White);
        Dot("nose", head, new Vector3(0, -0.12f * r.Y, front * 0.99f), nose == null ? 0.05f : 0.08f, nose ?? Palette.PinkDeep);
        Dot("cheek_l", head, new Vector3(-0.55f * r.X, -0.22f * r.Y, front * 0.78f), 0.07f, Palette.Pink, flat: true);
        Dot("cheek_r", head, new Vector3(0.55f * r.X, -0.22f * r.Y, front * 0.78f), 0.07f, Palette.Pink, flat: true);
    }

    static void Dot(string name, Transform head, Vector3 at, float radius, Color colour, bool flat = false)
    {
        var radii = flat ? new Vector3(radius, radius * 0.7f, radius * 0.35f) : new Vector3(radius);
        var shape = FeltShape.Ellipsoid(radii);
        var colours = Enumerable.Repeat(colour, shape.VertexCount).ToArray();
        MeshObject(name, head, shape.Vertices, shape, colours).Transform.LocalPosition = at;
    }
}
