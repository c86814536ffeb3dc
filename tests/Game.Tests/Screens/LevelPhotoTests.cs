/*
 * Plays the photo screen by simulated taps and checks what one photo leaves behind: two PNG files,
 * the photo count, the stars of a sale and the change to the result screen. Level prepares the
 * game, a test opens CaptureUI and taps, and WaitWrites carries it from the tap to finished files.
 * The tap's effects come in stages (events and count at once, files some frames later, the next
 * screen after more than a second), so the asserts depend on how far the driver has run. Results
 * are read from static state such as CaptureUI.LastWrites and GalleryUI.CurNativePhotoCount.
 */
using Core.Mgr;
using Engine.Core;
using Glamo.Scripts.UI.GalleryUI;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Screens;

public class LevelPhotoTests
{
    /// <summary>
    /// The eight bytes that open a PNG file. The photo's own name ends in .jpg, so the content and
    /// not the extension tells the format.
    /// </summary>
    static readonly byte[] PngSignature = { 0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A };

    /// <summary>
    /// Reads the size from the PNG header: 8 signature bytes, 4 of chunk length and 4 of chunk type
    /// put the width at offset 16 and the height at 20, both big-endian. Bytes 00 00 04 00 give
    /// 1024. An array under 24 bytes throws.
    /// </summary>
    static (int w, int h) PngSize(byte[] b) =>
        ((b[16] << 24) | (b[17] << 16) | (b[18] << 8) | b[19], (b[20] << 24) | (b[21] << 16) | (b[22] << 8) | b[23]);

    static ScreenFixture Level(int role, bool sale = true)
    {
        // The sale switch belongs to the configuration, so it goes in with the fixture. The
        // comparison picture and the capture object must be in place before CaptureUI opens, hence
        // their setup here and not in the tests.
        var f = new ScreenFixture(configure: c => c.shangYe3.diTanMaiChuIsOpen = sale, enterModule: TestLevels.Enter(role));
        TestLevels.EndCompare("Level" + role);
        TestLevels.CaptureTool();
        f.Driver.RunFrame();
        return f;
    }

    static void WaitWrites(ScreenFixture f)
    {
        // The photo is read back a few frames after the tap; its files are written from then on.
        f.Driver.RunUntil(() => CaptureUI.LastWrites.Count > 0, CaptureTool.ReadBackAfterFrames + 1, "the photo's read-back");
        // One write for the photo and one for its thumbnail. The wait that follows swallows a
        // failed write, so the test with a blocked file can use this helper too.
        Assert.Equal(2, CaptureUI.LastWrites.Count);
        TestLevels.WaitForPhotoWrites();
    }

