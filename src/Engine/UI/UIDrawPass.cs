using Engine.Frames;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>Draws the screen-space canvases on top of the world, back to front.</summary>
public sealed class UIDrawPass : IDrawPass
{
    /// <summary>Quads submitted by the last frame's canvases.</summary>
    public static int LastDrawnQuads { get; private set; }

    public void Draw(IRenderer renderer)
    {
        if (!RenderPipeline.DrawsScreen) return;
        var total = 0;
        foreach (var canvas in UITree.ScreenCanvases())
            total += CanvasDrawer.Draw(canvas, renderer, w => CanvasDrawer.ScreenCanvasToPixel(canvas, w, renderer),
                CanvasDrawer.ScreenCanvasToPixelMatrix(canvas, renderer));
        LastDrawnQuads = total;
    }
}
