/*
 * Runs rigid-body physics for 2D components by mirroring them in an Aether world and copying the
 * results back. Step drives it: bodies are synced first because colliders look up their body's
 * link, colliders next because their areas decide the mass, then forces go in, the world advances
 * and poses are written out. Version numbers on transforms, shapes and settings tell each pass
 * what changed, so unchanged items are not rebuilt. State lives in each Rigidbody2D's Link and in
 * the table of fixture sets, and the Remove methods must keep both in line with the world.
 */
using System.Numerics;
using Engine.Core;
using nkast.Aether.Physics2D.Collision.Shapes;
using Vertices = nkast.Aether.Physics2D.Common.Vertices;
using Settings = nkast.Aether.Physics2D.Settings;
using World = nkast.Aether.Physics2D.Dynamics.World;
using Transform = Engine.Core.Transform;
using nkast.Aether.Physics2D.Dynamics;
using NVector2 = System.Numerics.Vector2;

namespace Engine.Physics2D;

/// <summary>
/// Keeps the rigid-body simulation in step with the scene: a body per <see cref="Rigidbody2D"/>, solid shapes for
/// every collider that is not a trigger (colliders without a body sit on a still body of their own), the step
/// itself, and the bodies' new poses written back to their transforms.
/// </summary>
internal sealed class Simulation
{
    // Shapes are rebuilt when a collider's pose relative to its body drifts by more than this.
    const float PoseTolerance = 1e-4f;

    /// <summary>
    /// What one collider currently has in the world, kept so that SyncCollider can tell whether it
    /// still matches the scene.
    /// </summary>
    sealed class FixtureSet
    {
        public required Body Owner;
        public required bool OwnBody;
        /// <summary>
        /// Frame is the body pose last used for this set; Relative maps the collider's local space
        /// into that frame, including any scale, since the frame holds only position and turn.
        /// </summary>
        public Matrix3x2 Frame, Relative;
        public int ShapeVersion;
        public readonly List<Fixture> Fixtures = new();
    }

    /// <summary>
    /// ForgetIfEmpty replaces this object, so read the field afresh after a removal instead of
    /// holding on to the old world.
    /// </summary>
    World _world = new();
    readonly Dictionary<Collider2D, FixtureSet> _sets = new(ReferenceEqualityComparer.Instance);

    public NVector2 Gravity
    {
        get => AetherVectors.ToNumerics(_world.Gravity);
        set => _world.Gravity = AetherVectors.ToAether(value);
    }

    public void Step(float dt, IReadOnlyList<Rigidbody2D> bodies, IReadOnlyList<Collider2D> colliders)
    {
        foreach (var rb in bodies) SyncBody(rb);
        foreach (var c in colliders) SyncCollider(c);
        foreach (var rb in bodies) BeforeStep(rb);
        _world.Step(dt);
        foreach (var rb in bodies) WriteBack(rb);
    }

    void SyncBody(Rigidbody2D rb)
    {
        if (!rb.IsActiveAndEnabled) return;
        var t = rb.Transform;
        var (pos, angle) = PoseOf(t);
        var link = rb.Link;
        if (link == null)
        {
            // A new body starts from the velocities stored on the component, and recording the
            // transform's version here keeps the next step from treating the creation pose as a
            // move.
            var body = _world.CreateBody(AetherVectors.ToAether(pos), angle, Map(rb.BodyType));
            link = new BodyLink(body) { WrittenVersion = t.Version, SyncedAngle = angle };
            body.Tag = link;
            rb.Link = link;
            link.Velocity = rb.InitialVelocity;
            link.AngularVelocity = rb.InitialAngularVelocity;
        }
        else if (link.WrittenVersion != t.Version)
        {
            // Game code moved the object: the body jumps there.
            link.Body.SetTransform(AetherVectors.ToAether(pos), angle);
            // A body asleep at its old place must wake, or it could hang unsupported at the new
            // one.
            link.Body.Awake = true;
            link.WrittenVersion = t.Version;
            link.SyncedAngle = angle;
        }
        if (link.SettingsVersion != rb.SettingsVersion)
        {
            var body = link.Body;
            body.BodyType = Map(rb.BodyType);
            body.LinearDamping = rb.Drag;
            body.AngularDamping = rb.AngularDrag;
            body.FixedRotation = (rb.Constraints & RigidbodyConstraints2D.FreezeRotation) != 0;
            // The world applies gravity only at scale 1; for other scales BeforeStep adds the
            // scaled force itself, and at 0 nothing is added.
            body.IgnoreGravity = rb.GravityScale != 1f;
            body.Awake = true;
            link.SettingsVersion = rb.SettingsVersion;
            // The mass or body type may have changed, and BeforeStep recomputes the mass only when
            // this flag is set.
            link.MassDirty = true;
        }
    }

