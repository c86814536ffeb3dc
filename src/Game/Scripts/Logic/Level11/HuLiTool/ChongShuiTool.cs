using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Logic.Global;
using Logic.Level11._RoleController;

namespace Logic.Level11.HuLiTool;

/// <summary>
/// Step 7: back to her front against the hair-wash background; the shower held over her head wets the
/// hair, the dry hair fading as the wet hair comes, in two seconds of spray on the head.
/// </summary>
public class ChongShuiTool : Role11ShowerTool
{
    /// <summary>Alpha per second of spray on the head: wet in 2 s.</summary>
    public const float WetPerSecond = 0.5f;

    protected override void Prepare(Role11Controller r)
    {
        r.CloseEye();
        r.objXiTouBg.SetActive(true);
        r.objMainBg.SetActive(false);
        r.spBeiMian.GameObject.SetActive(false);
        r.spHouNaoShao.GameObject.SetActive(false);
        r.spZhengMian.GameObject.SetActive(true);
        GameCamera.Ins?.Set(16, Vector2.Zero, 0);
    }

    protected override void Arrived(Role11Controller r) => EventMgr.Notify(EGameUI.OpenSpienWuXianShou);

    protected override bool Spray(Role11Controller r, float seconds)
    {
        var d = seconds * WetPerSecond;
        foreach (var s in r.allGanFaSlot) s.A -= d;
        var wet = r.allShiFaSlot.Count == 0;
        foreach (var s in r.allShiFaSlot)
        {
            s.A += d;
            if (s.A >= 1f) { wet = true; break; }
        }
        return wet;
    }

    protected override void Done(Role11Controller r)
    {
        r.spZhengMian.CloseSlot(r.allGanTouFa);
        foreach (var s in r.allShiFaSlot) s.A = 1f;
    }

    protected override void Ended(Role11Controller r) => EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
}
