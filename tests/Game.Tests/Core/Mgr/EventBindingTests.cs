/*
 * Checks how long event handlers live when bound to an engine object or a module, and how a
 * routine waits for an event through WaitEvent. Handlers count into _calls, and CallsAfterRaise
 * raises one event and reports how many calls it caused. Probe lets a test run a routine on a real
 * object, with the driver stepping the frames on which destruction and resumption depend.
 */
using System.Collections;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Logic.Global;
using Xunit;

namespace Game.Tests.Core.Mgr;

public sealed class EventBindingTests : IDisposable
{
    readonly TestDriver _driver = new();
    int _calls;
    public void Dispose() => _driver.Dispose();

    sealed class Probe : Behaviour
    {
        public IEnumerator? Body;
        /// <summary>
        /// Body must be set before the first frame runs, since it is looked at only here.
        /// </summary>
        protected override void Start()
        {
            if (Body != null) StartRoutine(Body);
        }
    }

    void OnEvent(ITuple? _) => _calls++;

    /// <summary>
    /// The count is reset first, so the result covers this one raise and not earlier ones.
    /// </summary>
    int CallsAfterRaise()
    {
        _calls = 0;
        EventMgr.Notify(EGameLife.OnGameWin);
        return _calls;
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_handler_bound_to_an_object_outlives_a_disable_and_ends_with_the_destruction(bool bindToAnother)
    {
        var caller = new GameObject("caller").AddComponent<Probe>();
        var owner = bindToAnother ? new GameObject("owner").AddComponent<Probe>() : caller;
        // Without an owner argument the handler is bound to the caller itself.
        caller.RegHandler(EGameLife.OnGameWin, OnEvent, bindToAnother ? owner : null);

        // Being inactive does not silence the handler; only destruction ends the binding.
        owner.GameObject.SetActive(false);
        Assert.Equal(1, CallsAfterRaise());
        owner.GameObject.SetActive(true);

        EngineObject.Destroy(owner.GameObject);
        Assert.Equal(1, CallsAfterRaise()); // ends at the end of the frame, with the object
        _driver.RunFrame();
        Assert.Equal(0, CallsAfterRaise());
    }

    [Fact]
    public void A_handler_bound_to_an_object_already_destroyed_stays_registered()
    {
        var caller = new GameObject("caller").AddComponent<Probe>();
        EngineObject.Destroy(caller.GameObject);
        // The object was already marked for destruction when the binding was made, so its end does
        // not remove the handler, which is still called two frames later.
        caller.RegHandler(EGameLife.OnGameWin, OnEvent);
        _driver.RunFrames(2);
        Assert.Equal(1, CallsAfterRaise());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_handler_bound_to_a_module_ends_when_that_module_unloads(bool bindToAnother)
    {
        var module = new BaseModule();
        var other = new BaseModule();
        module.RegHandler(EGameLife.OnGameWin, OnEvent, bindToAnother ? other : null);
        (bindToAnother ? module : other).OnUnload();
        // The module unloaded first is the one the handler is not bound to, so nothing is removed
        // yet.
        Assert.Equal(1, CallsAfterRaise());
        (bindToAnother ? other : module).OnUnload();
        Assert.Equal(0, CallsAfterRaise());
    }

    [Fact]
    public void A_routine_waiting_for_an_event_raised_in_the_same_frame_resumes_in_the_next_frame()
    {
        var heard = new List<object?>();
        var resumedAt = -1;
        IEnumerator Body()
        {
            // The wait listens from its construction, not from the yield, so both raises before
            // the yield are heard and already satisfy it.
            var wait = new WaitEvent(EGameUI.UpdateProgress, p => heard.Add(p?[0]));
            // ValueTuple.Create is needed because parentheses around a single value do not make a
            // tuple in C#; the handler reads element 0.
            EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(0.5f));
            EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(0.75f));
            yield return wait;
            resumedAt = Time.FrameCount;
        }
        new GameObject("waiter").AddComponent<Probe>().Body = Body();
        _driver.RunFrame(); // Start runs the routine up to its wait
        var raisedAt = Time.FrameCount;
        Assert.Equal(-1, resumedAt);

        _driver.RunFrame();
        // The event came before the yield, yet the routine goes on one frame later and not in the
        // frame of the raise.
        Assert.Equal(raisedAt + 1, resumedAt);
        Assert.Equal(new object?[] { 0.5f, 0.75f }, heard);

        // The wait's own handler is gone once the wait has ended.
        _driver.RunFrame();
        EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(1f));
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void A_wait_keeps_its_routine_until_the_event_comes()
    {
        var resumed = false;
        IEnumerator Body()
        {
            yield return new WaitEvent(EStep.OnLevelEnd);
            resumed = true;
        }
        new GameObject("waiter").AddComponent<Probe>().Body = Body();
        _driver.RunFrames(30);
        // A different event must not end the wait, however many frames pass.
        EventMgr.Notify(EStep.OnStepFinish);
        _driver.RunFrames(2);
        Assert.False(resumed);

        EventMgr.Notify(EStep.OnLevelEnd);
        _driver.RunFrame();
        Assert.True(resumed);
    }
}
