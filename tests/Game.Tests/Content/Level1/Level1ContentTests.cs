/*
 * Checks rules that the first level's content must keep for the game logic to work: the names and
 * order of the icons, the number of stop events in the skeleton animations and the spacing of the
 * marks on the face. The icon test boots the game and loads the real atlas, while the other two
 * read the content classes directly without a driver. A redrawn icon set, a retimed animation or a
 * moved mark can break these rules without any compile error.
 */
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Skeleton;
using Game.Content.Level1;
using Global;
using Xunit;

namespace Game.Tests.Content.Level1;

public class Level1ContentTests
{
    [Fact]
    public void The_icon_atlas_names_its_seasonal_cards_alone_with_sd_and_last_and_none_with_ty()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot();
        var op = AssetRegistry.LoadAssetAsync<SpriteAtlas>(Level1Icons.AtlasKey);
        d.RunUntil(() => op.IsDone, 60, "the icon atlas");
        // Sprites taken from an atlas carry a "(Clone)" suffix, which is removed so that the names
        // can be compared with the table.
        var names = op.Result!.GetSprites().Select(s => s.Name.Replace("(Clone)", "")).ToList();
        Assert.Equal(Level1Icons.Names, names);
        Assert.DoesNotContain(names, n => n.Contains("ty"));
        var seasonal = names.Where(n => n.Contains("sd")).ToList();
        // Taking as many names from the end as there are seasonal ones proves that the seasonal
        // cards form one block at the tail, in the same order.
        Assert.Equal(seasonal, names.TakeLast(seasonal.Count));
        // The before picture keeps every card: none splits into the strip's four-part names.
        Assert.All(names, n => Assert.NotEqual(4, n.Split('_').Length));

        // With the switch at 0, only the plain outfits 0 to 2 may be left, which shows that the
        // "sd" mark in a name is what the filter goes by.
        ConfigMgr.Ins.ConfigModel.SDSwitch = 0;
        var outfits = DressUpCards.Seasonal(Level1Icons.Of("yifu"));
        Assert.Equal(new[] { "yifu_0", "yifu_1", "yifu_2" }, outfits.Select(s => s.Name));
    }

    [Fact]
    public void The_role_skeleton_paces_the_eye_step_with_exactly_three_stops_and_the_other_paced_steps_with_one()
    {
        var data = Level1Skeletons.Role().GetSkeletonData();
        // Collects the events over the animation's full duration and counts those named Stop. An
        // animation missing from the skeleton fails here with a null reference.
        int Stops(SkeletonData s, string animation)
        {
            var events = new List<SkeletonEvent>();
            var a = s.FindAnimation(animation)!;
            a.CollectEvents(0, a.Duration, true, events);
            return events.Count(e => e.Data.Name == Level1Names.Stop);
        }
        Assert.Equal(3, Stops(data, Level1Names.LensRemoval));
        foreach (var a in new[] { Level1Names.Cleanse, Level1Names.Acne, Level1Names.Blackheads })
            Assert.Equal(1, Stops(data, a));
        Assert.Equal(1, Stops(Level1Skeletons.Hands().GetSkeletonData(), Level1Names.HandsMassage));
    }

    [Fact]
    public void Milk_and_serum_marks_lie_farther_apart_than_a_reach_and_its_snap()
    {
        // A snap moves the tool onto the reached mark from within reach of it; no other mark may lie within reach of that path.
        const float reach = 1f;
        // Each pair is compared once, in world units. With a reach of 1 the snap covers up to 1
        // and the next reach another 1, so marks must lie more than 2.2 apart, 0.2 of it as
        // margin.
        foreach (var marks in new[] { LadyFace.MilkPx, LadyFace.SerumPx })
            for (var i = 0; i < marks.Length; i++)
                for (var j = i + 1; j < marks.Length; j++)
                    Assert.True(System.Numerics.Vector2.Distance(LadyFace.World(marks[i]), LadyFace.World(marks[j])) > 2 * reach + 0.2f, $"marks {i} and {j}");
    }
}
