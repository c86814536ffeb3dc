using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// A shader name with named properties. Properties the shader does not know are kept and ignored,
/// so that code can set them freely.
/// </summary>
public class Material : EngineObject
{
    readonly Dictionary<string, float> _floats = new();
    readonly Dictionary<string, Color> _colors = new();
    readonly Dictionary<string, Texture2D?> _textures = new();
    readonly Dictionary<string, System.Numerics.Vector4[]> _vectorArrays = new();
    string _shaderName;

    /// <summary>The program that draws with this material; switching it keeps every property.</summary>
    public string ShaderName
    {
        get => _shaderName;
        set { _shaderName = value; Version++; }
    }

    public Material(string shaderName, string? name = null)
    {
        _shaderName = shaderName;
        Name = name ?? shaderName;
    }

    public Material(Material other) : this(other.ShaderName, other.Name)
    {
        foreach (var kv in other._floats) _floats[kv.Key] = kv.Value;
        foreach (var kv in other._colors) _colors[kv.Key] = kv.Value;
        foreach (var kv in other._textures) _textures[kv.Key] = kv.Value;
        foreach (var kv in other._vectorArrays) _vectorArrays[kv.Key] = (System.Numerics.Vector4[])kv.Value.Clone();
    }

    /// <summary>Changes with every property set, so a backend knows when its uniforms are stale.</summary>
    public int Version { get; private set; }

    public void SetFloat(string name, float value) { _floats[name] = value; Version++; }
    public float GetFloat(string name, float fallback = 0f) => _floats.TryGetValue(name, out var v) ? v : fallback;
    public void SetInt(string name, int value) => SetFloat(name, value);
    public int GetInt(string name) => (int)GetFloat(name);
    public bool HasFloat(string name) => _floats.ContainsKey(name);
    public void SetColor(string name, Color value) { _colors[name] = value; Version++; }
    public Color GetColor(string name) => _colors.TryGetValue(name, out var v) ? v : Color.White;
    public void SetTexture(string name, Texture2D? value) { _textures[name] = value; Version++; }
    public Texture2D? GetTexture(string name) => _textures.TryGetValue(name, out var v) ? v : null;
    public bool HasProperty(string name) => _floats.ContainsKey(name) || _colors.ContainsKey(name) || _textures.ContainsKey(name) || _vectorArrays.ContainsKey(name);

    /// <summary>Sets an array of four-number vectors (a copy is kept); the program reads as many as it declares.</summary>
    public void SetVectorArray(string name, System.Numerics.Vector4[] values) { _vectorArrays[name] = (System.Numerics.Vector4[])values.Clone(); Version++; }

    /// <summary>A copy of a vector array, or null when the material has none of that name.</summary>
    public System.Numerics.Vector4[]? GetVectorArray(string name) =>
        _vectorArrays.TryGetValue(name, out var v) ? (System.Numerics.Vector4[])v.Clone() : null;

    public IReadOnlyDictionary<string, System.Numerics.Vector4[]> VectorArrays => _vectorArrays;

    public IReadOnlyDictionary<string, float> Floats => _floats;
    public IReadOnlyDictionary<string, Color> Colors => _colors;
    public IReadOnlyDictionary<string, Texture2D?> Textures => _textures;
}
