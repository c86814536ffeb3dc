namespace ADInsideUI_UI;

/// <summary>
/// What a GIF file says about itself, read by walking its blocks without decoding a pixel: the
/// size, the number of frames and the loop count (0 endless; a file without a loop block plays once).
/// </summary>
public readonly record struct GifInfo(int Width, int Height, int FrameCount, int LoopCount)
{
    /// <summary>Walks the file; null when it is not a whole GIF or has more than <paramref name="maxFrames"/> frames.</summary>
    public static GifInfo? Read(byte[] b, int maxFrames)
    {
        if (b.Length < 13 || b[0] != 'G' || b[1] != 'I' || b[2] != 'F') return null;
        var width = b[6] | b[7] << 8;
        var height = b[8] | b[9] << 8;
        var i = 13;
        if ((b[10] & 0x80) != 0) i += 3 << ((b[10] & 7) + 1);
        int frames = 0, loops = 1;
        while (i < b.Length)
        {
            switch (b[i])
            {
                case 0x3B:
                    return frames > 0 ? new GifInfo(width, height, frames, loops) : null;
                case 0x21:
                    if (i + 2 >= b.Length) return null;
                    if (b[i + 1] == 0xFF && IsLoopBlock(b, i + 2)) loops = b[i + 16] | b[i + 17] << 8;
                    i = SkipSubBlocks(b, i + 2);
                    break;
                case 0x2C:
                    if (++frames > maxFrames) return null;
                    if (i + 10 >= b.Length) return null;
                    var packed = b[i + 9];
                    i += 10;
                    if ((packed & 0x80) != 0) i += 3 << ((packed & 7) + 1);
                    i = SkipSubBlocks(b, i + 1); // after the code-size byte
                    break;
                default:
                    return null;
            }
            if (i < 0) return null;
        }
        return null; // no trailer: cut short
    }

    static bool IsLoopBlock(byte[] b, int at) =>
        at + 15 < b.Length && b[at] == 11 && System.Text.Encoding.ASCII.GetString(b, at + 1, 11) == "NETSCAPE2.0" && b[at + 12] >= 3 && b[at + 13] == 1;

    // Returns the index after the terminating empty sub-block, or -1 when the file ends first.
    static int SkipSubBlocks(byte[] b, int at)
    {
        while (at < b.Length)
        {
            var n = b[at];
            if (n == 0) return at + 1;
            at += n + 1;
        }
        return -1;
    }
}
