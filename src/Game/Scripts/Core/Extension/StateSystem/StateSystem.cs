using Core.Extension.StateSystem;
using Engine.Core;

/// <summary>
/// Runs one state machine with a one-step memory to go back to, and reports every change. The owner
/// calls <see cref="OnEnable"/>, <see cref="OnDisable"/> and <see cref="Update"/>.
/// </summary>
public abstract class StateSystem<T> where T : notnull
{
    protected StateMachine<T> mState = null!;
    protected Stack<T> mStateStack = null!;
    public Action<T>? OnStateChanged;

    protected virtual void initialize() { }

    /// <summary>Subclasses add their states here.</summary>
    protected virtual void initStates() { }

    public virtual void Update() => mState.OnUpdate();

    public virtual void OnInit()
    {
        mState = new StateMachine<T>();
        mStateStack = new Stack<T>();
        initialize();
        initStates();
    }

    public void OnEnable() => mState.OnStart();
    public void OnDisable() => mState.OnEnd();

    public T CurrentState => mState.CurrentState;

    public void ChangeState(T state, bool saveState)
    {
        try
        {
            if (saveState) mStateStack.Push(mState.CurrentState);
            Log.Info(string.Format("切换状态：{0} -> {1}", mState.CurrentState, state));
            mState.ChangeState(state);
            OnStateChanged?.Invoke(state);
        }
        catch (Exception e)
        {
            Log.Error(e.Message);
            throw;
        }
    }

    /// <summary>Goes back to the remembered state; only one step back is kept.</summary>
    public bool BackState()
    {
        if (mStateStack.Count == 0) return false;
        var label = mStateStack.Pop();
        mStateStack.Clear();
        ChangeState(label, false);
        return true;
    }
}
