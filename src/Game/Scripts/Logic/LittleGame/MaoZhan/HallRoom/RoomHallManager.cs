using System.Collections;
using System.Numerics;
using Core.Extension;
using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Storage;

namespace Logic.LittleGame.MaoZhan.HallRoom;

/// <summary>
/// Carries the chosen toy's name across scene changes, and shows the room hall: the room in view with
/// its two neighbours 60 units to either side, sliding one room along at the arrows. The rooms are its
/// children, so clearing them before a felting scene is destroying its children.
/// </summary>
public class RoomHallManager : KeptSingletonMono<RoomHallManager>
{
    public const string RoomKey = "CurRoomHall", StarsKey = "LockStarsCount", AddStarKey = "AddStarState", FinishedPrefix = "Lattice_";
    public const string RoomAssetPrefix = "RoomHall/RoomHall_";

    public string? curLatticeSelect;
    public List<RoomHallInfo> HallRoom = new();
    public Transform? m_midRoom, m_leftRoom, m_rightRoom;
    public int midRoomIndex;
    public float posDeltX = 60f;
    public Vector3 midTarget, leftTarget, rightTarget;
    public bool move;
    public float moveDelta;
    public bool curState;
    public List<string> curRoomInfo = new();
    public List<string> curRoomInfoIncomplete = new();

    public int LockStarsCount
    {
        get => PlayerPrefs.GetInt(StarsKey, 0);
        set => PlayerPrefs.SetInt(StarsKey, value);
    }

    public int roomAllCount => HallRoom.Count;

    /// <summary>A toy counts as finished once its cell key exists.</summary>
    public static bool IsFinished(string name) => PlayerPrefs.HasKey(FinishedPrefix + name);

    /// <summary>Every room shown under the manager goes.</summary>
    public void DesTroyRoomHall()
    {
        foreach (var child in Transform.Children.ToArray()) Destroy(child.GameObject);
        m_midRoom = m_leftRoom = m_rightRoom = null;
        move = false;
    }

    public void CreatRoomHall() => EnterRoom(PlayerPrefs.GetInt(RoomKey, 0));

    public void EnterRoom(int roomID) => StartRoutine(CreatRoom(roomID));

    /// <summary>Shows a room with its neighbours; a room number outside the hall shows nothing and says so.</summary>
    public IEnumerator CreatRoom(int curRoomId)
    {
        if (curRoomId < 0 || curRoomId >= roomAllCount)
        {
            Log.Warn($"Room hall: no room {curRoomId} among {roomAllCount}; nothing shown");
            yield break;
        }
        midRoomIndex = curRoomId;
        for (var c = 0; c < roomAllCount; c++)
        {
            if (c == curRoomId)
            {
                m_midRoom = InstantiateRoom(c, 0);
                GetCurRMCompleteState();
                Invoke(InvokeAddStar, 0.5f);
            }
            else if (c == curRoomId - 1) m_leftRoom = InstantiateRoom(c, -posDeltX);
            else if (c == curRoomId + 1) m_rightRoom = InstantiateRoom(c, posDeltX);
        }
        yield return null;
    }

    /// <summary>A room's asset under the manager at x; none for a number outside the hall.</summary>
    public Transform? InstantiateRoom(int index, float x)
    {
        if (index < 0 || index >= roomAllCount) return null;
        var template = Resources.Load<GameObject>(RoomAssetPrefix + index);
        if (template == null) return null;
        var room = GameObject.Instantiate(template, Transform);
        room.Name = template.Name;
        room.Transform.LocalPosition = new Vector3(x, 0, 0);
        return room.Transform;
    }

    /// <summary>The shown room's toys, and those of them not finished yet.</summary>
    public void GetCurRMCompleteState()
    {
        curRoomInfoIncomplete.Clear();
        curRoomInfo = midRoomIndex >= 0 && midRoomIndex < roomAllCount ? new List<string>(HallRoom[midRoomIndex].RoomHall_List) : new List<string>();
        foreach (var n in curRoomInfo)
            if (!IsFinished(n)) curRoomInfoIncomplete.Add(n);
    }

    /// <summary>To the next room: everything slides one room to the left.</summary>
    public void LeftButton()
    {
        if (move || midRoomIndex >= roomAllCount - 1) return;
        BeginMove(-posDeltX, true);
    }

    /// <summary>To the previous room: everything slides one room to the right.</summary>
    public void RightButton()
    {
        if (move || midRoomIndex <= 0) return;
        BeginMove(posDeltX, false);
    }

    void BeginMove(float dx, bool next)
    {
        var d = new Vector3(dx, 0, 0);
        if (m_midRoom.Alive()) midTarget = m_midRoom!.LocalPosition + d;
        if (m_leftRoom.Alive()) leftTarget = m_leftRoom!.LocalPosition + d;
        if (m_rightRoom.Alive()) rightTarget = m_rightRoom!.LocalPosition + d;
        move = true;
        curState = next;
        moveDelta = 0;
    }

    protected override void Update()
    {
        if (!move) return;
        moveDelta = MathF.Min(moveDelta + Time.DeltaTime * 100f, 1f);
        Slide(m_midRoom, midTarget);
        Slide(m_leftRoom, leftTarget);
        Slide(m_rightRoom, rightTarget);
        if (moveDelta < 1f) return;
        move = false;
        if (curState)
        {
            midRoomIndex++;
            if (m_leftRoom.Alive()) Destroy(m_leftRoom!.GameObject);
            m_leftRoom = m_midRoom;
            m_midRoom = m_rightRoom;
            m_rightRoom = InstantiateRoom(midRoomIndex + 1, posDeltX);
        }
        else
        {
            midRoomIndex--;
            if (m_rightRoom.Alive()) Destroy(m_rightRoom!.GameObject);
            m_rightRoom = m_midRoom;
            m_midRoom = m_leftRoom;
            m_leftRoom = InstantiateRoom(midRoomIndex - 1, -posDeltX);
        }
        GetCurRMCompleteState();
    }

    // Targets are local to the manager; the blend runs in the manager's space.
    void Slide(Transform? room, Vector3 target)
    {
        if (!room.Alive()) return;
        room!.LocalPosition = Vector3.Lerp(room.LocalPosition, target, moveDelta);
    }

    void InvokeAddStar()
    {
        if (PlayerPrefs.GetInt(AddStarKey, 0) == 1) PlayerPrefs.SetInt(AddStarKey, 0);
    }
}
