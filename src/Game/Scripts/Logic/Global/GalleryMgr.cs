using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Game.Desktop;

namespace Logic.Global;

/// <summary>
/// Pictures between the game and the player's photo album. On the desktop the album is a folder
/// named after the product under the user's pictures folder, and the picker reads a file path that
/// it is given (<see cref="PhotoPicker"/>).
/// </summary>
public static class GalleryMgr
{
    /// <summary>The file name the album facility is asked to save under; a taken name gets a number, as albums do.</summary>
    public const string SavedFileName = "Image.png";

    /// <summary>Folder of the game's own gallery inside the persistent folder.</summary>
    public const string GalleryFolderName = "Gallery";

    /// <summary>Largest side of a picked picture, in pixels.</summary>
    public const int PickMaxSize = 512;

    public static string ProductName { get; set; } = DesktopAlbum.DefaultAlbum;

    static GalleryMgr() => Engine.Core.Lifecycle.OnReset(() => ProductName = DesktopAlbum.DefaultAlbum);

    public static string AlbumFolder => Path.Combine(DesktopAlbum.PicturesFolder(), ProductName);

    /// <summary>The game's gallery folder; false (logged) when it cannot be made.</summary>
    public static bool TryGetGalleryFolder(out string path) => PersistFolder.TryGet(GalleryFolderName, out path);

    public static void SavePhoto(string filePath, Action? successCb)
    {
        // Saving into a folder of one's own pictures needs no permission on the desktop.
        Log.Info("Permission result: Granted");
        var saved = Save(filePath, out var target);
        if (saved)
        {
            try { successCb?.Invoke(); }
            catch (Exception e) { Log.Exception(e, "Photo saved callback"); }
        }
        Log.Info($"Media save result: {saved} {target ?? filePath}");
    }

    static bool Save(string filePath, out string? target)
    {
        target = null;
        if (string.IsNullOrEmpty(filePath) || !File.Exists(filePath)) return false;
        try
        {
            Directory.CreateDirectory(AlbumFolder);
            target = FreeName(AlbumFolder, SavedFileName);
            File.Copy(filePath, target, overwrite: false);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Album: the photo could not be saved: {e.Message}");
            return false;
        }
    }

    /// <summary>"Image.png", else "Image (1).png", "Image (2).png" ...: an earlier photo is never overwritten.</summary>
    static string FreeName(string folder, string fileName)
    {
        var stem = Path.GetFileNameWithoutExtension(fileName);
        var ext = Path.GetExtension(fileName);
        var path = Path.Combine(folder, fileName);
        for (var i = 1; File.Exists(path); i++) path = Path.Combine(folder, $"{stem} ({i}){ext}");
        return path;
    }

    public static void PickPhoto(Action<Texture2D>? cb)
    {
        if (PhotoPicker.IsBusy) return;
        PhotoPicker.Open("image/*", "", path =>
        {
            Log.Info("Image path: " + path);
            if (string.IsNullOrEmpty(path)) return;
            var tex = ImageCodec.DecodeFile(path, PickMaxSize);
            if (tex == null)
            {
                Log.Warn("Couldn't load texture from " + path);
                return;
            }
            cb?.Invoke(tex);
        });
    }
}
