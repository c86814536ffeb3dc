/*
 * Guards the art plan seed that ships with the game. One test boots as a new player, lets ArtPlan
 * record what the first level asks for, and compares that with the seed; the other searches the
 * seed alone for pictures planned twice. ArtPlan's switch is static, so the first test turns it on
 * only for its own run.
 */
using System.Text.Json;
using Core.Mgr;
using Engine.Art;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Modules;

public class ArtPlanSeedTests
{
    [Fact]
    public void The_shipped_seed_holds_every_picture_a_new_players_first_level_asks_for()
    {
        var seedPath = Path.Combine(AppContext.BaseDirectory, ArtPlan.SeedFileName);
        Assert.True(File.Exists(seedPath), "the game ships no art plan seed");
        var seed = Plans(File.ReadAllText(seedPath));
        // The count keeps an almost empty seed from getting through to the comparison; it fails
        // here with a clearer message.
        Assert.True(seed.TryGetValue("scene:Level2", out var shipped) && shipped.Count > 20, "the seed has no plan for the first level");

        ArtPlan.Forget();
        ArtPlan.Enabled = true;
        try
        {
            using var d = new TestDriver(identity: GameSetup.Identity);
            GameSetup.Boot();
            // Loads wait for the pictures drawn ahead on the clock, not in frames: these frames take no time.
            d.RunUntil(() => ModuleMgr.Ins.CurModule is { IsGlobal: false } m && SceneManager.GetSceneByName(m.SceneName) is { IsLoaded: true }, 20000, "a new player's first level");
            Assert.Equal("Level2", ModuleMgr.Ins.CurModule!.SceneName);
            // The recorded plan is read back from the driver's data folder, so it has to be
            // written out first.
            ArtPlan.Flush();
            var asked = Plans(File.ReadAllText(Path.Combine(d.DataDir, ArtPlan.FileName)))["scene:Level2"];

            // Recipes without an Svg are left out. The two lists were read from separate files, so
            // Except works only because recipes compare by value; comparing by reference would
            // report every one as missing.
            var missing = asked.Where(r => r.Svg != null).Except(shipped).Select(r => r.Name).ToList();
            Assert.True(missing.Count == 0,
                $"the first level now asks for {missing.Count} pictures the shipped seed lacks ({string.Join(", ", missing.Take(6))}): run bench/art-plan-seed.sh");
        }
        finally
        {
            ArtPlan.Enabled = false;
            ArtPlan.Forget();
        }
    }

    [Fact]
    public void No_shipped_plan_draws_a_face_picture_a_second_time_under_its_layers_name()
    {
        var seed = Plans(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, ArtPlan.SeedFileName)));
        // A face draws its pictures as "face-layer"; the same picture planned under a layer's name is drawn
        // ahead a second time for nobody, and left as garbage the size of the picture.
        var twice = seed.SelectMany(p =>
        {
            // Two recipes count as the same picture only if Svg, width, height and scale all agree
            // within one plan. The same drawing at another size is therefore no duplicate.
            var faces = p.Value.Where(r => r.Name == "face-layer").Select(r => (r.Svg, r.Width, r.Height, r.Scale)).ToHashSet();
            return p.Value.Where(r => r.Name != "face-layer" && faces.Contains((r.Svg, r.Width, r.Height, r.Scale))).Select(r => p.Key + ": " + r.Name);
        }).ToList();
        Assert.True(twice.Count == 0, $"{twice.Count} pictures are planned twice ({string.Join(", ", twice.Take(6))})");
    }

    static Dictionary<string, List<ArtPlan.Recipe>> Plans(string json) =>
        JsonSerializer.Deserialize<Dictionary<string, List<ArtPlan.Recipe>>>(json)!;
}
