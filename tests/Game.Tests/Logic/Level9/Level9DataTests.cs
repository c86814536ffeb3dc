/*
 * Covers the ninth level's saved progress and the rules that depend on it: the choice of photo,
 * the gallery tip, the shapes on offer and the unlocking of new ones. Tests that touch saved
 * values open a TestDriver first, and the pure rules are called directly as static methods. The
 * last class checks that confirming the leave popup also ends the skip offer.
 */
using Core.Mgr;
using Engine.Hosting;
using Engine.Storage;
using Logic.Level9;
using Logic.Level9.HuLiTool;
using Xunit;

namespace Game.Tests.Logic.Level9;

public class Level9DataTests
{
    [Fact]
    public void A_fresh_install_reads_the_defaults_and_each_setter_writes_at_once()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        // With nothing saved, -1 stands for no earlier photo, and the unlock index starts at 3.
        Assert.Equal(-1, Level9DataModel.LastPhotoIndex);
        Assert.Equal(0, Level9DataModel.FinishCount);
        Assert.Equal(3, Level9DataModel.CurUnlockYanYingIndex);
        Assert.All(Enumerable.Range(0, Level9DataModel.YanYingTotalCount), i => Assert.False(Level9DataModel.GetYanYingIsUnLock(i)));
        Assert.False(Level9GuideMgr.IsFinishGuide);

