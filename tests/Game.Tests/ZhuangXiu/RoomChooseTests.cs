/*
 * Drives the room selection panel by taps and checks its cards, its sounds and tips, the move to
 * another room and the saved urge for the coming-soon room. Open brings the panel up from the
 * decoration screen, and the tests then tap cards through the returned panel. Tips are caught by
 * replacing Util.TipsWindow with a list, which has to happen after the game has booted and before
 * the tap under test.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Logic.Global.UI;
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.ZhuangXiu;

public class RoomChooseTests
{
    /// <summary>
    /// Closes the dog offer first if it is showing, waits for it to leave, and then opens the panel
    /// by its button.
    /// </summary>
    static ZHXRoomChoose Open(RoomDriver r, ZhuangXiuUI ui)
    {
        if (ui.obj_rvDogRec!.ActiveSelf)
        {
            r.Tap(ui.btn_closeRec!);
            r.D.RunSeconds(0.6f);
        }
        r.Tap(ui.btn_roomChoose!);
        r.D.RunFrame();
        return ui.mRoomChooseCtrl!;
    }

    /// <summary>
    /// Counts the pooled audio sources holding the clip, so a sound started twice by one tap shows
    /// up as 2.
    /// </summary>
    static int Playing(ZhuangXiuCtrl c, int sound) => AudioMgr.Ins.workPool.Count(s => s.Clip == c.allAudios[sound]);

    [Fact]
    public void NewPlayerSeesRoomOneOpenAndAClosedCardAnswersOnceHoweverOftenThePanelOpened()
    {
        using var r = new RoomDriver();
        var tips = new List<string>();
        var ui = r.Enter();
        Util.TipsWindow = tips.Add;
        var choose = Open(r, ui);
        Assert.True(choose.GameObject.ActiveSelf);
        Assert.False(r.Ctrl.canMove);
        var cards = choose.mRoomCards;
        Assert.Equal("0/15", cards[0].txt_progress!.Value);
        Assert.True(cards[0].obj_progress!.ActiveSelf);
        Assert.Null(cards[0].imgThumbnail!.Material);
        Assert.All(cards.Skip(1), c => Assert.Equal(ZHXRoomChoose.GrayShader, c.imgThumbnail!.Material!.ShaderName));
        Assert.All(cards.Skip(1), c => Assert.False(c.obj_progress!.ActiveSelf));
        // Closing and reopening brings the panel up three times in all. If every opening added
        // another click handler, the single tap below would give three tips and three sounds.
        for (var i = 0; i < 2; i++)
        {
            r.Tap(choose.btn_close!);
            Assert.True(r.Ctrl.canMove);
            Open(r, ui);
        }
        r.Tap(cards[2].btn_click!);
        Assert.Equal(new[] { global::Core.Mgr.Localize.LocalizeMgr.Ins!.GetLocalizedValue("ID_263") }, tips);
        Assert.Equal(1, Playing(r.Ctrl, 4));
        Assert.Equal(ZHXRoomChoose.Shake, cards[2].ani_unlock!.AnimationState.GetCurrent(0)!.Animation.Name);
        r.Tap(cards[0].btn_click!); // the current room: nothing happens
        r.D.RunFrames(5);
        Assert.Same(ui, ZhuangXiuUI.Ins);
        RoomDriver.AssertNoErrors();
    }

    [Fact]
    public void AnOpenCardMovesToItsRoom()
    {
        using var r = new RoomDriver();
        ZhXSave.UnlockRoom(2);
        var ui = r.Enter();
        var choose = Open(r, ui);
        Assert.True(choose.mRoomCards[1].obj_progress!.ActiveSelf);
        r.Tap(choose.mRoomCards[1].btn_click!);
        var next = r.WaitBuilt();
        Assert.Equal(2, ModuleMgr.Ins.roomId);
        Assert.NotSame(ui, next);
        RoomDriver.AssertNoErrors();
    }

    [Fact]
    public void TheUrgeIsKeptAcrossARestartAndGreysTheComingSoonCardForGood()
    {
        // Both games run on this one folder, so the second finds what the first saved.
        var data = Directory.CreateTempSubdirectory("murmel-urge").FullName;
        try
        {
            // The inner scope disposes the first game before the second boots on the same data,
            // which makes this a restart.
            using (var r = new RoomDriver(data))
            {
                var tips = new List<string>();
                var ui = r.Enter();
                Util.TipsWindow = tips.Add;
                var choose = Open(r, ui);
                Assert.True(choose.btn_toBeContinue!.Interactable);
                choose.ScrollToCard(4, 0.2f, () => { }); // the coming-soon card is last in the list
                r.D.RunSeconds(0.3f);
                r.Tap(choose.btn_cuigeng!);
                Assert.Single(tips);
                Assert.False(choose.btn_toBeContinue.Interactable);
                Assert.Equal(global::Core.Mgr.Localize.LocalizeMgr.Ins!.GetLocalizedValue("ID_26"), choose.txt_cuigeng!.Value, ignoreCase: true);
                // The second tap must stay without effect, so the list still holds one tip.
                r.Tap(choose.btn_cuigeng!);
                Assert.Single(tips);
                r.D.RunSeconds(1f);
            }
            using (var r = new RoomDriver(data))
            {
                var choose = Open(r, r.Enter());
                Assert.Equal(1, ZhXSave.HomeCuiGeng);
                Assert.False(choose.btn_toBeContinue!.Interactable);
                Assert.Equal(ZHXRoomChoose.GrayShader, choose.imgComingSoonBg!.Material!.ShaderName);
                RoomDriver.AssertNoErrors();
            }
        }
        finally
        {
            // Runs after both drivers are disposed, also when an assertion fails.
            Directory.Delete(data, true);
        }
    }
}
