using System.Globalization;
using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Tweens;
using Engine.UI;

namespace Logic.Global;

/// <summary>The compliance panels' window moves, and a few small helpers beside them.</summary>
public static class SAUtil
{
    /// <summary>Places the window <paramref name="startYOffset"/> above its rest place and brings it home with a small overshoot.</summary>
    public static Tween WindowMove(Transform t, float startYOffset, float moveTime)
    {
        t.LocalPosition = Vector3.UnitY * startYOffset;
        return t.LocalMoveYTo(0, moveTime).SetEase(Ease.OutBack).SetLink(t.GameObject);
    }

    /// <summary>Moves the window <paramref name="startYOffset"/> up, winding back a little first, then calls <paramref name="complete"/>.</summary>
    public static Tween HideWindowMove(Transform t, float startYOffset, float moveTime, Action? complete)
    {
        var tween = t.LocalMoveYTo(-startYOffset, moveTime).SetEase(Ease.InBack).SetLink(t.GameObject);
        if (complete != null) tween.OnComplete(complete);
        return tween;
    }

    public static Tween WindowScaleShow(Transform t, float scaleTimer)
    {
        t.LocalScale = Vector3.Zero;
        return t.ScaleTo(1f, scaleTimer).SetEase(Ease.OutBack).SetLink(t.GameObject);
    }

    public static Tween HideWindowScale(Transform t, float scaleTimer, Action? complete)
    {
        var tween = t.ScaleTo(0f, scaleTimer).SetEase(Ease.InBack).SetLink(t.GameObject);
        if (complete != null) tween.OnComplete(complete);
        return tween;
    }

    public static Tween ColorFill(Graphic image, float scalTimer, float r, float g, float b, float a) =>
        Tweening.To(() => image.Color, c => image.Color = c, new Color(r, g, b, a), scalTimer).SetLink(image.GameObject);

    /// <summary>Whether the screen is wide for a portrait game (width at least 0.7 of the height).</summary>
    public static bool isWidthSreen() => Screen.Width / (float)Screen.Height >= 0.7f;

    public static bool IsIphoneXAbove() => true;

    public static string FormatTime(int totalSeconds)
    {
        var h = totalSeconds / 3600;
        var m = totalSeconds % 3600 / 60;
        var s = totalSeconds % 60;
        return string.Format(CultureInfo.InvariantCulture, "{0}:{1}:{2}", Two(h), Two(m), Two(s));
    }

    static string Two(int v) => v < 10 ? "0" + v.ToString(CultureInfo.InvariantCulture) : v.ToString(CultureInfo.InvariantCulture);

    /// <summary>Whole calendar days from the date in the text to today; a text that is no date gives 0 and a warning.</summary>
    public static int DaysToTargetDate(string text)
    {
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date))
        {
            Log.Warn("DaysToTargetDate: the text is not a date");
            return 0;
        }
        return (Time.Today - date.Date).Days;
    }

    public static string? GetFolderInTemp(string name) => FolderUnder(Path.GetTempPath(), name);

    public static string? GetFolderInPersist(string name) => FolderUnder(Application.PersistentDataPath, name);

    /// <summary>The folder of that name under a root, made when missing; null (and a logged error) when it cannot be made.</summary>
    static string? FolderUnder(string root, string name)
    {
        var path = Path.Combine(root, name);
        try
        {
            Directory.CreateDirectory(path);
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Folder {name} could not be made: {e.Message}");
            return null;
        }
    }
}
