using nkast.Aether.Physics2D.Dynamics;
using Engine.Core;
using NVector2 = System.Numerics.Vector2;

namespace Engine.Physics2D;

/// <summary>The simulation's body behind one <see cref="Rigidbody2D"/>, with what the bridge remembers about it.</summary>
internal sealed class BodyLink
{
    internal readonly Body Body;

    /// <summary>The transform's version right after the body was last written to it or moved to it.</summary>
    internal int WrittenVersion;
    internal int SettingsVersion = -1;
    internal bool MassDirty = true;

    /// <summary>The body's turn when it was last matched with the transform, so that only the change is written back.</summary>
    internal float SyncedAngle;
    internal NVector2 FrozenPosition;

    internal BodyLink(Body body) => Body = body;

    public NVector2 Velocity
    {
        get => AetherVectors.ToNumerics(Body.LinearVelocity);
        set => Body.LinearVelocity = AetherVectors.ToAether(value);
    }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity
    {
        get => Body.AngularVelocity * Mathf.Rad2Deg;
        set => Body.AngularVelocity = value * Mathf.Deg2Rad;
    }

    public bool IsSleeping => !Body.Awake;
}

internal static class AetherVectors
{
    public static nkast.Aether.Physics2D.Common.Vector2 ToAether(NVector2 v) => new(v.X, v.Y);
    public static NVector2 ToNumerics(nkast.Aether.Physics2D.Common.Vector2 v) => new(v.X, v.Y);
}
