using Engine.Core;
using Engine.Hosting;

namespace Core.Extension;

/// <summary>
/// Base of scene components that publish themselves as <see cref="Ins"/> when created; the last one
/// created wins. Destroying the published one clears <see cref="Ins"/>; destroying an older one that
/// was replaced leaves the newer one published.
/// </summary>
public abstract class SingletonMono<T> : Behaviour where T : SingletonMono<T>
{
    public static T? Ins;

    static SingletonMono() => Lifecycle.OnReset(() => Ins = null);

    protected override void Awake()
    {
        Ins = (T)this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Ins, this)) Ins = null;
    }
}
