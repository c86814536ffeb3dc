/*
 * Checks the banner data, icon and animation shipped in StreamingAssets against the game's own
 * parsers and recipe, and then the rules of the parts that show them: JSON parsing, the single
 * config service, the offline template and the GIF player. The file and parser tests call static
 * code directly. The tests that need objects and frames start a TestDriver or a PromoWorld, whose
 * using declaration ends the headless game with the test.
 */
using ADInsideUI_UI;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.ADInside;

public class ShippedBannerTests
{
    static string Shipped(string name) => Path.Combine(Application.StreamingAssetsPath, name);

    [Fact]
    public void TheShippedAnimationIsItsRecipeAndFitsTheLimits()
    {
        var bytes = File.ReadAllBytes(Shipped("ADInsideAnim.gif"));
        // Compares byte for byte, so a change to the recipe fails here until the shipped file is
        // generated from it again.
        Assert.Equal(PromoArt.Gif(), bytes);
        var info = GifInfo.Read(bytes, MediaLimits.GifMaxFrames);
        Assert.Equal(new GifInfo(PromoArt.Size, PromoArt.Size, PromoArt.Frames, 0), info);
        var frames = GifFrames.Decode(bytes, "shipped");
        Assert.Equal(PromoArt.Frames, frames.Count);
        // The recipe counts in hundredths of a second and the decoder in seconds, so a delay of 10
        // would have to read 0.1.
        Assert.All(frames, f => Assert.Equal(PromoArt.DelayCs / 100f, f.m_delaySec, 3));
    }

    [Fact]
    public void TheShippedDataNamesItsShippedMedia()
    {
        var data = ADInsideUIData.Parse(File.ReadAllText(Shipped("ADInsideData.json")), "shipped")!;
        Assert.NotNull(PromoCache.ShippedPath(data.iconPath));
        Assert.NotNull(PromoCache.ShippedPath(data.gifPath));
        Assert.True(ADInsideUI_UI.UniBtnJumpApp.BtnJumpApp.IsWebAddress(data.appPath));
        Assert.NotEqual("", data.version);
        Assert.NotNull(ADInsideUI_UI.UniIcon.UniIcon.Decode(File.ReadAllBytes(Shipped(data.iconPath)), data.iconPath));
    }

    /// <summary>
    /// In the second row the key matches in spite of its case, and the number 7 is not text, so
    /// iconPath stays empty. In the third a null value and an unknown key leave the texts at "",
    /// not null.
    /// </summary>
    [Theory]
    [InlineData("{\"version\":\"3\",\"txtEN\":\"A\"}", "3", "A", "")]
    [InlineData("{\"VERSION\":\"4\",\"iconPath\":7}", "4", "", "")]
    [InlineData("{\"gifPath\":null,\"other\":1}", "", "", "")]
    public void DataKeysAreTextsAndMissingOnesStayEmpty(string json, string version, string txtEN, string icon)
    {
        var data = ADInsideUIData.Parse(json, "test")!;
        Assert.Equal((version, txtEN, icon, ""), (data.version, data.txtEN, data.iconPath, data.gifPath));
    }

    [Fact]
    public void ASecondServiceRemovesItself()
    {
        using var d = new TestDriver();
        var first = ADInsideConfigMgr.Ensure();
        var second = new GameObject("again").AddComponent<ADInsideConfigMgr>();
        d.RunFrame();
        Assert.Same(first, ADInsideConfigMgr.Instance);
        Assert.True(second.GameObject.IsDestroyed);
    }

    [Fact]
    public void WithoutAnAssetServerTheTemplateShowsTheBuiltInBannerOffline()
    {
        using var w = new PromoWorld();
        Assert.Equal("ADInsideData.json", ADInsideFrameBuilder.DataAddress());
        var canvas = GameObject.CreateUI("Canvas").AddComponent<Engine.UI.Canvas>();
        var frame = ADInsideFrameBuilder.Build(canvas.Transform, 0);
        Assert.True(w.RunUntil(() => PromoWorld.Shown(frame.adInside!), 5));
        Assert.Equal("builtin-1", ADInsideUI.ADInsideUIVersion);
        Assert.Equal(GifImage.State.Playing, frame.adInside!.m_gifImage!.nowState);
        // The server was running with its own banner data, so an empty request list proves that
        // the banner came from the shipped files.
        Assert.Empty(w.Server.Asked);
    }

    [Fact]
    public void AGifWithoutAPictureToShowOnDoesNotPlay()
    {
        using var d = new TestDriver();
        var gif = new GameObject("Gif").AddComponent<GifImage>();
        // The object has frames but no picture component to draw them on, so Play has to log and
        // leave the state at Ready.
        gif.SetFrames(new[] { new GifTexture(Engine.Graphics.Texture2D.Solid(2, 2, Color.White), 0.1f) }, 0, 2, 2);
        gif.Play();
        Assert.Equal(GifImage.State.Ready, gif.nowState);
        Assert.True(Log.Contains("Raw Image or GIF Texture is nothing."));
    }
}
