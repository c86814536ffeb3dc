/*
 * Tests level 11 where timing, reach or state is easy to break: the fade, the needle's entry, the
 * shower and dryer, the hair clips, the card pictures, the before picture and the debug keys.
 * Tests that need the level open a Level11Fixture, jump to a step, and place the tool or press
 * directly instead of playing the steps before it. A step that relies on earlier work, such as
 * rinsing foam or drying wet hair, has that state set up by hand first. Outcomes are read from the
 * role's slots, outlines and colours.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Core.Mgrs;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.Skeleton;
using Game.Content.Level11;
using Game.Content.Level11.Tools;
using Global;
using Logic.Global;
using Logic.Level11;
using Logic.Level11.HuLiTool;
using Logic.Level11.Props;
using Xunit;

namespace Game.Tests.Level11;

public class Level11StepTests
{
    [Fact]
    public void The_level_starts_on_the_dry_front_view_under_a_wide_camera_and_the_fade_waits_for_full_black()
    {
        using var f = new Level11Fixture();
        var cam = GameCamera.Ins!;
        Assert.Equal(18f, cam.gameCamera.OrthographicSize, 3);
        Assert.Equal(Vector2.Zero, new Vector2(cam.CameraPos.X, cam.CameraPos.Y));
        Assert.Equal(2, f.Role.allGanFaSlot.Count);
        Assert.All(f.Role.allGanFaSlot, s => Assert.Equal(1f, s.A));
        Assert.All(f.Role.allShiFaSlot, s => Assert.Equal(0f, s.A));

        // A wait on the fade resumes after one second, while the screen is still black; it clears a second later.
        var wait = f.Role.PlayGuoChang(null);
        var frames = 0;
        // Counts frames until the wait lets go; the cap of 200 ends the loop if it never does, and
        // the range check then fails.
        while (wait.KeepWaiting && frames < 200) { f.D.RunFrame(); frames++; }
        Assert.InRange(frames * HeadlessHost.Step, 0.95f, 1.1f);
        Assert.True(f.Role.srBlackBg.Color.A > 0.95f);
        f.D.RunSeconds(1.1f);
        Assert.Equal(0f, f.Role.srBlackBg.Color.A, 2);
    }

    [Fact]
    public void The_needle_slides_in_and_waits_without_a_finger_pricking_nothing_on_its_way()
    {
        using var f = new Level11Fixture();
        var tool = f.Jump<JiDouTool>(4);
        f.D.RunUntil(() => tool.Stage == "prick", 300, "the needle's entry");
        f.D.RunSeconds(3f);
        // No pointer input is given, so an outline that went dark would have been hit by the
        // tool's own movement.
        Assert.All(f.Role.allBaiTouOutline, o => Assert.True(o.ActiveSelf, o.Name + " pricked by the needle's slide alone"));
        Assert.Equal("prick", tool.Stage);
    }

    [Theory]
    [InlineData("wetting at 60 frames a second", 7, 1f / 60, 2f)]
    [InlineData("wetting at 30 frames a second", 7, 1f / 30, 2f)]
    [InlineData("rinsing the foam at 60 frames a second", 9, 1f / 60, 2f)]
    [InlineData("rinsing the foam at 30 frames a second", 9, 1f / 30, 2f)]
    [InlineData("drying at 60 frames a second", 10, 1f / 60, 3f)]
    [InlineData("drying at 30 frames a second", 10, 1f / 30, 3f)]
    public void Shower_and_dryer_work_by_seconds_of_contact_with_the_head_and_finish_once(string name, int step, float frame, float seconds)
    {
        using var f = new Level11Fixture();
        var r = f.Role;
        Role11BaseTool tool;
        Vector2 reach;
        // The three tools each have their own Completions property, so it is read through a
        // delegate that fits whichever tool was started.
        Func<int> completions;
        if (step == 7)
        {
            var t = f.Jump<ChongShuiTool>(7);
            (tool, reach, completions) = (t, WashTools.SprayOffset, () => t.Completions);
        }
        else if (step == 9)
        {
            // Jumping to step 9 skips the foaming, so the foam is switched on here. The slight
            // tint lets the end of the test see that the colour is set back to white as the foam
            // fades.
            r.srTouPaoMo.GameObject.SetActive(true);
            r.srTouPaoMo.Color = new Color(0.9f, 0.9f, 1, 1);
            var t = f.Jump<ChongPaoMoTool>(9);
            (tool, reach, completions) = (t, WashTools.SprayOffset, () => t.Completions);
        }
        else
        {
            // Washed: the dry hair closed, the wet hair full.
            r.spZhengMian.CloseSlot(r.allGanTouFa);
            foreach (var s in r.allShiFaSlot) s.A = 1;
            var t = f.Jump<ChuiGanTool>(10);
            (tool, reach, completions) = (t, WashTools.AirOffset, () => t.Completions);
        }
        f.D.RunUntil(() => tool.IsCanDrag && r.objTouOutline.ActiveSelf, 600, name + ": ready");
        var finished = f.Finished;
        // Held over her head: the part that sprays or blows lies on the head area.
        tool.Transform.Position = r.objTouOutline.Transform.Position - new Vector3(reach, 0);
        // Pointer and button are set on the host directly, because the loop below advances by the
        // row's own frame length through Tick.
        f.D.Host.Input.Pointer = new Vector2(270, 480);
        f.D.Host.Input.PrimaryDown = true;
        var time = 0f;
        // Stops at twice the expected time, so a tool that never finishes fails the range check
        // instead of hanging.
        while (f.Finished == finished && time < seconds * 2)
        {
            f.Tick(frame);
            time += frame;
        }
        // Reports come per physics step (1/50 s) from the frame after the press; the frame may end a step later.
        Assert.InRange(time, seconds - 0.05f, seconds + 2 * frame + Engine.Frames.Time.FixedDeltaTime + 0.01f);
        // Keeps the finger down for about another second after the finish, when a tool that went
        // on counting could report a second completion.
        for (var i = 0; i < 1f / frame; i++) f.Tick(frame);
        f.D.Host.Input.PrimaryDown = false;
        f.Tick(frame);
        Assert.Equal(1, completions());
        Assert.Equal(finished + 1, f.Finished);
        Assert.False(r.objTouOutline.ActiveSelf);
        switch (step)
        {
            // Wetting swaps the hair: the wet slots are fully visible and the dry ones are closed,
            // not just transparent.
            case 7:
                Assert.All(r.allShiFaSlot, s => Assert.Equal(1f, s.A));
                Assert.All(r.allGanFaSlot, s => Assert.Null(s.Attachment));
                break;
            case 9:
                Assert.True(r.srTouPaoMo.Color.A <= 0);
                Assert.Equal((1f, 1f, 1f), (r.srTouPaoMo.Color.R, r.srTouPaoMo.Color.G, r.srTouPaoMo.Color.B));
                break;
            // Drying is the reverse: the dry slots that were closed above must have their pictures
            // back as well as full alpha, and the wet ones fade to nothing.
            default:
                Assert.All(r.allGanFaSlot, s => Assert.Equal(1f, s.A, 3));
                Assert.All(r.allGanFaSlot, s => Assert.NotNull(s.Attachment));
                Assert.All(r.allShiFaSlot, s => Assert.Equal(0f, s.A, 3));
                break;
        }
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Shower_and_dryer_follow_the_button_only_when_interactable_and_the_dryer_shimmers_only_while_blowing()
    {
        using var f = new Level11Fixture();
        // A bare component without the level's shower around it, so OnInit has to be called by
        // hand before it is used.
        var shower = new GameObject("TestShower").AddComponent<HuaSa>();
        shower.OnInit();
        shower.Interactable = false;
        f.D.Press(new Vector2(200, 200));
        Assert.False(shower.InWorking);
        f.D.Release();
        shower.Interactable = true;
        f.D.Press(new Vector2(200, 200));
        Assert.True(shower.InWorking);
        shower.Interactable = false;
        f.D.Release();
        // Switching Interactable off makes it ignore the release as well as the press, so a shower
        // that was running keeps running.
        Assert.True(shower.InWorking);

        var tool = f.Jump<ChuiGanTool>(10);
        var dryer = tool.chuiFengJi!;
        Assert.Equal(0f, dryer.ShimmerX);
        Assert.False(dryer.Interactable);
        f.D.Press(new Vector2(200, 200));
        // The dryer is still on its way in and not interactable; this press must neither start it
        // nor make it shimmer.
        f.D.RunSeconds(0.3f);
        Assert.False(dryer.InWorking);
        Assert.Equal(0f, dryer.ShimmerX);
        f.D.Release();
        f.D.RunUntil(() => dryer.Interactable, 600, "the dryer ready");
        f.D.Press(new Vector2(200, 200));
        // The shimmer climbs to 1 within ShimmerSeconds and falls back to 0 in the same time after
        // the release; the extra 0.05 s covers the last frames.
        f.D.RunSeconds(ChuiFengJi.ShimmerSeconds + 0.05f);
        Assert.True(dryer.InWorking);
        Assert.Equal(1f, dryer.ShimmerX, 3);
        f.D.Release();
        f.D.RunSeconds(ChuiFengJi.ShimmerSeconds + 0.05f);
        Assert.Equal(0f, dryer.ShimmerX, 3);
    }

    [Fact]
    public void The_left_clip_takes_within_two_units_the_right_only_within_one_and_neither_jumps_onto_its_outline()
    {
        using var f = new Level11Fixture();
        var tool = f.Jump<ShuTouHouTool>(3);
        var r = f.Role;
        f.D.RunUntil(() => tool.Stage == "left" && tool.IsCanDrag, 900, "the left clip");
        // 1.9 units away lies just inside the left clip's reach of two.
        var near = r.objLeftFaQiaOutline.Position + new Vector3(1.9f, 0, 0);
        tool.Transform.Position = near;
        f.D.RunFrames(2);
        Assert.False(r.objLeftFaQiaOutline.GameObject.ActiveSelf);
        // The clip was taken, yet the tool stays where it was put instead of snapping to the
        // outline.
        Assert.Equal(near, tool.Transform.Position);

        f.D.RunUntil(() => tool.Stage == "right" && tool.IsCanDrag, 900, "the right clip");
        f.D.RunSeconds(0.6f);
        // 1.5 units would be enough for the left clip but is too far for the right one, whose
        // outline must still be on after half a second. At 0.9 it is taken.
        tool.Transform.Position = r.objRightFaQiaOutline.Position + new Vector3(0, -1.5f, 0);
        f.D.RunSeconds(0.5f);
        Assert.True(r.objRightFaQiaOutline.GameObject.ActiveSelf);
        tool.Transform.Position = r.objRightFaQiaOutline.Position + new Vector3(0, -0.9f, 0);
        f.D.RunFrames(2);
        Assert.False(r.objRightFaQiaOutline.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData("comb card 1 keeps the default comb", "comb", 1, null)]
    [InlineData("comb card 2 takes the comb marked _02", "comb", 2, "_02")]
    [InlineData("comb card 3 takes the comb marked _03", "comb", 3, "_03")]
    [InlineData("jar card 2 takes the cap marked _02", "cap", 2, "_02")]
    [InlineData("jar card 3 takes the ointment marked _03", "ointment", 3, "_03")]
    [InlineData("a card without its picture keeps the default", "comb", 7, null)]
    public void A_card_number_picks_the_picture_that_carries_it_in_two_digits(string name, string kind, int card, string? mark)
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var icons = kind == "comb" ? Level11Icons.Combs() : Level11Icons.Jars();
        // Icons are stored from 0 and cards numbered from 1, so card 2 is icons[1]. Card 7 lies
        // past the list and has no icon to check.
        if (card <= icons.Count) Assert.Equal(card, Role11BaseTool.CardNumber(icons[card - 1]));
        var pictures = kind switch { "comb" => CombTools.CombPictures(), "cap" => NapeTools.CapPictures(), _ => NapeTools.OintmentPictures() };
        // Card 1 is the tool as it comes: the tools swap nothing for it, whatever the list holds.
        var picked = card == 1 ? null : Role11BaseTool.PictureOfCard(pictures, card);
        // No mark means the lookup must find nothing and the tool keeps its default; otherwise the
        // picture's name must carry the number, as card 2 does with "_02".
        if (mark == null) Assert.Null(picked);
        else Assert.Contains(mark, picked!.Name);
        _ = name;
    }

    [Fact]
    public void Sponge_card_n_takes_sponge_picture_n_minus_one()
    {
        using var f = new Level11Fixture();
        var tool = f.Jump<TuPaoMoTool>(8);
        f.D.RunUntil(() => tool.Stage == "cards", 600, "the sponge cards");
        var spine = tool.mainSpine!;
        var before = spine.Skeleton.FindSlot("yuhua")!;
        Assert.Null(before.Attachment);
        // Icon 1 is the second card and must bring texture 1. The slot was empty before, so
        // whatever it holds now came from this pick.
        tool.OnCardSelected(tool.allIcon[1]);
        var slot = spine.Skeleton.FindSlot("yuhua")!;
        var region = Assert.IsType<RegionAttachment>(slot.Attachment);
        // Compares by the name of the texture page when the attachment has a region, and by the
        // attachment's own name and path when it has none.
        Assert.Contains(tool.allYuHuaTex[1].Name, region.Region?.Page.Name ?? region.Name + region.Path);
    }

    [Fact]
    public void The_before_picture_never_shows_the_wet_hair()
    {
        using var f = new Level11Fixture();
        GameObject? before = null;
        ResMgr.InstantiateAsync(Level11Names.Scene + "Prefab/EndCompare.prefab", null, go => before = go);
        // The prefab arrives through a callback, so frames must run until it is there before its
        // component can be read.
        f.D.RunUntil(() => before != null, 60, "the before picture");
        var compare = before!.GetComponent<Level11EndCompare>()!;
        // Called by hand because the picture is made outside the result screen here; the slots are
        // checked in the state it leaves.
        compare.OnInit();
        var skeleton = compare.spineRole!.Skeleton;
        Assert.Null(skeleton.FindSlot("liuhai_shi")!.Attachment);
        Assert.Null(skeleton.FindSlot("houtoufa_shi")!.Attachment);
        Assert.NotNull(skeleton.FindSlot("liuhai")!.Attachment);
        Assert.NotNull(skeleton.FindSlot("houtoufa")!.Attachment);
    }

    [Fact]
    public void The_hair_keys_bring_closed_hair_back_only_on_a_device_marked_for_debugging()
    {
        using var f = new Level11Fixture();
        var r = f.Role;
        // Closes the dry hair first, so there is something for the key to bring back.
        r.spZhengMian.CloseSlot(r.allGanTouFa);
        f.D.Host.Input.KeyDown(KeyCode.Q);
        f.D.RunFrames(2);
        // The key goes up before the second try, so that one counts as a new press and not as the
        // first still being held.
        f.D.Host.Input.KeyUp(KeyCode.Q);
        f.D.RunFrames(2);
        Assert.All(r.allGanFaSlot, s => Assert.Null(s.Attachment));

        // The same key in the same state now works, so the mark alone makes the difference.
        GUITestMgr.Ins!.isdbg = 1;
        f.D.Host.Input.KeyDown(KeyCode.Q);
        f.D.RunFrames(2);
        f.D.Host.Input.KeyUp(KeyCode.Q);
        Assert.All(r.allGanFaSlot, s => Assert.NotNull(s.Attachment));
    }
}
