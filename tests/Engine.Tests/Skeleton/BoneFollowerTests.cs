/*
 * Plays a one-second slide clip on a skeleton object and checks where a BoneFollower on a second
 * object ends up. Sliding builds the moved and scaled skeleton. Each test creates the TestDriver
 * first, points the follower at the skeleton and a bone name, starts the clip and then runs
 * frames, reading back the follower's world position.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Skeleton;
using Xunit;

namespace Engine.Tests.Skeleton;

public class BoneFollowerTests
{
    // A tip that an animation slides from x 0 to x 4 in a second, on a skeleton placed at (1, 2) and scaled by 2.
    static SkeletonAnimation Sliding()
    {
        var atlas = SkeletonFixtures.Atlas();
        var data = new SkeletonBuilder("slide", atlas).Bone("root").Bone("tip", "root")
            .Animation("slide", a => a.Translate("tip", 0, 0, 0).Translate("tip", 1, 4, 0)).Build();
        var go = new GameObject("role");
        go.Transform.Position = new Vector3(1, 2, 0);
        go.Transform.LocalScale = new Vector3(2, 2, 1);
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
        return anim;
    }

    [Fact]
    public void The_object_rides_the_bone_as_the_animation_moves_it_and_stops_when_paused()
    {
        using var driver = new TestDriver();
        var anim = Sliding();
        var follower = new GameObject("point").AddComponent<BoneFollower>();
        follower.skeleton = anim;
        follower.boneName = "tip";
        anim.AnimationState.SetAnimation(0, "slide", false);

        driver.RunSeconds(0.5f);
        // The point covers 8 world units in a second, about 0.13 per frame at 60 frames a second,
        // so the 0.2 margin allows one frame of lag.
        var x = follower.Transform.Position.X;
        // Half way: tip at 2 in the skeleton, 4 in the world after the scale, plus the skeleton's own x.
        Assert.InRange(x, 4.8f, 5.2f);
        Assert.Equal(2f, follower.Transform.Position.Y, 3);

        // Only the skeleton's clock stops; the driver keeps running frames, so the follower must
        // settle on the same x.
        anim.TimeScale = 0;
        driver.RunSeconds(0.3f);
        Assert.Equal(x, follower.Transform.Position.X, 3);
    }

    [Fact]
    public void A_missing_bone_leaves_the_object_where_it_is()
    {
        using var driver = new TestDriver();
        var anim = Sliding();
        var follower = new GameObject("point").AddComponent<BoneFollower>();
        // This start differs from both the origin and the skeleton's (1, 2), so a fallback to
        // either would show.
        follower.Transform.Position = new Vector3(-3, -3, 0);
        follower.skeleton = anim;
        follower.boneName = "no such bone";
        anim.AnimationState.SetAnimation(0, "slide", false);
        driver.RunSeconds(0.5f);
        Assert.Equal(new Vector3(-3, -3, 0), follower.Transform.Position);
    }
}
