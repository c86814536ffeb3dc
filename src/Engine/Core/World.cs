/*
 * Keeps the static registry of GameObjects and Behaviours and drives their hooks from Awake to
 * OnDestroy. Adding a component to an active object runs Awake and OnEnable at once, while Start
 * waits in a pending list for the next RunStarts. FrameLoop.Tick calls RunStarts, RunUpdates,
 * RunLateUpdates and, at the end, FlushDestroys. Destroy only marks an object and queues it; its
 * hooks and its removal from the lists wait for that flush. Lookups scan the same object list and
 * skip marked entries.
 */
using System.Diagnostics;
using Engine.Frames;

namespace Engine.Core;

/// <summary>
/// Every live object and behaviour, in creation order, with the deferred-destroy queue.
/// The frame loop drives it; game code reaches it through <see cref="GameObject"/> and <see cref="EngineObject"/>.
/// </summary>
internal static class World
{
    static readonly List<GameObject> Objects = new();
    static readonly List<Behaviour> Behaviours = new();
    static readonly List<Behaviour> PendingStart = new();
    static readonly List<EngineObject> DestroyQueue = new();
    /// <summary>
    /// The due value is on the Time.TimeSinceStart clock, not a remaining delay.
    /// </summary>
    static readonly List<(EngineObject obj, double due)> Delayed = new();
    static long _sequence;

    public static int ObjectCount => Objects.Count;
    public static IReadOnlyList<GameObject> AllObjects => Objects;
    public static IReadOnlyList<Behaviour> AllBehaviours => Behaviours;

    /// <summary>
    /// Drops everything without running OnDisable or OnDestroy. The sequence counter keeps its
    /// value, so numbers are not reused after a reset.
    /// </summary>
    public static void Reset()
    {
        Objects.Clear();
        Behaviours.Clear();
        PendingStart.Clear();
        DestroyQueue.Clear();
        Delayed.Clear();
    }

    public static void Register(GameObject go)
    {
        Objects.Add(go);
        SceneManager.AdoptRoot(go, null);
    }

    /// <summary>Registers a tree made by copying: its components get their hooks as if added now.</summary>
    public static void RegisterTree(GameObject root)
    {
        // Parents come before their children. The lists are copied because Awake or OnEnable, run
        // from ComponentAdded, may add components or children during the walk.
        void Walk(GameObject go)
        {
            if (!Objects.Contains(go)) Objects.Add(go);
            foreach (var c in go.ComponentList.ToArray())
                if (c is not Transform) ComponentAdded(c);
            foreach (var child in go.Transform.ChildList.ToArray()) Walk(child.GameObject);
        }
        // Only a tree without a parent becomes a scene root, and it is adopted before the walk so
        // that the hooks already find it in its scene.
        if (root.Transform.Parent == null) SceneManager.AdoptRoot(root, null);
        Walk(root);
    }

    /// <summary>
    /// A behaviour on an inactive object is still listed here; its Awake comes later, when
    /// ActivationChanged finds it active.
    /// </summary>
    public static void ComponentAdded(Component c)
    {
        c.Sequence = ++_sequence;
        if (c is not Behaviour b) return;
        Behaviours.Add(b);
        PendingStart.Add(b);
        if (b.GameObject.ActiveInHierarchy) Activate(b);
    }

    static void Activate(Behaviour b)
    {
        if (!b.Awoken)
        {
            // Set before the hook runs, so Awake is not repeated if it throws or toggles
            // activation itself.
            b.Awoken = true;
            Safe(b, b.RunAwake, "Awake");
        }
        // Checked after Awake, which may have disabled, destroyed or deactivated the behaviour.
        // EnabledHookCalled keeps OnEnable and OnDisable strictly paired.
        if (b.Enabled && !b.EnabledHookCalled && !b.IsDestroyed && b.GameObject.ActiveInHierarchy)
        {
            b.EnabledHookCalled = true;
            Safe(b, b.RunOnEnable, "OnEnable");
        }
    }

    static void Deactivate(Behaviour b)
    {
        if (b.EnabledHookCalled)
        {
            b.EnabledHookCalled = false;
            Safe(b, b.RunOnDisable, "OnDisable");
        }
    }

    public static void ActivationChanged(GameObject go)
    {
        var active = go.ActiveInHierarchy;
        // Inactive children are included because, on deactivation, the whole subtree already reads
        // as inactive. Each state is read again per behaviour, since an earlier hook may have
        // changed it.
        foreach (var b in go.GetComponentsInChildren<Behaviour>(includeInactive: true))
        {
            if (b.IsDestroyed) continue;
            if (active && b.GameObject.ActiveInHierarchy) Activate(b);
            else if (!b.GameObject.ActiveInHierarchy)
            {
                Deactivate(b);
                // Deactivating the object stops routines; merely disabling a behaviour, through
                // RefreshEnabled, does not.
                b.StopAllRoutines();
            }
        }
    }

