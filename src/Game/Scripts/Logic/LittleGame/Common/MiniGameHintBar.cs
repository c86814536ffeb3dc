using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.UI;
using Logic.Global;

namespace Logic.LittleGame.Common;

/// <summary>
/// The small bar over a puzzle level: a hint, free of charge, and the way home. The games' own screens
/// have no home button, and without this one a level could be left only by winning it.
/// </summary>
[UI("MiniGameHintBar", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class MiniGameHintBar : BaseUI
{
    public Button? btnHint, btnHome;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnHint.BindEvent(OnClickHint);
        btnHome.BindEvent(OnClickHome);
    }

    /// <summary>Each game answers the hint its own way; no action follows it.</summary>
    public static void OnClickHint() => EventMgr.Notify(MiniGameHint.OnClickHintBtn, ValueTuple.Create<Action?>(null));

    public static void OnClickHome() => ModuleMgr.Ins.UnloadCurModule(true);
}
