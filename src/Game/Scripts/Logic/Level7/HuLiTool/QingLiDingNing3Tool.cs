using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>Step 9: the cotton swab paints ointment into the canal; then ointment and redness fade away together.</summary>
public class QingLiDingNing3Tool : WipeTool
{
    /// <summary>How far above the view's lower edge the swab is kept: its stick stays in the picture.</summary>
    public const float downCount = 13.77f;

    public GameObject? mianHuaBang;
    public AudioClip? audioClip;
    public Transform? cameraCenter;
    public SkeletonAnimation? erdao_teng;
    public SpriteRenderer? hongZhong;
    public SpriteRenderer? yaoGao;
    public readonly List<string> _animationName = new() { "8dingning3_1you" };

    protected override GameObject? Dragged => mianHuaBang;
    protected override Transform? BrushPoint => mianHuaBang?.Transform;
    protected override AudioClip? Sound => audioClip;

    protected override void OnStart()
    {
        cameraCenter = Ear.cameraCenter4;
        erdao_teng = Ear.neiZiDongHua;
        hongZhong = Ear.hongZhong_6;
        yaoGao = Ear.yaoGao;
    }

    protected override void BeforeWipe(Action start)
    {
        DisplayHand(true);
        IsCanDrag = true;
        Play(erdao_teng, _animationName[0], () =>
        {
            if (this.Alive()) start();
        });
    }

    public override void OnDrag()
    {
        base.OnDrag();
        ClampToView(DragTarget, GameCamera.Ins);
    }

    /// <summary>Keeps the swab between the view's sides and under its top, and <see cref="downCount"/> above its bottom.</summary>
    public static void ClampToView(Transform? swab, GameCamera? cam)
    {
        if (swab == null || cam == null) return;
        var p = swab.Position;
        var low = cam.CurDownBorder + downCount;
        p.Y = Math.Clamp(p.Y, Math.Min(low, cam.CurUpBorder), cam.CurUpBorder);
        p.X = Math.Clamp(p.X, cam.CurLeftBorder, Math.Max(cam.CurLeftBorder, cam.CurRightBorder));
        swab.Position = p;
    }

    protected override void Finish()
    {
        Painting?.EndProgress();
        EventMgr.Notify(EGameUI.HideProgress);
        DisplayHand(false);
        Show(yaoGao, true);
        foreach (var layer in new[] { yaoGao, hongZhong })
            if (layer != null) layer.FadeTo(0, 0.5f).SetLink(layer.GameObject);
        MoveOut();
        EventMgr.Notify(EStep.OnStepFinish);
        OnNextStepStart(() => Show(Ear.Step4, false));
    }
}
