namespace Engine.Core;

/// <summary>
/// Base of everything that lives in the scene or is loaded as an asset. Destruction is deferred to
/// the end of the frame, but <see cref="IsDestroyed"/> reads true from the moment of the call.
/// </summary>
public abstract class EngineObject
{
    static int _nextId;

    public int InstanceId { get; } = Interlocked.Increment(ref _nextId);

    public virtual string Name { get; set; } = "";

    public bool IsDestroyed { get; internal set; }

    /// <summary>Marks the object destroyed now and removes it at the end of this frame, or after a delay in scaled seconds.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f) => World.Destroy(obj, delay);

    /// <summary>Destroys at once, running the object's hooks now. For tools and tests, not for game code mid-frame.</summary>
    public static void DestroyImmediate(EngineObject? obj) => World.DestroyImmediate(obj);

    /// <summary>Called once when an asset-like object (texture, clip) is destroyed.</summary>
    protected internal virtual void OnObjectDestroyed() { }

    public override string ToString() => $"{GetType().Name}({Name})";
}

public static class EngineObjectExtensions
{
    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool Alive(this EngineObject? obj) => obj is not null && !obj.IsDestroyed;
}
