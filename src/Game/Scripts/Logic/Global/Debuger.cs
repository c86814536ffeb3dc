using Core.Extension;
using Game.Desktop.Native;
using TuvoSDK;

namespace Logic.Global;

/// <summary>Reads debug integers from the application's activity.</summary>
public sealed class Debuger : SingletonMono<Debuger>
{
    public static NativeObject? GetCurrentActivity() => SDKManager.HostActivity;

    /// <summary>The activity's debug integer for a key, or -1 where there is no activity.</summary>
    public static int GetSaveInt(string key)
    {
        var activity = GetCurrentActivity();
        if (activity == null) return -1;
        try { return activity.Call<int>("GetOcInt", key); }
        catch (NativeException e)
        {
            SDKFunc.LogError("GetOcInt: " + e.Message);
            return -1;
        }
    }
}
