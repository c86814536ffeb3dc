using System.Reflection;
using Core.Base.UI;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Tweens;

namespace Game.Tests.Flows.Care;

/// <summary>
/// Screens for a headless journey: a screen with a template loads it as the game does; one whose
/// template has not been built yet gets a blank screen of its own class, and its key is noted, so the
/// journey runs on and says which screens it met without their look.
/// </summary>
public sealed class ScreenStandIns
{
    public readonly List<string> Blank = new();
    public readonly List<string> Requested = new();

    static readonly Dictionary<string, Type> Screens = typeof(BaseUI).Assembly.GetTypes()
        .Where(t => t.IsSubclassOf(typeof(BaseUI)) && !t.IsAbstract && t.GetCustomAttribute<UIAttribute>() != null)
        .GroupBy(t => "UI/" + t.GetCustomAttribute<UIAttribute>()!.UIPath + ".prefab")
        .ToDictionary(g => g.Key, g => g.First());

    public ScreenStandIns()
    {
        var load = UIMgr.LoadTemplate;
        UIMgr.LoadTemplate = (key, done) =>
        {
            Requested.Add(key);
            if (AssetRegistry.IsRegistered(key) || !Screens.TryGetValue(key, out var type))
            {
                load(key, done);
                return;
            }
            Blank.Add(key);
            var go = GameObject.CreateUI(type.Name);
            go.AddComponent(type);
            go.SetActive(false);
            Tweening.DelayedCall(0, () => done(go, null));
        };
    }
}
