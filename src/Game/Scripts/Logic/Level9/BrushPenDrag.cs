using Engine.Core;
using System.Numerics;
using Core.Extension;
using Engine.Graphics;
using Engine.Input;
using Logic.Global;

namespace Logic.Level9;

/// <summary>
/// The pen's drag: a press decides whether the pen may follow the finger (on the photo or the palette
/// in step 1, on the palette in step 2), the first-play guide gates it further, and the pen is kept
/// inside the photo while picking and inside the palette while painting or mixing.
/// </summary>
public class BrushPenDrag : DragExt
{
    static BrushPen? Pen => BrushPen.Ins;

    public PixelRect photoAreaRect => Pen?.readPixelsRect ?? default;
    public PixelRect _sePanDrawAreaRect => SePan.Ins?.SePanDrawAreaRect ?? default;

    protected override void Update()
    {
        var pen = Pen;
        if (pen == null) return;
        var guide = Level9GuideMgr.Stage;
        if (GameInput.GetMouseButton(0))
        {
            if (!IsCanDrag && pen.CurState == PenState.XiSe) pen.CurState = PenState.Idle;
            if (guide == EGuideStep.XiSeGuide && !pen.IsInPhoto(0)) return;
            if (guide is EGuideStep.TuSeGuide or EGuideStep.HunSeGuide && !pen.IsInSePan()) return;
        }
        if (GameInput.GetMouseButtonDown(0))
        {
            if (Level9StepMgr.InHunSe) IsCanDrag = pen.IsInSePan();
            else if (Level9StepMgr.InXiSe) IsCanDrag = pen.IsInPhoto(0) || pen.IsInSePan();
            if ((guide == EGuideStep.XiSeGuide && pen.IsInPhoto(0)) ||
                (guide is EGuideStep.TuSeGuide or EGuideStep.HunSeGuide && pen.IsInSePan()))
                Level9GuideMgr.Ins?.HideGuide();
        }
        if (GameInput.GetMouseButtonUp(0) && Level9GuideMgr.Stage == EGuideStep.XiSeFinish) Level9GuideMgr.Ins?.PlayTuSeGuide();
        base.Update();
    }

    public override void LimitMoveArea()
    {
        var pen = Pen;
        var cam = GameCamera.Ins.Alive() ? GameCamera.Ins!.gameCamera : null;
        if (pen == null || cam == null || DragTarget == null) return;
        PixelRect area;
        switch (pen.CurState)
        {
            case PenState.TuSe or PenState.HunSe: area = _sePanDrawAreaRect; break;
            case PenState.XiSe: area = photoAreaRect; break;
            default: base.LimitMoveArea(); return;
        }
        var p = DragTarget.Position;
        var s = cam.WorldToScreenPoint(p);
        var clamped = new Vector3(Math.Clamp(s.X, area.X, area.X + area.Width), Math.Clamp(s.Y, area.Y, area.Y + area.Height), s.Z);
        var w = cam.ScreenToWorldPoint(clamped);
        DragTarget.Position = new Vector3(w.X, w.Y, p.Z);
    }
}
