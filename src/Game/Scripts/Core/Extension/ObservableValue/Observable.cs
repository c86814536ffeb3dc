using Engine.Core;

namespace Core.Extension.ObservableValue;

/// <summary>
/// A value in memory that announces changes. Listeners hear the new value before it is stored, so
/// one that reads <see cref="Value"/> sees the old one; a null current value announces nothing.
/// </summary>
public sealed class Observable<T>
{
    T _value;
    readonly Listeners<T> _onValueChanged = new();

    public Observable(T normalValue) => _value = normalValue;

    public Observable() => _value = default!;

    public T Value
    {
        get => _value;
        set
        {
            if (_value is not null && !EqualityComparer<T>.Default.Equals(_value, value)) _onValueChanged.Invoke(value);
            _value = value;
        }
    }

    /// <summary>Adds a listener; adding one already held changes nothing, its object binding included.</summary>
    public void AddListener(Action<T> action, GameObject? bindObj = null) => _onValueChanged.Add(action, bindObj, bindAgainWhenPresent: false);
    public void RemoveListener(Action<T> action) => _onValueChanged.Remove(action);
    public void RemoveAllListeners() => _onValueChanged.RemoveAll();
}
