using Engine.Core;

public static partial class Util
{
    /// <summary>The persistent data folder joined with a folder name, created when missing; empty text when it cannot be made.</summary>
    public static string GetFolderInPersist(string folderName)
    {
        var path = Path.Combine(Engine.Frames.Application.PersistentDataPath, folderName);
        try
        {
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error($"GetFolderInPersist '{folderName}': {e.Message}");
            return "";
        }
    }

    /// <summary>A path as a "file://" address, unless it already is one.</summary>
    public static string ToAdaptPlatform(string path) => path.Contains("file://") ? path : "file://" + path;
}
