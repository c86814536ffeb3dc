using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Global;
using Logic.Global;

namespace Logic.Level3.HuLiTool;

/// <summary>
/// Lip make-up removal: while she is away the dry pad is pressed on the remover bottle (the drag counts
/// already while the pad slides in); then, close on her mouth, the wet pad wipes the lipstick off and
/// leaves the sore lips with hard peeling skin and blisters.
/// </summary>
public class XieChunZhuangTool : Level3Tool
{
    public const float Reach = 1f, WipeSoundSeconds = 2.8f;

    public GameObject? xieZhuangMianGan, xieZhuangMianShi;
    public Transform? checkArea;
    public AudioClip? soundAnYa, soundZuiXieZhuang;

    public override void OnInit()
    {
        base.OnInit();
        Show(xieZhuangMianShi, false);
        Role.Hide();
        Cam.FocusReset(0);
        Cam.ResizeCamera(18, 0, null, CameraEase.OutQuad);
        if (xieZhuangMianGan == null || checkArea == null)
        {
            Log.Error("XieChunZhuangTool: no dry pad or bottle point; the step cannot be played");
            return;
        }
        DragTarget = xieZhuangMianGan.Transform;
        SetBanner(xieZhuangMianGan, curTool: false, access: 2, boxCollider: false);
        MoveIn(null, 0.5f, 0, -0.65f);
        DragStage.Drag(this, checkArea, Reach, true, PadOnBottle);
    }

    void PadOnBottle()
    {
        Show(xieZhuangMianGan, false);
        // The pump's target ring has done its work.
        if (checkArea != null) checkArea.GameObject.SetActive(false);
        AudioMgr.Ins.PlaySound(soundAnYa, 1f);
        var entry = mainSpine?.SetAnimation("action_1");
        if (entry == null) StartXieChunZhuang();
        else entry.Complete += _ => { if (this.Alive()) StartXieChunZhuang(); };
    }

    void StartXieChunZhuang()
    {
        Cam.FocusTo(Layer.mianBuCenter, 0);
        Cam.ResizeCamera(5, 0, null, CameraEase.OutQuad);
        Role.Show();
        Show(mainSpine, false);
        if (xieZhuangMianShi == null) return;
        Show(xieZhuangMianShi, true);
        DragTarget = xieZhuangMianShi.Transform;
        MoveToolObj = xieZhuangMianShi;
        DragStage.MoveInAndDrag(this, 0, -0.45f, Layer.zuiBuPosMark, Reach, false, WipeLips);
    }

    void WipeLips()
    {
        Vibrate();
        Show(xieZhuangMianShi, false);
        NewLook(Layer.zuiYingSiPiPaoZhen);
        PlayFor(soundZuiXieZhuang, WipeSoundSeconds, true);
        RolePlays("1_zuibaxiezhuang", Finish);
    }
}
