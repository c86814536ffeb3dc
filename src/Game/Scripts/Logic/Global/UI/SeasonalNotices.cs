using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Engine.Core;
using Engine.UI;

namespace Logic.Global.UI;

/// <summary>A seasonal notice: its close button closes it, then runs the close action once.</summary>
public abstract class SeasonalNotice : BaseUI
{
    public Button? btnClose;
    public Action? onClose;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnClose.BindEvent(CloseAndTell);
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        onClose = tuple is { Length: > 0 } ? tuple[0] as Action : null;
        PopIn.Play(Transform.Find("Card"));
    }

    void CloseAndTell()
    {
        var cb = onClose;
        onClose = null;
        OnClose();
        cb?.Invoke();
    }
}

[UI("ShengDanUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)]
public sealed class ShengDanUI : SeasonalNotice { }

[UI("ShiJieBeiUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)]
public sealed class ShiJieBeiUI : SeasonalNotice { }

/// <summary>A screen class of its own, without operations.</summary>
public sealed class TopNotifyUI : BaseUI { }

/// <summary>The score card of a finished task; its set-up does nothing.</summary>
public sealed class TaskFinishUI : Behaviour
{
    public List<GameObject> allBg = new();
    public Text? txtScore, txtDressType;
}
