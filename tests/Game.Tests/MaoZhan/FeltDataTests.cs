/*
 * Checks how felting data gets from JSON into objects and from transforms into recorded poses,
 * without loading a level. The parsing tests feed small inline texts to JsonFill or
 * PokingNeedleInfo.ParseList and look at the defaults that fill the gaps. The tests that need game
 * objects or the error log create a TestDriver first, and the recorder test depends on its order
 * of calls: start, move, save, reset.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Logic.LittleGame.MaoZhan;
using Xunit;
using static Logic.LittleGame.MaoZhan.TransformExtension;
using FeltConfig = Logic.LittleGame.MaoZhan.Config;

namespace Game.Tests.MaoZhan;

public class FeltDataTests
{
    /// <summary>
    /// A turn of 360 degrees and one of 0 are different numbers for the same pose, so the test
    /// compares where a point lands instead of comparing the angles.
    /// </summary>
    [Fact]
    public void A_full_turn_about_y_poses_like_no_turn_and_the_position_and_scale_land_as_given()
    {
        using var d = new TestDriver();
        var a = new GameObject("a").Transform;
        var b = new GameObject("b").Transform;
        a.CopyTransform(new TransformInfo { position = new(1, 2, 3), rotation = new(0, 360, 0), scale = new(2, 2, 2) });
        b.CopyTransform(new TransformInfo { position = new(1, 2, 3), rotation = Vector3.Zero, scale = new(2, 2, 2) });
        // The probe lies off all three axes, so a wrong turn about any of them would move it.
        var probe = new Vector3(0.3f, -0.4f, 0.5f);
        Assert.True(Vector3.Distance(a.TransformPoint(probe), b.TransformPoint(probe)) < 1e-4f);
        Assert.Equal(new Vector3(1, 2, 3), a.LocalPosition);
        Assert.Equal(new Vector3(2, 2, 2), a.LocalScale);
    }

    [Theory]
    [InlineData("numbers", "0.5", "3")]
    [InlineData("numeric texts", "\"0.5\"", "\"3\"")]
    [InlineData("texts with spaces", "\" 0.5 \"", "\" 3\"")]
    public void Needle_values_read_alike_as_numbers_and_as_numeric_texts(string form, string speed, string gold)
    {
        // The second needle leaves out its speed and gold and gives its unlock progress as text.
        // The running sum 2 + 3 = 5 therefore shows that a text is added as a number and not
        // passed over.
        var text = $"{{\"PN_Data\":[{{\"pn_Name\":\"chuozhen0\",\"pn_Type\":1,\"pn_unlockProgress\":2,\"pn_speed\":{speed},\"pn_gold\":{gold}}},"
                   + "{\"pn_Name\":\"b\",\"pn_unlockProgress\":\"3\",\"pn_range\":\"much\"}]}";
        var list = PokingNeedleInfo.ParseList(text, form);
        Assert.Equal(2, list.Count);
        Assert.Equal((0.5f, 3, 1), (list[0].pn_speed, list[0].pn_gold, list[0].pn_Type));
        // the running sum of the unlock progress, and a value that is no number keeps its default
        Assert.Equal((2, 5), (list[0].pn_levelIndex, list[1].pn_levelIndex));
        Assert.Equal(0, list[1].pn_range);
    }

    /// <summary>
    /// Text that does not parse and an object without PN_Data end alike: an empty list, not null or
    /// an exception, and exactly one logged error.
    /// </summary>
    [Theory]
    [InlineData("not json", "{{{")]
    [InlineData("no list", "{\"other\":[]}")]
    public void A_needle_file_that_is_no_list_gives_no_needles_and_says_so(string why, string text)
    {
        using var d = new TestDriver();
        Assert.Empty(PokingNeedleInfo.ParseList(text, why));
        Assert.Single(Log.Errors);
    }

    /// <summary>
    /// A shell name missing from the JSON becomes an empty text, not null, and that is what marks
    /// the ear as not felted, leaving one round for two parts. The pose gives x alone, so y and z
    /// stay 0, while the scale has to default to one because a scale of zero would shrink the part
    /// to nothing.
    /// </summary>
    [Fact]
    public void A_part_without_a_shell_name_is_not_felted_and_a_missing_scale_stays_one()
    {
        var models = JsonFill.ReadObject<ModelJson>(
            "{\"order\":{\"mainModelName\":[\"Y1\"]},\"models\":[{\"mainModelName\":\"Y1\",\"shellModelName\":\"Y1_shell\",\"meshList\":["
            + "{\"meshName\":\"body\",\"shellMeshName\":\"body_shell\"},{\"meshName\":\"ear\"}],\"extra\":1}]}", "models");
        var parts = models.models[0].meshList;
        Assert.Equal("", parts[1].shellMeshName);
        Assert.False(parts[1].HasShell);
        Assert.Equal(1, FeltPlan.FeltRounds(parts));
        var pose = JsonFill.ReadObject<PrickInfo>("{\"meshPoses\":[{\"name\":\"body\",\"position\":{\"x\":1}}]}", "poses");
        Assert.Equal(new Vector3(1, 0, 0), pose.meshPoses[0].position);
        Assert.Equal(Vector3.One, pose.meshPoses[0].scale);
    }

    /// <summary>
    /// Recording starts with the current poses in both meshPoses and meshOriPoses. The later saves
    /// overwrite meshPoses and the finish pose but leave the starting poses alone, and those are
    /// what ResetPos goes back to.
    /// </summary>
    [Fact]
    public void The_recorder_keeps_the_children_in_their_order_with_positive_angles_and_puts_them_back()
    {
        using var d = new TestDriver();
        var root = new GameObject("toy");
        var a = GameObject.Create("a", root.Transform);
        var b = GameObject.Create("b", root.Transform);
        a.Transform.LocalEulerAngles = new Vector3(0, 0, -30);
        b.Transform.LocalPosition = new Vector3(0, 1, 0);
        var rec = root.AddComponent<PrickInfoController>();
        rec.StartRecordPos();
        Assert.True(rec.isStarted);
        Assert.Equal(new[] { "a", "b" }, rec.pi.meshPoses.Select(p => p.name));
        Assert.Equal(new[] { "a", "b" }, rec.pi.meshOriPoses.Select(p => p.name));
        // Angles are kept positive: -30 + 360 = 330.
        Assert.Equal(330, rec.pi.meshPoses[0].rotation.Z, 3);

        b.Transform.LocalPosition = new Vector3(5, 5, 5);
        root.Transform.LocalPosition = new Vector3(0, 2, 0);
        rec.SaveMeshesPos();
        rec.SaveEndPos();
        Assert.Equal(Vector3.Zero, rec.pi.modelStartPose.position);
        Assert.Equal(new Vector3(0, 2, 0), rec.pi.modelFinishPose.position);
        Assert.Equal(new Vector3(5, 5, 5), rec.pi.meshPoses[1].position);
        // By now meshPoses holds (5, 5, 5) for b, so its return to (0, 1, 0) shows that the reset
        // does not use the saved poses.
        rec.ResetPos();
        Assert.Equal(new Vector3(0, 1, 0), b.Transform.LocalPosition);
        Assert.Equal(Vector3.Zero, root.Transform.LocalPosition);
    }

    [Fact]
    public void A_second_settings_object_removes_itself_and_the_first_stays()
    {
        using var d = new TestDriver();
        var first = new GameObject("Config").AddComponent<FeltConfig>();
        var second = new GameObject("Config").AddComponent<FeltConfig>();
        // The duplicate's removal is checked after a frame has run, and Ins must still point to
        // the first object.
        d.RunFrame();
        Assert.Same(first, FeltConfig.Ins);
        Assert.True(second.IsDuplicate);
        Assert.False(second.GameObject.Alive());
        Assert.True(first.GameObject.Alive());
        Assert.Equal((0, true, 1f, 1f, 2), (first.goldNumber, first.shouldShowADS, first.defaultSpeed, first.defaultRange, first.levelSpacing));
    }
}
