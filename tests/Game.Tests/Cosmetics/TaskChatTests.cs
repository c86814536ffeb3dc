/*
 * Checks the chat that precedes a task, from reading its script lines to the start button, and the
 * scores a resumed task begins with. Lines carry a tag that decides their kind; ChatScript turns
 * each into a row or skips it, and TaskUI then reveals the rows one by one. Most tests pass their
 * own TaskData to GlamoVisit, which puts it in place before the chat opens. Timing is measured on
 * the driver's clock against the constants of TaskUI.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Glamo.Scripts;
using Glamo.Scripts.UI;
using Glamo.Scripts.UI.TaskUI;
using Xunit;

namespace Game.Tests.Cosmetics;

public class TaskChatTests
{
    /// <summary>
    /// The same tag means different things in the two scripts: &lt;P&gt; is a message in the
    /// opening but a photo in a request. A null kind marks a line that is skipped, such as one with
    /// an unknown, missing or unclosed tag. A photo's number isn't text, so its suffix is empty.
    /// </summary>
    [Theory]
    [InlineData("opening", "<S>chat_open_1", ChatLineKind.Notice, "chat_open_1")]
    [InlineData("opening", "<P>chat_hi_1", ChatLineKind.Message, "chat_hi_1")]
    [InlineData("opening", "<M>chat_hi_1", null, "")]
    [InlineData("opening", "chat_hi_1", null, "")]
    [InlineData("request", "<M>chat_t0_a", ChatLineKind.Message, "chat_t0_a")]
    [InlineData("request", "<P>21", ChatLineKind.Photo, "")]
    [InlineData("request", "<S>chat_open_1", null, "")]
    [InlineData("request", "<P", null, "")]
    public void Each_script_reads_its_own_tags_and_skips_the_rest(string script, string line, ChatLineKind? kind, string suffix)
    {
        var row = script == "opening" ? ChatScript.ReadOpening(line) : ChatScript.ReadRequest(line);
        Assert.Equal(kind, row?.Kind);
        // A skipped line has no suffix to compare, so the empty string in those cases is never
        // checked.
        if (row is { } r) Assert.Equal(suffix, r.TextSuffix);
    }

    /// <summary>Every task of the role asks the same: a message, a notice that a request skips, the photo, another message.</summary>
    static TaskData FiveRows()
    {
        // The opening skips <M>, leaving a notice and a message; each request skips <S>, leaving
        // message, photo, message. That makes 2 + 3 = 5 rows.
        var data = new TaskData { openremarkData = { new List<string> { "<S>chat_open_1", "<M>chat_hi_1", "<P>chat_hi_2" } } };
        // Covers the indices 0 to 6 so that the task drawn has an entry; the last digit of its
        // time tells which one it was.
        for (var t = 0; t <= 6; t++)
            data.taskInfoData.Add(new TaskInfoData { taskIndex = t, time = "09:4" + t, detailInfoList = { new List<string> { "<M>chat_t0_a", "<S>chat_open_2", "<P>21", "<M>chat_t0_b" } } });
        return data;
    }

    [Fact]
    public void Five_rows_fly_in_one_by_one_then_the_start_button_grows_and_the_banner_stays_hidden_meanwhile()
    {
        using var v = new GlamoVisit(tasks: FiveRows());
        var chat = v.WaitFor<TaskUI>("the chat");
        var opened = v.D.Clock.RealSeconds;
        v.D.RunUntil(() => chat.allChatView.Count > 0, 30, "the rows");
        v.D.RunFrames(2);
        Assert.Equal("Ruby", chat.txtName!.Value);
        Assert.Equal("09:4" + TaskDataModel.Ins.CurTaskIndex, chat.txtTime!.Value);
        // The number in the photo line also becomes the task's background index.
        Assert.Equal(21, TaskDataModel.Ins.BGIndex);
        Assert.Equal(new[] { "ViewChat", "ViewChat", "ViewChat", "ViewChatPhoto", "ViewChat" }, chat.allChatView.Select(r => r.Name.Replace("(Clone)", "")));
        // The photo row has no ViewChat and drops out, leaving four values for five rows; only the
        // notice isn't a user's.
        Assert.Equal(new[] { false, true, true, true }, chat.allChatView.Select(r => r.GetComponent<ViewChat>()).Where(r => r != null).Select(r => r!.IsUserView));
        Assert.All(chat.allChatView, r => Assert.False(r.ActiveSelf));
        Assert.Equal(System.Numerics.Vector3.Zero, chat.btnStartTask!.Transform.LocalScale);

        // another part of the game calls the banner up while the chat is open: it goes again
        v.D.RunSeconds(2.5f);
        // Set midway through the chat, so hiding the banner once on opening wouldn't be enough;
        // the chat has just over a second to hide it again.
        AdMgr.Ins.BannerIsShowing = true;
        v.D.RunSeconds(1.05f);
        Assert.False(AdMgr.Ins.BannerIsShowing);

        v.D.RunUntil(() => chat.IsChatShown, 60 * 10, "the start button");
        var took = v.D.Clock.RealSeconds - opened;
        // Each row waits between ShortWait and LongWait, so five of either, plus the button's
        // delay, bound the total; 0.2 s allows for whole frames.
        Assert.InRange(took, 5 * TaskUI.ShortWait + TaskUI.ButtonDelay, 5 * TaskUI.LongWait + TaskUI.ButtonDelay + 0.2);
        Assert.All(chat.allChatView, r => Assert.True(r.ActiveSelf));
        // the newest row at the bottom of the phone's screen
        var column = chat.chatViewParent!;
        // The column moves up by the height that doesn't fit: 900 in a body of 700 gives 200,
        // while a shorter column stays at 0.
        Assert.Equal(Math.Max(0, column.Rect.Height - chat.bodyRectTrans!.Rect.Height), column.AnchoredPosition.Y, 1);
        // Once fully grown the button pulses, so halfway into a pulse its scale lies between 1 and
        // PulseScale.
        v.D.RunSeconds(TaskUI.ButtonGrow + TaskUI.PulseSeconds * 0.5f);
        Assert.InRange(chat.btnStartTask.Transform.LocalScale.X, 1f, TaskUI.PulseScale);

        Flows.HomeJourneyTests.Tap(v.D, chat.btnStartTask);
        v.WaitFor<StepSelectUI>("the step selection");
        Assert.False(chat.Alive());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_role_without_tasks_still_gets_her_greeting_and_the_start_button()
    {
        // An empty match list leaves the role without tasks: the greeting still comes from the
        // opening, but there is no photo and no name. Unlike the other chats, this one must log an
        // error.
        using var v = new GlamoVisit("juese_77", matches: "[]");
        var chat = v.WaitFor<TaskUI>("the chat");
        v.D.RunUntil(() => chat.IsChatShown, 60 * 10, "the start button");
        Assert.NotEmpty(chat.allChatView);
        Assert.DoesNotContain(chat.allChatView, r => r.Name.StartsWith("ViewChatPhoto"));
        Assert.Equal("", chat.txtName!.Value);
        Assert.Contains(Log.Errors, e => e.Message.Contains("juese_77") && e.Message.Contains("no tasks"));
    }

    [Fact]
    public void A_photo_line_without_its_number_is_left_out_and_the_chat_still_ends()
    {
        // One opening row and one request message make 2 rows. The bare <P> is reported in the log
        // but not as an error, and it mustn't hold up the start button.
        var data = new TaskData { openremarkData = { new List<string> { "<P>chat_hi_1" } } };
        for (var t = 0; t <= 6; t++)
            data.taskInfoData.Add(new TaskInfoData { taskIndex = t, time = "12:00", detailInfoList = { new List<string> { "<M>chat_t0_a", "<P>" } } });
        using var v = new GlamoVisit(tasks: data);
        var chat = v.WaitFor<TaskUI>("the chat");
        v.D.RunUntil(() => chat.IsChatShown, 60 * 10, "the start button");
        Assert.Equal(2, chat.allChatView.Count);
        Assert.DoesNotContain(chat.allChatView, r => r.Name.StartsWith("ViewChatPhoto"));
        Assert.Contains(Log.Entries, e => e.Message.Contains("without a photo number"));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_task_under_way_reopened_after_a_restart_scores_on_from_the_looks_she_wears()
    {
        const string role = "juese_15";
        using var v = new GlamoVisit(role, beforeEntering: () =>
        {
            GlamoDataModel.SetRoleTask(role, 1);
            TaskDataModel.SetGlamoTakeIndex(role, 3);
            // task 3 asks for saihong0 and toufa2; the shared coral lipstick is not asked for
            ProgressMgr.Ins.SetGlamoIndex(role, "SaiHong", 0);
            ProgressMgr.Ins.SetGlamoIndex(role, "KouHong", 1);
            ProgressMgr.Ins.SetGlamoIndex(role, "TouFa", 2);
            GlamoDataModel.SetRoleSchedule(role, 20);
        });
        v.WaitFor<StepSelectUI>("the step selection");
        var tasks = TaskDataModel.Ins;
        Assert.Equal(3, tasks.CurTaskIndex);
        // The scores are rebuilt from the saved looks: 1 for a look the task asks for, 0.7 for any
        // other.
        Assert.Equal(new Dictionary<string, float> { ["SaiHong"] = 1f, ["KouHong"] = 0.7f, ["TouFa"] = 1f }, tasks.StepScores.OrderBy(p => p.Key).ToDictionary());
        tasks.CurStepName = "HuaMei";
        tasks.SaveScore("huamei1(Clone)");
        // The three looks give 2.7 and the brows add 0.7; 3.4 over the role's 12 steps is 28.3
        // percent, kept as 28. The saved 20 isn't added to.
        Assert.Equal(28, GlamoDataModel.GetRoleSchedule(role));

        // another role's task starts from nothing
        v.D.RunFrames(2);
        StepMgr.Ins.RoleName = "juese_16";
        GlamoDataModel.GlamoRoleName = "juese_16";
        // The new task has the same index 3, so the scores must be cleared by starting it and not
        // by a change of index.
        tasks.StartTask("juese_16", new List<TaskMatchItemConfigData> { new() { taskIndex = 3 } }, 0);
        Assert.Empty(tasks.StepScores);
    }

    [Fact]
    public void The_chats_texts_read_on_their_grounds()
    {
        // The start button's text colour is computed from its ground by TextOn, so this pair
        // checks that choice too.
        var pairs = new (string what, Engine.Core.Color text, Engine.Core.Color ground)[]
        {
            ("message", global::Game.Content.Palette.InkDeep, global::Game.Content.Palette.ChatBubble),
            ("notice", global::Game.Content.Palette.Grape, global::Game.Content.Palette.ChatNotice),
            ("title", global::Game.Content.Palette.InkDeep, global::Game.Content.Palette.Blush),
            ("time", global::Game.Content.Palette.Ink, global::Game.Content.Palette.ChatScreen),
            ("start", global::Game.Content.Palette.TextOn(global::Game.Content.Palette.Berry), global::Game.Content.Palette.Berry),
        };
        // 4.5 to 1 is the minimum contrast the WCAG AA level asks of normal-sized text.
        Assert.All(pairs, p => Assert.True(global::Game.Content.Palette.Contrast(p.text, p.ground) >= 4.5f, p.what));
    }
}
