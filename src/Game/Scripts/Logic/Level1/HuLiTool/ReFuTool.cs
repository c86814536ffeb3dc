/*
 * Takes the hot compress from the bowl to the nose and then to the chin. Each drag ends in a
 * callback that hides the compress and plays an animation, and that animation's completion starts
 * the next phase, the last one calling Finish. Stage names the place the compress has to reach
 * next.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Global;
using Logic.Global;

namespace Logic.Level1.HuLiTool;

/// <summary>The hot compress: warmed in the bowl, laid on the nose, then on the chin.</summary>
public class ReFuTool : Level1Tool
{
    public const float Reach = 1f;
    public static readonly Vector3 CompressPlace = new(3.38f, -8.2f, 0);

    public GameObject? objDotLineArea;
    public GameObject? objReFuMian;
    public AudioClip? audioClipShiZhong;

    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        // The role stays hidden during the bowl phase; OnStartReFuBiZi shows her again once the
        // camera has moved to the face.
        Role.Hide();
        // The compress lies ready in the salon: no slide-in.
        DragTarget = objReFuMian!.Transform;
        MoveToolObj = objReFuMian;
        objReFuMian.Transform.Position = CompressPlace;
        Cam.FocusReset(0);
        Cam.ResizeCamera(CameraSizeType.Size18, 0, null, CameraEase.OutQuad);
        Stage = "water";
        DragStage.Drag(this, objDotLineArea!.Transform, Reach, true, InWater);
    }

    void InWater()
    {
        Show(objReFuMian, false);
        AudioMgr.Ins.PlaySound(audioClipShiZhong);
        var entry = mainSpine?.SetAnimation("action_1");
        void Wait() => this.StartTimer(OnStartReFuBiZi, 0.8f, 1, 0.8f);
        // The 0.8 second pause follows the bowl's animation, or starts at once when there is none,
        // so the step cannot hang here.
        if (entry == null) Wait();
        else entry.Complete += _ => Wait();
    }

    void OnStartReFuBiZi()
    {
        Cam.FocusTo(Layers.mianBuCenter, 0);
        Cam.ResizeCamera(CameraSizeType.Size10, 0, null, CameraEase.OutQuad);
        Role.Show();
        Show(mainSpine, false);
        Show(objReFuMian, true);
        Stage = "nose";
        // On arrival the dragged compress is hidden while the role's own animation plays, and the
        // chin phase waits for that animation to complete.
        DragStage.MoveInAndDrag(this, 0, -0.45f, Layers.srReFuBiZi.Transform, Reach, true, () =>
        {
            Vibrate();
            Show(objReFuMian, false);
            // The warmth opens the pores: they show where the compress lay.
            Show(Layers.srBiZiMaoKong, true);
            RolePlays("7_refuxiababizi2", OnStartReFuXiaBa);
        });
    }

    void OnStartReFuXiaBa()
    {
        // Dragging is allowed again and the compress, hidden at the nose, is shown before its
        // second slide-in.
        IsCanDrag = true;
        Show(objReFuMian, true);
        Stage = "chin";
        DragStage.MoveInAndDrag(this, 0, -0.6f, Layers.srReFuXiaBa.Transform, Reach, true, () =>
        {
            Vibrate();
            Show(objReFuMian, false);
            Show(Layers.srXiaBaMaoKong, true);
            // Finish waits for this animation, so the tool does not close while the compress is
            // still working.
            RolePlays("7_refuxiababizi3", Finish);
        });
    }
}
