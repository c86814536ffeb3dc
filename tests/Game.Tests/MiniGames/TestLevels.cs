using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Logic.Global;
using Logic.LittleGame.Common;

namespace Game.Tests.MiniGames;

/// <summary>A puzzle game of the test project on the storage story's key and scene, whose levels are built by the test.</summary>
[Module("StorageStory", ModuleType.MiniGame)]
public sealed class TestLevelModule : LevelMiniGameModule
{
}

/// <summary>A level that is won when asked to check and told it is solved.</summary>
public sealed class TestLevelHolder : MiniGameLevelHolder
{
    public bool Solved;
    public int ResetsSeen;

    public override void WinCheck(ITuple? tuple)
    {
        if (Solved) EventMgr.Notify(EGameLife.OnGameWin);
    }

    public override void OnGameReset(ITuple? tuple)
    {
        ResetsSeen++;
        base.OnGameReset(tuple);
    }
}

internal static class TestLevels
{
    /// <summary>Registers levels 1 to <paramref name="count"/> of the test game, each a holder with a box and two items.</summary>
    public static void Register(int count = 12)
    {
        for (var n = 1; n <= count; n++)
        {
            var number = n;
            AssetRegistry.Register($"StorageStory/Level/Level{n}.prefab", holder =>
            {
                var root = GameObject.Create("TestLevel" + number, holder);
                GameObject.Create("StorageBox", root.Transform);
                GameObject.Create("Item", root.Transform);
                GameObject.Create("Item", root.Transform);
                root.AddComponent<TestLevelHolder>();
                return root;
            });
        }
        ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder[1] = Enumerable.Range(0, count).ToList();
    }

    public static TestLevelHolder? Level => MiniGameLevelHolder.Current as TestLevelHolder;
}
