using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>One textured quad of a UI element in its local space: corners bottom-left, bottom-right, top-right, top-left.</summary>
public readonly record struct UIQuad(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft, Vector4 Uv, Texture2D? Texture, Color Color, bool Premultiplied = false, QuadUv? CornerUv = null)
{
    public static UIQuad FromRect(Rect r, Vector4 uv, Texture2D? texture, Color color) =>
        new(new Vector2(r.XMin, r.YMin), new Vector2(r.XMax, r.YMin), new Vector2(r.XMax, r.YMax), new Vector2(r.XMin, r.YMax), uv, texture, color);
}

/// <summary>What a UI element hands to the drawing pass.</summary>
public sealed class UIMesh
{
    internal readonly List<UIQuad> Quads = new();
    public int Count => Quads.Count;
    public IReadOnlyList<UIQuad> All => Quads;
    public void Add(in UIQuad q) => Quads.Add(q);
    public void Clear() => Quads.Clear();
}
