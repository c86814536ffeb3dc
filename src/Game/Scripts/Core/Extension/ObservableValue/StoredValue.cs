using Engine.Core;
using Engine.Storage;

namespace Core.Extension.ObservableValue;

/// <summary>
/// What the values held under one preferences key share: the key, the listeners, and the order of a
/// change: store, write the store to disk, then announce, so a listener that reads the value sees the new one.
/// </summary>
public abstract class StoredValue<T>
{
    protected readonly string _key;
    readonly Listeners<T> _onValueChanged = new();

    private protected StoredValue(string key) => _key = key;

    private protected void StoreAndAnnounce(Action store, T value)
    {
        store();
        PlayerPrefs.Save();
        _onValueChanged.Invoke(value);
    }

    /// <summary>Adds a listener once; with <paramref name="bindObj"/> it is removed when that object is destroyed (each call binds again).</summary>
    public void AddListener(Action<T> action, GameObject? bindObj = null) => _onValueChanged.Add(action, bindObj, bindAgainWhenPresent: true);
    public void RemoveListener(Action<T> action) => _onValueChanged.Remove(action);
    public void RemoveAllListeners() => _onValueChanged.RemoveAll();
}
