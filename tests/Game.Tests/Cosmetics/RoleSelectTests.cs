/*
 * Checks the role selection screen: which cards are open, what a finished card shows, what
 * choosing a role costs and how a new game starts from the win screen. Role states are written
 * before the screen opens: 0 is locked, 1 open, 2 finished. Opened builds the world and waits
 * until the cards have slid in, then the tests tap cards and read tickets, screens and the current
 * module. The win screen test builds its own world, because there the selection must be opened by
 * the button.
 */
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Game.Tests.MiniGames;
using Glamo.Scripts;
using Glamo.Scripts.UI._RoleSelectUI;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Cosmetics;

public class RoleSelectTests
{
    /// <summary>
    /// The tickets are set first, so prepare can still override them, and both are in place before
    /// the cards are built. The wait outlasts the slide, so taps land on cards at rest. The caller
    /// has to dispose the world.
    /// </summary>
    static (MiniGameWorld w, RoleSelectUI ui) Opened(int tickets = 5, Action? prepare = null)
    {
        var w = new MiniGameWorld(prepare: () =>
        {
            EconomyDataModel.MiniGameTicketsCount = tickets;
            prepare?.Invoke();
        });
        var ui = w.Open<RoleSelectUI>();
        w.Driver.RunSeconds(RoleSelectUI.SlideSeconds + 0.1f);
        return (w, ui);
    }

    /// <summary>
    /// Single throws when the role has no card or more than one, so each lookup also checks that.
    /// </summary>
    static RoleCard Card(RoleSelectUI ui, string role) => ui.cards.Single(c => c._roleName == role);

    /// <summary>A photo of the role where the shutter keeps it, a plain colour of the photo's size.</summary>
    static void PutPhoto(string role, Color colour)
    {
        Assert.True(PersistFolder.TryGet(RoleCard.GalleryFolder, out var folder));
        // Four bytes per pixel in the order red, green, blue, alpha. The cast cuts off fractions,
        // so 0.78 becomes 198 (198.9 before the cut). JPEG is lossy and has no alpha, so tests
        // shouldn't expect these exact values back.
        var px = new byte[520 * 660 * 4];
        for (var i = 0; i < px.Length; i += 4)
        {
            px[i] = (byte)(colour.R * 255);
            px[i + 1] = (byte)(colour.G * 255);
            px[i + 2] = (byte)(colour.B * 255);
            px[i + 3] = 255;
        }
        File.WriteAllBytes(RoleCard.PhotoPath(folder, role), ImageCodec.Encode(px, 520, 660, ImageFormat.Jpeg));
    }

    /// <summary>
    /// The percent is stored apart from the state: state 2 makes the card show a photo and enter
    /// free, the percent is only its score text.
    /// </summary>
    static void Finished(string role, int percent)
    {
        GlamoDataModel.SetRoleState(role, 2);
        GlamoDataModel.SetRoleSchedule(role, percent);
    }

    [Fact]
    public void On_a_fresh_install_the_first_role_of_the_configured_order_is_open_and_the_others_are_locked()
    {
        var (w, ui) = Opened();
        // A deconstructed tuple can't be declared with using, so the world gets a second name here
        // to be disposed at the end of the test.
        using var _ = w;
        var roles = MiniGameDataModel.roleList;
        // Compares the order as well as the names, since the role that starts open is the first of
        // the configured list.
        Assert.Equal(roles, ui.cards.Select(c => c._roleName));
        Assert.Equal(1, GlamoDataModel.GetRoleState(roles[0]));
        var first = ui.cards[0];
        Assert.True(first.objUnLock!.ActiveSelf);
        Assert.False(first.objLock!.ActiveSelf);
        Assert.True(first.btnCardBody!.Enabled);
        Assert.All(ui.cards.Skip(1), c =>
        {
            Assert.True(c.objLock!.ActiveSelf);
            Assert.False(c.objUnLock!.ActiveSelf);
            Assert.False(c.btnCardBody!.Enabled);
            Assert.Equal(0, c.State);
        });
        // A locked card takes no tap: no fee, no game.
        w.Tap(ui.cards[1]);
        // A few frames pass so that a tap wrongly accepted would show up as a missing ticket or
        // another module.
        w.Driver.RunFrames(3);
        Assert.Equal(5, EconomyDataModel.MiniGameTicketsCount);
        Assert.IsType<GlobalModule>(ModuleMgr.Ins.CurModule);
    }

