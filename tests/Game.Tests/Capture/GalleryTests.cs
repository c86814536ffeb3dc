/*
 * Checks saving photos to the system album and picking one from it. The pictures folder is
 * redirected into the driver's data directory, so the album can be listed there. Saving answers
 * before the call returns, while a pick stays open until PhotoPicker.Answer supplies a path or
 * null.
 */
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Logic.Global;
using Xunit;

namespace Game.Tests.Capture;

public sealed class GalleryTests : IDisposable
{
    readonly TestDriver _game = new();
    /// <summary>
    /// Read by a field initialiser, which runs before the constructor body replaces the variable.
    /// The variable belongs to the whole process, so Dispose has to put the old value back.
    /// </summary>
    readonly string? _oldPictures = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");

    public GalleryTests() => Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", Path.Combine(_game.DataDir, "Pictures"));

    public void Dispose()
    {
        Environment.SetEnvironmentVariable("XDG_PICTURES_DIR", _oldPictures);
        _game.Dispose();
    }

    string Picture(string name, int w, int h)
    {
        var path = Path.Combine(_game.DataDir, name);
        // Writes a real encoded PNG, because picking has to decode the file.
        File.WriteAllBytes(path, ImageCodec.EncodePng(Texture2D.Solid(w, h, Color.Blue)));
        return path;
    }

    [Fact]
    public void SavedPhotosGoToTheAlbumWithoutOverwritingEarlierOnes()
    {
        var photo = Picture("photo.png", 4, 4);
        var saved = 0;
        GalleryMgr.SavePhoto(photo, () => saved++);
        GalleryMgr.SavePhoto(photo, () => saved++);
        Assert.Equal(2, saved);
        var album = Path.Combine(_game.DataDir, "Pictures", GalleryMgr.ProductName);
        // The second save of the same source gets a numbered name, and the first file is kept.
        Assert.Equal(["Image (1).png", "Image.png"], Directory.GetFiles(album).Select(Path.GetFileName).Order());
        Assert.True(Log.Contains("Permission result: Granted"));
        Assert.True(Log.Contains("Media save result: True"));
    }

    [Fact]
    public void SavingAMissingFileCallsNothingAndSaysSo()
    {
        var saved = false;
        // The callback means success only, so for a missing source the failure shows up just in
        // the log.
        GalleryMgr.SavePhoto(Path.Combine(_game.DataDir, "none.png"), () => saved = true);
        Assert.False(saved);
        Assert.True(Log.Contains("Media save result: False"));
    }

    [Fact]
    public void PickedPhotoIsScaledToTheMaximumAndABusyPickerIgnoresCalls()
    {
        var got = new List<Texture2D>();
        GalleryMgr.PickPhoto(got.Add);
        Assert.True(PhotoPicker.IsBusy);
        // The first pick is still unanswered, so this one must be dropped and not queued; its
        // callback would fail the test.
        GalleryMgr.PickPhoto(_ => Assert.Fail("a second pick while the picker is open"));
        PhotoPicker.Answer(Picture("big.png", 1024, 600));
        var t = Assert.Single(got);
        // The longer side is brought down to 512 and the other follows: 1024 x 600 is halved to
        // 512 x 300.
        Assert.Equal((512, 300), (t.Width, t.Height));
        Assert.False(PhotoPicker.IsBusy);
    }

    /// <summary>
    /// A null file stands for a cancelled pick, the other row for a file that exists but cannot be
    /// decoded.
    /// </summary>
    [Theory]
    [InlineData(null, "")]
    [InlineData("not-a-picture.txt", "Couldn't load texture from ")]
    public void CancelledOrUnreadablePickCallsNothing(string? file, string logged)
    {
        string? path = null;
        if (file != null)
        {
            path = Path.Combine(_game.DataDir, file);
            File.WriteAllText(path, "hello");
        }
        var called = false;
        GalleryMgr.PickPhoto(_ => called = true);
        PhotoPicker.Answer(path);
        Assert.False(called);
        // The path is logged in both cases; a null adds nothing to the text, so a cancelled pick
        // logs the bare prefix.
        Assert.True(Log.Contains("Image path: " + path));
        Assert.True(Log.Contains(logged));
    }
}
