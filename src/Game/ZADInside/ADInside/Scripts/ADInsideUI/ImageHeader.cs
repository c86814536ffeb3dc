/*
 * Picks the format by its leading bytes, then reads the size at fixed offsets for PNG and GIF or
 * by a segment walk for JPEG; an unknown format, a header cut short or a zero side gives false.
 */
namespace ADInsideUI_UI;

/// <summary>Reads a picture's size from its header (PNG, JPEG, GIF) without decoding it.</summary>
public static class ImageHeader
{
    public static bool TryReadSize(byte[] b, out int width, out int height)
    {
        width = height = 0;
        if (b.Length >= 24 && b[0] == 0x89 && b[1] == 'P' && b[2] == 'N' && b[3] == 'G')
        {
            width = BigEndian(b, 16);
            height = BigEndian(b, 20);
            return width > 0 && height > 0;
        }
        if (b.Length >= 10 && b[0] == 'G' && b[1] == 'I' && b[2] == 'F')
        {
            width = b[6] | b[7] << 8;
            height = b[8] | b[9] << 8;
            return width > 0 && height > 0;
        }
        if (b.Length >= 4 && b[0] == 0xFF && b[1] == 0xD8) return TryReadJpeg(b, out width, out height);
        return false;
    }

    /// <summary>
    /// A top byte of 0x80 or more makes the result negative, which the caller's check above zero
    /// turns away.
    /// </summary>
    static int BigEndian(byte[] b, int at) => b[at] << 24 | b[at + 1] << 16 | b[at + 2] << 8 | b[at + 3];

    // Walks the JPEG segments up to the first frame header, which holds the size.
    static bool TryReadJpeg(byte[] b, out int width, out int height)
    {
        width = height = 0;
        var i = 2;
        while (i + 9 < b.Length)
        {
            if (b[i] != 0xFF) return false;
            var marker = b[i + 1];
            if (marker == 0xFF) { i++; continue; }
            var length = b[i + 2] << 8 | b[i + 3];
            if (length < 2) return false;
            // C4, C8 and CC lie inside the range but are not frame headers, so they hold no size.
            var isFrame = marker is >= 0xC0 and <= 0xCF && marker is not (0xC4 or 0xC8 or 0xCC);
            if (isFrame)
            {
                height = b[i + 5] << 8 | b[i + 6];
                width = b[i + 7] << 8 | b[i + 8];
                return width > 0 && height > 0;
            }
            // The length counts its own two bytes but not the marker's two: length 16 at i = 2
            // leads to 20.
            i += 2 + length;
        }
        return false;
    }
}
