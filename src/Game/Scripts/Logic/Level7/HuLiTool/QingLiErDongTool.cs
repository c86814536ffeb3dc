using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>
/// Step 5: each of three threads goes into its own piercing hole, then the player holds a finger down
/// while two animated parts pull the thread through; they freeze whenever the finger lifts.
/// </summary>
public class QingLiErDongTool : Level7Tool
{
    public const string Move = "Move";

    bool _pulling;

    /// <summary>The child of each hole shown once it is clean, in place of the dirty hole and its ring.</summary>
    public const string CleanHole = "erDong_clean";
    public const float PullSpeed = 0.5f, TrayDrop = 10f, TrayDropSeconds = 0.3f;

    public List<Animator> moveAnimators = new();
    public AudioClip? audioClip;

    public GameObject? tuoPan;
    public Transform? cameraCenter;
    public earController? _earController;
    public AnimatorStateInfo stateinfo;
    public bool _isStartPressCheck;
    public SoundHandle? _audioSource;
    public Action? cb;
    Sequence? _hint;

    /// <summary>The thread being worked now (3 when all are through).</summary>
    public int Thread { get; private set; }

    /// <summary>Whether the current thread sits in its hole and is being pulled.</summary>
    public bool Pulling => _isStartPressCheck;

    public override void OnInit()
    {
        base.OnInit();
        _earController = Ear;
        tuoPan = Ear.tuoPan;
        cameraCenter = Ear.cameraCenter3;
        foreach (var a in moveAnimators) Show(a, false);
        Show(Ear.step3, true);
        Show(Ear.step2, true);
        CameraTo(12, cameraCenter, 0.5f, () => StartThread(0));
    }

    void StartThread(int n)
    {
        Thread = n;
        if (n >= 3 || n >= Ear.qingJieXian.Count || n >= Ear.erDongs.Count)
        {
            AllThrough();
            return;
        }
        if (n == 0) _hint = HintLoop(Ear.tiShiShou, Ear.Transforms);
        var thread = Ear.qingJieXian[n];
        MoveToolObj = thread;
        isBoxCollider = false;
        isCurTool = false;
        accessToAll = 2;
        DragTarget = thread.Transform;
        var points = n < Ear.qingJieXianTranList.Count ? Ear.qingJieXianTranList[n].qingJieXian : new List<Transform> { thread.Transform };
        // Only hole n is watched: a thread held over another hole stays where it is.
        StartDistanceCheck(Ear.erDongs[n], thread.Transform, 1.5f, () => InHole(n), true, true, false, points);
    }

    void InHole(int n)
    {
        GameCamera.Ins?.ResizeCamera(15, 0.5f, null, CameraEase.OutQuad);
        DisplayHand(true);
        _hint?.Kill();
        _hint = null;
        Show(Ear.tiShiShou, false);
        Show(Ear.qingJieXian[n], false);
        if (n < Ear.Masks.Count) Show(Ear.Masks[n], true);
        AudioMgr.Ins.StopSound(_audioSource);
        _audioSource = AudioMgr.Ins.PlaySound(audioClip, 1f, true);
        AudioMgr.Ins.PauseSound(_audioSource);
        var hole = Ear.erDongs[n].Position;
        foreach (var a in moveAnimators)
        {
            a.Transform.Position = hole with { Z = a.Transform.Position.Z };
            a.GameObject.SetActive(true);
        }
        _isStartPressCheck = true;
        _pulling = false;
        foreach (var a in moveAnimators)
        {
            a.Play(Move);
            a.Speed = 0;
        }
        cb = () => Through(n);
    }

    protected override void Update()
    {
        base.Update();
        if (!_isStartPressCheck || moveAnimators.Count == 0) return;
        if (moveAnimators[0].GameObject.ActiveSelf)
        {
            stateinfo = moveAnimators[0].GetCurrentAnimatorStateInfo();
            if (stateinfo.NormalizedTime >= 1)
            {
                cb?.Invoke();
                return;
            }
        }
        // By the finger's state, not its press: the finger that dropped the thread in the hole and stays
        // down pulls at once, without being lifted and pressed again.
        var held = GameInput.GetMouseButton(0);
        if (held == _pulling) return;
        _pulling = held;
        if (held)
        {
            AudioMgr.Ins.UnPauseSound(_audioSource);
            foreach (var a in moveAnimators) OpeanAnimator(a);
        }
        else
        {
            AudioMgr.Ins.PauseSound(_audioSource);
            foreach (var a in moveAnimators) CloseAnimator(a);
        }
    }

    void Through(int n)
    {
        _isStartPressCheck = false;
        AudioMgr.Ins.StopSound(_audioSource);
        _audioSource = null;
        GameCamera.Ins?.ResizeCamera(12, 0.5f, null, CameraEase.OutQuad);
        if (n < Ear.Masks.Count) Show(Ear.Masks[n], false);
        foreach (var a in moveAnimators) Show(a, false);
        if (n < Ear.erDongs.Count && Ear.erDongs[n].Find(CleanHole) is { } clean)
        {
            if (Ear.erDongs[n].GetComponent<SpriteRenderer>() is { } dirty) dirty.Enabled = false;
            clean.GameObject.SetActive(true);
        }
        StartThread(n + 1);
    }

    void AllThrough()
    {
        DisplayHand(false);
        AudioMgr.Ins.PauseSound(_audioSource);
        if (tuoPan != null)
        {
            DragTarget = tuoPan.Transform;
            var tray = tuoPan;
            tray.Transform.MoveYTo(tray.Transform.Position.Y - TrayDrop, TrayDropSeconds).SetLink(GameObject).OnComplete(() => tray.SetActive(false));
        }
        EventMgr.Notify(EStep.OnStepFinish);
    }

    /// <summary>Ends the current thread's pull at once.</summary>
    public new void Finish() => cb?.Invoke();

    public void OpeanAnimator(Animator animator) => animator.Speed = PullSpeed;

    public void CloseAnimator(Animator animator) => animator.Speed = 0;

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_audioSource);
    }
}
