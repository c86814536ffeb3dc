/*
 * Fills the gallery folder with small pictures, opens GalleryUI and checks the grid, its cells,
 * the large viewer and the way out. WritePhotos must run before the screen opens, since the grid
 * is built from the stored photo count and the files on disk. OpenLoaded then waits for the
 * slide-in, and Cell fetches the view of one grid item. Much of the checking is about textures: a
 * cell or the viewer has to destroy its picture when it stops showing it.
 */
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Tests.Net;
using Engine.UI;
using Glamo.Scripts.UI.GalleryUI;
using Logic.Global;
using Xunit;

namespace Game.Tests.Screens;

public class GalleryScreenTests
{
    /// <summary>
    /// The two widths differ so that a test can tell from a shown texture which file it came from.
    /// </summary>
    const int FullWidth = 130, ThumbWidth = 26;

    /// <summary>Writes the photos of the given indexes as the level photo does, and counts them all as taken.</summary>
    internal static string WritePhotos(int taken, IEnumerable<int>? withPhoto = null, IEnumerable<int>? withThumbnail = null)
    {
        // Without withPhoto all photos get a file; without withThumbnail none gets a thumbnail.
        // The count is set to taken either way, so leaving out an index imitates a photo whose
        // file is gone.
        Assert.True(GalleryMgr.TryGetGalleryFolder(out var folder));
        foreach (var i in withPhoto ?? Enumerable.Range(0, taken))
            File.WriteAllBytes(GalleryUI.PhotoPath(folder, i), ImageCodec.EncodePng(Texture2D.Solid(FullWidth, 210, new Color(1f, 0.7f, 0.8f))));
        foreach (var i in withThumbnail ?? Array.Empty<int>())
            File.WriteAllBytes(GalleryUI.ThumbnailPath(GalleryUI.PhotoPath(folder, i)), ImageCodec.EncodePng(Texture2D.Solid(ThumbWidth, 42, new Color(0.7f, 0.9f, 0.8f))));
        GalleryUI.CurNativePhotoCount = taken;
        return folder;
    }

    static GalleryUI OpenLoaded(ScreenFixture f)
    {
        var g = f.Open<GalleryUI>();
        // The extra 0.1 s makes sure the slide-in has ended before anything is tapped or measured.
        f.Driver.RunSeconds(g.animDuration + 0.1f);
        return g;
    }

    /// <summary>
    /// Only for an item that has a cell now; an index scrolled out of sight may have none.
    /// </summary>
    static MyGridItemViewsHolder Cell(GalleryUI g, int index) =>
        g.mainAdapter!.grid!.CellAt(index)!.GetComponent<MyGridItemViewsHolder>()!;

