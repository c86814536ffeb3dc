/*
 * Walks from the hub's top bar into the gallery, where one stored photo is enlarged, saved to the
 * album and closed, and then into the settings, where the music is switched off. Booting and
 * tapping come from HomeJourneyTests, while Open waits for a screen to be active before handing it
 * over. The pictures folder is redirected for the length of the test, so the album can be counted
 * from empty.
 */
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Glamo.Scripts.UI.GalleryUI;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._SetUI;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>From the hub's top bar into the photo gallery and the settings, played by pointer.</summary>
public class GalleryAndSettingsJourneyTests
{
    /// <summary>
    /// Waits until the screen exists and is active, then fetches it again, so the returned
    /// reference is not null.
    /// </summary>
    static T Open<T>(TestDriver d, string what) where T : BaseUI
    {
        d.RunUntil(() => UIMgr.Ins!.GetUI<T>() is { activeSelf: true }, 120, what);
        return UIMgr.Ins!.GetUI<T>()!;
    }

    [Fact]
    public void PhotosTakenOpenLargeSaveToTheAlbumAndMusicSwitchesOffFromTheTopBar()
    {
        using var d = HomeJourneyTests.BootReturning();
        var pictures = Path.Combine(d.DataDir, "Pictures");
        var oldPictures = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        // The variable belongs to the whole process, so the old value is kept for the finally
        // block. If it was unset, oldPictures is null and restoring it removes the variable again.
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", pictures);
        try
        {
            // The photos must exist before the gallery opens, as the first cell is expected to
            // show one.
            Screens.GalleryScreenTests.WritePhotos(3);
            var bar = Open<TopCommonUI>(d, "the top bar");

            HomeJourneyTests.Tap(d, bar.btnGallery);
            var gallery = Open<GalleryUI>(d, "the gallery");
            d.RunSeconds(gallery.animDuration + 0.2f);
            var cell = gallery.mainAdapter!.grid!.CellAt(0)!.GetComponent<MyGridItemViewsHolder>()!;
            Assert.NotNull(cell.Shown);
            HomeJourneyTests.Tap(d, cell.btnPhoto);
            d.RunSeconds(0.4f);
            Assert.True(gallery.imageViewer!.IsShown);
            HomeJourneyTests.Tap(d, gallery.imageViewer.btnSave);
            // Exactly one file: a save that wrote nothing or wrote twice would fail here.
            Assert.Single(Directory.GetFiles(GalleryMgr.AlbumFolder));
            HomeJourneyTests.Tap(d, gallery.imageViewer.btnClose);
            d.RunSeconds(0.4f);
            Assert.False(gallery.imageViewer.IsShown);
            HomeJourneyTests.Tap(d, gallery.btnReturn);
            d.RunSeconds(gallery.animDuration + 0.5f);
            Assert.Null(UIMgr.Ins!.GetUI<GalleryUI>());
            Assert.True(UIMgr.Ins.GetUI<HomeNewUI>() is { activeSelf: true });

            bar = Open<TopCommonUI>(d, "the top bar again");
            HomeJourneyTests.Tap(d, bar.btnSet);
            var settings = Open<SetUI>(d, "the settings");
            d.RunFrames(10);
            HomeJourneyTests.Tap(d, settings.toggleBgMusic);
            Assert.False(SetDataModel.BGMusicOn);
            // Checks the audio source as well as the stored setting, so a toggle that changed just
            // the data would be caught.
            Assert.True(Singleton<AudioMgr>.Ins.bgSource!.Mute);
            HomeJourneyTests.Tap(d, settings.btnClose);
            d.RunFrames(3);
            Assert.Null(UIMgr.Ins.GetUI<SetUI>());

            Assert.Empty(Log.Errors);
            Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
        }
        finally { Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", oldPictures); }
    }
}
