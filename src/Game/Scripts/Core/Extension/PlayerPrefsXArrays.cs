/*
 * Stores arrays as text in the preferences and reads them back. Numbers, vectors, rotations and
 * colours share one path: a setter passes its type, element width and converter to SetValue, which
 * fills one byte buffer for SaveBytes, and the getter reverses this through GetValue. Bools and
 * strings have layouts of their own and skip that path. The accessors for a single vector,
 * rotation or colour go through SetFloatArray and GetFloatArray, so a change to the float record
 * changes them too.
 */
using System.Buffers.Binary;
using System.Numerics;
using Engine.Core;
using Engine.Storage;
using Color = Engine.Core.Color;

public static partial class PlayerPrefsX
{
    /// <summary>
    /// The span is the element's own slice of the record, 4 * k bytes long, so offsets inside a
    /// converter start at 0.
    /// </summary>
    delegate void ElementWriter<T>(T value, Span<byte> into);
    delegate T ElementReader<T>(ReadOnlySpan<byte> from);

    /// <summary>
    /// A string's length takes one header byte, and 255 is the largest that fits; with a higher
    /// limit the cast in SetStringArray would store 256 as 0.
    /// </summary>
    const int MaxStringLength = 255;

    /// <summary>
    /// The number is how many 32-bit values one element takes. It must cover what the converter
    /// writes, and the matching getter must pass the same type and number, or stored records stop
    /// reading.
    /// </summary>
    public static bool SetIntArray(string key, int[] intArray) => SetValue(key, intArray, ArrayType.Int32, 1, ConvertFromInt);
    public static bool SetFloatArray(string key, float[] floatArray) => SetValue(key, floatArray, ArrayType.Float, 1, ConvertFromFloat);
    public static bool SetVector2Array(string key, Vector2[] vector2Array) => SetValue(key, vector2Array, ArrayType.Vector2, 2, ConvertFromVector2);
    public static bool SetVector3Array(string key, Vector3[] vector3Array) => SetValue(key, vector3Array, ArrayType.Vector3, 3, ConvertFromVector3);
    public static bool SetQuaternionArray(string key, Quaternion[] quaternionArray) => SetValue(key, quaternionArray, ArrayType.Quaternion, 4, ConvertFromQuaternion);
    public static bool SetColorArray(string key, Color[] colorArray) => SetValue(key, colorArray, ArrayType.Color, 4, ConvertFromColor);

    /// <summary>
    /// A missing key or a rejected record gives an empty array, not null, so callers can test the
    /// length alone.
    /// </summary>
    public static int[] GetIntArray(string key) => GetValue(key, ArrayType.Int32, 1, ConvertToInt);
    public static float[] GetFloatArray(string key) => GetValue(key, ArrayType.Float, 1, ConvertToFloat);
    public static Vector2[] GetVector2Array(string key) => GetValue(key, ArrayType.Vector2, 2, ConvertToVector2);
    public static Vector3[] GetVector3Array(string key) => GetValue(key, ArrayType.Vector3, 3, ConvertToVector3);
    public static Quaternion[] GetQuaternionArray(string key) => GetValue(key, ArrayType.Quaternion, 4, ConvertToQuaternion);
    public static Color[] GetColorArray(string key) => GetValue(key, ArrayType.Color, 4, ConvertToColor);

