using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;

namespace Game.Tests.UI;

[UI("TestPanel", EUIType.MiddleCanvas, false, EScreenMatchMode.Height)]
public class TestPanel : BaseUI
{
    public int Inits, Opens, Closes;
    public readonly List<ITuple?> Tuples = new();

    public override void OnInit(UIAttribute uiAttribute) { Inits++; base.OnInit(uiAttribute); }
    public override void OnOpen(ITuple? tuple = null) { Opens++; Tuples.Add(tuple); base.OnOpen(tuple); }
    public override void OnClose() { Closes++; base.OnClose(); }
}

[UI("TestCached", EUIType.TopCanvas, true, EScreenMatchMode.Width)]
public class TestCached : TestPanel { }

[UI("TestBroken", EUIType.BaseCanvas, false, EScreenMatchMode.Width)]
public class TestBroken : TestPanel
{
    public override void OnInit(UIAttribute uiAttribute) => throw new InvalidOperationException("broken on purpose");
}

/// <summary>
/// A template loader that holds every request until the test lets it through, the way an
/// asynchronous load answers in a later frame. Templates are built on request from a table.
/// </summary>
public sealed class HeldLoader
{
    public readonly List<(string key, Action<GameObject?, object?> done)> Pending = new();
    public readonly List<string> Requested = new();
    public readonly List<object?> Released = new();
    public readonly Dictionary<string, Func<GameObject>> Templates = new();
    int _handles;

    public HeldLoader()
    {
        UIMgr.LoadTemplate = (key, done) => { Requested.Add(key); Pending.Add((key, done)); };
        UIMgr.ReleaseTemplate = h => Released.Add(h);
    }

    public void Add<T>(string path) where T : BaseUI, new() =>
        Templates["UI/" + path + ".prefab"] = () =>
        {
            var go = GameObject.CreateUI(path);
            go.AddComponent<T>();
            go.SetActive(false);
            return go;
        };

    /// <summary>Answers every held request: the template when one is known, else nothing.</summary>
    public void Arrive()
    {
        var batch = Pending.ToArray();
        Pending.Clear();
        foreach (var (key, done) in batch)
            done(Templates.TryGetValue(key, out var make) ? make() : null, Templates.ContainsKey(key) ? "handle" + ++_handles : null);
    }
}
