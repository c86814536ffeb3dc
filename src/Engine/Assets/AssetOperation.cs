using Engine.Core;

namespace Engine.Assets;

/// <summary>
/// The handle of one asset load: done after at least one frame, with the fraction complete on the
/// way. Its result is empty when the load failed. Give it back with <see cref="AssetRegistry.Release"/>.
/// </summary>
public abstract class AssetOperation : AsyncOperation
{
    int _frames;
    Art.ArtPlan.Ahead? _art;

    public string Key { get; }
    public abstract object? AssetObject { get; }
    public bool Released { get; private set; }
    internal bool HoldsReference => IsDone && AssetObject != null && !Released;

    protected AssetOperation(string key) => Key = key;

    internal void MarkReleased() => Released = true;

    protected internal override void Step()
    {
        // The first frame only reports progress, so that every load spans at least one frame. An asset
        // still to be built has its pictures drawn on workers meanwhile, so its build only puts them together.
        if (++_frames == 1)
        {
            Progress = 0.5f;
            if (!AssetRegistry.IsLoaded(Key)) _art = Art.ArtPlan.Start(AssetRegistry.ArtPlanName(Key));
            return;
        }
        if (_art is { Holding: true })
        {
            Progress = 0.5f + 0.4f * _art.Waited;
            return;
        }
        try { Finish(); }
        finally { _art?.Release(); _art = null; }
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