    /// <summary>
    /// The bare getter name resolves to the one-argument overload, because OrDefault takes a
    /// function of the key only.
    /// </summary>
    public static int[] GetIntArray(string key, int defaultValue, int defaultSize) => OrDefault(key, GetIntArray, defaultValue, defaultSize);
    public static float[] GetFloatArray(string key, float defaultValue, int defaultSize) => OrDefault(key, GetFloatArray, defaultValue, defaultSize);
    public static bool[] GetBoolArray(string key, bool defaultValue, int defaultSize) => OrDefault(key, GetBoolArray, defaultValue, defaultSize);
    public static string[] GetStringArray(string key, string defaultValue, int defaultSize) => OrDefault(key, GetStringArray, defaultValue, defaultSize);
    public static Vector2[] GetVector2Array(string key, Vector2 defaultValue, int defaultSize) => OrDefault(key, GetVector2Array, defaultValue, defaultSize);
    public static Vector3[] GetVector3Array(string key, Vector3 defaultValue, int defaultSize) => OrDefault(key, GetVector3Array, defaultValue, defaultSize);
    public static Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue, int defaultSize) => OrDefault(key, GetQuaternionArray, defaultValue, defaultSize);
    public static Color[] GetColorArray(string key, Color defaultValue, int defaultSize) => OrDefault(key, GetColorArray, defaultValue, defaultSize);

    /// <summary>The default array only for a missing key; a stored key reads as the one-argument getter does.</summary>
    static T[] OrDefault<T>(string key, Func<string, T[]> read, T defaultValue, int defaultSize)
    {
        if (PlayerPrefs.HasKey(key)) return read(key);
        // A negative size counts as 0, where the allocation would otherwise throw.
        var array = new T[Math.Max(0, defaultSize)];
        Array.Fill(array, defaultValue);
        return array;
    }

    /// <summary>Bools as a count and packed bits: byte 0 is 2, bytes 1-4 the count, then element i in bit i mod 8 of byte 5 + i / 8.</summary>
    public static bool SetBoolArray(string key, bool[] boolArray)
    {
        // Adding 7 rounds the bit count up to whole bytes: 10 bools take 2 bytes after the 5-byte
        // head, 7 in all, and an empty array takes just the head.
        var bytes = new byte[(boolArray.Length + 7) / 8 + 5];
        bytes[0] = (byte)ArrayType.Bool;
        // Element 9, for example, lands in byte 6 as bit 1, value 2. False elements need no write,
        // since a new array is all zero.
        for (var i = 0; i < boolArray.Length; i++)
            if (boolArray[i]) bytes[5 + i / 8] |= (byte)(1 << (i % 8));
        // The count is stored because the packed bytes cannot tell it: 10 bools and 16 bools both
        // fill 2 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1), boolArray.Length);
        return SaveBytes(key, bytes);
    }

    public static bool[] GetBoolArray(string key)
    {
        if (!PlayerPrefs.HasKey(key)) return [];
        var bytes = TryBase64(PlayerPrefs.GetString(key));
        // Fewer than 5 bytes cannot hold the type and the count, and reading the count would
        // throw.
        if (bytes == null || bytes.Length < 5) { Corrupt(key); return []; }
        if (bytes[0] != (byte)ArrayType.Bool) { Log.Error(key + " is not a boolean array"); return []; }
        var count = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1));
        if (count < 0) { Corrupt(key); return []; }
        var result = new bool[count];
        var bits = (bytes.Length - 5) * 8;
        // Stops at whichever ends first, the count or the stored bits; a count of 20 over 2 packed
        // bytes leaves elements 16 to 19 false.
        for (var i = 0; i < count && i < bits; i++)
            result[i] = (bytes[5 + i / 8] & (1 << (i % 8))) != 0;
        return result;
    }

    /// <summary>
    /// Strings as Base64 of a header (3, then each length in UTF-16 units), "|", then the strings
    /// joined. Only the first "|" separates, so strings may hold "|" themselves.
    /// </summary>
    public static bool SetStringArray(string key, string[] stringArray)
    {
        // For "ab" and "c" the header is 3, 2, 1 and the stored text is "AwIB|abc".
        var header = new byte[stringArray.Length + 1];
        header[0] = (byte)ArrayType.String;
        for (var i = 0; i < stringArray.Length; i++)
        {
            // This check and the next return before anything is stored, so a refused array leaves
            // the key's earlier value in place.
            if (stringArray[i] == null)
            {
                Log.Error("Can't save null entries in the string array when setting " + key);
                return false;
            }
            if (stringArray[i].Length > MaxStringLength)
            {
                Log.Error("Strings cannot be longer than 255 characters when setting " + key);
                return false;
            }
            header[i + 1] = (byte)stringArray[i].Length;
        }
        return TryStore(key, () => PlayerPrefs.SetString(key, Convert.ToBase64String(header) + "|" + string.Concat(stringArray)));
    }

    public static string[] GetStringArray(string key)
    {
        if (!PlayerPrefs.HasKey(key)) return [];
        var text = PlayerPrefs.GetString(key);
        var bar = text.IndexOf('|');
        // Even an empty array has a one-byte header, "Aw==", so a bar before index 4, or none at
        // all (-1), marks a damaged record.
        if (bar < 4) { Corrupt(key); return []; }
        var header = TryBase64(text[..bar]);
        if (header is not { Length: > 0 }) { Corrupt(key); return []; }
        if (header[0] != (byte)ArrayType.String) { Log.Error(key + " is not a string array"); return []; }
        var result = new string[header.Length - 1];
        var at = bar + 1;
        for (var i = 0; i < result.Length; i++)
        {
            var length = header[i + 1];
            // One length that runs past the end rejects the whole array, not just that string;
            // text left over after the last string is ignored.
            if (at + length > text.Length) { Corrupt(key); return []; }
            result[i] = text.Substring(at, length);
            at += length;
        }
        return result;
    }

    /// <summary>Encodes an array record: the type byte, then each element's k 32-bit values.</summary>
    static bool SetValue<T>(string key, T[] array, ArrayType type, int k, ElementWriter<T> write)
    {
        var size = 4 * k;
        // Two Vector3 values make 1 + 12 * 2 = 25 bytes, with the second starting at byte 13.
        var bytes = new byte[1 + size * array.Length];
        bytes[0] = (byte)type;
        for (var i = 0; i < array.Length; i++) write(array[i], bytes.AsSpan(1 + size * i, size));
        return SaveBytes(key, bytes);
    }

    /// <summary>Decodes an array record; a damaged record or one of another type is logged and reads empty.</summary>
    static T[] GetValue<T>(string key, ArrayType type, int k, ElementReader<T> read)
    {
        if (!PlayerPrefs.HasKey(key)) return [];
        var size = 4 * k;
        var bytes = TryBase64(PlayerPrefs.GetString(key));
        // After the type byte the rest must divide into whole elements; a lone type byte passes
        // and reads as an empty array. This runs before the type check, so one Vector2 (9 bytes)
        // read as Vector3 is reported as corrupt, not as the wrong type.
        if (bytes == null || (bytes.Length - 1) % size != 0 || bytes.Length == 0) { Corrupt(key); return []; }
        // Length cannot tell Float from Int32, or Quaternion from Color; only the type byte does.
        if (bytes[0] != (byte)type) { Log.Error(key + " is not a " + type.ToString() + " array"); return []; }
        var result = new T[(bytes.Length - 1) / size];
        for (var i = 0; i < result.Length; i++) result[i] = read(bytes.AsSpan(1 + size * i, size));
        return result;
    }

    /// <summary>
    /// Writes just the first 4 bytes of the span and leaves the rest, which lets the larger
    /// converters build on the smaller ones.
    /// </summary>
    static void ConvertFloatToBytes(float f, Span<byte> into) => BinaryPrimitives.WriteSingleLittleEndian(into, f);
    static float ConvertBytesToFloat(ReadOnlySpan<byte> from) => BinaryPrimitives.ReadSingleLittleEndian(from);

    static void ConvertFromInt(int value, Span<byte> into) => BinaryPrimitives.WriteInt32LittleEndian(into, value);
    static void ConvertFromFloat(float value, Span<byte> into) => ConvertFloatToBytes(value, into);

    static void ConvertFromVector2(Vector2 v, Span<byte> into)
    {
        ConvertFloatToBytes(v.X, into);
        ConvertFloatToBytes(v.Y, into[4..]);
    }

    /// <summary>
    /// X and Y fill bytes 0 to 7 through the Vector2 converter, and Z follows at byte 8.
    /// </summary>
    static void ConvertFromVector3(Vector3 v, Span<byte> into)
    {
        ConvertFromVector2(new Vector2(v.X, v.Y), into);
        ConvertFloatToBytes(v.Z, into[8..]);
    }

    static void ConvertFromQuaternion(Quaternion q, Span<byte> into) => ConvertFour(q.X, q.Y, q.Z, q.W, into);
    static void ConvertFromColor(Color c, Span<byte> into) => ConvertFour(c.R, c.G, c.B, c.A, into);

    /// <summary>
    /// Rotations and colours share this 16-byte layout; the Vector3 merely carries the first three
    /// values, and the fourth goes to byte 12.
    /// </summary>
    static void ConvertFour(float a, float b, float c, float d, Span<byte> into)
    {
        ConvertFromVector3(new Vector3(a, b, c), into);
        ConvertFloatToBytes(d, into[12..]);
    }

    static int ConvertToInt(ReadOnlySpan<byte> from) => BinaryPrimitives.ReadInt32LittleEndian(from);
    static float ConvertToFloat(ReadOnlySpan<byte> from) => ConvertBytesToFloat(from);
    /// <summary>
    /// The readers nest as the writers do, so the offsets 4, 8 and 12 must stay equal on both
    /// sides.
    /// </summary>
    static Vector2 ConvertToVector2(ReadOnlySpan<byte> f) => new(ConvertBytesToFloat(f), ConvertBytesToFloat(f[4..]));
    static Vector3 ConvertToVector3(ReadOnlySpan<byte> f) => new(ConvertToVector2(f), ConvertBytesToFloat(f[8..]));
    /// <summary>
    /// The constructor takes the vector as X, Y, Z and the last float as W, the order in which they
    /// were written.
    /// </summary>
    static Quaternion ConvertToQuaternion(ReadOnlySpan<byte> f) => new(ConvertToVector3(f), ConvertBytesToFloat(f[12..]));
    static Color ConvertToColor(ReadOnlySpan<byte> f)
    {
        var v = ConvertToVector3(f);
        return new Color(v.X, v.Y, v.Z, ConvertBytesToFloat(f[12..]));
    }
}
