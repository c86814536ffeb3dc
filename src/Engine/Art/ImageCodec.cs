using System.Runtime.InteropServices;
using Engine.Graphics;
using SkiaSharp;

namespace Engine.Art;

/// <summary>The picture file formats the engine writes.</summary>
public enum ImageFormat { Png, Jpeg }

/// <summary>PNG and JPEG encoding and decoding of RGBA pictures.</summary>
public static class ImageCodec
{
    /// <summary>Encodes top-down RGBA rows (straight alpha).</summary>
    public static byte[] Encode(byte[] rgbaTopDown, int width, int height, ImageFormat format, int quality = 90)
    {
        var skFormat = format == ImageFormat.Jpeg ? SKEncodedImageFormat.Jpeg : SKEncodedImageFormat.Png;
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(rgbaTopDown, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), width * 4);
            using var data = pixmap.Encode(skFormat, quality) ?? throw new InvalidOperationException($"Could not encode {format}");
            return data.ToArray();
        }
        finally { handle.Free(); }
    }

    public static byte[] EncodePng(Texture2D texture) => Encode(texture.ToTopDownRgba(), texture.Width, texture.Height, ImageFormat.Png);

    public static byte[] EncodeJpeg(Texture2D texture, int quality = 90) =>
        Encode(texture.ToTopDownRgba(), texture.Width, texture.Height, ImageFormat.Jpeg, quality);

    /// <summary>Decodes PNG, JPEG (and the first frame of other formats Skia reads); null when the bytes are not a picture.</summary>
    public static Texture2D? Decode(byte[] bytes, string name = "image")
    {
        using var bitmap = DecodeBitmap(bytes);
        if (bitmap == null) return null;
        using var image = SKImage.FromBitmap(bitmap);
        return SkiaPixels.ToTexture(image, name);
    }

    /// <summary>Skia throws rather than returning null for bytes no codec knows, so the codec is asked first.</summary>
    static SKBitmap? DecodeBitmap(byte[] bytes)
    {
        if (bytes.Length == 0) return null;
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        return codec == null ? null : SKBitmap.Decode(codec);
    }

    public static Texture2D? DecodeFile(string path) =>
        File.Exists(path) ? Decode(File.ReadAllBytes(path), Path.GetFileNameWithoutExtension(path)) : null;

    /// <summary>
    /// Decodes a picture file scaled down (aspect kept) so that its larger side is at most
    /// <paramref name="maxSide"/> pixels; smaller pictures keep their size. Null when the file is missing or not a picture.
    /// </summary>
    public static Texture2D? DecodeFile(string path, int maxSide)
    {
        if (!File.Exists(path)) return null;
        byte[] bytes;
        try { bytes = File.ReadAllBytes(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
        using var bitmap = DecodeBitmap(bytes);
        if (bitmap == null) return null;
        var name = Path.GetFileNameWithoutExtension(path);
        var larger = Math.Max(bitmap.Width, bitmap.Height);
        if (maxSide <= 0 || larger <= maxSide)
        {
            using var whole = SKImage.FromBitmap(bitmap);
            return SkiaPixels.ToTexture(whole, name);
        }
        var scale = maxSide / (float)larger;
        var w = Math.Max(1, (int)MathF.Round(bitmap.Width * scale));
        var h = Math.Max(1, (int)MathF.Round(bitmap.Height * scale));
        using var scaled = bitmap.Resize(new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Premul), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        if (scaled == null) return null;
        using var image = SKImage.FromBitmap(scaled);
        return SkiaPixels.ToTexture(image, name);
    }
}
