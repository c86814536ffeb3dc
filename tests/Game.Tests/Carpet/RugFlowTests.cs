using System.Numerics;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using DefaultNamespace.Logic.Level8.HuLiTool;
using Engine.Core;
using Engine.Hosting;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Carpet;

/// <summary>The rug's step list, the rubbish step's count and pointer rules, and which carpet an entry plays.</summary>
public class RugFlowTests
{
    static Level8StepMgr Steps => ((Level8Module)ModuleMgr.Ins.CurModule!).StepMgr!;

    /// <summary>Level 8 entered as a care level, its rake moved in and ready.</summary>
    static (Level8Play play, QingLiRubbishTool_Z tool) AtTheRake(TestDriver d)
    {
        var play = new Level8Play(d);
        play.Boot();
        play.EnterAsCareLevel();
        var tool = play.WaitTool<QingLiRubbishTool_Z>();
        play.P.Until(() => tool.IsCanDrag && tool._adsorptionPoints != null, "the rake");
        return (play, tool);
    }

    [Fact]
    public void A_skip_takes_the_steps_it_names_once_and_never_the_final_turn()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level8Play(d);
        play.Boot();
        play.EnterAsCareLevel();
        EventMgr.Notify(global::Logic.Global.Level8.ESkipStep, (3, 10));
        Assert.Equal(Level8StepMgr.Steps.Take(10).Append("TurnOverDiTan_F"), Steps.StepList);
        EventMgr.Notify(global::Logic.Global.Level8.ESkipStep, (0, 9));
        Assert.Equal(11, Steps.StepList.Count);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_rubbish_step_counts_each_piece_once_and_finishes_at_the_sixth()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var (play, tool) = AtTheRake(d);
        var pieces = play.Rug.carpetZRubbishLists.Skip(2).ToList();
        Assert.Equal(8, tool.activeRubbishNum);
        play.Down();
        for (var i = 0; i < pieces.Count; i++)
        {
            play.Rake(tool, pieces[i]);
            // The ray keeps hitting the piece while it moves in: it still counts once.
            d.RunSeconds(0.5f);
            Assert.Equal(RubishList.State.Collect, pieces[i].GetComponent<RubishList>()!.CurState);
            // The rake may take a piece it passes under on its way: every piece counts once, whenever it came.
            var collected = pieces.Count(p => p.GetComponent<RubishList>()!.CurState == RubishList.State.Collect);
            Assert.Equal(8 - collected, tool.activeRubbishNum);
            Assert.Equal(collected == pieces.Count ? 1 : 0, play.Finished);
        }
        play.Up();
        // Pieces taken by the rake travel with it.
        Assert.All(pieces, p => Assert.True(p.GetComponent<RubishList>()!.follow));
        Assert.False(tool.isOnClick);
        d.RunSeconds(1);
        Assert.Equal(1, play.Finished);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_press_over_the_display_pulls_nothing()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var (play, tool) = AtTheRake(d);
        var piece = play.Rug.carpetZRubbishLists[2];
        piece.Transform.Position = tool._adsorptionPoints!.Position + new Vector3(0, 1.5f, 0);
        var point = tool._adsorptionPoints.Position;
        // The piece lies in the pull's way: a press on the rug would take it.
        var inWay = Engine.Physics2D.Physics.RaycastAll(new Vector2(point.X, point.Y), Vector2.UnitY, QingLiRubbishTool_Z.PullLength,
            Engine.Core.LayerMask.GetMask(QingLiRubbishTool_Z.RubbishLayer));
        Assert.Contains(inWay, h => h.Collider?.GameObject == piece);
        var home = UIMgr.Ins!.GetUI<GameUI>()!.btnBackHome!;
        d.Press(Engine.UI.UIProjection.UIToScreen(home.Transform));
        d.RunSeconds(0.6f);
        Assert.True(Engine.Input.GameInput.PointerOverUI);
        Assert.Equal(RubishList.State.NotCollect, piece.GetComponent<RubishList>()!.CurState);
        Assert.Equal(8, tool.activeRubbishNum);
    }

    [Fact]
    public void A_care_entry_after_a_carpet_game_cleans_carpet_zero()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level8Play(d);
        play.Boot();
        Level8DataModel.FinishCount = 5;
        Level8DataModel.MeansOfEntryDiTan = true;
        play.EnterAsCareLevel();
        Assert.False(Level8DataModel.MeansOfEntryDiTan);
        Assert.Equal(0, Level8DataModel.FinishCount);
        Assert.Equal("ditan_z0(Clone)", play.Rug.carpetLists[0].GetComponent<Engine.Graphics.SpriteRenderer>()!.Sprite!.Name);
        // The before copy shows the same rubbish places as the live rug.
        var copy = Level8NewController.Ins!;
        for (var j = 0; j < play.Role.riblishZPos.Count; j++)
            Assert.Equal(play.Role.riblishZPos[j], copy.carpetZRubbishLists[j + 2].Transform.LocalPosition);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_carpet_without_pictures_is_logged_by_its_key_and_still_lets_the_loading_screen_close()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level8Play(d);
        play.Boot();
        Level8DataModel.FinishCount = 12;
        Level8DataModel.MeansOfEntryDiTan = true;
        ModuleMgr.Ins.LoadModule<Level8Module>();
        play.WaitForRug();
        Assert.Contains(Log.Errors, e => e.Message.Contains("Level8_ditan12"));
    }

    [Fact]
    public void The_rugs_before_is_taken_once_its_pictures_are_in_leaves_no_target_and_gives_way_to_a_clear_while_read_back()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level8Play(d);
        play.Boot();
        var pooled = Engine.Graphics.RenderTexture.PooledCount;
        play.EnterAsCareLevel();
        d.RunUntil(() => ArrivalPicture.Texture != null, 180, "the rug's before");
        Assert.NotNull(play.Rug.carpetLists[0].GetComponent<Engine.Graphics.SpriteRenderer>()!.Sprite);
        // The picture is twice the window's size, and no other shot has its size: its target is not kept.
        Assert.Equal(pooled, Engine.Graphics.RenderTexture.PooledCount);
        ArrivalPicture.Take();
        d.RunFrames(1);
        Assert.Equal(pooled, Engine.Graphics.RenderTexture.PooledCount);

        // A new level clears the picture while the rug's last shot is still on its way back: it must not
        // turn up in the next level as her "before".
        ArrivalPicture.TakeSoon();
        Assert.True(ArrivalPicture.Taken);
        ArrivalPicture.Clear();
        d.RunSeconds(1f);
        Assert.False(ArrivalPicture.Taken);
        Assert.Null(ArrivalPicture.Texture);
        Assert.Equal(pooled, Engine.Graphics.RenderTexture.PooledCount);
        Assert.Empty(Log.Errors);
    }
}
