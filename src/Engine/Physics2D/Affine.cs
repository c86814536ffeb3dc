using System.Numerics;

namespace Engine.Physics2D;

/// <summary>Flat (x, y) parts of the scene's transform matrices, and the rigid frames that bodies use.</summary>
internal static class Affine
{
    /// <summary>The x, y part of a 3D row-vector matrix.</summary>
    public static Matrix3x2 FromMatrix(Matrix4x4 m) => new(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42);

    /// <summary>A turn by <paramref name="angle"/> radians followed by a move to <paramref name="position"/>.</summary>
    public static Matrix3x2 Rigid(Vector2 position, float angle) => Matrix3x2.CreateRotation(angle) * Matrix3x2.CreateTranslation(position);

    public static Matrix3x2 Inverse(Matrix3x2 m) => Matrix3x2.Invert(m, out var inv) ? inv : Matrix3x2.Identity;

    public static bool Near(Matrix3x2 a, Matrix3x2 b, float tolerance) =>
        MathF.Abs(a.M11 - b.M11) <= tolerance && MathF.Abs(a.M12 - b.M12) <= tolerance &&
        MathF.Abs(a.M21 - b.M21) <= tolerance && MathF.Abs(a.M22 - b.M22) <= tolerance &&
        MathF.Abs(a.M31 - b.M31) <= tolerance && MathF.Abs(a.M32 - b.M32) <= tolerance;
}
