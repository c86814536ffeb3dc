using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// Holds the mesh an object shows. <see cref="SharedMesh"/> is the mesh as given (possibly shared with
/// other objects); <see cref="Mesh"/> hands out this object's own copy, made on first use, so code that
/// rewrites vertices changes this object only.
/// </summary>
public sealed class MeshFilter : Component
{
    Mesh? _shared;
    bool _owned;

    public Mesh? SharedMesh
    {
        get => _shared;
        set
        {
            _shared = value;
            _owned = false;
        }
    }

    /// <summary>This object's own mesh: the shared one is copied the first time it is asked for.</summary>
    public Mesh? Mesh
    {
        get
        {
            if (_shared == null || _owned) return _shared;
            _shared = new Mesh(_shared) { Name = _shared.Name + " Instance" };
            _owned = true;
            return _shared;
        }
        set
        {
            _shared = value;
            _owned = value != null;
        }
    }

    /// <summary>A copied object shares the mesh until it asks for its own.</summary>
    protected override void AfterClone() => _owned = false;
}
