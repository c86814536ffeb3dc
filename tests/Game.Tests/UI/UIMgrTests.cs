/*
 * Exercises UIMgr through opening, closing, caching, failing and sizing screens. Boot builds a
 * driver, a manager and a HeldLoader, and the loader replaces UIMgr's static load and release
 * delegates, so a test decides with Arrive when a requested template comes back. The usual path is
 * OnOpen, Arrive, GetUI, then checks on the panel's own counters and on the loader's lists of
 * requests and released handles. Tests that want the asset registry instead call UIMgr.ResetSeams
 * after Boot, because the delegates are shared static state.
 */
using Core.Base.UI;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Desktop;
using Game.Desktop.Sdk;
using Logic.Global;
using TuvoSDK;
using Xunit;

namespace Game.Tests.UI;

public class UIMgrTests
{
    /// <summary>
    /// Returns a manager that is initialised and has run one frame, with the three test screens
    /// known to the loader. The caller owns the driver and has to dispose it. The default 540 by
    /// 960 has the same 9:16 shape as the 1080 by 1920 canvas.
    /// </summary>
    static (TestDriver driver, UIMgr mgr, HeldLoader loader) Boot(int width = 540, int height = 960)
    {
        var driver = new TestDriver(width, height, identity: GameSetup.Identity);
        DesktopNative.Install();
        SDKManager.Create();
        var mgr = UIRootBuilder.Build();
        mgr.OnInit();
        // Constructing the loader is what redirects UIMgr's static delegates. A screen opened
        // before this line would not have its request held.
        var loader = new HeldLoader();
        loader.Add<TestPanel>("TestPanel");
        loader.Add<TestCached>("TestCached");
        loader.Add<TestBroken>("TestBroken");
        driver.RunFrame();
        return (driver, mgr, loader);
    }

    /// <summary>
    /// The second open joins the load already under way: it adds its callback but no request, and
    /// its tuple is dropped, so the panel sees 1 and not 2.
    /// </summary>
    [Fact]
    public void Two_opens_before_the_template_arrives_make_one_screen_with_the_first_tuple_and_both_callbacks()
    {
        var (driver, mgr, loader) = Boot();
        using var _ = driver;
        var opened = new List<string>();
        mgr.OnOpen<TestPanel>(ValueTuple.Create(1), p => opened.Add("first"));
        mgr.OnOpen<TestPanel>(ValueTuple.Create(2), p => opened.Add("second"));
        Assert.Null(mgr.GetUI<TestPanel>());
        Assert.Equal(new[] { "UI/TestPanel.prefab" }, loader.Requested);

        loader.Arrive();
        var panel = mgr.GetUI<TestPanel>()!;
        // TestPanel's overrides count the calls, so (1, 1) shows that two opens led to one OnInit
        // and one OnOpen.
        Assert.Equal((1, 1), (panel.Inits, panel.Opens));
        Assert.Equal(ValueTuple.Create(1), panel.Tuples.Single());
        Assert.Equal(new[] { "first", "second" }, opened);
        Assert.True(panel.activeSelf);
        // TestPanel's attribute asks for MiddleCanvas with Height matching, so its parent comes
        // from the height set. TestCached is marked Width and is looked up in uiCanvasDic instead.
        Assert.Same(mgr.uiCanvasDic_Height[EUIType.MiddleCanvas], panel.Transform.Parent);
        Assert.Empty(mgr.loadingUIList);

        // Opening a screen that is already up calls OnOpen again with the new tuple inside this
        // call: there is no Arrive in between and no second request.
        mgr.OnOpen<TestPanel>(ValueTuple.Create(3));
        Assert.Equal(2, panel.Opens);
        Assert.Equal(ValueTuple.Create(3), panel.Tuples[^1]);
        Assert.Single(loader.Requested);
    }

