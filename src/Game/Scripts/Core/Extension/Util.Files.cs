using Logic.Global;

public static partial class Util
{
    /// <summary>The persistent data folder joined with a folder name, created when missing; empty text when it cannot be made.</summary>
    public static string GetFolderInPersist(string folderName)
    {
        PersistFolder.TryGet(folderName, out var path);
        return path;
    }

    /// <summary>A path as a "file://" address, unless it already is one.</summary>
    public static string ToAdaptPlatform(string path) => path.Contains("file://") ? path : "file://" + path;
}
