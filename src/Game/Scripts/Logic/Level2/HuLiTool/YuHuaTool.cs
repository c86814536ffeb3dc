/*
 * Takes the soap from pump to foam in one chain. Pump starts "action_0", whose event freezes it in
 * OnPumpEvent; from then on the hold driver, ticked in Update, runs it only while the finger is
 * down. When the animation completes, StartMoMuYuYe swaps the pump for the sponge and starts the
 * painting. Won reports the finished step, but the painting goes on until OnNext hears that the
 * next step starts.
 */
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Glamo.Scripts;
using Global;
using Logic.Global;

namespace Logic.Level2.HuLiTool;

/// <summary>
/// Step 7: a tap on the pump drops soap on the sponge, holding the finger down works it into lather, and
/// the sponge then paints foam over the dog. The painting has a manual end: after the win it goes on, each
/// later winning release reports the step finished again, and the next step ends it, leaving the foam whole.
/// </summary>
public class YuHuaTool : Level2Tool
{
    public GameObject? jiYePosMark;
    public Transform? transCameraPos;
    public GameObject? objYuHua;
    public DrawableExt? drawableExt;
    public AudioClip? soundJiMuYuYe, soundMuYuYeFaPao, soundMuYuYeTuMo;
    public SoundHandle? _sourceMuYuYeFaPao;
    public DogLayer? _dogLayer;
    readonly HoldDriver _lather = new();
    AnimationState? _listened;

    public PaintStage? Foam { get; private set; }

    public bool IsStartPressCheck
    {
        get => _lather.Live;
        set => _lather.Live = value;
    }

    public override void OnInit()
    {
        base.OnInit();
        _dogLayer = Layer;
        Show(Layer.diShuiEffect, false);
        Show(objYuHua, false);
        if (objYuHua != null) DragTarget = objYuHua.Transform;
        IsCanDrag = true;
        Dog.Hide();
        this.RegHandler(EStep.OnStartNextStep, OnNext);
        if (transCameraPos != null) CameraAt(transCameraPos, 14);
        // The sound does not exist yet, so the driver gets a function that reads the field later;
        // the handle set in OnPumpEvent is then found without adding it again.
        _lather.Add(mainSpine).Add(() => _sourceMuYuYeFaPao);
        if (jiYePosMark != null) StartClickCheck(jiYePosMark, Pump);
    }

    void Pump()
    {
        Plays(mainSpine, "action_0", StartMoMuYuYe);
        AudioMgr.Ins.PlaySound(soundJiMuYuYe);
        Show(jiYePosMark, false);
        if (mainSpine == null) return;
        // Kept so that OnDestroy unsubscribes from the very state subscribed to here.
        _listened = mainSpine.AnimationState;
        _listened.Event += OnPumpEvent;
    }

    void OnPumpEvent(TrackEntry entry, SkeletonEvent e)
    {
        if (!this.Alive()) return;
        // Stops "action_0" part-way. Its completion, which leads to the sponge, now depends on the
        // player holding long enough to play the rest.
        mainSpine?.Pause();
        _sourceMuYuYeFaPao = AudioMgr.Ins.PlaySound(soundMuYuYeFaPao, 1f, true);
        // Started and paused at once, so the loop is ready but silent until the first press.
        AudioMgr.Ins.PauseSound(_sourceMuYuYeFaPao);
        IsStartPressCheck = true;
        HintHand(true);
    }

    protected override void Update()
    {
        base.Update();
        _lather.Tick();
    }

    void StartMoMuYuYe()
    {
        if (!this.Alive()) return;
        HintHand(false);
        // The driver must go dead before the sound is stopped and the pump hidden, or a held
        // finger would keep driving both.
        IsStartPressCheck = false;
        AudioMgr.Ins.StopSound(_sourceMuYuYeFaPao);
        Show(objYuHua, true);
        Show(mainSpine, false);
        Dog.Show();
        CameraAt(Layer.dogCenter, 26);
        SetBanner(objYuHua);
        MoveIn(() =>
        {
            if (drawableExt == null || objYuHua == null) return;
            DotLine.LoadDotLineRect(Layer.srPaoMo.Transform, false, 1);
            // With a manual end, Won can run more than once, so it must hold only what may be
            // repeated; moving the sponge out is left to OnNext.
            Foam = PaintStage.Start(this, drawableExt, Layer.srPaoMo, objYuHua.Transform, soundMuYuYeTuMo, Won, endManually: true);
        });
    }

    void Won()
    {
        EventMgr.Notify(EGameUI.HideProgress);
        Finish();
    }

    void OnNext(ITuple? _)
    {
        MoveOut(null, 0.5f);
        // Foam stays null if the next step starts before the sponge has moved in; there is no
        // painting to end then.
        if (Foam != null) StopStartDrawable();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        if (_listened != null) _listened.Event -= OnPumpEvent;
        AudioMgr.Ins.StopSound(_sourceMuYuYeFaPao);
    }
}