    /// <summary>
    /// TestCached has true where TestPanel's attribute has false, so closing only deactivates it.
    /// Its handle must stay unreleased for as long as the instance can come back.
    /// </summary>
    [Fact]
    public void A_cached_screen_is_hidden_and_reused_without_a_second_init()
    {
        var (driver, mgr, loader) = Boot();
        using var _ = driver;
        mgr.OnOpen<TestCached>();
        loader.Arrive();
        var first = mgr.GetUI<TestCached>()!;
        Assert.Same(mgr.uiCanvasDic[EUIType.TopCanvas], first.Transform.Parent);

        mgr.OnClose<TestCached>();
        Assert.False(first.activeSelf);
        // Closing a screen that is already hidden must not reach OnClose again, which is why
        // Closes stays at 1.
        mgr.OnClose<TestCached>();
        Assert.Equal(1, first.Closes);

        // No Arrive follows this open: the kept instance is shown at once, and Opens goes to 2
        // while Inits stays at 1.
        mgr.OnOpen<TestCached>();
        Assert.Same(first, mgr.GetUI<TestCached>());
        Assert.Equal((1, 2), (first.Inits, first.Opens));
        Assert.Single(loader.Requested);
        Assert.Empty(loader.Released);
    }

    [Fact]
    public void A_screen_that_is_not_cached_is_released_on_close_and_loads_again()
    {
        var (driver, mgr, loader) = Boot();
        using var _ = driver;
        mgr.OnOpen<TestPanel>();
        loader.Arrive();
        var first = mgr.GetUI<TestPanel>()!;

        mgr.OnClose<TestPanel>();
        Assert.Null(mgr.GetUI<TestPanel>());
        // HeldLoader raises its counter before building the text, so the first template delivered
        // carries "handle1".
        Assert.Equal(new object?[] { "handle1" }, loader.Released);
        // The manager forgets the screen and releases its handle during OnClose, but the object's
        // destruction is checked only after a frame has run.
        driver.RunFrame();
        Assert.False(first.GameObject.Alive());

        mgr.OnOpen<TestPanel>();
        loader.Arrive();
        var second = mgr.GetUI<TestPanel>()!;
        Assert.NotSame(first, second);
        // Inits belongs to the instance, so 1 on a different object means the reloaded screen went
        // through its own OnInit.
        Assert.Equal(1, second.Inits);
        Assert.Equal(2, loader.Requested.Count);
    }

    [Fact]
    public void A_screen_closed_while_loading_does_not_appear_and_opens_again_later()
    {
        var (driver, mgr, loader) = Boot();
        using var _ = driver;
        var opened = 0;
        mgr.OnOpen<TestPanel>(null, _ => opened++);
        mgr.OnClose<TestPanel>();
        // Closing does not withdraw the request, which is still in Pending. The template is
        // therefore built and delivered anyway, and the manager has to give its handle back and
        // leave no instance behind.
        loader.Arrive();
        Assert.Null(mgr.GetUI<TestPanel>());
        Assert.Empty(mgr.loadingUIList);
        Assert.Equal(0, opened);
        Assert.Equal(new object?[] { "handle1" }, loader.Released);
        // HeldLoader's templates are built inactive, so a leftover instance would be missed
        // without includeInactive.
        Assert.Empty(mgr.GetComponentsInChildren<TestPanel>(includeInactive: true));

        // Closed, then opened again before the template came: the second open wins.
        mgr.OnOpen<TestPanel>();
        mgr.OnClose<TestPanel>();
        mgr.OnOpen<TestPanel>(null, _ => opened++);
        loader.Arrive();
        Assert.NotNull(mgr.GetUI<TestPanel>());
        // The counter is still 0 from the first half, and the open that was closed passed no
        // callback, so 1 shows that the last open's callback ran once.
        Assert.Equal(1, opened);
    }

    /// <summary>The values of the "OpenUIFail" exception reports that reached analytics.</summary>
    static string[] Reports() => AnalyticsRecord.Of("logShowEvent")
        .Select(l => System.Text.Json.Nodes.JsonNode.Parse(AnalyticsRecord.ArgText(l, 1))![0]!["OpenUIFail"]?.ToString())
        .Where(v => v != null).Select(v => v!).ToArray();

