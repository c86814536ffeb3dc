/*
 * Turns the SDK's text answer for an experiment into an `ABNums` value; "noinit" and "noset"
 * become group a, which is also written back through `ChangeAbResult`.
 */
using TuvoSDK;

namespace Core.Mgr;

/// <summary>The SDK's remote A/B answers for ad experiments.</summary>
public sealed partial class AdMgr
{
    public enum NewABKeys { sdk_inter_mix_reward = 0, sdk_ab_max_mix = 1 }

    public enum ABNums { a = 0, b = 1, c = 2, d = 3, e = 4, f = 5, g = 6, noset = -1, noinit = -2 }

    public ABNums getNewAB_SDK(NewABKeys ab_key)
    {
        var key = ab_key.ToString();
        var answer = SDKManager.GetABTest(key);
        // Names are checked before parsing because `Enum.Parse` also accepts digits such as "3".
        if (answer != "noinit" && answer != "noset")
            return Enum.GetNames<ABNums>().Contains(answer) ? Enum.Parse<ABNums>(answer) : ABNums.noset;
        SDKManager.ChangeAbResult(key, "a");
        return ABNums.a;
    }
}
