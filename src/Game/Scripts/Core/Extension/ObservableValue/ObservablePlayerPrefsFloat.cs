using Engine.Storage;

namespace Core.Extension.ObservableValue;

/// <summary>A float under one preferences key; compared exactly, with not-a-number equal to itself.</summary>
public sealed class ObservablePlayerPrefsFloat : StoredValue<float>
{
    readonly float _defaultValue;

    public ObservablePlayerPrefsFloat(string key, float defaultValue) : base(key) => _defaultValue = defaultValue;

    public float Value
    {
        get => PlayerPrefs.GetFloat(_key, _defaultValue);
        set
        {
            if (value.Equals(Value)) return;
            StoreAndAnnounce(() => PlayerPrefs.SetFloat(_key, value), value);
        }
    }
}
