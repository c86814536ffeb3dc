/*
 * Ties a named object to its one transform, its other components and its scene, and tells World
 * when any of these start to matter. A new object registers with World as it is constructed, and
 * each added component is attached, listed and then announced. Lookups read the component list and
 * walk the transform tree, up for parents and down for children. Instantiate takes a separate
 * path: it clones the whole tree unregistered, points inner references into the copy, places it,
 * and only then registers it.
 */
namespace Engine.Core;

/// <summary>An object in a scene: a name, an active flag, a transform and a list of components.</summary>
public sealed class GameObject : EngineObject
{
    /// <summary>
    /// Both constructors put the transform in first. Destroyed components can stay listed until the
    /// end of the frame, which is why the lookups test IsDestroyed.
    /// </summary>
    internal readonly List<Component> ComponentList = new();
    bool _activeSelf = true;

    public Transform Transform { get; private set; }
    public Scene? Scene { get; internal set; }
    public int Layer { get; set; }
    public string Tag { get; set; } = "Untagged";

    public GameObject(string name = "GameObject") : this(name, rect: false) { }

    GameObject(string name, bool rect)
    {
        Name = name;
        Transform = rect ? new RectTransform() : new Transform();
        Transform.Attach(this);
        ComponentList.Add(Transform);
        World.Register(this);
    }

    /// <summary>
    /// Used for clones, around a transform that already exists. It leaves out World.Register
    /// because Instantiate registers the finished tree in one go.
    /// </summary>
    GameObject(string name, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Attach(this);
        ComponentList.Add(transform);
    }

    /// <summary>Creates an object whose transform is a <see cref="RectTransform"/>, for UI.</summary>
    public static GameObject CreateUI(string name, Transform? parent = null)
    {
        var go = new GameObject(name, rect: true);
        if (parent != null) go.Transform.SetParent(parent, false);
        return go;
    }

    /// <summary>Creates an object under a parent, keeping its local pose at the origin.</summary>
    public static GameObject Create(string name, Transform? parent)
    {
        var go = new GameObject(name);
        if (parent != null) go.Transform.SetParent(parent, false);
        return go;
    }

