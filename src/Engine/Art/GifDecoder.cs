/*
 * Turns GIF bytes into one full-size texture per frame, each with its delay, by way of Skia's
 * codec. Decode draws a frame over a copy of the earlier one it builds on, and keeps the composed
 * bitmaps until the loop ends because later frames may start from them. Bad input is logged and
 * gives a shorter or empty list; DecodeFile only adds the file read in front.
 */
using Engine.Core;
using Engine.Graphics;
using SkiaSharp;

namespace Engine.Art;

/// <summary>One picture of an animation and how long it stays, in milliseconds.</summary>
public readonly record struct GifFrame(Texture2D Texture, int DelayMs);

/// <summary>Animated GIFs into whole frames, each composed over the frames it builds on.</summary>
public static class GifDecoder
{
    /// <summary>The frames of a GIF; an empty list (logged) when the bytes are not a readable GIF.</summary>
    public static IReadOnlyList<GifFrame> Decode(byte[] bytes, string name = "gif")
    {
        try
        {
            using var data = SKData.CreateCopy(bytes);
            using var codec = SKCodec.Create(data);
            if (codec == null || codec.EncodedFormat != SKEncodedImageFormat.Gif)
            {
                Log.Warn($"'{name}' is not a GIF picture");
                return Array.Empty<GifFrame>();
            }
            var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            var infos = codec.FrameInfo;
            // A GIF without frame information still gives one picture, with required frame -1 and
            // delay 0.
            var count = Math.Max(1, infos.Length);
            var composed = new List<SKBitmap>();
            var frames = new List<GifFrame>();
            try
            {
                for (var i = 0; i < count; i++)
                {
                    var required = infos.Length == 0 ? -1 : infos[i].RequiredFrame;
                    var bitmap = new SKBitmap(info);
                    // If frame 2 requires frame 0, it starts as a copy of composed[0]; with -1 it
                    // starts transparent.
                    if (required >= 0 && required < composed.Count) composed[required].CopyTo(bitmap);
                    else bitmap.Erase(SKColors.Transparent);
                    // Passing the required index tells the codec that the buffer already holds
                    // that frame.
                    var result = codec.GetPixels(info, bitmap.GetPixels(), new SKCodecOptions(i, required));
                    // A cut-off frame is kept as far as it decoded. Other failures end the loop,
                    // so indices in composed keep matching frame numbers.
                    if (result is not (SKCodecResult.Success or SKCodecResult.IncompleteInput))
                    {
                        Log.Warn($"GIF '{name}': frame {i} could not be read ({result}); {frames.Count} frames kept");
                        // Not yet in composed, so the finally block would miss it.
                        bitmap.Dispose();
                        break;
                    }
                    composed.Add(bitmap);
                    using var image = SKImage.FromBitmap(bitmap);
                    frames.Add(new GifFrame(SkiaPixels.ToTexture(image, $"{name}#{i}"), infos.Length == 0 ? 0 : infos[i].Duration));
                }
            }
            finally
            {
                foreach (var b in composed) b.Dispose();
            }
            return frames;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            Log.Warn($"GIF '{name}' could not be read: {e.Message}");
            return Array.Empty<GifFrame>();
        }
    }

    public static IReadOnlyList<GifFrame> DecodeFile(string path)
    {
        if (!File.Exists(path))
        {
            Log.Warn($"GIF file not found: {path}");
            return Array.Empty<GifFrame>();
        }
        return Decode(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path));
    }
}
