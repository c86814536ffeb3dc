using System.Collections;
using System.Runtime.CompilerServices;
using Engine.Frames;
using Engine.Routines;

namespace Core.Mgr;

/// <summary>
/// Keeps a routine waiting until one event is raised: yield it, and the routine resumes in the frame
/// after the raise. The optional action hears the payload; a second raise in the same frame calls it again.
/// </summary>
public sealed class WaitEvent : CustomWait
{
    bool _isTrigger;
    int _triggerFrame;
    readonly Action<ITuple?>? _action;

    public WaitEvent(Enum e) : this(e, null) { }

    public WaitEvent(Enum e, Action<ITuple?>? action)
    {
        _action = action;
        var number = Convert.ToUInt16(e, System.Globalization.CultureInfo.InvariantCulture);
        EventMgr.RegHandler(number, Trigger);
        RoutineHost.Current.StartRoutine(Watch(number));
    }

    // Held through the frame of the raise, also when the routine yields after the raise in that frame.
    public override bool KeepWaiting => !_isTrigger || Time.FrameCount == _triggerFrame;

    void Trigger(ITuple? payload)
    {
        _action?.Invoke(payload);
        if (!_isTrigger) _triggerFrame = Time.FrameCount;
        _isTrigger = true;
    }

    IEnumerator Watch(ushort number)
    {
        while (!_isTrigger) yield return null;
        EventMgr.UnRegHandler(number, Trigger);
    }
}
