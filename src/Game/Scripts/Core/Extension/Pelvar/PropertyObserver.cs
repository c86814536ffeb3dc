using System.ComponentModel;

namespace Pelvar;

/// <summary>
/// Turns an object's property-changed notifications into callbacks per property name (exact,
/// case-sensitive). Each callback receives the observed object. The observer stays subscribed for
/// as long as both live.
/// </summary>
public sealed class PropertyObserver<T> where T : class, INotifyPropertyChanged
{
    readonly T _target;
    readonly Dictionary<string, List<Action<T>>> _propertyObservers = new(StringComparer.Ordinal);

    public PropertyObserver(T target)
    {
        _target = target ?? throw new ArgumentNullException(nameof(target));
        _target.PropertyChanged += OnPropertyChanged;
    }

    public void Subscribe(string propertyName, Action<T> callback)
    {
        CheckName(propertyName);
        ArgumentNullException.ThrowIfNull(callback);
        if (!_propertyObservers.TryGetValue(propertyName, out var list)) _propertyObservers[propertyName] = list = new List<Action<T>>();
        list.Add(callback);
    }

    public void Unsubscribe(string propertyName, Action<T> callback)
    {
        CheckName(propertyName);
        ArgumentNullException.ThrowIfNull(callback);
        if (!_propertyObservers.TryGetValue(propertyName, out var list)) return;
        list.Remove(callback);
        if (list.Count == 0) _propertyObservers.Remove(propertyName);
    }

    public void UnsubscribeAll(string propertyName)
    {
        CheckName(propertyName);
        _propertyObservers.Remove(propertyName);
    }

    public void UnsubscribeAll() => _propertyObservers.Clear();

    static void CheckName(string propertyName)
    {
        if (string.IsNullOrEmpty(propertyName)) throw new ArgumentException("Property name cannot be null or empty.");
    }

    // Walks a copy, so a callback that changes the subscriptions of its own property cannot upset this notification.
    void OnPropertyChanged(object? sender, PropertyChangedEventArgs e)
    {
        if (e.PropertyName == null || !_propertyObservers.TryGetValue(e.PropertyName, out var list)) return;
        foreach (var callback in list.ToArray()) callback(_target);
    }
}
