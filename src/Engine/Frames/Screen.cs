using Engine.Core;

namespace Engine.Frames;

/// <summary>The size of the drawing surface in pixels, set by the host every frame.</summary>
public static class Screen
{
    public static int Width { get; internal set; } = 540;
    public static int Height { get; internal set; } = 960;
    public static float Dpi { get; internal set; } = 96f;

    /// <summary>
    /// Pixels at the top and the bottom that something drawn over the game keeps for itself (a strip
    /// that covers the game there): screen-space canvases lay their elements out between them.
    /// </summary>
    public static float ReservedTop { get; private set; }
    public static float ReservedBottom { get; private set; }

    static Screen() => Lifecycle.OnReset(() => ReservedTop = ReservedBottom = 0);

    /// <summary>Reserves the bands, each kept within a third of the screen so that a wrong figure cannot swallow the game.</summary>
    public static void Reserve(float top, float bottom)
    {
        ReservedTop = Math.Clamp(top, 0, Height / 3f);
        ReservedBottom = Math.Clamp(bottom, 0, Height / 3f);
    }

    internal static void Set(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }
}
