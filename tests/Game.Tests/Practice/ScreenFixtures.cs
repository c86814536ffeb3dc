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
/// Screen templates for a headless journey: a registered template loads as usual; the loading screen
/// and the photo screen have stand-ins until theirs land; any other screen without a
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
            var template = Screens.TryGetValue(key, out var type) ? BlankOf(key, type) : null;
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
}
