using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Global;
using Logic.Global;

namespace Logic.Level3.HuLiTool;

/// <summary>
/// Disinfecting: the sealed alcohol wipe slides in; a tap on it tears it open, and only then can it be
/// dragged to her lips, which it leaves peeling and blistered but clean.
/// </summary>
public class JiuJingMianTool : Level3Tool
{
    public const float Reach = 1f, DisinfectSoundSeconds = 3.3f;

    public GameObject? clickCheckArea;
    public AudioClip? soundSiKai, soundZuiXiaoDu;

    /// <summary>Whether the wipe has been torn open.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>Whether the sealed wipe lies still and waits for its tap.</summary>
    public bool WaitsForTap { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        var body = mainSpine?.GameObject;
        Show(body, false);
        Show(clickCheckArea, true);
        if (body == null) return;
        DragTarget = body.Transform;
        Cam.FocusTo(Layer.mianBuCenter, 0.5f);
        SetBanner(body, curTool: false, access: 2, scale: 0.5f);
        Cam.ResizeCamera(5, 0.5f, () =>
        {
            if (!this.Alive()) return;
            Show(body, true);
            MoveIn(WaitForTap, 0.5f, 0, -0.45f);
        }, CameraEase.OutQuad);
    }

    void WaitForTap()
    {
        // Sealed, it goes nowhere: the move-in's end would have let it be dragged.
        IsCanDrag = false;
        WaitsForTap = clickCheckArea != null;
        if (clickCheckArea != null) StartClickCheck(clickCheckArea, TearOpen);
    }

    void TearOpen()
    {
        WaitsForTap = false;
        Show(clickCheckArea, false);
        AudioMgr.Ins.PlaySound(soundSiKai, 1f);
        var entry = mainSpine?.SetAnimation("action_0");
        if (entry == null) Opened();
        else entry.Complete += _ => { if (this.Alive()) Opened(); };
    }

    void Opened()
    {
        IsOpen = true;
        DragStage.Drag(this, Layer.zuiBuPosMark, Reach, true, Disinfect);
    }

    void Disinfect()
    {
        Vibrate();
        Show(mainSpine, false);
        NewLook(Layer.zuiSiPiPaoZhen);
        PlayFor(soundZuiXiaoDu, DisinfectSoundSeconds, true);
        RolePlays("2_jiujingxiaodu", Finish);
    }
}
