namespace Engine.Storage;

/// <summary>What a stored entry holds; the byte values are written to the file and must not change.</summary>
internal enum PrefKind : byte { Int = 1, Float = 2, String = 3 }

/// <summary>One stored entry: an int, a float or a text.</summary>
internal readonly record struct PrefValue(PrefKind Kind, int Int, float Float, string? Text)
{
    public static PrefValue Of(int value) => new(PrefKind.Int, value, 0f, null);
    public static PrefValue Of(float value) => new(PrefKind.Float, 0, value, null);
    public static PrefValue Of(string value) => new(PrefKind.String, 0, 0f, value);
}
