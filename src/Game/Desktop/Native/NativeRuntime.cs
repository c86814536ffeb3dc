using Engine.Core;
using Engine.Hosting;

namespace Game.Desktop.Native;

/// <summary>
/// The desktop's native side: classes found by their native names, and text messages sent back to
/// named scene objects, queued and delivered on the main thread once per frame in the order sent.
/// </summary>
public static class NativeRuntime
{
    static readonly Dictionary<string, Func<NativeObject>> Classes = new(StringComparer.Ordinal);
    static readonly Queue<(string obj, string method, string text)> Outbox = new();
    static readonly object Gate = new();

    static NativeRuntime() => Lifecycle.OnReset(Reset);

    public static void Reset()
    {
        lock (Gate)
        {
            Classes.Clear();
            Outbox.Clear();
        }
    }

    /// <summary>Registers a class whose methods are static members of <typeparamref name="T"/>.</summary>
    public static void RegisterStatic<T>(string className) =>
        Classes[className] = () => new NativeObject(className, typeof(T), null);

    public static void Register(string className, Type type) =>
        Classes[className] = () => new NativeObject(className, type, null);

    public static void Remove(string className) => Classes.Remove(className);

    /// <summary>The class handle, or null when the class does not exist on this device.</summary>
    public static NativeObject? FindClass(string className) =>
        Classes.TryGetValue(className, out var make) ? make() : null;

    public static NativeObject Wrap(NativeTarget target) => new(target.NativeClassName, target.GetType(), target);

    /// <summary>Queues a message for a scene object's method; it arrives on the main thread in a later frame.</summary>
    public static void SendMessage(string objectName, string method, string text)
    {
        lock (Gate) Outbox.Enqueue((objectName, method, text));
    }

    public static int Pending
    {
        get { lock (Gate) return Outbox.Count; }
    }

    /// <summary>Delivers every queued message to the first active object of that name with a public method taking one text.</summary>
    internal static void Deliver()
    {
        (string obj, string method, string text)[] batch;
        lock (Gate)
        {
            if (Outbox.Count == 0) return;
            batch = Outbox.ToArray();
            Outbox.Clear();
        }
        foreach (var (objName, method, text) in batch)
        {
            var go = GameObject.Find(objName);
            if (go == null)
            {
                Log.Warn($"Native message '{method}' for missing object '{objName}' dropped");
                continue;
            }
            var delivered = false;
            foreach (var c in go.Components)
            {
                var m = c.GetType().GetMethod(method, new[] { typeof(string) });
                if (m == null) continue;
                try { m.Invoke(c, new object[] { text }); }
                catch (System.Reflection.TargetInvocationException e) { Log.Exception(e.InnerException ?? e, $"Native message {objName}.{method}"); }
                delivered = true;
                break;
            }
            if (!delivered) Log.Warn($"Object '{objName}' has no method '{method}' for a native message");
        }
    }
}
