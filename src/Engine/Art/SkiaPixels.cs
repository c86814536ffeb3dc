using System.Runtime.InteropServices;
using Engine.Graphics;
using SkiaSharp;

namespace Engine.Art;

/// <summary>Moves pixels between Skia surfaces and engine textures (straight alpha, rows bottom-up).</summary>
internal static class SkiaPixels
{
    public static SKImageInfo Info(int w, int h) => new(w, h, SKColorType.Rgba8888, SKAlphaType.Premul);

    public static Texture2D ToTexture(SKSurface surface, int w, int h, string name)
    {
        using var image = surface.Snapshot();
        return ToTexture(image, name);
    }

    public static Texture2D ToTexture(SKImage image, string name)
    {
        var w = image.Width;
        var h = image.Height;
        var topDown = new byte[w * h * 4];
        var handle = GCHandle.Alloc(topDown, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            if (!image.ReadPixels(info, handle.AddrOfPinnedObject(), w * 4, 0, 0))
                throw new InvalidOperationException($"Could not read pixels of '{name}'");
        }
        finally { handle.Free(); }
        return new Texture2D(w, h, Texture2D.FlipRows(topDown, w, h), name);
    }

    /// <summary>Wraps a texture's pixels as a Skia image (copying), rows top-down.</summary>
    public static SKImage ToImage(Texture2D texture)
    {
        var topDown = texture.ToTopDownRgba();
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var data = SKData.CreateCopy(topDown);
        return SKImage.FromPixels(info, data, texture.Width * 4);
    }
}
