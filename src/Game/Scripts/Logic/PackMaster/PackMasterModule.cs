using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Logic.Global;
using Logic.LittleGame.Common;
using Logic.PackMaster._LevelEditor;

namespace Logic.PackMaster;

/// <summary>The packing game: drag every item into the box without overlaps.</summary>
[Module("PackMaster", ModuleType.MiniGame)]
public class PackMasterModule : LevelMiniGameModule
{
    protected override void OnLevelLoaded(GameObject level)
    {
        FrameLevel(level.GetComponent<LevelEditor>()?.cameraSize ?? 15);
        base.OnLevelLoaded(level);
    }
}
