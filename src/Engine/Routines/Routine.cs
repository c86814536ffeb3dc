using System.Collections;
using Engine.Core;

namespace Engine.Routines;

/// <summary>A running frame-stepped routine: a stack of enumerators and what the top one waits for.</summary>
public sealed class Routine
{
    internal readonly Stack<IEnumerator> Stack = new();
    internal object? Waiting;
    internal double WaitUntilTime;
    internal bool WaitRealtime;
    internal bool EndOfFrame;
    internal int YieldFrame;

    public Behaviour Owner { get; }
    public bool IsDone { get; private set; }

    internal Routine(Behaviour owner, IEnumerator body)
    {
        Owner = owner;
        Stack.Push(body);
    }

    internal void Finish()
    {
        IsDone = true;
        Stack.Clear();
        Waiting = null;
    }

    /// <summary>True when the owner can no longer run routines.</summary>
    internal bool OwnerGone => Owner.IsDestroyed || !Owner.IsAttached || !Owner.GameObject.ActiveInHierarchy;
}
