/*
 * Plays the star rating screen and checks which ways out of it count as a rating. Game prepares
 * the settings and hands back two probes, one for the review request and one for the number of
 * close events. The fifth star rates and closes at once, fewer stars need the submit button, and
 * the close button leaves without a rating. Closing takes effect within the two frames the tests
 * run after the last tap.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Screens;

public class RatingScreenTests
{
    /// <summary>A channel and configuration under which the review request really asks the platform, so that asking is seen.</summary>
    static ScreenFixture Game(out Func<bool> asked, out Func<int> closes)
    {
        var f = new ScreenFixture();
        AppConst.ChannelMacro = "Android";
        ConfigMgr.Ins.ConfigModel.popupAppReview = true;
        // The stored key stands as proof that the platform was asked. Both probes are delegates,
        // so they read the state when a test calls them and not when the game is set up.
        asked = () => PlayerPrefs.HasKey("IsPopupAppReview");
        // A local, because a lambda may not capture an out parameter.
        var count = 0;
        EventMgr.RegHandler(E.OnCloseCommentUI, _ => count++);
        closes = () => count;
        return f;
    }

    /// <summary>
    /// Copies the lights into an array, lowest star first, so the result is a snapshot that later
    /// taps don't change.
    /// </summary>
    static bool[] Lit(CommentUI c) => c.Stars.Select(s => s.IsLight).ToArray();

    [Fact]
    public void OpensGreyWithTheQuestionAndNoField()
    {
        using var f = Game(out _, out _);
        var c = f.Open<CommentUI>();
        Assert.All(Lit(c), Assert.False);
        Assert.False(c.SubmitBtn!.Interactable);
        Assert.False(c.InputField!.GameObject.ActiveSelf);
        Assert.True(c.TipText!.GameObject.ActiveSelf);
        Assert.Equal(5, c.Stars.Count);
    }

    [Fact]
    public void FifthStarFirstRatesAsksTheReviewPromptAndCloses()
    {
        using var f = Game(out var asked, out var closes);
        var c = f.Open<CommentUI>();
        // Index 4 is the fifth star. No submit follows: this tap alone must rate, ask and close.
        f.Tap(c.Stars[4].m_SelectButton);
        f.Driver.RunFrames(2);
        Assert.True(asked());
        Assert.Equal(1, CommentUI.IsCommented);
        Assert.Null(f.Screen<CommentUI>());
        Assert.Equal(1, closes());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ThreeStarsThenSubmitThanksByToastRatesAndAsksNoPrompt()
    {
        using var f = Game(out var asked, out var closes);
        var c = f.Open<CommentUI>();
        f.Tap(c.Stars[2].m_SelectButton);
        // Index 2 lights itself and the stars below it, and the tap swaps the question for the
        // input field.
        Assert.Equal(new[] { true, true, true, false, false }, Lit(c));
        Assert.True(c.SubmitBtn!.Interactable);
        Assert.True(c.InputField!.GameObject.ActiveSelf);
        Assert.False(c.TipText!.GameObject.ActiveSelf);
        f.Tap(c.SubmitBtn);
        f.Driver.RunFrames(2);
        Assert.Equal(new[] { "ID_380" }, f.Tips);
        Assert.Equal(1, CommentUI.IsCommented);
        // Three stars count as a rating, but the review request is kept for the fifth star.
        Assert.False(asked());
        Assert.Equal(1, closes());
        Assert.Null(f.Screen<CommentUI>());
    }

    [Fact]
    public void StarFourAfterStarTwoLightsOneToFourAndStarOneGreysTheRest()
    {
        using var f = Game(out _, out _);
        var c = f.Open<CommentUI>();
        f.Tap(c.Stars[1].m_SelectButton);
        f.Tap(c.Stars[3].m_SelectButton);
        Assert.Equal(new[] { true, true, true, true, false }, Lit(c));
        // A lower choice must also put out the stars above it, so four lit stars become one.
        // Choosing alone stores no rating.
        f.Tap(c.Stars[0].m_SelectButton);
        Assert.Equal(new[] { true, false, false, false, false }, Lit(c));
        Assert.Equal(0, CommentUI.IsCommented);
    }

    [Fact]
    public void CloseButtonClosesWithoutRatingAndTellsOnce()
    {
        using var f = Game(out var asked, out var closes);
        var c = f.Open<CommentUI>();
        f.Tap(c.CloseBtn);
        f.Driver.RunFrames(2);
        // Exactly one event: a listener that moves the game on would otherwise do so twice.
        Assert.Equal(1, closes());
        Assert.Equal(0, CommentUI.IsCommented);
        Assert.False(asked());
        Assert.Null(f.Screen<CommentUI>());
    }
}
