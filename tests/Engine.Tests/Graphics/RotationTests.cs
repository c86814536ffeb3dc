/*
 * Pins the turning direction and axes of the rotation helpers by turning unit vectors and
 * comparing the results, since two different quaternions can stand for the same turn. Pure
 * quaternion helpers are checked first, then a transform that is swung about a point.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Graphics;

public class RotationTests
{
    /// <summary>
    /// Compares by distance with a 1e-4 tolerance, because the sines and cosines leave rounding
    /// errors; the label tells which check failed.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, string what) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"{what}: expected {expected}, got {actual}");

    [Fact]
    public void From_to_look_and_blend_turn_the_way_the_scene_turns()
    {
        Near(Vector3.UnitY, Vector3.Transform(-Vector3.UnitZ, Rotations.FromTo(-Vector3.UnitZ, Vector3.UnitY)), "from-to");
        // Opposite directions have no single turning axis, as their cross product is zero, so only
        // the end direction is checked.
        Near(Vector3.UnitZ, Vector3.Transform(-Vector3.UnitZ, Rotations.FromTo(-Vector3.UnitZ, Vector3.UnitZ)), "from-to opposite");
        var look = Rotations.Look(new Vector3(1, 0, 1), Vector3.UnitY);
        Near(Vector3.Normalize(new Vector3(1, 0, 1)), Vector3.Transform(Vector3.UnitZ, look), "look forward");
        Near(Vector3.UnitY, Vector3.Transform(Vector3.UnitY, look), "look up");
        // The same turn as Euler (0, 45, 0): a look and the scene's own angles agree.
        Near(Vector3.Transform(Vector3.UnitZ, Rotations.FromEuler(new Vector3(0, 45, 0))), Vector3.Transform(Vector3.UnitZ, look), "look = euler");
        // Half of a 90° turn about y is 45°, which takes +z to (1, 0, 1) normalised, about (0.707,
        // 0, 0.707).
        var half = Rotations.Blend(Quaternion.Identity, Rotations.FromEuler(new Vector3(0, 90, 0)), 0.5f);
        Near(Vector3.Normalize(new Vector3(1, 0, 1)), Vector3.Transform(Vector3.UnitZ, half), "blend half way");
    }

    [Fact]
    public void Rotating_about_a_point_swings_the_position_and_turns_the_object()
    {
        using var d = new TestDriver();
        var go = new GameObject("body");
        go.Transform.Position = new Vector3(1, 0, 0);
        go.Transform.RotateAround(Vector3.Zero, Vector3.UnitY, 90);
        // +90° about up takes +x to -z and +z (its facing) to +x, as Euler y does.
        Near(new Vector3(0, 0, -1), go.Transform.Position, "position");
        Near(new Vector3(1, 0, 0), go.Transform.Forward, "forward");
    }
}
