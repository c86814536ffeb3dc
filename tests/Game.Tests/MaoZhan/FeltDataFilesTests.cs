/*
 * Holds the shipped felting data against the toys built in code, then checks that the shipped set
 * is complete enough to play. Generated produces the expected text of each file, and the first
 * test compares it with the source folder, or writes it there first when asked to. The second test
 * reads the files through FeltDataFiles.Folder and follows the names from one file to the next:
 * level to model, model to poses and meshes, hall room to model. Both tests create a TestDriver
 * before they build any toy.
 */
using Core.Mgr;
using Engine.Hosting;
using Game.Content.MaoZhan;
using Logic.LittleGame.MaoZhan;
using Xunit;

namespace Game.Tests.MaoZhan;

/// <summary>
/// The shipped felting files against the built toys. With MURMEL_WRITE_FELT_FILES=1 the models file and the
/// pose files are written again from the toys (by the pose recorder) into the source folder.
/// </summary>
public class FeltDataFilesTests
{
    /// <summary>
    /// Climbs from the test's output directory to the folder that holds Murmel.slnx, so the tests
    /// have to run from somewhere below it.
    /// </summary>
    static string SourceFolder
    {
        get
        {
            var dir = new DirectoryInfo(AppContext.BaseDirectory);
            while (dir != null && !File.Exists(Path.Combine(dir.FullName, "Murmel.slnx"))) dir = dir.Parent;
            return Path.Combine(dir!.FullName, "src", "Game", "StreamingAssets", "GameConfigs", "MaoZhan");
        }
    }

    /// <summary>
    /// Yields lazily: a toy is built and its poses recorded only when the test's loop asks for the
    /// next file, which is while the TestDriver is alive.
    /// </summary>
    static IEnumerable<(string file, string text)> Generated()
    {
        yield return ("models_cn.json", FeltDataFiles.ModelsJson());
        foreach (var toy in FeltToys.All) yield return (toy.Name + ".txt", FeltDataFiles.PoseJson(FeltDataFiles.RecordPoses(toy)));
    }

    [Fact]
    public void The_shipped_models_and_pose_files_are_the_ones_the_built_toys_record()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        // Only the exact value "1" writes. Such a run then reads back what it has just written, so
        // it takes a run without the variable to compare the shipped files with the toys.
        var write = Environment.GetEnvironmentVariable("MURMEL_WRITE_FELT_FILES") == "1";
        foreach (var (file, text) in Generated())
        {
            var path = Path.Combine(SourceFolder, file);
            if (write)
            {
                Directory.CreateDirectory(SourceFolder);
                File.WriteAllText(path, text);
            }
            Assert.True(File.Exists(path), file + " is not shipped");
            // The whole text is compared, so a change in number format or spacing counts as a
            // difference too, not just a changed pose.
            Assert.Equal(text, File.ReadAllText(path));
        }
    }

    [Fact]
    public void Every_toy_of_the_shipped_files_can_be_played()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var folder = FeltDataFiles.Folder;
        var models = JsonFill.ReadObject<ModelJson>(File.ReadAllText(Path.Combine(folder, "models_cn.json")), "models");
        // ToDictionary throws when two models share a name, so the names are unique from here on.
        var byName = models.models.ToDictionary(m => m.mainModelName);
        Assert.Equal(models.models.Count, byName.Count);
        Assert.Equal(new[] { "Y1", "Y2", "Y3", "Y4", "Y5", "Y6" }, models.order.mainModelName);

        var levels = ConfigModelLevels();
        // Toys can be reached from the models file's own order and from the configured levels, so
        // both are checked, each name once.
        foreach (var name in models.order.mainModelName.Concat(levels.Select(LevelHolder.ModelName)).Distinct())
        {
            var poses = JsonFill.ReadObject<PrickInfo>(File.ReadAllText(Path.Combine(folder, name + ".txt")), name);
            // Problem returns null for a playable set and otherwise a text that says what is
            // missing.
            Assert.Null(FeltPlan.Problem(byName, name, poses));
            var toy = FeltToys.Find(name)!;
            var shell = FeltModelPrefabs.BuildShell(toy, null);
            var model = FeltModelPrefabs.BuildModel(toy, null);
            // The shell model's children are the parts felted, and each shell matches its part vertex for vertex.
            Assert.Equal(FeltPlan.FeltRounds(byName[name].meshList), shell.Transform.ChildCount);
            foreach (var part in byName[name].meshList)
            {
                var inner = model.Transform.Find(part.meshName)!.GetComponent<Engine.Graphics.MeshFilter>()!.SharedMesh!;
                Assert.InRange(inner.VertexCount, 1, 260);
                // A part without a shell is not felted and has no outer mesh to compare.
                if (!part.HasShell) continue;
                var outer = shell.Transform.Find(part.shellMeshName)!.GetComponent<Engine.Graphics.MeshFilter>()!.SharedMesh!;
                Assert.Equal(inner.VertexCount, outer.VertexCount);
            }
        }

        var needles = PokingNeedleInfo.ParseList(File.ReadAllText(Path.Combine(folder, "pn_Models.json")), "needles");
        Assert.Equal("chuozhen0", needles[0].pn_Name);
        Assert.Equal(needles.Count, needles.Select(n => n.pn_Name).Distinct().Count());
        var hall = JsonFill.ReadObject<RoomHallJson>(File.ReadAllText(Path.Combine(folder, "RoomHallData.json")), "hall");
        Assert.NotEmpty(hall.HallRoom);
        Assert.All(hall.HallRoom.SelectMany(r => r.RoomHall_List), n => Assert.Contains(n, byName.Keys));
        Assert.Empty(Engine.Core.Log.Errors);
    }

    /// <summary>The configured level values of the felting game (entry 3 of the level orders).</summary>
    static List<int> ConfigModelLevels()
    {
        // Level orders sit at the game id less one, so game 3 reads index 2 and needs at least
        // three lists. With fewer the result is empty, and the caller checks just the toys named
        // in the models file.
        var text = File.ReadAllText(Path.Combine(Engine.Frames.Application.StreamingAssetsPath, "Local", "MurmelMainConfig.json"));
        var model = JsonFill.ReadObject<ConfigModel>(text, "config");
        return model.MiniGameLevelOrder.Count >= LevelHolder.GameId ? model.MiniGameLevelOrder[LevelHolder.GameId - 1] : new List<int>();
    }
}
