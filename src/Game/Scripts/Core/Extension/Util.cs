using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;
using Logic.Global;

/// <summary>
/// Small services every part of the game calls: the number tween, the full-screen input mask, toasts,
/// random draws, formats, colours, textures, files and scene-tree lookups.
/// </summary>
public static partial class Util
{
    static Util() => Lifecycle.OnReset(Reset);

    static void Reset()
    {
        TipsWindow = null;
        LanguageSource = null;
        Rng = Engine.Core.Chance.NewGenerator();
    }

    /// <summary>
    /// Tweens a number with the default settings, handing every value to <paramref name="updateCb"/>.
    /// <paramref name="finishCb"/> runs when the tween ends, completed or killed; with <paramref name="bindObj"/>
    /// the tween dies with that component's object.
    /// </summary>
    public static void TweenNumber(float originNum, float targetNum, float duration, Action<float>? updateCb, Action? finishCb, Component? bindObj)
    {
        var t = Tweening.Number(originNum, targetNum, duration, updateCb);
        if (finishCb != null) t.OnKill(finishCb);
        if (bindObj != null)
        {
            if (bindObj.IsDestroyed || !HasObject(bindObj)) t.Kill();
            else t.SetLink(bindObj.GameObject);
        }
    }

    static bool HasObject(Component c)
    {
        try { return c.GameObject != null; }
        catch (InvalidOperationException) { return false; }
    }

    /// <summary>True while the full-screen input mask swallows every touch.</summary>
    public static bool IsRayMaskOpen => RayMask.IsOpen;

    /// <summary>Blocks every touch. One on/off state: the last call decides, however many callers opened it.</summary>
    public static void OpenRayMask()
    {
        Log.Info("OpenRayMask");
        RayMask.Open();
    }

    public static void CloseRayMask()
    {
        Log.Info("CloseRayMask");
        RayMask.Close();
    }

    /// <summary>Set by the toast window while it is open; null while it is closed.</summary>
    public static Action<string>? TipsWindow { get; set; }

    /// <summary>Shows a toast when the toast window is open; otherwise nothing happens.</summary>
    public static void ShowTips(string msgInfo) => TipsWindow?.Invoke(msgInfo);

    /// <summary>Unloads unreferenced assets, then collects garbage.</summary>
    public static void ClearMemory()
    {
        try { Engine.Assets.AssetRegistry.UnloadUnusedAssets(); }
        catch (Exception e) { Log.Exception(e, "Unloading unused assets"); }
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    /// <summary>True unless the platform reports the network as not reachable (a setting on the desktop).</summary>
    public static bool NetAvailable => Engine.Frames.Application.InternetReachable;

    /// <summary>True when a UI element that takes rays is under the pointer this frame.</summary>
    public static bool IsPointerOverUIObject() => Engine.Input.GameInput.PointerOverUI;
}
