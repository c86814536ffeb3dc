/*
 * Pins how EventMgr registers, walks and drops handlers, and how its event enumerations share
 * their numbers. Listener objects write their names into the shared _heard list, so the order and
 * number of calls can be compared as text. The walk test changes the registrations from inside a
 * raise, where the outcome depends on the live list. Handlers are held outside the test class, and
 * a new TestDriver starts without any.
 */
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Hosting;
using Logic.Global;
using Xunit;

namespace Game.Tests.Core.Mgr;

public sealed class EventMgrTests : IDisposable
{
    readonly TestDriver _driver = new();
    readonly List<string> _heard = new();
    public void Dispose() => _driver.Dispose();

    sealed class Listener
    {
        readonly string _name;
        readonly List<string> _heard;
        /// <summary>
        /// Runs after the name is recorded and while the raise is still walking, so a case can
        /// change the list or throw midway.
        /// </summary>
        public Action<Listener>? During;

        public Listener(string name, List<string> heard)
        {
            _name = name;
            _heard = heard;
        }

        public void On(ITuple? payload)
        {
            // The first payload element is added after a colon, as in A:0.5; a null or empty
            // payload leaves the bare name.
            _heard.Add(payload is { Length: > 0 } ? $"{_name}:{payload[0]}" : _name);
            During?.Invoke(this);
        }
    }

    Listener L(string name) => new(name, _heard);

    /// <summary>Each case registers its listeners on EGameUI.UpdateProgress, raises it twice, and tells what was heard per raise.</summary>
    public static TheoryData<string, string> Walks => new()
    {
        { "in order", "A,B,C | A,B,C" },
        { "added during the walk", "A,B,C | A,B,C,C2" },
        { "removes itself during the walk", "A,C | B,C" },
        { "registered twice", "A | A" },
        { "raised with a payload", "A:0.5 | A:0.5" },
        { "nobody listens", " | " },
        { "a handler throws", "A,T" },
    };

