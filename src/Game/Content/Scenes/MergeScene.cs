using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Content.Merge;
using Logic.Merge;

namespace Game.Content.Scenes;

/// <summary>
/// The merge game's well, seen by a camera of size 10.24 at the origin: a soft ground, a floor and two
/// walls (placed by the spawner just outside the view), the dashed top line, the spawner with its ten
/// bubble templates and burst, the game's settings and the praise.
/// </summary>
public static class MergeScene
{
    public const float FloorY = -9.2f;
    public const float TopLineY = 4.9f;
    public const float SpawnY = 6.6f;

    [SceneBuilder("Merge")]
    static void Build(Scene scene)
    {
        var values = GameConfig.Load();
        var root = new GameObject("MergeRoot");

        var bg = GameObject.Create("GameBG", root.Transform).AddComponent<SpriteRenderer>();
        bg.Sprite = Sprite.Create(Engine.Art.SvgRasterizer.Rasterize(
            "<svg xmlns='http://www.w3.org/2000/svg' width='64' height='128'><defs><linearGradient id='g' x1='0' y1='0' x2='0' y2='1'>" +
            "<stop offset='0%' stop-color='#FFF1E6'/><stop offset='100%' stop-color='#F6DDF0'/></linearGradient></defs><rect width='64' height='128' fill='url(#g)'/></svg>", 64, 128, 1, "merge-bg")!, 64f / 16f, "merge-bg");
        bg.SortingLayerName = "Background";
        bg.Continued();

        Solid("Floor", root.Transform, new Vector2(0, FloorY - 0.5f), new Vector2(30, 1), Palette.Peach);
        var config = GameObject.Create("GameConfig", root.Transform).AddComponent<GameConfig>();
        config.Apply(values);

        var line = GameObject.Create(QiPao.TopLineName, root.Transform);
        line.Transform.Position = new Vector3(0, TopLineY, 0);
        var trigger = line.AddComponent<BoxCollider2D>();
        trigger.Size = new Vector2(30, 0.2f);
        trigger.IsTrigger = true;
        var dash = line.AddComponent<SpriteRenderer>();
        dash.Sprite = Sprite.Create(Engine.Art.SvgRasterizer.Rasterize(
            "<svg xmlns='http://www.w3.org/2000/svg' width='1200' height='16'><line x1='0' y1='8' x2='1200' y2='8' stroke='#E0608A' stroke-width='6' stroke-dasharray='36 24' stroke-linecap='round'/></svg>", 1200, 16, 1, "topline")!, 100, "topline");
        dash.Color = new Color(1, 1, 1, 0.8f);

        var spawner = GameObject.Create("QiPaoCreater", root.Transform).AddComponent<QiPaoCreater>();
        spawner.transLeftBorder = Solid("LeftBorder", root.Transform, new Vector2(-6.3f, 0), new Vector2(1, 40), Palette.Lilac).Transform;
        spawner.transRightBorder = Solid("RightBorder", root.Transform, new Vector2(6.3f, 0), new Vector2(1, 40), Palette.Lilac).Transform;
        for (var level = 1; level <= 10; level++) spawner.allQiPaoPrefab.Add(Template(spawner.Transform, level, values.Looks[level - 1]));
        spawner.prefabBaoZhaEffect = BurstTemplate(spawner.Transform);

        var combo = GameObject.Create("ContinuousMergeMgr", root.Transform).AddComponent<ContinuousMergeMgr>();
        combo.allEffectSprite = MergeArt.PraiseSprites();
        var praise = GameObject.Create("srEffect", combo.Transform);
        praise.Transform.Position = new Vector3(0, 2.5f, 0);
        combo.srEffect = praise.AddComponent<SpriteRenderer>();
        combo.srEffect.SortingLayerName = "Effect";
        praise.SetActive(false);
    }

    /// <summary>A floor or wall: a static body with its box, drawn as a soft block.</summary>
    static GameObject Solid(string name, Transform parent, Vector2 at, Vector2 size, Color color)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Static;
        // A unit block stretched to its size; the box follows the scale.
        go.AddComponent<BoxCollider2D>().Size = Vector2.One;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprite.Create(Texture2D.Solid(4, 4, Color.White, name), 4, name);
        sr.Color = color;
        go.Transform.LocalScale = new Vector3(size, 1);
        return go;
    }

    /// <summary>The template of one level, hanging at the spawn point; copies of it are the bubbles.</summary>
    static QiPao Template(Transform spawner, int level, QiPaoLook look)
    {
        var go = GameObject.Create("QiPao" + level, spawner);
        go.Transform.LocalPosition = new Vector3(0, SpawnY, 0);
        var body = go.AddComponent<Rigidbody2D>();
        // Bigger bubbles weigh more, so a small one cannot shove a big one across the well.
        body.Mass = look.radius * look.radius;
        go.AddComponent<CircleCollider2D>().Radius = look.radius;
        var picture = GameObject.Create("QiPao", go.Transform);
        var sr = picture.AddComponent<SpriteRenderer>();
        sr.Sprite = MergeArt.Bubble(level, look);
        sr.SortingLayerName = "Tool";
        var aim = GameObject.Create("MiaoZhunXian", go.Transform);
        // The line hangs from its top, just below the bubble.
        aim.Transform.LocalPosition = new Vector3(0, -look.radius - 0.15f, 0);
        var aimSr = aim.AddComponent<SpriteRenderer>();
        aimSr.Sprite = MergeArt.AimLine();
        aim.SetActive(false);
        var bubble = go.AddComponent<QiPao>();
        bubble.level = level;
        bubble.objQiPao = picture;
        bubble.objMiaoZhunXian = aim;
        go.SetActive(false);
        return bubble;
    }

    static ParticleSystem BurstTemplate(Transform spawner)
    {
        var go = GameObject.Create("BaoZha", spawner);
        var ps = go.AddComponent<ParticleSystem>();
        ps.PlayOnAwake = false;
        ps.Duration = 0.4f;
        ps.Bursts.Add(new ParticleBurst(0, 16));
        ps.Lifetime = new Vector2(0.4f, 0.7f);
        ps.Speed = new Vector2(3f, 6f);
        ps.StartSize = new Vector2(0.25f, 0.45f);
        ps.ColorAtBirth = Palette.Pink;
        ps.ColorAtDeath = Palette.Cream with { A = 0 };
        ps.SortingLayerName = "Effect";
        go.SetActive(false);
        return ps;
    }
}
