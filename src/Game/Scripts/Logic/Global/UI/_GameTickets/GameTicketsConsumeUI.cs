using System.Numerics;
using Core.Base.Module;
using Core.Base.UI;
using Core.Extension;
using Engine.Core;

namespace Logic.Global.UI._GameTickets;

/// <summary>The layer of the floating cost labels (tickets paid, stars spent); opened once at start and never closed.</summary>
[UI("GameTicketsConsumeUI", EUIType.TipsCanvas, false, EScreenMatchMode.Height)]
public sealed class GameTicketsConsumeUI : BaseUI
{
    public TicketsTips? template;

    public static GameTicketsConsumeUI? Ins { get; private set; }

    static GameTicketsConsumeUI() => Engine.Core.Lifecycle.OnReset(() => Ins = null);

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        Ins = this;
        template?.GameObject.SetActive(false);
    }

    /// <summary>A cost label at the pointer; the screen position is not used (the label follows the finger).</summary>
    public void ShowTip(ModuleType gameType, Vector3 screenPos, int starChange)
    {
        if (template == null) return;
        var go = ObjectPool.Ins.CreateObject(template.Name, template.GameObject, Transform, Vector3.Zero);
        go?.GetComponent<TicketsTips>()?.OnInit(gameType, starChange);
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Ins, this)) Ins = null;
        base.OnDestroy();
    }
}
