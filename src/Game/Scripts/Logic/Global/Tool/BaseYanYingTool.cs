using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Tweens;
using Global;
using Glamo.Scripts;
using Logic.Global.UI._ToolSelectUI;
using static Logic.Global.Tool.MakeUpStrip;

namespace Logic.Global.Tool;

/// <summary>
/// The eye-shadow step: after a colour card the camera closes in on the right eye, the patient shuts
/// her eyes and the player paints the right lid, then, after a glance with open eyes, the left lid.
/// The brush paints in this tool's own frame step, judged on each release. A derived tool only sets
/// <see cref="_roleLayer"/> and <see cref="_winkMgr"/>.
/// </summary>
public abstract class BaseYanYingTool : BaseTool
{
    public List<Sprite> allIcon = new();
    public AudioClip? soundTuMo;
    public SoundHandle? _sourceTuMo;
    public int _selectIndex;
    public CharacteLayerMode? _roleLayer;
    public WinkMgr? _winkMgr;
    public int _finishNum;
    public SpriteRenderer? curDrawTarget;

    int _pick;

    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        mainSpine?.GameObject.SetActive(false);
        MoveToolObj = mainSpine?.GameObject;
        isBoxCollider = true;
        isCurTool = true;
        accessToAll = 2;
        FilterSd(allIcon);
        Open(allIcon, OnCardSelected, null, ToolSelectModule.InStep, _ => ChangeIconState(allIcon));
    }

    public void OnCardSelected(Sprite obj)
    {
        if (_roleLayer is not { } f || _drawableExt == null) return;
        var pick = ++_pick;
        // An unfinished slide stops where it is, and nothing is painted until the new colour's lid is ready.
        Transform.KillTweens();
        _drawableExt.canPaint = false;
        _winkMgr?.OpenUpEye();
        Show(At(f.zhengdayanyingLeftSR, _selectIndex), false);
        Show(At(f.zhengdayanyingRightSR, _selectIndex), false);
        Show(At(f.biyanyingLeftSR, _selectIndex), false);
        Show(At(f.biyanyingRightSR, _selectIndex), false);
        _selectIndex = allIcon.IndexOf(obj);
        curDrawTarget = At(f.biyanyingRightSR, _selectIndex);
        if (curDrawTarget == null) return;
        var cam = GameCamera.Ins;
        cam?.FocusTo(curDrawTarget.Transform, 0.5f);
        void Enter()
        {
            if (pick != _pick) return;
            mainSpine?.GameObject.SetActive(true);
            MoveIn(() =>
            {
                if (pick != _pick) return;
                _winkMgr?.CloseEye();
                _drawableExt.InitPaint(curDrawTarget);
                DotLine.LoadDotLineRect(curDrawTarget.Transform, false, 1);
                _finishNum = 0;
                if (soundTuMo != null)
                {
                    AudioMgr.Ins.StopSound(_sourceTuMo);
                    _sourceTuMo = AudioMgr.Ins.PlaySound(soundTuMo, 0.6f, loop: true);
                    AudioMgr.Ins.PauseSound(_sourceTuMo);
                }
            }, 0.5f, 0f, -0.45f, true);
        }
        if (cam != null) cam.ResizeCamera(8, 0.5f, Enter, CameraEase.OutQuad);
        else Enter();
    }

    protected override void Update()
    {
        base.Update();
        if (_drawableExt is not { canPaint: true }) return;
        if (GameInput.GetMouseButtonDown(0))
        {
            AudioMgr.Ins.UnPauseSound(_sourceTuMo);
            mainSpine?.SetAnimation("action1", true);
        }
        else if (GameInput.GetMouseButtonUp(0))
        {
            AudioMgr.Ins.PauseSound(_sourceTuMo);
            mainSpine?.SetAnimation("idle", true);
            if (!_drawableExt.JudgeWin(true)) return;
            _finishNum++;
            if (_finishNum == 1) StartDrawLeftYanYing();
            else Finish();
        }
        else if (GameInput.GetMouseButton(0))
        {
            var p = Transform.Position;
            _drawableExt.UpdatePaint(new Vector2(p.X, p.Y), Vector2.Zero);
        }
    }

    /// <summary>From the won right lid to the left one: a look with open eyes while the camera travels.</summary>
    public void StartDrawLeftYanYing()
    {
        if (_roleLayer is not { } f) return;
        var pick = _pick;
        DotLine.Unload();
        Util.OpenRayMask();
        MoveOut(null, 0.5f);
        Show(At(f.biyanyingRightSR, _selectIndex), false);
        _winkMgr?.OpenUpEye();
        Show(At(f.zhengdayanyingRightSR, _selectIndex), true);
        var left = At(f.zhengdayanyingLeftSR, _selectIndex);
        void ToLeft()
        {
            if (pick != _pick) return;
            _winkMgr?.CloseEye();
            Show(At(f.biyanyingRightSR, _selectIndex), true);
            Show(At(f.zhengdayanyingRightSR, _selectIndex), false);
            curDrawTarget = At(f.biyanyingLeftSR, _selectIndex);
            MoveIn(() =>
            {
                if (pick != _pick || curDrawTarget == null) return;
                Util.CloseRayMask();
                _drawableExt!.InitPaint(curDrawTarget);
                DotLine.LoadDotLineRect(curDrawTarget.Transform, false, 1);
            }, 0.5f, 0f, -0.45f, true);
        }
        if (GameCamera.Ins is { } cam && left != null) cam.FocusTo(left.Transform, 1f, ToLeft);
        else ToLeft();
    }

    new void Finish()
    {
        Close();
        AudioMgr.Ins.StopSound(_sourceTuMo);
        // The outline of the last lid goes with the brush.
        DotLine.Unload();
        if (_winkMgr != null)
        {
            _winkMgr.YanYingIndex = _selectIndex;
            _winkMgr.OpenUpEye();
        }
        var cam = GameCamera.Ins;
        if (_roleLayer?.biziyinyingSR is { } nose) cam?.FocusTo(nose.Transform, 0.5f);
        cam?.ResizeCamera(13, 0.5f, null, CameraEase.OutQuad);
        MoveOut(null, 0.5f);
        EventMgr.Notify(EStep.OnStepFinish);
    }

    public override void UnloadTool()
    {
        Close();
        base.UnloadTool();
    }
}
