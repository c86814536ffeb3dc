/*
 * Shows screens of the cosmetics game in a real window and looks for pictures that are blank or
 * that fail to change. One class opens the role selection and the win screen directly on prepared
 * data; the other plays a whole visit and compares each stage with the one before. Both collect
 * faults in a list inside the window run and assert on it afterwards, and both leave their
 * pictures in the temporary folder.
 */
using Core.Mgr;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Tests.Pixels;
using Game.Tests.MiniGames;
using Glamo.Scripts;
using Glamo.Scripts.UI._RoleSelectUI;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class GlamoScreensPixelTests
{
    static Texture2D Shot(RaylibRenderer r, string name)
    {
        var shot = WindowShot.Take(r, 360, 640, "glamo-screens-shot", true);
        // Kept beside the test run, to be looked at.
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-glamo-{name}.png"), ImageCodec.EncodePng(shot));
        return shot;
    }

    [PixelFact]
    public void The_role_selection_and_the_win_screen_show_their_roles_photo_and_score()
    {
        var blank = PixelWindow.Run(r =>
        {
            // The role states are set in the prepare step, so they are in place before the
            // selection screen is opened.
            using var w = new MiniGameWorld(prepare: () =>
            {
                GlamoDataModel.SetRoleState("juese_15", 2);
                GlamoDataModel.SetRoleSchedule("juese_15", 88);
                GlamoDataModel.SetRoleState("juese_16", 1);
            });
            // The card's photo is read from the gallery folder, so a file has to lie there before
            // the screen opens.
            Assert.True(PersistFolder.TryGet(RoleCard.GalleryFolder, out var folder));
            var photo = new Texture2D(520, 660, "photo");
            var px = new Color32[520 * 660];
            for (var y = 0; y < 660; y++)
            for (var x = 0; x < 520; x++)
                px[y * 520 + x] = new Color32((byte)(200 + x / 10), (byte)(150 + y / 12), 220, 255);
            photo.SetPixels32(px);
            File.WriteAllBytes(RoleCard.PhotoPath(folder, "juese_15"), ImageCodec.EncodeJpeg(photo));

            var found = new List<string>();
            w.Open<RoleSelectUI>();
            // Waits a little longer than the slide lasts, so the shot shows the cards at rest.
            w.Driver.RunSeconds(RoleSelectUI.SlideSeconds + 0.3f);
            if (Golden.IsUniform(Shot(r, "role-select"))) found.Add("role selection is blank");

            w.Screen<RoleSelectUI>()!.ClickBackBtn();
            w.Enter<GlamoModule>();
            var big = new Texture2D(WinUI_Glamo.PhotoWidth, WinUI_Glamo.PhotoHeight, "glamo photo");
            var bigPx = new Color32[WinUI_Glamo.PhotoWidth * WinUI_Glamo.PhotoHeight];
            // i % width is the column and i / width the row. Columns 301 to 739 and rows 301 to
            // 1099 become opaque pink, the rest stays fully transparent like a cut-out figure.
            for (var i = 0; i < bigPx.Length; i++) bigPx[i] = i % WinUI_Glamo.PhotoWidth is > 300 and < 740 && i / WinUI_Glamo.PhotoWidth is > 300 and < 1100 ? new Color32(230, 120, 160, 255) : new Color32(0, 0, 0, 0);
            big.SetPixels32(bigPx);
            big.Apply();
            // The score must be set before the win screen opens, and it differs from the 88 used
            // for the role selection.
            GlamoDataModel.SetRoleSchedule("juese_15", 69);
            UIMgr.Ins!.OnOpen<WinUI_Glamo>(ValueTuple.Create(big));
            w.Driver.RunSeconds(WinUI_Glamo.EntranceSeconds + 0.2f);
            if (Golden.IsUniform(Shot(r, "win"))) found.Add("win screen is blank");
            return found;
        });
        Assert.Empty(blank);
    }
}

/// <summary>
/// Plays one full visit, from the role selection through chat, steps and photo back to the roles,
/// with a picture taken at each stage that GlamoPlay reports.
/// </summary>
public class GlamoJourneyPixelTests
{
    /// <summary>
    /// Exact equality: one differing pixel, or a different size, makes two pictures count as
    /// changed.
    /// </summary>
    static bool Same(Texture2D a, Texture2D b) => a.GetPixels32().AsSpan().SequenceEqual(b.GetPixels32());

    [PixelFact]
    public void Every_stage_of_the_cosmetics_game_changes_the_picture()
    {
        var faults = PixelWindow.Run(r =>
        {
            using var d = Flows.HomeJourneyTests.BootReturning();
            var found = new List<string>();
            Texture2D? last = null;
            // The callback receives the stage's name. Only neighbouring stages are compared, and
            // the first has none before it, so a picture may return later in the visit without
            // being a fault.
            var play = new Flows.GlamoPlay(d, name =>
            {
                var shot = WindowShot.Take(r, 360, 640, "glamo-journey-shot", true);
                // Kept beside the test run, to be looked at.
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-glamo-journey-{name}.png"), ImageCodec.EncodePng(shot));
                if (Golden.IsUniform(shot)) found.Add(name + " is blank");
                if (last != null && Same(last, shot)) found.Add(name + " looks as the stage before");
                // The pixels are copied into a texture of their own, so the next comparison does
                // not depend on what becomes of the shot.
                last = new Texture2D(shot.Width, shot.Height, name);
                last.SetPixels32(shot.GetPixels32());
            });
            var roles = play.RoleSelection();
            var chat = play.EnterAndReadChat(roles, global::Logic.Global.UI._PackMasterGameUI.MiniGameDataModel.roleList[0]);
            var steps = play.StartDressing(chat);
            // Each step with a card of its own, so that every look differs from the one before.
            foreach (var step in Glamo.Scripts.UI.StepSelectUI.StepsOf(play.Role)) play.PlayStep(steps, step, 1);
            var win = play.PhotoAndWin(steps);
            // Saved while the win screen is still open, since the next call leaves it.
            File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "murmel-glamo-journey-win-photo.png"), ImageCodec.EncodePng(win.glamoUI.roleImg!.Texture!));
            play.BackToRoles(win);
            return found;
        });
        Assert.Empty(faults);
    }
}
