namespace Game.Tests.ADInside;

/// <summary>
/// A small GIF encoder for test fixtures and the shipped banner art: indexed frames over one
/// palette, a delay per frame in hundredths of a second and an optional loop block.
/// </summary>
internal static class GifWriter
{
    public sealed record Frame(byte[] Indices, int DelayCs);

    /// <param name="palette">up to 256 RGB colours</param>
    /// <param name="loops">null for no loop block (play once); 0 endless</param>
    public static byte[] Write(int width, int height, IReadOnlyList<(byte R, byte G, byte B)> palette, IReadOnlyList<Frame> frames, int? loops)
    {
        using var o = new MemoryStream();
        void U16(int v) { o.WriteByte((byte)v); o.WriteByte((byte)(v >> 8)); }
        o.Write("GIF89a"u8);
        U16(width); U16(height);
        o.WriteByte(0xF7); // global table of 256 colours
        o.WriteByte(0); o.WriteByte(0);
        for (var i = 0; i < 256; i++)
        {
            var c = i < palette.Count ? palette[i] : ((byte)0, (byte)0, (byte)0);
            o.WriteByte(c.Item1); o.WriteByte(c.Item2); o.WriteByte(c.Item3);
        }
        if (loops is { } n)
        {
            o.Write(new byte[] { 0x21, 0xFF, 11 });
            o.Write("NETSCAPE2.0"u8);
            o.Write(new byte[] { 3, 1 });
            U16(n);
            o.WriteByte(0);
        }
        foreach (var f in frames)
        {
            o.Write(new byte[] { 0x21, 0xF9, 4, 0x04 }); // keep the frame in place
            U16(f.DelayCs);
            o.WriteByte(0); o.WriteByte(0);
            o.WriteByte(0x2C);
            U16(0); U16(0); U16(width); U16(height);
            o.WriteByte(0);
            o.WriteByte(8);
            var data = Lzw(f.Indices);
            for (var i = 0; i < data.Length; i += 255)
            {
                var len = Math.Min(255, data.Length - i);
                o.WriteByte((byte)len);
                o.Write(data, i, len);
            }
            o.WriteByte(0);
        }
        o.WriteByte(0x3B);
        return o.ToArray();
    }

    // Nine-bit codes only: a clear code before the table would need a tenth bit keeps the stream simple.
    static byte[] Lzw(byte[] indices)
    {
        const int clear = 256, end = 257;
        var bits = new List<bool>();
        void Code(int c) { for (var b = 0; b < 9; b++) bits.Add((c >> b & 1) != 0); }
        Code(clear);
        var sinceClear = 0;
        foreach (var p in indices)
        {
            if (sinceClear == 250) { Code(clear); sinceClear = 0; }
            Code(p);
            sinceClear++;
        }
        Code(end);
        var bytes = new byte[(bits.Count + 7) / 8];
        for (var i = 0; i < bits.Count; i++) if (bits[i]) bytes[i / 8] |= (byte)(1 << (i % 8));
        return bytes;
    }

    /// <summary>A fixture of <paramref name="count"/> frames, each one flat colour of a small palette.</summary>
    public static byte[] Flat(int width, int height, int count, int delayCs, int? loops)
    {
        var palette = new[] { ((byte)246, (byte)170, (byte)196), ((byte)170, (byte)224, (byte)200), ((byte)200, (byte)180, (byte)240) };
        var frames = Enumerable.Range(0, count).Select(i => new Frame(Enumerable.Repeat((byte)(i % 3), width * height).ToArray(), delayCs)).ToArray();
        return Write(width, height, palette, frames, loops);
    }
}
