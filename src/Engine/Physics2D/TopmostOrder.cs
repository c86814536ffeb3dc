using Engine.Graphics;

namespace Engine.Physics2D;

/// <summary>
/// Orders colliders as the player sees them, topmost first: by the sorting of the renderer on the collider's object
/// (or its nearest parent with one), like the world cameras draw, then nearer to the camera (smaller z), then the
/// one made later. A collider with no renderer above it sorts as a renderer of the "Default" layer and order 0.
/// </summary>
internal sealed class TopmostOrder : IComparer<Collider2D>
{
    public static readonly TopmostOrder Instance = new();

    public int Compare(Collider2D? a, Collider2D? b)
    {
        if (ReferenceEquals(a, b)) return 0;
        if (a is null) return 1;
        if (b is null) return -1;
        var ka = Key(a);
        var kb = Key(b);
        var c = kb.layer.CompareTo(ka.layer);
        if (c != 0) return c;
        c = kb.order.CompareTo(ka.order);
        if (c != 0) return c;
        c = ka.z.CompareTo(kb.z);
        if (c != 0) return c;
        c = kb.rendererSeq.CompareTo(ka.rendererSeq);
        if (c != 0) return c;
        return b.Sequence.CompareTo(a.Sequence);
    }

    static (int layer, int order, float z, long rendererSeq) Key(Collider2D c)
    {
        var r = c.GetComponentInParent<Renderer>();
        if (r == null) return (SortingLayers.IndexOf(SortingLayers.Default), 0, c.Transform.Position.Z, 0);
        return (r.SortingLayerIndex, r.SortingOrder, r.Transform.Position.Z, r.Sequence);
    }
}
