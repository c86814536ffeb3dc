using System.Text.Json;
using Core.Extension;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;

namespace Logic.LittleGame.MaoZhan.HallRoom;

/// <summary>Reads the room hall file when it is made and hands its rooms to the hall.</summary>
public sealed class RoomHallData : SingletonMono<RoomHallData>
{
    public const string HallFile = "GameConfigs/MaoZhan/RoomHallData.json";

    public List<RoomHallInfo> HallRoom = new();

    protected override void Awake()
    {
        base.Awake();
        ResMgr.LoadAssetAsync<TextAsset>(HallFile, text =>
        {
            if (text == null)
            {
                Log.Error($"Room hall: the file '{HallFile}' did not load; the hall has no rooms");
                return;
            }
            Take(text.Text);
        });
    }

    /// <summary>The rooms of a hall file; a damaged file leaves the hall empty and says why.</summary>
    public void Take(string text)
    {
        List<RoomHallInfo> rooms;
        try { rooms = JsonFill.ReadObject<RoomHallJson>(text, "RoomHallData").HallRoom ?? new List<RoomHallInfo>(); }
        catch (JsonException e)
        {
            Log.Error($"Room hall: '{HallFile}' is not a hall file ({e.Message}); the hall has no rooms");
            rooms = new List<RoomHallInfo>();
        }
        HallRoom = rooms;
        if (RoomHallManager.Ins.Alive()) RoomHallManager.Ins!.HallRoom = rooms;
    }
}
