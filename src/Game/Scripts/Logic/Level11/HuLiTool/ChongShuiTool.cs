using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Logic.Global;
using Logic.Level11.Props;

namespace Logic.Level11.HuLiTool;

/// <summary>
/// Step 7: back to her front against the hair-wash background; the shower held over her head wets the
/// hair, the dry hair fading as the wet hair comes, in two seconds of spray on the head.
/// </summary>
public class ChongShuiTool : Role11BaseTool
{
    /// <summary>Alpha per second of spray on the head: wet in 2 s.</summary>
    public const float WetPerSecond = 0.5f;

    public HuaSa? huaSa;

    public int Completions { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        if (huaSa == null) return;
        huaSa.GameObject.SetActive(false);
        huaSa.OnShuiChongTou = OnWet;
        Role11.PlayGuoChang(() =>
        {
            if (!this.Alive()) return;
            var r = Role11;
            r.CloseEye();
            r.objXiTouBg.SetActive(true);
            r.objMainBg.SetActive(false);
            r.spBeiMian.GameObject.SetActive(false);
            r.spHouNaoShao.GameObject.SetActive(false);
            r.spZhengMian.GameObject.SetActive(true);
            GameCamera.Ins?.Set(16, Vector2.Zero, 0);
            huaSa.OnInit();
            // Not yet: the shower works only once it has slid in.
            huaSa.Interactable = false;
            MoveIn(() =>
            {
                EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
                r.objTouOutline.SetActive(true);
                huaSa.Interactable = true;
            });
        });
    }

    void OnWet()
    {
        var d = Engine.Frames.Time.DeltaTime * WetPerSecond;
        var r = Role11;
        foreach (var s in r.allGanFaSlot) s.A -= d;
        var wet = r.allShiFaSlot.Count == 0;
        foreach (var s in r.allShiFaSlot)
        {
            s.A += d;
            if (s.A >= 1f) { wet = true; break; }
        }
        if (!wet) return;
        Completions++;
        r.spZhengMian.CloseSlot(r.allGanTouFa);
        foreach (var s in r.allShiFaSlot) s.A = 1f;
        r.OpenEye();
        var shower = huaSa;
        MoveOut(() => { if (shower.Alive()) Destroy(shower!.GameObject); });
        r.objTouOutline.SetActive(false);
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        EventMgr.Notify(EStep.OnStepFinish);
    }
}
