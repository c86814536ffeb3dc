/*
 * Carries pixels from Skia into engine textures and back. A drawing surface is snapshotted to an
 * image, the image is read out as straight-alpha RGBA with its top row first, and the rows are
 * swapped in place so that the texture starts with its bottom row. The way back asks a texture for
 * top-down rows and copies them into a new image.
 */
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
            // Asking for straight alpha makes ReadPixels undo the premultiplication of a drawn
            // surface: half-clear red stored as (128, 0, 0, 128) arrives as (255, 0, 0, 128).
            var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            if (!image.ReadPixels(info, handle.AddrOfPinnedObject(), w * 4, 0, 0))
                throw new InvalidOperationException($"Could not read pixels of '{name}'");
        }
        finally { handle.Free(); }
        // Turned over where it lies: a flipped copy would be one more picture's worth of garbage per drawing.
        FlipRowsInPlace(topDown, w * 4, h);
        return new Texture2D(w, h, topDown, name);
    }

    static void FlipRowsInPlace(byte[] pixels, int row, int height)
    {
        // The pool may hand out a longer array than asked for, so the copy back below takes only
        // the first row bytes of it.
        var spare = System.Buffers.ArrayPool<byte>.Shared.Rent(row);
        try
        {
            // The two indexes meet in the middle: with height 3, rows 0 and 2 swap and row 1
            // stays.
            for (int top = 0, bottom = height - 1; top < bottom; top++, bottom--)
            {
                var a = pixels.AsSpan(top * row, row);
                var b = pixels.AsSpan(bottom * row, row);
                a.CopyTo(spare);
                b.CopyTo(a);
                spare.AsSpan(0, row).CopyTo(b);
            }
        }
        finally { System.Buffers.ArrayPool<byte>.Shared.Return(spare); }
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
