using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Logic.Global;
using Logic.Level11._RoleController;
using Logic.Level11.Props;

namespace Logic.Level11.HuLiTool;

/// <summary>
/// The two shower steps (wetting the hair, rinsing the foam): after the scene change the hair-wash
/// background shows, the shower slides in and works only once it is there, and each frame of spray on
/// her head brings the step on until it is done; then she opens her eyes and the shower leaves.
/// </summary>
public abstract class Role11ShowerTool : Role11BaseTool
{
    public HuaSa? huaSa;

    public int Completions { get; private set; }

    /// <summary>The scene change has covered the view: what the step shows before the shower slides in.</summary>
    protected virtual void Prepare(Role11Controller r) { }

    /// <summary>The shower has slid in and works from now on.</summary>
    protected virtual void Arrived(Role11Controller r) { }

    /// <summary>One frame of spray on her head, <paramref name="seconds"/> long; true when the step is done.</summary>
    protected abstract bool Spray(Role11Controller r, float seconds);

    /// <summary>The step is done: what it leaves behind, before she opens her eyes.</summary>
    protected virtual void Done(Role11Controller r) { }

    public override void OnInit()
    {
        base.OnInit();
        if (huaSa == null) return;
        huaSa.GameObject.SetActive(false);
        huaSa.OnShuiChongTou = OnSpray;
        Role11.PlayGuoChang(() =>
        {
            if (!this.Alive()) return;
            var r = Role11;
            Prepare(r);
            huaSa.OnInit();
            // Not yet: the shower works only once it has slid in.
            huaSa.Interactable = false;
            MoveIn(() =>
            {
                Arrived(r);
                r.objTouOutline.SetActive(true);
                huaSa.Interactable = true;
            });
        });
    }

    void OnSpray()
    {
        var r = Role11;
        if (!Spray(r, Engine.Frames.Time.DeltaTime)) return;
        Completions++;
        Done(r);
        r.OpenEye();
        var shower = huaSa;
        MoveOut(() => { if (shower.Alive()) Destroy(shower!.GameObject); });
        r.objTouOutline.SetActive(false);
        Ended(r);
        EventMgr.Notify(EStep.OnStepFinish);
    }

    /// <summary>Just before the step reports itself finished.</summary>
    protected virtual void Ended(Role11Controller r) { }
}