    void SyncCollider(Collider2D c)
    {
        if (!c.IsActiveAndEnabled || c.IsTrigger)
        {
            Remove(c);
            return;
        }
        var link = c.SimulatedBody?.Link;
        var ownBody = link == null;
        var pose = PoseOf(c.Transform);
        // An attached collider is measured against the body's simulated pose, not the transform of
        // the Rigidbody2D's object.
        var frame = ownBody ? Affine.Rigid(pose.pos, pose.angle) : Affine.Rigid(AetherVectors.ToNumerics(link!.Body.Position), link.Body.Rotation);
        // Row-vector order: local to world, then world to body. With an unturned body at (3, 0)
        // and a collider at (5, 0), the relative offset is (2, 0).
        var relative = Affine.FromMatrix(c.Transform.LocalToWorldMatrix) * Affine.Inverse(frame);
        _sets.TryGetValue(c, out var set);

        if (set != null && ownBody && set.OwnBody && !Affine.Near(set.Frame, frame, PoseTolerance))
        {
            // A still collider moved by its transform: move its body, keep its shapes.
            set.Owner.SetTransform(AetherVectors.ToAether(pose.pos), pose.angle);
            // Frame changes only when the body is really moved, so drifts below the tolerance add
            // up until they pass it.
            set.Frame = frame;
        }

        // Shapes are kept only if the owner, the shape version and the relative pose all still
        // match; scaling a still collider changes Relative and so forces a rebuild.
        var current = set != null && set.OwnBody == ownBody && (ownBody || set.Owner == link!.Body)
                      && set.ShapeVersion == c.ShapeVersion && Affine.Near(set.Relative, relative, PoseTolerance);
        if (current) return;

        // Remove must come before CreateBody, because taking out the last body can swap the world
        // for a new one.
        Remove(c);
        var owner = ownBody ? _world.CreateBody(AetherVectors.ToAether(pose.pos), pose.angle, BodyType.Static) : link!.Body;
        set = new FixtureSet { Owner = owner, OwnBody = ownBody, Frame = frame, Relative = relative, ShapeVersion = c.ShapeVersion };
        // Stored before the shapes are made, so a collider whose parts are all skipped is not
        // rebuilt at every step.
        _sets[c] = set;
        var radiusScale = c.RadiusScale;
        foreach (var local in c.LocalShapes)
        {
            var shape = ToShape(local.Map(relative, radiusScale));
            if (shape == null) continue;
            try
            {
                var f = owner.CreateFixture(shape);
                f.Friction = c.Friction;
                f.Restitution = c.Bounciness;
                f.Tag = c;
                set.Fixtures.Add(f);
            }
            catch (Exception e)
            {
                c.WarnOnce($"a part of the shape cannot be simulated ({e.Message}); bodies pass through that part");
            }
        }
        if (link != null) link.MassDirty = true;
    }

    void BeforeStep(Rigidbody2D rb)
    {
        var link = rb.Link;
        if (link == null || !rb.IsActiveAndEnabled) return;
        var body = link.Body;
        if (link.MassDirty)
        {
            ApplyMass(body, rb.Mass);
            link.MassDirty = false;
        }
        // Taken before the type check, so torque given to a body that is not dynamic is dropped
        // instead of being saved up.
        var torque = rb.TakePendingTorque();
        if (body.BodyType != BodyType.Dynamic) return;
        if (torque != 0) body.ApplyTorque(torque);
        var gs = rb.GravityScale;
        // Needs the mass set above. With mass 2, scale 0.5 and gravity -10 the force is -10, an
        // acceleration of -5. Sleeping bodies are skipped because a force would wake them.
        if (gs != 0 && gs != 1 && body.Awake) body.ApplyForce(_world.Gravity * (body.Mass * gs));
        var frozen = rb.Constraints & RigidbodyConstraints2D.FreezePosition;
        if (frozen != 0)
        {
            // Zeroing the velocity does not stop contacts from pushing the body during the step,
            // so WriteBack puts the frozen axes back to this position.
            link.FrozenPosition = AetherVectors.ToNumerics(body.Position);
            var v = body.LinearVelocity;
            if ((frozen & RigidbodyConstraints2D.FreezePositionX) != 0) v.X = 0;
            if ((frozen & RigidbodyConstraints2D.FreezePositionY) != 0) v.Y = 0;
            body.LinearVelocity = v;
        }
    }

