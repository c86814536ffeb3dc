using Core.Extension;
using Core.Extension.AppFlyerEvent;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Frames;
using Engine.Input;
using Engine.Tweens;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.ZhuangXiu;

/// <summary>
/// The room controller of the decoration scene: loads the current room, restores what was bought,
/// runs a purchase from the paid tap to the new piece standing in the room, gives the dog, drags
/// the camera along a wide room and starts the finale once the room is complete.
/// </summary>
public sealed partial class ZhuangXiuCtrl : SingletonMono<ZhuangXiuCtrl>
{
    public const float CameraSize = 10.2f;

    public Transform? cameraPos;

    /// <summary>0 finale begins, 1 a floor is revealed, 2 the next room opens, 3 a group comes back, 4 a closed card is tapped.</summary>
    public List<AudioClip> allAudios = new();

    public RoomCtrl? mRoomCtrl;
    public Transform? leftBorder, rightBorder;
    public List<GameObject> allFurniture = new();
    public Dictionary<string, GameObject> mDict = new();
    public List<ZhuangXiuData> btn1List = new(), btn2List = new(), btn3List = new(), btn4List = new();
    public bool btn1max, btn2max, btn3max;
    public float moveSpeed = 2f;
    public bool canMove = true;

    /// <summary>The room template instance, once loaded.</summary>
    public GameObject? RoomObject { get; private set; }

    static int RoomId => ZhXSave.SaneRoom(ModuleMgr.Ins.roomId);

    public int route1Lv { get => ZhXSave.RouteLv(RoomId, 1); set => ZhXSave.SetRouteLv(RoomId, 1, value); }
    public int route2Lv { get => ZhXSave.RouteLv(RoomId, 2); set => ZhXSave.SetRouteLv(RoomId, 2, value); }
    public int route3Lv { get => ZhXSave.RouteLv(RoomId, 3); set => ZhXSave.SetRouteLv(RoomId, 3, value); }
    public int rvDog { get => ZhXSave.RvDog(RoomId); set => ZhXSave.SetRvDog(RoomId, value); }

    public Engine.Graphics.Camera? mCamera => GameCamera.Ins?.gameCamera;

    public List<List<ZhuangXiuData>> Routes => new() { btn1List, btn2List, btn3List };
    public int[] Levels => new[] { route1Lv, route2Lv, route3Lv };
    public bool IsComplete => btn1max && btn2max && btn3max;

    /// <summary>Loads the current room behind the loading screen.</summary>
    public void Init()
    {
        var room = RoomId;
        var routes = ConfigMgr.Ins.allZhXList[room - 1];
        if (routes == null || routes.Count < 3)
        {
            Log.Error($"Room {room} has no route table; the decoration scene stays empty");
            UIMgr.Ins?.OnClose<LoadUI>();
            return;
        }
        btn1List = routes[0];
        btn2List = routes[1];
        btn3List = routes[2];
        btn4List = routes[0];
        if (GameCamera.Ins is { } cam)
        {
            var p = cameraPos?.Position ?? System.Numerics.Vector3.Zero;
            cam.Transform.Position = new System.Numerics.Vector3(p.X, p.Y, cam.Transform.Position.Z);
            cam.gameCamera.OrthographicSize = CameraSize;
        }
        ResMgr.InstantiateAsync(RoomTemplateKey(room), Transform, go => RoomLoaded(go, room));
    }

    public static string RoomTemplateKey(int room) => string.Format("ZhuangXiuPrefab/Room_{0}.prefab", room);

    void RoomLoaded(GameObject? go, int room)
    {
        if (IsDestroyed) return;
        if (go == null || go.GetComponent<RoomCtrl>() is not { } ctrl)
        {
            Log.Error($"Room template {RoomTemplateKey(room)} could not be made");
            UIMgr.Ins?.OnClose<LoadUI>();
            return;
        }
        RoomObject = go;
        mRoomCtrl = ctrl;
        go.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        leftBorder = ctrl.leftBor;
        rightBorder = ctrl.rightBor;
        allFurniture = ctrl.mFurniture;
        UIMgr.Ins?.OnOpen<ZhuangXiuUI>(null, ui => ui.InitBackBtn(ModuleMgr.Ins.zhuangxiuBack));
        mDict = RoomFurnishing.ByName(ctrl);
        // Rooms 3 and 4 show every piece before the restore, rooms 1 and 2 none: their templates suit this.
        foreach (var f in mDict.Values) f.SetActive(room >= 3);
        RoomFurnishing.Restore(ctrl, mDict, Routes, Levels);
        RefreshMax();
        RoomFurnishing.ShowDog(ctrl, rvDog == 1);
        if (IsComplete) ZhXSave.UnlockRoom(room + 1);
        UIMgr.Ins?.OnClose<LoadUI>();
    }

    void RefreshMax()
    {
        btn1max = ZhXRules.IsBoughtOut(route1Lv, btn1List.Count);
        btn2max = ZhXRules.IsBoughtOut(route2Lv, btn2List.Count);
        btn3max = ZhXRules.IsBoughtOut(route3Lv, btn3List.Count);
    }

