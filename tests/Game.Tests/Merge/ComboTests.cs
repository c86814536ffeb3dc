/*
 * Drives ContinuousMergeMgr through the merge event instead of real collisions, so chain length
 * and timing are exact. Praise and saves come out of the frames the driver runs after each
 * notification, which is why the tests check state only after running time.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Logic.Global;
using Logic.Merge;
using Xunit;

namespace Game.Tests.Merge;

public class ComboTests
{
    /// <summary>
    /// Saves are counted by their log message, so rewording that message breaks these counts.
    /// </summary>
    static int Saves() => Log.Entries.Count(e => e.Message == "保存进度完成");

    static void Merge(MergeWorld m, int level) => EventMgr.Notify(EMerge.OnMergeNewQiPao, (new Vector3(0, -6, 0), level));

    [Theory]
    [InlineData("three quick merges into 7: one praise after the third, a save at the start and at the praise", 3, 0.3f, 7, "combo_b2_unbel", 2)]
    [InlineData("two merges 0.8 s apart: no praise, a save after each", 2, 0.8f, 5, null, 2)]
    [InlineData("six quick merges into 3", 6, 0.3f, 3, "combo_a3_awes", 2)]
    public void ChainsOfMergesShowOnePraiseAtTheirEnd(string what, int merges, float gap, int level, string? praise, int saves)
    {
        using var m = new MergeWorld();
        m.Enter();
        var combo = ContinuousMergeMgr.Ins!;
        // The bubbles these merges make would merge among themselves and lengthen the chain.
        MergeModule.InGaming = false;
        var before = Saves();
        for (var i = 0; i < merges; i++)
        {
            Merge(m, level);
            m.Driver.RunSeconds(gap);
        }
        // Only one gap has passed since the last merge, so a chain of 0.3 s gaps is still open
        // here. The 0.8 s below closes it.
        Assert.True(combo.LastPraise == null, what + ": no praise before the chain has ended");
        m.Driver.RunSeconds(0.8f);
        Assert.True(praise == combo.LastPraise, what);
        Assert.True(saves == Saves() - before, $"{what}: {Saves() - before} saves");
        if (praise != null) Assert.True(combo.srEffect!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ALossCallsOffTheSaveStillWaitingSoTheLostBoardStaysLost()
    {
        using var m = new MergeWorld();
        m.Enter();
        Merge(m, 4);
        EventMgr.Notify(EMerge.OnGameFail);
        // These frames give the pending save its chance to run; without them the missing key would
        // prove nothing.
        m.Driver.RunFrames(5);
        Assert.False(PlayerPrefs.HasKey(ProgressSaveMgr.Key));
        Assert.NotNull(m.W.Screen<global::Logic.Merge.UI.FailUI_Merge>());
    }
}
