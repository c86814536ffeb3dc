/*
 * Plays each listed level at two window sizes and has BackdropWatch judge every counted camera
 * stop on the way. Cases pairs the keys of Levels with the sizes, and the test hands each pair to
 * Play, which creates the driver, starts the watcher and only then runs the level's script. The
 * watcher works by itself in LateUpdate, and Play returns its faults and counts. When a picture
 * folder is set and a pixel window is available, the same run also saves an image at each stop.
 */
using Core.Base.UI;
using Core.Mgr;
using Engine.Art;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Engine.Tests.Pixels;
using Game.Desktop.Sdk;
using Game.Tests.Flows;
using Game.Tests.Pixels;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Layout;

/// <summary>
/// Each care level, the cosmetics game and the felting game played from entry to end on a phone's
/// portrait and a tall window, the banner up: wherever the world camera comes to rest, its whole view shows the scene, never the clear
/// colour beside or above the backdrop.
/// </summary>
public class BackdropSweepTests
{
    /// <summary>
    /// Scripts that play a level from start to end on the driver they are given. Cases reads the
    /// keys, so a new entry brings two more test cases, and the key also appears in messages and
    /// picture names.
    /// </summary>
    static readonly Dictionary<string, Action<TestDriver>> Levels = new()
    {
        ["level1"] = d =>
        {
            var play = Level1Play.Start(d);
            play.Enter();
            play.Intro();
            play.Eyes();
            play.Jewellery();
            play.TieHair(1);
            play.LocalRemoval();
            play.Cleanse(new[] { 2, 0, 3, 1 }, 2f);
            play.Compress();
            play.Acne(2);
            play.Blackheads();
            play.Mask();
            play.Serum(new[] { 3, 1, 0, 2 }, 3f);
            play.Hair(0);
            play.Outfit(0);
            play.P.Wait(0.6f);
            play.Photo();
        },
        ["level2"] = d => new Level2.Level2Play(d).PlayAll(),
        ["level3"] = d => new Level3.Level3Play(d).PlayAll(),
        ["level4"] = d => new Level4.Level4Play(d).PlayAll(),
        ["level5"] = d => new Level5.Level5Play(d).PlayAll(),
        ["level6"] = d => new Level6.Level6Play(d).PlayAll(),
        ["level7"] = d => new Level7.Level7Play(d).PlayAll(),
        ["level8"] = d => new Carpet.Level8Play(d).PlayAll(),
        ["level10"] = d => new Level10.Level10Play(d).PlayMakeOver(),
        ["level11"] = d => new Level11.Level11Play(d).PlayAll(),
        ["cosmetics"] = d =>
        {
            Boot(d);
            var play = new GlamoPlay(d);
            var role = MiniGameDataModel.roleList[0];
            // The nested calls run from the inside out: choose the role, read the chat, then start
            // dressing.
            var steps = play.StartDressing(play.EnterAndReadChat(play.RoleSelection(), role));
            foreach (var step in Glamo.Scripts.UI.StepSelectUI.StepsOf(role)) play.PlayStep(steps, step, 0);
            play.PhotoAndWin(steps);
        },
        ["felting"] = d =>
        {
            Boot(d);
            var main = MaoZhan.FeltingFlowTests.Enter(d);
            while (!main.finish) MaoZhan.FeltingFlowTests.FinishPart(d, main);
            d.RunSeconds(global::Logic.LittleGame.MaoZhan.PrickMakerMain.SpinInSeconds + 0.5f);
            // Loops over a copy, so a drop that changes _dragComList can't end the loop with an
            // exception.
            foreach (var drag in main._dragComList.ToList())
            {
                MaoZhan.AssemblyPlay.DragOntoGhost(d, main, drag);
                d.RunSeconds(global::Logic.LittleGame.MaoZhan.Assemble.DragComponent.SnapSeconds + 0.5f);
            }
            // Keeps the frames running after the last piece, so a camera that has settled can
            // still be counted as a stop.
            d.RunSeconds(2f);
        },
    };

    /// <summary>A returning player at the hub, as the mini games are entered from it.</summary>
    static void Boot(TestDriver d)
    {
        // Written before Boot, so the instant ad mode is already in the settings file when the
        // game starts.
        File.WriteAllText(Path.Combine(d.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        d.RunUntil(() => UIMgr.Ins?.GetUI<HomeNewUI>() is { activeSelf: true }, 600, "the hub");
        d.RunFrames(30);
    }

    /// <summary>
    /// Twelve levels at two sizes make 24 cases. 540x960 has an aspect of 0.5625 and 432x960 one of
    /// 0.45, so the world view differs in shape between them.
    /// </summary>
    public static TheoryData<string, int, int> Cases()
    {
        var data = new TheoryData<string, int, int>();
        foreach (var level in Levels.Keys)
        {
            data.Add(level, 540, 960);
            data.Add(level, 432, 960);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_world_view_shows_the_scene_at_every_camera_stop(string level, int width, int height)
    {
        var folder = Environment.GetEnvironmentVariable(LayoutSweepTests.ShotsVariable);
        var shots = !string.IsNullOrEmpty(folder) && PixelWindow.SkipReason == null;
        // Without a renderer the level is played and judged in the same way; only the pictures are
        // left out.
        var (faults, stops, banded) = shots ? PixelWindow.Run(r => Play(level, width, height, r, folder!)) : Play(level, width, height, null, null);
        // Guards against an empty pass: a run in which the watcher counted no stops would have no
        // faults either. The next check does the same for stops with the banner's band up.
        Assert.True(stops >= 2, $"{level} came to rest {stops} times");
        Assert.True(banded > 0, $"{level}: the banner's band was never up at a stop");
        Assert.True(faults.Count == 0, $"{level} at {width}x{height}, {faults.Count} of {stops} stops:\n" + string.Join("\n", faults));
    }

    static (List<string>, int, int) Play(string level, int width, int height, RaylibRenderer? r, string? folder)
    {
        using var d = new TestDriver(width, height, identity: GameSetup.Identity);
        // Begun before the script, so the level's first stops count too; the watcher's object is
        // kept across scene loads.
        var watch = BackdropWatch.Begin();
        if (r != null)
            watch.AtStop = n =>
            {
                var shot = WindowShot.Take(r, d.Host.Width, d.Host.Height, "backdrop-shot", ownFrame: true, overlays: true);
                Directory.CreateDirectory(folder!);
                // The stop number is padded to two digits so that files sort in playing order, as
                // in level3-540x960-04.png.
                File.WriteAllBytes(Path.Combine(folder!, $"{level}-{width}x{height}-{n:00}.png"), ImageCodec.EncodePng(shot));
            };
        Levels[level](d);
        return (watch.Faults, watch.Stops, watch.StopsWithBand);
    }
}