    public static void RefreshEnabled(Behaviour b)
    {
        if (!b.IsAttached || b.IsDestroyed || !b.GameObject.ActiveInHierarchy) return;
        if (b.Enabled) Activate(b);
        else Deactivate(b);
    }

    public static void Destroy(EngineObject? obj, float delay)
    {
        if (obj == null || obj.IsDestroyed) return;
        if (delay > 0)
        {
            // The object stays fully live until it falls due: a delay of 2 requested at time 10 is
            // handled by the first flush at time 12 or later.
            Delayed.Add((obj, Time.TimeSinceStart + delay));
            return;
        }
        MarkDestroyed(obj);
        DestroyQueue.Add(obj);
    }

    public static void DestroyImmediate(EngineObject? obj)
    {
        if (obj == null) return;
        // An object already marked by Destroy is still finished now. If it is a GameObject, its
        // later turn in the queue does nothing, because FinishObject no longer finds it in the
        // list.
        if (!obj.IsDestroyed) MarkDestroyed(obj);
        Finish(obj);
    }

    static void MarkDestroyed(EngineObject obj)
    {
        obj.IsDestroyed = true;
        if (obj is GameObject go)
        {
            // Flags are set directly instead of recursing, because a Transform would lead back to
            // its GameObject without end.
            foreach (var c in go.ComponentList) c.IsDestroyed = true;
            foreach (var child in go.Transform.ChildList) MarkDestroyed(child.GameObject);
        }
        else if (obj is Transform t)
        {
            MarkDestroyed(t.GameObject);
        }
    }

    /// <summary>Runs at the very end of the frame: delayed destroys that fell due, then the queue.</summary>
    public static void FlushDestroys()
    {
        // Walks backwards so that RemoveAt does not shift entries still to be visited. Entries
        // destroyed earlier by other means are simply dropped.
        for (var i = Delayed.Count - 1; i >= 0; i--)
        {
            var (obj, due) = Delayed[i];
            if (due > Time.TimeSinceStart) continue;
            Delayed.RemoveAt(i);
            if (!obj.IsDestroyed)
            {
                MarkDestroyed(obj);
                DestroyQueue.Add(obj);
            }
        }
        if (DestroyQueue.Count == 0) return;
        // Hooks may destroy more objects; keep going until the queue is empty.
        while (DestroyQueue.Count > 0)
        {
            var batch = DestroyQueue.ToArray();
            DestroyQueue.Clear();
            foreach (var obj in batch) Finish(obj);
        }
        // Behaviours are pruned here rather than when they finish, so indexes stay valid inside
        // the update loops.
        Behaviours.RemoveAll(b => b.IsDestroyed);
        PendingStart.RemoveAll(b => b.IsDestroyed);
    }

    static void Finish(EngineObject obj)
    {
        switch (obj)
        {
            case GameObject go:
                FinishObject(go);
                break;
            case Component c when c.IsAttached:
                FinishComponent(c);
                c.GameObject.ComponentList.Remove(c);
                break;
            default:
                SafeCall(obj.OnObjectDestroyed, obj, "OnObjectDestroyed");
                break;
        }
    }

    static void FinishObject(GameObject go)
    {
        // Makes finishing idempotent: a child queued separately from its parent is torn down once.
        if (!Objects.Contains(go)) return;
        // Children finish first, so their OnDestroy runs before the parent's. The copy is needed
        // because each child removes itself from this list.
        foreach (var child in go.Transform.ChildList.ToArray()) FinishObject(child.GameObject);
        foreach (var c in go.ComponentList.ToArray()) FinishComponent(c);
        var parent = go.Transform.Parent;
        parent?.ChildList.Remove(go.Transform);
        go.Scene?.RemoveRoot(go);
        Objects.Remove(go);
    }

    static void FinishComponent(Component c)
    {
        if (c is Behaviour b)
        {
            Deactivate(b);
            b.StopAllRoutines();
            // A behaviour that never woke gets no OnDestroy.
            if (b.Awoken) Safe(b, b.RunOnDestroy, "OnDestroy");
        }
        SafeCall(c.OnObjectDestroyed, c, "OnObjectDestroyed");
    }

    public static void RunStarts()
    {
        if (PendingStart.Count == 0) return;
        // Works on a snapshot, so behaviours created by a Start hook wait for the next frame's
        // RunStarts, and for their first Update too.
        var batch = PendingStart.ToArray();
        PendingStart.Clear();
        var profile = FrameProfile.Current;
        var t = profile == null ? 0 : Stopwatch.GetTimestamp();
        foreach (var b in batch)
        {
            if (b.IsDestroyed || b.Started) continue;
            // Inactive or disabled behaviours go back in the list and are tried again each frame.
            if (!b.IsActiveAndEnabled) { PendingStart.Add(b); continue; }
            b.Started = true;
            try { b.RunStart(); }
            catch (Exception e) { Log.Exception(e, $"{b.GetType().Name}.Start on '{b.Name}'"); }
            if (profile != null) t = profile.Add(profile.NameOf(b.GetType(), ".Start"), t);
        }
    }