    /// <summary>
    /// Covers three failures: no template at all, a template without the screen component, and a
    /// screen whose OnInit throws. In the report, prefab=null is True just for the first, since the
    /// other two do deliver an object.
    /// </summary>
    [Theory]
    [InlineData("missing", "prefab=null:True|UIPath=TestPanel")]
    [InlineData("no screen", "prefab=null:False|UIPath=TestPanel")]
    [InlineData("throws", "prefab=null:False|UIPath=TestBroken")]
    public void A_failed_open_is_reported_and_a_later_open_tries_again(string failure, string report)
    {
        var (driver, mgr, loader) = Boot();
        using var _ = driver;
        // With its table entry gone, Arrive answers the request with null for both the template
        // and the handle.
        if (failure == "missing") loader.Templates.Remove("UI/TestPanel.prefab");
        if (failure == "no screen") loader.Templates["UI/TestPanel.prefab"] = () => GameObject.CreateUI("Bare");
        if (failure == "throws") mgr.OnOpen<TestBroken>();
        else mgr.OnOpen<TestPanel>();
        loader.Arrive();

        // Reports are read before the second open, so the single entry belongs to the first
        // attempt.
        Assert.Equal(new[] { report }, Reports());
        Assert.Empty(mgr.loadingUIList);
        if (failure == "throws") mgr.OnOpen<TestBroken>();
        else mgr.OnOpen<TestPanel>();
        // After a missing or bare template the second open asks the loader again, giving 2. After
        // a throw in OnInit the later open makes no new request, so the count stays at 1.
        Assert.Equal(failure == "throws" ? 1 : 2, loader.Requested.Count);
    }

    [Fact]
    public void Templates_come_from_the_asset_registry_and_a_closed_screen_gives_its_load_back()
    {
        var (driver, mgr, _) = Boot();
        using var __ = driver;
        // Has to come after Boot, whose HeldLoader took over the delegates. From here on requests
        // go to AssetRegistry.
        UIMgr.ResetSeams();
        const string key = "UI/TestPanel.prefab";
        AssetRegistry.Register(key, holder =>
        {
            var go = GameObject.CreateUI("TestPanel", holder);
            go.AddComponent<TestPanel>();
            return go;
        });
        mgr.OnOpen<TestPanel>();
        Assert.Null(mgr.GetUI<TestPanel>());
        // The registry does not answer within OnOpen, as the null just before shows, so the test
        // polls until the screen is there.
        driver.RunUntil(() => mgr.GetUI<TestPanel>() != null, 10, "the screen opens");
        var panel = mgr.GetUI<TestPanel>()!;
        Assert.True(panel.activeSelf);
        Assert.Equal(1, AssetRegistry.RefCount(key));

        mgr.OnClose<TestPanel>();
        driver.RunFrame();
        // The open screen held one reference. Closing it and running a frame brings the count to
        // 0, and the asset is then unloaded as well.
        Assert.Equal(0, AssetRegistry.RefCount(key));
        Assert.False(AssetRegistry.IsLoaded(key));
    }

    [Fact]
    public void A_screen_without_a_template_fails_to_open_in_a_later_frame()
    {
        var (driver, mgr, _) = Boot();
        using var __ = driver;
        UIMgr.ResetSeams();
        mgr.OnOpen<TestCached>();
        // Nothing is reported during the OnOpen call. The failure arrives with the load's answer,
        // for which three frames are allowed.
        Assert.Empty(Reports());
        driver.RunFrames(3);
        Assert.Equal(new[] { "prefab=null:True|UIPath=TestCached" }, Reports());
        Assert.True(Log.Contains("UI/TestCached.prefab"));
        Assert.Empty(mgr.loadingUIList);
    }

