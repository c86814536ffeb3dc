using System.Numerics;
using Engine.Graphics;

namespace Engine.Skeleton;

/// <summary>
/// Something a UI canvas draws among its elements, in hierarchy order. <paramref name="worldToPixel"/> maps
/// the canvas's world space (where its objects' transforms live) to the target's pixels; <paramref name="alpha"/>
/// is the fade the canvas puts on its elements.
/// </summary>
public interface ICanvasDrawable
{
    void DrawInCanvas(IRenderer target, Func<Vector3, Vector2> worldToPixel, float alpha);
}
