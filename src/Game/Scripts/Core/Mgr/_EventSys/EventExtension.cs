using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Extension;
using Engine.Core;

namespace Core.Mgr;

/// <summary>Event registrations that end with their owner: an object's destruction, or a module's unload.</summary>
public static class EventExtension
{
    /// <summary>Registers a handler that ends when the object of <paramref name="bindObj"/> (or of <paramref name="component"/>) is destroyed; disabling it does not end it.</summary>
    public static void RegHandler<TEvent>(this Component component, TEvent e, Action<ITuple?> handler, Component? bindObj = null)
        where TEvent : struct, Enum
    {
        EventMgr.RegHandler(e, handler);
        var target = bindObj.Alive() ? bindObj : component;
        if (!target.Alive()) return;
        ObservableLife.Of(target!.GameObject)._OnDestroy.Add(() => EventMgr.UnRegHandler(e, handler));
    }

    /// <summary>Registers a handler that ends when <paramref name="bindObj"/> (or <paramref name="module"/>) unloads.</summary>
    public static void RegHandler<TEvent>(this BaseModule module, TEvent e, Action<ITuple?> handler, BaseModule? bindObj = null)
        where TEvent : struct, Enum
    {
        EventMgr.RegHandler(e, handler);
        (bindObj ?? module)._OnUnload.Add(() => EventMgr.UnRegHandler(e, handler));
    }
}
