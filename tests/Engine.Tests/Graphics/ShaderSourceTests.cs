/*
 * Checks the shader text behind the built-in materials without compiling it: programs are looked
 * up by material name, and their uniform declarations are parsed into a name, a kind and a default
 * value.
 */
using Engine.Graphics.Raylib;
using Xunit;

namespace Engine.Tests.Graphics;

public class ShaderSourceTests
{
    [Fact]
    public void EveryBuiltInMaterialHasAProgram()
    {
        // Walks the engine's own list of names, so a material added there without a program fails
        // here. An unknown name gives null, not an exception.
        foreach (var name in Engine.Graphics.BuiltinMaterials.Names)
            Assert.NotNull(ShaderSource.Program(name));
        Assert.Null(ShaderSource.Program("NoSuchShader"));
    }

    [Fact]
    public void MaskProgramTakesTheMaterialPropertiesByName()
    {
        var uniforms = ShaderSource.Uniforms(ShaderSource.Program("SpriteMask")!.Value.fragment).ToDictionary(u => u.Name);
        Assert.Equal(UniformKind.Texture, uniforms["_MainTex"].Kind);
        Assert.Equal(UniformKind.Texture, uniforms["_MaskTex"].Kind);
        foreach (var f in new[] { "_MaskReverse", "_XEdgeAlpha", "_YEdgeAlpha" })
            Assert.Equal(UniformKind.Float, uniforms[f].Kind);
    }

    [Theory]
    [InlineData("uniform float _Alpha;  // default 0.5", UniformKind.Float, new[] { 0.5f })]
    [InlineData("uniform float _Alpha;", UniformKind.Float, new[] { 0f })]
    [InlineData("uniform vec4 _Color; // default 1 0 0 1", UniformKind.Color, new[] { 1f, 0f, 0f, 1f })]
    [InlineData("uniform vec4 _Color;", UniformKind.Color, new[] { 1f, 1f, 1f, 1f })]
    [InlineData("  uniform sampler2D _Noise;", UniformKind.Texture, new float[0])]
    public void UniformDeclarationsGiveKindAndDefault(string line, UniformKind kind, float[] fallback)
    {
        // The line under test is wrapped with two uniforms whose names lack the leading
        // underscore. Assert.Single therefore also proves that mvp and notFed are left out.
        // Without a default comment a float gives 0, a colour gives white and a texture an empty
        // array.
        var u = Assert.Single(ShaderSource.Uniforms("#version 330\n" + line + "\nuniform mat4 mvp;\nuniform float notFed;\n"));
        Assert.Equal(kind, u.Kind);
        Assert.Equal(fallback, u.Default);
    }
}
