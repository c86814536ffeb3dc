/*
 * Plays the preparation animation, then lets the player drag the first thread to chuFaDongHua, and
 * ends with a second animation that reports the step as done. OnInit sets the camera and starts
 * the Prepare coroutine, which opens dragging and the distance check; the check calls Arrived.
 * Update turns the thread while _isStartPressCheck is set, that is, from the end of Prepare until
 * Arrived.
 */
using System.Collections;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Input;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>Step 4: after the threads are laid out, the player drags one thread to its mark; it turns while dragged, up to a right angle.</summary>
public class QingJieXianZhunBeiTool : Level7Tool
{
    /// <summary>Degrees the thread turns per held frame, and the angle past which it stops.</summary>
    public const float TurnPerFrame = 2f, MaxTurn = 90f;

    public Transform? centerTransform;
    public SkeletonAnimation? qingJieXianAnimation;
    public List<GameObject> qingJieXian = new();
    public Transform? chuFaDongHua;
    public List<AudioClip> audioClips = new();
    public GameObject? shouShi;
    public List<Transform> LocationList = new();
    public List<Transform> qingJieXianTriggerList = new();

    public Transform? _objTransform;
    public bool _isStartPressCheck;
    /// <summary>
    /// Index of the thread Update turns. This class leaves it at 0, which matches the thread
    /// Prepare makes draggable; changing one means changing the other.
    /// </summary>
    public int _lineNumber;
    public earController? _earController;
    public SoundHandle? _audioSource;
    Sequence? _hint;

    public override void OnInit()
    {
        base.OnInit();
        _earController = Ear;
        Show(shouShi, false);
        CameraTo(12, (Transform?)null, 0.5f);
        if (centerTransform != null) GameCamera.Ins?.FocusTo(centerTransform, 0);
        this.StartTimer(() => _audioSource = AudioMgr.Ins.PlaySound(Clip(0)), 0.1f, 1, 0.1f);
        StartRoutine(Prepare());
    }

    IEnumerator Prepare()
    {
        // Play returns null without a skeleton; the wait is then skipped and dragging opens at
        // once.
        var track = Play(qingJieXianAnimation, "erduoqingjie_1");
        while (track != null && !track.IsComplete) yield return null;
        if (qingJieXian.Count == 0 || chuFaDongHua == null) yield break;
        IsCanDrag = true;
        _hint = HintLoop(shouShi, LocationList);
        MoveToolObj = qingJieXian[0];
        isCurTool = false;
        isBoxCollider = true;
        accessToAll = 1;
        DragTarget = qingJieXian[0].Transform;
        _objTransform = qingJieXian[0].Transform.FindDeep("qingjiexianpandingweizhi");
        _isStartPressCheck = true;
        StartDistanceCheck(chuFaDongHua, qingJieXian[0].Transform, 1.5f, Arrived, true, false, false, qingJieXianTriggerList);
    }

    protected override void Update()
    {
        base.Update();
        if (!_isStartPressCheck || !(GameInput.GetMouseButtonDown(0) || GameInput.GetMouseButton(0))) return;
        if (_lineNumber >= qingJieXian.Count) return;
        var t = qingJieXian[_lineNumber].Transform;
        var z = t.LocalEulerAngles.Z;
        // Euler angles come back in (-180, 180]; the thread only ever turns one way from 0.
        if (z < 0) z += 360;
        // The test comes before the turn, so a thread starting at 0 still turns at exactly 90 and
        // rests at 92, after 46 held frames. The speed follows the frame rate, not time.
        if (z <= MaxTurn) t.LocalEulerAngles = new System.Numerics.Vector3(0, 0, z + TurnPerFrame);
    }

    void Arrived()
    {
        _hint?.Kill();
        Show(shouShi, false);
        // The dragged thread is hidden before the closing animation plays.
        if (qingJieXian.Count > 0) Show(qingJieXian[0], false);
        _isStartPressCheck = false;
        this.StartTimer(() => AudioMgr.Ins.PlaySound(Clip(1)), 0.3f, 1, 0.3f);
        // The step is reported only when this animation ends, or at once if there is no skeleton.
        Play(qingJieXianAnimation, "erduoqingjie_3generxian", () =>
        {
            if (!this.Alive()) return;
            Show(shouShi, false);
            EventMgr.Notify(EStep.OnStepFinish);
        });
    }

    /// <summary>
    /// Gives null for an index past the end of the list, so a short list does not throw.
    /// </summary>
    AudioClip? Clip(int i) => i < audioClips.Count ? audioClips[i] : null;
}
