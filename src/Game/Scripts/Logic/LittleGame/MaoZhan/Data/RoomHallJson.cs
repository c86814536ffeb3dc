namespace Logic.LittleGame.MaoZhan;

/// <summary>The room hall file: the rooms in order.</summary>
public sealed class RoomHallJson
{
    public List<RoomHallInfo> HallRoom = new();
}

/// <summary>One room: its name, the stars it asks for and the toys of its cells in cell order.</summary>
public sealed class RoomHallInfo
{
    public string RoomHall_Name = "";
    public int RoomHall_Star;
    public List<string> RoomHall_List = new();
}
