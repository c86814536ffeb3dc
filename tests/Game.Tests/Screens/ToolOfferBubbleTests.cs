/*
 * Checks when GameUI offers a locked tool in a bubble and how that bubble, QiPaoUI, behaves. A
 * test enters a level with the offer switched on or off, registers an icon atlas, and Presses
 * plays the steps by setting a strip state and calling QiPaoUIRelated. The run of free steps is
 * kept in the static QiPaoDataClass, so the result depends on the order of the presses. The last
 * test opens the bubble directly and follows its flight.
 */
using Core.Base.Module;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Screens;

public class ToolOfferBubbleTests
{
    /// <summary>
    /// The picture is a plain placeholder; the tests tell icons apart by name.
    /// </summary>
    static Sprite Icon(string name) => Sprite.Create(Texture2D.Solid(8, 8, Color.White, name), 100, name);

    /// <summary>The icon atlas of a level, with a four-part name among the candidates.</summary>
    static void Atlas(int role, params string[] names) => AssetRegistry.Register("Level" + role + "_Icon", () =>
    {
        var atlas = new SpriteAtlas("Level" + role + "_Icon");
        // Added in the order given, which the tests list with the unlocked tool first.
        foreach (var n in names) atlas.Add(Icon(n));
        return atlas;
    });

    static ScreenFixture Level<T>(bool switchOn) where T : BaseModule, new() =>
        new(configure: c => c.shangYe3.qiPaoIsOpen = switchOn, enterModule: TestLevels.Enter<T>());

    /// <summary>Next-step presses, each after a step whose strip state was given (1 free card, 2 paid, 0 no strip).</summary>
    static void Presses(ScreenFixture f, GameUI ui, params int[] strips)
    {
        foreach (var s in strips)
        {
            // The state has to be set before each call, because with the offer switched on the
            // call sets it back to 0.
            QiPaoDataClass.isSelectDifferentIcon = s;
            ui.QiPaoUIRelated();
            f.Driver.RunFrames(3);
        }
    }

    /// <summary>
    /// A 1 adds to the counter, a 2 clears it and a 0 leaves it alone; reaching two offers a tool
    /// and starts again from 0. So 1, 2, 1, 1 counts 1, 0, 1, then offers, while 1, 0, 1 offers on
    /// its last step. Role 9 counts on to 3 without an offer, and roles 7 and 0 don't count at all.
    /// </summary>
    [Theory]
    // switch, role, strip states of the steps, counter after, offered icon (empty: none)
    [InlineData(false, 1, new[] { 1, 1, 1 }, 0, "")]
    [InlineData(true, 1, new[] { 1 }, 1, "")]
    [InlineData(true, 1, new[] { 1, 1 }, 0, "Tool_B")]
    [InlineData(true, 1, new[] { 1, 2, 1 }, 1, "")]
    [InlineData(true, 1, new[] { 1, 2, 1, 1 }, 0, "Tool_B")]
    [InlineData(true, 1, new[] { 1, 0, 1 }, 0, "Tool_B")]
    [InlineData(true, 9, new[] { 1, 1, 1 }, 3, "")]
    [InlineData(true, 7, new[] { 1, 1 }, 0, "")]
    [InlineData(true, 0, new[] { 1, 1 }, 0, "")]
    public void TwoFreeStripStepsInARowOfferTheFirstLockedTool(bool switchOn, int role, int[] strips, int counter, string offered)
    {
        // The level is a type argument, fixed at compile time, so each role number needs its own
        // arm.
        using var f = role switch
        {
            9 => Level<TestLevel9>(switchOn),
            7 => Level<TestLevel7>(switchOn),
            0 => Level<TestLevel0>(switchOn),
            _ => Level<TestLevel1>(switchOn),
        };
        Atlas(role, "Tool_A", "Tool_B", "Tool_C_x_y", "Tool_D");
        // With Tool_A unlocked, the first locked candidate is Tool_B.
        IconDataClass.SetToolUnlock("Tool_A", true, "Level" + role);
        var ui = f.Open<GameUI>();
        Presses(f, ui, strips);
        f.Driver.RunFrames(5);
        Assert.Equal(counter, QiPaoDataClass.curContinuousSelectionIncentive);
        Assert.Equal(0, switchOn ? QiPaoDataClass.isSelectDifferentIcon : 0);
        var bubble = f.Screen<QiPaoUI>();
        // No bubble and a bubble without an icon both read as the empty string, the table's mark
        // for no offer.
        Assert.Equal(offered, bubble?.changeSpriteIcon?.Name ?? "");
        // Names of four parts, such as Tool_C_x_y, must be left out of the candidates.
        if (offered.Length > 0) Assert.DoesNotContain(ui.sprites, s => s.Name.Split('_').Length == 4);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void AllCandidatesUnlockedOfferNothing()
    {
        using var f = Level<TestLevel1>(true);
        Atlas(1, "Tool_A", "Tool_B");
        IconDataClass.SetToolUnlock("Tool_A", true, "Level1");
        IconDataClass.SetToolUnlock("Tool_B", true, "Level1");
        var ui = f.Open<GameUI>();
        Presses(f, ui, 1, 1);
        // Both icons are still candidates, so the missing bubble comes from their being unlocked
        // and not from an empty list.
        Assert.Equal(2, ui.sprites.Count);
        Assert.Null(f.Screen<QiPaoUI>());
    }

    [Fact]
    public void BubbleDriftsToItsEndShakesBobsAndClosesWithoutRunningItsActions()
    {
        using var f = Level<TestLevel1>(true);
        var ran = 0;
        // The arguments travel as one tuple: the icon and two actions. Both actions raise the same
        // counter, so zero at the end means neither ran.
        UIMgr.Ins!.OnOpen<QiPaoUI>((Icon("Tool_B"), new Action(() => ran++), new Action(() => ran++)));
        var b = f.Ads.OpenedScreen<QiPaoUI>();
        var startX = b.QiPaoTran!.Position.X;
        f.Driver.RunSeconds(1.2f);
        Assert.NotEqual(0f, b.qiPaoCenter!.LocalRotation.Z);
        Assert.True(b.a > 0);
        f.Tap(b.QiPaoIconBtn);
        f.Driver.RunSeconds(8f);
        var midX = b.QiPaoTran.Position.X;
        // Min and Max keep the check valid whichever way the bubble drifts.
        Assert.InRange(midX, Math.Min(startX, b.endTran!.Position.X), Math.Max(startX, b.endTran.Position.X));
        // 18.4 seconds in all since the opening, by which time the bubble must have closed itself.
        f.Driver.RunSeconds(9.2f);
        Assert.Null(f.Screen<QiPaoUI>());
        Assert.Equal(0, ran);
        Assert.Empty(Log.Errors);
    }
}
