using Engine.Hosting;
using Game.Tests.Practice;

namespace Game.Tests.Flows.Care;

/// <summary>
/// The base of a care level played by the finger: the visit around the level (list, next button, cards,
/// photo, result) and the moments a caller may look at (a pixel test takes its picture there).
/// </summary>
public abstract class CarePlay
{
    public readonly CareLevelVisit Visit;
    readonly Action<string>? _look;

    /// <summary>The moments looked at, in order.</summary>
    public readonly List<string> Moments = new();

    protected CarePlay(TestDriver d, Action<string>? look)
    {
        Visit = new CareLevelVisit(d);
        _look = look;
    }

    public TestDriver Driver => Visit.Driver;
    public CarePointer P => Visit.P;
    public ScreenFixtures Screens => Visit.Screens;
    public int Finished => Visit.Finished;
    public int Started => Visit.Started;

    protected void Look(string what)
    {
        Moments.Add(what);
        _look?.Invoke(what);
    }
}
