using Engine.Core;
using Engine.Hosting;
using Game.Tests.Flows.Care;
using Logic.Global;
using Xunit;
using static Game.Tests.Flows.Level1Play;

namespace Game.Tests.Flows;

public class Level1JourneyTests
{

    [Fact]
    public void Level_one_is_played_by_the_finger_from_its_intro_on()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Level1Play.Start(d);
        play.Enter();

        // The intro runs by itself and starts step 1 without a next button.
        play.Intro();
        Assert.Equal(0, play.Finished);
        Assert.Equal(1, play.Started);

        play.Eyes();
        Assert.Equal(9f, play.SizeAtFinish, 2);
        Assert.False(Layers.srShuangYanPiTieLeft.GameObject.ActiveSelf);
        Assert.False(Layers.srShuangYanPiTieRight.GameObject.ActiveSelf);
        Assert.False(Layers.srJiajiemaoRight.GameObject.ActiveSelf);

        play.Jewellery();
        Assert.Equal(2, play.JewelsLeftAfterTwoTaps);
        play.TieHair(1);
        play.LocalRemoval();
        Assert.False(Layers.srKouHong.GameObject.ActiveSelf);
        Assert.False(Layers.srYanYingLeft.GameObject.ActiveSelf);

        play.Cleanse(new[] { 2, 0, 3, 1 }, 2f);
        Assert.False(Layers.srShuiZi.GameObject.ActiveSelf);
        Assert.True(Layers.fanHongLian.GameObject.ActiveSelf);
        Assert.All(Layers.paoMoList, f => Assert.False(f.GameObject.ActiveSelf));

        play.Compress();
        play.Acne(2);
        Assert.All(Role.acneList, a => Assert.False(a.GameObject.ActiveSelf));
        play.Blackheads();
        Assert.False(Layers.srBiZiFenCi.GameObject.ActiveSelf);
        Assert.False(Layers.srXiaBaFenCi.GameObject.ActiveSelf);
        Assert.True(Layers.srBiZiMaoKong.GameObject.ActiveSelf);
        play.Mask();
        Assert.False(Layers.fanHongLian.GameObject.ActiveSelf);
        var serum = play.Serum(new[] { 3, 1, 0, 2 }, 3f);
        // The drop's animation follows the count: the chin, reached first, plays the first.
        Assert.Equal(new[] { "action_1", "action_2", "action_3", "action_4" }, serum.DropAnimations);
        Assert.Equal(1f, Layers.jingHuaLian.Color.A, 2);
        Assert.Equal(0f, Layers.srBiZiMaoKong.Color.A, 2);
        // The free cards: the others cost stars this new player has not earned yet.
        play.Hair(0);
        Assert.True(Role.ChangeRole.q_TouFa[0].ActiveSelf);
        play.Outfit(0);
        Assert.True(Role.ChangeRole.yiFu[0].ActiveSelf);
        Assert.Equal(13, play.Started);

        // The level's end: the camera backs off to her whole look, the photo, the result with her before picture.
        play.P.Wait(0.6f);
        Assert.Equal(16.54f, GameCamera.Ins!.gameCamera.OrthographicSize, 2);
        Assert.Equal("10_jieshudaiji", Role.mainSpine!.AnimationState.GetCurrent(0)!.Animation.Name);
        play.Photo();
        play.P.Until(() => Engine.Core.GameObject.Find("EndCompare")?.GetComponent<global::Logic.Level1.EndCompare>()?.beforePicture?.Sprite != null, "the before picture");
        var compare = Engine.Core.GameObject.Find("EndCompare")!.GetComponent<global::Logic.Level1.EndCompare>()!;
        // Her made-up face went into the before picture; on screen she keeps her treated, glowing face.
        Assert.True(global::Core.Extension.SpineExtension.HasCachedSkin(compare.beforeRole!));
        Assert.False(Layers.srKouHong.GameObject.ActiveSelf);
        Assert.True(Layers.jingHuaLian.GameObject.ActiveSelf);

        // Every screen the level opened came with its own template.
        Assert.Empty(play.Screens.Blank);
        play.P.ContinueFromTheResult();
        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
