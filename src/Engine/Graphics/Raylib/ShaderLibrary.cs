using Engine.Core;

namespace Engine.Graphics.Raylib;

/// <summary>
/// The GLSL programs behind material shader names. A material whose shader is unknown draws with the
/// default program; properties a program does not use are ignored.
/// </summary>
internal sealed class ShaderLibrary
{
    /// <summary>Binds the material's program, if it has one; true when something was bound.</summary>
    public bool Bind(Material? material, RaylibRenderer renderer) => false;

    public void Unbind() { }
}
