using Engine.Core;
using Engine.Storage;

namespace Core.Mgr.ABTest;

/// <summary>Draws the player's group of the configured A/B test once, keeps it, and tells analytics.</summary>
public static class AbTestMgr
{
    public const string KeyPrefix = "ABTestType_";
    const float PropertyDelay = 5f;

    public static TestGroupInfo CurTestGroup { get; private set; } = new();
    public static string CurTestGroupId => CurTestGroup.TestId;

    static AbTestMgr() => Engine.Core.Lifecycle.OnReset(() => CurTestGroup = new TestGroupInfo());

    public static void OnInit(ConfigModel model)
    {
        if (model.allTestGroup == null || model.allTestGroup.Count == 0) return;
        var key = KeyPrefix + model.abTestName;
        if (!PlayerPrefs.HasKey(key))
        {
            CurTestGroup = AbRandomTool.RandomGroup(model.allTestGroup) ?? new TestGroupInfo();
            PlayerPrefs.SetString(key, CurTestGroup.TestId);
            var testName = model.abTestName;
            TimerMgr.StartTimer(() => DaDianMgr.SetUserProperty(testName, CurTestGroup.TestId, false), PropertyDelay, 1, 0);
            Log.Info("ABTest分类完成，Type=" + CurTestGroup.TestId);
            return;
        }
        var stored = PlayerPrefs.GetString(key);
        var group = model.allTestGroup.FirstOrDefault(g => g.TestId == stored);
        if (group == null)
        {
            // The test's groups changed under the same name: keep the stored identifier, so the
            // player stays where analytics already counts them, and draw nothing new.
            Log.Warn($"ABTest: the stored group \"{stored}\" of {model.abTestName} is not configured any more; it is kept");
            group = new TestGroupInfo { TestId = stored };
        }
        CurTestGroup = group;
        Log.Info("之前已进行过ABTest分组，Type=" + CurTestGroup.TestId);
    }
}
