using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;

namespace Game.Tests.Screens;

/// <summary>Care levels without their scenes: loading one only makes it current, with its role index from its scene name.</summary>
public abstract class SceneLessLevel : BaseModule
{
    public override void OnLoad(ModuleAttribute moduleAttribute, ITuple? tuple) => _moduleAttribute = moduleAttribute;
}

[Module("Level0", ModuleType.Care)] public sealed class TestLevel0 : SceneLessLevel { }
[Module("Level1", ModuleType.Care)] public sealed class TestLevel1 : SceneLessLevel { }
[Module("Level2", ModuleType.Care)] public sealed class TestLevel2 : SceneLessLevel { }
[Module("Level3", ModuleType.Care)] public sealed class TestLevel3 : SceneLessLevel { }
[Module("Level4", ModuleType.Care)] public sealed class TestLevel4 : SceneLessLevel { }
[Module("Level5", ModuleType.Care)] public sealed class TestLevel5 : SceneLessLevel { }
[Module("Level6", ModuleType.Care)] public sealed class TestLevel6 : SceneLessLevel { }
[Module("Level7", ModuleType.Care)] public sealed class TestLevel7 : SceneLessLevel { }
[Module("Level8", ModuleType.Care)] public sealed class TestLevel8 : SceneLessLevel { }
[Module("Level9", ModuleType.Care)] public sealed class TestLevel9 : SceneLessLevel { }
[Module("Level10", ModuleType.Care)] public sealed class TestLevel10 : SceneLessLevel { }
[Module("Level11", ModuleType.Care)] public sealed class TestLevel11 : SceneLessLevel { }
[Module("LevelX", ModuleType.Care)] public sealed class TestLevelOther : SceneLessLevel { }

internal static class TestLevels
{
    public static Action Enter<T>() where T : BaseModule, new() => () => ModuleMgr.Ins.LoadModule<T>();

    /// <summary>Enters the scene-less level of a role index (any other number: a level with no role).</summary>
    public static Action Enter(int role) => role switch
    {
        0 => Enter<TestLevel0>(), 1 => Enter<TestLevel1>(), 2 => Enter<TestLevel2>(), 3 => Enter<TestLevel3>(),
        4 => Enter<TestLevel4>(), 5 => Enter<TestLevel5>(), 6 => Enter<TestLevel6>(), 7 => Enter<TestLevel7>(),
        8 => Enter<TestLevel8>(), 9 => Enter<TestLevel9>(), 10 => Enter<TestLevel10>(), 11 => Enter<TestLevel11>(),
        _ => Enter<TestLevelOther>(),
    };

    /// <summary>A before-and-after picture for the level's scene: the base and its mask child.</summary>
    public static void EndCompare(string scene)
    {
        Engine.Assets.AssetRegistry.Register(scene + "Prefab/EndCompare.prefab", holder =>
        {
            var go = Engine.Core.GameObject.Create("EndCompare", holder);
            go.AddComponent<global::Logic.Global.BaseEndCompare>();
            Engine.Core.GameObject.Create("SpriteMask", go.Transform);
            return go;
        });
        // The picture's base reads the level's card icons.
        if (!Engine.Assets.AssetRegistry.IsRegistered(scene + "_Icon"))
            Engine.Assets.AssetRegistry.Register(scene + "_Icon", () => new Engine.Graphics.SpriteAtlas(scene + "_Icon"));
    }

    /// <summary>Lets the photo's file writes end, which the game itself never waits for.</summary>
    public static void WaitForPhotoWrites() =>
        Task.WhenAll(global::Logic.Global.UI.CaptureUI.LastWrites).ContinueWith(_ => { }).Wait(TimeSpan.FromSeconds(20));

    /// <summary>The capture object as the main scene holds it.</summary>
    public static global::Logic.Global.CaptureTool CaptureTool()
    {
        var go = new Engine.Core.GameObject("CaptureTool");
        go.Transform.Position = new System.Numerics.Vector3(0, 0, -10);
        return go.AddComponent<global::Logic.Global.CaptureTool>();
    }
}
