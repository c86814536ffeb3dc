using Engine.Hosting;

namespace Engine.Tests.Tweens;

/// <summary>A headless game for tween tests, with the time given in seconds of 1/60 s frames.</summary>
public abstract class TweenFixture : IDisposable
{
    protected readonly TestDriver Driver = new();

    /// <summary>Runs whole frames worth <paramref name="seconds"/>.</summary>
    protected void Run(float seconds) => Driver.RunFrames((int)MathF.Round(seconds * 60f));

    public void Dispose() => Driver.Dispose();
}
