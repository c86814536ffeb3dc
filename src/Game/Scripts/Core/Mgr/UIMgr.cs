using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.UI;
using Logic.Global;

namespace Core.Mgr;

/// <summary>
/// Opens and closes screens by class. A screen's template loads once per open of an absent class
/// and is put under the canvas of its layer and set; there is at most one instance per class, and
/// opening a registered screen opens that instance again. Lives on the UI root, which survives
/// scene loads once <see cref="OnInit"/> ran.
/// </summary>
public sealed partial class UIMgr : SingletonMono<UIMgr>
{
    public Camera? uiCamera;
    public GameObject? objRayMask;
    public Dictionary<EUIType, RectTransform> uiCanvasDic = new();
    public Dictionary<EUIType, RectTransform> uiCanvasDic_Height = new();
    public Dictionary<Type, BaseUI> uiDic = new();
    public List<Type> loadingUIList = new();
    public SpriteRenderer? srLogoCN, srLogoGP, srLogoHaiWaiIOS;

    /// <summary>Opened callbacks waiting for a screen whose template is loading, in call order.</summary>
    readonly Dictionary<Type, List<Action<BaseUI>>> _waiting = new();

    /// <summary>Classes closed while their template was still loading: they must not appear when it arrives.</summary>
    readonly HashSet<Type> _closedWhileLoading = new();

    public static readonly string[] CanvasNames = { "BaseCanvas", "MiddleCanvas", "TopCanvas", "TipsCanvas" };
    public const string HeightSuffix = "_Height";

    /// <summary>Finds the camera and the canvases, keeps the UI root across scene loads, and applies the wide-screen rule.</summary>
    public void OnInit()
    {
        uiCamera = Transform.Find("UICamera")?.GameObject.GetComponent<Camera>();
        if (uiCamera == null) Log.Warn("UIMgr: no child 'UICamera'");
        uiCanvasDic.Clear();
        uiCanvasDic_Height.Clear();
        for (var i = 0; i < CanvasNames.Length; i++)
        {
            if (Transform.Find(CanvasNames[i]) is RectTransform w) uiCanvasDic[(EUIType)i] = w;
            else Log.Warn($"UIMgr: no canvas '{CanvasNames[i]}'");
            if (Transform.Find(CanvasNames[i] + HeightSuffix) is RectTransform h) uiCanvasDic_Height[(EUIType)i] = h;
            else Log.Warn($"UIMgr: no canvas '{CanvasNames[i] + HeightSuffix}'");
        }
        GameObject.DontDestroyOnLoad(GameObject);
        // The level photo draws the channel's logo from these; without one it keeps its own wordmark.
        if (srLogoGP?.Sprite is { } gp) CaptureLogos.srLogoGP = gp;
        if (srLogoHaiWaiIOS?.Sprite is { } ios) CaptureLogos.srLogoHaiWaiIOS = ios;
        if (srLogoCN?.Sprite is { } cn) CaptureLogos.srLogoCN = cn;
        RayMask.Changed -= ShowRayMask;
        RayMask.Changed += ShowRayMask;
        ShowRayMask(RayMask.IsOpen);
        if (Screen.Width > 1600)
        {
            for (var i = 0; i < Math.Min(4, Transform.ChildCount); i++)
                if (Transform.GetChild(i).GameObject.GetComponent<CanvasScaler>() is { } scaler) scaler.MatchWidthOrHeight = 1;
        }
    }

    void ShowRayMask(bool open)
    {
        if (objRayMask.Alive()) objRayMask!.SetActive(open);
    }

    protected override void OnDestroy()
    {
        RayMask.Changed -= ShowRayMask;
        base.OnDestroy();
    }

    /// <summary>Width and height of the "BaseCanvas" of the width-matched set.</summary>
    public Vector2 CanvasSize => uiCanvasDic.TryGetValue(EUIType.BaseCanvas, out var c) ? c.Rect.Size : Vector2.Zero;

    /// <summary>Width and height of the "BaseCanvas" of the height-matched set.</summary>
    public Vector2 HeightCanvasSize => uiCanvasDic_Height.TryGetValue(EUIType.BaseCanvas, out var c) ? c.Rect.Size : Vector2.Zero;

