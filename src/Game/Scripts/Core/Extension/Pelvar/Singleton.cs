using Engine.Core;
using Engine.Hosting;

namespace Pelvar;

/// <summary>The lazy base of the sign-in and attribution models: every access takes the class's lock.</summary>
public class Singleton<T> where T : class, new()
{
    static T? _instance;
    static readonly object padlock = new();

    static Singleton() => Lifecycle.OnReset(() => { lock (padlock) _instance = null; });

    public static T Instance
    {
        get
        {
            lock (padlock)
            {
                return _instance ??= new T();
            }
        }
    }
}
