using Engine.Storage;

namespace Core.Extension.ObservableValue;

/// <summary>
/// An int under one preferences key. Each read goes to the store, so other writers of the key are
/// seen at once. A different value is raised to the minimum, stored, written to disk, then announced.
/// </summary>
public sealed class ObservablePlayerPrefsInt : StoredValue<int>
{
    readonly int _defaultValue;
    readonly int _minValue;

    public ObservablePlayerPrefsInt(string key, int defaultValue, int minValue) : base(key)
    {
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
            var stored = Math.Max(value, _minValue);
            StoreAndAnnounce(() => PlayerPrefs.SetInt(_key, stored), stored);
        }
    }
}
