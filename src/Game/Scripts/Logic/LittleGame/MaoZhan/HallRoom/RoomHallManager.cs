using Core.Extension;
using Engine.Core;

namespace Logic.LittleGame.MaoZhan.HallRoom;

/// <summary>
/// Carries the chosen toy's name across scene changes; the rooms it shows are its children. (The hall's
/// rooms and cells come with the hall itself; the level flow needs only the name and the clean-up.)
/// </summary>
public class RoomHallManager : SingletonMono<RoomHallManager>
{
    public string? curLatticeSelect;

    protected override void Awake()
    {
        base.Awake();
        GameObject.DontDestroyOnLoad(GameObject);
    }

    /// <summary>Every room shown under the manager goes.</summary>
    public void DesTroyRoomHall()
    {
        foreach (var child in Transform.Children.ToArray()) Destroy(child.GameObject);
    }
}