    public T? GetUI<T>() where T : BaseUI => uiDic.TryGetValue(typeof(T), out var ui) && ui.Alive() ? (T)ui : null;

    public void MemoryListRemoveItem(BaseUI ui)
    {
        foreach (var (type, registered) in uiDic.ToArray())
            if (ReferenceEquals(registered, ui)) uiDic.Remove(type);
    }

    /// <summary>Opens screen T; <paramref name="openedCb"/> receives the instance once it is open.</summary>
    public void OnOpen<T>(ITuple? tuple = null, Action<T>? openedCb = null) where T : BaseUI
    {
        var type = typeof(T);
        var attr = type.GetCustomAttribute<UIAttribute>();
        if (attr == null)
        {
            Log.Error($"UIMgr: screen {type.Name} has no UIAttribute");
            return;
        }
        Engine.Hosting.FrameStats.Watch("open_" + type.Name, 60);
        Action<BaseUI>? cb = openedCb == null ? null : ui => openedCb((T)ui);
        if (uiDic.TryGetValue(type, out var open) && open.Alive())
        {
            Run(() => open.OnOpen(tuple), type, "OnOpen");
            if (cb != null) Run(() => cb(open), type, "opened callback");
            return;
        }
        if (loadingUIList.Contains(type))
        {
            // Still loading: this call's tuple is dropped, but its callback runs when the screen opens.
            _closedWhileLoading.Remove(type);
            if (cb != null) _waiting[type].Add(cb);
            return;
        }
        loadingUIList.Add(type);
        _waiting[type] = cb == null ? new List<Action<BaseUI>>() : new List<Action<BaseUI>> { cb };
        _closedWhileLoading.Remove(type);
        LoadTemplate(attr.AssetKey, (template, handle) => Loaded(type, attr, tuple, template, handle));
    }

    void Loaded(Type type, UIAttribute attr, ITuple? tuple, GameObject? template, object? handle)
    {
        var waiting = _waiting.TryGetValue(type, out var w) ? w : new List<Action<BaseUI>>();
        _waiting.Remove(type);
        if (_closedWhileLoading.Remove(type))
        {
            loadingUIList.Remove(type);
            Release(handle);
            return;
        }
        GameObject? made = null;
        try
        {
            if (template == null) throw new InvalidOperationException($"No template for {attr.AssetKey}");
            var parents = attr.MatchMode == EScreenMatchMode.Height ? uiCanvasDic_Height : uiCanvasDic;
            if (!parents.TryGetValue(attr.UIType, out var parent)) throw new InvalidOperationException($"No canvas for {attr.UIType} ({attr.MatchMode})");
            made = GameObject.Instantiate(template, parent);
            var ui = made.GetComponent<BaseUI>() ?? throw new InvalidOperationException($"Template {attr.AssetKey} has no BaseUI");
            uiDic[type] = ui;
            ui.aaHandle = handle;
            ui.OnInit(attr);
            ui.OnOpen(tuple);
            foreach (var cb in waiting) cb(ui);
            loadingUIList.Remove(type);
        }
        catch (Exception e)
        {
            if (made != null && !uiDic.ContainsKey(type)) Destroy(made);
            DaDianMgr.ReportException(e, "OpenUIFail", string.Format("prefab=null:{0}|UIPath={1}", template == null, attr.UIPath));
            Log.Warn($"UIMgr: {type.Name} failed to open: {e.Message}");
            loadingUIList.Remove(type);
            if (Application.IsEditor) throw;
        }
    }

    /// <summary>Closes screen T when it is registered and shown; a screen still loading will not appear.</summary>
    public void OnClose<T>() where T : BaseUI
    {
        var type = typeof(T);
        if (uiDic.TryGetValue(type, out var ui) && ui.Alive())
        {
            if (ui.GameObject.ActiveSelf) Run(ui.OnClose, type, "OnClose");
            return;
        }
        if (loadingUIList.Contains(type)) _closedWhileLoading.Add(type);
    }

    static void Run(Action a, Type type, string what)
    {
        try { a(); }
        catch (Exception e) { Log.Exception(e, $"UIMgr: {type.Name} {what}"); }
    }

    static void Release(object? handle)
    {
        try { ReleaseTemplate(handle); }
        catch (Exception e) { Log.Warn(string.Format("BaseUI Release Error:{0}", e)); }
    }

}
