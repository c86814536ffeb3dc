/*
 * Runs a chain in which each stage starts the next from a callback: lean back, cut to the ear,
 * wand in, sweep, wand out, cut back to the patient, relax, idle, done. Sweep hands the rubbing to
 * a PaintStage, which reports through Press, Release and Swept, while Update keeps the wand over
 * the crumbs during a press. Stage names the phase reached, and one sound handle serves the whole
 * sweep. The views are switched for the following step only when that step starts.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Glamo.Scripts;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>
/// Step 10: the patient leans back, the feather wand sweeps the last crumbs out of the ear (they gather
/// on the wand), and she relaxes; the next press ends the level with her back in the room.
/// </summary>
public class FangSongHuanJieTool : Level7Tool
{
    public const string LeanBack = "10_fangsong1", Relax = "10_fangsong2", Idle = "0_daiji";
    public const float PathSeconds = 0.3f, RelaxFrom = 1f, FinishDelay = 0.3f;

    public GameObject? eMaoBang;
    public SpriteRenderer? eMaoBang_SuiSui;
    public Transform? eMaoBang_ChuFaDian;
    public AudioClip? audioClip;

    public SpriteRenderer? SuiSui;
    public SkeletonAnimation? roleAnim;
    public GameObject? erDaoAll;
    public GameObject? _RoleCeLian;
    public earController? _earController;
    /// <summary>
    /// True between Press and Release only; Update moves the wand back into bounds just while this
    /// is set.
    /// </summary>
    public bool _isStartPressCheck;
    public SoundHandle? _audioSource;

    /// <summary>
    /// Null until Sweep starts the painting, and it stays null when there is no mask, which is why
    /// Swept uses a null check.
    /// </summary>
    public PaintStage? Painting { get; private set; }
    /// <summary>
    /// Goes from empty through "lean", "sweep" and "relax" to "done"; "sweep" is skipped when there
    /// is no mask.
    /// </summary>
    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        _earController = Ear;
        SuiSui = Ear.SuiSui;
        roleAnim = Ear.roleAnim;
        erDaoAll = Ear.erDaoAll;
        _RoleCeLian = Ear.roleCeLian;
        Show(Ear.Step7, true);
        Show(_RoleCeLian, false);
        Show(erDaoAll, false);
        Show(eMaoBang, false);
        Stage = "lean";
        // Entry 2 of centerTransform frames the patient and entry 1 the ear, so ToTheEar and
        // BackToHer have to use the matching entry.
        CameraTo(18, Ear.centerTransform[2], 0.5f, () =>
        {
            if (eMaoBang != null) DragTarget = eMaoBang.Transform;
            // Without a skeleton, Play calls ToTheEar at once, so the step goes on without the
            // lean.
            Play(roleAnim, LeanBack, ToTheEar);
        });
    }

    void ToTheEar()
    {
        // Runs as an animation callback, which may arrive after the tool is gone; the later
        // callbacks check for the same reason.
        if (!this.Alive()) return;
        Show(_RoleCeLian, false);
        Show(eMaoBang, false);
        Show(roleAnim, false);
        Show(erDaoAll, true);
        GameCamera.Ins?.ResizeCamera(18, 0.5f, null, CameraEase.OutQuad);
        GameCamera.Ins?.FocusTo(Ear.centerTransform[1], 0);
        if (eMaoBang == null) return;
        eMaoBang.SetActive(true);
        var wand = eMaoBang.Transform;
        wand.LocalEulerAngles = new Vector3(0, 0, 180);
        wand.Position = Ear.eMaoBangTransform[0].Position;
        // The wand travels from entry 0 to entry 1 and only then becomes draggable, because Sweep
        // is what sets IsCanDrag. Swept sends it back to entry 0.
        wand.MoveTo(Ear.eMaoBangTransform[1].Position, PathSeconds).SetLink(GameObject).OnComplete(Sweep);
    }

    void Sweep()
    {
        if (!this.Alive() || SuiSui == null || eMaoBang_ChuFaDian == null) return;
        var surface = GetComponent<DrawableExt>();
        if (surface == null)
        {
            // With no mask there is nothing to rub, so the step jumps to its ending instead of
            // leaving the player stuck.
            Log.Error("FangSongHuanJieTool: no mask to sweep with; the step ends here");
            Swept();
            return;
        }
        _drawableExt = surface;
        IsCanDrag = true;
        Stage = "sweep";
        // The sound is started once and paused straight away; Press and Release then only resume
        // and pause this same handle, and OnDestroy stops it.
        _audioSource = AudioMgr.Ins.PlaySound(audioClip, 1f, true);
        AudioMgr.Ins.PauseSound(_audioSource);
        DotLine.LoadDotLineRect(SuiSui.Transform, false, SuiSui.Transform.LossyScale.X);
        Painting = PaintStage.Start(this, surface, SuiSui, eMaoBang_ChuFaDian, null, Swept, true, true, 1f, Press, Release);
    }

    void Press()
    {
        _isStartPressCheck = true;
        AudioMgr.Ins.UnPauseSound(_audioSource);
        if (eMaoBang_SuiSui == null) return;
        eMaoBang_SuiSui.GameObject.SetActive(true);
        var c = eMaoBang_SuiSui.Color;
        // Each press adds 0.5 to the alpha, so the crumbs gathered on the wand look denser: from
        // alpha 0, the first press gives 0.5 and the second 1.
        eMaoBang_SuiSui.Color = new Color(c.R + 1, c.G + 1, c.B + 1, c.A + 0.5f);
    }

    void Release()
    {
        _isStartPressCheck = false;
        AudioMgr.Ins.PauseSound(_audioSource);
    }

    protected override void Update()
    {
        base.Update();
        // Both conditions are needed: a press reported by the painting, and the button still down
        // in this frame.
        if (!_isStartPressCheck || !(GameInput.GetMouseButtonDown(0) || GameInput.GetMouseButton(0))) return;
        if (SuiSui == null || eMaoBang == null) return;
        DotLine.LoadDotLineRect(SuiSui.Transform, false, SuiSui.Transform.LossyScale.X);
        ClampToCrumbs(eMaoBang.Transform, SuiSui.WorldBounds);
    }

    /// <summary>Keeps the wand over the crumbs sideways and not below them; upwards it is free.</summary>
    public static void ClampToCrumbs(Transform wand, Rect crumbs)
    {
        var p = wand.Position;
        p.X = Math.Clamp(p.X, crumbs.XMin, crumbs.XMax);
        // The huge upper bound means no limit upwards. With crumbs from Y 2 to 3, a wand at 1.5 is
        // lifted to 2, while one at 7 stays at 7.
        p.Y = Math.Clamp(p.Y, crumbs.YMin, 10_000_000f);
        wand.Position = p;
    }

    /// <summary>
    /// Reached from the painting when the crumbs are gone, or directly from Sweep when there is no
    /// mask. Dragging and the press flag are switched off before the wand flies out, so Update
    /// cannot pull it back over the crumbs.
    /// </summary>
    void Swept()
    {
        Stage = "relax";
        Show(SuiSui, false);
        DisplayHand(false);
        DotLine.Unload();
        Painting?.EndProgress();
        EventMgr.Notify(EGameUI.HideProgress);
        IsCanDrag = false;
        _isStartPressCheck = false;
        AudioMgr.Ins.PauseSound(_audioSource);
        if (eMaoBang == null) return;
        eMaoBang.Transform.MoveTo(Ear.eMaoBangTransform[0].Position, PathSeconds).SetLink(GameObject).OnComplete(BackToHer);
    }

    void BackToHer()
    {
        if (!this.Alive()) return;
        Show(roleAnim, true);
        Show(eMaoBang, false);
        Show(erDaoAll, false);
        GameCamera.Ins?.ResizeCamera(18, 0.5f, null, CameraEase.OutQuad);
        // The ear lies far from her in the world: a pan would show only the empty floor between, so the
        // camera cuts to her and she starts relaxing when the pan would have ended.
        GameCamera.Ins?.FocusTo(Ear.centerTransform[2], 0);
        this.StartTimer(() =>
        {
            if (!this.Alive() || roleAnim == null) return;
            roleAnim.SetAnimation(Relax, false, RelaxFrom).Complete += _ =>
            {
                if (!this.Alive()) return;
                // The idle animation has to play through once, and FinishDelay has to pass, before
                // Done reports the step.
                roleAnim.SetAnimation(Idle).Complete += _ => this.StartTimer(Done, FinishDelay, 1, FinishDelay);
            };
        }, BackSeconds, 1, BackSeconds);
    }

    /// <summary>How long after the sweep she starts relaxing: the time the camera's way back to her took.</summary>
    public const float BackSeconds = 0.5f;

    void Done()
    {
        Stage = "done";
        EventMgr.Notify(EStep.OnStepFinish);
        // OnNextStepStart keeps only the first action registered, so this clean-up is not added
        // twice.
        OnNextStepStart(() =>
        {
            AudioMgr.Ins.PauseSound(_audioSource);
            Show(Ear.Step7, false);
            Show(Role7.mainSpine, true);
            // A count above 5 covers both indexes used below, 4 and 5.
            if (Ear.allList.Count > 5)
            {
                Show(Ear.allList[4], true);
                Show(Ear.allList[5], true);
            }
        });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_audioSource);
    }
}
