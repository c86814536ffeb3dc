using Engine.Core;

namespace Core.Extension;

/// <summary>
/// A singleton that outlives scene loads and keeps the first one made: a scene that is loaded again
/// (a module visited a second time) brings a copy, which removes itself at once, so the state of the
/// first stays and copies do not pile up.
/// </summary>
public abstract class KeptSingletonMono<T> : SingletonMono<T> where T : KeptSingletonMono<T>
{
    /// <summary>True on a copy made while the kept one was already there.</summary>
    public bool IsDuplicate { get; private set; }

    protected override void Awake()
    {
        if (Ins.Alive() && !ReferenceEquals(Ins, this))
        {
            IsDuplicate = true;
            Destroy(GameObject);
            return;
        }
        base.Awake();
        GameObject.DontDestroyOnLoad(GameObject);
    }
}
