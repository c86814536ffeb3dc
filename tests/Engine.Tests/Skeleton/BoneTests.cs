using System.Numerics;
using Engine.Skeleton;
using Xunit;

namespace Engine.Tests.Skeleton;

public class BoneTests
{
    /// <summary>root at (1, 0) turned 90 deg; "upper" 2 along it, scaled 2 in x; "lower" 1 along that, turned 90 deg.</summary>
    static SkeletonInstance Chain() => new(new SkeletonBuilder("chain")
        .Bone("root", x: 1, rotation: 90)
        .Bone("upper", "root", x: 2, scaleX: 2)
        .Bone("lower", "upper", x: 1, rotation: 90)
        .Build());

    [Theory]
    [InlineData("root", 1f, 0f, 90f)]
    [InlineData("upper", 1f, 2f, 90f)]
    [InlineData("lower", 1f, 4f, 180f)]
    public void World_transforms_compose_down_the_chain(string bone, float x, float y, float rotation)
    {
        var s = Chain();
        s.UpdateWorldTransform();
        var b = s.FindBone(bone)!;
        Assert.Equal(x, b.WorldX, 4);
        Assert.Equal(y, b.WorldY, 4);
        Assert.Equal(rotation, MathF.Abs(b.WorldRotation), 3);
    }

    [Fact]
    public void A_point_on_a_child_bone_carries_every_parents_turn_and_scale()
    {
        var s = Chain();
        s.UpdateWorldTransform();
        var lower = s.FindBone("lower")!;
        // After the two turns "lower" points along -x; it runs along the y axis of "upper", so the x scale of
        // "upper" does not stretch it, while one unit up it runs along that stretched x axis.
        Assert.Equal(new Vector2(0f, 4f), Round(lower.LocalToWorld(new Vector2(1, 0))));
        Assert.Equal(new Vector2(1f, 2f), Round(lower.LocalToWorld(new Vector2(0, 1))));
        Assert.Equal(new Vector2(3f, 3f), Round(lower.WorldToLocal(lower.LocalToWorld(new Vector2(3, 3)))));
    }

    [Fact]
    public void Moving_a_parent_moves_its_children_after_the_next_update()
    {
        var s = Chain();
        s.UpdateWorldTransform();
        s.FindBone("root")!.Rotation = 0;
        Assert.Equal(4f, s.FindBone("lower")!.WorldY, 4);
        s.UpdateWorldTransform();
        Assert.Equal((5f, 0f), (MathF.Round(s.FindBone("lower")!.WorldX, 4), MathF.Round(s.FindBone("lower")!.WorldY, 4)));
    }

    [Fact]
    public void A_mirrored_skeleton_flips_every_bone()
    {
        var s = Chain();
        s.ScaleX = -1;
        s.X = 5;
        s.UpdateWorldTransform();
        var lower = s.FindBone("lower")!;
        Assert.Equal(4f, lower.WorldX, 4);
        Assert.Equal(4f, lower.WorldY, 4);
    }

    static Vector2 Round(Vector2 v) => new(MathF.Round(v.X, 4), MathF.Round(v.Y, 4));
}
