/*
 * Checks the rules and layout sums in FeltPlan, which take plain values and need no TestDriver.
 * Toy builds the small models that the round count and the data check work on; the other tests
 * pass in sizes, cell numbers and load times directly.
 */
using System.Numerics;
using Logic.LittleGame.MaoZhan;
using Xunit;

namespace Game.Tests.MaoZhan;

public class FeltPlanTests
{
    /// <summary>
    /// Makes one part per argument, named p0, p1 and so on, which the poses in the data check must
    /// match. A null becomes an empty shell name, meaning a part that is not felted.
    /// </summary>
    static ModelInfo Toy(params string?[] shells) => new()
    {
        mainModelName = "Y1",
        shellModelName = "Y1_shell",
        meshList = shells.Select((s, i) => new MeshInfo { meshName = "p" + i, shellMeshName = s ?? "" }).ToList(),
    };

    /// <summary>
    /// The count covers the leading parts that have shells. With a, none, c it is 1, because the
    /// gap at p1 ends the felting before p2.
    /// </summary>
    [Theory]
    [InlineData("shells on 0 and 1, none on 2", 2, "a", "b", null)]
    [InlineData("a shell after the first part without one is never reached", 1, "a", null, "c")]
    [InlineData("every part felted", 3, "a", "b", "c")]
    public void Felting_stops_at_the_first_part_without_a_shell(string why, int rounds, string? s0, string? s1, string? s2) =>
        Assert.True(rounds == FeltPlan.FeltRounds(Toy(s0, s1, s2).meshList), why);

    /// <summary>
    /// Each side is judged alone: below 0.1 it is multiplied by four, so 0.02 becomes 0.08 and 0.09
    /// becomes 0.36, while exactly 0.1 stays.
    /// </summary>
    [Theory]
    [InlineData("a flat box 0.02 deep", 1, 0.5f, 0.02f, 1, 0.5f, 0.08f)]
    [InlineData("thin on every side", 0.05f, 0.02f, 0.09f, 0.2f, 0.08f, 0.36f)]
    [InlineData("0.1 is thick enough", 0.1f, 0.1f, 0.1f, 0.1f, 0.1f, 0.1f)]
    public void Thin_box_sides_are_made_four_times_as_thick(string why, float x, float y, float z, float ex, float ey, float ez)
    {
        var box = FeltPlan.PartBox(new Vector3(x, y, z));
        Assert.True(Vector3.Distance(new Vector3(ex, ey, ez), box) < 1e-5f, why);
        // The check-back box keeps the width and depth but has a tenth of the height, so 0.08
        // becomes 0.008.
        var back = FeltPlan.CheckBackBox(box);
        Assert.Equal(box.X, back.X);
        Assert.Equal(box.Z, back.Z);
        Assert.Equal(box.Y * 0.1f, back.Y, 5);
    }

    /// <summary>
    /// Cells count from 1, so cell 3 lies at 205 + 2 * 380 = 965. The scale is 200 divided by the
    /// largest side, here 200 / 2 = 100, and a size of zero gives 1 instead of a division by zero.
    /// </summary>
    [Fact]
    public void Bottom_cells_are_380_apart_from_205_and_copies_measure_200_at_their_largest()
    {
        Assert.Equal(new Vector3(205, -175, 0), FeltPlan.BottomCell(1));
        Assert.Equal(new Vector3(965, -175, 0), FeltPlan.BottomCell(3));
        Assert.Equal(100f, FeltPlan.BarScale(new Vector3(1, 2, 0.5f)));
        Assert.Equal(1f, FeltPlan.BarScale(Vector3.Zero));
    }

    /// <summary>
    /// Up to and including one second the screen is held for 2. The 61.5 case guards against
    /// reading only the seconds part of the time, which would be 1 and look like a fast load.
    /// </summary>
    [Theory]
    [InlineData("a fast load keeps the screen up", 0.4, 2)]
    [InlineData("a load of one second is still fast", 1.0, 2)]
    [InlineData("a slow load closes at once", 1.5, 0)]
    [InlineData("a load longer than a minute is slow too, not its seconds field", 61.5, 0)]
    public void The_loading_screen_holds_on_only_after_a_fast_load(string why, double elapsed, float hold) =>
        Assert.True(hold == FeltPlan.LoadUIDelay(elapsed), why);

    [Theory]
    [InlineData("playable", "Y1", null)]
    [InlineData("no such toy", "Y9", "no toy 'Y9'")]
    [InlineData("nothing chosen", "", "no toy is chosen")]
    [InlineData("one part only", "one", "two at least")]
    [InlineData("first part without a shell", "bare", "first part")]
    [InlineData("a part without a pose", "Y1 without poses", "no pose for part 'p1'")]
    public void A_broken_data_set_is_named_before_anything_loads(string why, string name, string? problem)
    {
        var models = new Dictionary<string, ModelInfo> { ["Y1"] = Toy("a", "b", null), ["one"] = Toy("a"), ["bare"] = Toy(null, "b") };
        var poses = new PrickInfo { meshPoses = { new() { name = "p0" }, new() { name = "p1" }, new() { name = "p2" } } };
        // This label is no model name: it stands for Y1 with the pose of p1 taken out.
        if (name == "Y1 without poses")
        {
            name = "Y1";
            poses.meshPoses.RemoveAt(1);
        }
        var found = FeltPlan.Problem(models, name, poses);
        // When no problem is found, the fallback text puts the case's name into the failure
        // message.
        if (problem == null) Assert.True(found == null, why);
        else Assert.Contains(problem, found ?? "(none) " + why);
    }
}