    static void ApplyMass(Body body, float mass)
    {
        if (body.BodyType != BodyType.Dynamic) return;
        var area = 0f;
        // Example: mass 6 over areas 1 and 2 gives density 2, so the shapes weigh 2 and 4.
        foreach (var f in body.FixtureList) area += f.Shape.MassData.Area;
        if (area > 0)
        {
            // The colliders share the body's mass by their areas.
            foreach (var f in body.FixtureList) f.Shape.Density = mass / area;
            body.ResetMassData();
        }
        else
        {
            // No area to spread the mass over, as with segments alone. The reset recomputes the
            // mass, so the wanted value must be assigned after it.
            body.ResetMassData();
            body.Mass = mass;
        }
    }

    void WriteBack(Rigidbody2D rb)
    {
        var link = rb.Link;
        if (link == null || !rb.IsActiveAndEnabled || link.Body.BodyType == BodyType.Static) return;
        var body = link.Body;
        var frozen = rb.Constraints & RigidbodyConstraints2D.FreezePosition;
        if (frozen != 0 && body.BodyType == BodyType.Dynamic)
        {
            var p = body.Position;
            if ((frozen & RigidbodyConstraints2D.FreezePositionX) != 0) p.X = link.FrozenPosition.X;
            if ((frozen & RigidbodyConstraints2D.FreezePositionY) != 0) p.Y = link.FrozenPosition.Y;
            if (p != body.Position) body.SetTransform(p, body.Rotation);
        }
        var t = rb.Transform;
        var pos = AetherVectors.ToNumerics(body.Position);
        var old = t.Position;
        // Only x and y come from the simulation; z stays, and a body that did not move leaves the
        // position unwritten.
        if (old.X != pos.X || old.Y != pos.Y) t.Position = new Vector3(pos.X, pos.Y, old.Z);
        // Only the change of angle is applied, so tilts about other axes survive. From 0.5 to 0.6
        // radians the object turns about 5.7 degrees.
        var turn = body.Rotation - link.SyncedAngle;
        if (turn != 0) t.Rotation = Rotations.FromZ(turn * Mathf.Rad2Deg) * t.Rotation;
        link.SyncedAngle = body.Rotation;
        // Read after the writes above, so that SyncBody does not take them for a move by game
        // code.
        link.WrittenVersion = t.Version;
    }

    /// <summary>Takes a collider's shapes out of the simulation (its still body too, when it had one).</summary>
    public void Remove(Collider2D c)
    {
        if (!_sets.Remove(c, out var set)) return;
        if (set.OwnBody)
        {
            _world.Remove(set.Owner);
            ForgetIfEmpty();
            return;
        }
        // A body already out of the world needs no fixture removal.
        if (set.Owner.World == null) return;
        foreach (var f in set.Fixtures) set.Owner.Remove(f);
        if (set.Owner.Tag is BodyLink link) link.MassDirty = true;
    }

    public void Remove(Rigidbody2D rb)
    {
        var link = rb.Link;
        if (link == null) return;
        rb.Link = null;
        // Removing the body takes its fixtures along, so only the table entries are dropped here;
        // colliders still enabled get new shapes at the next SyncCollider. The array is a
        // snapshot, as the loop changes the table.
        foreach (var (c, set) in _sets.Where(kv => kv.Value.Owner == link.Body).ToArray()) _sets.Remove(c);
        _world.Remove(link.Body);
        ForgetIfEmpty();
    }

