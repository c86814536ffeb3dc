/*
 * Washes the face in phases, each started by the end of the one before. OnDab counts the dabs down
 * to StartSpread, the held stroke calls Spread until the layer is opaque enough,
 * StartWaterCleanFace plays the splash, and StartMaoJinCaLian hands the drag to the towel, whose
 * wipe ends in StepFinish. IsStartPressCheck is the gate of the stroke: Update ticks it only while
 * that flag is set. The rubbing sound is one loop, started paused in OnInit, resumed by the stroke
 * and stopped by Spread or OnDestroy.
 */
using Core.Extension;
using Core.Mgr;
using Core.Mgrs;
using Engine.Audio;
using Engine.Core;
using Engine.Frames;
using Engine.Input;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// Step 6: three dabs of face wash, then the player holds to spread it over her face (four and a
/// quarter seconds in all, however split), a splash of water washes her clean, and a towel wipes
/// the drops away.
/// </summary>
public class XiLianTool : Role10BaseTool
{
    /// <summary>
    /// The layer's alpha at which the spreading counts as done: at the default speed of 0.2 per
    /// second, 0.85 / 0.2 = 4.25 s of holding.
    /// </summary>
    public const float SpreadDone = 0.85f;
    static readonly string[] LashSlots = { "csxiajiemao_l", "csxiajiemao_r", "xiajiemao_l", "xiajiemao_r", "shangjiemao_l", "shangjiemao_r" };

    public WaterAnimator? waterAnimator;
    public GameObject? maoJin;
    public AudioClip? audioMaoJinCaLian;
    public List<AudioClip> audio_ximiannai = new();
    public AudioClip? audio_cuoxi;
    public SoundHandle? _audioSource;
    /// <summary>
    /// Dabs still to finish. The scene needs at least this many dab spots, or the count does not
    /// reach zero and the spreading does not start.
    /// </summary>
    public int aimCount1 = 3;
    public bool IsStartPressCheck;
    public int _timerIdRefreshFace = -1;
    ProgressFeed? _bar;
    public float timer;
    public float speed = 0.2f;

    /// <summary>The dab spots reached, in the order they were reached.</summary>
    public List<int> Dabbed { get; } = new();

    PaintStroke? _spread;

    // Made on the instance, not at construction: a template's copy would reach the template's hands and layer.
    PaintStroke SpreadStroke() =>
        // The hands rub only while the finger is down; the press frame already spreads, as every held frame does.
        new(this)
        {
            OverUI = PaintStroke.OverUIRule.Counts,
            Sound = () => _audioSource,
            HeldSound = PaintStroke.HeldSoundRule.Resume,
            OnPress = () =>
            {
                SetHandsRubbing(true);
                Spread();
            },
            OnHeld = Spread,
            OnRelease = () => SetHandsRubbing(false),
        };

    void SetHandsRubbing(bool on)
    {
        // A time scale of 0 freezes the hands in their pose instead of hiding them, so the next
        // press carries on from there.
        if (Role?.quanLianXieZhuangShou is { } hand) hand.TimeScale = on ? 1 : 0;
    }

    public override void OnInit()
    {
        base.OnInit();
        _spread = SpreadStroke();
        TakeRecord();
        _audioSource = AudioMgr.Ins.PlaySound(audio_cuoxi, 0.5f, true);
        AudioMgr.Ins.PauseSound(_audioSource);
        MoveIn(() =>
        {
            Once(mainSpine, "action_1");
            IsCanDrag = true;
            foreach (var mark in _roleLayer.mark2_xiMianNai) mark.SetActive(true);
            for (var i = 0; i < _roleLayer.allXiMianNai.Count; i++)
            {
                // The callbacks run after the loop has ended and would share its variable: with
                // three spots, each would report 3. The copy keeps each spot's own index.
                var n = i;
                StartDistanceCheck(_roleLayer.allXiMianNai[i].Transform, 1, () => OnDab(n), false, true);
            }
            Stage = "dab";
        });
    }

    void OnDab(int i)
    {
        // The bottle stays put until its squeeze animation calls back; only then can the next spot
        // be reached.
        IsCanDrag = false;
        Dabbed.Add(i);
        _roleLayer.mark2_xiMianNai[i].SetActive(false);
        if (i < audio_ximiannai.Count) AudioMgr.Ins.PlaySound(audio_ximiannai[i], 0.5f);
        Once(mainSpine, "action_2", () =>
        {
            IsCanDrag = true;
            var spot = _roleLayer.allXiMianNai[i].GetComponent<Engine.Graphics.SpriteRenderer>();
            // A spot without a sprite renderer shows nothing but still counts as a dab.
            if (spot != null)
            {
                spot.Color = new Color(1, 1, 1, 0);
                spot.GameObject.SetActive(true);
                spot.FadeTo(1, 0.3f).SetLink(spot.GameObject);
            }
            // Counted after the animation: from 3, the first two dabs leave 2 and 1 and return
            // here with the drag on; the third leaves 0, takes the drag away again and sends the
            // bottle out.
            if (--aimCount1 > 0) return;
            IsCanDrag = false;
            MoveOut(StartSpread);
        }, 1.3f);
    }

