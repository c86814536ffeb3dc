/*
 * Keeps the level's pictures as SVG text and turns them into sprites on request. A caller passes
 * one of the constants to Sprite, which rasterizes it and wraps the texture at 100 pixels per
 * unit, so an SVG's width and height also fix its size in the world: the 600 by 640 face is 6 by
 * 6.4 units. Within a picture later shapes cover earlier ones, so the order of the elements
 * matters.
 */
using Engine.Art;
using Engine.Core;
using Engine.Graphics;

namespace Game.Tests.Practice;

/// <summary>The practice level's pictures: a friendly pastel face, a smear of mud on it, a sponge, its tray and a wiping cloth.</summary>
public static class PracticeArt
{
    // Sizes keep the mud's mask (a quarter of its texture) free of factors of 50, and every picture at 100 pixels per unit.
    public const string Face = """
        <svg xmlns="http://www.w3.org/2000/svg" width="600" height="640" viewBox="0 0 600 640">
          <circle cx="300" cy="150" r="110" fill="#D9C8F5" stroke="#9A7FD1" stroke-width="8"/>
          <ellipse cx="300" cy="380" rx="250" ry="240" fill="#FFD9B8" stroke="#E89A63" stroke-width="8"/>
          <path d="M70 330 Q120 150 300 150 Q480 150 530 330 Q470 230 300 235 Q130 230 70 330 Z" fill="#D9C8F5" stroke="#9A7FD1" stroke-width="8" stroke-linejoin="round"/>
          <ellipse cx="205" cy="370" rx="46" ry="56" fill="#FFFFFF" stroke="#5B4660" stroke-width="6"/>
          <ellipse cx="395" cy="370" rx="46" ry="56" fill="#FFFFFF" stroke="#5B4660" stroke-width="6"/>
          <circle cx="212" cy="382" r="28" fill="#5B4660"/>
          <circle cx="388" cy="382" r="28" fill="#5B4660"/>
          <circle cx="222" cy="368" r="10" fill="#FFFFFF"/>
          <circle cx="398" cy="368" r="10" fill="#FFFFFF"/>
          <ellipse cx="150" cy="470" rx="42" ry="24" fill="#FF9EBB" opacity="0.6"/>
          <ellipse cx="450" cy="470" rx="42" ry="24" fill="#FF9EBB" opacity="0.6"/>
          <path d="M250 500 Q300 545 350 500" fill="none" stroke="#E0608A" stroke-width="10" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>
    /// 4.4 by 2.4 units in the world. PracticePlay.Wipe sweeps 2.1 units to each side of the middle
    /// and 0.9 up and down, just inside the half size of 2.2 by 1.2, so a resize means changing
    /// those strokes too. A quarter of 440 by 240 is 110 by 60, neither a multiple of 50.
    /// </summary>
    public const string Mud = """
        <svg xmlns="http://www.w3.org/2000/svg" width="440" height="240" viewBox="0 0 440 240">
          <path d="M30 120 Q14 60 84 56 Q110 14 170 40 Q220 8 272 40 Q340 14 364 64 Q430 72 414 128 Q440 186 372 194 Q338 234 270 210 Q220 236 170 212 Q100 234 76 194 Q8 186 30 120 Z"
                fill="#A8845F" fill-opacity="0.94" stroke="#7A5C40" stroke-width="7" stroke-linejoin="round"/>
          <circle cx="120" cy="104" r="20" fill="#8E6C4B"/>
          <circle cx="280" cy="150" r="26" fill="#8E6C4B"/>
          <circle cx="356" cy="100" r="14" fill="#8E6C4B"/>
          <circle cx="200" cy="84" r="11" fill="#C4A27E"/>
        </svg>
        """;

    /// <summary>
    /// The shadow comes first so that the body covers its upper part. It also takes up room at the
    /// bottom, so the body's middle, at y 69, lies a little above the picture's middle at 75.
    /// </summary>
    public const string Sponge = """
        <svg xmlns="http://www.w3.org/2000/svg" width="220" height="150" viewBox="0 0 220 150">
          <ellipse cx="110" cy="138" rx="90" ry="10" fill="#5B4660" opacity="0.18"/>
          <rect x="10" y="10" width="200" height="118" rx="34" fill="#FFE9A8" stroke="#E8B863" stroke-width="7"/>
          <circle cx="60" cy="50" r="12" fill="#F2CF7E"/><circle cx="120" cy="80" r="16" fill="#F2CF7E"/>
          <circle cx="170" cy="45" r="9" fill="#F2CF7E"/><circle cx="75" cy="98" r="8" fill="#F2CF7E"/>
        </svg>
        """;

    /// <summary>
    /// A curve of this kind gets only halfway to its control point: the bottom edge runs from y 140
    /// towards 160 and dips to 150, or 154 with half the stroke, so it isn't cut off at 160. At 3.2
    /// units wide the tray leaves room for the 2.2 unit sponge.
    /// </summary>
    public const string Tray = """
        <svg xmlns="http://www.w3.org/2000/svg" width="320" height="160" viewBox="0 0 320 160">
          <path d="M14 40 Q160 10 306 40 L276 140 Q160 160 44 140 Z" fill="#C8F0DF" stroke="#5FBF9A" stroke-width="8" stroke-linejoin="round"/>
          <path d="M40 56 Q160 34 280 56" fill="none" stroke="#FFFFFF" stroke-width="8" stroke-linecap="round" opacity="0.8"/>
        </svg>
        """;

    /// <summary>
    /// The three folds are one path with three M moves, so they share a single stroke style. The
    /// shadow ends at y 196, inside the height of 200; moving it down by more than 4 would clip it.
    /// </summary>
    public const string Cloth = """
        <svg xmlns="http://www.w3.org/2000/svg" width="240" height="200" viewBox="0 0 240 200">
          <ellipse cx="120" cy="186" rx="96" ry="10" fill="#5B4660" opacity="0.18"/>
          <path d="M20 40 Q40 12 90 22 Q150 4 200 24 Q232 40 220 96 Q232 150 190 170 Q120 186 52 168 Q10 150 22 100 Q8 66 20 40 Z"
                fill="#CDE8FA" stroke="#6FA8D6" stroke-width="7" stroke-linejoin="round"/>
          <path d="M60 60 Q120 44 180 62 M56 104 Q120 88 186 106 M62 144 Q120 130 178 146" fill="none" stroke="#FFFFFF" stroke-width="7" stroke-linecap="round" opacity="0.85"/>
        </svg>
        """;

    /// <summary>
    /// The corner radius of 47 is half the height of 94, which makes the ends full half circles.
    /// PlasterBack repeats this outer rectangle and picture size so that the two sides match when
    /// the plaster is peeled; change both together.
    /// </summary>
    public const string Plaster = """
        <svg xmlns="http://www.w3.org/2000/svg" width="260" height="110" viewBox="0 0 260 110">
          <rect x="6" y="8" width="248" height="94" rx="47" fill="#FFD9B8" stroke="#E89A63" stroke-width="6"/>
          <rect x="88" y="22" width="84" height="66" rx="14" fill="#FFF6EC" stroke="#E89A63" stroke-width="4"/>
          <g fill="#E89A63" opacity="0.5"><circle cx="40" cy="42" r="5"/><circle cx="60" cy="66" r="5"/><circle cx="200" cy="42" r="5"/><circle cx="220" cy="66" r="5"/></g>
        </svg>
        """;

    /// <summary>The plaster's sticky side: paler, with its glue lines.</summary>
    public const string PlasterBack = """
        <svg xmlns="http://www.w3.org/2000/svg" width="260" height="110" viewBox="0 0 260 110">
          <rect x="6" y="8" width="248" height="94" rx="47" fill="#FFF6EC" stroke="#E8B88F" stroke-width="6"/>
          <path d="M40 30 L220 30 M30 55 L230 55 M40 80 L220 80" stroke="#F2D9C4" stroke-width="6" stroke-linecap="round"/>
        </svg>
        """;

    /// <summary>A little sweat drop beside the patient's face: the role's skeleton.</summary>
    public const string Drop = """
        <svg xmlns="http://www.w3.org/2000/svg" width="60" height="80" viewBox="0 0 60 80">
          <path d="M30 4 Q54 40 50 54 Q46 76 30 76 Q14 76 10 54 Q6 40 30 4 Z" fill="#CDE8FA" stroke="#6FA8D6" stroke-width="5"/>
          <ellipse cx="22" cy="52" rx="5" ry="9" fill="#FFFFFF" opacity="0.8"/>
        </svg>
        """;

    /// <summary>
    /// Nothing is kept here between calls, so each call rasterizes the text again and makes a new
    /// sprite.
    /// </summary>
    public static Sprite Sprite(string svg, string name)
    {
        // A null result becomes an 8 by 8 magenta square, so the caller still gets a sprite,
        // though only 0.08 units wide. An exception from the rasterizer is not caught and goes on
        // to the caller.
        var tex = SvgRasterizer.Rasterize(svg, name: name) ?? Texture2D.Solid(8, 8, new Color(1, 0, 1, 1), name + ".missing");
        tex.Name = name;
        // The full name is needed because, inside this class, plain Sprite means the method itself
        // and not the engine's type.
        return Engine.Graphics.Sprite.Create(tex, 100, name);
    }
}
