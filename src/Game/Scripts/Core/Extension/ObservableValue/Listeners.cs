using Engine.Core;

namespace Core.Extension.ObservableValue;

/// <summary>
/// The change listeners of one observable value: each listener at most once, called in the order
/// added. A listener can be bound to a scene object, which removes it when the object is destroyed.
/// </summary>
internal sealed class Listeners<T>
{
    List<Action<T>>? _onValueChanged;

    public int Count => _onValueChanged?.Count ?? 0;

    /// <summary>Adds a listener. With <paramref name="bindAgainWhenPresent"/>, a listener already held still gets the new binding.</summary>
    public void Add(Action<T> action, GameObject? bindObj, bool bindAgainWhenPresent)
    {
        ArgumentNullException.ThrowIfNull(action);
        if (_onValueChanged?.Contains(action) == true)
        {
            if (bindAgainWhenPresent) Bind(action, bindObj);
            return;
        }
        (_onValueChanged ??= new List<Action<T>>()).Add(action);
        Bind(action, bindObj);
    }

    void Bind(Action<T> action, GameObject? bindObj)
    {
        if (bindObj == null) return;
        if (!bindObj.Alive())
        {
            Log.Warn($"A value listener was bound to the destroyed object '{bindObj.Name}'; it stays until removed");
            return;
        }
        Extension.ObservableLife.Of(bindObj)._OnDestroy.Add(() => Remove(action));
    }

    public void Remove(Action<T> action)
    {
        if (_onValueChanged == null) return;
        _onValueChanged.Remove(action);
        if (_onValueChanged.Count == 0) _onValueChanged = null;
    }

    public void RemoveAll() => _onValueChanged = null;

    /// <summary>Calls every listener; one that throws stops the ones after it and the error passes to the caller.</summary>
    public void Invoke(T value)
    {
        if (_onValueChanged == null) return;
        foreach (var listener in _onValueChanged.ToArray()) listener(value);
    }
}
