/*
 * Runs the level's opening as an EntranceScript in which each step gets a continuation and the
 * next one waits until it is called. Meanwhile the intro spine's events reach OnIntroEvent, which
 * halts the animation for the taps and prepares the water sound. Wipe stores its continuation in
 * _wiped, and Update calls it once the towel's stroke is judged a success. The field audioSource
 * links the two halves: the event handler fills it and the towel's stroke plays it.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level6._RoleController;

namespace Logic.Level6.HuLiTool;

/// <summary>
/// The entrance: the patient's foot comes in and stops twice for a tap (shoe, sock), takes its bath,
/// and the player wipes it dry with the towel; then the two-choice popup and the level's goal. The
/// entrance starts step 1 itself, so no next button shows for it.
/// </summary>
public class RuChangTool : Level6Tool
{
    public const float IntroSize = 20f, TowelSize = 12f, DripDelay = 3f, DripLength = 1.5f;

    public List<AudioClip> _audioClips = new();
    public SoundHandle? audioSource;
    public SkeletonAnimation? _spineKaiChang, _spineLevelTarget;
    public int eventNum;
    public GameObject? _objClickLeft, _objClickRight;
    public SpriteRenderer? _srJiaoShuiZi;
    public Transform? _transMaoJin;
    public int timerID = -1;

    public EntranceScript? Script { get; private set; }

    /// <summary>Whether the towel is on the water and the wipe is judged at each release.</summary>
    public bool Wiping { get; private set; }

    Action? _wiped;
    PaintStroke? _towel;

    public override void OnInit()
    {
        base.OnInit();
        Refresh();
        _spineKaiChang = Role.spineRuChang;
        _spineLevelTarget = Role.spineLevelTarget;
        // Without the intro spine the script is never built, so neither the popup nor the level
        // target follows.
        if (_spineKaiChang == null) return;
        var intro = _spineKaiChang.Transform;
        // The tap targets, the water and the towel are found by name below the intro spine, so
        // they go when the script destroys it after the popup.
        _objClickLeft = intro.FindDeep(Game.Content.Level6.Level6Names.ClickLeft)?.GameObject;
        _objClickRight = intro.FindDeep(Game.Content.Level6.Level6Names.ClickRight)?.GameObject;
        _srJiaoShuiZi = intro.FindDeep(Game.Content.Level6.Level6Names.Water)?.GameObject.GetComponent<SpriteRenderer>();
        _transMaoJin = intro.FindDeep(Game.Content.Level6.Level6Names.Towel);
        UIMgr.Ins?.OnClose<LoadUI>();
        Cam.Set(IntroSize, Vector2.Zero, 0);
        Role.Hide();
        // Subscribed before the script runs, so the first event of the animation is not missed;
        // OnDestroy takes the handler off again.
        _spineKaiChang.AnimationState.Event += OnIntroEvent;
        this.StartTimer(() => Clip(0), 1f, 1, 1f);
        Script = new EntranceScript(this)
            .Play(_spineKaiChang, Game.Content.Level6.Level6Names.Intro)
            .Then(next => { Cam.FocusReset(0.5f); Cam.ResizeCamera(TowelSize, 0.5f, next, CameraEase.OutQuad); })
            .Then(Wipe)
            .Popup(() => true, "ID_196", "ID_197")
            .Do(() =>
            {
                if (_spineKaiChang.Alive()) Destroy(_spineKaiChang!.GameObject);
                // The wipe left the view at 12; it jumps back to 20 in no time, so the level
                // target plays at the size the intro started with.
                Cam.ResizeCamera(IntroSize, 0);
            })
            .Then(LevelTarget);
        Script.Run();
    }

    /// <summary>
    /// An index past the end of the list gives null instead of throwing.
    /// </summary>
    SoundHandle? Clip(int i, bool loop = false) => i < _audioClips.Count ? AudioMgr.Ins.PlaySound(_audioClips[i], 1f, loop) : null;

    /// <summary>Each event pauses the arrival: the first two for a tap, the third for the bath's water.</summary>
    void OnIntroEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (!this.Alive() || _spineKaiChang == null) return;
        // The pause comes before the count is looked at, so every case has to see to the resume
        // itself: the first two through the tap, the third directly. The code counts on three
        // events, as a further one would match no case and leave the animation paused.
        _spineKaiChang.Pause();
        switch (eventNum++)
        {
            case 0:
                TapToGoOn(_objClickLeft, 1, null);
                break;
            case 1:
                TapToGoOn(_objClickRight, 2, () => this.StartTimer(() =>
                {
                    audioSource = Clip(3);
                    // By the time this timer fires, the third event may have put the looping water
                    // sound into audioSource; the local makes sure that only the drip is paused.
                    // It starts 3 s after the tap and ends at 4.5 s.
                    var drip = audioSource;
                    this.StartTimer(() => AudioMgr.Ins.PauseSound(drip), DripLength, 1, DripLength);
                }, DripDelay, 1, DripDelay));
                break;
            case 2:
                audioSource = Clip(4, true);
                // The loop is started and paused at once, so that a ready handle waits for the
                // towel, whose stroke resumes it while wiping.
                AudioMgr.Ins.PauseSound(audioSource);
                Show(_srJiaoShuiZi, true);
                _spineKaiChang.Resume();
                break;
        }
    }

    /// <summary>The target shows, and only from then on a tap on it counts.</summary>
    void TapToGoOn(GameObject? target, int clip, Action? after)
    {
        // With nothing to tap the animation goes straight on, and neither the clip nor the
        // follow-up runs.
        if (target == null) { _spineKaiChang?.Resume(); return; }
        target.SetActive(true);
        StartClickCheck(target, () =>
        {
            Clip(clip);
            target.SetActive(false);
            _spineKaiChang?.Resume();
            after?.Invoke();
        });
    }

    void Wipe(Action next)
    {
        _wiped = next;
        // If the towel, the water or the paint surface is missing, the wipe is skipped and the
        // script continues; Wiping stays false, so Update does nothing.
        if (_transMaoJin == null || _srJiaoShuiZi == null || _drawableExt == null) { next(); return; }
        _transMaoJin.GameObject.SetActive(true);
        _transMaoJin.LocalScale = new Vector3(0.75f, 0.75f, 1);
        DragTarget = _transMaoJin;
        MoveToolObj = _transMaoJin.GameObject;
        MoveIn(() =>
        {
            EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
            var surface = _drawableExt;
            surface.InitPaint(_srJiaoShuiZi);
            // The towel's own stroke: a press already wipes, and the water's sound plays on every wiping frame.
            _towel = new PaintStroke(this)
            {
                OverUI = PaintStroke.OverUIRule.Counts,
                PressIsHeld = true,
                Sound = () => audioSource,
                HeldSound = PaintStroke.HeldSoundRule.Resume,
                Point = () => _transMaoJin,
                PaintAt = p => surface.UpdatePaint(p),
                JudgeOnRelease = () => surface.JudgeWin(true),
            };
            // The progress reads the share of the water already wiped from the paint surface; its
            // timer id is copied to the public field.
            _towel.Progress.Start(() => surface.GetDrawPercent());
            timerID = _towel.Progress.TimerId;
            // Set last, when the surface and the stroke are both ready, because Update starts
            // ticking the stroke from the next frame on.
            Wiping = true;
        }, 0.5f, 0, -0.45f, false);
    }

    protected override void Update()
    {
        base.Update();
        // The tests run from left to right, so the stroke ticks only while wiping is on and
        // painting is allowed; the code below is reached only in the frame where Tick returns
        // true.
        if (!Wiping || _drawableExt is not { canPaint: true } || _towel == null || !_towel.Tick()) return;
        // Cleared first so that this block runs once; otherwise later frames could call the
        // continuation again.
        Wiping = false;
        _towel.Progress.End();
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        EventMgr.Notify(EGameUI.HideProgress);
        Show(_srJiaoShuiZi, false);
        IsCanDrag = false;
        // The script goes on only when the towel has slid out, so the popup does not open over it.
        MoveOut(() => _wiped?.Invoke());
    }

    void LevelTarget(Action next)
    {
        var target = _spineLevelTarget;
        // Without a target animation the patient, hidden since OnInit, is shown at once and the
        // script goes on.
        if (target == null) { Role.Show(); next(); return; }
        target.GameObject.SetActive(true);
        target.SetAnimation(Game.Content.Level6.Level6Names.Intro).Complete += _ =>
        {
            // The patient is shown before the script continues, and the target is destroyed last,
            // after a check because the continuation may already have removed it.
            Role.Show();
            next();
            if (target.Alive()) Destroy(target.GameObject);
        };
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The script may have destroyed the intro spine long before the tool goes, so the handler
        // is removed only if the spine still lives.
        if (_spineKaiChang.Alive()) _spineKaiChang!.AnimationState.Event -= OnIntroEvent;
        AudioMgr.Ins.StopSound(audioSource);
    }
}
