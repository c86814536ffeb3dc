using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>Step 6: the trimmer takes the fine hair off the outer ear; cut hair falls while it works.</summary>
public class QiLiWaiErKuoErMaoTool : WipeTool
{
    public GameObject? yunDao;
    public List<GameObject> erMao_DiaoLuoWu = new();
    public AudioClip? tuMoWaiErKuo;
    public SpriteRenderer? erMao;
    public Transform? cameraCenter;

    protected override GameObject? Dragged => yunDao;
    protected override Transform? BrushPoint => yunDao?.Transform;
    protected override AudioClip? Sound => tuMoWaiErKuo;

    protected override void OnStart()
    {
        erMao = Ear.erMao;
        cameraCenter = Ear.yunDaoCameraCenter2;
        foreach (var h in erMao_DiaoLuoWu) Show(h, false);
    }

    protected override void DragSettings()
    {
        SetBanner(yunDao, curTool: false, access: 1, scale: 0.4f);
    }

    protected override void Press()
    {
        foreach (var h in erMao_DiaoLuoWu) Show(h, true);
    }

    protected override void Release()
    {
        foreach (var h in erMao_DiaoLuoWu) Show(h, false);
    }

    protected override void Finish()
    {
        Show(erMao, false);
        Painting?.EndProgress();
        EventMgr.Notify(EGameUI.HideProgress);
        MoveOut();
        EventMgr.Notify(EStep.OnStepFinish);
    }

    /// <summary>The first half of the zoom into the ear canal, kept here though the canal step runs its own.</summary>
    public void CamouflageAnimPlay()
    {
        Show(Ear.Step1, false);
        Show(Ear.step2, false);
        Show(Ear.roleProfile, true);
        CameraTo(3.6f, Ear.cameraCenter3_, 0.5f);
    }

    public void nextStep(System.Runtime.CompilerServices.ITuple? payload)
    {
        Show(Ear.Step1, false);
        Show(Ear.step2, false);
        Show(Ear.step3, false);
    }
}