    public void StartSpread()
    {
        IsCanDrag = false;
        EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
        var hand = Role?.quanLianXieZhuangShou;
        if (hand != null)
        {
            hand.GameObject.SetActive(true);
            hand.SetAnimation("animation", true);
            // The animation is set but held still until the stroke's first press lets it run.
            hand.TimeScale = 0;
        }
        Role?.SetAnimation("2_biyan");
        IsStartPressCheck = true;
        var layer = _roleLayer.obj_mainXiMianNai;
        // Made transparent before it is switched on, so the full layer does not flash up; Spread
        // raises the alpha from here.
        layer.Color = new Color(1, 1, 1, 0);
        layer.GameObject.SetActive(true);
        Stage = "spread";
    }

    protected override void Update()
    {
        base.Update();
        // A player's keyboard reaches this key on the desktop: only a device marked for debugging replays the splash.
        if (GUITestMgr.Ins is { IsActive: true } && GameInput.GetKeyDown(KeyCode.Space)) waterAnimator?.Play();
        if (IsStartPressCheck) _spread?.Tick();
    }

    /// <summary>
    /// Runs on the press frame and on each held frame. The timer is not reset by a release, so
    /// separate holds add up.
    /// </summary>
    void Spread()
    {
        var hand = Role?.quanLianXieZhuangShou;
        timer += Time.DeltaTime * speed;
        var layer = _roleLayer.obj_mainXiMianNai;
        layer.Color = new Color(1, 1, 1, timer);
        if (layer.Color.A <= SpreadDone) return;
        AudioMgr.Ins.StopSound(_audioSource);
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        // From here Update no longer ticks the stroke, so its release callback cannot be relied on
        // to freeze the hands; that is done directly below.
        IsStartPressCheck = false;
        layer.Color = new Color(1, 1, 1, 1);
        SetHandsRubbing(false);
        Stage = "spread done";
        // Leaves the finished layer and the still hands in view for half a second before the water
        // comes.
        After(0.5f, () =>
        {
            hand?.GameObject.SetActive(false);
            StartWaterCleanFace();
        });
    }

    public void StartWaterCleanFace()
    {
        IsCanDrag = false;
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        foreach (var spot in _roleLayer.allXiMianNai) spot.SetActive(false);
        Transform.LocalScale = System.Numerics.Vector3.One;
        Stage = "splash";
        // With no splash to wait for, both callbacks run at once, the washing first, so that the
        // towel still meets a clean face with the drops on it.
        if (waterAnimator == null)
        {
            Washed();
            StartMaoJinCaLian();
            return;
        }
        // The order of the arguments is not the order in time: the first callback runs at the end
        // of the splash, the second while the water covers the view, which hides the swap of
        // pictures.
        waterAnimator.Play(WhileAlive(StartMaoJinCaLian), WhileAlive(Washed));
    }

    /// <summary>What the splash washes off while it covers the view: the face wash, the dirt, the blood, her lashes.</summary>
    void Washed()
    {
        _roleLayer.obj_mainXiMianNai.GameObject.SetActive(false);
        var role = Role;
        role?.mainSpine?.ChangeSkin("tou", _roleLayer.texture2D_SuYan);
        Once(_roleLayer.spine_step5_shangKou, "steady");
        _roleLayer.obj_xueJi.SetActive(false);
        _roleLayer.obj_xueJi2.SetActive(false);
        _roleLayer.spr_shuiZi.GameObject.SetActive(true);
        foreach (var slot in LashSlots) role?.HideSlot(slot);
    }

    public void StartMaoJinCaLian()
    {
        IsCanDrag = true;
        maoJin?.SetActive(true);
        mainSpine?.GameObject.SetActive(false);
        DragTarget = Transform;
        // The same tool object goes on as the towel: its own skeleton is hidden and the drag now
        // moves maoJin.
        MoveToolObj = maoJin;
        isCurTool = false;
        accessToAll = 2;
        Stage = "towel";
        MoveIn(() =>
        {
            maoJin?.SetActive(true);
            var surface = _drawableExt;
            // Without a surface to wipe on there is nothing to measure, so the step ends straight
            // away.
            if (surface == null)
            {
                StepFinish();
                return;
            }
            _bar ??= new ProgressFeed(this);
            // The bar asks the surface for its wiped share, so it has to be ended in StepFinish
            // before the drops are hidden.
            _bar.Start(() => surface.GetDrawPercent());
            _timerIdRefreshFace = _bar.TimerId;
            StartDrawable(surface, _roleLayer.spr_shuiZi, Transform, audioMaoJinCaLian, StepFinish, null, null, null, 1f, false, false);
            Stage = "wipe";
        });
    }

    public void StepFinish()
    {
        // The bar is null when the wipe was skipped for want of a surface.
        _bar?.End();
        _roleLayer.spr_shuiZi.GameObject.SetActive(false);
        Stage = "leave";
        MoveOut(() =>
        {
            EventMgr.Notify(EGameUI.HideProgress);
            FinishStep();
        });
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // For a tool that goes before Spread has stopped the loop.
        AudioMgr.Ins.StopSound(_audioSource);
    }
}
