using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Logic.DragDemo;
using Logic.Global;
using Logic.LittleGame.Common;

namespace Logic.LittleGame.DragDemo;

/// <summary>The storage story: every salon item back into its own numbered slot of the box.</summary>
[Module("StorageStory", ModuleType.MiniGame)]
public class StorageStoryModule : LevelMiniGameModule
{
    protected override void OnLevelLoaded(GameObject level)
    {
        UIMgr.Ins?.OnClose<Logic.Global.UI.GameUI>();
        FrameLevel(level.GetComponent<Level2Editor>()?.cameraSize ?? 20);
        base.OnLevelLoaded(level);
    }
}
