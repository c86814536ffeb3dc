namespace Engine.Physics2D;

// How behaviours hear from the physics step.
//
// A behaviour takes part by implementing one of these interfaces with public methods; every method has an
// empty default, so it writes only the ones it needs:
//
//     sealed class Bubble : Behaviour, ICollisionReceiver2D
//     {
//         public void OnCollisionEnter2D(Collision2D c) { ... }
//     }
//
// The calls reach every active, enabled behaviour that implements the interface on the collider's object and,
// when the collider moves with a rigid body on another object, on the body's object too. They run during the
// physics step, once per fixed step (Time.FixedDeltaTime), before the frame's Update; Time.DeltaTime reads the
// fixed step while they run. A method written non-public does not implement the interface and is never called.

/// <summary>Overlaps that involve a trigger collider (on either side).</summary>
public interface ITriggerReceiver2D
{
    /// <summary>The first step in which the two colliders touch.</summary>
    void OnTriggerEnter2D(Collider2D other) { }

    /// <summary>Every step in which they touch, the first one included (after enter).</summary>
    void OnTriggerStay2D(Collider2D other) { }

    /// <summary>The first step in which they no longer touch, or one of them was disabled, destroyed or left the scene.</summary>
    void OnTriggerExit2D(Collider2D other) { }
}

/// <summary>Touches between two solid (non-trigger) colliders, with the same steps as <see cref="ITriggerReceiver2D"/>.</summary>
public interface ICollisionReceiver2D
{
    void OnCollisionEnter2D(Collision2D collision) { }
    void OnCollisionStay2D(Collision2D collision) { }
    void OnCollisionExit2D(Collision2D collision) { }
}

/// <summary>
/// Runs on every active, enabled behaviour that implements it at the start of each physics step, before the
/// bodies move, in creation order: for work that must keep pace with the simulation rather than the frames.
/// </summary>
public interface IFixedStepReceiver
{
    void OnFixedStep();
}
