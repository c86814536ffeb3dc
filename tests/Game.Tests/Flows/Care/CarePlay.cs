using Engine.Hosting;

namespace Game.Tests.Flows.Care;

/// <summary>A care level played by the finger whose steps reach the visit's screens through <see cref="Visit"/>.</summary>
public abstract class CarePlay : CareLevelPlay
{
    protected CarePlay(TestDriver d, Action<string>? look) : base(d, look) { }

    public CareLevelVisit Visit => this;
}