    public bool IsMax(int type) => type switch { 1 => btn1max, 2 => btn2max, _ => btn3max };

    public List<ZhuangXiuData> RouteList(int type) => type switch { 1 => btn1List, 2 => btn2List, _ => btn3List };

    public int RouteLevel(int type) => type switch { 1 => route1Lv, 2 => route2Lv, _ => route3Lv };

    void SetRouteLevel(int type, int level)
    {
        switch (type)
        {
            case 1: route1Lv = level; break;
            case 2: route2Lv = level; break;
            default: route3Lv = level; break;
        }
    }

    /// <summary>
    /// Shows the next item of route <paramref name="type"/> and advances the route. The level is stored
    /// at once, so leaving during the reveal keeps the purchase.
    /// </summary>
    public void ShowFur(int type)
    {
        if (type is < 1 or > 3) return;
        var list = RouteList(type);
        var level = RouteLevel(type);
        if (ZhXRules.IsBoughtOut(level, list.Count)) return;
        var item = list[level - 1];
        if (item.resourceName != null && mDict.TryGetValue(item.resourceName, out var obj) && obj.Transform.Parent is { } group)
        {
            var isFloor = group.GameObject.Tag == FurnitureEffects.FloorTag;
            foreach (var child in group.Children.ToArray())
            {
                var other = child.GameObject;
                if (other == obj)
                {
                    if (ZhuangXiuUI.Ins.Alive()) ZhuangXiuUI.Ins!.MoveBtn(() => Reveal(obj, isFloor));
                    else Tweening.DelayedCall(ZhuangXiuUI.SlideTime, () => Reveal(obj, isFloor)).SetLink(GameObject);
                }
                else Tweening.DelayedCall(isFloor ? 1.2f : 0.4f, () => { if (other.Alive()) other.SetActive(false); }).SetLink(GameObject);
            }
        }
        else Log.Error($"Room {RoomId} has no furniture '{item.resourceName}' for route {type}");
        SetRouteLevel(type, level + 1);
        RefreshMax();
        AppFlyerEventModel.Instance.FurnishNumber++;
        if (IsComplete) PlayReShow();
    }

    /// <summary>The reveal of a bought piece: a floor wipes in under its mask, anything else pops in.</summary>
    void Reveal(GameObject obj, bool isFloor)
    {
        if (!obj.Alive()) return;
        if (isFloor)
        {
            obj.SetActive(true);
            var mask = obj.GetComponent<Engine.Graphics.SpriteMask>();
            if (mask != null) mask.Enabled = true;
            if (obj.GetComponent<DiBanAnim>() is { } wipe) StartRoutine(wipe.Play(true));
            if (mask != null) Tweening.DelayedCall(3.5f, () => { if (mask.Alive()) mask.Enabled = false; }).SetLink(GameObject);
            return;
        }
        if (obj.GetComponent<FurnitureAnimator>() is { } animator)
        {
            if (obj.ActiveSelf) animator.Enabled = false;
            animator.Enabled = true;
        }
        obj.SetActive(true);
    }

    /// <summary>Gives the current room its dog, with its one-second appearance effect.</summary>
    public void AdGetDog()
    {
        rvDog = 1;
        if (mRoomCtrl?.ani_dog is not { } dog) return;
        dog.GameObject.SetActive(true);
        if (dog.Transform.ChildCount > 0)
        {
            var effect = dog.Transform.GetChild(0).GameObject;
            effect.SetActive(true);
            Tweening.DelayedCall(1f, () => { if (effect.Alive()) Destroy(effect); }).SetLink(GameObject);
        }
        RoomFurnishing.PlayIdle(mRoomCtrl);
    }

    /// <summary>The camera drag: against the finger, at <see cref="moveSpeed"/>, within the room's borders.</summary>
    protected override void Update()
    {
        if (!canMove || GameCamera.Ins is not { } cam || leftBorder == null || rightBorder == null) return;
        float left = cam.CurLeftBorder, right = cam.CurRightBorder;
        float minX = leftBorder.Position.X, maxX = rightBorder.Position.X;
        if (left < minX && right > maxX) return;
        if (!GameInput.GetMouseButton(0)) return;
        var step = DragStep(GameInput.GetAxis("Mouse X"), Time.DeltaTime * moveSpeed, left, right, minX, maxX);
        if (step != 0f) cam.Transform.Position += new System.Numerics.Vector3(step, 0, 0);
    }

    /// <summary>The camera's move this frame: left for a drag to the right and back, never past a border; none in the dead zone.</summary>
    public static float DragStep(float axis, float step, float left, float right, float minX, float maxX)
    {
        if (axis > 0.1f)
        {
            if (left - step < minX) step = left - minX;
            return -Math.Max(0f, step);
        }
        if (axis < -0.1f)
        {
            if (right + step > maxX) step = maxX - right;
            return Math.Max(0f, step);
        }
        return 0f;
    }
}
