using System.Numerics;
using System.Reflection;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Game.Content;
using Game.Content.UI;
using Logic.Global;
using Logic.Global.UI;

namespace Game.Tests.Practice;

/// <summary>
/// The in-level display as a care level sees it: Next appears when a step finishes and starts the
/// next step, a progress bar eases to each reported value and hides on request. Stands in for the
/// display's own template until that lands.
/// </summary>
public sealed class GameUIFixture : Behaviour
{
    public Button? btnNext;
    public Slider? progress;
    Tween? _fill;

    /// <summary>Where the Next button is, for a scripted tap.</summary>
    public Vector2 NextScreenPoint
    {
        get
        {
            var rt = btnNext!.GameObject.RectTransform!;
            var c = rt.GetWorldCorners();
            return UIProjection.UIToScreen(rt, (c[0] + c[2]) / 2);
        }
    }

    protected override void Awake()
    {
        btnNext!.OnClick.AddListener(() => EventMgr.Notify(EStep.OnStartNextStep));
        btnNext.GameObject.SetActive(false);
        progress!.GameObject.SetActive(false);
        this.RegHandler(EStep.OnStepFinish, OnStepFinish);
        this.RegHandler(EStep.OnStartNextStep, _ => btnNext.GameObject.SetActive(false));
        this.RegHandler(EGameUI.UpdateProgress, OnProgress);
        this.RegHandler(EGameUI.HideProgress, _ =>
        {
            _fill?.Kill();
            progress.Value = 0;
            progress.GameObject.SetActive(false);
        });
    }

    void OnStepFinish(ITuple? payload)
    {
        // A true payload asks for the photo button instead; this stand-in has none.
        if (payload is { Length: > 0 } && payload[0] is bool) return;
        btnNext!.GameObject.SetActive(true);
    }

    void OnProgress(ITuple? payload)
    {
        if (payload is not { Length: > 0 } || payload[0] is not float v) return;
        if (!progress!.GameObject.ActiveSelf)
        {
            progress.Value = 0;
            progress.GameObject.SetActive(true);
        }
        _fill?.Kill();
        var bar = progress;
        _fill = Tweening.To(() => bar.Value, x => bar.Value = x, Math.Min(v, 1f), 0.5f).SetLink(GameObject);
    }
}

/// <summary>
/// Screen templates for a headless journey: a registered template loads as usual; the display, the
/// loading screen and the photo screen have stand-ins until theirs land; any other screen without a
/// template gets a blank one of its own class, and its key is noted.
/// </summary>
public sealed class ScreenFixtures
{
    public readonly List<string> Blank = new();
    public readonly List<string> Requested = new();

    static readonly Dictionary<string, Type> Screens = typeof(BaseUI).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(BaseUI)) && !t.IsAbstract && t.GetCustomAttribute<UIAttribute>() != null)
        .GroupBy(t => "UI/" + t.GetCustomAttribute<UIAttribute>()!.UIPath + ".prefab")
        .ToDictionary(g => g.Key, g => g.First());

    public ScreenFixtures()
    {
        var load = UIMgr.LoadTemplate;
        UIMgr.LoadTemplate = (key, done) =>
        {
            Requested.Add(key);
            if (AssetRegistry.IsRegistered(key))
            {
                load(key, done);
                return;
            }
            var template = key switch
            {
                "UI/GameUI.prefab" => GameUI(),
                _ when Screens.TryGetValue(key, out var type) => BlankOf(key, type),
                _ => null,
            };
            // Answered in a later frame, as a real load would be.
            Tweening.DelayedCall(0, () => done(template, null));
        };
    }

    GameObject BlankOf(string key, Type type)
    {
        if (key != "UI/LoadUI.prefab" && key != "UI/CaptureUI.prefab") Blank.Add(key);
        var go = GameObject.CreateUI(type.Name, Holder);
        Stretch(go.RectTransform!);
        go.AddComponent(type);
        return go;
    }

    static Transform Holder
    {
        get
        {
            var h = GameObject.Find("[ScreenFixtures]");
            if (h != null) return h.Transform;
            h = new GameObject("[ScreenFixtures]");
            h.SetActive(false);
            GameObject.DontDestroyOnLoad(h);
            return h.Transform;
        }
    }

    static RectTransform Stretch(RectTransform rt)
    {
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        return rt;
    }

    static GameObject GameUI()
    {
        var root = Stretch(GameObject.CreateUI("GameUI", Holder).RectTransform!);
        root.GameObject.AddComponent<global::Logic.Global.UI.GameUI>();
        var next = PanelKit.Button("btnNext", root, "Next", new Vector2(320, 130), new Vector2(340, -780), Palette.MintDeep, Palette.Ink);
        var barRt = GameObject.CreateUI("Progress", root).RectTransform!;
        barRt.AnchorMin = barRt.AnchorMax = new Vector2(0.5f, 1);
        barRt.SizeDelta = new Vector2(700, 48);
        barRt.AnchoredPosition = new Vector2(0, -120);
        PanelKit.Card("Back", barRt, new Vector2(700, 48), Vector2.Zero, Palette.Cream, Palette.PinkDeep);
        var fill = PanelKit.Card("Fill", barRt, new Vector2(700, 48), Vector2.Zero, Palette.Pink, Palette.PinkDeep);
        var fillRt = fill.GameObject.RectTransform!;
        var slider = barRt.GameObject.AddComponent<Slider>();
        slider.FillRect = fillRt;
        slider.Interactable = false;
        var ui = root.GameObject.AddComponent<GameUIFixture>();
        ui.btnNext = next;
        ui.progress = slider;
        return root.GameObject;
    }
}
