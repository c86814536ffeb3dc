/*
 * Jumps to single steps of level 10 and checks what they leave behind. A test opens a
 * Level10Fixture, calls Jump with a step index to get that step's tool, then moves the tool, calls
 * its card methods or feeds it pointer and key input. Results are read from the role's skeleton
 * slots through Picture, from the tool's Stage and from the fixture's Finished count. Waits are
 * RunUntil calls with a limit and a message naming what was awaited. The picture loader, the ray
 * mask and the current step are static, so HeldLoads must be built after the fixture and before
 * the code that asks for pictures.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Tests.Flows.Care;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level10;
using Logic.Level10.HuLiTool;
using Xunit;
using A = Game.Content.Level10.Level10Art;
using L = Game.Content.Level10.Level10Looks;

namespace Game.Tests.Level10;

public class Level10StepTests
{
    /// <summary>
    /// Gives the region name in a slot, or null when the slot is closed, holds another kind of
    /// attachment or has no region. A slot name the skeleton doesn't know throws instead, so a null
    /// result is never a misspelt slot.
    /// </summary>
    static string? Picture(Level10Fixture f, string slot) =>
        f.Role.mainSpine!.Skeleton.FindSlot(slot)!.Attachment is RegionAttachment a ? a.Region?.Name : null;

    [Fact]
    public void She_comes_in_under_a_wide_camera_with_messy_hair_and_no_necklace()
    {
        using var f = new Level10Fixture();
        var cam = GameCamera.Ins!;
        Assert.Equal(13.6f, cam.gameCamera.OrthographicSize, 3);
        Assert.Equal(Vector2.Zero, new Vector2(cam.CameraPos.X, cam.CameraPos.Y));
        Assert.Equal(f.R.texture_zhongfaLuan.Name, Picture(f, "touding"));
        Assert.Null(Picture(f, "xianglian"));
        // Fourteen steps have the indexes 0 to 13, so a step index of 14 means the level has run
        // past its last step.
        Assert.Equal(14, f.Module.StepMgr!.StepList.Count);
        // A name not in the list leaves it as it is.
        f.Module.StepMgr.SkipStep("BaJianTool");
        Assert.Equal(Level10StepMgr.Steps, f.Module.StepMgr.StepList);
    }

    /// <summary>
    /// Taps at the button's transform, then runs two frames so the tap is handled before the caller
    /// looks at the result.
    /// </summary>
    static void TapButton(Level10Fixture f, Engine.UI.Button? button)
    {
        new CarePointer(f.D).TapUI(button!.Transform);
        f.D.RunFrames(2);
    }

    /// <summary>
    /// Each row names the step to enter, the card or answer to take there, and the tool that must
    /// follow. An empty next tool means the level goes to its end.
    /// </summary>
    [Theory]
    [InlineData("stitching leads to the scar step", 8, 0, "QuShangBaTool")]
    [InlineData("the wand leads to the story choice", 8, 1, "JuQingSelectTool")]
    [InlineData("the left answer ends the level with the photo", 10, 0, "")]
    [InlineData("the right answer starts the make-up", 10, 1, "ShangZhuangTool")]
    public void The_two_tools_that_move_the_step_index_send_the_level_on_to_the_right_step(string name, int step, int choice, string next)
    {
        using var f = new Level10Fixture();
        // Has to exist before the step is played, because Requested is read at the end to see that
        // the photo screen was asked for.
        var screens = new Game.Tests.Practice.ScreenFixtures();
        if (step == 8)
        {
            var tool = f.Jump<FengShangKouTool>(8);
            // The cards are up once ToolCards.Last belongs to this tool; picking a card before
            // that would skip the state a player picks from.
            f.D.RunUntil(() => ToolCards.Last?.Tool == tool, 120, name + ": the cards");
            tool.OnCardSelected(tool.ToolChangeIcons[choice]);
            if (choice == 0)
                foreach (var line in tool.listLine) line.SlideFinish();
            else
            {
                f.D.RunUntil(() => tool.IsCanDrag, 300, name + ": the wand in");
                // Puts the wand straight on the wound's collider; the wait above makes sure the
                // tool can already be dragged.
                tool.Transform.Position = f.R.colShangBa.Position;
            }
            f.D.RunUntil(() => !tool.Alive(), 600, name + ": the wound treated");
            // Treating the wound counts as a finished step and then waits for the next-step event.
            // The story choice further down counts nothing and moves on by itself, hence its 0.
            Assert.Equal(1, f.Finished);
            // What the next-step button does.
            EventMgr.Notify(EStep.OnStartNextStep);
        }
        else
        {
            var tool = f.Jump<JuQingSelectTool>(10);
            f.D.RunUntil(() => UIMgr.Ins?.GetUI<SelectUI_2>() is { activeSelf: true }, 300, name + ": the popup");
            f.D.RunSeconds(0.5f);
            var popup = UIMgr.Ins!.GetUI<SelectUI_2>()!;
            TapButton(f, choice == 0 ? popup.btnLeft : popup.btnRight);
            f.D.RunUntil(() => !tool.Alive(), 300, name + ": the choice made");
            Assert.Equal(0, f.Finished);
        }
        f.D.RunFrames(3);
        if (next == "")
        {
            // One past the last index, 13: the left answer jumps over the make-over steps to the
            // end of the list.
            Assert.Equal(14, BaseStepMgr.CurStepIndex);
            Assert.Contains("UI/CaptureUI.prefab", screens.Requested);
            // No tool of the make-over came: the last tool is the story choice, gone.
            Assert.False(BaseStepMgr.currentToolObj.Alive());
        }
        else
        {
            // The object is matched by the start of its name, so a suffix on it does no harm,
            // while the step name must match in full.
            f.D.RunUntil(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.Name.StartsWith(next), 300, name + ": " + next);
            Assert.Equal(next, BaseStepMgr.CurStepName);
        }
    }

    /// <summary>Loads held back until the test hands each one its picture, in any order.</summary>
    sealed class HeldLoads
    {
        /// <summary>
        /// Entries stay in the order of the requests and are not removed when completed, so an
        /// index stays valid for the whole test.
        /// </summary>
        public readonly List<(string key, Action<Sprite?, Action> done)> Waiting = new();
        public int Released;

        /// <summary>
        /// Replaces the static loader, so requests made from here on wait in the list instead of
        /// loading.
        /// </summary>
        public HeldLoads() => Role10Controller.LoadPicture = (key, done) => Waiting.Add((key, done));

        /// <summary>
        /// A null picture plays a failed load. The second argument is the release callback, which
        /// raises Released when the receiver gives the picture back.
        /// </summary>
        public void Complete(int i, Sprite? picture) => Waiting[i].done(picture, () => Released++);
    }

    [Fact]
    public void Several_pictures_land_each_on_its_own_slot_whatever_order_they_arrive_in_and_a_failed_one_leaves_its_slot()
    {
        using var f = new Level10Fixture();
        var loads = new HeldLoads();
        var face = A.Fish();
        var lash = A.Bug();
        var before = Picture(f, "csshangjiemao_r");
        // Stores the mask's state at the moment of the callback. A single false at the end proves
        // both that it ran once and that input was already free by then.
        var calls = new List<bool>();
        // Slots and keys pair up by position: "face" goes to tou, "lash" to csshangjiemao_l, and
        // "gone" to csshangjiemao_r, whose load will fail.
        f.Role.ChangeSkin(new List<string> { "tou", "csshangjiemao_l", "csshangjiemao_r" }, new List<string> { "face", "lash", "gone" }, () => calls.Add(RayMask.IsOpen));
        Assert.Equal(3, loads.Waiting.Count);
        Assert.True(RayMask.IsOpen);

        // Last first: the failed one, then the lash, then the face.
        loads.Complete(2, null);
        Assert.True(RayMask.IsOpen);
        loads.Complete(1, lash);
        Assert.True(RayMask.IsOpen);
        Assert.Empty(calls);
        loads.Complete(0, face);

        Assert.False(RayMask.IsOpen);
        Assert.Equal(new[] { false }, calls);
        Assert.Equal(face.Name, Picture(f, "tou"));
        Assert.Equal(lash.Name, Picture(f, "csshangjiemao_l"));
        Assert.Equal(before, Picture(f, "csshangjiemao_r"));
        Assert.Contains(Log.Entries, e => e.Message.Contains("'gone'"));
        // The failed load is given back at once; the others while she shows them.
        Assert.Equal(1, loads.Released);
    }

    [Fact]
    public void One_picture_goes_on_the_frame_after_its_load_and_input_waits_for_it()
    {
        using var f = new Level10Fixture();
        var loads = new HeldLoads();
        var dress = A.Fish();
        var done = 0;
        f.Role.ChangeSkin("shen_chushi", "dress", () => done++);
        f.D.RunFrames(2);
        Assert.True(RayMask.IsOpen);
        loads.Complete(0, dress);
        // Unlike the list form, which shows its pictures as soon as the last load is in, the
        // single form still has the old picture here and swaps it on a later frame.
        Assert.NotEqual(dress.Name, Picture(f, "shen_chushi"));
        f.D.RunFrames(2);
        Assert.Equal(dress.Name, Picture(f, "shen_chushi"));
        Assert.Equal(1, done);
        Assert.False(RayMask.IsOpen);
    }

    [Fact]
    public void Earrings_of_an_earlier_hair_pick_that_arrive_late_are_dropped()
    {
        using var f = new Level10Fixture();
        var tool = f.Jump<HuanTouFaTool>(12);
        var loads = new HeldLoads();
        tool.OnCardSelected(tool.ToolChangeIcons[0]);
        tool.OnCardSelected(tool.ToolChangeIcons[2]);
        // Both hair cards ask for an earring picture, so two requests wait: the first from card 0,
        // the second from card 2.
        var ears = loads.Waiting.FindAll(w => w.key.Contains("erhuan"));
        Assert.Equal(2, ears.Count);
        var late = A.Fish();
        var latest = A.Bug();
        // The newer request is answered first and the older one after it, the order in which a
        // late picture could overwrite the right one. IndexOf leads back from the filtered entry
        // to its place in Waiting, which Complete needs.
        loads.Complete(loads.Waiting.IndexOf(ears[1]), latest);
        loads.Complete(loads.Waiting.IndexOf(ears[0]), late);
        Assert.Equal(latest.Name, Picture(f, "erhuan_l"));
        Assert.Equal(latest.Name, Picture(f, "erhuan_r"));
    }

    // Slots: dress, top, trousers, sleeves, necklace; "-" is closed, "=" the picture she came in with.
    [Theory]
    [InlineData("a dress", new[] { 0 }, "qunzi_yi_0", "=", "=", "=", "-")]
    [InlineData("a top with trousers and sleeves", new[] { 5 }, "-", "yifu_yi_1", "kuzi_yi_1", "xiuzi_yi_1", "-")]
    [InlineData("card 6 after card 4 keeps the sleeves of card 4", new[] { 4, 6 }, "-", "yifu_yi_2", "kuzi_yi_2", "xiuzi_yi_0", "-")]
    [InlineData("a dress after a top keeps its sleeves", new[] { 4, 2 }, "qunzi_yi_2", "yifu_yi_0", "kuzi_yi_0", "xiuzi_yi_0", "-")]
    [InlineData("a gown comes with its necklace", new[] { 9 }, "qunzi_yi_6", "=", "=", "=", "xianglian_yi_2")]
    [InlineData("a dress after a gown closes the necklace", new[] { 7, 1 }, "qunzi_yi_1", "=", "=", "=", "-")]
    [InlineData("a card past the ten changes nothing", new[] { 10 }, "=", "=", "=", "=", "-")]
    public void The_clothes_cards_put_on_and_open_exactly_their_slots(string name, int[] cards, string dress, string top, string trousers, string sleeves, string necklace)
    {
        using var f = new Level10Fixture();
        var tool = f.Jump<HuanYiFuTool>(13);
        // Holds the four clothes slots but not the necklace, so "=" can't be used in a row's
        // necklace column: start[4] would be out of range.
        var start = new[] { "shen_chushi", "shen_yifu", "shen_kuzi", "shen_xiuzi" }.Select(s => Picture(f, s)).ToArray();
        var replays = 0;
        f.R.particle_HuanZhuang.AddComponent<CountEnables>().OnOn = () => replays++;
        foreach (var c in cards)
        {
            // For { 4, 6 }, card 4 puts on top, trousers and sleeves number 0, then card 6 changes
            // top and trousers to number 2 and leaves the sleeves alone. Waiting for the mask to
            // close lets one card's pictures land before the next card is worn.
            tool.Wear(c);
            f.D.RunUntil(() => !RayMask.IsOpen, 120, name + ": card " + c);
            f.D.RunFrames(2);
        }
        var expected = new[] { dress, top, trousers, sleeves, necklace };
        var slots = new[] { "shen_chushi", "shen_yifu", "shen_kuzi", "shen_xiuzi", "xianglian" };
        for (var i = 0; i < slots.Length; i++)
        {
            var shown = Picture(f, slots[i]);
            switch (expected[i])
            {
                case "-": Assert.True(shown == null, $"{name}: {slots[i]} shows {shown}"); break;
                case "=": Assert.Equal(start[i], shown); break;
                default: Assert.Equal("Level10/" + expected[i], shown); break;
            }
        }
        // The effect replays once per card, even for card 10, which changes no slot.
        Assert.Equal(cards.Length, replays);
        Assert.NotNull(Picture(f, "erhuan_l"));
    }

    /// <summary>
    /// Counts how often its object is switched on, which shows that the particle effect was
    /// restarted.
    /// </summary>
    sealed class CountEnables : Behaviour
    {
        public Action? OnOn;
        /// <summary>
        /// The handler is assigned after AddComponent returns, so an enable raised inside that call
        /// finds it null and isn't counted.
        /// </summary>
        protected override void OnEnable() => OnOn?.Invoke();
    }

    [Theory]
    [InlineData("lather: 3 s of holding", 3, 3f)]
    [InlineData("face wash: 4.25 s of holding", 6, 4.25f)]
    public void A_hold_split_over_presses_needs_its_full_time_and_a_release_freezes_the_hand(string name, int step, float seconds)
    {
        using var f = new Level10Fixture();
        Role10BaseTool tool;
        SkeletonAnimation hand;
        string holding;
        if (step == 3)
        {
            var t = f.Jump<XiFaTool>(3);
            f.D.RunUntil(() => ToolCards.Last?.Tool == t, 120, name + ": the cards");
            t.OnCardSelected(t.ToolChangeIcons[0]);
            (tool, hand, holding) = (t, t.nowSpine!, "lather");
        }
        else
        {
            var t = f.Jump<XiLianTool>(6);
            f.D.RunUntil(() => t.Stage == "dab", 120, name + ": the bottle in");
            // Goes straight to the spreading without dabbing the spots, as this test is only about
            // the hold.
            t.StartSpread();
            (tool, hand, holding) = (t, f.Role.quanLianXieZhuangShou!, "spread");
        }
        // Counts just the frames with the finger down. The first press lasts 60 frames, one
        // second, which is too short for either row, so a second press is needed.
        var held = 0;
        f.D.PressWorld(Vector3.Zero);
        for (var i = 0; i < 60; i++) { f.D.RunFrame(); held++; }
        f.D.Release();
        f.D.RunFrames(2);
        Assert.Equal(0f, hand.TimeScale);
        var frozenAt = hand.AnimationState.GetCurrent(0)!.TrackTime;
        f.D.RunSeconds(1f);
        // The hand must not move during a full second without a finger; a changed track time would
        // mean the release only looked like a stop.
        Assert.Equal(frozenAt, hand.AnimationState.GetCurrent(0)!.TrackTime, 4);
        Assert.Equal(holding, tool.Stage);
        f.D.PressWorld(Vector3.Zero);
        // For the lather, 3 s is about 180 frames, so this press adds about 120 to the first 60.
        // The cap of 600 keeps a hold that never ends from hanging the test; the range check then
        // fails.
        while (tool.Stage == holding && held < 600) { f.D.RunFrame(); held++; }
        f.D.Release();
        // Resumed where it stopped, not started again.
        Assert.True(hand.AnimationState.GetCurrent(0)!.TrackTime > frozenAt, name);
        Assert.InRange(held / 60f, seconds - 0.05f, seconds + 0.05f);
    }

    [Fact]
    public void Ointment_goes_on_the_wounds_in_any_order_and_the_step_ends_when_the_last_ring_is_full()
    {
        using var f = new Level10Fixture();
        var tool = f.Jump<TuYaoGaoTool>(7);
        f.D.RunUntil(() => tool.Stage == "dab", 300, "the tube");
        // Not the list order, so a tool that expects wound 0 first would fail at once.
        foreach (var i in new[] { 2, 0, 1 })
        {
            f.D.RunUntil(() => tool.IsCanDrag, 300, "the tube free for wound " + i);
            tool.Transform.Position = f.R.allYaoGao[i].Transform.Position;
            f.D.RunUntil(() => !f.R.mark_yaoGao[i].ActiveSelf, 120, "wound " + i + " reached");
            // Reached once: another visit to the same wound counts nothing.
            Assert.Equal(i, tool.Dabbed[^1]);
        }
        Assert.Equal(new[] { 2, 0, 1 }, tool.Dabbed);
        f.D.RunUntil(() => tool.Stage == "soak", 300, "the third dab");
        var frames = 0;
        // Measures the soak in frames from the start of its stage until the tool is gone; it may
        // differ from TuYaoGaoTool.Soak by a tenth of a second, or 6 frames.
        while (tool.Alive() && frames < 400) { f.D.RunFrame(); frames++; }
        Assert.InRange(frames / 60f, TuYaoGaoTool.Soak - 0.1f, TuYaoGaoTool.Soak + 0.1f);
        Assert.All(f.R.allShangKou, w => Assert.False(w.GameObject.ActiveSelf));
        Assert.Equal(1, f.Finished);
    }

    [Fact]
    public void Each_face_wash_spot_plays_its_own_sound_whatever_order_it_is_reached_in()
    {
        using var f = new Level10Fixture();
        var tool = f.Jump<XiLianTool>(6);
        f.D.RunUntil(() => tool.Stage == "dab", 300, "the bottle");
        foreach (var i in new[] { 1, 2, 0 })
        {
            f.D.RunUntil(() => tool.IsCanDrag, 300, "the bottle free for spot " + i);
            tool.Transform.Position = f.R.allXiMianNai[i].Transform.Position;
            f.D.RunUntil(() => !f.R.mark2_xiMianNai[i].ActiveSelf, 120, "spot " + i + " reached");
            // The sound belongs to the spot's own index and not to the order of visits: the first
            // spot reached is 1 and must play clip 1.
            Assert.Contains(AudioMgr.Ins.workPool, s => s.Clip == tool.audio_ximiannai[i]);
        }
        Assert.Equal(new[] { 1, 2, 0 }, tool.Dabbed);
        f.D.RunUntil(() => tool.Stage == "spread", 300, "the spread");
    }

    [Fact]
    public void Insects_are_pulled_in_any_order_and_none_can_be_reached_while_one_slides_away()
    {
        using var f = new Level10Fixture();
        var tool = f.Jump<JiaChongZiTool>(5);
        f.D.RunUntil(() => tool.Stage == "pull" && tool.IsCanDrag, 300, "the tweezers");
        foreach (var i in new[] { 2, 0, 1 })
        {
            f.D.RunUntil(() => tool.IsCanDrag && tool.DragTarget != null, 300, "tweezers for insect " + i);
            // The thing to move here is DragTarget, not the tool's own transform. It turns null
            // while an insect slides away and is set again for the next one.
            tool.DragTarget!.Position = f.R.chongZiRoot[i].Position;
            f.D.RunUntil(() => tool.DragTarget == null, 300, "insect " + i + " sliding away");
            // Nothing is held while it goes: no other insect can be reached now.
            Assert.False(tool.IsCanDrag);
            var n = tool.Pulled.Count;
            // Pulling the last insect can end the step and remove the tool, so its disappearance
            // is accepted too; the list of pulled insects is still read afterwards.
            f.D.RunUntil(() => tool.Pulled.Count == n + 1 || !tool.Alive(), 300, "insect " + i + " out");
        }
        Assert.Equal(new[] { 2, 0, 1 }, tool.Pulled);
        Assert.All(f.R.mark1_ChongZi, m => Assert.False(m.ActiveSelf));
        Assert.Equal(f.R.texture_liuHai2.Name, Picture(f, "liuhai"));
        Assert.Equal(1, f.Finished);
    }

    [Theory]
    [InlineData("a player's keyboard", false)]
    [InlineData("a device marked for debugging", true)]
    public void The_splash_key_works_only_on_a_device_marked_for_debugging(string name, bool marked)
    {
        using var f = new Level10Fixture();
        var tool = f.Jump<XiLianTool>(6);
        // Set after the jump, so the mark has to be read when the key is pressed and not when the
        // tool starts.
        global::Core.Mgrs.GUITestMgr.Ins!.isdbg = marked ? 1 : 0;
        f.D.Host.Input.KeyDown(Engine.Input.KeyCode.Space);
        f.D.RunFrames(2);
        f.D.Host.Input.KeyUp(Engine.Input.KeyCode.Space);
        // One comparison covers both rows: the splash must show with the mark and must stay hidden
        // without it.
        Assert.True(tool.waterAnimator!.GameObject.ActiveSelf == marked, name);
    }
}
