using System.Numerics;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Global;
using Glamo.Scripts;
using Logic.Global;

namespace Logic.Level1.HuLiTool;

/// <summary>
/// Local make-up removal: the dry pad is soaked on the remover bottle, then the wet pad wipes the right
/// eye, the left eye and the lips; each wipe takes its make-up off the face for good.
/// </summary>
public class XieZhuangMianTool : Level1Tool
{
    public const string BottleKey = "Level1Prefab/Tool/XieZhuangShuiTool.prefab";
    public const float BottleReach = 1f, WipeReach = 1.7f;
    public static readonly Vector3 BottlePlace = new(-7.5f, -12.4f, 0);

    public GameObject? objGanMian, objShiMian;
    public AudioClip? audioXieZhuangZui, audioXieZhuangYan;
    XieZhuangShuiTool? _bottle;

    public int Wiped { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        Show(objGanMian, false);
        ResMgr.InstantiateAsync(BottleKey, null, go =>
        {
            if (!this.Alive() || go?.GetComponent<XieZhuangShuiTool>() is not { } bottle)
            {
                if (go != null) Destroy(go);
                return;
            }
            _bottle = bottle;
            Show(objGanMian, true);
            MoveToolObj = objGanMian;
            Role.Hide();
            Cam.FocusReset(0);
            Cam.ResizeCamera(CameraSizeType.Size18, 0, null, CameraEase.OutQuad);
            bottle.Transform.Position = BottlePlace;
            DragStage.MoveInAndDrag(this, 0, -0.65f, bottle.objCheckArea ?? bottle.Transform, BottleReach, false, PadOnBottle);
            bottle.OnInit();
        });
    }

    void PadOnBottle()
    {
        Show(objGanMian, false);
        DotLine.Unload();
        IsCanDrag = false;
        var entry = _bottle?.PlayAnimation();
        if (entry == null) Soaked();
        else entry.Complete += _ => Soaked();
    }

    void Soaked() => this.StartTimer(StartJuBuXieZhuang1, 0.8f, 1, 0.8f);

    void StartJuBuXieZhuang1()
    {
        Show(objShiMian, true);
        MoveToolObj = objShiMian;
        accessToAll = 2;
        Role.Show();
        Cam.FocusTo(Layers.mianBuCenter, 0);
        Cam.ResizeCamera(CameraSizeType.Size10, 0, null, CameraEase.OutQuad);
        if (_bottle.Alive()) Destroy(_bottle!.GameObject);
        DragStage.MoveInAndDrag(this, 0, -0.45f, Layers.objXieZhuangMian_01, WipeReach, true, () =>
            Wipe(audioXieZhuangYan, "5_jubuxiezhuang2", OnStartXieZhuangMian2, Layers.srYanXianRight, Layers.srYanYingRight));
    }

    void OnStartXieZhuangMian2()
    {
        GameObject.SetActive(true);
        DragStage.MoveInAndDrag(this, 0, -0.45f, Layers.objXieZhuangMian_02, WipeReach, true, () =>
            Wipe(audioXieZhuangYan, "5_jubuxiezhuang3", OnStartXieZhuangMian3, Layers.srYanYingLeft, Layers.srYanXianLeft));
    }

    void OnStartXieZhuangMian3()
    {
        GameObject.SetActive(true);
        DragStage.MoveInAndDrag(this, 0, -0.7f, Layers.objXieZhuangMian_03, WipeReach, true, () =>
            Wipe(audioXieZhuangZui, "5_jubuxiezhuang4", Finish, Layers.srKouHong));
    }

    /// <summary>The pad goes onto the face (her animation wipes), the make-up layers go, and the face is recaptured.</summary>
    void Wipe(AudioClip? sound, string animation, Action then, params Engine.Graphics.SpriteRenderer[] makeUp)
    {
        Wiped++;
        var last = Wiped == 3;
        // One frame later, once the arrival is over: the pad is on her face now, in her animation.
        Invoke(() =>
        {
            if (last) Destroy(GameObject);
            else GameObject.SetActive(false);
        }, 0f);
        Vibrate();
        IsCanDrag = false;
        foreach (var sr in makeUp) Show(sr, false);
        Role.RefreshFace();
        AudioMgr.Ins.PlaySound(sound, 0.3f);
        RolePlays(animation, then);
    }
}
