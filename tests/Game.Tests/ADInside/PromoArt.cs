namespace Game.Tests.ADInside;

/// <summary>
/// The recipe of the banner's built-in animation (StreamingAssets/ADInsideAnim.gif): a pink heart
/// that beats on a cream card while a white sparkle circles it, eight frames, looping for ever.
/// </summary>
internal static class PromoArt
{
    public const int Size = 64;
    public const int Frames = 8;
    public const int DelayCs = 12;

    static readonly (byte, byte, byte)[] Palette =
    {
        (255, 246, 232), // cream
        (246, 170, 196), // pink
        (214, 110, 150), // deep pink outline
        (255, 255, 255), // sparkle
        (170, 224, 200), // mint rim
    };

    public static byte[] Gif()
    {
        var frames = new List<GifWriter.Frame>();
        for (var f = 0; f < Frames; f++)
        {
            var phase = f / (float)Frames * MathF.Tau;
            var scale = 1f + 0.12f * MathF.Sin(phase);
            var sparkle = (X: 32 + 24 * MathF.Cos(phase), Y: 32 + 24 * MathF.Sin(phase));
            var px = new byte[Size * Size];
            for (var y = 0; y < Size; y++)
                for (var x = 0; x < Size; x++)
                {
                    var edge = Math.Min(Math.Min(x, y), Math.Min(Size - 1 - x, Size - 1 - y));
                    var heart = Heart((x - 32f) / (18f * scale), (30f - y) / (18f * scale));
                    var spark = MathF.Abs(x - sparkle.X) + MathF.Abs(y - sparkle.Y) < 4f;
                    px[y * Size + x] = edge < 2 ? (byte)4 : spark ? (byte)3 : heart < -0.02f ? (byte)1 : heart < 0.02f ? (byte)2 : (byte)0;
                }
            frames.Add(new GifWriter.Frame(px, DelayCs));
        }
        return GifWriter.Write(Size, Size, Palette, frames, loops: 0);
    }

    // The classic implicit heart curve: negative inside.
    static float Heart(float x, float y)
    {
        var a = x * x + y * y - 1f;
        return a * a * a - x * x * y * y * y;
    }

    /// <summary>The icon's drawing, rasterised at 128 pixels into StreamingAssets/ADInsideIcon.png.</summary>
    public const string IconSvg = """
        <svg xmlns="http://www.w3.org/2000/svg" width="128" height="128" viewBox="0 0 128 128">
          <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#E6D4FA"/><stop offset="1" stop-color="#C8B4F0"/></linearGradient></defs>
          <rect x="4" y="4" width="120" height="120" rx="28" fill="url(#g)" stroke="#9A82CC" stroke-width="4"/>
          <path d="M64 98 C30 74 26 52 40 42 C50 35 60 40 64 48 C68 40 78 35 88 42 C102 52 98 74 64 98 Z" fill="#F6AAC4" stroke="#D66E96" stroke-width="4"/>
          <circle cx="92" cy="34" r="7" fill="#FFFFFF"/><circle cx="34" cy="88" r="4" fill="#AAE0C8"/>
        </svg>
        """;
}
