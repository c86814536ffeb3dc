using Core.Base.Module;

namespace Game.Tests.MiniGames;

/// <summary>A mini game of the test project on the packing game's key and scene, whose play position the test sets.</summary>
[Module("PackMaster", ModuleType.MiniGame)]
public sealed class TestGameModule : MiniGameBaseModule
{
    public static int Position;
    public override int PlayPosition => Position;
}