    /// <summary>
    /// Expected text joins the names of one raise with commas and the two raises with a bar. Two
    /// raises are needed to tell a change that acts during the walk from one that only shows
    /// afterwards.
    /// </summary>
    [Theory]
    [MemberData(nameof(Walks))]
    public void A_raise_walks_the_live_list_in_registration_order(string walk, string expected)
    {
        var a = L("A");
        var b = L("B");
        var c = L("C");
        ITuple? payload = null;
        switch (walk)
        {
            case "in order":
                foreach (var l in new[] { a, b, c }) EventMgr.RegHandler(EGameUI.UpdateProgress, l.On);
                break;
            case "added during the walk":
                foreach (var l in new[] { a, b }) EventMgr.RegHandler(EGameUI.UpdateProgress, l.On);
                var c2 = L("C2");
                // C is added while the first raise is under way and is still reached in it. In the
                // second raise A adds C again, which changes nothing because it is already
                // registered.
                a.During = _ => EventMgr.RegHandler(EGameUI.UpdateProgress, c.On);
                var second = false;
                // The flag holds C2 back until the second raise, which then ends with C,C2.
                b.During = _ => { if (second) EventMgr.RegHandler(EGameUI.UpdateProgress, c2.On); second = true; };
                break;
            case "removes itself during the walk":
                foreach (var l in new[] { a, b, c }) EventMgr.RegHandler(EGameUI.UpdateProgress, l.On);
                // Removing A moves B into the place just visited, so the first raise goes on to C
                // and skips B; the second hears B,C.
                a.During = self => EventMgr.UnRegHandler(EGameUI.UpdateProgress, self.On);
                break;
            case "registered twice":
                EventMgr.RegHandler(EGameUI.UpdateProgress, a.On);
                // The two delegates are separate objects but equal, having the same target and
                // method, so the second registration is ignored.
                EventMgr.RegHandler(EGameUI.UpdateProgress, a.On);
                break;
            case "raised with a payload":
                EventMgr.RegHandler(EGameUI.UpdateProgress, a.On);
                payload = ValueTuple.Create(0.5f);
                break;
            case "nobody listens":
                break;
            case "a handler throws":
                var t = L("T");
                // The exception leaves Notify and reaches the caller, so B, registered after T, is
                // not called.
                t.During = _ => throw new InvalidOperationException("handler failed");
                foreach (var l in new[] { a, t, b }) EventMgr.RegHandler(EGameUI.UpdateProgress, l.On);
                break;
        }

        var raises = new List<string>();
        for (var i = 0; i < 2; i++)
        {
            _heard.Clear();
            try { EventMgr.Notify(EGameUI.UpdateProgress, payload); }
            catch (InvalidOperationException e) when (e.Message == "handler failed")
            {
                raises.Add(string.Join(",", _heard));
                // The loop ends after the failed raise, so the expected text has one part and no
                // bar.
                break;
            }
            raises.Add(string.Join(",", _heard));
        }
        Assert.Equal(expected, string.Join(" | ", raises));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Members_with_one_number_are_one_event(bool registerUnderStepEnd)
    {
        // EStep.End and ELoadUI.OnUpdateProgress have the same number, and handlers are kept by
        // number, not by enum type. Whatever is registered under one is therefore called for the
        // other, in both directions.
        var a = L("A");
        if (registerUnderStepEnd) EventMgr.RegHandler(EStep.End, a.On);
        else EventMgr.RegHandler(ELoadUI.OnUpdateProgress, a.On);

        if (registerUnderStepEnd) EventMgr.Notify(ELoadUI.OnUpdateProgress, ValueTuple.Create(0.25f));
        else EventMgr.Notify(EStep.End);
        Assert.Equal(new[] { registerUnderStepEnd ? "A:0.25" : "A" }, _heard);
    }

    [Fact]
    public void Dropping_every_handler_of_an_event_leaves_the_others()
    {
        var a = L("A");
        var b = L("B");
        EventMgr.RegHandler(EStep.OnStepFinish, a.On);
        EventMgr.RegHandler(EStep.OnLevelEnd, b.On);
        // Without a handler argument the whole event is cleared, while OnLevelEnd keeps its own
        // handler.
        EventMgr.UnRegHandler(EStep.OnStepFinish);
        EventMgr.Notify(EStep.OnStepFinish);
        EventMgr.Notify(EStep.OnLevelEnd);
        Assert.Equal(new[] { "B" }, _heard);
    }

    [Fact]
    public void The_enumerations_share_one_sixteen_bit_number_space()
    {
        var enums = new[]
        {
            typeof(EStep), typeof(ELoadUI), typeof(EGameUI), typeof(EPackMaster), typeof(EGameLife), typeof(EInput), typeof(EBottomMenuUI),
            typeof(MiniGameHint), typeof(Level8), typeof(ELevel9), typeof(EEconomySystem), typeof(PlayExcitation), typeof(EGameTicketsAddUI),
            typeof(EToolSelectEvent), typeof(EGlamo), typeof(ELiBao), typeof(EEndCommpare), typeof(EPointer), typeof(EGallery), typeof(EWenJuanUI),
            typeof(EQiPaoUI), typeof(EZhuanPan), typeof(EBaoXiang), typeof(EGetIcon), typeof(EMerge), typeof(E),
        };
        Assert.All(enums, t => Assert.Equal(typeof(ushort), Enum.GetUnderlyingType(t)));
        // The End values are sorted, so the order of the array above does not matter. A member
        // added to one enumeration moves its End and fails this check, a warning that event
        // numbers have shifted.
        var ends = enums.Select(t => Convert.ToInt32(Enum.Parse(t, "End"))).Order().ToArray();
        Assert.Equal(new[] { 6, 7, 12, 18, 21, 22, 23, 29, 32, 39, 42, 44, 45, 48, 56, 57, 58, 61, 64, 65, 66, 68, 70, 72, 81, 86 }, ends);
        // These single members pin numbers between the ends: 40 lies between 39 and 42, and 83
        // between 81 and 86, so a reordering that leaves each End alone can still be noticed.
        Assert.Equal(40, (int)EEconomySystem.OnMiniGameTicketsCountChanged);
        Assert.Equal(43, (int)PlayExcitation.PlayVideo);
        Assert.Equal(83, (int)E.OnCloseCommentUI);
        Assert.Equal(11, (int)EGameUI.OpenSpienWuXianShou);
        Assert.Equal(69, (int)EBaoXiang.GetBaoXiangSpriteIcon_level9);
    }

    [Fact]
    public void A_new_game_starts_with_no_handlers()
    {
        EventMgr.RegHandler(EStep.OnStepFinish, L("A").On);
        // Building a second driver is the act under test: it must clear the handler registered
        // under the first one.
        using var next = new TestDriver();
        EventMgr.Notify(EStep.OnStepFinish);
        Assert.Empty(_heard);
    }
}
