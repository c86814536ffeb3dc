using System.Numerics;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Storage;
using Game.Tests.MiniGames;
using Logic.Global;
using Logic.Merge;

namespace Game.Tests.Merge;

/// <summary>The merge game entered for real, with an optional saved board and stand-in card atlases for the win's prize.</summary>
internal sealed class MergeWorld : IDisposable
{
    public MiniGameWorld W { get; }

    public MergeWorld(IEnumerable<(int level, float x, float y)>? board = null, bool firstVisit = false)
    {
        W = new MiniGameWorld(prepare: () =>
        {
            if (!firstVisit) UserData.EnterMergeGameCount = 1;
            if (board != null) PlayerPrefs.SetString(ProgressSaveMgr.Key, ProgressSaveMgr.Encode(board));
        });
        RegisterCardAtlases();
    }

    /// <summary>Card atlases of care levels 2, 10 and 5 as the prize search reads them, until those levels bring their own.</summary>
    public static void RegisterCardAtlases()
    {
        foreach (var (level, names) in new[] { (2, new[] { "2_pazi_1_true", "2_yifu_4", "2_yifu_2" }), (10, new[] { "10_faxing_1" }), (5, new[] { "5_yifu_2" }) })
        {
            var key = $"Level{level}_Icon";
            // Registered every time: registrations outlive a test, and another test's empty stand-in for
            // the same key would leave the prize search nothing to find.
            AssetRegistry.Register(key, () => SpriteAtlas.Pack(key, names.Select(n => (n, Texture2D.Solid(8, 8, Color.White, n))).ToArray()));
        }
    }

    public Engine.Hosting.TestDriver Driver => W.Driver;

    public MergeModule Enter()
    {
        var m = W.Enter<MergeModule>(closeLoading: false);
        Driver.RunFrames(2);
        return m;
    }

    public static QiPaoCreater Spawner => QiPaoCreater.Ins!;

    public static IEnumerable<int> Levels => Spawner.qiPaoList.Where(q => q.Alive()).Select(q => q.level).OrderBy(l => l);

    /// <summary>Drags the waiting bubble to a world x and lets go.</summary>
    public void DropAt(float x)
    {
        var start = Engine.Hosting.TestDriver.WorldToScreen(new Vector3(x, 2, 0));
        Driver.Press(start);
        Driver.Move(start + new Vector2(1, 0));
        Driver.Release();
    }

    public void Dispose() => W.Dispose();
}
