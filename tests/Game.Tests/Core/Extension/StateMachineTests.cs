/*
 * Checks the callback order and state bookkeeping of StateMachine and StateSystem. Machine()
 * builds a machine whose three states append their enter, update and exit calls to the shared
 * _log, and the tests compare that list with an expected sequence. Door covers the StateSystem
 * layer with callback-free states, and its tests call OnInit before they ask for a change.
 */
using Core.Extension.StateSystem;
using Xunit;

namespace Game.Tests.Core.Extension;

public class StateMachineTests
{
    /// <summary>
    /// Never is left out of each registration in this class, so it can stand for an unknown state.
    /// </summary>
    enum S { A, B, C, Never }

    readonly List<string> _log = new();

    StateMachine<S> Machine()
    {
        var m = new StateMachine<S>();
        // Each update returns its own state, so an update alone asks for no change.
        foreach (var s in new[] { S.A, S.B, S.C })
            m.AddState(s, () => _log.Add("enter " + s), () => { _log.Add("update " + s); return s; }, () => _log.Add("exit " + s));
        return m;
    }

    [Fact]
    public void The_first_state_is_current_without_being_entered_until_start()
    {
        var m = Machine();
        Assert.Equal(S.A, m.CurrentState);
        Assert.True(m.IsRunning);
        Assert.Empty(_log);
        m.OnStart();
        m.OnUpdate();
        Assert.Equal(new[] { "enter A", "update A" }, _log);
    }

    [Fact]
    public void A_change_exits_then_enters_and_remembers_the_previous_state()
    {
        var m = Machine();
        m.OnStart();
        m.CurrentState = S.B;
        // B is already current here, yet the change still runs exit B and enter B and leaves B as
        // its own previous state.
        m.ChangeState(S.B);
        m.OnEnd();
        Assert.Equal(new[] { "enter A", "exit A", "enter B", "exit B", "enter B", "exit B" }, _log);
        Assert.Equal(S.B, m.PreState);
    }

    [Fact]
    public void An_unknown_state_throws_after_the_old_state_was_left()
    {
        var m = Machine();
        m.OnStart();
        // The old state is left before the new one is looked up, so the log stops at exit A.
        Assert.Throws<KeyNotFoundException>(() => m.ChangeState(S.Never));
        Assert.Equal(new[] { "enter A", "exit A" }, _log);
    }

    sealed class Door : StateSystem<S>
    {
        protected override void initStates()
        {
            foreach (var s in new[] { S.A, S.B, S.C }) mState.AddState(s, null, null, null);
        }
    }

    [Fact]
    public void BackState_goes_one_step_back_only()
    {
        var door = new Door();
        door.OnInit();
        door.OnEnable();
        var changes = new List<S>();
        door.OnStateChanged = changes.Add;
        door.ChangeState(S.B, true);
        door.ChangeState(S.C, true);
        Assert.True(door.BackState());
        Assert.Equal(S.B, door.CurrentState);
        // The second step back is refused and raises no event, so changes holds three entries, not
        // four.
        Assert.False(door.BackState());
        Assert.Equal(new[] { S.B, S.C, S.B }, changes);
    }

    [Fact]
    public void A_state_system_logs_and_rethrows_a_failed_change()
    {
        var door = new Door();
        door.OnInit();
        Assert.Throws<KeyNotFoundException>(() => door.ChangeState(S.Never, false));
        Assert.Contains(global::Engine.Core.Log.Errors, e => e.Message.Contains("Never"));
    }
}
