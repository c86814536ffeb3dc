using SkiaSharp;
using Svg.Skia;

namespace Engine.Art;

/// <summary>
/// The first picture of a run pays for loading the drawing libraries and compiling their paths, a good
/// part of a second. Drawing a tiny picture and laying out a word on a worker, while the window opens,
/// moves that cost off the way to the first frame. It touches no engine state.
/// </summary>
public static class ArtWarmup
{
    const string Sample =
        "<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><defs><linearGradient id='g' x1='0' y1='0' x2='0' y2='1'>" +
        "<stop offset='0' stop-color='#fff'/><stop offset='1' stop-color='#f9c' stop-opacity='0.5'/></linearGradient></defs>" +
        "<rect x='1' y='1' width='6' height='6' rx='2' fill='url(#g)' stroke='#c69' stroke-width='0.5'/></svg>";

    public static Task Begin() => Task.Run(() =>
    {
        try
        {
            using var svg = new SKSvg();
            using var picture = svg.FromSvg(Sample);
            using var surface = SKSurface.Create(SkiaPixels.Info(8, 8));
            if (picture != null) surface.Canvas.DrawPicture(picture);
            using var font = new SKFont(TextRasterizer.Face("DejaVu Sans", true), 16);
            using var paint = new SKPaint { IsAntialias = true };
            surface.Canvas.DrawText("Aa", 0, 8, SKTextAlign.Left, font, paint);
            surface.Canvas.Flush();
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // Only a head start: the real drawing reports its own problems.
        }
    });
}
