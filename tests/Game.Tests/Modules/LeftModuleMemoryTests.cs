/*
 * Enters a module, leaves it for the hub and checks what stays behind. Visit boots the game, waits
 * for the hub and loads the module by name, and the caller owns the driver it returns. The main
 * test watches the scene's objects through weak references and collects garbage after leaving, and
 * asks HolderSearch for a holder if any survive. The other two check an atlas's reference count
 * and the arrival picture, which must be released without a collection being forced.
 */
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Logic.Global;
using Xunit;

namespace Game.Tests.Modules;

/// <summary>
/// Once the player is back in the hub, nothing of the level she left is alive: one stale reference to
/// one of its objects (a last tool, a skeleton's record, a face picture, a singleton's figure) reaches
/// its parent, its siblings and every picture they show.
/// </summary>
public class LeftModuleMemoryTests
{
    /// <summary>
    /// Each name must be one that Enter understands: "care:" with a number, or a key in its switch.
    /// Anything else throws there.
    /// </summary>
    public static TheoryData<string> Modules => new()
    {
        "care:1", "care:2", "care:3", "care:4", "care:5", "care:6", "care:7", "care:8", "care:9", "care:10", "care:11",
        "PackMaster", "StorageStory", "BaleGame", "MaoZhan", "Merge", "Glamo", "ZhuangXiu",
    };

    [Theory]
    [MemberData(nameof(Modules))]
    public void Every_object_of_a_left_module_is_collected_in_the_hub(string module)
    {
        using var d = Visit(module);
        var left = WatchSceneObjects();
        // With hardly anything watched, the test would pass without proving much.
        Assert.True(left.Count > 10, $"{module}: only {left.Count} objects watched");

        ModuleMgr.Ins.UnloadCurModule(false);
        d.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 900, "back home");
        d.RunSeconds(1f);
        // An object with a finalizer outlives the collection that finds it dead, and so does what
        // it refers to. Waiting for the finalizers and collecting again lets those go too.
        for (var i = 0; i < 3; i++)
        {
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        var alive = left.Where(w => w.weak.IsAlive).Select(w => w.name).ToList();
        if (alive.Count == 0) return;
        // Strong references are taken only now, once the survivors are counted; taken earlier,
        // they would themselves keep the objects alive.
        var held = left.Select(w => w.weak.Target).OfType<object>().ToList();
        Assert.Fail($"{module}: {alive.Count} of {left.Count} objects still alive in the hub, e.g. {string.Join(", ", alive.Take(8))}; held by {HolderSearch.PathTo(held) ?? "(no static path found)"}");
    }

    [Fact]
    public void An_atlas_a_level_loaded_without_keeping_its_handle_is_given_back_when_she_leaves()
    {
        using var d = Visit("care:8");
        // The key depends on FinishCount, so it is worked out once while the level is open and the
        // same key is asked about after leaving.
        var rug = global::DefaultNamespace.Logic.Level8.Role8Controller.AtlasKey(global::DefaultNamespace.Logic.Level8.Level8DataModel.FinishCount);
        Assert.True(Engine.Assets.AssetRegistry.RefCount(rug) > 0, "the rug's atlas was not loaded");

        ModuleMgr.Ins.UnloadCurModule(false);
        d.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 900, "back home");

        Assert.Equal(0, Engine.Assets.AssetRegistry.RefCount(rug));
    }

    [Fact]
    public void The_arrival_picture_of_a_level_left_before_its_end_goes_with_the_level()
    {
        using var d = Visit("care:11");
        // Leaving before the picture exists would prove nothing, as there would be no texture to
        // let go.
        d.RunUntil(() => ArrivalPicture.Texture != null, 900, "the arrival picture");

        ModuleMgr.Ins.UnloadCurModule(false);
        d.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 900, "back home");

        Assert.Null(ArrivalPicture.Texture);
        Assert.False(ArrivalPicture.Taken);
    }

    static TestDriver Visit(string module)
    {
        var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot();
        // Set after the boot but before any frame is run, because the wait below expects the game
        // to arrive in the hub and not in a first care level.
        UserData.IsFirstEnterCareGame = false;
        d.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule && FrameStats.MarksSoFar.ContainsKey("home_interactive"), 900, "the hub");
        Enter(module);
        // Waits for the scene as well as the module, since a current module alone does not show
        // that its objects are there. The 4 seconds after it let the level run on before it is
        // left.
        d.RunUntil(() => ModuleMgr.Ins.CurModule is { IsGlobal: false } m && SceneManager.GetSceneByName(m.SceneName) is { IsLoaded: true }, 900, module);
        d.RunSeconds(4f);
        return d;
    }

    static void Enter(string module)
    {
        if (module.StartsWith("care:", StringComparison.Ordinal))
        {
            // The text after the five characters of "care:" is the level number, so "care:8" loads
            // 8.
            ModuleMgr.Ins.LoadCareModule(int.Parse(module[5..]));
            return;
        }
        switch (module)
        {
            case "PackMaster": ModuleMgr.Ins.LoadModule<global::Logic.PackMaster.PackMasterModule>(); break;
            case "StorageStory": ModuleMgr.Ins.LoadModule<global::Logic.LittleGame.DragDemo.StorageStoryModule>(); break;
            case "BaleGame": ModuleMgr.Ins.LoadModule<global::Logic.LittleGame.BaleGame.BaleGameModule>(); break;
            case "MaoZhan": ModuleMgr.Ins.LoadModule<global::Logic.LittleGame.MaoZhan.MaoZhanModule>(); break;
            case "Merge": ModuleMgr.Ins.LoadModule<global::Logic.Merge.MergeModule>(); break;
            case "Glamo": ModuleMgr.Ins.LoadModule<Glamo.Scripts.GlamoModule>(); break;
            case "ZhuangXiu": ModuleMgr.Ins.LoadModule<global::Logic.ZhuangXiu.ZhuangXiuModule>(); break;
            default: throw new ArgumentException(module);
        }
    }

    // Kept out of the test's own frame so that no local keeps an object of the scene alive.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<(WeakReference weak, string name)> WatchSceneObjects()
    {
        // Takes inactive objects too, as a hidden one can leak just as well. The name is copied
        // now because the object may be gone when the message is written.
        var watched = new List<(WeakReference, string)>();
        foreach (var scene in SceneManager.LoadedScenes)
            foreach (var root in scene.Roots)
                foreach (var t in root.Transform.GetComponentsInChildren<Transform>(true))
                    watched.Add((new WeakReference(t.GameObject), t.GameObject.Name));
        return watched;
    }
}
