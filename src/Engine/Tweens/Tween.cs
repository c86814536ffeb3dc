using Engine.Core;
using Engine.Frames;
using Engine.Routines;

namespace Engine.Tweens;

/// <summary>
/// Something that changes over time on the frame loop: a value tween, a path, a shake or a sequence.
/// A tween starts on the frame after it was made, reads its start value when its delay has passed,
/// and is killed when it completes. Kill callbacks run for every end: completion, a kill, a dead link.
/// </summary>
public abstract class Tween
{
    Action? _onStart, _onUpdate, _onStepComplete, _onComplete, _onKill;
    bool _started;
    int _passesDone;

    /// <summary>Seconds into the tween's own timeline, its delay included.</summary>
    public float Elapsed => (float)_elapsed;
    double _elapsed; // double, so that sixty steps of 1/60 s make a whole second
    public float Duration { get; protected set; }
    public float Delay { get; internal set; }
    public Ease Ease { get; internal set; } = Easing.Default;

    /// <summary>An easing drawn as a curve; when set it replaces <see cref="Ease"/>.</summary>
    public EaseCurve? Curve { get; internal set; }

    float Eased(float progress) => Curve?.Evaluate(progress) ?? Easing.Evaluate(Ease, progress);
    /// <summary>Number of passes; -1 for ever.</summary>
    public int Loops { get; internal set; } = 1;
    public LoopType LoopType { get; internal set; } = LoopType.Restart;
    public bool IsRelative { get; internal set; }
    /// <summary>Runs on real frame time, whatever the game's time scale.</summary>
    public bool IsUnscaled { get; internal set; }
    public object? Id { get; internal set; }
    /// <summary>The object being changed (a transform, a renderer...); kills by target look for it.</summary>
    public object? Target { get; internal set; }
    public GameObject? Link { get; internal set; }

    public bool IsActive { get; private set; } = true;
    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public int CompletedLoops => _passesDone;

    internal Sequence? Parent { get; set; }
    internal int CreatedFrame;

    /// <summary>Delay plus all passes; infinity for endless loops.</summary>
    public float FullDuration => Loops < 0 ? float.PositiveInfinity : Delay + Duration * Loops;

    protected Tween() => Tweening.Register(this);

    /// <summary>Reads the start state; runs once, when the delay has passed.</summary>
    protected abstract void Startup();

    /// <summary>Puts the target where eased progress <paramref name="eased"/> of pass <paramref name="pass"/> says.</summary>
    protected abstract void Apply(float eased, int pass);

    /// <summary>Moves the tween's timeline to <paramref name="position"/> seconds and fires what it passed.</summary>
    internal void Goto(double position)
    {
        if (!IsActive) return;
        _elapsed = Math.Max(0.0, position);
        var t = _elapsed - Delay;
        if (t < 0f)
        {
            // A sequence playing backwards takes its children back to where they began.
            if (_started && Parent != null) Render(0f, 0);
            return;
        }
        if (!_started)
        {
            _started = true;
            Startup();
            Fire(_onStart);
            if (!IsActive) return;
        }

        int pass;
        float local;
        var end = false;
        if (Duration <= 0f)
        {
            pass = Math.Max(0, Loops - 1);
            local = 1f;
            end = true;
        }
        else
        {
            pass = (int)Math.Min(int.MaxValue - 1, t / Duration);
            local = (float)((t - (double)pass * Duration) / Duration);
            if (Loops >= 0 && pass >= Loops)
            {
                pass = Loops - 1;
                local = 1f;
                end = true;
            }
        }

        if (pass < _passesDone) { _passesDone = pass; IsComplete = false; } // rewound by a sequence
        Render(local, pass);
        if (!IsActive) return;
        while (_passesDone < pass)
        {
            _passesDone++;
            Fire(_onStepComplete);
            if (!IsActive) return;
        }
        if (end && !IsComplete)
        {
            IsComplete = true;
            _passesDone = Math.Max(_passesDone, pass + 1);
            Fire(_onStepComplete);
            if (!IsActive) return;
            Fire(_onComplete);
            if (Parent == null) Finish();
        }
        else if (!end && IsComplete)
        {
            IsComplete = false;
        }
    }

    void Render(float local, int pass)
    {
        var progress = LoopType == LoopType.Yoyo && pass % 2 == 1 ? 1f - local : local;
        Apply(Eased(progress), pass);
        Fire(_onUpdate);
    }

    /// <summary>Advances by one frame's time; the manager calls it.</summary>
    internal void Advance(float dt)
    {
        Goto(_elapsed + dt);
    }

    /// <summary>Ends the tween now. With <paramref name="complete"/> it first jumps to its end and runs its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (!IsActive) return;
        if (complete) Complete();
        if (IsActive) Finish();
    }

    /// <summary>Jumps to the end (the end of one pass for endless loops) and completes.</summary>
    public void Complete()
    {
        if (!IsActive || IsComplete) return;
        if (Loops >= 0)
        {
            Goto(FullDuration);
            return;
        }
        if (!_started) { _started = true; Startup(); Fire(_onStart); }
        if (!IsActive) return;
        Apply(Eased(1f), _passesDone);
        Fire(_onUpdate);
        IsComplete = true;
        Fire(_onComplete);
        if (Parent == null) Finish();
    }

    public void Pause() => IsPlaying = false;
    public void Play() => IsPlaying = true;
    public void TogglePause() => IsPlaying = !IsPlaying;

    /// <summary>A wait for a routine: it holds until the tween completes or is killed.</summary>
    public CustomWait WaitForCompletion() => new TweenWait(this);

    internal void Finish()
    {
        if (!IsActive) return;
        IsActive = false;
        IsPlaying = false;
        OnKilled();
        Fire(_onKill);
    }

    /// <summary>Lets a sequence kill its children with it.</summary>
    protected virtual void OnKilled() { }

    /// <summary>True when the tween's linked object or its target object has been destroyed.</summary>
    internal bool LostItsObject =>
        (Link is not null && Link.IsDestroyed) || (Target is EngineObject o && o.IsDestroyed);

    void Fire(Action? callback)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e)
        {
            Log.Exception(e, $"Tween callback ({Id ?? Target?.ToString() ?? GetType().Name})");
            Finish();
        }
    }

    internal void AddOnStart(Action a) => _onStart += a;
    internal void AddOnUpdate(Action a) => _onUpdate += a;
    internal void AddOnStepComplete(Action a) => _onStepComplete += a;
    internal void AddOnComplete(Action a) => _onComplete += a;
    internal void AddOnKill(Action a) => _onKill += a;
    internal bool HasStarted => _started;
    internal float FrameDelta => IsUnscaled ? Time.UnscaledDeltaTime : Time.DeltaTime;
}

sealed class TweenWait : CustomWait
{
    readonly Tween _tween;
    public TweenWait(Tween tween) => _tween = tween;
    public override bool KeepWaiting => _tween.IsActive && !_tween.IsComplete;
}