    /// <summary>
    /// The limit is exclusive: at 1600 the width set still matches the width (0), at 1601 it
    /// matches the height (1). The height set stays at 1 in both cases.
    /// </summary>
    [Theory]
    [InlineData(1600, 0f)]
    [InlineData(1601, 1f)]
    public void A_screen_wider_than_1600_pixels_makes_the_width_canvases_match_the_height(int width, float weight)
    {
        var (driver, mgr, _) = Boot(width, 900);
        using var __ = driver;
        for (var i = 0; i < 4; i++)
        {
            Assert.Equal(weight, mgr.uiCanvasDic[(EUIType)i].GameObject.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
            Assert.Equal(1f, mgr.uiCanvasDic_Height[(EUIType)i].GameObject.GetComponent<CanvasScaler>()!.MatchWidthOrHeight);
        }
    }

    [Fact]
    public void Canvas_sizes_follow_their_match_sets()
    {
        var (driver, mgr, _) = Boot(720, 1280);
        using var __ = driver;
        driver.RunFrame();
        // At 720 by 1280 the scale to a width of 1080 is 1.5, and 1280 * 1.5 = 1920. The last
        // argument is a number of decimal places, not a tolerance.
        Assert.Equal(1080, mgr.CanvasSize.X, 1);
        Assert.Equal(1920, mgr.CanvasSize.Y, 1);
        var tall = new TestDriver(540, 1200, identity: GameSetup.Identity);
        driver.Dispose();
        using var ___ = tall;
        var mgr2 = UIRootBuilder.Build();
        mgr2.OnInit();
        tall.RunFrame();
        Assert.Equal(1080, mgr2.CanvasSize.X, 1);
        // Matching the width of 540 scales by 2, and 1200 * 2 = 2400. Matching the height would
        // scale by 1920 / 1200 = 1.6 and leave 540 * 1.6 = 864 units across, less than the 1080 of
        // the reference.
        Assert.Equal(2400, mgr2.CanvasSize.Y, 1);
        // The height set gives way on a window taller than the reference, rather than cutting its sides.
        Assert.Equal(2400, mgr2.HeightCanvasSize.Y, 1);
        Assert.Equal(1080, mgr2.HeightCanvasSize.X, 1);
    }

    [Fact]
    public void The_ray_mask_swallows_taps_while_it_is_on()
    {
        var (driver, mgr, loader) = Boot();
        using var _ = driver;
        mgr.OnOpen<TestPanel>();
        loader.Arrive();
        var panel = mgr.GetUI<TestPanel>()!;
        var rt = panel.GameObject.RectTransform!;
        // The fixture's panel has no size or graphic of its own set, so the test gives it an area,
        // an Image and a Button to make it something a tap can hit.
        rt.SizeDelta = new System.Numerics.Vector2(400, 200);
        panel.GameObject.AddComponent<Image>();
        var button = panel.GameObject.AddComponent<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        driver.RunFrame();
        var at = UIProjection.UIToScreen(rt);

        RayMask.Open();
        Assert.True(mgr.objRayMask!.ActiveSelf);
        driver.Tap(at);
        Assert.Equal(0, clicks);
        RayMask.Close();
        // Tapping the same point with the mask closed proves that the first tap was stopped by the
        // mask and did not simply miss the button.
        driver.Tap(at);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void The_logo_set_on_the_manager_reaches_the_level_photo()
    {
        // Boot is not used here because it calls OnInit itself, and this test puts the logo on the
        // manager before OnInit runs.
        using var driver = new TestDriver(identity: GameSetup.Identity);
        var mgr = UIRootBuilder.Build();
        var logo = new GameObject("LogoGP").AddComponent<Engine.Graphics.SpriteRenderer>();
        logo.Sprite = Engine.Graphics.Sprite.Create(Engine.Graphics.Texture2D.Solid(8, 8, Color.White), 100, "gp");
        mgr.srLogoGP = logo;
        mgr.OnInit();
        Assert.Same(logo.Sprite, CaptureLogos.Current());
    }
}
