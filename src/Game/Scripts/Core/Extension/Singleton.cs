using Engine.Core;
using System.Reflection;
using Engine.Hosting;

namespace Core.Extension;

/// <summary>
/// Lazy base of the plain managers: <c>Singleton&lt;ModuleMgr&gt;.Ins</c> creates the one instance on
/// first use, under a per-class lock. T's constructor may stay non-public. A new game (engine boot)
/// starts without instances, so no manager carries state from one run into the next.
/// </summary>
public class Singleton<T> where T : class
{
    static T? ins;
    static readonly object lockObj = new();

    static Singleton() => Lifecycle.OnReset(() => { lock (lockObj) ins = null; });

    protected Singleton() { }

    public static T Ins
    {
        get
        {
            if (ins != null) return ins;
            lock (lockObj)
            {
                ins ??= Create();
            }
            return ins;
        }
        set => ins = value;
    }

    static T Create()
    {
        try
        {
            return (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;
        }
        catch (TargetInvocationException e) when (e.InnerException != null)
        {
            // The constructor's own error, not the reflection wrapper.
            System.Runtime.ExceptionServices.ExceptionDispatchInfo.Capture(e.InnerException).Throw();
            throw;
        }
    }
}
