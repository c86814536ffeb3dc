/*
 * Checks how animation keys turn into bone and slot values at a given time. PoseAt builds an
 * animation from the keys a test passes in, applies it once to a new skeleton and returns the
 * pose, so no result depends on an earlier frame. Rotation, translation, scale and colour are
 * blended between keys, while attachments and draw order switch at a key and hold until the next.
 */
using Engine.Core;
using Engine.Skeleton;
using Xunit;

namespace Engine.Tests.Skeleton;

public class TimelineTests
{
    /// <summary>
    /// Applies with switches on, which attachment keys need in order to act. Without a builder the
    /// three-slot fixture is used; a test passes its own when the setup values matter to the sum.
    /// </summary>
    static SkeletonInstance PoseAt(Action<AnimationBuilder> keys, float time, SkeletonBuilder? builder = null)
    {
        var data = (builder ?? SkeletonFixtures.ThreeSlots(SkeletonFixtures.Atlas())).Animation("anim", keys).Build();
        var skeleton = new SkeletonInstance(data);
        data.FindAnimation("anim")!.Apply(skeleton, time, 1f, true);
        return skeleton;
    }

    /// <summary>
    /// Times past the last key, such as 3 s, hold its value instead of extending the line.
    /// </summary>
    public static TheoryData<string, float, float> RotationCases => new()
    {
        // curve, time, expected degrees for keys 0 s -> 0 deg and 1 s -> 100 deg
        { "linear", 0f, 0f },
        { "linear", 0.25f, 25f },
        { "linear", 1f, 100f },
        { "linear", 3f, 100f },
        { "stepped", 0.5f, 0f },
        { "stepped", 0.999f, 0f },
        { "stepped", 1f, 100f },
        // Control points on the straight line make the cubic a straight line too.
        { "straight-bezier", 0.3f, 30f },
        { "straight-bezier", 0.8f, 80f },
        // The symmetric ease passes the middle at the middle, and starts slower than linear.
        { "ease-in-out", 0.5f, 50f },
        { "ease", 0.5f, 80.24f },
    };

    /// <summary>
    /// The four numbers are two control points (x1, y1, x2, y2) between (0, 0) and (1, 1), x being
    /// time. For "ease" the curve parameter 0.7 gives x of about 0.5 and y of about 0.80, hence
    /// 80.24 degrees at half time. An unlisted name gives linear.
    /// </summary>
    static Curve CurveNamed(string name) => name switch
    {
        "stepped" => Curve.Stepped,
        "straight-bezier" => Curve.Bezier(1f / 3f, 1f / 3f, 2f / 3f, 2f / 3f),
        "ease-in-out" => Curve.Bezier(0.42f, 0f, 0.58f, 1f),
        "ease" => Curve.Bezier(0.25f, 0.1f, 0.25f, 1f),
        _ => Curve.Linear,
    };

    [Theory]
    [MemberData(nameof(RotationCases))]
    public void Rotation_follows_the_key_curve(string curve, float time, float expected)
    {
        // The curve sits on the key that starts the stretch and shapes the way to the next one, so
        // the second key needs none.
        var s = PoseAt(a => a.Rotate("arm", 0f, 0f, CurveNamed(curve)).Rotate("arm", 1f, 100f), time);
        Assert.Equal(expected, s.FindBone("arm")!.Rotation, 1);
    }

    [Fact]
    public void Ease_in_out_starts_slower_than_linear()
    {
        var s = PoseAt(a => a.Rotate("arm", 0f, 0f, CurveNamed("ease-in-out")).Rotate("arm", 1f, 100f), 0.25f);
        // Linear would give 25 here, which the range shuts out; this curve gives about 13.
        Assert.InRange(s.FindBone("arm")!.Rotation, 1f, 20f);
    }

    [Fact]
    public void Rotation_adds_to_the_setup_rotation_and_nothing_moves_before_the_first_key()
    {
        var builder = new SkeletonBuilder("one").Bone("root").Bone("arm", "root", rotation: 30);
        // At 0.2 s the only key, at 0.5 s, is not reached, so the setup's 30 degrees stand. At 0.6
        // s that key holds and gives 30 + 10 = 40.
        var early = PoseAt(a => a.Rotate("arm", 0.5f, 10f), 0.2f, builder);
        Assert.Equal(30f, early.FindBone("arm")!.Rotation, 3);
        var keyed = PoseAt(a => a.Rotate("arm", 0.5f, 10f), 0.6f, new SkeletonBuilder("one").Bone("root").Bone("arm", "root", rotation: 30));
        Assert.Equal(40f, keyed.FindBone("arm")!.Rotation, 3);
    }

