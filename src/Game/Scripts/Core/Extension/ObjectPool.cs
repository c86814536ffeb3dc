using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Core.Extension;

/// <summary>
/// A keyed pool of scene objects: an object is in use while active and free while inactive, and
/// carries its key as its name.
/// </summary>
public class ObjectPool : Singleton<ObjectPool>
{
    /// <summary>Every object the pool has made, by key, in use or not.</summary>
    public readonly Dictionary<string, List<GameObject>> cache = new();

    /// <summary>A free object of <paramref name="key"/>, or a new copy of <paramref name="go"/>, placed under the parent at the local position and shown.</summary>
    public GameObject? CreateObject(string key, GameObject go, Transform? parent, Vector3 localPosition)
    {
        GameObject? obj = null;
        if (cache.TryGetValue(key, out var list))
        {
            list.RemoveAll(o => !o.Alive()); // destroyed with a parent screen or scene; never hand those out
            obj = list.FirstOrDefault(o => !o.ActiveSelf);
        }
        if (obj != null)
        {
            // Placed where the caller asks in the new parent, not where it sat in the old one.
            obj.Transform.SetParent(parent, false);
            obj.Transform.LocalPosition = localPosition;
            obj.Name = key;
        }
        else
        {
            if (!go.Alive())
            {
                Log.Error($"ObjectPool: no template for '{key}'");
                return null;
            }
            obj = GameObject.Instantiate(go, parent);
            obj.Transform.LocalPosition = localPosition;
            obj.Name = key;
            if (list == null) cache[key] = list = new List<GameObject>();
            list.Add(obj);
        }
        obj.SetActive(true);
        return obj;
    }

    /// <summary>Hides the object, which makes it free.</summary>
    public void CollectObject(GameObject? go)
    {
        if (go.Alive()) go!.SetActive(false);
    }

    /// <summary>Hides the object after a delay in seconds.</summary>
    public void CollectObject(GameObject? go, float delay)
    {
        if (go == null) return;
        Tweening.DelayedCall(delay, () => CollectObject(go));
    }

    /// <summary>Destroys every object of the key and forgets the key.</summary>
    public void Clear(string key)
    {
        if (!cache.Remove(key, out var list)) return;
        foreach (var o in list) EngineObject.Destroy(o);
    }

    public void ClearAll()
    {
        foreach (var key in cache.Keys.ToArray()) Clear(key);
    }
}
