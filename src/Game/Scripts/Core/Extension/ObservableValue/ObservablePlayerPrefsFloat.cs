using Engine.Core;
using Engine.Storage;

namespace Core.Extension.ObservableValue;

/// <summary>A float under one preferences key; compared exactly, with not-a-number equal to itself.</summary>
public sealed class ObservablePlayerPrefsFloat
{
    readonly string _key;
    readonly float _defaultValue;
    readonly Listeners<float> _onValueChanged = new();

    public ObservablePlayerPrefsFloat(string key, float defaultValue)
    {
        _key = key;
        _defaultValue = defaultValue;
    }

    public float Value
    {
        get => PlayerPrefs.GetFloat(_key, _defaultValue);
        set
        {
            if (value.Equals(Value)) return;
            PlayerPrefs.SetFloat(_key, value);
            PlayerPrefs.Save();
            _onValueChanged.Invoke(value);
        }
    }

    public void AddListener(Action<float> action, GameObject? bindObj = null) => _onValueChanged.Add(action, bindObj, bindAgainWhenPresent: true);
    public void RemoveListener(Action<float> action) => _onValueChanged.Remove(action);
    public void RemoveAllListeners() => _onValueChanged.RemoveAll();
}
