/*
 * Checks that the capture tool renders photos, thumbnails and single sprites at the right size,
 * and that the logo choice and the save folder follow their rules. Scenes come from CaptureScene,
 * and the renderer's list of draws into a target shows what was drawn and where. No frame is run
 * between a capture and its checks, so the result has to be ready when Capture returns.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Logic.Global;
using Xunit;

namespace Game.Tests.Capture;

public class CaptureToolTests
{
    [Fact]
    public void PhotoWithLogoThenThumbnailWithoutAreIndependentAndReadyBeforeCaptureReturns()
    {
        using var game = new TestDriver();
        var tool = CaptureScene.Tool();
        CaptureScene.Sprite(100, 100, Vector3.Zero, Color.Red);
        game.RunFrame();
        Assert.Same(tool, CaptureTool.Ins);
        // The tool is inactive outside a capture, yet Ins still refers to it. The same check after
        // the photo shows that it was switched off again.
        Assert.False(tool.GameObject.ActiveSelf);

        Texture2D? photo = null;
        tool.Capture(1300, 2100, t => photo = t, true);
        Assert.NotNull(photo);
        Assert.Equal((1300, 2100, "Texture2D Make By GetRTPixels()"), (photo!.Width, photo.Height, photo.Name));
        Assert.False(tool.GameObject.ActiveSelf);
        // Asking for a temporary texture of the capture's size and depth is expected to return the
        // pooled target it drew into, which is how its draws can be looked up.
        var target = RenderTexture.GetTemporary(1300, 2100, 24);
        var draws = game.Renderer.DrawsInto(target);
        Assert.Equal(["subject", "logo"], draws.Select(d => d.Label));
        var logo = draws[1];
        // The logo is 554 pixels wide with its height following the texture's proportions.
        // Starting at 63 it ends at 617, and since y grows downwards, its bottom at 2059 lies 41
        // pixels above the photo's lower edge.
        var h = tool.texLogo!.Height / (float)tool.texLogo.Width * 554f;
        Assert.Equal(63f, logo.BottomLeft.X, 3);
        Assert.Equal(617f, logo.BottomRight.X, 3);
        Assert.Equal(2059f, logo.BottomLeft.Y, 3);
        Assert.Equal(2059f - h, logo.TopLeft.Y, 3);
        RenderTexture.ReleaseTemporary(target);

        Texture2D? thumb = null;
        tool.Capture(260, 420, t => thumb = t, false);
        Assert.Equal((260, 420), (thumb!.Width, thumb.Height));
        Assert.NotSame(photo, thumb);
        var small = RenderTexture.GetTemporary(260, 420, 24);
        // The same tool must leave the logo out when asked to, even right after a capture that
        // included it.
        Assert.Equal(["subject"], game.Renderer.DrawsInto(small).Select(d => d.Label));
    }

    /// <summary>
    /// Sizes use 100 pixels per unit, and the orthographic size is half the height. A drawn size of
    /// 3.5 x 4.25 gives 350 x 425 and 2.125; without useSrSize the 512 x 256 texture counts, giving
    /// 2.56 / 2 = 1.28.
    /// </summary>
    [Theory]
    [InlineData(true, 3.5f, 4.25f, 350, 425, 2.125f)]
    [InlineData(false, 3.5f, 4.25f, 512, 256, 1.28f)]
    public void SpriteCaptureTakesItsSizeFromTheSprite(bool useSrSize, float drawnW, float drawnH, int w, int h, float ortho)
    {
        using var game = new TestDriver();
        var tool = CaptureScene.Tool();
        var sr = CaptureScene.Sprite(512, 256, new Vector3(2, -3, 1), Color.Green);
        // In sliced mode the drawn size can differ from the texture's, which is what lets the two
        // rows give different results.
        sr.DrawMode = SpriteDrawMode.Sliced;
        sr.Size = new Vector2(drawnW, drawnH);
        game.RunFrame();
        Texture2D? shot = null;
        tool.Capture(sr, t => shot = t, useSrSize);
        Assert.Equal((w, h), (shot!.Width, shot.Height));
        Assert.Equal(ortho, tool.camera.OrthographicSize, 5);
        // The tool moves in front of the sprite in x and y but keeps its own z, so the sprite's z
        // of 1 is ignored.
        Assert.Equal(new Vector3(2, -3, -10), tool.Transform.Position);
    }

    /// <summary>
    /// Amazon shares the gp logo. Only HaiWaiIOS gets the ios one; plain IOS falls to cn like
    /// Android233.
    /// </summary>
    [Theory]
    [InlineData("GoogleAndroid", "gp")]
    [InlineData("Amazon", "gp")]
    [InlineData("HaiWaiIOS", "ios")]
    [InlineData("Android233", "cn")]
    [InlineData("IOS", "cn")]
    public void ChannelPicksItsLogo(string channel, string expected)
    {
        using var game = new TestDriver();
        Sprite S(string n) => Sprite.Create(Texture2D.Solid(2, 1, Color.White), 100, n);
        Assert.Equal(expected, CaptureLogos.Pick(channel, S("gp"), S("ios"), S("cn"))!.Name);
    }

    [Fact]
    public void PersistentFolderIsMadeOnceAndAFailureIsNoPath()
    {
        using var game = new TestDriver();
        Assert.True(PersistFolder.TryGet("Gallery", out var path));
        Assert.Equal(Path.Combine(game.DataDir, "Gallery"), path);
        // This file must survive the second call, which shows that an existing folder is reused
        // and not made anew.
        File.WriteAllText(Path.Combine(path, "keep.png"), "x");
        Assert.True(PersistFolder.TryGet("Gallery", out var again));
        Assert.Equal(path, again);
        Assert.Single(Directory.GetFileSystemEntries(path));

        // A plain file used as the parent makes creating the folder fail. The result is then false
        // with an empty path and a logged error naming the folder, not an exception.
        var blocker = Path.Combine(game.DataDir, "file");
        File.WriteAllText(blocker, "not a folder");
        Engine.Frames.Application.PersistentDataPath = blocker;
        Assert.False(PersistFolder.TryGet("Gallery", out var failed));
        Assert.Equal("", failed);
        Assert.Contains(Log.Errors, e => e.Message.Contains("'Gallery'"));
    }
}
