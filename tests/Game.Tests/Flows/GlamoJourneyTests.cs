/*
 * Covers the cosmetics game in three journeys: a short one with blush and hair that follows
 * tickets, role states and the photo, one that plays every offered step and recomputes the score,
 * and one that leaves and returns to see that the blush survives. Each boots a returning player,
 * creates a GlamoPlay on that driver and passes the screens it returns from stage to stage.
 * Progress is read back from GlamoDataModel, TaskDataModel and the StepMgr figure, which the
 * played steps change.
 */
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
        // Expects state 1 for the first card and 0 for the rest: with four roles the sequence
        // would be 1, 0, 0, 0.
        Assert.Equal(new[] { 1 }.Concat(Enumerable.Repeat(0, MiniGameDataModel.roleList.Count - 1)), roles.cards.Select(c => c.State));

        var chat = play.EnterAndReadChat(roles, role);
        // Entering the role costs one ticket, 5 to 4, whereas opening the game from the list left
        // the count at 5.
        Assert.Equal(4, EconomyDataModel.MiniGameTicketsCount);
        Assert.IsType<GlamoModule>(ModuleMgr.Ins.CurModule);
        Assert.Equal(role, StepMgr.Ins.Figure!.Name);

        var steps = play.StartDressing(chat);
        Assert.Equal(1, GlamoDataModel.GetRoleTask(role));
        play.PaintBlush(0);
        Assert.True(StepMgr.Ins.RoleLayer!.saihongSR[0].GameObject.ActiveSelf);
        play.ChooseHair(steps, 1);
        Assert.False(StepMgr.Ins.RoleLayer.toufaoriginalSR!.GameObject.ActiveSelf);
        // Read before the photo, so that the win screen and later the role card can be held to
        // this same value.
        var percent = GlamoDataModel.GetRoleSchedule(role);
        Assert.InRange(percent, 1, 100);

        var win = play.PhotoAndWin(steps);
        var photo = win.glamoUI.roleImg!.Texture!;
        Assert.Equal((WinUI_Glamo.PhotoWidth, WinUI_Glamo.PhotoHeight), (photo.Width, photo.Height));
        Assert.Equal(percent + "%", win.glamoUI.piPeitxt!.Value);
        Assert.Equal(2, GlamoDataModel.GetRoleState(role));
        // Finishing the first role moves it to state 2 and raises the second from 0 to 1, which
        // its card must show as well.
        Assert.Equal(1, GlamoDataModel.GetRoleState(MiniGameDataModel.roleList[1]));
        Assert.Equal(2, GlamoDataModel.GetRoleTask(role));

        // Her card now shows the photo just taken and her score.
        var again = play.BackToRoles(win);
        var card = again.cards.Single(c => c._roleName == role);
        // The texture may arrive some frames after the card is shown, so its size is read once it
        // is there.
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
        // Instantiated cards carry a "(Clone)" suffix, which is removed so that names and order
        // can be compared with the offered steps.
        Assert.Equal(offered, steps._allCard.Select(c => c.StepName.Replace("(Clone)", "")));

        // PlayStep does not tap a step card for SaiHong; it expects that tool to be in place
        // already, so the strip must open on it and no other step may be played before it.
        foreach (var step in offered) play.PlayStep(steps, step, 0);

        var scores = Glamo.Scripts.UI.TaskUI.TaskDataModel.Ins.StepScores;
        // Both sides are sorted because dictionary keys have no promised order; the comparison
        // still catches a missing or an extra score.
        Assert.Equal(offered.OrderBy(s => s), scores.Keys.OrderBy(s => s));
        var percent = GlamoDataModel.GetRoleSchedule(role);
        // The cast cuts off the fraction instead of rounding: a score sum of 9 gives 9 / 13 * 100
        // = 69.23, so 69. The divisor is the constant 13, not the number of steps offered.
        Assert.Equal((int)(scores.Values.Sum(v => (double)v) / 13 * 100), percent);
        var win = play.PhotoAndWin(steps);
        Assert.Equal(percent + "%", win.glamoUI.piPeitxt!.Value);
        Assert.Equal(2, GlamoDataModel.GetRoleState(role));

        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
    [Fact]
    public void APaintedBlushStaysOnHerBackFromThePhotoScreenAndAfterLeavingTheRoleAndComingBack()
    {
        using var d = HomeJourneyTests.BootReturning();
        var play = new GlamoPlay(d);
        var role = MiniGameDataModel.roleList[0];
        var steps = play.StartDressing(play.EnterAndReadChat(play.RoleSelection(), role));
        // Card 1 is painted here, so Blush looks at element 1 of the renderer array; the two
        // numbers must change together.
        play.PaintBlush(1);
        // Shown, and not under a fresh paint mask: a blush tool painting it again has wiped it.
        bool Blush() => StepMgr.Ins.RoleLayer!.saihongSR[1].GameObject.ActiveSelf
            && !(StepMgr.Ins.CurTool is Glamo.Scripts.Tool.SaiHongTool t && t.drawableExt != null && t.IsPainting(t.drawableExt));
        Assert.True(Blush());

        // To the photo screen and back: the strip opens anew with the blush tool, which keeps her blush.
        play.P.Until(() => steps.btnCapture!.GameObject.ActiveSelf, "the photo button");
        HomeJourneyTests.Tap(d, steps.btnCapture);
        var photo = play.Open<global::Logic.Global.UI.CaptureUI>("the photo screen");
        play.P.Until(() => !global::Logic.Global.RayMask.IsOpen, "the camera at her face");
        HomeJourneyTests.Tap(d, photo.btnBackGlamo);
        play.Open<Glamo.Scripts.UI.StepSelectUI>("the step strip again");
        play.WaitTool<Glamo.Scripts.Tool.SaiHongTool>();
        // Gives the reopened tool time to run, so a late reset of the blush would show up in the
        // next check.
        d.RunSeconds(3f);
        Assert.True(Blush(), "the blush after the photo screen");

        // Home, and back to her: the task under way reopens with the blush on.
        HomeJourneyTests.Tap(d, play.Open<global::Logic.Global.UI.GameUI>("the dressing's display").btnBackHome);
        var leave = play.Open<global::DoubleBtnPopupUI>("the leave popup");
        d.RunSeconds(0.4f);
        HomeJourneyTests.Tap(d, leave.btnConfirm);
        var roles = play.RoleSelection();
        // Tapped directly instead of through EnterAndReadChat, which would wait for the chat's end
        // and its start button.
        HomeJourneyTests.Tap(d, roles.cards.Single(c => c._roleName == role));
        // With her task under way the chat leads straight to the dressing.
        play.Open<Glamo.Scripts.UI.StepSelectUI>("the step strip of the task under way", 30f);
        play.WaitTool<Glamo.Scripts.Tool.SaiHongTool>();
        d.RunSeconds(3f);
        Assert.True(Blush(), "the blush after leaving her and coming back");
        JourneyLog.AssertClean();
    }
}
