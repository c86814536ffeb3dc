/*
 * Plays one drag-to-target action as a chain of callbacks: OnInit moves the camera, Ready slides
 * the tweezers in and starts the distance check, and Arrived plays the soaking animation with two
 * sounds. The step is reported finished only when that animation completes, not when the tweezers
 * arrive.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>Step 2: the tweezers carry a cotton pad to the alcohol bottle, and the pad is soaked.</summary>
public class XiaoDuZhunBeiTool : Level7Tool
{
    public GameObject? jiuJingNieZi;
    public Transform? TriggerTransform;
    public SkeletonAnimation? jiuJingSpine;
    public Transform? JiuJingTransform;
    public List<GameObject> mianHua = new();
    public Transform? jiuJingCenter;
    public List<AudioClip> audioClips = new();
    public List<Transform> nieZiTriggerList = new();
    public earController? _earController;
    public SoundHandle? _audioSource;

    public bool Soaked { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        _earController = Ear;
        Show(jiuJingSpine, true);
        // Kept hidden during the camera move; Ready shows them once the view has arrived.
        Show(jiuJingNieZi, false);
        SetBanner(jiuJingNieZi, curTool: false, access: 2, boxCollider: false, scale: 0.36f);
        CameraTo(7.5f, jiuJingCenter, 0.5f, Ready);
    }

    void Ready()
    {
        if (jiuJingNieZi == null || TriggerTransform == null) return;
        jiuJingNieZi.SetActive(true);
        if (mianHua.Count > 0) Show(mianHua[0], true);
        DragTarget = jiuJingNieZi.Transform;
        // The distance check starts from MoveIn's callback, so the slide itself cannot count as
        // reaching the bottle.
        MoveIn(() => StartDistanceCheck(TriggerTransform, jiuJingNieZi.Transform, 1.5f, Arrived, true, false, false, nieZiTriggerList), 0.5f, 0, -0.55f);
    }

    void Arrived()
    {
        Show(jiuJingNieZi, false);
        this.StartTimer(() =>
        {
            _audioSource = AudioMgr.Ins.PlaySound(Clip(0));
            // Started inside the first timer, so its 0.7 counts from the first clip, not from the
            // arrival.
            this.StartTimer(() => AudioMgr.Ins.PlaySound(Clip(1)), 0.7f, 1, 0.7f);
        }, 0.5f, 1, 0.5f);
        Play(jiuJingSpine, "jiujing_2", () =>
        {
            // The animation can outlast this tool; a destroyed one must not report the step.
            if (!this.Alive()) return;
            Soaked = true;
            EventMgr.Notify(EStep.OnStepFinish);
            MoveOut();
        });
    }

    /// <summary>
    /// Gives null past the end of the list, so a short audioClips does not throw here.
    /// </summary>
    AudioClip? Clip(int i) => i < audioClips.Count ? audioClips[i] : null;
}
