using System.Diagnostics;
using System.Globalization;
using Engine.Core;

namespace Game.Content.Faces;

/// <summary>The face's figures for --bench: one patient built from nothing, and the bytes of her pictures.</summary>
public static class FaceBench
{
    public static IReadOnlyList<string> Measure()
    {
        FaceBuilder.ForgetPictures();
        var clock = Stopwatch.StartNew();
        var face = FaceBuilder.Create(new FaceDescription());
        var ms = clock.Elapsed.TotalMilliseconds;
        var mb = FaceBuilder.TextureBytes / (1024.0 * 1024.0);
        GameObject.DestroyImmediate(face.GameObject);
        string F(double v) => v.ToString("0.000", CultureInfo.InvariantCulture);
        return [$"bench: face_build_ms {F(ms)}", $"bench: face_textures_mb {F(mb)}"];
    }
}