    [Fact]
    public void FirstPhotoWritesBothPngFilesAtIndexZeroAndLeadsToTheResult()
    {
        using var f = Level(1);
        var ready = 0;
        var finished = 0;
        EventMgr.RegHandler(EGallery.OnCaptureReady, _ => ready++);
        EventMgr.RegHandler(EGallery.OnCaptureFinish, _ => finished++);
        var photo = f.Open<CaptureUI>();
        // The sale switch is on by default here, yet role 1 must not show the sale button.
        Assert.False(photo.btnPhotosSale!.GameObject.ActiveSelf);

        f.Tap(photo.btnCapture);
        Assert.False(photo.btnCapture!.Interactable);
        Assert.Equal((1, 1), (ready, finished));
        Assert.Equal(1, GalleryUI.CurNativePhotoCount);
        // The button, both events and the count have already changed, but the read-back is still
        // to come, so no write may have started.
        Assert.Empty(CaptureUI.LastWrites);
        WaitWrites(f);
        Assert.True(GalleryMgr.TryGetGalleryFolder(out var folder));
        var full = File.ReadAllBytes(GalleryUI.PhotoPath(folder, 0));
        var thumb = File.ReadAllBytes(GalleryUI.ThumbnailPath(GalleryUI.PhotoPath(folder, 0)));
        Assert.Equal(PngSignature, full[..8]);
        Assert.Equal(PngSignature, thumb[..8]);
        Assert.Equal((CaptureUI.PhotoWidth, CaptureUI.PhotoHeight), PngSize(full));
        Assert.Equal((CaptureUI.ThumbWidth, CaptureUI.ThumbHeight), PngSize(thumb));

        // Long enough for the photo screen to close by itself. The ray mask must be off by then,
        // or it would keep blocking input.
        f.Driver.RunSeconds(1.6f);
        Assert.Null(f.Screen<CaptureUI>());
        Assert.False(Util.IsRayMaskOpen);
        f.Driver.RunFrames(5);
        Assert.NotNull(f.Screen<RoleFinishUI>());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void AFileThatCannotBeWrittenIsLoggedByNameAndPlayGoesOn()
    {
        using var f = Level(1);
        Assert.True(GalleryMgr.TryGetGalleryFolder(out var folder));
        // A folder where the photo should go: the write fails on its worker.
        Directory.CreateDirectory(GalleryUI.PhotoPath(folder, 0));
        var photo = f.Open<CaptureUI>();
        f.Tap(photo.btnCapture);
        WaitWrites(f);
        f.Driver.RunSeconds(1.6f);
        // The two writes stand apart: the photo's failure is logged while the thumbnail still
        // lands on disk. The count stays at 1 because it was raised at the tap, not by the write.
        Assert.Contains(Log.Errors, e => e.Message.Contains("CarePhoto_0.jpg"));
        Assert.True(File.Exists(GalleryUI.ThumbnailPath(GalleryUI.PhotoPath(folder, 0))));
        Assert.Equal(1, GalleryUI.CurNativePhotoCount);
        Assert.NotNull(f.Screen<RoleFinishUI>());
    }

    [Fact]
    public void AGalleryFolderThatCannotBeMadeIsLoggedAndPlayGoesOn()
    {
        using var f = Level(1);
        // A plain file under the folder's name keeps the folder from being created. No write
        // starts in that case, so WaitWrites would run out of frames and is not used here.
        File.WriteAllText(Path.Combine(f.Driver.DataDir, GalleryMgr.GalleryFolderName), "not a folder");
        var photo = f.Open<CaptureUI>();
        f.Tap(photo.btnCapture);
        Assert.Empty(CaptureUI.LastWrites);
        f.Driver.RunSeconds(1.6f);
        Assert.Contains(Log.Errors, e => e.Message.Contains(GalleryMgr.GalleryFolderName));
        Assert.NotNull(f.Screen<RoleFinishUI>());
    }

    [Fact]
    public void ASaleOfTheCarpetPhotoPaysOnceAndTakesThePhotoAfterTheStarsFlight()
    {
        using var f = Level(8);
        var photo = f.Open<CaptureUI>();
        Assert.True(photo.btnPhotosSale!.GameObject.ActiveSelf);
        Assert.Contains("sale", f.Ads.Policy.CurRewardLocation);
        var stars = MiniGameDataModel.CurTotalStarCount;

        f.Tap(photo.btnPhotosSale);
        f.Driver.RunUntil(() => photo.objRewardStar!.ActiveSelf, 60, "the star's flight");
        Assert.False(photo.btnCapture!.Interactable);
        // Both buttons are tapped while the star is in flight. Neither tap may take a photo or pay
        // a second time.
        f.Tap(photo.btnCapture);
        f.Tap(photo.btnPhotosSale);
        Assert.Equal(0, GalleryUI.CurNativePhotoCount);
        // The photo now follows without another tap, and the sale's stars are in the balance.
        f.Driver.RunSeconds(1.1f);
        Assert.Equal(1, GalleryUI.CurNativePhotoCount);
        Assert.Equal(stars + CaptureUI.SaleStars, MiniGameDataModel.CurTotalStarCount);
        // Two more seconds give a late second photo or payout the time to show itself.
        f.Driver.RunSeconds(2f);
        Assert.Equal(1, GalleryUI.CurNativePhotoCount);
        Assert.Equal(stars + CaptureUI.SaleStars, MiniGameDataModel.CurTotalStarCount);
        WaitWrites(f);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void WithTheSaleSwitchedOffTheCarpetLevelOffersNoSale()
    {
        using var f = Level(8, sale: false);
        var photo = f.Open<CaptureUI>();
        Assert.False(photo.btnPhotosSale!.GameObject.ActiveSelf);
        // Role 8 with the switch on lists "sale" among the reward locations; with it off, neither
        // the button nor the location may appear.
        Assert.DoesNotContain("sale", f.Ads.Policy.CurRewardLocation);
        Assert.False(photo.haveRv);
    }
}
