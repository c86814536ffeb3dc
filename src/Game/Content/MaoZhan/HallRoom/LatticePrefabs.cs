using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;

namespace Game.Content.MaoZhan.HallRoom;

/// <summary>A finished toy standing in its hall cell: the felted model, sized to the niche and set on its floor.</summary>
public static class LatticePrefabs
{
    /// <summary>How tall a toy stands in its cell, in world units.</summary>
    public const float Height = 1.05f;

    /// <summary>Where the niche's floor lies below the cell's middle.</summary>
    public const float Floor = -0.45f;

    [BuiltinResource("LatticePrefabs/Y1")] static GameObject Y1(Transform holder) => Toy(holder, "Y1");
    [BuiltinResource("LatticePrefabs/Y2")] static GameObject Y2(Transform holder) => Toy(holder, "Y2");
    [BuiltinResource("LatticePrefabs/Y3")] static GameObject Y3(Transform holder) => Toy(holder, "Y3");
    [BuiltinResource("LatticePrefabs/Y4")] static GameObject Y4(Transform holder) => Toy(holder, "Y4");
    [BuiltinResource("LatticePrefabs/Y5")] static GameObject Y5(Transform holder) => Toy(holder, "Y5");
    [BuiltinResource("LatticePrefabs/Y6")] static GameObject Y6(Transform holder) => Toy(holder, "Y6");

    static GameObject Toy(Transform holder, string name)
    {
        var root = GameObject.Create(name, holder);
        if (FeltToys.Find(name) is not { } toy)
        {
            Log.Warn($"Room hall: no felt toy '{name}' to stand in its cell");
            return root;
        }
        var model = FeltModelPrefabs.BuildModel(toy, root.Transform);
        Bounds3? box = null;
        foreach (var r in model.GetComponentsInChildren<MeshRenderer>(true))
            if (r.WorldBounds is { } b) box = box is { } a ? Bounds3.FromMinMax(Vector3.Min(a.Min, b.Min), Vector3.Max(a.Max, b.Max)) : b;
        if (box is not { } all || all.Size.Y <= 0) return root;
        var scale = Height / all.Size.Y;
        model.Transform.LocalScale *= scale;
        // Feet on the niche's floor, a little below the cell's middle.
        model.Transform.LocalPosition = new Vector3(0, Floor, 0) - new Vector3(all.Center.X, all.Min.Y, all.Center.Z) * scale;
        return root;
    }
}
