using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Global;
using Logic.Global.UI._ToolSelectUI;
using static Logic.Global.Tool.MakeUpStrip;

namespace Logic.Global.Tool;

/// <summary>
/// The head-ornament step: a dress-up step without a tool object. Each card shows its ornament only,
/// a second tap takes it off, and the step counts as done a second after the strip opens, so the
/// player may go on at once. A derived tool only sets <see cref="targetSr"/> and <see cref="FocusPoint"/>.
/// </summary>
public abstract class BaseTouShiTool : BaseTool
{
    public List<Sprite> allIcons = new();
    public SpriteRenderer[] targetSr = [];
    public Transform? FocusPoint;

    public override void OnInit()
    {
        base.OnInit();
        var cam = GameCamera.Ins;
        cam?.ResizeCamera(15, 0.5f, null, CameraEase.OutQuad);
        if (cam != null && FocusPoint != null) cam.FocusTo(FocusPoint, 0.5f, OpenStrip);
        else OpenStrip();
    }

    void OpenStrip()
    {
        if (!this.Alive()) return;
        FilterSd(allIcons);
        Open(allIcons, OnCardSelected, OnCardCancel, ToolSelectModule.StepFront, strip =>
        {
            ChangeIconState(allIcons);
            strip.isCanCancel = true;
        });
        this.StartTimer(() => EventMgr.Notify(EStep.OnStepFinish), 1f, 1, 1f);
    }

    public void OnCardSelected(Sprite sprite) => Util.OnlyShowIndexTarget(targetSr, allIcons.IndexOf(sprite));

    public void OnCardCancel(Sprite sprite) => Show(At(targetSr, allIcons.IndexOf(sprite)), false);

    public override void OnStartNextStep(ITuple? obj)
    {
        base.OnStartNextStep(obj);
        Close();
    }
}