    public RectTransform? RectTransform => Transform as RectTransform;

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Walks up to the root on each read, so the cost grows with depth; one inactive ancestor is
    /// enough to give false.
    /// </summary>
    public bool ActiveInHierarchy
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (!t.GameObject._activeSelf) return false;
            return true;
        }
    }

    public void SetActive(bool active)
    {
        if (_activeSelf == active) return;
        // Read before the flag changes, so that World hears only of a real change: toggling a
        // child under an inactive parent leaves both readings false and sends nothing.
        var before = ActiveInHierarchy;
        _activeSelf = active;
        if (before != ActiveInHierarchy) World.ActivationChanged(this);
    }

    public T AddComponent<T>() where T : Component, new()
    {
        if (typeof(Transform).IsAssignableFrom(typeof(T))) throw new InvalidOperationException("An object has exactly one transform");
        var c = new T();
        AttachComponent(c);
        return c;
    }

    public Component AddComponent(Type type)
    {
        var c = (Component)(Activator.CreateInstance(type) ?? throw new InvalidOperationException($"Cannot create {type.Name}"));
        AttachComponent(c);
        return c;
    }

    void AttachComponent(Component c)
    {
        if (IsDestroyed) throw new InvalidOperationException($"Cannot add {c.GetType().Name} to destroyed object '{Name}'");
        // Attach has to come before ComponentAdded, since the component's GameObject property
        // throws until it is attached.
        c.Attach(this);
        ComponentList.Add(c);
        World.ComponentAdded(c);
    }

    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    public T? GetComponent<T>() where T : class
    {
        // The earliest added match wins, and T may be an interface as well as a component type.
        foreach (var c in ComponentList)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var c in ComponentList)
            if (type.IsInstanceOfType(c) && !c.IsDestroyed) return c;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // On failure the out value is null despite its non-nullable type, so check the result
        // first.
        component = GetComponent<T>()!;
        return component != null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in ComponentList) if (c is T t && !c.IsDestroyed) list.Add(t);
        return list.ToArray();
    }

    public IReadOnlyList<Component> Components => ComponentList;

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // The search is depth first: this object, then the full subtree of each child in turn. The
        // recursive call repeats this test, so inactive branches are skipped unless asked for.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.ChildList)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        Collect(this, list, includeInactive);
        return list.ToArray();
    }

    static void Collect<T>(GameObject go, List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !go.ActiveInHierarchy) return;
        foreach (var c in go.ComponentList) if (c is T t && !c.IsDestroyed) into.Add(t);
        foreach (var child in go.Transform.ChildList) Collect(child.GameObject, into, includeInactive);
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at this object itself, and does not look at active flags on the way up.
        for (var t = Transform; t != null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>Finds an active object by name, or by a path "root/child/grandchild".</summary>
    public static GameObject? Find(string nameOrPath) => World.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => World.FindWithTag(tag);

    /// <summary>Keeps a root object (and its children) alive across single-mode scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go) => SceneManager.MoveToPersistent(go.Transform.Root.GameObject);

    internal void OnParentChanged()
    {
        if (Transform.Parent == null) SceneManager.AdoptRoot(this, Scene);
        else
        {
            // Must run while Scene still holds the old scene; the next line overwrites it for this
            // object and its descendants.
            Scene?.RemoveRoot(this);
            SetSceneRecursive(Transform.Parent.GameObject.Scene);
        }
    }

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var c in Transform.ChildList) c.GameObject.SetSceneRecursive(scene);
    }

    /// <summary>Makes a copy of an object and all its children, with references inside the copy pointing into the copy.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null, bool worldPositionStays = false)
    {
        // Maps each original object, transform and component to its copy, by identity. References
        // to things outside the cloned tree find no entry and go on pointing at the shared target.
        var map = new Dictionary<EngineObject, EngineObject>(ReferenceEqualityComparer.Instance);
        var copy = CloneTree(original, map);
        // Needs the complete map, because a component may refer to an object that is cloned after
        // it.
        Cloning.RemapReferences(map);
        copy.Transform.CopyPoseFrom(original.Transform);
        if (parent != null)
        {
            copy.Transform.SetParent(parent, false);
            // Only the world position is taken back from the original here; rotation and scale are
            // not. Without a parent the flag has no effect.
            if (worldPositionStays) copy.Transform.Position = original.Transform.Position;
        }
        World.RegisterTree(copy);
        return copy;
    }

    public static GameObject Instantiate(GameObject original, System.Numerics.Vector3 position, System.Numerics.Quaternion rotation, Transform? parent = null)
    {
        // The copy is already registered with World when its position and rotation are set below.
        var copy = Instantiate(original, parent);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return copy;
    }

    static GameObject CloneTree(GameObject source, Dictionary<EngineObject, EngineObject> map)
    {
        // Cloned without an owner because the new object is built around it; the constructor then
        // attaches it.
        var transform = (Transform)source.Transform.CloneFor(null!);
        transform.DetachForClone();
        // The flag is written directly, as SetActive could notify World about an object it has not
        // registered yet.
        var go = new GameObject(source.Name, transform)
        {
            _activeSelf = source._activeSelf,
            Layer = source.Layer,
            Tag = source.Tag,
        };
        transform.CopyPoseFrom(source.Transform);
        map[source] = go;
        map[source.Transform] = transform;
        foreach (var c in source.ComponentList)
        {
            // The transform was cloned above. A destroyed component gets no copy and no map entry,
            // so references to it are left as they were.
            if (c is Transform || c.IsDestroyed) continue;
            var cc = c.CloneFor(go);
            go.ComponentList.Add(cc);
            map[c] = cc;
        }
        foreach (var child in source.Transform.ChildList)
        {
            var childCopy = CloneTree(child.GameObject, map);
            childCopy.Transform.SetParentForClone(transform);
        }
        return go;
    }
}