    [Theory]
    [InlineData(0.5f, 2f, 4f, 1.5f, 2f)]
    [InlineData(1f, 3f, 6f, 2f, 3f)]
    public void Translation_adds_to_setup_and_scale_multiplies_it(float time, float x, float y, float sx, float sy)
    {
        // At 0.5 s the move is half of (2, 4), so the position is (1 + 1, 2 + 2) = (2, 4), and the
        // scale is (1 × 1.5, 1.5 × 4/3) = (1.5, 2). The uneven setup scale tells multiplying from
        // adding or replacing.
        var builder = new SkeletonBuilder("one").Bone("root").Bone("arm", "root", x: 1, y: 2, scaleX: 1, scaleY: 1.5f);
        var s = PoseAt(a => a
            .Translate("arm", 0f, 0f, 0f).Translate("arm", 1f, 2f, 4f)
            .Scale("arm", 0f, 1f, 1f, Curve.Stepped).Scale("arm", 0.5f, 1.5f, 4f / 3f).Scale("arm", 1f, 2f, 2f), time, builder);
        var arm = s.FindBone("arm")!;
        Assert.Equal(x, arm.X, 3);
        Assert.Equal(y, arm.Y, 3);
        Assert.Equal(sx, arm.ScaleX, 3);
        Assert.Equal(sy, arm.ScaleY, 3);
    }

    [Theory]
    [InlineData(0f, "a")]
    [InlineData(0.49f, "a")]
    [InlineData(0.5f, "a2")]
    [InlineData(0.99f, "a2")]
    [InlineData(1f, null)]
    [InlineData(5f, null)]
    public void Attachment_keys_hold_until_the_next_key(float time, string? expected)
    {
        // The keys are given out of time order on purpose: the result must follow their times, not
        // the order of the calls. The null key empties the slot.
        var s = PoseAt(a => a.Attachment("a", 1f, null).Attachment("a", 0f, "a").Attachment("a", 0.5f, "a2"), time);
        Assert.Equal(expected, s.FindSlot("a")!.Attachment?.Name);
    }

    [Fact]
    public void Attachment_keys_do_nothing_when_switches_are_off()
    {
        var data = SkeletonFixtures.ThreeSlots(SkeletonFixtures.Atlas()).Animation("anim", a => a.Attachment("a", 0f, null)).Build();
        var s = new SkeletonInstance(data);
        // The key at 0 s is already due and would empty the slot, so "a" still showing proves that
        // the flag held it back.
        data.FindAnimation("anim")!.Apply(s, 0.5f, 1f, switches: false);
        Assert.Equal("a", s.FindSlot("a")!.Attachment?.Name);
    }

    [Fact]
    public void Colour_moves_between_keys_alpha_included()
    {
        var s = PoseAt(a => a.Color("b", 0f, new Color(1, 0, 0, 1)).Color("b", 1f, new Color(0, 0, 1, 0)), 0.5f);
        var c = s.FindSlot("b")!.Color;
        Assert.Equal(0.5f, c.R, 3);
        Assert.Equal(0f, c.G, 3);
        Assert.Equal(0.5f, c.B, 3);
        Assert.Equal(0.5f, c.A, 3);
    }

    [Theory]
    [InlineData(0.2f, "c,a,b")]
    [InlineData(0.7f, "b,a,c")]
    [InlineData(1.2f, "a,b,c")]
    public void Draw_order_switches_at_keys_and_unnamed_slots_keep_their_setup_order(float time, string expected)
    {
        // The named slots come first and the rest follow in setup order, not in the order of the
        // previous key: at 0.7 s, "b" ahead of a,b,c gives b,a,c, whereas working on from c,a,b
        // would give b,c,a. A null key restores the setup order.
        var s = PoseAt(a => a.DrawOrder(0f, ["c"]).DrawOrder(0.5f, ["b"]).DrawOrder(1f, null), time);
        Assert.Equal(expected, string.Join(",", s.DrawOrder.Select(x => x.Name)));
    }
}
