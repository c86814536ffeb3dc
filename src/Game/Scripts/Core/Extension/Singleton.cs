using Engine.Hosting;

namespace Core.Extension;

/// <summary>Lazy, locked single instance of a plain manager; a fresh game starts with a fresh one.</summary>
public abstract class Singleton<T> where T : Singleton<T>
{
    static readonly object Gate = new();
    static T? _ins;

    static Singleton() => EngineRuntime.OnReset(() => { lock (Gate) _ins = null; });

    protected Singleton() { }

    public static T Ins
    {
        get
        {
            lock (Gate) return _ins ??= (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
    }
}
