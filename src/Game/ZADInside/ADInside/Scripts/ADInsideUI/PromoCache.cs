using System.Security.Cryptography;
using System.Text;
using Engine.Frames;

namespace ADInsideUI_UI;

/// <summary>
/// Where the banner keeps its downloads. The addresses come from a download nobody signs, so a file
/// is never named by the address itself: it lives in a folder of its own, under a hash of the
/// address with one of a few known extensions.
/// </summary>
public static class PromoCache
{
    public const string FolderName = "ADInside";

    static readonly string[] KnownExtensions = { ".json", ".png", ".jpg", ".jpeg", ".gif", ".mp4", ".webm" };

    public static string Folder => Path.Combine(Application.PersistentDataPath, FolderName);

    /// <summary>The part of an address after its last "/".</summary>
    public static string LastSegment(string url) => url[(url.LastIndexOf('/') + 1)..];

    /// <summary>The cached copy of an address (whether or not it exists).</summary>
    public static string PathFor(string url)
    {
        var hash = Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(url)), 0, 16).ToLowerInvariant();
        return Path.Combine(Folder, hash + ExtensionOf(url));
    }

    public static string ExtensionOf(string url)
    {
        // The address's own path decides, so a query cannot pick the extension.
        var path = Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri.AbsolutePath : url.Split('?', '#')[0];
        var name = LastSegment(path);
        var dot = name.LastIndexOf('.');
        var ext = dot >= 0 ? name[dot..].ToLowerInvariant() : "";
        return Array.IndexOf(KnownExtensions, ext) >= 0 ? ext : ".bin";
    }

    /// <summary>Writes a download to its cache file through a temporary file, so a cut write leaves no half file.</summary>
    public static bool Write(string url, byte[] bytes)
    {
        var path = PathFor(url);
        try
        {
            Directory.CreateDirectory(Folder);
            var temp = path + ".part";
            File.WriteAllBytes(temp, bytes);
            File.Move(temp, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Engine.Core.Log.Warn($"ADInsideUI: the download could not be cached ({e.Message})");
            return false;
        }
    }

    /// <summary>
    /// The built-in copy that ships under the address's last segment, when that segment is a plain
    /// file name and such a file exists among the shipped data; else null.
    /// </summary>
    public static string? ShippedPath(string url)
    {
        var name = LastSegment(url);
        if (!IsPlainName(name)) return null;
        var root = Path.GetFullPath(Application.StreamingAssetsPath);
        var path = Path.GetFullPath(Path.Combine(root, name));
        if (!string.Equals(Path.GetDirectoryName(path), root.TrimEnd(Path.DirectorySeparatorChar), StringComparison.Ordinal)) return null;
        return File.Exists(path) ? path : null;
    }

    static bool IsPlainName(string name) =>
        name.Length is > 0 and <= 128 && name != "." && name != ".." &&
        name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '_' or '-') && !name.StartsWith('.');
}
