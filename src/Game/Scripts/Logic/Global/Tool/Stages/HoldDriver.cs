using Core.Mgr;
using Engine.Graphics;
using Engine.Input;
using Engine.Skeleton;
using Engine.Tweens;

namespace Global;

/// <summary>
/// Hold to advance: while the finger is down the registered skeletons, sequences, sounds and particles
/// run; when it lifts they freeze where they are, and the next press resumes them. A tool ticks it
/// every frame while <see cref="Live"/>.
/// </summary>
public sealed class HoldDriver
{
    readonly List<(Action resume, Action pause)> _parts = new();

    public bool Live { get; set; }

    /// <summary>Whether the parts are running now.</summary>
    public bool Running { get; private set; }

    public HoldDriver Add(Action resume, Action pause)
    {
        _parts.Add((resume, pause));
        return this;
    }

    public HoldDriver Add(ISkeletonComponent? skeleton) => skeleton == null ? this : Add(() => skeleton.TimeScale = 1, () => skeleton.TimeScale = 0);

    public HoldDriver Add(Func<Tween?> sequence) => Add(() => sequence()?.Play(), () => sequence()?.Pause());

    public HoldDriver Add(Func<SoundHandle?> sound) => Add(() => AudioMgr.Ins.UnPauseSound(sound()), () => AudioMgr.Ins.PauseSound(sound()));

    public HoldDriver Add(ParticleSystem? particles) => particles == null ? this : Add(particles.Play, () => particles.Stop());

    public void Tick()
    {
        if (!Live) return;
        if (GameInput.GetMouseButtonDown(0)) Resume();
        else if (GameInput.GetMouseButtonUp(0)) Pause();
    }

    public void Resume()
    {
        Running = true;
        foreach (var p in _parts) p.resume();
    }

    public void Pause()
    {
        Running = false;
        foreach (var p in _parts) p.pause();
    }
}
