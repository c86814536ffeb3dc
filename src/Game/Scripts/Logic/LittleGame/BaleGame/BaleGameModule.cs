using System.Runtime.CompilerServices;
using Core.Base.Module;
using Engine.Core;
using Engine.Storage;
using Logic.Global;
using Logic.LittleGame.Common;

namespace Logic.LittleGame.BaleGame;

/// <summary>The baling game: pairs of salon items dragged into the two slots of a box that closes over each pair.</summary>
[Module("BaleGame", ModuleType.MiniGame)]
public class BaleGameModule : LevelMiniGameModule
{
    public const float ResizeSeconds = 0.5f;

    /// <summary>Level starts so far in this visit, twice over: 0 means the first.</summary>
    public int isPlayBaleGameNum;

    public override void OnGameStart(ITuple? tuple)
    {
        PlayerPrefs.SetInt(LevelHolder.FirstPlayKey, isPlayBaleGameNum);
        isPlayBaleGameNum += 2;
        FrameLevel(Level3Editor.DefaultCameraSize);
        base.OnGameStart(tuple);
    }

    protected override void OnLevelLoaded(GameObject level)
    {
        var size = level.GetComponent<Level3Editor>()?.cameraSize ?? Level3Editor.DefaultCameraSize;
        if (size != Level3Editor.DefaultCameraSize) GameCamera.Ins?.ResizeCamera(size, ResizeSeconds, null, CameraEase.OutQuad);
        base.OnLevelLoaded(level);
    }

    /// <summary>The level's own hint solves a pair; there is no picture to show.</summary>
    public override void OnClickHintBtn(ITuple? tuple) { }

    public override void OnGameWin(ITuple? tuple)
    {
        var position = PlayPosition;
        base.OnGameWin(tuple);
        if (position == 0) PlayerPrefs.SetInt(LevelHolder.FinishedFirstKey, 1);
    }
}
