using Core.Mgr;
using Engine.Core;
using Glamo.Scripts;
using Logic.Global.EconomySystem;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>The cosmetics game from the hub's mini-game button to its win screen, played by pointer.</summary>
public class GlamoJourneyTests
{
    [Fact]
    public void ListCardRoleTicketChatBlushHairPhotoWinAndTheCardShowsThePhoto()
    {
        using var d = HomeJourneyTests.BootReturning();
        var play = new GlamoPlay(d);
        var roles = play.RoleSelection();
        // The list's card takes no ticket; the first role of the order is open, the others locked.
        Assert.Equal(5, EconomyDataModel.MiniGameTicketsCount);
        var role = MiniGameDataModel.roleList[0];
        Assert.Equal(new[] { 1 }.Concat(Enumerable.Repeat(0, MiniGameDataModel.roleList.Count - 1)), roles.cards.Select(c => c.State));

        var chat = play.EnterAndReadChat(roles, role);
        Assert.Equal(4, EconomyDataModel.MiniGameTicketsCount);
        Assert.IsType<GlamoModule>(ModuleMgr.Ins.CurModule);
        Assert.Equal(role, StepMgr.Ins.Figure!.Name);

        var steps = play.StartDressing(chat);
        Assert.Equal(1, GlamoDataModel.GetRoleTask(role));
        play.PaintBlush(0);
        Assert.True(StepMgr.Ins.RoleLayer!.saihongSR[0].GameObject.ActiveSelf);
        play.ChooseHair(steps, 1);
        Assert.False(StepMgr.Ins.RoleLayer.toufaoriginalSR!.GameObject.ActiveSelf);
        var percent = GlamoDataModel.GetRoleSchedule(role);
        Assert.InRange(percent, 1, 100);

        var win = play.PhotoAndWin(steps);
        var photo = win.glamoUI.roleImg!.Texture!;
        Assert.Equal((WinUI_Glamo.PhotoWidth, WinUI_Glamo.PhotoHeight), (photo.Width, photo.Height));
        Assert.Equal(percent + "%", win.glamoUI.piPeitxt!.Value);
        Assert.Equal(2, GlamoDataModel.GetRoleState(role));
        Assert.Equal(1, GlamoDataModel.GetRoleState(MiniGameDataModel.roleList[1]));
        Assert.Equal(2, GlamoDataModel.GetRoleTask(role));

        // Her card now shows the photo just taken and her score.
        var again = play.BackToRoles(win);
        var card = again.cards.Single(c => c._roleName == role);
        d.RunUntil(() => card.imgBackground!.Texture != null, 120, "her photo on the card");
        Assert.Equal((520, 660), (card.imgBackground!.Texture!.Width, card.imgBackground.Texture.Height));
        Assert.Equal(percent + "%", card.txtProgress!.Value);
        Assert.Equal(1, again.cards.Single(c => c._roleName == MiniGameDataModel.roleList[1]).State);

        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }

    [Fact]
    public void EveryStepOfTheRoleDressedByTheFingerThenPhotoAndWin()
    {
        using var d = HomeJourneyTests.BootReturning();
        var play = new GlamoPlay(d);
        var role = MiniGameDataModel.roleList[0];
        var steps = play.StartDressing(play.EnterAndReadChat(play.RoleSelection(), role));
        var offered = Glamo.Scripts.UI.StepSelectUI.StepsOf(role).ToList();
        Assert.Equal(offered, steps._allCard.Select(c => c.StepName.Replace("(Clone)", "")));

        foreach (var step in offered) play.PlayStep(steps, step, 0);

        var scores = Glamo.Scripts.UI.TaskUI.TaskDataModel.Ins.StepScores;
        Assert.Equal(offered.OrderBy(s => s), scores.Keys.OrderBy(s => s));
        var percent = GlamoDataModel.GetRoleSchedule(role);
        Assert.Equal((int)(scores.Values.Sum(v => (double)v) / 13 * 100), percent);
        var win = play.PhotoAndWin(steps);
        Assert.Equal(percent + "%", win.glamoUI.piPeitxt!.Value);
        Assert.Equal(2, GlamoDataModel.GetRoleState(role));

        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
