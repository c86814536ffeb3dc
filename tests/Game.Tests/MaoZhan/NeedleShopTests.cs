/*
 * Checks how needles are chosen, bought and lent by tapping the cells of the needle panel in the
 * real felting scene. Open boots the game, enters the scene and shows the panel; tests then find
 * cells by needle name and read the outcome from GoldManager, PokingNeedleManager and PlayerPrefs.
 * Two saved keys carry the state: Unlock_ plus the name marks an owned needle, and curUserPN_ plus
 * the name marks the one in use. Owning and using are separate, but exactly one needle is in use
 * after any story.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Tests.Flows;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.Needle;
using Xunit;
using FeltConfig = Logic.LittleGame.MaoZhan.Config;

namespace Game.Tests.MaoZhan;

/// <summary>The needle panel of the felting scene, tapped as a player taps it.</summary>
public class NeedleShopTests
{
    /// <summary>
    /// Gold costs 30 and adds 0.8 to the range, Rewarded adds 1 to it, and the default needle
    /// chuozhen0 adds nothing.
    /// </summary>
    const string Gold = "chuozhen3", Rewarded = "chuozhen4", Progress = "chuozhen1";

    /// <summary>
    /// The caller takes over the driver and has to dispose it; a using in here would end the game
    /// before the test began.
    /// </summary>
    static (TestDriver d, PrickMakerMain main, PokingNeedleManager needles) Open()
    {
        var d = HomeJourneyTests.BootReturning();
        var main = FeltingFlowTests.Enter(d);
        var needles = PokingNeedleManager.Ins!;
        needles.ShowPokingNeedle();
        // A cell ignores taps for half a second after it appears.
        d.RunSeconds(NeedleTap.DebounceSeconds + 0.1f);
        return (d, main, needles);
    }

    /// <summary>
    /// Single makes the lookup fail at once when a needle has no cell or has two.
    /// </summary>
    static PokingNeedleItem Cell(string name) =>
        Objects.FindObjectsOfType<PokingNeedleItem>().Single(c => c.pn_ItemData!.pn_Name == name);

    static string Text(Transform under, string name) =>
        under.GetComponentsInChildren<Engine.UI.Text>(true).Single(t => t.GameObject.Name == name).Value;

    /// <summary>
    /// Counts keys that exist, whatever their value, so changing needles has to delete the old key;
    /// writing 0 to it would still be counted.
    /// </summary>
    static int InUseKeys(PokingNeedleManager m) => m.pn_Data.Count(n => PlayerPrefs.HasKey(PokingNeedleManager.InUsePrefix + n.pn_Name));

    [Fact]
    public void The_first_play_gives_and_chooses_the_default_needle()
    {
        var (d, main, needles) = Open();
        using var _ = d;
        Assert.Equal(1, PlayerPrefs.GetInt("curUserPN_chuozhen0", 0));
        Assert.Equal(1, PlayerPrefs.GetInt("Unlock_chuozhen0", 0));
        Assert.Equal("chuozhen0", needles.pn_Data[0].pn_Name);
        // The needle's own figures are added to the configured defaults and do not replace them.
        Assert.Equal(FeltConfig.Ins!.defaultRange + needles.pn_Data[0].pn_range, needles.curPnRange);
        Assert.Equal(FeltConfig.Ins.defaultSpeed + needles.pn_Data[0].pn_speed, needles.curPnSpeed);
        Assert.Equal(5, Objects.FindObjectsOfType<PokingNeedleItem>().Length);
        // the panel hides the toy and the needle while it is open, and gives them back when closed
        Assert.False(main.pivotRoot!.GameObject.ActiveSelf);
        needles.ClosePokingNeedle();
        Assert.True(main.pivotRoot.GameObject.ActiveSelf);
        Assert.False(needles.IsOpen);
    }

    /// <summary>
    /// The text picks the case in the switch, so a row and its case must read exactly the same; a
    /// text without a case would run just the closing checks.
    /// </summary>
    [Theory]
    [InlineData("two quick taps on a gold needle buy it once")]
    [InlineData("a second tap within half a second is not taken")]
    [InlineData("a gold needle dearer than the purse opens the gold panel")]
    [InlineData("a gold needle just paid for")]
    [InlineData("an owned gold needle costs nothing again")]
    [InlineData("a rewarded needle with ads on stays out of reach")]
    [InlineData("a rewarded needle with ads off is lent, not owned")]
    [InlineData("a progress needle is chosen and owned")]
    public void Tapping_a_needle_cell(string story)
    {
        var (d, main, needles) = Open();
        using var _ = d;
        var gold = GoldManager.Ins!;
        void Tap(string name) => HomeJourneyTests.Tap(d, Cell(name).m_Button);
        switch (story)
        {
            case "two quick taps on a gold needle buy it once":
                // Enough for two needles at 30, so a second charge would leave 0 rather than 30.
                gold.GoldNumber = 60;
                Tap(Gold);
                // Two frames are taken off the wait; either way the second tap stays well inside
                // the half second.
                d.RunSeconds(0.3f - 2 * Engine.Frames.Time.DeltaTime);
                Tap(Gold);
                Assert.Equal(30, gold.GoldNumber);
                Assert.True(PokingNeedleManager.IsOwned(Gold));
                Assert.True(PlayerPrefs.HasKey("curUserPN_" + Gold));
                Assert.Equal(Gold, needles.clickPnName);
                break;
            case "a second tap within half a second is not taken":
                // Too little for the needle, so a tap that is taken opens the gold panel; the
                // panel thus shows whether the tap got through.
                gold.GoldNumber = 20;
                Tap(Gold);
                Assert.True(gold.IsOpen);
                gold.HideUIGold();
                d.RunSeconds(0.3f);
                Tap(Gold);
                Assert.False(gold.IsOpen);
                Assert.Equal(Gold, needles.clickPnName);
                // The first tap is now 0.6 s back but the ignored one just 0.3 s, so an ignored
                // tap must not start the half second anew.
                d.RunSeconds(0.3f);
                Tap(Gold);
                Assert.True(gold.IsOpen);
                Assert.Equal(20, gold.GoldNumber);
                break;
            case "a gold needle dearer than the purse opens the gold panel":
                gold.GoldNumber = 20;
                Tap(Gold);
                Assert.Equal(20, gold.GoldNumber);
                Assert.False(PokingNeedleManager.IsOwned(Gold));
                Assert.True(gold.IsOpen);
                Assert.False(needles.IsOpen);
                // The refused purchase leaves the default needle in use.
                Assert.True(PlayerPrefs.HasKey("curUserPN_chuozhen0"));
                // The panel counts gold, not stars, and the needle out of reach reads as locked, not as a price.
                Assert.Equal("20", Text(gold.goldCanvasGroup!.Transform, "txtGold"));
                Assert.Equal("Locked", Cell(Gold).lockState!.GetComponent<Engine.UI.Text>()!.Value);
                // Closing the gold panel brings back the needle panel it had replaced.
                gold.HideUIGold();
                Assert.True(needles.IsOpen);
                break;
            case "a gold needle just paid for":
                // Exactly the price: the purse may fall to 0, so having just enough is enough.
                gold.GoldNumber = 30;
                Tap(Gold);
                Assert.Equal(0, gold.GoldNumber);
                // The default of -1 tells a saved 0 from a purse that was never saved.
                Assert.Equal(0, PlayerPrefs.GetInt(GoldManager.GoldKey, -1));
                Assert.True(PokingNeedleManager.IsOwned(Gold));
                Assert.Equal(FeltConfig.Ins!.defaultRange + 0.8f, needles.curPnRange, 4);
                break;
            case "an owned gold needle costs nothing again":
                // Written after the cells were built, so ownership has to be looked up at the tap.
                // A purse of 5 could not pay 30, so success means no charge was tried.
                PlayerPrefs.SetInt("Unlock_" + Gold, 1);
                gold.GoldNumber = 5;
                Tap(Gold);
                Assert.Equal(5, gold.GoldNumber);
                Assert.True(PlayerPrefs.HasKey("curUserPN_" + Gold));
                break;
            case "a rewarded needle with ads on stays out of reach":
                // The story rests on ads being on, so the setting is checked first rather than
                // assumed.
                Assert.True(FeltConfig.Ins!.shouldShowADS);
                Tap(Rewarded);
                Assert.False(PlayerPrefs.HasKey("curUserPN_" + Rewarded));
                Assert.True(PlayerPrefs.HasKey("curUserPN_chuozhen0"));
                Assert.Equal(FeltConfig.Ins.defaultRange, needles.curPnRange);
                break;
            case "a rewarded needle with ads off is lent, not owned":
                FeltConfig.Ins!.shouldShowADS = false;
                Tap(Rewarded);
                Assert.True(PlayerPrefs.HasKey("curUserPN_" + Rewarded));
                // In use without an Unlock_ key: the range of the needle applies, but it is not
                // kept as property.
                Assert.False(PokingNeedleManager.IsOwned(Rewarded));
                Assert.Equal(FeltConfig.Ins.defaultRange + 1f, needles.curPnRange, 4);
                break;
            case "a progress needle is chosen and owned":
                Tap(Progress);
                Assert.True(PokingNeedleManager.IsOwned(Progress));
                Assert.True(PlayerPrefs.HasKey("curUserPN_" + Progress));
                Assert.True(Cell(Progress).selectGo!.ActiveSelf);
                Assert.False(Cell("chuozhen0").selectGo!.ActiveSelf);
                // the needle button shows the needle in use
                Assert.Equal(Cell(Progress).pn_ItemData!.pn_path, main.needleButton!.Transform.Find("Icon")!.GetComponent<Engine.UI.Image>()!.Sprite!.Name);
                // the needle in the hand takes the chosen needle's handle
                var handle = global::Logic.LittleGame.MaoZhan.Poke.MeshDeformerInput.Ins!.pnTools!.Find("Lean/Handle")!.GetComponent<Engine.Graphics.MeshRenderer>()!;
                // The handle's colour is read from the needle in the scene, which shows that the
                // choice reaches the felting tool and not just the panel.
                Assert.Equal(Game.Content.Palette.Mint, handle.Material!.GetColor("_Color"));
                break;
        }
        // Holds for refused taps as well as for purchases: the old needle keeps its key or hands
        // it over, so there are never none or two.
        Assert.Equal(1, InUseKeys(needles));
        Assert.Empty(Log.Errors);
    }
}
