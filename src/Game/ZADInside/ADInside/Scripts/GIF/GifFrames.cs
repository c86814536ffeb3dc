using Engine.Art;

namespace ADInsideUI_UI;

/// <summary>GIF bytes into frames with their delays in seconds, by the graphics layer's decoder.</summary>
public static class GifFrames
{
    public static IReadOnlyList<GifTexture> Decode(byte[] bytes, string name) =>
        GifDecoder.Decode(bytes, name).Select(f => new GifTexture(f.Texture, f.DelayMs / 1000f)).ToArray();
}
