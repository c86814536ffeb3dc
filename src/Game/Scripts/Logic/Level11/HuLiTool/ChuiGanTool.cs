/*
 * Dries the hair by an event: OnInit hooks OnDry to the dryer's OnChuiTou, and each call adds one
 * frame's share to _chuiGanProgress. The dryer cannot be used until MoveIn has ended and the dry
 * slots stand ready at alpha 0. At full progress OnDry sends the dryer away and reports the step
 * as finished.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Logic.Global;
using Logic.Level11.Props;

namespace Logic.Level11.HuLiTool;

/// <summary>Step 10: the dryer blows the hair dry, the dry hair coming back as the wet hair goes, in three seconds of air on the head.</summary>
public class ChuiGanTool : Role11BaseTool
{
    public const float DrySeconds = 3f;

    public ChuiFengJi? chuiFengJi;
    public float _chuiGanProgress;

    public int Completions { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        if (chuiFengJi == null) return;
        chuiFengJi.OnInit();
        chuiFengJi.Interactable = false;
        chuiFengJi.OnChuiTou += OnDry;
        MoveIn(() =>
        {
            var r = Role11;
            EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
            r.spZhengMian.OpenSlot(r.allGanTouFa);
            foreach (var s in r.allGanFaSlot) s.A = 0f;
            r.objTouOutline.SetActive(true);
            chuiFengJi.Interactable = true;
        });
    }

    void OnDry()
    {
        var r = Role11;
        // A frame of 0.03 s adds 0.01; after 1.5 s of air the wet and the dry hair both stand at
        // 0.5.
        _chuiGanProgress = Math.Clamp(_chuiGanProgress + Engine.Frames.Time.DeltaTime / DrySeconds, 0f, 1f);
        foreach (var s in r.allShiFaSlot) s.A = 1f - _chuiGanProgress;
        foreach (var s in r.allGanFaSlot) s.A = _chuiGanProgress;
        if (_chuiGanProgress < 1f) return;
        Completions++;
        var dryer = chuiFengJi;
        // The dryer is destroyed only after its exit, but the step is reported finished without
        // waiting for that.
        MoveOut(() => { if (dryer.Alive()) Destroy(dryer!.GameObject); });
        r.objTouOutline.SetActive(false);
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        EventMgr.Notify(EStep.OnStepFinish);
    }
}
