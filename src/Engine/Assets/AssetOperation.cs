using Engine.Core;

namespace Engine.Assets;

/// <summary>
/// The handle of one asset load: done after at least one frame, with the fraction complete on the
/// way. Its result is empty when the load failed. Give it back with <see cref="AssetRegistry.Release"/>.
/// </summary>
public abstract class AssetOperation : AsyncOperation
{
    int _frames;

    public string Key { get; }
    public abstract object? AssetObject { get; }
    public bool Released { get; private set; }
    internal bool HoldsReference => IsDone && AssetObject != null && !Released;

    protected AssetOperation(string key) => Key = key;

    internal void MarkReleased() => Released = true;

    protected internal override void Step()
    {
        // The first frame only reports progress, so that every load spans at least one frame.
        if (++_frames == 1) { Progress = 0.5f; return; }
        Finish();
        Complete(AssetObject == null ? $"Asset '{Key}' could not be loaded" : null);
    }

    /// <summary>Produces the result; failures are logged by the registry and leave it empty.</summary>
    protected abstract void Finish();
}

public sealed class AssetOperation<T> : AssetOperation where T : class
{
    public T? Result { get; private set; }
    public override object? AssetObject => Result;

    internal AssetOperation(string key) : base(key) { }

    protected override void Finish()
    {
        var asset = AssetRegistry.Acquire(Key);
        if (asset == null) return;
        if (asset is T t) { Result = t; return; }
        Log.Error($"Asset '{Key}' is a {asset.GetType().Name}, not a {typeof(T).Name}");
        AssetRegistry.ReleaseOne(Key);
    }
}
