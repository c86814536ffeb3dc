using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

/// <summary>
/// A flat shape on an object, in the object's local space, that follows the object's transform
/// (position, rotation about z, scale and every parent's). Its layer is the object's layer.
/// <para>
/// Queries (<see cref="Physics"/>) and <see cref="GetContacts"/> see every enabled collider on an active
/// object. Contact callbacks (<see cref="ITriggerReceiver2D"/>, <see cref="ICollisionReceiver2D"/>) arise only
/// where at least one of the two colliders belongs to a moving body: an enabled dynamic or kinematic
/// <see cref="Rigidbody2D"/> on the collider's object or one of its parents. Two still colliders never report.
/// </para>
/// <para>
/// Without a rigid body a collider is a still shape: moving its object by the transform simply moves it.
/// With a dynamic body it is solid for the simulation, unless it is a trigger, which nothing bounces off.
/// </para>
/// </summary>
public abstract class Collider2D : Behaviour
{
    Vector2 _offset;
    bool _isTrigger;
    float _friction = 0.4f, _bounciness;
    int _shapeVersion;

    ConvexShape[]? _local;
    int _localVersion = -1;
    ConvexShape[] _world = Array.Empty<ConvexShape>();
    Rect _worldBounds;
    int _worldTransformVersion = -1, _worldShapeVersion = -1;
    Transform? _worldTransform;
    bool _warnedShape;

    /// <summary>Shift of the shape from the object's origin, in the object's local units.</summary>
    public Vector2 Offset
    {
        get => _offset;
        set { if (Checked(value, nameof(Offset))) { _offset = value; ShapeChanged(); } }
    }

    /// <summary>A trigger reports overlaps but nothing collides with it.</summary>
    public bool IsTrigger
    {
        get => _isTrigger;
        set { if (_isTrigger != value) { _isTrigger = value; ShapeChanged(); } }
    }

    /// <summary>Surface friction for the simulation, 0 or more.</summary>
    public float Friction
    {
        get => _friction;
        set { if (CheckedNonNegative(value, nameof(Friction))) { _friction = value; ShapeChanged(); } }
    }

    /// <summary>How much of the speed a collision gives back: 0 none, 1 all.</summary>
    public float Bounciness
    {
        get => _bounciness;
        set { if (CheckedNonNegative(value, nameof(Bounciness))) { _bounciness = value; ShapeChanged(); } }
    }

    public int Layer => GameObject.Layer;

    /// <summary>The rigid body this collider moves with: the nearest one on its object or a parent, or null.</summary>
    public Rigidbody2D? AttachedRigidbody => GetComponentInParent<Rigidbody2D>();

    /// <summary>The world-space box around the shape.</summary>
    public Rect Bounds
    {
        get { RefreshWorld(); return _worldBounds; }
    }

    /// <summary>Whether the world point lies inside the shape. A line (edge collider) has no inside.</summary>
    public bool OverlapPoint(Vector2 point)
    {
        if (!IsActiveAndEnabled) return false;
        foreach (var p in WorldShapes) if (Geometry.Contains(p, point)) return true;
        return false;
    }

    /// <summary>
    /// Fills <paramref name="results"/> with the colliders touching this one now (at most its length) and returns
    /// how many. Touching means the shapes overlap or lie within <see cref="Physics.ContactTolerance"/> of each
    /// other; this answers from the shapes as they stand, with or without rigid bodies. Colliders of the same
    /// body, or of the same object when there is no body, are parts of one thing and never listed.
    /// </summary>
    public int GetContacts(Collider2D[] results, int layerMask = Physics.AllLayers) => PhysicsScene.Contacts(this, results, layerMask);

    /// <summary>Builds the shape in the object's local space, offset included.</summary>
    internal abstract void BuildLocal(List<ConvexShape> into);

    /// <summary>The enabled rigid body that carries this collider in the simulation, or null when it stands still.</summary>
    internal Rigidbody2D? SimulatedBody
    {
        get
        {
            var rb = AttachedRigidbody;
            return rb != null && rb.IsActiveAndEnabled ? rb : null;
        }
    }

    internal int ShapeVersion => _shapeVersion;

    protected void ShapeChanged() => _shapeVersion++;

    /// <summary>The shape in the object's local space, rebuilt when a property changed.</summary>
    internal ConvexShape[] LocalShapes
    {
        get
        {
            if (_local == null || _localVersion != _shapeVersion)
            {
                var list = new List<ConvexShape>();
                BuildLocal(list);
                _local = list.ToArray();
                _localVersion = _shapeVersion;
            }
            return _local;
        }
    }

    /// <summary>The shape in world space, rebuilt when the transform (or a parent) or a property changed.</summary>
    internal ConvexShape[] WorldShapes
    {
        get { RefreshWorld(); return _world; }
    }

    /// <summary>How much a circle's radius grows with the object's scale: by the larger of the x and y scales.</summary>
    internal float RadiusScale
    {
        get
        {
            var s = Transform.LossyScale;
            return MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    void RefreshWorld()
    {
        var t = Transform;
        if (_worldTransform == t && _worldTransformVersion == t.Version && _worldShapeVersion == _shapeVersion) return;
        var m = Affine.FromMatrix(t.LocalToWorldMatrix);
        var scale = RadiusScale;
        var list = new List<ConvexShape>();
        var bounds = new Rect(t.Position.X, t.Position.Y, 0, 0);
        var first = true;
        foreach (var local in LocalShapes)
        {
            var shape = local.Map(m, scale);
            if (!shape.HasExtent) continue;
            list.Add(shape);
            bounds = first ? shape.Bounds : Geometry.Union(bounds, shape.Bounds);
            first = false;
        }
        _world = list.ToArray();
        _worldBounds = bounds;
        _worldTransform = t;
        _worldTransformVersion = t.Version;
        _worldShapeVersion = _shapeVersion;
    }

    /// <summary>Logs a malformed shape once per collider; the shape then takes part in nothing.</summary>
    internal void WarnShape(string problem) => WarnOnce($"{problem}; it takes part in no physics test");

    /// <summary>Logs a problem with this collider's shape the first time only, so a bad shape does not flood the log.</summary>
    internal void WarnOnce(string message)
    {
        if (_warnedShape) return;
        _warnedShape = true;
        Log.Warn($"{GetType().Name} on '{Name}': {message}");
    }

    /// <summary>Logs a setting that cannot be used; the property keeps its value.</summary>
    protected void Reject(string what, string problem) =>
        Log.Warn($"{GetType().Name} on '{Name}': {what} {problem}; kept {what} as it was");

    protected bool Checked(Vector2 v, string what)
    {
        if (float.IsFinite(v.X) && float.IsFinite(v.Y)) return true;
        Reject(what, $"{v} is not a number");
        return false;
    }

    protected bool CheckedNonNegative(float v, string what)
    {
        if (float.IsFinite(v) && v >= 0) return true;
        Reject(what, $"{v} must be a number of 0 or more");
        return false;
    }

    protected sealed override void OnEnable() => PhysicsScene.Add(this);
    protected sealed override void OnDisable() => PhysicsScene.Remove(this);

    protected override void AfterClone()
    {
        base.AfterClone();
        _local = null;
        _localVersion = -1;
        _world = Array.Empty<ConvexShape>();
        _worldTransform = null;
        _worldTransformVersion = _worldShapeVersion = -1;
        _warnedShape = false;
    }
}
