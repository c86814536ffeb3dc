/*
 * Keeps a file's raw bytes beside their UTF-8 text, decoded once at construction; a leading byte
 * order mark is trimmed from the text but stays in the bytes.
 */
using System.Text;
using Engine.Core;

namespace Engine.Assets;

/// <summary>A text or data file loaded as an asset.</summary>
public sealed class TextAsset : EngineObject
{
    public byte[] Bytes { get; }
    public string Text { get; }

    public TextAsset(string name, byte[] bytes)
    {
        Name = name;
        Bytes = bytes;
        Text = Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF');
    }

    public TextAsset(string name, string text) : this(name, Encoding.UTF8.GetBytes(text)) { }

    public override string ToString() => Text;
}
