/*
 * Checks the transform tree: world and local coordinates, reparenting, Euler angles, path lookup,
 * sibling order and the copying of object trees. Each test opens a TestDriver before it makes any
 * GameObject and disposes it at the end. Expected positions are worked out by hand or by separate
 * trigonometry and compared through Near. The two classes at the end exist to hold references, so
 * that the copy tests can see where those references point after Instantiate.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Core;

public class TransformTests
{
    /// <summary>
    /// Compares by distance, since rotations through sine and cosine leave small float errors. The
    /// tolerance is absolute, so much larger coordinates may need a larger eps.
    /// </summary>
    static void Near(Vector3 expected, Vector3 actual, float eps = 1e-4f)
    {
        Assert.True(Vector3.Distance(expected, actual) < eps, $"expected {expected}, got {actual}");
    }

    /// <summary>
    /// The rows go from an unmoved parent to one with uneven scale and a negative angle. Z scale
    /// stays 1 and turns are about z only, which the expected formula in the test relies on.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3, Vector3> Parents => new()
    {
        // parent position, parent rotation (z degrees), parent scale, child local position
        { new Vector3(0, 0, 0), 0, Vector3.One, new Vector3(1, 2, 0) },
        { new Vector3(3, -2, 0), 90, Vector3.One, new Vector3(1, 0, 0) },
        { new Vector3(1, 1, 0), 45, new Vector3(2, 2, 1), new Vector3(0.5f, -1, 0) },
        { new Vector3(-4, 2, 1), -30, new Vector3(1, 3, 1), new Vector3(2, 2, 0) },
    };

    [Theory]
    [MemberData(nameof(Parents))]
    public void WorldAndLocalRoundTripUnderMovedRotatedScaledParent(Vector3 pp, float rot, Vector3 scale, Vector3 local)
    {
        using var _ = new TestDriver();
        var parent = new GameObject("p").Transform;
        parent.Position = pp;
        parent.LocalEulerAngles = new Vector3(0, 0, rot);
        parent.LocalScale = scale;
        var child = GameObject.Create("c", parent).Transform;
        child.LocalPosition = local;

        var r = rot * Mathf.Deg2Rad;
        var scaled = new Vector3(local.X * scale.X, local.Y * scale.Y, local.Z * scale.Z);
        // Scale comes first, then rotation, then the parent's position. In the third row (0.5, -1)
        // scales to (1, -2), turns by 45 degrees to about (2.12, -0.71) and lands at about (3.12,
        // 0.29). Another order would give other numbers as soon as the scale is uneven or the
        // parent has moved.
        var expected = pp + new Vector3(scaled.X * MathF.Cos(r) - scaled.Y * MathF.Sin(r), scaled.X * MathF.Sin(r) + scaled.Y * MathF.Cos(r), scaled.Z);
        Near(expected, child.Position);
        Near(local, parent.InverseTransformPoint(child.Position));

        // Now the other way round: a world position is set, and the local one must be solved from
        // it through the parent's scale and rotation.
        child.Position = new Vector3(5, 5, 0);
        Near(new Vector3(5, 5, 0), child.Position);
        Near(child.LocalPosition, parent.InverseTransformPoint(new Vector3(5, 5, 0)));
    }

    [Fact]
    public void ChildFollowsWhenParentMovesAfterwards()
    {
        using var _ = new TestDriver();
        var parent = new GameObject("p").Transform;
        var child = GameObject.Create("c", parent).Transform;
        child.LocalPosition = new Vector3(1, 0, 0);
        // Position is read before the parent turns, so a world value remembered from this read and
        // not renewed would fail the checks below.
        Near(new Vector3(1, 0, 0), child.Position);
        parent.LocalEulerAngles = new Vector3(0, 0, 90);
        Near(new Vector3(0, 1, 0), child.Position);
        parent.Position = new Vector3(10, 0, 0);
        // The turned offset (0, 1, 0) is added to the parent's new position.
        Near(new Vector3(10, 1, 0), child.Position);
        Assert.Equal(90f, child.EulerAngles.Z, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void SetParentKeepsWorldPoseOnlyWhenAsked(bool stays)
    {
        using var _ = new TestDriver();
        var a = new GameObject("a").Transform;
        a.Position = new Vector3(2, 3, 0);
        a.LocalEulerAngles = new Vector3(0, 0, 30);
        var b = new GameObject("b").Transform;
        b.Position = new Vector3(-1, 4, 0);
        b.LocalScale = new Vector3(2, 2, 1);
        b.SetParent(a, stays);
        if (stays)
        {
            // The world pose survives the move under a. LossyScale stays (2, 2, 1) because a
            // itself is unscaled.
            Near(new Vector3(-1, 4, 0), b.Position);
            Near(new Vector3(2, 2, 1), b.LossyScale);
        }
        else
        {
            // Here the old numbers are kept as local ones, so b's place in the world changes: it
            // is now (-1, 4, 0) seen from a, which is moved and turned by 30 degrees.
            Near(new Vector3(-1, 4, 0), b.LocalPosition);
            Near(a.TransformPoint(new Vector3(-1, 4, 0)), b.Position);
        }
        Assert.Same(a, b.Parent);
        Assert.Equal(0, b.GetSiblingIndex());
    }

    [Theory]
    [InlineData(0, 0, 37)]
    [InlineData(0, 180, 0)]
    [InlineData(20, 40, 60)]
    [InlineData(0, 0, 270)]
    public void EulerAnglesRoundTrip(float x, float y, float z)
    {
        using var _ = new TestDriver();
        var t = new GameObject("e").Transform;
        t.LocalEulerAngles = new Vector3(x, y, z);
        var back = t.LocalEulerAngles;
        // Rotations are compared, not angles, because different angle triples can describe one
        // rotation: 270 degrees about z is the same turn as -90.
        var q1 = Rotations.FromEuler(new Vector3(x, y, z));
        var q2 = Rotations.FromEuler(back);
        // A quaternion and its negative are the same rotation, hence Abs. The dot product is the
        // cosine of half the angle between the two, so 0.9999 allows a difference of about 1.6
        // degrees.
        Assert.True(MathF.Abs(Quaternion.Dot(q1, q2)) > 0.9999f, $"{back}");
    }

    [Fact]
    public void ZRotationTurnsCounterClockwise()
    {
        using var _ = new TestDriver();
        var t = new GameObject("r").Transform;
        t.LocalEulerAngles = new Vector3(0, 0, 90);
        Near(new Vector3(0, 1, 0), t.TransformDirection(Vector3.UnitX));
    }

    [Fact]
    public void FindFollowsPathsAndSiblingOrderCanChange()
    {
        using var _ = new TestDriver();
        var root = new GameObject("root").Transform;
        var a = GameObject.Create("a", root).Transform;
        GameObject.Create("b", a);
        var c = GameObject.Create("c", root).Transform;
        Assert.Equal("b", root.Find("a/b")!.GameObject.Name);
        Assert.Null(root.Find("a/x"));
        // The children were made in the order a, c, so the move is visible as c, a.
        c.SetAsFirstSibling();
        Assert.Equal(new[] { "c", "a" }, root.Children.Select(t => t.GameObject.Name));
        // Transform.Find takes a path below the transform it is called on, while GameObject.Find
        // starts with the name of the root object.
        Assert.Same(root.Find("a/b")!.GameObject, GameObject.Find("root/a/b"));
    }

    [Fact]
    public void InstantiateCopiesTreeAndPointsInnerReferencesIntoCopy()
    {
        using var _ = new TestDriver();
        var root = new GameObject("proto");
        var child = GameObject.Create("child", root.Transform);
        child.Transform.LocalPosition = new Vector3(1, 2, 0);
        var link = root.AddComponent<Linker>();
        // The same child is referenced by a plain field and from within a list, since the copy has
        // to redirect both.
        link.Target = child.Transform;
        link.List = new List<Transform> { child.Transform };

        var copy = GameObject.Instantiate(root);
        var copyLink = copy.GetComponent<Linker>()!;
        var copyChild = copy.Transform.Find("child")!;
        Assert.NotSame(child.Transform, copyChild);
        Assert.Same(copyChild, copyLink.Target);
        Assert.Same(copyChild, copyLink.List![0]);
        // The original's list must still hold the original child. A list shared between the two
        // components would fail either here or on the line above.
        Assert.Same(child.Transform, link.List[0]);
        Near(new Vector3(1, 2, 0), copyChild.LocalPosition);
    }

    [Fact]
    public void A_copy_gets_its_own_records_of_references_pointing_into_the_copy()
    {
        using var _ = new TestDriver();
        var root = new GameObject("proto");
        var child = GameObject.Create("child", root.Transform);
        var link = root.AddComponent<Linker>();
        // One record is nested in another, and both point at the child, so redirecting only the
        // outer level is not enough.
        link.Parts = new LinkedParts { Target = child.Transform, Inner = new LinkedParts { Target = child.Transform }, Name = "parts" };

        var copyLink = GameObject.Instantiate(root).GetComponent<Linker>()!;
        var copyChild = copyLink.Transform.Find("child")!;
        Assert.NotSame(link.Parts, copyLink.Parts);
        Assert.Same(copyChild, copyLink.Parts!.Target);
        Assert.Same(copyChild, copyLink.Parts.Inner!.Target);
        Assert.Equal("parts", copyLink.Parts.Name);
        Assert.Same(child.Transform, link.Parts.Target);
        Assert.Same(child.Transform, link.Parts.Inner!.Target);
    }

    sealed class Linker : Behaviour
    {
        public Transform? Target;
        public List<Transform>? List;
        public LinkedParts? Parts;
    }

    /// <summary>
    /// A plain class, not a component: the copy needs new instances of it, or a change to the
    /// copy's references would also reach the original.
    /// </summary>
    [Serializable]
    sealed class LinkedParts
    {
        public Transform? Target;
        public LinkedParts? Inner;
        public string Name = "";
    }
}
