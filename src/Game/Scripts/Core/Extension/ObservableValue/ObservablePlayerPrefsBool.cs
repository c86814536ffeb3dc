using Engine.Core;
using Engine.Storage;

namespace Core.Extension.ObservableValue;

/// <summary>A bool under one preferences key, stored as 1 or -1; any stored int but 1 reads false.</summary>
public sealed class ObservablePlayerPrefsBool
{
    readonly string _key;
    readonly bool _defaultValue;
    readonly Listeners<bool> _onValueChanged = new();

    public ObservablePlayerPrefsBool(string key, bool defaultValue)
    {
        _key = key;
        _defaultValue = defaultValue;
    }

    public bool Value
    {
        get => PlayerPrefs.HasKey(_key) ? PlayerPrefs.GetInt(_key) == 1 : _defaultValue;
        set
        {
            if (value == Value) return;
            PlayerPrefs.SetInt(_key, value ? 1 : -1);
            PlayerPrefs.Save();
            _onValueChanged.Invoke(value);
        }
    }

    public void AddListener(Action<bool> action, GameObject? bindObj = null) => _onValueChanged.Add(action, bindObj, bindAgainWhenPresent: true);
    public void RemoveListener(Action<bool> action) => _onValueChanged.Remove(action);
    public void RemoveAllListeners() => _onValueChanged.RemoveAll();
}