    [Theory]
    [InlineData(0, new int[0])]
    [InlineData(3, new[] { 2, 1, 0 })]
    public void GridListsThePhotosTakenNewestFirst(int taken, int[] order)
    {
        using var f = new ScreenFixture();
        var folder = WritePhotos(taken);
        var g = OpenLoaded(f);
        // Item 0 is the last photo taken: with 3 photos the paths run 2, 1, 0.
        Assert.Equal(order.Select(i => GalleryUI.PhotoPath(folder, i)), g.mainAdapter!.Data.Select(d => d.maxImagePath));
        Assert.Equal(taken, g.mainAdapter.grid!.VisibleIndices.Count());
        Assert.Equal(taken == 0, g.emptyHint!.ActiveSelf);
        Assert.Equal(Vector2.Zero, g.panel!.AnchoredPosition);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void CellsShowTheThumbnailWhenOnDiskTheFullPhotoElseAndNothingForAMissingFile()
    {
        using var f = new ScreenFixture();
        // Newest first: item 0 is photo 2 (missing), item 1 photo 1 (no thumbnail), item 2 photo 0 (both).
        WritePhotos(3, withPhoto: new[] { 0, 1 }, withThumbnail: new[] { 0 });
        var g = OpenLoaded(f);
        Assert.Null(Cell(g, 0).Shown);
        // With no file the image is switched off, so that no empty picture is drawn.
        Assert.False(Cell(g, 0).imgPhoto!.Enabled);
        Assert.Equal(FullWidth, Cell(g, 1).Shown?.Width);
        Assert.Equal(ThumbWidth, Cell(g, 2).Shown?.Width);
        // The cell keeps the path of the full photo even when it shows the thumbnail.
        Assert.StartsWith("file://", Cell(g, 2).maxImgPath);
        Assert.EndsWith("CarePhoto_0.jpg", Cell(g, 2).maxImgPath);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void AfterScrollingThroughFiftyPhotosOnlyCellsInSightHoldPictures()
    {
        using var f = new ScreenFixture();
        WritePhotos(50);
        var g = OpenLoaded(f);
        var grid = g.mainAdapter!.grid!;
        var seen = new List<Texture2D>();
        for (var i = 0; i < 6; i++)
        {
            // Each drag starts 150 below the grid's origin, inside the list, and moves 500 up to
            // bring older photos into sight.
            var from = UIProjection.UIToScreen(grid.Transform) + new Vector2(0, -150);
            f.Driver.Drag(new[] { from, from + new Vector2(0, 500) });
            f.Driver.RunFrames(20);
            // Collected at every stop, to find out later what became of pictures that scrolled
            // away.
            seen.AddRange(grid.VisibleIndices.Select(v => Cell(g, v).Shown).OfType<Texture2D>());
        }
        // Guards the test itself: had the list hardly moved, the checks below would prove nothing.
        Assert.True(grid.VisibleIndices.First() >= 10, $"first visible {grid.VisibleIndices.First()}");
        // Inactive holders are included because a recycled cell could still keep its texture.
        var holders = g.mainAdapter.scroll!.Content!.GetComponentsInChildren<MyGridItemViewsHolder>(includeInactive: true);
        var holding = holders.Where(h => h.Shown != null).ToArray();
        Assert.All(holding, h => Assert.True(h.IsActiveAndEnabled));
        Assert.Equal(grid.VisibleIndices.Count(), holding.Length);
        var kept = holding.Select(h => h.Shown!).ToHashSet();
        // A picture seen earlier and no longer held must be destroyed, or memory would grow with
        // each scroll.
        Assert.All(seen.Where(t => !kept.Contains(t)), t => Assert.True(t.IsDestroyed));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void TappedPhotoOpensLargeSavesToTheAlbumWithItsTipAndTheViewerCloses()
    {
        using var f = new ScreenFixture();
        WritePhotos(2);
        var g = OpenLoaded(f);
        var viewer = g.imageViewer!;
        Assert.False(viewer.IsShown);

        f.Tap(Cell(g, 0).btnPhoto);
        // The large picture is read off the main thread, so its pop starts when the read ends.
        LoopbackServer.RunUntil(f.Driver, () => viewer.IsShown, what: "the viewer shows the tapped photo");
        f.Driver.RunSeconds(0.4f);
        Assert.Equal(Vector3.One, viewer.bodyTrans!.LocalScale);
        Assert.Equal(FilterMode.Point, viewer.rawImage!.Texture!.FilterMode);
        // Cell 0 of two photos is the newest one, index 1.
        Assert.EndsWith("CarePhoto_1.jpg", viewer.photoLocalPath);

        f.Tap(viewer.btnSave);
        var album = GalleryMgr.AlbumFolder;
        // Exactly one file, so one tap saves one copy.
        Assert.Single(Directory.GetFiles(album));
        Assert.Equal(new[] { "ID_167" }, f.Tips);

        // Taken before closing, because the viewer may let go of its texture and the test still
        // has to check that it was destroyed.
        var shown = viewer.rawImage.Texture!;
        f.Tap(viewer.btnClose);
        f.Driver.RunSeconds(0.4f);
        Assert.False(viewer.IsShown);
        Assert.True(shown.IsDestroyed);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ReturnSlidesOutReleasesTheScreenAndAsksTheGalleryInterstitial()
    {
        using var f = new ScreenFixture();
        WritePhotos(1);
        var g = OpenLoaded(f);
        f.Tap(g.btnReturn);
        // Asked at the tap itself, before the slide-out has run.
        Assert.Contains(f.Ads.Tasks("interstitial_location"), t => t.Contains("\"xiangce\""));
        f.Driver.RunSeconds(g.animDuration + 0.1f);
        Assert.Null(f.Screen<GalleryUI>());
        // The screen must be destroyed and not merely hidden, so its cells and their pictures do
        // not stay behind.
        Assert.True(g.IsDestroyed);
        Assert.Empty(Log.Errors);
    }
}
