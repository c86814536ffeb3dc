using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Glamo.Scripts;
using Global;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;
using Logic.Level1._RoleController;

namespace Logic.Level1.HuLiTool;

/// <summary>
/// Eye make-up removal, right eye first: the lens remover takes out the lens, then the false lashes and
/// the eyelid tape are peeled off, paced by the three stops of the role's "2_zhaimeitong". The lash peel
/// is made while the lens comes out and shown at the next stop; one that is ready only after its stop
/// shows at once, so the step can never wait on a peel nobody can see.
/// </summary>
public class YanBuHuLiTool : BaseTool
{
    public const float FlipDuration = 0.5f, FlipSensitivity = 1.7f, ReachDistance = 0.25f, LensDrop = 0.56f;

    public GameObject? objSlideHand;
    public AudioClip? audioZhaiMeiTong;
    public AudioClip? audioSiChe;
    RoleLayers _roleLayers = null!;
    GameObject? _objTearJieMao;
    bool _lashStopReached;

    /// <summary>Which part of the work is open now, for the hint and for tests.</summary>
    public string Stage { get; private set; } = "";

    public GameObject? LashPeel => _objTearJieMao.Alive() ? _objTearJieMao : null;

    static Role1Controller Role => Role1Controller.Ins!;

    public override void OnInit()
    {
        base.OnInit();
        _roleLayers = Role.roleLayers;
        objSlideHand?.SetActive(false);
        mainSpine?.SetAnimation("open_meitong");
        var cam = GameCamera.Ins!;
        cam.ResizeCamera(CameraSizeType.Size5, 1.3f, null, CameraEase.OutQuad);
        cam.FocusTo(_roleLayers.eyeRight, 1.3f, () => DragStage.MoveInAndDrag(this, 0, -0.24f, _roleLayers.eyeRight, ReachDistance, false, () => TakeLens(_roleLayers.eyeRight, true)));
        Stage = "lens_right";
    }

    void TakeLens(Transform eye, bool right)
    {
        IsCanDrag = false;
        DotLine.Unload();
        if (!right) Role.OnStop += OnStartLeftJieMao;
        Transform.MoveTo(new Vector3(eye.Position.X, eye.Position.Y - LensDrop, 0), 0.25f).SetLink(GameObject).OnComplete(() =>
        {
            this.StartTimer(() => AudioMgr.Ins.PlaySound(audioZhaiMeiTong), 0.6f, 1, 0.6f);
            if (right)
            {
                Role.SetAnimation("2_zhaimeitong");
                Role.OnStop += OnStartRightJieMao;
            }
            else Role.ResumeSpine();
            var entry = mainSpine?.SetAnimation("action_meitong");
            if (entry != null) entry.Complete += _ => { if (mainSpine.Alive()) mainSpine!.GameObject.SetActive(false); };
            MakeLashPeel(right ? _roleLayers.srJiajiemaoRight : _roleLayers.srJiajiemaoLeft, right);
        });
    }

    void MakeLashPeel(SpriteRenderer lashes, bool right)
    {
        ExpectLashPeel(lashes);
        TearOffPlus.OnInit(lashes, () => OnLashesPeeled(right), () => AudioMgr.Ins.PlaySound(audioSiChe), LashPeelReady, FlipDuration, FlipSensitivity, true);
    }

    SpriteRenderer? _lashes;

    /// <summary>A peel is on its way for these lashes; neither it nor the stop has come yet.</summary>
    internal void ExpectLashPeel(SpriteRenderer lashes)
    {
        _lashStopReached = false;
        _objTearJieMao = null;
        _lashes = lashes;
    }

    /// <summary>The lash peel has arrived: kept hidden until the stop, or shown at once when the stop came first.</summary>
    internal void LashPeelReady(GameObject go)
    {
        if (!this.Alive()) return;
        _objTearJieMao = go;
        go.SetActive(false);
        // Ready only after its stop: show it now, or nothing could be peeled and the step would wait for ever.
        if (_lashStopReached) RevealLashPeel();
    }

    /// <summary>The role's stop for the lashes.</summary>
    internal void ShowLashPeel()
    {
        _lashStopReached = true;
        RevealLashPeel();
    }

    // The peel takes the lashes' place: what is pulled away is what was on her eye.
    void RevealLashPeel()
    {
        if (LashPeel is not { } peel) return;
        peel.SetActive(true);
        if (_lashes.Alive()) _lashes!.GameObject.SetActive(false);
    }

    void OnStartRightJieMao()
    {
        ShowLashPeel();
        Role.PauseSpine();
        Role.HideSlot("01_z_wzy_sypt_02");
        _roleLayers.srShuangYanPiTieRight.GameObject.SetActive(true);
        DotLine.LoadDotLineRect(_roleLayers.srJiajiemaoRight.Transform, false, 1);
        objSlideHand?.SetActive(true);
        Stage = "lashes_right";
    }

    void OnLashesPeeled(bool right)
    {
        DotLine.Unload();
        _objTearJieMao = null;
        PeelTape(right ? _roleLayers.srShuangYanPiTieRight : _roleLayers.srShuangYanPiTieLeft, right);
        Stage = right ? "tape_right" : "tape_left";
    }

    void PeelTape(SpriteRenderer tape, bool right)
    {
        DotLine.LoadDotLineRect(tape.Transform, false, 1);
        TearOffPlus.OnInit(tape, () => OnTapePeeled(right), () => AudioMgr.Ins.PlaySound(audioSiChe), _ =>
        {
            if (tape.Alive()) tape.GameObject.SetActive(false);
        }, FlipDuration, FlipSensitivity, true);
    }

    void OnTapePeeled(bool right)
    {
        objSlideHand?.SetActive(false);
        DotLine.Unload();
        Role.ResumeSpine();
        if (right)
        {
            Role.OnStop += OnStartLeftMeiTong;
            Stage = "wait_left";
            return;
        }
        Stage = "done";
        var cam = GameCamera.Ins!;
        cam.ResizeCamera(9f, 0.5f, null, CameraEase.OutQuad);
        cam.FocusTo(_roleLayers.mianBuCenter, 0.5f, () => EventMgr.Notify(EStep.OnStepFinish));
    }

    void OnStartLeftMeiTong()
    {
        Role.PauseSpine();
        Stage = "lens_left";
        GameCamera.Ins!.FocusTo(_roleLayers.eyeLeft, 1f, () =>
        {
            if (mainSpine != null)
            {
                mainSpine.GameObject.SetActive(true);
                mainSpine.SetAnimation("open_meitong");
            }
            DragStage.MoveInAndDrag(this, 0, -0.24f, _roleLayers.eyeLeft, ReachDistance, false, () => TakeLens(_roleLayers.eyeLeft, false));
        });
    }

    void OnStartLeftJieMao()
    {
        ShowLashPeel();
        _roleLayers.srShuangYanPiTieLeft.GameObject.SetActive(true);
        Role.HideSlot("01_z_wzy_sypt_01");
        Role.PauseSpine();
        DotLine.LoadDotLineRect(_roleLayers.srJiajiemaoLeft.Transform, false, 1);
        objSlideHand?.SetActive(true);
        Stage = "lashes_left";
    }
}
