using Engine.Core;

namespace Logic.Global;

/// <summary>
/// The full-screen input block as the camera raises it: one on/off switch, the last call decides.
/// It stands in for the utilities' own OpenRayMask and CloseRayMask until those are part of the game;
/// the screen manager listens to <see cref="Changed"/> to show its mask.
/// </summary>
public static class RayMask
{
    public static bool IsOpen { get; private set; }
    public static event Action<bool>? Changed;

    static RayMask() => Engine.Core.Lifecycle.OnReset(() => { IsOpen = false; Changed = null; });

    public static void Open() => Set(true);
    public static void Close() => Set(false);

    static void Set(bool open)
    {
        IsOpen = open;
        try { Changed?.Invoke(open); }
        catch (Exception e) { Log.Exception(e, "Input block listener"); }
    }
}
