using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Graphics.Raylib;

/// <summary>
/// The GLSL programs behind material shader names, compiled on first use from <see cref="ShaderSource"/>.
/// A material's floats, colours and textures feed the uniforms of the same names; properties a program
/// does not declare are ignored, and a shader name without files draws with the default program.
/// </summary>
internal sealed class ShaderLibrary
{
    /// <summary>Uniforms the renderer fills itself rather than the material.</summary>
    public const string TimeUniform = "_Time", MainRectUniform = "_MainRect", MaskRectUniform = "_MaskRect", MainTexUniform = "_MainTex";

    sealed class Program
    {
        public Shader Shader;
        public readonly List<(UniformDecl decl, int loc)> Fed = new();
        public int TimeLoc = -1, MainRectLoc = -1, MaskRectLoc = -1;

        /// <summary>Programs whose uniforms depend only on the material can draw many quads in one batch.</summary>
        public bool Batchable;
    }

    readonly Dictionary<string, Program?> _programs = new(StringComparer.Ordinal);
    Program? _bound;
    Material? _boundMaterial;
    int _boundVersion;

    /// <summary>Whether the shader name has a working program here.</summary>
    public bool Has(string shaderName) => Get(shaderName) != null;

    Program? Get(string name)
    {
        if (_programs.TryGetValue(name, out var p)) return p;
        p = Compile(name);
        _programs[name] = p;
        return p;
    }

    static Program? Compile(string name)
    {
        var src = ShaderSource.Program(name);
        if (src == null)
        {
            Log.Warn($"Shader '{name}' has no program; materials using it draw as plain sprites");
            return null;
        }
        var shader = RL.LoadShaderFromMemory(src.Value.vertex, src.Value.fragment);
        if (!RL.IsShaderValid(shader) || shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error($"Shader '{name}' did not compile; materials using it draw as plain sprites");
            return null;
        }
        var p = new Program { Shader = shader };
        var hasExtraTexture = false;
        foreach (var u in ShaderSource.Uniforms(src.Value.fragment))
        {
            var loc = RL.GetShaderLocation(shader, u.Name);
            if (loc < 0) continue; // declared but optimised away
            switch (u.Name)
            {
                case TimeUniform: p.TimeLoc = loc; break;
                case MainRectUniform: p.MainRectLoc = loc; break;
                case MaskRectUniform: p.MaskRectLoc = loc; break;
                case MainTexUniform: RL.SetShaderValue(shader, loc, 0, ShaderUniformDataType.Sampler2D); break;
                default:
                    p.Fed.Add((u, loc));
                    if (u.Kind == UniformKind.Texture) hasExtraTexture = true;
                    break;
            }
        }
        // Extra samplers are released whenever the batch is drawn, so such programs bind per quad.
        p.Batchable = !hasExtraTexture && p.MainRectLoc < 0 && p.MaskRectLoc < 0;
        return p;
    }

    /// <summary>Makes the quad's program current with the material's values. Flushes the batch when they change.</summary>
    public void Bind(in QuadDraw q, RaylibRenderer renderer)
    {
        var program = q.Material == null ? null : Get(q.Material.ShaderName);
        if (program == null)
        {
            if (_bound != null) Unbind();
            return;
        }
        if (program == _bound && program.Batchable && ReferenceEquals(q.Material, _boundMaterial) && q.Material!.Version == _boundVersion)
            return;
        Rlgl.DrawRenderBatchActive();
        RL.BeginShaderMode(program.Shader);
        _bound = program;
        _boundMaterial = q.Material;
        _boundVersion = q.Material!.Version;
        Feed(program, q, renderer);
    }

    static void Feed(Program p, in QuadDraw q, RaylibRenderer renderer)
    {
        var m = q.Material!;
        var s = p.Shader;
        if (p.TimeLoc >= 0) RL.SetShaderValue(s, p.TimeLoc, (float)Time.TimeSinceStart, ShaderUniformDataType.Float);
        if (p.MainRectLoc >= 0) RL.SetShaderValue(s, p.MainRectLoc, q.Uv, ShaderUniformDataType.Vec4);
        if (p.MaskRectLoc >= 0) RL.SetShaderValue(s, p.MaskRectLoc, q.Mask?.Rect ?? new Vector4(0, 0, 1, 1), ShaderUniformDataType.Vec4);
        foreach (var (u, loc) in p.Fed)
        {
            switch (u.Kind)
            {
                case UniformKind.Float:
                    RL.SetShaderValue(s, loc, m.Floats.TryGetValue(u.Name, out var f) ? f : u.Default[0], ShaderUniformDataType.Float);
                    break;
                case UniformKind.Color:
                    var c = m.Colors.TryGetValue(u.Name, out var col) ? new Vector4(col.R, col.G, col.B, col.A) : new Vector4(u.Default[0], u.Default[1], u.Default[2], u.Default[3]);
                    RL.SetShaderValue(s, loc, c, ShaderUniformDataType.Vec4);
                    break;
                case UniformKind.VectorArray:
                    var values = new Vector4[u.Length];
                    if (m.VectorArrays.TryGetValue(u.Name, out var given)) Array.Copy(given, values, Math.Min(given.Length, values.Length));
                    RL.SetShaderValueV(s, loc, values, ShaderUniformDataType.Vec4, values.Length);
                    break;
                case UniformKind.Texture:
                    var tex = q.Mask != null && u.Name == MaskTexture ? q.Mask.Value.Texture : m.GetTexture(u.Name);
                    RL.SetShaderValueTexture(s, loc, renderer.GpuTexture(tex));
                    break;
            }
        }
    }

    /// <summary>The sampler that a sprite mask's picture feeds.</summary>
    public const string MaskTexture = "_MaskTex";

    public void Unbind()
    {
        if (_bound == null) return;
        Rlgl.DrawRenderBatchActive();
        RL.EndShaderMode();
        _bound = null;
        _boundMaterial = null;
    }
}
