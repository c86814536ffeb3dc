namespace Core.Extension.StateSystem;

/// <summary>States by label, each with enter, update and exit callbacks. The first state added is the one <see cref="OnStart"/> enters.</summary>
public class StateMachine<T> where T : notnull
{
    public class State
    {
        public T label;
        public Action? onStart;
        public Func<T>? onUpdate;
        public Action? onStop;

        public State(T label, Action? onStart, Func<T>? onUpdate, Action? onStop)
        {
            this.label = label;
            this.onStart = onStart;
            this.onUpdate = onUpdate;
            this.onStop = onStop;
        }
    }

    protected readonly Dictionary<T, State> mStateDictionary = new();
    protected State? mCurrentState;
    protected State? mPreState;
    protected T mEnterState = default!;

    /// <summary>Adds or replaces a state. The first one becomes current without being entered.</summary>
    public void AddState(T label, Action? onStart, Func<T>? onUpdate, Action? onEnd)
    {
        var state = new State(label, onStart, onUpdate, onEnd);
        mStateDictionary[label] = state;
        if (mCurrentState != null) return;
        mCurrentState = state;
        mEnterState = label;
    }

    public void OnStart()
    {
        if (mStateDictionary.Count == 0) return;
        mCurrentState = mStateDictionary[mEnterState];
        mCurrentState.onStart?.Invoke();
    }

    public void OnUpdate()
    {
        if (mCurrentState?.onUpdate is { } update) update(); // its result is not used
    }

    public void OnEnd() => mCurrentState?.onStop?.Invoke();

    /// <summary>Leaves the current state and enters another. An unknown label throws, after the old state was left.</summary>
    public void ChangeState(T newLabel)
    {
        mCurrentState?.onStop?.Invoke();
        mPreState = mCurrentState;
        if (!mStateDictionary.TryGetValue(newLabel, out var next))
            throw new KeyNotFoundException($"State machine has no state {newLabel}");
        mCurrentState = next;
        next.onStart?.Invoke();
    }

    public T CurrentState
    {
        get => mCurrentState != null ? mCurrentState.label : default!;
        set => ChangeState(value);
    }

    public T PreState => mPreState != null ? mPreState.label : default!;

    public bool IsRunning => mCurrentState != null;
}
