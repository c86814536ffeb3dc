using Engine.Core;
using Engine.Storage;
using Engine.UI;

namespace Logic.LittleGame.MaoZhan.HallRoom;

/// <summary>A cell of a room: tapping its egg chooses that toy, and the chosen egg hops while the others rock.</summary>
public sealed class ClickLattice : Behaviour, IPointerClickHandler
{
    public void OnPointerClick(PointerEventData e) => OnClick();

    public void OnClick()
    {
        var hall = RoomHallManager.Ins;
        if (hall == null || Transform.ChildCount == 0) return;
        hall.curLatticeSelect = Transform.GetChild(0).Name;
        if (GetComponentInParent<LatticeModel>() is { } room)
            foreach (var cell in room.lattice)
                if (cell.Alive()) LatticeModel.Play(cell, LatticeModel.Idle);
        LatticeModel.Play(GameObject, LatticeModel.Chosen);
        PlayerPrefs.SetInt(RoomHallManager.RoomKey, hall.midRoomIndex);
        hall.GetCurRMCompleteState();
    }
}
