/*
 * Checks the seven-day sign-in over two sessions on one data folder. The first session is made to
 * look like a player's second day: the panel opens over the hub, a claim pays stars and the panel
 * is closed. The second session starts on the saved data and must reach the hub without the panel,
 * with the stars kept. The save is waited for before the first session ends, because the second
 * one reads it from disk.
 */
using AppendSystem._7Days;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Flows;

public class SevenDaysJourneyTests
{
    [Fact]
    public void FirstLaunchedYesterdayTheHubOpensTheSignInAClaimPaysAndItStaysShutForTheDay()
    {
        var data = Directory.CreateTempSubdirectory("murmel-7days").FullName;
        try
        {
            using (var d = new TestDriver(dataDir: data, identity: Game.GameSetup.Identity))
            {
                // Written before Boot, so the game starts with ads that fill at once.
                File.WriteAllText(Path.Combine(d.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
                Game.GameSetup.Boot();
                // These values are set after Boot but before any frame runs, so the sign-in
                // decision already sees a player who first launched yesterday.
                UserData.IsFirstEnterCareGame = false;
                UserData.FirstLaunchTime = Time.Now.AddDays(-1);
                UserData.FirstLaunchVersion = "1.0.0";
                d.RunUntil(() => UIMgr.Ins?.GetUI<SevenDaysPanel>() is { activeSelf: true }, 600, "the sign-in panel");
                var panel = UIMgr.Ins!.GetUI<SevenDaysPanel>()!;
                d.RunFrames(30);
                HomeJourneyTests.Tap(d, panel.button_Claim);
                Assert.Equal(600, MiniGameDataModel.CurTotalStarCount);
                // Claiming marks day 1 as taken and moves the next reward to day 2.
                Assert.Equal(2, SevenDaysModel.Instance.RewardDay);
                Assert.True(SevenDaysModel.Instance.GetDayBonus(1));
                // The model is paid at once, but the top bar is compared only after the panel's
                // mask time.
                d.RunSeconds(SevenDaysPanel.MaskTime + 0.2f);
                Assert.Equal("600", UIMgr.Ins.GetUI<global::Logic.Global.UI.TopCommonUI>()!.starCountView!.txtStarCount!.Value);
                HomeJourneyTests.Tap(d, panel.button_Close);
                d.RunSeconds(0.6f);
                // Closing removes the panel altogether, so the lookup gives null and not an
                // inactive screen.
                Assert.Null(UIMgr.Ins.GetUI<SevenDaysPanel>());
                Assert.Empty(Log.Errors);
                PlayerPrefs.SaveAndWait();
            }
            using (var d = new TestDriver(dataDir: data, identity: Game.GameSetup.Identity))
            {
                Game.GameSetup.Boot();
                d.RunUntil(() => UIMgr.Ins?.GetUI<global::Logic.Global.UI.HomeNewUI>() is { activeSelf: true }, 600, "the hub");
                // A panel that wanted to open would need some frames after the hub, so its absence
                // is judged only after 30 more.
                d.RunFrames(30);
                Assert.Null(UIMgr.Ins!.GetUI<SevenDaysPanel>());
                Assert.Equal(600, MiniGameDataModel.CurTotalStarCount);
            }
        }
        finally { Directory.Delete(data, true); }
    }
}
