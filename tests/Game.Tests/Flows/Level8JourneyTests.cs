/*
 * Plays the carpet level end to end twice, once from the care-level list and once from the carpet
 * selection, and checks both the scene and the saved progress. A Level8Play drives each run in a
 * fixed order: enter, front, back, photo and result, then the declined offer. The checks sit
 * between those calls because later stages move or hide the same objects. Level8DataModel is
 * static, so its values are read directly, before and after the run.
 */
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Carpet;
using Xunit;

namespace Game.Tests.Flows;

public class Level8JourneyTests
{
    [Fact]
    public void Level_eight_is_played_by_the_finger_from_the_care_level_list_front_and_back_to_the_result_screen()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level8Play(d);
        play.EnterFromTheList();
        Assert.Equal(0, Level8DataModel.FinishCount);
        Assert.False(Level8DataModel.MeansOfEntryDiTan);
        play.Front();
        var rug = play.Rug;
        // The first two rubbish entries are skipped here because they end hidden, which the next
        // check covers; the rest are judged by having reached the Collect state.
        Assert.All(rug.carpetZRubbishLists.Skip(2), r => Assert.Equal(RubishList.State.Collect, r.GetComponent<RubishList>()!.CurState));
        Assert.False(rug.carpetZRubbishLists[0].ActiveSelf || rug.carpetZRubbishLists[1].ActiveSelf || rug.carpetWaterLists[0].ActiveSelf);
        Assert.True(rug.carpetLists[1].ActiveSelf && !rug.carpetLists[0].ActiveSelf && !rug.carpetBack.GameObject.ActiveSelf);
        play.Back();
        Assert.False(rug.carpetFRubbishLists[0].ActiveSelf || rug.carpetFRubbishLists[1].ActiveSelf || rug.carpetWaterLists[1].ActiveSelf || rug.shuzi.ActiveSelf);
        // This has to be compared before the photo: by the end of the result, entry 0 has been
        // moved onto the before-picture card, as checked further down.
        Assert.Equal(rug.carpetLists[1].Transform.Position, rug.carpetLists[0].Transform.Position);
        // Every cleaning step finished once; the turns start their next step themselves.
        Assert.Equal(13, play.Finished);
        play.PhotoAndResult();
        play.DeclineOffer();
        Assert.Equal(Level8DataModel.Cleaned, Level8DataModel.GetDiTanStateSave(0));
        // One tool was offered and declined; the last of the candidates is never drawn.
        var states = Game.Content.Level8.Level8Icons.Alternatives().Select(s => Level8DataModel.GetToolIsUnLock(s.Name)).ToList();
        Assert.Equal(1, states.Count(s => s == Level8DataModel.ToolDeclined));
        Assert.Equal(Level8DataModel.ToolNeverOffered, states[^1]);
        Assert.True(Level8NewController.Ins!.OpenPrefab[0].ActiveSelf);
        // The dirty copy lies on the picture's card, not over the cleaned rug.
        var card = new System.Numerics.Vector3(Game.Content.Level8.Level8Names.BeforeCardAt, 0);
        Assert.Equal(card, Level8NewController.Ins.carpetLists[0].Transform.Position);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
        play.P.ContinueFromTheResult();
        JourneyLog.AssertClean();
    }

    /// <summary>
    /// Progress is seeded as carpet 1 cleaned, carpet 2 open, unlock index 1 and mini-game count 2.
    /// Cleaning carpet 2 must then save it as cleaned, open carpet 3 and raise the two numbers to 2
    /// and 3.
    /// </summary>
    [Fact]
    public void The_carpet_game_is_entered_through_the_selection_and_a_rewarded_skip_cleans_the_back()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level8Play(d);
        play.Boot(() => { });
        // Carpet 1 was cleaned in an earlier game: the list's card opens the selection.
        Level8DataModel.FinishCount = 1;
        Level8DataModel.SetDiTanStateSave(1, Level8DataModel.Cleaned);
        Level8DataModel.SetDiTanStateSave(2, Level8DataModel.Open);
        Level8DataModel.CurDiTanUnlockLevelIndex = 1;
        Level8DataModel.FinishCountMiniGame = 2;
        // Read before entering, since entry itself spends from it; the check asks only that the
        // count drops, not by how much.
        var tickets = global::Logic.Global.EconomySystem.EconomyDataModel.MiniGameTicketsCount;
        play.EnterFromTheSelection(2);
        Assert.True(Level8DataModel.MeansOfEntryDiTan);
        // The seeded 1 is already 2 on entry, before any cleaning is done.
        Assert.Equal(2, Level8DataModel.FinishCount);
        Assert.True(global::Logic.Global.EconomySystem.EconomyDataModel.MiniGameTicketsCount < tickets);
        Assert.Equal("ditan_z2(Clone)", play.Rug.carpetLists[0].GetComponent<Engine.Graphics.SpriteRenderer>()!.Sprite!.Name);
        play.Front();
        play.WaitTool<DefaultNamespace.Logic.Level8.HuLiTool.QingLiRubbishTool_F>();
        play.Skip("9");
        // Read after the skip: the list must end with the rubbish step that was skipped from,
        // followed directly by the turn, with no other cleaning step between them.
        var steps = ((Level8Module)global::Core.Mgr.ModuleMgr.Ins.CurModule!).StepMgr!.StepList;
        Assert.Equal(new[] { "QingLiRubbishTool_F", "TurnOverDiTan_F" }, steps.TakeLast(2));
        Assert.Equal(11, steps.Count);
        Assert.All(play.Rug.allCarpet.Skip(1), l => Assert.False(l.ActiveSelf));
        play.PressNext();
        play.Turn("14-front");
        play.PhotoAndResult();
        play.DeclineOffer();
        Assert.Equal(Level8DataModel.Cleaned, Level8DataModel.GetDiTanStateSave(2));
        Assert.Equal(Level8DataModel.Open, Level8DataModel.GetDiTanStateSave(3));
        Assert.Equal(3, Level8DataModel.FinishCountMiniGame);
        Assert.Equal(2, Level8DataModel.CurDiTanUnlockLevelIndex);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
        play.P.ContinueFromTheResult();
        JourneyLog.AssertClean();
    }
}
