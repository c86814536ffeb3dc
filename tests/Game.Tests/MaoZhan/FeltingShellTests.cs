/*
 * Checks the felting arithmetic on small hand-built shells, with no scene or test driver. Shell
 * builds an outer layer of vertices over an inner one; the tests then call Poke with a world
 * point, a matrix that places the shell in the world, a strength and a frame time. They read the
 * result from Outer, from the blue channel of Colors, which climbs from 0 to 1 as a vertex is
 * felted, and from CalculateProgress, the share of vertices that are done. Level closes the gap at
 * once, but progress takes that in at the next Poke.
 */
using System.Numerics;
using Logic.LittleGame.MaoZhan.Poke;
using Xunit;

namespace Game.Tests.MaoZhan;

public class FeltingShellTests
{
    /// <summary>
    /// At strength 1 a poke this long adds 1/6 of blue to a vertex right under the needle, so six
    /// pokes (0.2 s) finish it.
    /// </summary>
    const float Frame30 = 1f / 30f;

    /// <summary>A shell of <paramref name="count"/> vertices puffed out 0.2 along x from a part at the origin.</summary>
    static FeltingShell Shell(int count, Func<int, Vector3>? at = null)
    {
        var inner = new Vector3[count];
        var outer = new Vector3[count];
        for (var i = 0; i < count; i++)
        {
            // Without a placement the part's vertices coincide at the origin; tests that need them
            // apart pass their own spacing.
            inner[i] = at?.Invoke(i) ?? Vector3.Zero;
            outer[i] = inner[i] + new Vector3(0.2f, 0, 0);
        }
        return new FeltingShell(outer, inner);
    }

    [Fact]
    public void A_vertex_under_the_needle_gains_a_sixth_per_frame_at_30_fps_and_is_felted_on_the_sixth()
    {
        var s = Shell(1);
        for (var frame = 1; frame <= 5; frame++)
        {
            // The point follows the vertex so it stays right under the needle.
            s.Poke(s.Outer[0], Matrix4x4.Identity, 1f, Frame30);
            Assert.Equal(frame / 6f, s.Colors[0].B, 4);
            Assert.Equal(0f, s.CalculateProgress());
        }
        // Five sixths stay of the gap each frame: (5/6)^5 of 0.2 is left.
        Assert.Equal(0.2f * MathF.Pow(5f / 6f, 5), s.Outer[0].X, 4);
        // The vertex still stands about 0.08 off the part here (0.4019 of 0.2), yet one more poke
        // makes it count: what decides is blue reaching 1, not the distance left.
        s.Poke(s.Outer[0], Matrix4x4.Identity, 1f, Frame30);
        Assert.Equal(1f, s.Colors[0].B, 4);
        Assert.Equal(1f, s.CalculateProgress());
    }

    [Fact]
    public void A_vertex_out_of_reach_never_moves_nor_counts_until_the_snap()
    {
        var s = Shell(2, i => new Vector3(0, i * 0.55f, 0));
        var far = s.Outer[1];
        // Sixty frames are ten times what the near vertex needs, so a slow leak of force to the
        // one 0.55 away would show.
        for (var frame = 0; frame < 60; frame++) s.Poke(s.Outer[0], Matrix4x4.Identity, 1f, Frame30);
        Assert.Equal(far, s.Outer[1]);
        Assert.Equal(0f, s.Colors[1].B);
        Assert.Equal(0.5f, s.CalculateProgress());

        s.Level();
        Assert.Equal(s.Inner[1], s.Outer[1]);
        Assert.Equal(0.5f, s.CalculateProgress());
        // The needle is 100 units off and can felt nothing, so the rise from 0.5 to 1 comes from
        // Poke counting the vertex that Level moved.
        s.Poke(new Vector3(100, 0, 0), Matrix4x4.Identity, 1f, Frame30);
        Assert.Equal(1f, s.CalculateProgress());
    }

    [Fact]
    public void Two_hundred_vertices_show_progress_in_half_percent_steps()
    {
        // Vertex i sits at x = i: a needle at x = i reaches only vertex i.
        var s = Shell(200, i => new Vector3(i, 0, 0));
        void Felt(int i) { for (var f = 0; f < 6; f++) s.Poke(s.Outer[i], Matrix4x4.Identity, 1f, Frame30); }
        for (var i = 0; i < 170; i++) Felt(i);
        Assert.Equal(0.85f, s.CalculateProgress(), 5);
        Felt(170);
        Assert.Equal(0.855f, s.CalculateProgress(), 5);
        // One vertex is 1/200, or 0.005: 170 give 0.85, 171 give 0.855 and 198 give 0.99, with two
        // left for the snap.
        for (var i = 171; i < 198; i++) Felt(i);
        Assert.Equal(0.99f, s.CalculateProgress(), 5);
        s.Level();
        Assert.True(s.CalculateProgress() < 1f, "the snap alone does not finish the part");
        s.Poke(s.Outer[0], Matrix4x4.Identity, 1f, Frame30);
        Assert.Equal(1f, s.CalculateProgress());
    }

    [Theory]
    [InlineData("no strength", 0f)]
    [InlineData("negative strength", -2f)]
    public void A_needle_without_strength_leaves_the_shell(string why, float range)
    {
        var s = Shell(3, i => new Vector3(0, i * 0.1f, 0));
        // Copied, so that later writes to the shell cannot change the values it is compared with.
        var before = s.Outer.ToArray();
        for (var f = 0; f < 30; f++) s.Poke(s.Outer[1], Matrix4x4.Identity, range, Frame30);
        Assert.True(before.SequenceEqual(s.Outer), why);
        Assert.All(s.Colors, c => Assert.Equal(0f, c.B));
        Assert.Equal(0f, s.CalculateProgress());
    }

    [Fact]
    public void The_reach_is_measured_in_world_space()
    {
        // Scaled up four times, a vertex 0.2 local units away from the needle is 0.8 world units away: out of reach.
        var s = Shell(1);
        var scaled = Matrix4x4.CreateScale(4f);
        s.Poke(Vector3.Transform(s.Outer[0], scaled) + new Vector3(0, 0.8f, 0), scaled, 1f, Frame30);
        Assert.Equal(0f, s.Colors[0].B);
        // The counterpart: on the vertex itself the same scaled shell does felt, so the scale
        // alone was not what stopped it.
        s.Poke(Vector3.Transform(s.Outer[0], scaled), scaled, 1f, Frame30);
        Assert.True(s.Colors[0].B > 0f);
    }

    /// <summary>
    /// Outer and inner vertices are paired by index, so 3 against 2 would leave one without a
    /// partner.
    /// </summary>
    [Fact]
    public void A_shell_and_part_of_different_sizes_are_refused()
    {
        Assert.Throws<ArgumentException>(() => new FeltingShell(new Vector3[3], new Vector3[2]));
    }
}
