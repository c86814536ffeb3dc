using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using R = Game.Content.Palette.Rug;

namespace Game.Content.Level8;

/// <summary>
/// The cleaning tools of the rug, seen from above with their working end at the top and the handle
/// towards the player, and their card pictures drawn from the same shapes.
/// </summary>
public static class Level8ToolArt
{
    public const float ToolPpu = 40f;

    /// <summary>The drawings are made large; in the world a tool is this much of its drawing, a hand's size on the rug.</summary>
    public const float WorldScale = 0.6f;

    /// <summary>A tool's picture: its shape in a box of design pixels, drawn for the world and for its card.</summary>
    public sealed record Shape(string Name, float W, float H, string Body)
    {
        /// <summary>The picture in the world; a tool that hangs from its working end has its pivot there, at the top.</summary>
        public Sprite World(bool hangs = false) =>
            Make("Level8/tool_" + Name + (hangs ? "_hung" : ""), W * WorldScale, H * WorldScale, Group(Body, $"transform='scale({F(WorldScale)})'"), ToolPpu,
                pivot: hangs ? new System.Numerics.Vector2(0.5f, 1f) : null);

        /// <summary>The tool's size in world units.</summary>
        public System.Numerics.Vector2 Size => new System.Numerics.Vector2(W, H) * WorldScale / Design;

        /// <summary>The card picture, named as the card's icon, fitted into a square.</summary>
        public Sprite Icon(string iconName)
        {
            var side = MathF.Max(W, H);
            var body = Group(Body, $"transform='translate({F((side - W) / 2)} {F((side - H) / 2)})'");
            return Make(iconName, side, side, body, 256f / side * Design);
        }
    }

    static string Handle(float x, float y, float h) => Box(x - 45, y, 90, h, 45, R.Handle, 1, 10) + Box(x - 60, y + h - 260, 120, 260, 60, Palette.PinkDeep, 1, 10);

    public static readonly Shape Rake = new("pazi", 800, 1500,
        Handle(400, 300, 1180) + Box(60, 180, 680, 140, 60, Palette.MintDeep, 1, 10) +
        Level1.Level1Art.Each(Enumerable.Range(0, 9).Select(i => new System.Numerics.Vector2(100 + i * 75, 0)), (p, i) => Box(p.X, 40, 34, 170, 17, Palette.MintDeep, 1, 8)));

    public static readonly Shape Vacuum = new("xichengqi", 800, 1500,
        Box(250, 40, 300, 220, 60, Palette.LilacDeep, 1, 10) + Box(340, 240, 120, 420, 50, R.Metal, 1, 10) +
        Box(170, 640, 460, 560, 200, Palette.Lilac, 1, 12) + Circle(400, 860, 120, Palette.White, 0.6f, 8) + Handle(400, 1150, 330));

    public static readonly Shape SprayMachine = new("pensaji", 900, 1500,
        Box(390, 20, 120, 260, 50, R.Metal, 1, 10) + Box(150, 260, 600, 700, 180, Palette.Aqua, 1, 12) +
        Box(250, 380, 400, 300, 80, R.Cleaner, 1, 8) + Circle(450, 820, 70, Palette.AquaDeep, 1, 8) + Handle(450, 940, 540));

    public static readonly Shape HandBrush = new("shoushua", 900, 1100,
        Level1.Level1Art.Each(Enumerable.Range(0, 10).Select(i => new System.Numerics.Vector2(140 + i * 68, 0)), (p, i) => Box(p.X, 30, 40, 200, 20, Palette.Butter, 1, 6)) +
        Box(80, 180, 740, 520, 240, Palette.Wood, 1, 12) + Box(330, 680, 240, 400, 100, Palette.WoodDeep, 1, 10));

    public static readonly Shape Washer = new("ditanqingxiji", 1000, 1600,
        Ellipse(500, 330, 460, 300, Palette.Peach, 1, 12) + Ellipse(500, 330, 300, 190, Palette.PeachDeep, 0.5f, 8) + Circle(500, 330, 90, Palette.White, 0.8f, 8) +
        Box(440, 600, 120, 700, 50, R.Metal, 1, 10) + Box(260, 1280, 480, 140, 70, Palette.PinkDeep, 1, 10));

