using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Game.Content.UI;
using TuvoSDK;

namespace Game.Content.Scenes;

/// <summary>The first picture the player sees while the game starts.</summary>
public static class SplashScene
{
    public const string Name = "Splash";

    /// <summary>The game's start scene, with the start-up root, loaded behind the splash.</summary>
    public const string NextSceneName = "Main";

    [SceneBuilder(Name)]
    static void Build(Scene scene)
    {
        var camGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        var cam = camGo.AddComponent<Camera>();
        cam.OrthographicSize = 9.6f;
        cam.BackgroundColor = Palette.Cream;
        camGo.Transform.Position = new Vector3(0, 0, -10);

        var glow = new GameObject("Glow");
        var glowSr = glow.AddComponent<SpriteRenderer>();
        // A soft rosy ground that fades in towards the bottom, with a few bubbles.
        glowSr.Sprite = GameArt.Sprite("Splash/ground", 480, 25f);
        glow.Transform.LocalScale = new Vector3(1.2f, 1.2f, 1);
        glow.Transform.Position = new Vector3(0, -9.6f + 9.6f * 0.6f, 0);
        glowSr.SortingOrder = -10;

        var logo = new GameObject("Logo");
        var sr = logo.AddComponent<SpriteRenderer>();
        sr.Sprite = GameArt.Sprite("Splash/logo", 512);
        logo.Transform.Position = new Vector3(0, 1.2f, 0);
        logo.AddComponent<Bob>();

        var title = new GameObject("Title");
        var tsr = title.AddComponent<SpriteRenderer>();
        var tex = TextRasterizer.Render(new TextRequest("Murmel Salon", "DejaVu Sans", 64, Palette.PinkDeep, Bold: true));
        tsr.Sprite = Sprite.Create(tex, 100, "title");
        title.Transform.Position = new Vector3(0, -3.6f, 0);

        var ui = PanelKit.Root("SplashUI", null, 100);
        var start = ui.AddComponent<SplashADMainSample>();
        start.nextSceneName = NextSceneName;
        start.splashAD = logo;
        // Placed on the 1080 x 1920 layout from its centre, then held to the corner or edge they belong
        // to, so that a narrower or wider window keeps them on its edges.
        var skip = PanelKit.Button("Skip", ui.Transform, "Skip", new Vector2(220, 96), new Vector2(380, 840), Palette.Lilac, Palette.LilacDeep, start.OnClickSkipBtn);
        Anchor(skip.GameObject.RectTransform!, new Vector2(1, 1));
        start.skipBtn = skip.GameObject;
        var privacy = PanelKit.Button("PrivacyPolicy", ui.Transform, "Privacy Policy", new Vector2(340, 80), new Vector2(-200, -860), Palette.Pink, Palette.PinkDeep, start.ClickOnPrivacyPolicy);
        Anchor(privacy.GameObject.RectTransform!, new Vector2(0.5f, 0));
        var terms = PanelKit.Button("TermsOfUse", ui.Transform, "Terms of Use", new Vector2(340, 80), new Vector2(200, -860), Palette.Pink, Palette.PinkDeep, start.ClickOnUseOfTerms);
        Anchor(terms.GameObject.RectTransform!, new Vector2(0.5f, 0));
    }

    /// <summary>Moves a centre-anchored rectangle's anchor to <paramref name="anchor"/> of the layout, keeping its place on it.</summary>
    static void Anchor(RectTransform rt, Vector2 anchor)
    {
        var half = PanelKit.Reference / 2;
        rt.AnchoredPosition -= (anchor - new Vector2(0.5f)) * 2 * half;
        rt.AnchorMin = rt.AnchorMax = anchor;
    }

    /// <summary>A gentle float, so the first screen feels alive.</summary>
    sealed class Bob : Behaviour
    {
        Vector3 _home;
        protected override void Start() => _home = Transform.LocalPosition;

        protected override void Update()
        {
            var t = (float)Time.TimeSinceStart;
            Transform.LocalPosition = _home + new Vector3(0, MathF.Sin(t * 2f) * 0.15f, 0);
            Transform.LocalEulerAngles = new Vector3(0, 0, MathF.Sin(t * 1.3f) * 3f);
        }
    }
}
