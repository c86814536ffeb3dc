using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Logic.Global.UI;

namespace Logic.ZhuangXiu;

/// <summary>
/// The decorated room behind the home screen: the room chosen as background ("roomId_bg"), as far as
/// it is furnished, with its dog if it has one. It only displays; the camera is left alone.
/// </summary>
public sealed class ZhXHomeCtrl : SingletonMono<ZhXHomeCtrl>, IHomeRoom
{
    public RoomCtrl? mRoomCtrl;
    public List<GameObject> allFurniture = new();
    public Dictionary<string, GameObject> mDict = new();
    public List<ZhuangXiuData> btn1List = new(), btn2List = new(), btn3List = new();

    /// <summary>Screens wider than this show the room centred; narrower ones a little to the right.</summary>
    public const int WideScreen = 1600;
    public static readonly Vector3 NarrowOffset = new(1.15f, 0, 0);

    int _generation;

    static int RoomBg => ZhXSave.SaneRoom(ModuleMgr.Ins.roomId_setBG);

    public int route1Lv { get => ZhXSave.RouteLv(RoomBg, 1); set => ZhXSave.SetRouteLv(RoomBg, 1, value); }
    public int route2Lv { get => ZhXSave.RouteLv(RoomBg, 2); set => ZhXSave.SetRouteLv(RoomBg, 2, value); }
    public int route3Lv { get => ZhXSave.RouteLv(RoomBg, 3); set => ZhXSave.SetRouteLv(RoomBg, 3, value); }
    public int rvDog { get => ZhXSave.RvDog(RoomBg); set => ZhXSave.SetRvDog(RoomBg, value); }

    public void initSD(object obj) { }

    protected override void Awake()
    {
        base.Awake();
        HomeNewUI.Room = this;
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(HomeNewUI.Room, this)) HomeNewUI.Room = null;
        base.OnDestroy();
    }

    /// <summary>Builds the background room afresh; an earlier one, shown or still arriving, is dropped.</summary>
    public void Init()
    {
        mDict.Clear();
        foreach (var child in Transform.Children.ToArray()) Destroy(child.GameObject);
        var generation = ++_generation;
        var room = RoomBg;
        if (ConfigMgr.Ins.allZhXList[room - 1] is not { Count: >= 3 } routes)
        {
            Log.Error($"Room {room} has no route table; home shows no room");
            UIMgr.Ins?.OnClose<LoadUI>();
            return;
        }
        btn1List = routes[0];
        btn2List = routes[1];
        btn3List = routes[2];
        ResMgr.InstantiateAsync(ZhuangXiuCtrl.RoomTemplateKey(room), Transform, go =>
        {
            if (go == null) return;
            if (generation != _generation || IsDestroyed)
            {
                Destroy(go);
                return;
            }
            Built(go, routes);
        });
    }

    void Built(GameObject go, List<List<ZhuangXiuData>> routes)
    {
        mRoomCtrl = go.GetComponent<RoomCtrl>();
        if (mRoomCtrl == null)
        {
            Log.Error($"Room template {go.Name} has no room controller");
            UIMgr.Ins?.OnClose<LoadUI>();
            return;
        }
        go.Transform.LocalPosition = Screen.Width > WideScreen ? Vector3.Zero : NarrowOffset;
        allFurniture = mRoomCtrl.mFurniture;
        mDict = RoomFurnishing.ByName(mRoomCtrl);
        foreach (var f in mDict.Values) f.SetActive(false);
        RoomFurnishing.Restore(mRoomCtrl, mDict, routes, new[] { route1Lv, route2Lv, route3Lv });
        RoomFurnishing.ShowDog(mRoomCtrl, rvDog == 1);
        UIMgr.Ins?.OnClose<LoadUI>();
    }

    /// <summary>Hides the room while the home screen is away; the next build replaces it.</summary>
    public void HideZhXHome()
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(false);
    }
}
