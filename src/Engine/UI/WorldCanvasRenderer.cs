using Engine.Graphics;

namespace Engine.UI;

/// <summary>Lets a world-space canvas be drawn by the game camera, sorted among the sprites by the canvas's sorting values.</summary>
public sealed class WorldCanvasRenderer : Renderer
{
    Canvas? Canvas => GetComponent<Canvas>();

    public override bool IsVisible => Canvas is { RenderMode: RenderMode.WorldSpace } c && c.IsActiveAndEnabled;

    protected override void LateUpdate()
    {
        if (Canvas is not { } c) return;
        SortingLayerName = c.SortingLayerName;
        SortingOrder = c.SortingOrder;
    }

    public override void Draw(IRenderer target, Camera camera)
    {
        if (Canvas is not { } c) return;
        CanvasDrawer.Draw(c, target, w => camera.WorldToPixel(w, target), camera.WorldToPixelMatrix(target));
    }
}
