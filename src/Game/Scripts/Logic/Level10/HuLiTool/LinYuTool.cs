using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level10.HuLiTool;

/// <summary>
/// Step 4: the shower head is dragged over her head; the water rinses the blood out of her hair and
/// the foam slides down and fades, piece 0 first, then 2, then 1, for which the step waits.
/// </summary>
public class LinYuTool : Role10BaseTool
{
    public static readonly float[] FoamFades = { 2.6f, 3f, 2.9f };

    public GameObject? objWuXianShou;
    public GameObject? particle_LinYu;
    public AudioClip? audio_chongxi;
    public SoundHandle? _audioSource;

    public override void OnInit()
    {
        base.OnInit();
        TakeRecord();
        EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
        Stage = "drag";
        DragStage.MoveInAndDrag(this, 0, -0.45f, _roleLayer.colHead2, 2.5f, true, OnHead);
    }

    void OnHead()
    {
        Stage = "rinse";
        _audioSource = AudioMgr.Ins.PlaySound(audio_chongxi, 0.5f, true);
        IsCanDrag = true;
        particle_LinYu?.SetActive(true);
        var blood = _roleLayer.spr_step3_TouFaXueJi;
        blood.FadeTo(0, 2).SetLink(blood.GameObject);
        var foam = _roleLayer.spr_step3_paoMo;
        for (var i = 0; i < foam.Count; i++)
        {
            var piece = foam[i];
            var d = 1.5f + 0.5f * i;
            // Down from where the piece is in the world.
            piece.Transform.MoveYTo(piece.Transform.Position.Y - d + 0.8f, d).SetLink(piece.GameObject);
        }
        for (var i = 0; i < foam.Count && i < FoamFades.Length; i++)
        {
            var t = foam[i].FadeTo(0, FoamFades[i]).SetLink(foam[i].GameObject);
            if (i == 1) t.OnComplete(WhileAlive(Rinsed));
        }
    }

    void Rinsed()
    {
        foreach (var piece in _roleLayer.spr_step3_paoMo.Take(3)) piece.GameObject.SetActive(false);
        _roleLayer.spr_step3_TouFaXueJi.GameObject.SetActive(false);
        particle_LinYu?.SetActive(false);
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        AudioMgr.Ins.StopSound(_audioSource);
        Stage = "leave";
        MoveOut(FinishStep);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        AudioMgr.Ins.StopSound(_audioSource);
    }
}
