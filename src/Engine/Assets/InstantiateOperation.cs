using System.Numerics;
using Engine.Core;

namespace Engine.Assets;

/// <summary>A copy of the template at a key, placed at a world position and rotation under a parent.</summary>
public sealed class InstantiateOperation : AssetOperation
{
    readonly Vector3 _position;
    readonly Quaternion _rotation;
    readonly Transform? _parent;

    public GameObject? Result { get; private set; }
    public override object? AssetObject => Result;

    internal InstantiateOperation(string key, Vector3 position, Quaternion rotation, Transform? parent) : base(key)
    {
        _position = position;
        _rotation = rotation;
        _parent = parent;
    }

    protected override void Finish()
    {
        var asset = AssetRegistry.Acquire(Key);
        if (asset == null) return;
        if (asset is not GameObject template)
        {
            Log.Error($"Asset '{Key}' is a {asset.GetType().Name}, not an object template");
            AssetRegistry.ReleaseOne(Key);
            return;
        }
        if (_parent != null && !_parent.Alive())
        {
            Log.Warn($"Instance of '{Key}' not made: its parent was destroyed while it loaded");
            AssetRegistry.ReleaseOne(Key);
            return;
        }
        Result = GameObject.Instantiate(template, _position, _rotation, _parent);
        // The instance holds the template's reference until it is released or found destroyed.
        AssetRegistry.Track(Result, Key);
    }
}