    public static readonly Shape Extractor = new("ditanchouxiji", 1000, 1500,
        Box(60, 40, 880, 200, 90, Palette.AquaDeep, 1, 12) + Box(140, 70, 720, 70, 35, Palette.Aqua, 1, 0) +
        Box(440, 230, 120, 780, 50, R.Metal, 1, 10) + Handle(500, 1000, 480));

    public static readonly Shape SprayCan = new("pensa", 700, 1200,
        Box(120, 40, 300, 110, 40, Palette.PinkDeep, 1, 10) + Box(380, 70, 200, 60, 30, R.Metal, 1, 8) +
        Box(250, 140, 200, 200, 60, Palette.Pink, 1, 10) + Box(120, 320, 460, 840, 160, Palette.Sky, 1, 12) +
        Box(190, 520, 320, 360, 90, R.Water, 1, 8));

    public static readonly Shape Squeegee = new("guashuiqi", 1400, 1400,
        Box(60, 60, 1280, 120, 60, Palette.Leaf, 1, 10) + Box(100, 160, 1200, 120, 50, Palette.LeafDeep, 1, 10) + Handle(700, 270, 1100));

    public static readonly Shape Gun = new("chongxiqiang", 700, 1400,
        Box(300, 20, 100, 460, 40, R.Metal, 1, 10) + Box(200, 460, 300, 360, 110, Palette.Butter, 1, 12) +
        Box(260, 800, 180, 560, 80, Palette.ButterDeep, 1, 10) + Box(460, 560, 120, 220, 50, Palette.PinkDeep, 1, 8));

    public static readonly Shape WaterVacuum = new("zhengkongxishuiji", 1000, 1500,
        Box(60, 40, 880, 220, 100, Palette.Lilac, 1, 12) + Each2(4, 200, 150, 200) +
        Box(440, 250, 120, 760, 50, R.Metal, 1, 10) + Handle(500, 1000, 480));

    static string Each2(int n, float x0, float y, float dx) =>
        Level1.Level1Art.Each(Enumerable.Range(0, n).Select(i => new System.Numerics.Vector2(x0 + i * dx, y)), (p, i) => Circle(p.X, p.Y, 40, Palette.LilacDeep, 1, 0));

    public static readonly Shape Blower = new("qinglichuifj", 900, 1500,
        Box(330, 20, 240, 620, 100, Palette.Mint, 1, 12) + Ellipse(450, 820, 380, 260, Palette.MintDeep, 1, 12) + Circle(450, 820, 140, Palette.White, 0.7f, 8) + Handle(450, 1040, 440));

    /// <summary>Blown air and suction: a few soft arcs.</summary>
    public static Sprite Air(string name) => Make("Level8/" + name, 600, 500,
        Level1.Level1Art.Each(Enumerable.Range(0, 4).Select(i => new System.Numerics.Vector2(300, 420 - i * 110)), (p, i) => Line($"M {F(p.X - 200 + i * 30)} {F(p.Y)} q {F(200 - i * 30)} -80 {F(400 - i * 60)} 0", Palette.White, 26, 0.85f)), ToolPpu);

    public static Sprite WaterJet() => Make("Level8/jet", 400, 900,
        Shape("M 160 900 L 240 900 L 380 40 L 20 40 Z", R.Water, 0.75f, 8) + Level1.Level1Art.Each(Scatter(61, 14, 200, 200, 170, 160), (p, i) => Circle(p.X, p.Y, 24, Palette.White, 0.9f)), ToolPpu);

    public static Sprite Mist() => Make("Level8/mist", 700, 600,
        Level1.Level1Art.Each(Scatter(62, 18, 350, 300, 300, 240), (p, i) => Circle(p.X, p.Y, 40 + i % 3 * 16, R.Cleaner, 0.8f)), ToolPpu);

    public static Sprite Wipe() => Make("Level8/wipe", 1300, 260, Box(20, 20, 1260, 220, 110, R.Water, 0.55f, 0), ToolPpu);

    public static Sprite Glow() => Make("Level8/glow", 600, 600, "<circle cx='300' cy='300' r='290' fill='url(#g)'/>", ToolPpu, Radial("g", Palette.White, 0.9f, Palette.White, 0));
}
