/*
 * Builds the level list for a test game of twelve levels, checks the state on each card the grid
 * shows, then draws the UI alone into a small texture for the golden picture "level-list". The
 * level order, the module and the level states are set before the prefab is built, because the
 * list is filled from them in OnInit.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tests.Pixels;
using Engine.UI;
using Game.Content.UI;
using Game.Tests.MiniGames;
using Logic.Global.UI._LevelListUI;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Pixels;

public class LevelListPixelTests
{
    [PixelFact]
    public void TheLevelListShowsPassedOpenAndLockedCards()
    {
        var shot = PixelWindow.Run(r =>
        {
            ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder = new List<List<int>> { Enumerable.Range(0, 12).ToList() };
            // The test game becomes current at once; its scene never needs to arrive for the list.
            ModuleMgr.Ins.LoadModule<TestGameModule>();
            // Levels 0 to 2 are passed and 3 is open. Levels 4 to 11 are given no state here and
            // must read as Locked.
            for (var i = 0; i < 3; i++) MiniGameDataModel.SetLevelState(i, LevelState.Passed);
            MiniGameDataModel.SetLevelState(3, LevelState.UnLocked);

            var canvas = GameObject.CreateUI("Canvas");
            canvas.AddComponent<Canvas>();
            var scaler = canvas.AddComponent<CanvasScaler>();
            scaler.ReferenceResolution = new Vector2(1080, 1920);
            var screen = LevelListUIPrefab.Build(canvas.Transform).GetComponent<LevelListUI>()!;
            UILayout.Rebuild();
            screen.mainAdapter!.OnInit(MiniGameDataModel.CurGameTotalLevelCount);
            // OnInit has just filled the grid, so the layout is rebuilt before the cells are read
            // and drawn.
            UILayout.Rebuild();
            var states = screen.mainAdapter.grid!.VisibleIndices
                .Select(i => screen.mainAdapter.grid.CellAt(i)!.GetComponent<LittleGameLevelCard>()!.curState).ToArray();
            Assert.Equal(new[] { LevelState.Passed, LevelState.Passed, LevelState.Passed, LevelState.UnLocked }, states.Take(4));
            Assert.Equal(12, states.Length);
            Assert.All(states.Skip(4), s => Assert.Equal(LevelState.Locked, s));

            // A quarter of the 1080 by 1920 reference size each way.
            var target = new RenderTexture(270, 480, "level-list-shot");
            r.BeginTarget(target);
            r.Clear(Color.FromBytes(0x6A, 0x8A, 0x70));
            new UIDrawPass().Draw(r);
            r.EndTarget();
            r.ReadBack(target, target.Texture);
            return target.Texture;
        });
        Golden.Match("level-list", shot);
    }
}
