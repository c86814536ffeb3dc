using Engine.Core;

namespace Core.Extension;

/// <summary>A scene component that publishes itself as <see cref="Ins"/> when it is created; the last one created wins.</summary>
public abstract class SingletonMono<T> : Behaviour where T : SingletonMono<T>
{
    public static T? Ins;

    protected override void Awake() => Ins = (T)this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Ins, this)) Ins = null;
    }
}
