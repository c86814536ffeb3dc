/*
 * Switches the screen from the room catalogue to the hall by toggling two canvas groups, while
 * RoomHallManager builds the rooms themselves. Enabling it asks that manager for the last saved
 * room, and EnterRoom replaces whatever is shown. Star figures are read from the manager too, and
 * its absence is tolerated throughout.
 */
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Logic.LittleGame.MaoZhan.UIScripts;

namespace Logic.LittleGame.MaoZhan.HallRoom;

/// <summary>The hall's panels: entering a room swaps the catalogue for the hall and shows that room.</summary>
public sealed class RM_UI_Manager : SingletonMono<RM_UI_Manager>
{
    public CanvasGroup? RoomHall_UI;
    public CanvasGroup? Catalogue_UI;
    public Text? StarsCountText;
    public Animator? starAni;
    public SkeletonAnimController? starSpine;

    protected override void OnEnable() => RoomHallManager.Ins?.CreatRoomHall();

    protected override void Start()
    {
        if (StarsCountText != null) StarsCountText.Value = (RoomHallManager.Ins?.LockStarsCount ?? 0).ToString();
        if (starAni != null && starAni.StateNames.FirstOrDefault() is { } state) starAni.Play(state);
    }

    public void EnterRoom(int roomID)
    {
        var hall = RoomHallManager.Ins;
        if (hall == null) return;
        // Clearing comes first because building a room only overwrites the manager's references;
        // the old rooms would otherwise stay as its children.
        hall.DesTroyRoomHall();
        hall.EnterRoom(roomID);
        Show(Catalogue_UI, false);
        Show(RoomHall_UI, true);
    }

    /// <summary>Stars still wanted before the room opens.</summary>
    public int surplusStars(int room)
    {
        var hall = RoomHallManager.Ins;
        if (hall == null || room < 0 || room >= hall.roomAllCount) return 0;
        // Zero or less means enough stars: a room asking 10 gives 3 with 7 saved and -2 with 12.
        return hall.HallRoom[room].RoomHall_Star - hall.LockStarsCount;
    }

    static void Show(CanvasGroup? group, bool on)
    {
        if (group == null) return;
        group.Alpha = on ? 1 : 0;
        group.BlocksRaycasts = on;
        group.Interactable = on;
    }
}
