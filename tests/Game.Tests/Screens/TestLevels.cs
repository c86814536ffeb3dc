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
[Module("Level7", ModuleType.Care)] public sealed class TestLevel7 : SceneLessLevel { }
[Module("Level9", ModuleType.Care)] public sealed class TestLevel9 : SceneLessLevel { }

internal static class TestLevels
{
    public static Action Enter<T>() where T : BaseModule, new() => () => ModuleMgr.Ins.LoadModule<T>();
}
