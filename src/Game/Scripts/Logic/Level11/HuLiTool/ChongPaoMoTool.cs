using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;
using Logic.Level11.Props;

namespace Logic.Level11.HuLiTool;

/// <summary>Step 9: the shower rinses the foam off her head, in two seconds of spray on the head.</summary>
public class ChongPaoMoTool : Role11BaseTool
{
    public const float RinsePerSecond = 0.5f;

    public HuaSa? huaSa;

    public int Completions { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        if (huaSa == null) return;
        huaSa.GameObject.SetActive(false);
        Role11.PlayGuoChang(() =>
        {
            if (!this.Alive()) return;
            var r = Role11;
            r.objXiTouBg.SetActive(true);
            r.objMainBg.SetActive(false);
            huaSa.OnInit();
            huaSa.Interactable = false;
            huaSa.OnShuiChongTou = OnRinse;
            MoveIn(() =>
            {
                r.objTouOutline.SetActive(true);
                huaSa.Interactable = true;
                r.CloseEye();
            });
        });
    }

    void OnRinse()
    {
        var r = Role11;
        var foam = r.srTouPaoMo;
        var a = foam.Color.A - Engine.Frames.Time.DeltaTime * RinsePerSecond;
        foam.Color = new Color(1, 1, 1, a);
        if (a > 0f) return;
        Completions++;
        r.OpenEye();
        var shower = huaSa;
        MoveOut(() => { if (shower.Alive()) Destroy(shower!.GameObject); });
        r.objTouOutline.SetActive(false);
        EventMgr.Notify(EStep.OnStepFinish);
    }
}
