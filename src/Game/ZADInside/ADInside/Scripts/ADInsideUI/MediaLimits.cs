using Engine.Core;

namespace ADInsideUI_UI;

/// <summary>
/// How large a downloaded file may be before the banner refuses it. The files come from a server
/// the game does not control, so they are measured before anything is decoded or cached.
/// </summary>
public static class MediaLimits
{
    public const int DataBytes = 64 * 1024;
    public const int IconBytes = 2 * 1024 * 1024;
    public const int IconMaxSide = 1024;
    public const int GifBytes = 8 * 1024 * 1024;
    public const int GifMaxSide = 1024;
    public const int GifMaxFrames = 300;

    /// <summary>Decoded pixels of all frames together (64 MiB of RGBA).</summary>
    public const long GifMaxTotalPixels = 16L * 1024 * 1024;

    public const int VideoBytes = 32 * 1024 * 1024;

    /// <summary>True when the bytes fit; otherwise logs why the file was refused.</summary>
    public static bool FitsBytes(byte[] bytes, int max, string what)
    {
        if (bytes.Length <= max) return true;
        Log.Warn($"ADInsideUI: {what} refused: {bytes.Length} bytes, more than {max}");
        return false;
    }

    public static bool FitsSide(int width, int height, int maxSide, string what)
    {
        if (width > 0 && height > 0 && width <= maxSide && height <= maxSide) return true;
        Log.Warn($"ADInsideUI: {what} refused: {width}x{height} pixels, the limit is {maxSide} a side");
        return false;
    }
}
