/*
 * Keeps the ordered root objects of one scene, which SceneManager fills and marks loaded or
 * unloaded, and which Transform reorders for parentless objects.
 */
namespace Engine.Core;

/// <summary>A loaded scene: a named list of root objects.</summary>
public sealed class Scene
{
    internal readonly List<GameObject> Roots = new();

    public string Name { get; }
    public bool IsLoaded { get; internal set; }
    public int Handle { get; }
    static int _nextHandle;

    internal Scene(string name)
    {
        Name = name;
        Handle = ++_nextHandle;
    }

    /// <summary>
    /// Builds a new array on each read, leaving out destroyed objects still listed in Roots.
    /// </summary>
    public IReadOnlyList<GameObject> RootObjects => Roots.Where(r => !r.IsDestroyed).ToArray();

    internal void AddRoot(GameObject go)
    {
        if (!Roots.Contains(go)) Roots.Add(go);
    }

    internal void RemoveRoot(GameObject go) => Roots.Remove(go);
    internal int IndexOfRoot(GameObject go) => Roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        if (!Roots.Remove(go)) return;
        // The index applies after removal: moving A to 2 in [A, B, C] gives [B, C, A].
        Roots.Insert(Math.Clamp(index, 0, Roots.Count), go);
    }

    public override string ToString() => $"Scene({Name})";
}
