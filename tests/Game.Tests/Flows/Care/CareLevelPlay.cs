using Engine.Hosting;
using Logic.Global;

namespace Game.Tests.Flows.Care;

/// <summary>
/// What every care-level journey does around its own steps (the visit: list, tool, buttons, cards,
/// photo, result), with the moments a caller may look at after each step (a pixel test takes its
/// picture there).
/// </summary>
public abstract class CareLevelPlay : CareLevelVisit
{
    readonly Action<string>? _look;

    /// <summary>The moments looked at, in order.</summary>
    public readonly List<string> Moments = new();

    protected CareLevelPlay(TestDriver d, Action<string>? look) : base(d) => _look = look;

    protected void Look(string what)
    {
        Moments.Add(what);
        _look?.Invoke(what);
    }

    /// <summary>The last next press, the photo and the result screen; <paramref name="step"/> numbers the pictures.</summary>
    public void PhotoAndResult(int step)
    {
        // The button's upper part: a card strip still open lies over its lower part.
        P.Until(() => !RayMask.IsOpen, "the view free for the next button");
        P.PressNext();
        P.PhotoAndResult(moment => Look(moment == "photo" ? step + "-photo" : step + 1 + "-result"));
    }
}
