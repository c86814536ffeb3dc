using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

public enum RigidbodyType2D
{
    /// <summary>Moved by the simulation: falls, is pushed and stacks.</summary>
    Dynamic,
    /// <summary>Moved only by its velocity or its transform; pushes dynamic bodies and is never pushed.</summary>
    Kinematic,
    /// <summary>Does not move by itself.</summary>
    Static,
}

[Flags]
public enum RigidbodyConstraints2D
{
    None = 0,
    FreezePositionX = 1,
    FreezePositionY = 2,
    FreezeRotation = 4,
    FreezePosition = FreezePositionX | FreezePositionY,
    FreezeAll = FreezePosition | FreezeRotation,
}

/// <summary>
/// Makes its object (and the colliders on it and below it) a body of the simulation. After each physics step
/// the body's position and turn about z are written to the object's transform; setting the transform between
/// steps moves the body there. Disabling the component takes the body out of the simulation and leaves its
/// colliders as still shapes.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    RigidbodyType2D _bodyType = RigidbodyType2D.Dynamic;
    float _mass = 1f, _gravityScale = 1f, _drag, _angularDrag = 0.05f;
    RigidbodyConstraints2D _constraints;
    Vector2 _velocity;
    float _angularVelocity, _pendingTorque;

    /// <summary>The simulation's side of this body; null until the first physics step after it was enabled.</summary>
    internal BodyLink? Link;

    /// <summary>Counts changes of the settings below, so that the simulation picks them up once.</summary>
    internal int SettingsVersion { get; private set; }

    public RigidbodyType2D BodyType
    {
        get => _bodyType;
        set { if (_bodyType != value) { _bodyType = value; SettingsVersion++; } }
    }

    /// <summary>Mass in kilograms, more than 0. The colliders share it by their areas.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!float.IsFinite(value) || value <= 0) { Reject(nameof(Mass), value, "must be more than 0"); return; }
            _mass = value;
            SettingsVersion++;
        }
    }

    /// <summary>How strongly gravity pulls this body: 0 lets it hang, 1 is normal, 2 twice as strong.</summary>
    public float GravityScale
    {
        get => _gravityScale;
        set
        {
            if (!float.IsFinite(value)) { Reject(nameof(GravityScale), value, "is not a number"); return; }
            _gravityScale = value;
            SettingsVersion++;
        }
    }

    /// <summary>Slows the body's travel, per second; 0 for none.</summary>
    public float Drag
    {
        get => _drag;
        set { if (NonNegative(nameof(Drag), value)) { _drag = value; SettingsVersion++; } }
    }

    /// <summary>Slows the body's spin, per second; 0 for none.</summary>
    public float AngularDrag
    {
        get => _angularDrag;
        set { if (NonNegative(nameof(AngularDrag), value)) { _angularDrag = value; SettingsVersion++; } }
    }

    public RigidbodyConstraints2D Constraints
    {
        get => _constraints;
        set { if (_constraints != value) { _constraints = value; SettingsVersion++; } }
    }

    /// <summary>World units per second.</summary>
    public Vector2 Velocity
    {
        get => Link?.Velocity ?? _velocity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) { Log.Warn($"Rigidbody2D on '{Name}': velocity {value} is not a number; ignored"); return; }
            _velocity = value;
            if (Link != null) Link.Velocity = value;
        }
    }

    /// <summary>Degrees per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Link?.AngularVelocity ?? _angularVelocity;
        set
        {
            if (!float.IsFinite(value)) { Reject(nameof(AngularVelocity), value, "is not a number"); return; }
            _angularVelocity = value;
            if (Link != null) Link.AngularVelocity = value;
        }
    }

    /// <summary>Whether the simulation has let the body fall asleep because it came to rest.</summary>
    public bool IsSleeping => Link?.IsSleeping ?? false;

    /// <summary>Turns a dynamic body with a torque (newton metres, counter-clockwise) during the next physics step.</summary>
    public void AddTorque(float torque)
    {
        if (!float.IsFinite(torque)) { Log.Warn($"Rigidbody2D on '{Name}': torque {torque} is not a number; ignored"); return; }
        _pendingTorque += torque;
    }

    internal float TakePendingTorque()
    {
        var t = _pendingTorque;
        _pendingTorque = 0;
        return t;
    }

    internal Vector2 InitialVelocity => _velocity;
    internal float InitialAngularVelocity => _angularVelocity;

    bool NonNegative(string what, float value)
    {
        if (float.IsFinite(value) && value >= 0) return true;
        Reject(what, value, "must be 0 or more");
        return false;
    }

    void Reject(string what, float value, string problem) =>
        Log.Warn($"Rigidbody2D on '{Name}': {what} {value} {problem}; kept {what} as it was");

    protected override void OnEnable() => PhysicsScene.Add(this);

    protected override void OnDisable()
    {
        if (Link != null)
        {
            _velocity = Link.Velocity;
            _angularVelocity = Link.AngularVelocity;
        }
        PhysicsScene.Remove(this);
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        Link = null;
        _pendingTorque = 0;
    }
}
