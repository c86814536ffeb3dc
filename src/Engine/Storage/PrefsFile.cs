using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Engine.Storage;

/// <summary>
/// The saved form of the preferences: "MPRF", a 16-bit version, the entry count, the entries
/// (kind byte, length-prefixed UTF-8 key, then a little-endian int or float, or a length-prefixed
/// UTF-8 text), and a SHA-256 of everything before it. Lengths make a cut file fail to parse and
/// the digest catches any changed byte, so a damaged file is never taken for a good one.
/// </summary>
internal static class PrefsFile
{
    public const ushort Version = 1;
    const int HeaderSize = 4 + 2 + 4;
    const int DigestSize = 32;
    static ReadOnlySpan<byte> Magic => "MPRF"u8;

    /// <summary>Writes the entries into <paramref name="buffer"/> (reused between saves) and returns the used length.</summary>
    public static int Encode(IReadOnlyDictionary<string, PrefValue> entries, ref byte[] buffer)
    {
        var size = HeaderSize + DigestSize;
        foreach (var (key, value) in entries)
        {
            size += 1 + 4 + Encoding.UTF8.GetByteCount(key);
            size += value.Kind == PrefKind.String ? 4 + Encoding.UTF8.GetByteCount(value.Text!) : 4;
        }
        if (buffer.Length < size) buffer = new byte[Math.Max(size, buffer.Length * 2)];

        var span = buffer.AsSpan();
        Magic.CopyTo(span);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], Version);
        BinaryPrimitives.WriteInt32LittleEndian(span[6..], entries.Count);
        var at = HeaderSize;
        foreach (var (key, value) in entries)
        {
            span[at++] = (byte)value.Kind;
            at += WriteText(span[at..], key);
            switch (value.Kind)
            {
                case PrefKind.Int: BinaryPrimitives.WriteInt32LittleEndian(span[at..], value.Int); at += 4; break;
                case PrefKind.Float: BinaryPrimitives.WriteSingleLittleEndian(span[at..], value.Float); at += 4; break;
                default: at += WriteText(span[at..], value.Text!); break;
            }
        }
        SHA256.HashData(span[..at], span.Slice(at, DigestSize));
        return at + DigestSize;
    }

    /// <summary>Reads a saved form; on any damage returns false with the reason, and no entries.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out Dictionary<string, PrefValue> entries, out string problem)
    {
        entries = new Dictionary<string, PrefValue>(StringComparer.Ordinal);
        if (data.Length == 0) { problem = "the file is empty"; return false; }
        if (data.Length < HeaderSize + DigestSize) { problem = $"the file is cut short ({data.Length} bytes)"; return false; }
        if (!data[..4].SequenceEqual(Magic)) { problem = "the file does not start with the preferences mark"; return false; }
        var version = BinaryPrimitives.ReadUInt16LittleEndian(data[4..]);
        if (version != Version) { problem = $"the file has an unknown version {version}"; return false; }

        var body = data[..^DigestSize];
        Span<byte> digest = stackalloc byte[DigestSize];
        SHA256.HashData(body, digest);
        if (!digest.SequenceEqual(data[^DigestSize..])) { problem = "the checksum does not match (cut or changed bytes)"; return false; }

        var count = BinaryPrimitives.ReadInt32LittleEndian(data[6..]);
        var at = HeaderSize;
        try
        {
            for (var i = 0; i < count; i++)
            {
                var kind = (PrefKind)body[at++];
                var key = ReadText(body, ref at);
                PrefValue value;
                switch (kind)
                {
                    case PrefKind.Int: value = PrefValue.Of(BinaryPrimitives.ReadInt32LittleEndian(body[at..])); at += 4; break;
                    case PrefKind.Float: value = PrefValue.Of(BinaryPrimitives.ReadSingleLittleEndian(body[at..])); at += 4; break;
                    case PrefKind.String: value = PrefValue.Of(ReadText(body, ref at)); break;
                    default: problem = $"entry {i} has an unknown kind {(byte)kind}"; entries.Clear(); return false;
                }
                entries[key] = value;
            }
        }
        catch (Exception e) when (e is ArgumentOutOfRangeException or IndexOutOfRangeException or DecoderFallbackException)
        {
            problem = "an entry runs past the end of the file";
            entries.Clear();
            return false;
        }
        if (count < 0 || at != body.Length || entries.Count != count)
        {
            problem = "the entry count does not match the file";
            entries.Clear();
            return false;
        }
        problem = "";
        return true;
    }

    static int WriteText(Span<byte> into, string text)
    {
        var n = Encoding.UTF8.GetBytes(text, into[4..]);
        BinaryPrimitives.WriteInt32LittleEndian(into, n);
        return 4 + n;
    }

    static string ReadText(ReadOnlySpan<byte> from, ref int at)
    {
        var n = BinaryPrimitives.ReadInt32LittleEndian(from[at..]);
        if (n < 0 || n > from.Length - at - 4) throw new ArgumentOutOfRangeException(nameof(from));
        var text = Encoding.UTF8.GetString(from.Slice(at + 4, n));
        at += 4 + n;
        return text;
    }
}
