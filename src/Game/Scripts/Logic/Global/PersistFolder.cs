using Engine.Core;
using Engine.Frames;

namespace Logic.Global;

/// <summary>
/// Folders inside the persistent data folder. A folder that cannot be made is a failure the caller
/// sees, never an empty path: an empty path would have callers write at the root of the file system.
/// </summary>
public static class PersistFolder
{
    /// <summary>The folder of that name in the persistent folder, created when missing; false (logged) when it cannot be made.</summary>
    public static bool TryGet(string folderName, out string path)
    {
        path = Path.Combine(Application.PersistentDataPath, folderName);
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Folder '{folderName}' in the persistent folder could not be made: {e.Message}");
            path = "";
            return false;
        }
    }
}
