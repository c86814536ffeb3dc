using Engine.Core;
using Engine.Storage;

namespace Core.Extension.ObservableValue;

/// <summary>
/// An int under one preferences key. Each read goes to the store, so other writers of the key are
/// seen at once. A different value is raised to the minimum, stored, written to disk, then announced.
/// </summary>
public sealed class ObservablePlayerPrefsInt
{
    readonly string _key;
    readonly int _defaultValue;
    readonly int _minValue;
    readonly Listeners<int> _onValueChanged = new();

    public ObservablePlayerPrefsInt(string key, int defaultValue, int minValue)
    {
        _key = key;
        _defaultValue = defaultValue;
        _minValue = minValue;
    }

    public int Value
    {
        get => PlayerPrefs.GetInt(_key, _defaultValue);
        set
        {
            // The comparison comes before the clamp: setting -1 on a 0 with minimum 0 stores and announces 0 again.
            if (value == Value) return;
            if (value < _minValue) value = _minValue;
            PlayerPrefs.SetInt(_key, value);
            PlayerPrefs.Save();
            _onValueChanged.Invoke(value);
        }
    }

    public void AddListener(Action<int> action, GameObject? bindObj = null) => _onValueChanged.Add(action, bindObj, bindAgainWhenPresent: true);
    public void RemoveListener(Action<int> action) => _onValueChanged.Remove(action);
    public void RemoveAllListeners() => _onValueChanged.RemoveAll();
}
