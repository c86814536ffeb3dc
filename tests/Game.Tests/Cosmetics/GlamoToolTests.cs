/*
 * Runs the cosmetics tools on the small figure of GlamoToolFixture and checks what she wears, what
 * is saved and where the camera stands. A test starts a step's tool, waits for the card strip and
 * picks cards; ornaments go on at once, while blush, lipstick and brows are swept with the tool
 * until finished. Starting the same step again plays a reopening, since the fixture unloads the
 * old tool and the new one works from the saved choice. Step, task and save data are reached
 * through shared statics, so each test boots its own fixture and disposes of it.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Glamo.Scripts;
using Glamo.Scripts.Tool;
using Glamo.Scripts.UI.TaskUI;
using Logic.Global;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._ToolSelectUI;
using Xunit;

namespace Game.Tests.Cosmetics;

public class GlamoToolTests
{
    const string Role = GlamoToolFixture.Role;

    /// <summary>
    /// The figure holds the layers of all looks from the start, and wearing one means activating
    /// its object, so the active flag is enough to tell what she wears.
    /// </summary>
    static bool Shown(SpriteRenderer sr) => sr.GameObject.ActiveSelf;

    [Fact]
    public void The_cards_follow_the_layer_names_and_the_seasonal_switch()
    {
        using var f = new GlamoToolFixture();
        var r = f.Figure;
        // The cards go by the names of the layer objects, not of their sprites, so renaming two
        // objects gives a row of own, seasonal and shared looks.
        r.toushiSR[1].GameObject.Name = "ty_15_sd_ribbon";
        r.toushiSR[3].GameObject.Name = "ty_15_bow";
        StepMgr.Ins.SDIconSa!.Add(Sprite.Create(Texture2D.Solid(4, 4, Color.White, "sd"), 100, "sd_ribbon"));
        StepMgr.Ins.TyIconSa!.Add(Sprite.Create(Texture2D.Solid(4, 4, Color.White, "ty"), 100, "ty_bow"));
        var tool = new GameObject("probe").AddComponent<TouShiTool>();
        // OnInit is not run on this bare component, so the step name is set by hand; figure and
        // atlases come from StepMgr.
        tool.stepName = "TouShi";

        ConfigMgr.Ins.ConfigModel.SDSwitch = 0;
        var off = new List<string>();
        tool.GetAllIcon(icons => off.AddRange(icons.Select(i => i.Name)));
        ConfigMgr.Ins.ConfigModel.SDSwitch = 1;
        var on = new List<string>();
        tool.GetAllIcon(icons => on.AddRange(icons.Select(i => i.Name)));

        // Layer 1 is seasonal and ends the row when the switch is off, so layers 2 to 5 are
        // dropped with it although they are not seasonal. With the switch on, the six layers give
        // six icons.
        Assert.Equal(new[] { "toushi0(Clone)" }, off);
        Assert.Equal(new[] { "toushi0(Clone)", "sd_ribbon(Clone)", "toushi2(Clone)", "ty_bow(Clone)", "toushi4(Clone)", "toushi5(Clone)" }, on);
    }

    [Fact]
    public void Hair_goes_on_changes_and_comes_off_while_her_chosen_look_stays_saved()
    {
        using var f = new GlamoToolFixture();
        var r = f.Figure;
        TaskDataModel.Ins.CurTaskMatchItemData = new TaskMatchItemConfigData { highMatchItems = { "toufa4" } };
        var tool = f.Start<TouFaTool>("TouFa");
        f.OpenStrip();

        f.Pick(2);
        Assert.False(Shown(r.toufaoriginalSR!));
        Assert.True(Shown(r.toufaSR[2]));
        // Hair 2 is not among the task's high matches and scores 0.7; hair 4 is listed as toufa4
        // and scores 1.
        Assert.Equal(0.7f, TaskDataModel.Ins.StepScores["TouFa"]);

        f.Pick(4);
        Assert.False(Shown(r.toufaSR[2]));
        Assert.True(Shown(r.toufaSR[4]));
        Assert.Equal(1f, TaskDataModel.Ins.StepScores["TouFa"]);
        Assert.True(f.Strip!.allSelectCard[4].IsMatchGlamo);

        // The raised card tapped again takes the hair off and gives her own hair back.
        f.Pick(4);
        Assert.False(Shown(r.toufaSR[4]));
        Assert.True(Shown(r.toufaoriginalSR!));
        // Taking the hair off changes only the layers. Index, score and saved cards stay, which is
        // what lets the reopened step put hair 4 on again.
        Assert.Equal(4, tool.GlamoIndex);
        Assert.Equal(1f, TaskDataModel.Ins.StepScores["TouFa"]);
        Assert.Equal(new[] { 2, 4, 0 }, GlamoDataModel.GetRoleGlamo(Role, "TouFa").Take(3));
        // The picks 2, 4, 4 fill two slots, and zeros pad the buffer to 99.
        Assert.Equal(99, GlamoDataModel.GetRoleGlamo(Role, "TouFa").Length);

        // Coming back to the step puts hair 4 on again a moment after the cards open.
        f.Start<TouFaTool>("TouFa");
        f.OpenStrip();
        Assert.True(Shown(r.toufaSR[4]));
        Assert.False(Shown(r.toufaoriginalSR!));
        f.AssertClean();
    }

    [Fact]
    public void Chosen_cards_stay_paid_for_and_the_last_one_is_worn_again_on_reopening()
    {
        using var f = new GlamoToolFixture();
        var r = f.Figure;
        f.Start<ErHuanTool>("ErHuan");
        f.OpenStrip();
        var stars = MiniGameDataModel.CurTotalStarCount;
        // Card 0 is picked in between to show that it leaves no entry, while 5, the last pick,
        // becomes the current one.
        foreach (var card in new[] { 3, 0, 5 }) f.Pick(card);
        Assert.True(MiniGameDataModel.CurTotalStarCount < stars);
        Assert.Equal(new[] { 3, 5, 0, 0 }, GlamoDataModel.GetRoleGlamo(Role, "ErHuan").Take(4));
        Assert.Equal(5, GlamoDataModel.GetRoleCurGlamo(Role, "ErHuan"));

        // Earrings tapped off: nothing else shows in their place.
        f.Pick(5);
        Assert.All(r.erhuanSR, l => Assert.False(Shown(l)));

        f.Start<ErHuanTool>("ErHuan");
        var strip = f.OpenStrip();
        Assert.Equal(SelectCardState.isUnLock, strip.allSelectCard[3].CurSelectCardState);
        Assert.Equal(SelectCardState.isUnLock, strip.allSelectCard[5].CurSelectCardState);
        // Card 4 was never picked, so it shows that reopening unlocks the saved cards and not the
        // whole row.
        Assert.NotEqual(SelectCardState.isUnLock, strip.allSelectCard[4].CurSelectCardState);
        Assert.True(strip.allSelectCard[5].isSelected);
        Assert.True(Shown(r.erhuanSR[5]));

        // Picking the paid cards over and over neither costs nor grows the saved list.
        stars = MiniGameDataModel.CurTotalStarCount;
        // Card 5 is worn at this point and no two picks in a row are the same, so each tap changes
        // the earrings and none takes them off.
        foreach (var card in new[] { 3, 5, 3, 5, 3 }) f.Pick(card);
        Assert.Equal(stars, MiniGameDataModel.CurTotalStarCount);
        Assert.Equal(new[] { 3, 5, 0 }, GlamoDataModel.GetRoleGlamo(Role, "ErHuan").Take(3));
    }

    [Theory]
    [InlineData("YiFu", 0f, -3f, 21f)]
    [InlineData("XiangLian", 0f, 0f, 15f)]
    [InlineData("TouShi", 0f, 6.5f, 15f)]
    [InlineData("YanJing", 0f, 6.5f, 15f)]
    public void Each_ornament_step_looks_at_its_place(string step, float x, float y, float size)
    {
        using var f = new GlamoToolFixture();
        var cam = GameCamera.Ins!;
        // The camera is first put out of place, so a step that never moved it could not pass by
        // standing there already. Its depth is kept.
        cam.Transform.Position = new Vector3(5, 5, cam.Transform.Position.Z);
        // Start looks the component up by its type, so each step name needs its own tool class.
        // The last arm serves YanJing, the only other row.
        GlamoBaseTool tool = step switch
        {
            "YiFu" => f.Start<YiFuTool>(step),
            "XiangLian" => f.Start<XiangLianTool>(step),
            "TouShi" => f.Start<TouShiTool>(step),
            _ => f.Start<YanJingTool>(step),
        };
        // The move must be over by now, because position and size are compared without tolerance.
        f.D.RunSeconds(1.2f);
        Assert.Equal(new Vector2(x, y), new Vector2(cam.CameraPos.X, cam.CameraPos.Y));
        Assert.Equal(size, cam.gameCamera.OrthographicSize);
        Assert.Equal(step, tool.stepName);
    }

    [Fact]
    public void The_lipstick_ends_on_the_finished_layer_which_a_reopened_step_keeps_until_a_new_card()
    {
        using var f = new GlamoToolFixture();
        var r = f.Figure;
        var tool = f.Start<KouHongTool>("KouHong");
        f.OpenStrip();
        f.Pick(2);
        // A lipstick has two layers: kouhongSR is the one being painted, and kouhongzhangSR
        // replaces it when the painting is complete, which ends the sweep.
        f.P.Sweep(tool, r.kouhongSR[2], () => Shown(r.kouhongzhangSR[2]));

        Assert.True(Shown(r.kouhongzhangSR[2]));
        Assert.False(Shown(r.kouhongSR[2]));
        Assert.Equal(2, tool.GlamoIndex);
        Assert.True(TaskDataModel.Ins.StepScores.ContainsKey("KouHong"));
        f.D.RunSeconds(0.7f);
        var cam = GameCamera.Ins!;
        Assert.Equal((0f, 6.5f, 15f), (cam.CameraPos.X, cam.CameraPos.Y, cam.gameCamera.OrthographicSize));

        // Reopened, the step raises the finished lipstick's card again and leaves her lips as they are.
        var again = f.Start<KouHongTool>("KouHong");
        // Nothing is expected to happen, so there is no condition to wait for. The two seconds
        // give an unwanted repaint time to begin.
        f.D.RunSeconds(2f);
        Assert.Equal(2, again.TempSelectIndex);
        Assert.False(again.IsPainting(again._drawableExt!));
        Assert.True(Shown(r.kouhongzhangSR[2]));
        Assert.False(Shown(r.kouhongSR[2]));
        Assert.Equal(2, again.GlamoIndex);
        // A new card paints as ever.
        f.Pick(4);
        f.P.Until(() => again.IsPainting(again._drawableExt!), "the new lipstick painted");
        Assert.False(Shown(r.kouhongzhangSR[2]));
        f.AssertClean();
    }

    [Fact]
    public void A_reopened_step_whose_last_pick_was_left_unfinished_paints_it_again_at_once()
    {
        using var f = new GlamoToolFixture();
        var r = f.Figure;
        var tool = f.Start<KouHongTool>("KouHong");
        f.OpenStrip();
        f.Pick(2);
        f.P.Sweep(tool, r.kouhongSR[2], () => Shown(r.kouhongzhangSR[2]));
        f.D.RunSeconds(0.7f);
        f.Pick(3);
        // The test stops here on purpose: 3 is the current pick but its finished layer is not
        // shown. That is the difference from the test above, where the current pick was also the
        // finished one.
        f.P.Until(() => tool.IsPainting(tool._drawableExt!), "the second lipstick painted");

        var again = f.Start<KouHongTool>("KouHong");
        // The new tool may have no drawable in the first frames, so null is ruled out before
        // asking whether it is painting.
        f.P.Until(() => again._drawableExt != null && again.IsPainting(again._drawableExt), "the last lipstick painted again");
        Assert.True(Shown(r.kouhongSR[3]));
        Assert.False(Shown(r.kouhongzhangSR[2]));
        f.AssertClean();
    }

    [Fact]
    public void Another_lipstick_picked_while_painting_starts_over_with_only_the_new_one()
    {
        using var f = new GlamoToolFixture();
        var r = f.Figure;
        var tool = f.Start<KouHongTool>("KouHong");
        f.Pick(1);
        f.P.Until(() => tool.IsPainting(tool._drawableExt!), "the first lipstick painted");
        // Lipstick 1 has not been swept, so this pick breaks off a painting that is still under
        // way.
        f.Pick(3);
        Assert.False(Shown(r.kouhongSR[1]));
        f.P.Sweep(tool, r.kouhongSR[3], () => Shown(r.kouhongzhangSR[3]));
        f.D.RunSeconds(1f);
        // The indexes of the finished layers that show are collected; exactly one, 3, proves that
        // the broken-off lipstick 1 was not completed as well.
        Assert.Equal(new[] { 3 }, r.kouhongzhangSR.Select((l, i) => (l, i)).Where(x => Shown(x.l)).Select(x => x.i));
        Assert.All(r.kouhongSR, l => Assert.False(Shown(l)));
        Assert.Equal(3, tool.GlamoIndex);
        f.AssertClean();
    }

    [Fact]
    public void The_brows_are_drawn_right_then_left_each_seen_from_below()
    {
        using var f = new GlamoToolFixture();
        var r = f.Figure;
        var tool = f.Start<HuaMeiTool>("HuaMei");
        f.OpenStrip();
        f.Pick(1);
        var cam = GameCamera.Ins!;
        f.P.Until(() => tool.Side == "right", "the right brow");
        // The camera looks 2.5 units below the brow: the fixture puts the brows at 7.5, so it
        // stands at 5, compared to three decimals.
        Assert.Equal(r.huameiRightSR[1].Transform.Position.Y - 2.5f, cam.CameraPos.Y, 3);
        Assert.False(Shown(r.huameiLeftSR[1]));
        // GlamoIndex is of no use as an end here, since the look is complete only with the left
        // brow; the sweep stops when the right one is no longer being painted.
        f.P.Sweep(tool, r.huameiRightSR[1], () => !tool.IsPainting(tool._drawableExt!));
        f.P.Until(() => tool.Side == "left", "the left brow");
        // The fixture's brows lie at -1.2 and 1.2, so the camera has to cross her face between the
        // two.
        Assert.Equal(r.huameiLeftSR[1].Transform.Position.X, cam.CameraPos.X, 3);
        f.P.Sweep(tool, r.huameiLeftSR[1], () => tool.GlamoIndex == 1);
        Assert.True(Shown(r.huameiRightSR[1]) && Shown(r.huameiLeftSR[1]));
        Assert.Equal(1, tool.GlamoIndex);
        f.AssertClean();
    }

    [Fact]
    public void Brows_never_finished_are_taken_away_with_the_tool()
    {
        using var f = new GlamoToolFixture();
        var r = f.Figure;
        var tool = f.Start<HuaMeiTool>("HuaMei");
        f.OpenStrip();
        f.Pick(3);
        f.P.Until(() => tool.Side == "right", "the right brow");
        tool.UnloadTool();
        f.D.RunFrames(2);
        // Both sides are checked, because a look with one brow must not stay on her either.
        Assert.All(r.huameiRightSR.Concat(r.huameiLeftSR), l => Assert.False(Shown(l)));
        // A mask left open by the interrupted step would keep blocking input after the tool is
        // gone.
        Assert.False(RayMask.IsOpen);
    }

    [Fact]
    public void The_blush_brush_dips_into_its_compact_and_paints_the_chosen_blush()
    {
        using var f = new GlamoToolFixture();
        var r = f.Figure;
        var tool = f.Start<SaiHongTool>("SaiHong");
        // The reference is taken while the tool is alive, to check the compact after the tool has
        // been unloaded.
        var box = tool.spineSaiHongHe!;
        f.OpenStrip();
        f.Pick(3);
        f.P.Sweep(tool, r.saihongSR[3], () => tool.GlamoIndex == 3);
        Assert.True(Shown(r.saihongSR[3]));
        Assert.NotSame(tool.Transform, box.Transform.Parent);

        // The compact no longer hangs under the tool, so the tool takes it along when it goes.
        tool.UnloadTool();
        f.D.RunFrames(2);
        Assert.False(box.Alive());
    }

    [Fact]
    public void A_blush_tool_without_its_compact_records_the_choice_and_paints_nothing()
    {
        using var f = new GlamoToolFixture();
        var tool = f.Start<SaiHongTool>("SaiHong");
        GameObject.Destroy(tool.spineSaiHongHe!.GameObject);
        // The field is cleared along with the object, before any card is picked, so the tool meets
        // the missing compact at the pick.
        tool.spineSaiHongHe = null;
        f.OpenStrip();
        f.Pick(2);
        f.D.RunSeconds(2f);
        // The choice is saved at the pick, while GlamoIndex waits for finished painting. So the
        // save holds 2 and the index stays at -1.
        Assert.Equal(2, GlamoDataModel.GetRoleCurGlamo(Role, "SaiHong"));
        Assert.False(tool.drawableExt != null && tool.IsPainting(tool.drawableExt));
        Assert.Equal(-1, tool.GlamoIndex);
    }

    [Fact]
    public void A_camera_move_ends_without_its_callback_once_the_tool_is_gone()
    {
        using var f = new GlamoToolFixture();
        var tool = f.Start<TouShiTool>("TouShi");
        f.D.RunSeconds(1f);
        var arrived = 0;
        tool.FocusTo(new Vector2(3, 3), 1f, 0.5f, () => arrived++);
        f.D.RunSeconds(0.7f);
        // The first move shows that the callback does come, once, when the tool lives through the
        // half second. Without it the second check would prove nothing.
        Assert.Equal(1, arrived);
        tool.FocusTo(new Vector2(0, 0), 0f, 0.5f, () => arrived++);
        // The tool goes before the second move has run a frame. Waiting 0.7 seconds passes the
        // move's end, where a late callback would raise the count to 2.
        tool.UnloadTool();
        f.D.RunSeconds(0.7f);
        Assert.Equal(1, arrived);
    }
}
