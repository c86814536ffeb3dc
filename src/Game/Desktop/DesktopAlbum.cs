using Engine.Core;

namespace Game.Desktop;

/// <summary>The photo album on the desktop: a folder under the user's pictures folder.</summary>
public static class DesktopAlbum
{
    public const string DefaultAlbum = "Murmel Salon";

    public static string PicturesFolder()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        if (!string.IsNullOrWhiteSpace(xdg)) return xdg;
        return Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
    }

    /// <summary>Copies a file into the album; false (logged) when the file is missing or the copy fails.</summary>
    public static bool Save(string filePath, string album = DefaultAlbum)
    {
        if (string.IsNullOrEmpty(filePath) || !File.Exists(filePath))
        {
            Log.Warn("Album: nothing to save at the given path");
            return false;
        }
        try
        {
            var folder = Path.Combine(PicturesFolder(), album);
            Directory.CreateDirectory(folder);
            File.Copy(filePath, Path.Combine(folder, Path.GetFileName(filePath)), overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Album: copy failed: {e.Message}");
            return false;
        }
    }
}
