using Engine.Core;
using Engine.Graphics;

namespace Logic.Level10;

/// <summary>Plays the object's particles afresh each time it is switched on, so switching it off and on replays them.</summary>
public sealed class ReplayOnEnable : Behaviour
{
    protected override void OnEnable() => GetComponent<ParticleSystem>()?.Play();
}