    // The simulation's search tree keeps every removed shape in its free slots until they are reused, and
    // each shape names its collider: a left scene would stay alive through them. An empty world starts anew.
    void ForgetIfEmpty()
    {
        // A locked world is in the middle of a step and must not be replaced.
        if (_sets.Count > 0 || _world.BodyList.Count > 0 || _world.IsLocked) return;
        _world = new World { Gravity = _world.Gravity };
    }

    /// <summary>The shape for the simulation, or null when the shape is too small to simulate.</summary>
    static Shape? ToShape(ConvexShape p)
    {
        var pts = p.Points;
        switch (p.Kind)
        {
            case ConvexKind.Circle:
                if (p.Radius < Settings.LinearSlop) return null;
                return new CircleShape(p.Radius, 1f) { Position = AetherVectors.ToAether(pts[0]) };
            case ConvexKind.Segment:
                if (NVector2.Distance(pts[0], pts[1]) < Settings.LinearSlop) return null;
                return new EdgeShape(AetherVectors.ToAether(pts[0]), AetherVectors.ToAether(pts[1]));
            default:
                // The modulo includes the closing edge from the last corner to the first; one edge
                // that is too short rejects the whole polygon.
                for (var i = 0; i < pts.Length; i++)
                    if (NVector2.Distance(pts[i], pts[(i + 1) % pts.Length]) < 4 * Settings.LinearSlop) return null;
                // The simulation keeps a thin skin around polygons; shrink the corners by it so that bodies rest
                // where their outlines meet.
                var corners = Inset(pts, Settings.PolygonRadius) ?? pts;
                // When the inset would fold, the unshrunk corners are used. The density of 1 is
                // provisional, as ApplyMass sets it for dynamic bodies.
                return new PolygonShape(new Vertices(corners.Select(AetherVectors.ToAether)), 1f);
        }
    }

    /// <summary>A counter-clockwise convex outline moved inwards by <paramref name="by"/>, or null when it would fold.</summary>
    static NVector2[]? Inset(NVector2[] p, float by)
    {
        var n = p.Length;
        var result = new NVector2[n];
        for (var i = 0; i < n; i++)
        {
            var prev = p[(i + n - 1) % n];
            var cur = p[i];
            var next = p[(i + 1) % n];
            var n1 = OutwardNormal(cur - prev);
            var n2 = OutwardNormal(next - cur);
            // Moves the corner so that both edges shift by exactly the given distance. At a
            // square's corner (1, 1) the normals are (1, 0) and (0, 1), so 0.01 gives (0.99,
            // 0.99).
            var denom = 1 + NVector2.Dot(n1, n2);
            // At corners sharper than about 26 degrees the shift would grow too long.
            if (denom < 0.1f) return null;
            result[i] = cur - (n1 + n2) * (by / denom);
        }
        for (var i = 0; i < n; i++)
        {
            var before = p[(i + 1) % n] - p[i];
            var after = result[(i + 1) % n] - result[i];
            // An edge that turned round or nearly vanished means the inset went past the shape's
            // width there.
            if (NVector2.Dot(before, after) <= 0 || after.Length() < 2 * Settings.LinearSlop) return null;
        }
        return result;
    }

    /// <summary>
    /// A clockwise quarter turn, which points outward only on a counter-clockwise outline: edge (0,
    /// 2) gives (1, 0). A zero edge would give NaN; ToShape has ruled those out.
    /// </summary>
    static NVector2 OutwardNormal(NVector2 edge) => NVector2.Normalize(new NVector2(edge.Y, -edge.X));

    /// <summary>Where a transform stands in the plane: its position and its turn about z in radians.</summary>
    static (NVector2 pos, float angle) PoseOf(Transform t)
    {
        var p = t.Position;
        var right = t.TransformDirection(Vector3.UnitX);
        // The angle is that of the local x axis seen in the xy plane; when that axis points
        // straight along z it has no direction there, and 0 is used.
        var angle = right.X == 0 && right.Y == 0 ? 0 : MathF.Atan2(right.Y, right.X);
        return (new NVector2(p.X, p.Y), angle);
    }

    /// <summary>
    /// Values outside the enum count as dynamic.
    /// </summary>
    static BodyType Map(RigidbodyType2D t) => t switch
    {
        RigidbodyType2D.Kinematic => BodyType.Kinematic,
        RigidbodyType2D.Static => BodyType.Static,
        _ => BodyType.Dynamic,
    };
}
