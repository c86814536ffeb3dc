/*
 * Runs the serum step as a chain of callbacks: InBottle, StartJingYouHuLi, DropReached for each
 * point, StartCuoRouJingYou and OnStepFinishMassage, with Stage naming the current phase. The
 * pore, drop and glow fades and the progress value live in one sequence, which OnInit builds
 * paused. That sequence, the rubbing sound and the hands' skeleton are given to the hold driver,
 * which Update ticks. The hands' animation sets the frame: its "stop" event opens the massage and
 * its completion ends the tool.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level1.HuLiTool;

/// <summary>
/// The serum: the dropper fills in its bottle, drops serum on four points (any order; the drop's
/// animation follows the count), and a held finger lets the hands massage it in while the pores fade
/// and the glow comes; the face is recaptured every second from the massage's start.
/// </summary>
public class JingHuaTool : Level1Tool
{
    public const float BottleReach = 2f, DropReach = 1f, MassageSeconds = 7f;

    public SkeletonAnimation? spineJingYouPing;
    public Transform? dragCheckArea, dropperTip;
    public int finishedJingYouNum;
    public AudioClip? audioClipXiJingHua, audioClipBaChu, audioClipJiYa, audioClipCuoRouJingHua;
    /// <summary>
    /// Stays -1 until the massage starts its repeated face capture.
    /// </summary>
    public int timeRefreshFaceID = -1;
    public SoundHandle? _audioSource;
    public Sequence? _sequence;
    readonly HoldDriver _hold = new();
    MarkSet? _marks;
    Recapture? _recapture;
    /// <summary>
    /// Set by the first "stop" event, so a repeated one cannot set the massage up twice.
    /// </summary>
    bool _massageStarted;

    public bool IsStartPressCheck { get => _hold.Live; set => _hold.Live = value; }

    /// <summary>The dropper animations played for the drops, in order.</summary>
    public readonly List<string> DropAnimations = new();

    public string Stage { get; private set; } = "";

    public override void OnInit()
    {
        base.OnInit();
        _sequence = SerumSequence();
        dragCheckArea ??= Util.GetTransformName(Transform, "DragCheckArea");
        spineJingYouPing ??= Util.GetTransformName(Transform, "JingHuaPing")?.GameObject.GetComponent<SkeletonAnimation>();
        // The sound goes in as a getter because _audioSource is still null here; it gets its value
        // only when the massage starts.
        _hold.Add(() => _audioSource).Add(() => _sequence).Add(Role.quanLianXieZhuangShou);
        Role.Hide();
        DragTarget = mainSpine!.Transform;
        MoveToolObj = mainSpine.GameObject;
        // The slide-in point is taken from the camera as it stands now, before it is reset.
        MoveIn(null, 0.5f, 0.5f, -0.45f);
        Cam.FocusReset(0);
        Cam.ResizeCamera(10f, 0, null, CameraEase.OutQuad);
        Stage = "bottle";
        // The tip dips into the bottle, so the tip is what is judged, not the bulb the dropper hangs from.
        if (dropperTip != null) StartDistanceCheck(dragCheckArea!, dropperTip, BottleReach, InBottle);
        else StartDistanceCheck(dragCheckArea!, BottleReach, InBottle, true, true);
    }

    /// <summary>
    /// Joined tweens run side by side over the same 7 seconds. All are linear, so after 3.5 seconds
    /// of running the progress stands at 0.5 and the fades are halfway too.
    /// </summary>
    Sequence SerumSequence()
    {
        var seq = Tweening.Sequence();
        seq.Join(Layers.srBiZiMaoKong.FadeTo(0, MassageSeconds).SetEase(Ease.Linear));
        seq.Join(Layers.srXiaBaMaoKong.FadeTo(0, MassageSeconds).SetEase(Ease.Linear));
        foreach (var drop in Layers.jingYouList) seq.Join(drop.FadeTo(0, MassageSeconds).SetEase(Ease.Linear));
        seq.Join(Layers.jingHuaLian.FadeTo(1, MassageSeconds).SetEase(Ease.Linear));
        seq.Join(Tweening.Number(0, 1, MassageSeconds, v => EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(v))).SetEase(Ease.Linear));
        // The repeated capture stops first, then one last RefreshFace takes the face with the
        // fades at their end values. This closes the fades only; Finish comes from the hands'
        // animation.
        seq.OnComplete(() =>
        {
            _recapture?.Stop();
            Role.RefreshFace();
            EventMgr.Notify(EGameUI.HideProgress);
            _sequence?.Kill();
        });
        seq.SetLink(GameObject);
        // Paused at birth, or the pores would begin to fade while the dropper is still at the
        // bottle.
        seq.Pause();
        return seq;
    }

    void InBottle()
    {
        Show(mainSpine, false);
        AudioMgr.Ins.PlaySound(audioClipXiJingHua);
        this.StartTimer(() => AudioMgr.Ins.PlaySound(audioClipBaChu), 1.5f, 1, 1.5f);
        Stage = "fill";
        var entry = spineJingYouPing?.SetAnimation("action_1");
        void Wait() => this.StartTimer(StartJingYouHuLi, 0.8f, 1, 0.8f);
        // Without a bottle animation there is no completion to wait for, so the 0.8 second pause
        // starts at once and the step still goes on.
        if (entry == null) Wait();
        else entry.Complete += _ => Wait();
    }

    void StartJingYouHuLi()
    {
        mainSpine!.SetAnimation("open1");
        // The camera jumps with zero duration before MoveIn below, because the slide-in point is
        // taken from the view as it stands at that moment.
        Cam.FocusTo(Layers.mianBuCenter, 0);
        Cam.ResizeCamera(10f, 0, null, CameraEase.OutQuad);
        Role.Show();
        Show(spineJingYouPing, false);
        Show(mainSpine, true);
        mainSpine!.Transform.LocalPosition = new Vector3(0, 3, 0);
        // At the bottle the dropper itself was dragged; from here the whole tool is, with the
        // dropper set 3 units above the tool's origin.
        DragTarget = Transform;
        Stage = "drops";
        MoveIn(() =>
        {
            IsCanDrag = true;
            // No completion callback is given: the massage must wait for the last drop's
            // animation, so DropReached checks the count itself.
            _marks = new MarkSet(Layers.jingYouPosMarkList.Count, null);
            for (var i = 0; i < Layers.jingYouPosMarkList.Count; i++)
            {
                // Each callback needs its own copy; captured directly, the loop variable would
                // hold the list's length by the time a drop lands.
                var at = i;
                Layers.jingYouPosMarkList[i].SetActive(true);
                DragStage.Drag(this, Layers.jingYouPosMarkList[i].Transform, DropReach, true, () => DropReached(at), outline: false);
            }
        }, 0.5f, 0.5f, -0.7f);
    }

    /// <summary>
    /// The point's index picks the mark to hide and the drop picture to show, while the count from
    /// the MarkSet picks the animation. Reaching point 2 first therefore hides mark 2 and later
    /// shows drop 2, but does not by itself choose the second animation.
    /// </summary>
    void DropReached(int i)
    {
        Vibrate();
        AudioMgr.Ins.PlaySound(audioClipJiYa);
        var n = _marks!.Mark(i);
        finishedJingYouNum = _marks.Count;
        Show(Layers.jingYouPosMarkList[i], false);
        // The drop's animation follows how many drops have been given, not which point this is.
        var animation = "action_" + n;
        DropAnimations.Add(animation);
        var entry = mainSpine!.SetAnimation(animation);
        // The drop appears and dragging returns only when the dropper's animation has ended. The
        // count is compared here too, so the fourth drop is seen to its end before the massage
        // begins.
        entry.Complete += _ =>
        {
            Show(Layers.jingYouList[i], true);
            IsCanDrag = true;
            if (finishedJingYouNum > 3) StartCuoRouJingYou();
        };
    }

    void StartCuoRouJingYou()
    {
        Show(mainSpine, false);
        Stage = "massage";
        var hands = Role.quanLianXieZhuangShou;
        hands.GameObject.SetActive(true);
        var entry = hands.SetAnimation("jingyouhufu_sp");
        entry.Complete += _ => OnStepFinishMassage();
        entry.Event += (_, e) =>
        {
            if (e.Data.Name != "stop" || _massageStarted) return;
            _massageStarted = true;
            // The hands freeze on this frame; from here their movement is tied to the held finger
            // through the hold driver.
            hands.TimeScale = 0;
            EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
            Show(Layers.jingHuaLian, true);
            var c = Layers.jingHuaLian.Color;
            // The glow layer is switched on fully transparent, so it comes in with the sequence's
            // fade to 1 instead of popping up.
            Layers.jingHuaLian.Color = new Color(c.R, c.G, c.B, 0);
            _recapture = Recapture.Every(this, Role.RefreshFace, 1f);
            timeRefreshFaceID = _recapture.Id;
            IsStartPressCheck = true;
            _audioSource = AudioMgr.Ins.PlaySound(audioClipCuoRouJingHua, 1f, true);
            // The looped sound is started and paused at once: the driver then has a handle to work
            // with, and nothing is heard before the finger is held.
            AudioMgr.Ins.PauseSound(_audioSource);
        };
    }

    protected override void Update()
    {
        base.Update();
        _hold.Tick();
    }

    /// <summary>
    /// Runs when the hands' animation completes. The hold is switched off before the sequence and
    /// the sound it works on are ended. HideProgress is sent here as well as at the sequence's end,
    /// so the bar goes whichever of the two finishes first.
    /// </summary>
    void OnStepFinishMassage()
    {
        IsStartPressCheck = false;
        _sequence?.Kill();
        EventMgr.Notify(EGameUI.HideProgress);
        AudioMgr.Ins.StopSound(_audioSource);
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        Role.quanLianXieZhuangShou.GameObject.SetActive(false);
        Stage = "done";
        Finish();
    }
}
