using Engine.Hosting;
using Logic.Global;

namespace Core.Mgr;

/// <summary>The in-house cross-promotion: four positions per array; configured arrays replace these whole.</summary>
public class ADInside
{
    /// <summary>Where the promotion list lies below the asset server's base address.</summary>
    public const string JsonPathTail = "/Quellary/Production/GoogleAndroid/V1.2.2/ADInsideData.json";

    public int[] showInside = { 0, 0, 0, 0 };
    public int[] insidePosition = { 0, 1, 2, 3 };
    public int[] insideTime = { 0, 20, 20, 20 };
    public string[] jsonPath = Enumerable.Repeat(Settings.Current.Get(AppConst.SettingAssetServer, "").TrimEnd('/') + JsonPathTail, 4).ToArray();
    public int insideDelay = 60;
}
