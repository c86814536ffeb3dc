using Engine.Storage;

namespace Logic.ZhuangXiu;

/// <summary>
/// The saved state of the rooms, one integer key per value, the room number appended to the prefix
/// without a separator. Which items are bought is never stored: it follows from the route levels.
/// </summary>
public static class ZhXSave
{
    public const int RoomCount = 4;

    public static int RouteLv(int room, int route) => ZhXRules.Sane(PlayerPrefs.GetInt($"route{route}Lv{room}", 1));
    public static void SetRouteLv(int room, int route, int level) => PlayerPrefs.SetInt($"route{route}Lv{room}", level);
    public static int[] RouteLevels(int room) => new[] { RouteLv(room, 1), RouteLv(room, 2), RouteLv(room, 3) };

    public static int BtnType(int room, int route) => PlayerPrefs.GetInt($"btnType{route}{room}", 0);
    public static void SetBtnType(int room, int route, int type) => PlayerPrefs.SetInt($"btnType{route}{room}", type);

    public static int RvDog(int room) => PlayerPrefs.GetInt("rvDog" + room, 0);
    public static void SetRvDog(int room, int value) => PlayerPrefs.SetInt("rvDog" + room, value);

    /// <summary>Room 1 is always open; the others once their key is set.</summary>
    public static bool IsRoomOpen(int room) => room <= 1 || PlayerPrefs.GetInt("roomUnlock" + room, 0) != 0;
    public static void UnlockRoom(int room) => PlayerPrefs.SetInt("roomUnlock" + room, 1);

    public static int ShowZhXHome
    {
        get => Logic.Global.UI.HomeNewUI.ShowZhXHome;
        set => Logic.Global.UI.HomeNewUI.ShowZhXHome = value;
    }

    public static int HomeCuiGeng
    {
        get => PlayerPrefs.GetInt("homeCuiGeng", 0);
        set => PlayerPrefs.SetInt("homeCuiGeng", value);
    }

    /// <summary>A saved room number outside 1..4 (a damaged save) reads as room 1.</summary>
    public static int SaneRoom(int room) => room is >= 1 and <= RoomCount ? room : 1;
}
