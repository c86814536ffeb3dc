using System.Globalization;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Engine.Graphics.Raylib;

public enum UniformKind { Float, Color, Texture, VectorArray }

/// <summary>A uniform a program declares: a material property of the same name feeds it. <see cref="Length"/> is an array's size.</summary>
public readonly record struct UniformDecl(string Name, UniformKind Kind, float[] Default, int Length = 1);

/// <summary>
/// The GLSL files shipped inside the engine: "Name.fs" is the program behind the material shader
/// "Name", with "Name.vs" as its vertex stage or else the shared "Sprite.vs". Adding a shader is
/// adding its files. A fragment stage reads "_MainTex" (always the drawn quad's own texture, as sprite
/// renderers give it), "fragTexCoord", "fragColor" (the tint) and "fragMaskCoord" (where the quad lies
/// in a sprite mask); "_Time" (seconds of game time), "_MainRect" and "_MaskRect" are filled by the
/// renderer; every other uniform whose name starts with an underscore takes the material's property
/// of that name.
/// </summary>
public static partial class ShaderSource
{
    const string Prefix = "Engine.Shaders.";
    const string SharedVertex = "Sprite.vs";

    static readonly Assembly Home = typeof(ShaderSource).Assembly;

    /// <summary>The shader names that have a fragment file.</summary>
    public static IReadOnlyList<string> Names =>
        Home.GetManifestResourceNames()
            .Where(n => n.StartsWith(Prefix, StringComparison.Ordinal) && n.EndsWith(".fs", StringComparison.Ordinal))
            .Select(n => n[Prefix.Length..^3])
            .OrderBy(n => n, StringComparer.Ordinal)
            .ToArray();

    public static string? Read(string fileName)
    {
        using var stream = Home.GetManifestResourceStream(Prefix + fileName);
        if (stream == null) return null;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    /// <summary>The vertex and fragment text of a shader name; null when there is no such shader.</summary>
    public static (string vertex, string fragment)? Program(string shaderName)
    {
        var fs = Read(shaderName + ".fs");
        if (fs == null) return null;
        var vs = Read(shaderName + ".vs") ?? Read(SharedVertex);
        return vs == null ? null : (vs, fs);
    }

    [GeneratedRegex(@"^\s*uniform\s+(float|int|vec4|sampler2D)\s+(_\w+)\s*;[ \t]*(?://[ \t]*default[ \t]+([-0-9. \t]+))?", RegexOptions.Multiline)]
    private static partial Regex UniformLine();

    [GeneratedRegex(@"^\s*uniform\s+vec4\s+(_\w+)\s*\[\s*(\d+)\s*\]\s*;", RegexOptions.Multiline)]
    private static partial Regex VectorArrayLine();

    /// <summary>
    /// The material-fed uniforms of a program: those whose names start with an underscore. A trailing
    /// "// default 0.5" (or four numbers for a colour) gives the value used when the material lacks it.
    /// </summary>
    public static IReadOnlyList<UniformDecl> Uniforms(string source)
    {
        var list = new List<UniformDecl>();
        foreach (Match m in UniformLine().Matches(source))
        {
            var kind = m.Groups[1].Value switch
            {
                "vec4" => UniformKind.Color,
                "sampler2D" => UniformKind.Texture,
                _ => UniformKind.Float,
            };
            var numbers = m.Groups[3].Success
                ? m.Groups[3].Value.Split((char[])[' ', '\t'], StringSplitOptions.RemoveEmptyEntries)
                    .Select(s => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var v) ? v : 0f).ToArray()
                : [];
            var fallback = kind switch
            {
                UniformKind.Color => numbers.Length == 4 ? numbers : [1f, 1f, 1f, 1f],
                UniformKind.Float => numbers.Length >= 1 ? [numbers[0]] : [0f],
                _ => Array.Empty<float>(),
            };
            if (list.All(u => u.Name != m.Groups[2].Value)) list.Add(new UniformDecl(m.Groups[2].Value, kind, fallback));
        }
        // "uniform vec4 _Name[N];" takes the material's vector array of that name (zeros where it is short).
        foreach (Match m in VectorArrayLine().Matches(source))
        {
            var length = int.Parse(m.Groups[2].Value, CultureInfo.InvariantCulture);
            if (list.All(u => u.Name != m.Groups[1].Value)) list.Add(new UniformDecl(m.Groups[1].Value, UniformKind.VectorArray, [], length));
        }
        return list;
    }
}
