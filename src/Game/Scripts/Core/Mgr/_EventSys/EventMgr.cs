using Engine.Core;
using System.Runtime.CompilerServices;
using Engine.Hosting;

namespace Core.Mgr;

/// <summary>
/// The one event bus. Handlers of an event number run at once, in registration order, when it is
/// raised; the payload is an optional value tuple whose shape the raiser and the handlers agree on.
/// The walk re-reads the list's length at each step: a handler added during a raise is called in
/// that raise, and removing one during a raise skips the handler that moves into its place.
/// </summary>
public static class EventMgr
{
    static readonly Dictionary<ushort, List<Action<ITuple?>>> _allNotifyActions = new();

    static EventMgr() => Lifecycle.OnReset(_allNotifyActions.Clear);

    /// <summary>The bus keys on the number alone: every event enumeration is 16-bit.</summary>
    public static ushort Number<TEvent>(TEvent e) where TEvent : struct, Enum =>
        Unsafe.SizeOf<TEvent>() == sizeof(ushort) ? Unsafe.As<TEvent, ushort>(ref e) : Convert.ToUInt16(e);

    public static void RegHandler<TEvent>(TEvent e, Action<ITuple?> handler) where TEvent : struct, Enum => RegHandler(Number(e), handler);

    public static void UnRegHandler<TEvent>(TEvent e, Action<ITuple?> handler) where TEvent : struct, Enum => UnRegHandler(Number(e), handler);

    internal static void RegHandler(ushort number, Action<ITuple?> handler)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (!_allNotifyActions.TryGetValue(number, out var list))
        {
            _allNotifyActions[number] = new List<Action<ITuple?>> { handler };
            return;
        }
        // Delegates are equal when they call the same method on the same object.
        if (!list.Contains(handler)) list.Add(handler);
    }

    internal static void UnRegHandler(ushort number, Action<ITuple?> handler)
    {
        if (_allNotifyActions.TryGetValue(number, out var list)) list.Remove(handler);
    }

    /// <summary>Drops every handler of the event.</summary>
    public static void UnRegHandler<TEvent>(TEvent e) where TEvent : struct, Enum
    {
        if (_allNotifyActions.TryGetValue(Number(e), out var list)) list.Clear();
    }

    /// <summary>Raises the event. A handler's exception passes to the raiser and the handlers behind it are not called.</summary>
    public static void Notify<TEvent>(TEvent e, ITuple? payload = null) where TEvent : struct, Enum
    {
        if (!_allNotifyActions.TryGetValue(Number(e), out var list)) return;
        for (var i = 0; i < list.Count; i++) list[i](payload);
    }

    internal static int HandlerCount<TEvent>(TEvent e) where TEvent : struct, Enum =>
        _allNotifyActions.TryGetValue(Number(e), out var list) ? list.Count : 0;
}
