using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;

namespace Core.Base.UI;

/// <summary>
/// Base of every screen. The screen manager calls <see cref="OnInit"/> once per instance, then
/// <see cref="OnOpen"/> on every open; overrides call the base. A cached screen is only hidden when
/// it closes; any other is released and destroyed, and loads again on its next open.
/// </summary>
public abstract class BaseUI : Logic.Global.StrConst
{
    public UIAttribute? _uiAttribute;

    /// <summary>The handle of the template's load, released when a screen that is not cached closes.</summary>
    public object? aaHandle;

    public string UIPath => _uiAttribute?.UIPath ?? "";
    public EUIType UIType => _uiAttribute?.UIType ?? EUIType.BaseCanvas;
    public bool IsCache => _uiAttribute?.IsCache ?? false;
    public bool activeSelf => GameObject.ActiveSelf;

    /// <param name="tuple">the screen's open argument: a value tuple of any shape, or null</param>
    public virtual void OnOpen(ITuple? tuple = null) => GameObject.SetActive(true);

    /// <summary>Brings the screen in from beyond the canvas's right edge to its place, a slide the choice screens open with.</summary>
    protected void SlideInFromRight(RectTransform? rt, float seconds)
    {
        if (rt == null) return;
        rt.KillTweens();
        rt.AnchoredPosition = new System.Numerics.Vector2(UIMgr.Ins?.CanvasSize.X ?? 0, 0);
        rt.AnchorPosXTo(0, seconds).SetLink(GameObject);
    }

    public virtual void OnInit(UIAttribute uiAttribute)
    {
        _uiAttribute = uiAttribute;
        GameObject.SetActive(false);
    }

    public virtual void OnClose()
    {
        if (IsCache) GameObject.SetActive(false);
        else
        {
            try { UIMgr.ReleaseTemplate(aaHandle); }
            catch (Exception e) { Log.Warn(string.Format("BaseUI Release Error:{0}", e)); }
            aaHandle = null;
            UIMgr.Ins?.MemoryListRemoveItem(this);
            Destroy(GameObject);
        }
        Util.ClearMemory();
    }
}
