using System.ComponentModel;
using Pelvar;

namespace Core.Extension.AppFlyerEvent;

/// <summary>Two in-memory decoration counters that the room decoration raises; they restart at every launch.</summary>
public sealed class AppFlyerEventModel : global::Pelvar.Singleton<AppFlyerEventModel>, INotifyPropertyChanged
{
    int _furnishNumber;
    int _unlockRoom = 1;
    PropertyObserver<AppFlyerEventModel>? _observer;

    public event PropertyChangedEventHandler? PropertyChanged;

    public PropertyObserver<AppFlyerEventModel> Observer => _observer ??= new PropertyObserver<AppFlyerEventModel>(this);

    /// <summary>Storing always announces, even the same value.</summary>
    public int FurnishNumber
    {
        get => _furnishNumber;
        set
        {
            _furnishNumber = value;
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(FurnishNumber)));
        }
    }

    public int UnlockRoom
    {
        get => _unlockRoom;
        set
        {
            _unlockRoom = value;
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(UnlockRoom)));
        }
    }
}
