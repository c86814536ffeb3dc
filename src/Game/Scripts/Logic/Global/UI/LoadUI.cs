using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Tweens;
using Engine.UI;

namespace Logic.Global.UI;

/// <summary>
/// The loading screen over a module switch: a bar that eases toward the last reported progress, the
/// channel logo, the age mark where the play-time rules apply, and a network check every 5 s.
/// Cached: one instance serves every load.
/// </summary>
[UI("LoadUI", EUIType.TopCanvas, true, EScreenMatchMode.Width)]
public sealed class LoadUI : BaseUI
{
    public const float NetworkTestInterval = 5f;
    public const float FadeOutTime = 0.3f;

    public Slider? slider;
    public CanvasGroup? canvasGroup;
    public GameObject? objAntiAddiction;
    public Button? btnAgeHint;
    public RawImage? imgLogo;
    public RectTransform? rectTransBg;

    public string sourceStr = "";
    public float curProgress = 1;
    public float loadtimer;

    Tween? _fade;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        if (rectTransBg != null)
        {
            var size = rectTransBg.SizeDelta;
            rectTransBg.SizeDelta = new System.Numerics.Vector2(rectTransBg.Rect.Height * 0.75f, size.Y);
        }
        if (imgLogo != null && CaptureTool.Ins?.texLogo is { } logo)
        {
            imgLogo.Texture = logo;
            imgLogo.SetNativeSize();
        }
        var ageRules = AntiAddictionMgr.IsShowAntiAddiction;
        objAntiAddiction?.SetActive(ageRules);
        btnAgeHint?.GameObject.SetActive(ageRules);
        btnAgeHint?.BindEvent(() => AntiAddictionMgr.Ins?.ShowWarning());
        this.RegHandler(ELoadUI.OnUpdateProgress, OnUpdateProgress);
    }

    void OnUpdateProgress(ITuple? t)
    {
        if (t is { Length: > 0 } && t[0] is float p) curProgress = p;
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        _fade?.Kill();
        _fade = null;
        // A new load starts from empty: the last load's full target would run the bar up and back.
        curProgress = 0;
        if (slider != null) slider.SetValueWithoutNotify(0);
        if (canvasGroup != null)
        {
            canvasGroup.Alpha = 1;
            canvasGroup.BlocksRaycasts = true;
        }
        var module = ModuleMgr.Ins.CurModule;
        switch (module?.CurModuleType)
        {
            case ModuleType.Care: sourceStr = "jieya"; break;
            case ModuleType.MiniGame: sourceStr = "tiaozhan"; break;
            case ModuleType.ZhuangXiuGame: sourceStr = "zhuangxiu"; break;
        }
        DaDianMgr.ClickEvent("loading", "content", "loading_in", "source", sourceStr, "role", module?.RoleIndex ?? -999);
    }

    protected override void Update()
    {
        if (_fade != null) return;
        if (slider != null)
        {
            var v = slider.Value;
            slider.SetValueWithoutNotify(v + (curProgress - v) * Math.Clamp(Time.DeltaTime * 10, 0, 1));
        }
        loadtimer += Time.DeltaTime;
        if (loadtimer <= NetworkTestInterval) return;
        loadtimer = 0;
        if (!Util.NetAvailable) UIMgr.Ins?.OnOpen<SingleBtnPopupUI>();
    }

    public override void OnClose()
    {
        if (_fade != null) return;
        var module = ModuleMgr.Ins.CurModule;
        DaDianMgr.TaskEvent("loading", "content", "loading_out", "source", sourceStr, "role", module?.RoleIndex ?? -999, status: true);
        if (canvasGroup == null)
        {
            base.OnClose();
            return;
        }
        // What comes up behind it can be tapped while it fades.
        canvasGroup.BlocksRaycasts = false;
        _fade = canvasGroup.FadeTo(0, FadeOutTime).SetLink(GameObject).OnComplete(() =>
        {
            _fade = null;
            base.OnClose();
        });
    }

    /// <summary>True while the screen fades out after its close.</summary>
    public bool IsFading => _fade != null;
}
