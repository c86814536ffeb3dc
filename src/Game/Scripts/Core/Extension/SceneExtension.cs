using System.Numerics;
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.UI;
using Core.Base.UI;

/// <summary>Short operations on transforms, objects and components: coordinate setters, show and hide by scale, lookups, hooks.</summary>
public static class SceneExtension
{
    public static void SetX(this Transform t, float value) { var p = t.Position; p.X = value; t.Position = p; }
    public static void SetY(this Transform t, float value) { var p = t.Position; p.Y = value; t.Position = p; }
    public static void SetZ(this Transform t, float value) { var p = t.Position; p.Z = value; t.Position = p; }
    public static void SetXY(this Transform t, float valueX, float valueY) => t.Position = new Vector3(valueX, valueY, t.Position.Z);
    public static void SetXZ(this Transform t, float valueX, float valueZ) => t.Position = new Vector3(valueX, t.Position.Y, valueZ);
    public static void SetYZ(this Transform t, float valueY, float valueZ) => t.Position = new Vector3(t.Position.X, valueY, valueZ);

    public static void SetLocalX(this Transform t, float value) { var p = t.LocalPosition; p.X = value; t.LocalPosition = p; }
    public static void SetLocalY(this Transform t, float value) { var p = t.LocalPosition; p.Y = value; t.LocalPosition = p; }
    public static void SetLocalPosZ(this Transform t, float value) { var p = t.LocalPosition; p.Z = value; t.LocalPosition = p; }
    public static void SetLocalXY(this Transform t, float valueX, float valueY) => t.LocalPosition = new Vector3(valueX, valueY, t.LocalPosition.Z);
    public static void SetLocalXZ(this Transform t, float valueX, float valueZ) => t.LocalPosition = new Vector3(valueX, t.LocalPosition.Y, valueZ);
    public static void SetLocalYZ(this Transform t, float valueY, float valueZ) => t.LocalPosition = new Vector3(t.LocalPosition.X, valueY, valueZ);

    /// <summary>Scale 1: drawn again.</summary>
    public static void SetShow(this Transform t) => t.LocalScale = Vector3.One;
    /// <summary>Scale 0: no longer drawn, but still active, so its scripts and timers keep running.</summary>
    public static void SetHide(this Transform t) => t.LocalScale = Vector3.Zero;
    public static void SetShowState(this Transform t, bool state) { if (state) t.SetShow(); else t.SetHide(); }
    public static void SetShow(this GameObject go) => go.Transform.SetShow();
    public static void SetHide(this GameObject go) => go.Transform.SetHide();
    public static void SetShowState(this GameObject go, bool state) => go.Transform.SetShowState(state);

    /// <summary>The renderer's draw size becomes its sprite's size.</summary>
    public static void SetNativeSize(this SpriteRenderer sr)
    {
        if (sr.Sprite != null) sr.Size = sr.Sprite.Size;
    }

    /// <summary>
    /// T on the child at a "/"-separated path below the transform, or on the transform's own object when the path is empty.
    /// A missing component on the child is logged; so is a path that names no child.
    /// </summary>
    public static T? GetCom<T>(this Transform t, string? fullPath = null) where T : class
    {
        if (string.IsNullOrEmpty(fullPath)) return t.GetComponent<T>();
        var child = t.Find(fullPath);
        if (child == null)
        {
            Log.Error(t.Name + " has no child " + fullPath + " for " + typeof(T).Name + "!");
            return null;
        }
        var com = child.GetComponent<T>();
        if (com == null) Log.Error(child.Name + " not " + typeof(T).Name + " component!");
        return com;
    }

    public static T? GetCom<T>(this GameObject go, string? fullPath = null) where T : class => go.Transform.GetCom<T>(fullPath);
    public static T? GetCom<T>(this Component c, string? fullPath = null) where T : class => c.Transform.GetCom<T>(fullPath);

    /// <summary>Adds a click listener: the click sound first (when asked), then the action. Binding twice runs both.</summary>
    public static void BindEvent(this Button? button, Action? action, bool normalEffectAudio = true)
    {
        if (button == null) throw new NullReferenceException("BindEvent button is null");
        button.OnClick.AddListener(ClickListener(action, normalEffectAudio));
    }

    /// <summary>Binds the object's button, first adding an invisible touch target and a button when it has none.</summary>
    public static void BindEvent(this GameObject go, Action? action, bool normalEffectAudio = true)
    {
        var button = go.GetComponent<Button>();
        if (button == null)
        {
            if (go.GetComponent<Image>() == null && go.GetComponent<EmptyRaycast>() == null) go.AddComponent<EmptyRaycast>();
            button = go.AddComponent<Button>();
        }
        button.BindEvent(action, normalEffectAudio);
    }

    public static void BindEvent(this Transform t, Action? action, bool normalEffectAudio = true) => t.GameObject.BindEvent(action, normalEffectAudio);

    /// <summary>What a bound button does when clicked: the click sound first (when asked), then the action.</summary>
    public static Action ClickListener(Action? action, bool normalEffectAudio) => () =>
    {
        if (normalEffectAudio) Singleton<AudioMgr>.Ins.PlaySound("btnClick", EAudioSuffix.wav, 0.05f);
        action?.Invoke();
    };

    /// <summary>Runs <paramref name="cb"/> when the object is destroyed.</summary>
    public static void OnDestroy(this GameObject go, Action? cb) => Life(go)._OnDestroy.Add(() => cb?.Invoke());

    /// <summary>Runs <paramref name="cb"/> each time the object is disabled.</summary>
    public static void OnDisable(this GameObject go, Action? cb) => Life(go)._OnDisable.Add(() => cb?.Invoke());

    static ObservableLife Life(GameObject go) => ObservableLife.Of(go);

    const int MaxContacts = 50;

    /// <summary>The colliders touching this one now, at most 50; null for no collider.</summary>
    public static List<Collider2D>? GetAllContacts(this Collider2D? collider)
    {
        if (collider == null) return null;
        var buffer = new Collider2D[MaxContacts];
        var n = collider.GetContacts(buffer);
        var list = new List<Collider2D>(n);
        for (var i = 0; i < n; i++)
            if (buffer[i] != null) list.Add(buffer[i]);
        return list;
    }
}

/// <summary>Components on the direct children of an object only.</summary>
public static class VrelExtension
{
    public static T[] GetComponentsInRealChildren<T>(this Transform t, bool includeInactive = false) where T : Component =>
        t.GetComponentsInChildren<T>(includeInactive).Where(c => c.Transform.Parent == t).ToArray();

    public static T[] GetComponentsInRealChildren<T>(this GameObject go, bool includeInactive = false) where T : Component =>
        go.Transform.GetComponentsInRealChildren<T>(includeInactive);
}
