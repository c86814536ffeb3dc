namespace Core.Base.Module;

/// <summary>
/// Base of the game's modules. Timers and event handlers that belong to a module append their
/// endings to <see cref="_OnUnload"/>, which <see cref="OnUnload"/> runs; the list is not cleared.
/// </summary>
public class BaseModule
{
    public readonly List<Action> _OnUnload = new();

    public virtual void OnUnload()
    {
        foreach (var end in _OnUnload.ToArray()) end();
    }
}