    [Fact]
    public void A_finished_role_shows_her_photo_and_score_and_a_missing_photo_is_told()
    {
        // One card for each outcome: finished with a photo, finished without its file, and open
        // but unfinished.
        var (w, ui) = Opened(prepare: () =>
        {
            Finished("juese_15", 88);
            Finished("juese_16", 40);
            GlamoDataModel.SetRoleState("juese_11", 1);
            PutPhoto("juese_15", new Color(0.78f, 0.94f, 0.87f, 1));
        });
        using var _ = w;
        w.Driver.RunFrames(10);
        var done = Card(ui, "juese_15");
        Assert.Equal("88%", done.txtProgress!.Value);
        Assert.False(done.imgIcon!.GameObject.ActiveSelf);
        Assert.True(done.imgBackground!.GameObject.ActiveSelf);
        var photo = done.imgBackground.Texture;
        Assert.NotNull(photo);
        Assert.Equal((520, 660), (photo!.Width, photo.Height));
        // A white tint leaves the photo's own colours unchanged.
        Assert.Equal(Color.White, done.imgBackground.Color);

        // Without the file the score still appears and the picture stays empty; the failure shows
        // only in the error log, whose text must match exactly.
        var lost = Card(ui, "juese_16");
        Assert.Equal("40%", lost.txtProgress!.Value);
        Assert.Null(lost.imgBackground!.Texture);
        Assert.Contains(Log.Errors, e => e.Message == "存储图片juese_16未读取到！！！");

        var open = Card(ui, "juese_11");
        Assert.True(open.imgIcon!.GameObject.ActiveSelf);
        Assert.False(open.imgBackground!.GameObject.ActiveSelf);
    }

    public static TheoryData<string, string, int, bool> Entries => new()
    {
        // case, role, tickets, enters
        { "an open role pays the fee", "juese_15", 3, true },
        { "an open role without tickets opens the top-up", "juese_15", 0, false },
        { "a finished role enters free", "juese_16", 0, true },
    };

    [Theory]
    [MemberData(nameof(Entries))]
    public void Choosing_a_role_pays_the_ticket_unless_she_is_finished_and_loads_the_game_with_her(string what, string role, int tickets, bool enters)
    {
        // juese_16 is finished in every case, so the role alone decides between the paid and the
        // free entry.
        var (w, ui) = Opened(tickets, () => Finished("juese_16", 70));
        using var _ = w;
        w.Tap(Card(ui, role));
        w.Driver.RunFrames(3);
        // With no ticket the selection stays open beneath the top-up and the module doesn't
        // change.
        if (!enters)
        {
            Assert.True(ui.Alive() && ui.activeSelf, what);
            Assert.NotNull(UIMgr.Ins!.GetUI<GameTicketsAddUI>());
            Assert.IsType<GlobalModule>(ModuleMgr.Ins.CurModule);
            return;
        }
        w.Driver.RunUntil(() => SceneManager.ActiveScene.Name == "Glamo", 300, "the cosmetics scene");
        Assert.False(ui.Alive(), what);
        Assert.IsType<GlamoModule>(ModuleMgr.Ins.CurModule);
        Assert.Equal(role, GlamoDataModel.GlamoRoleName);
        Assert.Equal(role, GlamoDataModel.SaveGlamoRoleName);
        // An open role goes from 3 tickets to 2; a finished one enters with 0 and still has 0.
        Assert.Equal(role == "juese_16" ? tickets : tickets - 1, EconomyDataModel.MiniGameTicketsCount);
    }

    [Fact]
    public void From_the_win_screen_a_role_reloads_the_game_with_her_and_frees_the_photo()
    {
        var w = new MiniGameWorld(prepare: () =>
        {
            EconomyDataModel.MiniGameTicketsCount = 5;
            Finished("juese_15", 69);
            // juese_16 is open but not finished, so choosing her costs a ticket and 5 becomes 4.
            GlamoDataModel.SetRoleState("juese_16", 1);
            PutPhoto("juese_15", new Color(1f, 0.84f, 0.88f, 1));
        });
        using var _ = w;
        var first = w.Enter<GlamoModule>();
        var photo = new Texture2D(WinUI_Glamo.PhotoWidth, WinUI_Glamo.PhotoHeight, "glamo photo");
        UIMgr.Ins!.OnOpen<WinUI_Glamo>(ValueTuple.Create(photo));
        w.Driver.RunUntil(() => w.Screen<WinUI_Glamo>() is { activeSelf: true }, 60, "the win screen");
        var win = w.Screen<WinUI_Glamo>()!;
        Assert.Equal("69%", win.glamoUI.piPeitxt!.Value);
        Assert.Same(photo, win.glamoUI.roleImg!.Texture);
        // The entrance has to finish before the select button is tapped.
        w.Driver.RunSeconds(WinUI_Glamo.EntranceSeconds);

        w.Tap(win.btnSelectLevel!);
        w.Driver.RunUntil(() => w.Screen<RoleSelectUI>() is { activeSelf: true }, 60, "the role selection");
        w.Driver.RunSeconds(RoleSelectUI.SlideSeconds + 0.1f);
        var ui = w.Screen<RoleSelectUI>()!;
        w.Tap(Card(ui, "juese_16"));
        w.Driver.RunFrames(3);

        Assert.False(win.Alive());
        // The win screen takes over the texture passed to it, so the photo must be destroyed along
        // with the screen when the game reloads.
        Assert.False(photo.Alive());
        Assert.IsType<GlamoModule>(ModuleMgr.Ins.CurModule);
        Assert.NotSame(first, ModuleMgr.Ins.CurModule);
        Assert.Equal(4, EconomyDataModel.MiniGameTicketsCount);
        // The new module is already current, but its role name may arrive some frames later, so it
        // is waited for rather than asserted at once.
        w.Driver.RunUntil(() => GlamoDataModel.GlamoRoleName == "juese_16", 300, "the new role");
    }
}
