/*
 * Runs a wiping step in which pressing starts a sound and an opening animation that leads into a
 * working one, and releasing stops the sound and plays the closing. WipeTool calls OnStart and
 * DragSettings first, moves the camera and slides the tool in, then hands Press and Release to
 * PaintStage. Both share _audioSource and the skeleton's animation. Once the layer is wiped,
 * WipeTool calls Finish, which reports the step done.
 */
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>Step 8: the vacuum sucks the wax crumbs out of the canal; it opens anew on every press.</summary>
public class QingLiDingNing2Tool : WipeTool
{
    public const string Open = "1xichenqi_kai", Working = "2xichenqi_gongzuo", Close = "3xichenqi_guan";

    public SkeletonAnimation? xiChengQi;
    public GameObject? dingNing;
    public Transform? XiChenQiTransform;
    public AudioClip? audioClip;
    public SpriteRenderer? erDao_SuiSui;
    public Transform? cameraCenter;

    /// <summary>How often the vacuum has been opened.</summary>
    public int Openings { get; private set; }

    protected override GameObject? Dragged => xiChengQi?.GameObject;
    protected override Transform? BrushPoint => XiChenQiTransform;
    /// <summary>
    /// This tool's row sets SoundPerPress, so WipeTool gives PaintStage null instead of this clip,
    /// and Press and Release handle the sound.
    /// </summary>
    protected override AudioClip? Sound => audioClip;

    protected override void OnStart()
    {
        erDao_SuiSui = Ear.erDao_SuiSui;
        cameraCenter = Ear.cameraCenter4;
        Show(erDao_SuiSui, true);
        Show(Ear.hongZhong_6, true);
        Show(dingNing, false);
    }

    protected override void DragSettings()
    {
        SetBanner(xiChengQi?.GameObject, curTool: false, access: 2, scale: 0.7f);
    }

    protected override void Press()
    {
        // Stops a handle left from an earlier press; otherwise it would be overwritten below and
        // Release could no longer stop it.
        AudioMgr.Ins.StopSound(_audioSource);
        _audioSource = AudioMgr.Ins.PlaySound(audioClip, 1f, true);
        Openings++;
        var vacuum = xiChengQi;
        // Declared before the call so the callback can capture it and compare it with the track's
        // current entry.
        TrackEntry? opening = null;
        opening = Play(vacuum, Open, () =>
        {
            // A release during the opening has started the closing: the vacuum does not go to work.
            if (!this.Alive() || vacuum?.AnimationState.GetCurrent(0) != opening) return;
            Play(vacuum, Working);
            Show(dingNing, true);
        });
    }

    protected override void Release()
    {
        AudioMgr.Ins.StopSound(_audioSource);
        _audioSource = null;
        Play(xiChengQi, Close, () =>
        {
            if (this.Alive()) Show(dingNing, false);
        });
    }

    protected override void Finish()
    {
        Show(erDao_SuiSui, false);
        MoveOut();
        // Painting is still null when StartWipe lacked a mask, layer or brush point and came
        // straight here.
        Painting?.EndProgress();
        EventMgr.Notify(EGameUI.HideProgress);
        EventMgr.Notify(EStep.OnStepFinish);
    }
}