    // The hooks are called directly rather than through a delegate: a delegate a behaviour a frame
    // would be garbage the collector has to sweep every few frames.
    public static void RunUpdates()
    {
        var profile = FrameProfile.Current;
        var t = profile == null ? 0 : Stopwatch.GetTimestamp();
        // The count is fixed up front and the list walked by index, so hooks may append
        // behaviours: with 10 at the start, one added at index 10 is not visited in this pass.
        var count = Behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var b = Behaviours[i];
            if (!b.Started || !b.IsActiveAndEnabled) continue;
            try { b.RunUpdate(); }
            catch (Exception e) { Log.Exception(e, $"{b.GetType().Name}.Update on '{b.Name}'"); }
            if (profile != null) t = profile.Add(profile.NameOf(b.GetType(), ".Update"), t);
        }
    }

    public static void RunLateUpdates()
    {
        var profile = FrameProfile.Current;
        var t = profile == null ? 0 : Stopwatch.GetTimestamp();
        var count = Behaviours.Count;
        for (var i = 0; i < count; i++)
        {
            var b = Behaviours[i];
            if (!b.Started || !b.IsActiveAndEnabled) continue;
            try { b.RunLateUpdate(); }
            catch (Exception e) { Log.Exception(e, $"{b.GetType().Name}.LateUpdate on '{b.Name}'"); }
            if (profile != null) t = profile.Add(profile.NameOf(b.GetType(), ".LateUpdate"), t);
        }
    }

    public static void BroadcastFocus(bool focused)
    {
        foreach (var b in Behaviours.ToArray())
            if (b.IsActiveAndEnabled) Safe(b, () => b.RunFocus(focused), "OnApplicationFocus");
    }

    public static void BroadcastPause(bool paused)
    {
        foreach (var b in Behaviours.ToArray())
            if (b.IsActiveAndEnabled) Safe(b, () => b.RunPause(paused), "OnApplicationPause");
    }

    public static void BroadcastQuit()
    {
        // Unlike focus and pause, quit also reaches inactive and disabled behaviours.
        foreach (var b in Behaviours.ToArray())
            if (!b.IsDestroyed) Safe(b, b.RunQuit, "OnApplicationQuit");
    }

    public static GameObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        if (slash >= 0)
        {
            var rootName = nameOrPath[..slash];
            foreach (var go in Objects)
            {
                if (go.IsDestroyed || go.Transform.Parent != null || go.Name != rootName || !go.ActiveInHierarchy) continue;
                // For "A/B/C" the root must be named "A" and "B/C" is resolved below it. If that
                // fails, the search moves on to the next root of the same name.
                var t = go.Transform.Find(nameOrPath[(slash + 1)..]);
                if (t != null && t.GameObject.ActiveInHierarchy) return t.GameObject;
            }
            return null;
        }
        // Without a slash the name matches at any depth, and the earliest registered active object
        // wins.
        foreach (var go in Objects)
            if (!go.IsDestroyed && go.Name == nameOrPath && go.ActiveInHierarchy) return go;
        return null;
    }

    public static GameObject? FindWithTag(string tag)
    {
        foreach (var go in Objects)
            if (!go.IsDestroyed && go.Tag == tag && go.ActiveInHierarchy) return go;
        return null;
    }

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        foreach (var go in Objects)
        {
            if (go.IsDestroyed || (!includeInactive && !go.ActiveInHierarchy)) continue;
            // T may be an interface. Disabled components are included, since only the object's
            // activity is filtered.
            foreach (var c in go.ComponentList) if (c is T t && !c.IsDestroyed) list.Add(t);
        }
        return list.ToArray();
    }

    /// <summary>
    /// Logs a hook's exception instead of passing it on, so one failing behaviour does not stop the
    /// others.
    /// </summary>
    static void Safe(Behaviour b, Action hook, string name)
    {
        try { hook(); }
        catch (Exception e) { Log.Exception(e, $"{b.GetType().Name}.{name} on '{b.Name}'"); }
    }

    static void SafeCall(Action hook, EngineObject o, string name)
    {
        try { hook(); }
        catch (Exception e) { Log.Exception(e, $"{o.GetType().Name}.{name}"); }
    }
}

/// <summary>Public lookups over the live objects.</summary>
public static class Objects
{
    /// <summary>
    /// Builds the full result before taking the first match, so it costs as much as finding them
    /// all; returns null when nothing matches.
    /// </summary>
    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        World.FindObjectsOfType<T>(includeInactive).FirstOrDefault();

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        World.FindObjectsOfType<T>(includeInactive);

    public static int Count => World.ObjectCount;
}
