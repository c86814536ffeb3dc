using Engine.Core;

namespace ADInsideUI_UI;

/// <summary>GIF bytes into frames with their delays, by the graphics layer's decoder.</summary>
public static class GifFrames
{
    public static IReadOnlyList<GifTexture> Decode(byte[] bytes, string name)
    {
        Log.Warn($"ADInsideUI: no GIF decoder for '{name}'");
        return Array.Empty<GifTexture>();
    }
}
