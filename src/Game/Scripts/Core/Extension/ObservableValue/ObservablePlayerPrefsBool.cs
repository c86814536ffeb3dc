using Engine.Storage;

namespace Core.Extension.ObservableValue;

/// <summary>A bool under one preferences key, stored as 1 or -1; any stored int but 1 reads false.</summary>
public sealed class ObservablePlayerPrefsBool : StoredValue<bool>
{
    readonly bool _defaultValue;

    public ObservablePlayerPrefsBool(string key, bool defaultValue) : base(key) => _defaultValue = defaultValue;

    public bool Value
    {
        get => PlayerPrefs.HasKey(_key) ? PlayerPrefs.GetInt(_key) == 1 : _defaultValue;
        set
        {
            if (value == Value) return;
            StoreAndAnnounce(() => PlayerPrefs.SetInt(_key, value ? 1 : -1), value);
        }
    }
}
