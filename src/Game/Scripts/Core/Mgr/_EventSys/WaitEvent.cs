using System.Collections;
using System.Runtime.CompilerServices;
using Engine.Routines;

namespace Core.Mgr;

/// <summary>
/// Keeps a routine waiting until one event is raised: yield it, and the routine resumes in the frame
/// after the raise. The optional action hears the payload; a second raise in the same frame calls it again.
/// </summary>
public sealed class WaitEvent : CustomWait
{
    bool _isTrigger;
    readonly Action<ITuple?>? _action;

    public WaitEvent(Enum e) : this(e, null) { }

    public WaitEvent(Enum e, Action<ITuple?>? action)
    {
        _action = action;
        var number = Convert.ToUInt16(e, System.Globalization.CultureInfo.InvariantCulture);
        EventMgr.RegHandler(number, Trigger);
        RoutineHost.Current.StartRoutine(Watch(number));
    }

    public override bool KeepWaiting => !_isTrigger;

    void Trigger(ITuple? payload)
    {
        _action?.Invoke(payload);
        _isTrigger = true;
    }

    IEnumerator Watch(ushort number)
    {
        while (!_isTrigger) yield return null;
        EventMgr.UnRegHandler(number, Trigger);
    }
}
