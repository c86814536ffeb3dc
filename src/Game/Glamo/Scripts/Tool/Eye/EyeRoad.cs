using System.Numerics;

namespace Glamo.Scripts.Tool;

/// <summary>The role's eyes as the figure names them: her right-hand eye is done first.</summary>
public enum EyeSide { Right, Left }

/// <summary>
/// How the camera comes to an eye. Lashes, liner and shadow are worked from below the eye, so the aim
/// sits under the layer and the tool has room above the card strip; a lens is dropped onto the eye
/// itself, so the camera looks straight at it and gets there faster.
/// </summary>
public readonly record struct EyeAim(float YOffset, float Seconds)
{
    public static readonly EyeAim BelowEye = new(-2.5f, 1f);
    public static readonly EyeAim OnLens = new(0f, 0.5f);

    /// <summary>The zoom of a pick: close enough to see one eye's lashes.</summary>
    public const float ZoomSize = 8f, ZoomSeconds = 0.5f;

    public Vector2 From(Vector2 layer) => new(layer.X, layer.Y + YOffset);
}

/// <summary>What an eye tool does at each point of the road; the road decides when.</summary>
public interface IEyeRoadTool
{
    EyeAim Aim { get; }

    /// <summary>How many applications each eye takes (the lashes: upper, then lower).</summary>
    int ApplicationsPerSide { get; }

    /// <summary>Where the eye's layer of the present pick sits, for the camera's aim.</summary>
    Vector2 AimAt(EyeSide side);

    /// <summary>Ends what the last pick left running: distance checks, animations, sound, tweens.</summary>
    void StopRunning();

    /// <summary>The pick's own start: hide the step's layers, record the choice, set the eyes.</summary>
    void Prepare();

    void Focus(Vector2 to, float seconds, Action? arrived);
    void Zoom(float size, float seconds, Action zoomed);

    /// <summary>Leaves the right eye; the camera goes on when <paramref name="ready"/> is called.</summary>
    void LeaveRight(Action ready);

    /// <summary>The camera has come to the left eye.</summary>
    void ArrivedLeft();

    void Apply(EyeSide side, int application, Action applied);
    void Finish();
}

/// <summary>
/// The road all four eye tools share: the right eye's applications, the left eye's, then the step's
/// finish. Every pick starts the road over: the callbacks of an earlier pick (a camera move, a tween, an
/// animation still on its way) are stale from then on and do nothing. A camera move that a newer one
/// replaces calls back at once, so without this a second pick during a zoom would run two roads.
/// </summary>
public sealed class EyeRoad
{
    readonly IEyeRoadTool _tool;
    int _run;

    public EyeRoad(IEyeRoadTool tool) => _tool = tool;

    /// <summary>Where the road is, for the tool's readers and the tests: "idle", "aim", "Right 0", …, "to-left", "done".</summary>
    public string Stage { get; private set; } = "idle";

    /// <summary>How many picks have started the road.</summary>
    public int Runs => _run;

    public bool Done => Stage == "done";

    /// <summary>A pick: stops what runs, prepares the card and aims the camera at the right eye.</summary>
    public void Start()
    {
        var run = ++_run;
        _tool.StopRunning();
        _tool.Prepare();
        if (run != _run) return;
        Stage = "aim";
        var aim = _tool.Aim;
        _tool.Focus(aim.From(_tool.AimAt(EyeSide.Right)), aim.Seconds, null);
        _tool.Zoom(EyeAim.ZoomSize, EyeAim.ZoomSeconds, Once(run, () => Side(run, EyeSide.Right, 0)));
    }

    /// <summary>Ends the road where it is (the tool unloads); nothing of it runs after this.</summary>
    public void Stop()
    {
        _run++;
        Stage = "idle";
    }

    void Side(int run, EyeSide side, int application)
    {
        if (application < _tool.ApplicationsPerSide)
        {
            Stage = side + " " + application;
            _tool.Apply(side, application, Once(run, () => Side(run, side, application + 1)));
            return;
        }
        if (side == EyeSide.Left)
        {
            Stage = "done";
            _tool.Finish();
            return;
        }
        Stage = "to-left";
        _tool.LeaveRight(Once(run, () =>
        {
            var aim = _tool.Aim;
            _tool.Focus(aim.From(_tool.AimAt(EyeSide.Left)), aim.Seconds, Once(run, () =>
            {
                _tool.ArrivedLeft();
                if (run == _run) Side(run, EyeSide.Left, 0);
            }));
        }));
    }

    /// <summary>A continuation of run <paramref name="run"/>: it goes on once, and only while no newer pick started.</summary>
    Action Once(int run, Action next)
    {
        var called = false;
        return () =>
        {
            if (called || run != _run) return;
            called = true;
            next();
        };
    }
}