        Level9DataModel.LastPhotoIndex = 7;
        Level9DataModel.SetYanYingUnlock(5);
        // Reading PlayerPrefs directly, with no save call in between, proves that the setter
        // itself writes. Each shape has its own key, ending in its index.
        Assert.Equal(7, PlayerPrefs.GetInt("TiaoSe_PrePhotoIndex"));
        Assert.True(Level9DataModel.GetYanYingIsUnLock(5));
        Assert.Equal(1, PlayerPrefs.GetInt("TiaoSeYanYingUnLockState_5"));
        Assert.False(Level9DataModel.GetYanYingIsUnLock(4));
    }

    [Theory]
    [InlineData(7)]
    [InlineData(0)]
    [InlineData(-1)]
    public void The_photo_is_never_the_one_of_the_last_visit(int last)
    {
        // A draw that offers the last index twice before its neighbour; with no last photo, the first draw stands.
        var draws = new Queue<int>(last >= 0 ? new[] { last, last, (last + 1) % Photo.BuiltinCount } : new[] { 4 });
        var seen = new List<(int lo, int hi)>();
        // A draw equal to the last index is thrown away and drawn again: for 7 the queue gives 7,
        // 7, 8 and the result is 8. For -1 the queue holds one value, so a second draw would
        // throw. The upper bound 16 is exclusive, as the result stays within 0 to 15.
        var chosen = Photo.ChooseIndex(last, (lo, hi) => { seen.Add((lo, hi)); return draws.Dequeue(); });
        Assert.NotEqual(last, chosen);
        Assert.InRange(chosen, 0, 15);
        Assert.All(seen, s => Assert.Equal((0, 16), s));
        if (last == -1) Assert.Single(seen);
    }

    [Theory]
    [InlineData(0, "3")]
    [InlineData(1, "2")]
    [InlineData(2, "1")]
    public void The_gallery_tip_says_how_many_finishes_remain(int finished, string remaining)
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        Level9DataModel.FinishCount = finished;
        var tips = new List<string>();
        var before = Util.TipsWindow;
        // TipsWindow is static, so the finally block must put the old handler back, or later tests
        // would send their tips into this list.
        Util.TipsWindow = tips.Add;
        try
        {
            var go = new Engine.Core.GameObject("Screen");
            var ui = go.AddComponent<Level9GameUI>();
            ui.OnClickBtnPhoto();
            Assert.Single(tips);
            Assert.Contains(remaining, tips[0]);
            Assert.DoesNotContain("#", tips[0]);
        }
        finally { Util.TipsWindow = before; }
        // Both placeholders are replaced by the same number, not just the first.
        Assert.Equal("Finish 2 more looks, 2 to go", Level9GameUI.TipText("Finish # more looks, # to go", 2));
    }

    /// <summary>
    /// A side counts only when y or z stands alone between underscores. In yanying_y04 the letter
    /// is joined to the number, so the shape is still symmetric.
    /// </summary>
    [Theory]
    [InlineData("yanying_00", true)]
    [InlineData("YanYingLeft_12", true)]
    [InlineData("yanying_y_04", false)]
    [InlineData("YanYingLeft_z_09", false)]
    [InlineData("yanying_y04", true)]
    public void Shapes_named_for_one_side_are_not_mirrored(string name, bool symmetric) =>
        Assert.Equal(symmetric, YanYingTool.IsDuiCheng(name));

    /// <summary>
    /// The unlock index works as a count: 3 offers icons 0, 1 and 2. A value above the 21 icons is
    /// capped, and 0 offers none.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(5, 5)]
    [InlineData(21, 21)]
    [InlineData(30, 21)]
    [InlineData(0, 0)]
    public void The_cards_offer_the_shapes_up_to_the_unlock_index(int unlockIndex, int offered)
    {
        var icons = Enumerable.Range(0, 21).Select(i => Engine.Graphics.Sprite.Create(new Engine.Graphics.Texture2D(2, 2), 100, "s" + i)).ToList();
        var cards = YanYingTool.Offered(icons, unlockIndex);
        Assert.Equal(offered, cards.Count);
        Assert.Equal(icons.Take(offered), cards);
    }

    [Fact]
    public void Each_finished_play_offers_the_next_shape_until_the_last_and_nothing_after()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var offered = new List<string>();
        // The offer starts at shape 3 and moves on by one whether the player watches or declines,
        // so plays 1 to 18 offer shapes 3 to 20 and the last two offer an empty name. Even plays
        // watch: play 2 unlocks shape 4, while play 1 leaves shape 3 locked.
        for (var play = 1; play <= 20; play++)
        {
            var go = new Engine.Core.GameObject("EndCompare");
            var end = go.AddComponent<Level9EndCompare>();
            end.OnInit();
            Assert.Equal(play, Level9DataModel.FinishCount);
            offered.Add(end.curSpriteName);
            if (end.curSpriteName.Length == 0) continue;
            // Watching unlocks the shape on offer; declining only moves on.
            if (play % 2 == 0) end.OnRewardAdGet();
            else end.OnCancelGet();
        }
        Assert.Equal(Enumerable.Range(3, 18).Select(i => $"01_yanying_{i:00}").Concat(new[] { "", "" }), offered);
        Assert.Equal(21, Level9DataModel.CurUnlockYanYingIndex);
        Assert.True(Level9DataModel.GetYanYingIsUnLock(4));
        Assert.False(Level9DataModel.GetYanYingIsUnLock(3));
        Assert.False(Level9DataModel.GetYanYingIsUnLock(21));
    }
}

public class Level9SkipOfferTests
{
    [Fact]
    public void Confirming_the_leave_popup_leaves_the_copy_offer_and_clears_it()
    {
        using var f = new Game.Tests.Screens.ScreenFixture();
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.tstiaoguo);
        YanYingTool._haveBtnSkip = true;
        Assert.Contains("tstiaoguo", f.Ads.Policy.CurRewardLocation);
        var confirmed = 0;
        // The tuple carries the confirm action, no second action and the text's id. The caller's
        // action must still run exactly once alongside the clearing of the offer.
        UIMgr.Ins!.OnOpen<DoubleBtnPopupUI>((new Action(() => confirmed++), (Action?)null, "ID_19"));
        var popup = f.Ads.OpenedScreen<DoubleBtnPopupUI>();
        f.Driver.RunFrames(20);
        f.Tap(popup.btnConfirm);
        f.Driver.RunFrames(2);
        Assert.Equal(1, confirmed);
        // The flag is static, so without this reset it would outlive the screen.
        Assert.False(YanYingTool._haveBtnSkip);
        Assert.DoesNotContain("tstiaoguo", f.Ads.Policy.CurRewardLocation);
    }
}
