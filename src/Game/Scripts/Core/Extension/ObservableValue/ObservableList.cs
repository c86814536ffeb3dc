using Engine.Core;

namespace Core.Extension.ObservableValue;

/// <summary>
/// A list whose element assignments are announced with the assigned value, even an equal one.
/// Adding, inserting, removing and clearing are the list's own and announce nothing.
/// </summary>
public sealed class ObservableList<T> : List<T>
{
    readonly Listeners<T> _onValueChanged = new();

    public new T this[int index]
    {
        get => base[index];
        set
        {
            base[index] = value;
            _onValueChanged.Invoke(value);
        }
    }

    public void AddListener(Action<T> action, GameObject? bindObj = null) => _onValueChanged.Add(action, bindObj, bindAgainWhenPresent: true);
    public void RemoveListener(Action<T> action) => _onValueChanged.Remove(action);
    public void RemoveAllListeners() => _onValueChanged.RemoveAll();
}
