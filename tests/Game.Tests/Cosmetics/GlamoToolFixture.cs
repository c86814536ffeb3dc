using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Log = Engine.Core.Log;
using Game.Tests.Flows.Care;
using Glamo.Scripts;
using Glamo.Scripts.Tool;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;
using Logic.Global.UI._PackMasterGameUI;

namespace Game.Tests.Cosmetics;

/// <summary>
/// The game at home with a small stand-in figure for the cosmetics tools: every list of the layer set
/// holds a few plain square layers (hidden), named as a figure's own looks are, her own hair and clothes
/// shown, and an icon atlas whose sprites are named as the cards expect. Tools load from their real
/// templates and start as the step manager starts them.
/// </summary>
public sealed class GlamoToolFixture : IDisposable
{
    public const string Role = "juese_15";
    public const int Looks = 6;

    public readonly TestDriver D;
    public readonly CarePointer P;
    public readonly RoleLayerMode Figure;

    /// <summary>With <paramref name="realRole"/>, that role's own figure and icon atlases stand in for the small one.</summary>
    public GlamoToolFixture(string? realRole = null)
    {
        D = new TestDriver(identity: GameSetup.Identity);
        File.WriteAllText(Path.Combine(D.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        D.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 1200, "home");
        D.RunFrames(5);
        P = new CarePointer(D);
        MiniGameDataModel.CurTotalStarCount = 5000;
        var role = realRole ?? Role;
        GlamoDataModel.GlamoRoleName = role;
        var mgr = StepMgr.Ins;
        mgr.RoleName = role;
        if (realRole != null)
        {
            Figure = Load<GameObject>(role + "/" + role + ".prefab", true)!.GetComponent<RoleLayerMode>()!;
            mgr.NativeIconSa = Load<SpriteAtlas>(role + "/Icon_" + role + ".spriteatlas");
            mgr.TyIconSa = Load<SpriteAtlas>("GlamoSpriteAtlas/TyIcon.spriteatlas");
            mgr.SDIconSa = Load<SpriteAtlas>("SD_Icon");
            var cam = GameCamera.Ins!;
            cam.FocusTo(GlamoBaseTool.HomeView, 0);
            cam.ResizeCamera(GlamoBaseTool.HomeSize, 0);
        }
        else
        {
            Figure = BuildFigure();
            mgr.NativeIconSa = Atlas("Icon_" + Role, GlamoSteps.All.SelectMany(s => Enumerable.Range(0, Looks).Select(i => s.ToLowerInvariant() + i)));
            mgr.TyIconSa = Atlas("TyIcon", Array.Empty<string>());
            mgr.SDIconSa = Atlas("SD_Icon", Array.Empty<string>());
        }
        mgr.RoleLayer = Figure;
    }

    T? Load<T>(string key, bool instantiate = false) where T : class
    {
        T? got = null;
        var done = false;
        if (instantiate) ResMgr.InstantiateAsync(key, null, go => { got = go as T; done = true; });
        else ResMgr.LoadAssetAsync<T>(key, a => { got = a; done = true; });
        D.RunUntil(() => done, 600, key);
        return got ?? throw new InvalidOperationException("missing asset " + key);
    }

    static Sprite Square(string name, Color c) => Sprite.Create(Texture2D.Solid(64, 64, c, name), 100, name);

    static SpriteAtlas Atlas(string name, IEnumerable<string> sprites)
    {
        var atlas = new SpriteAtlas(name);
        foreach (var s in sprites) atlas.Add(Square(s, Color.White));
        return atlas;
    }

    static SpriteRenderer Layer(Transform parent, string name, Vector2 at, bool shown)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Square(name, new Color(0.9f, 0.4f, 0.5f, 1f));
        sr.SortingOrder = 10;
        go.SetActive(shown);
        return sr;
    }

    static void Fill(Transform parent, List<SpriteRenderer> list, string name, Vector2 at)
    {
        list.Clear();
        for (var i = 0; i < Looks; i++) list.Add(Layer(parent, name + "_" + i, at, false));
    }

    RoleLayerMode BuildFigure()
    {
        var root = GameObject.Create(Role, null);
        var r = root.AddComponent<RoleLayerMode>();
        var t = root.Transform;
        r.zuibaSR = Layer(t, "zuiba", new Vector2(0, 4), true);
        r.liangaoguangSR = Layer(t, "liangaoguang", new Vector2(0, 6.5f), true);
        r.toufaoriginalSR = Layer(t, "toufa_own", new Vector2(0, 9), true);
        r.yifuoriginalSR = Layer(t, "yifu_own", new Vector2(0, -3), true);
        Fill(t, r.saihongSR, "saihong", new Vector2(-1, 5));
        Fill(t, r.kouhongSR, "kouhong", new Vector2(0, 4));
        Fill(t, r.kouhongzhangSR, "kouhongzhang", new Vector2(0, 4));
        Fill(t, r.huameiRightSR, "huamei_r", new Vector2(-1.2f, 7.5f));
        Fill(t, r.huameiLeftSR, "huamei_l", new Vector2(1.2f, 7.5f));
        Fill(t, r.toufaSR, "toufa", new Vector2(0, 9));
        Fill(t, r.yifuSR, "yifu", new Vector2(0, -3));
        Fill(t, r.toushiSR, "toushi", new Vector2(0, 11));
        Fill(t, r.erhuanSR, "erhuan", new Vector2(2, 5));
        Fill(t, r.xianglianSR, "xianglian", new Vector2(0, 1));
        Fill(t, r.yanjingSR, "yanjing", new Vector2(0, 6.5f));
        return r;
    }

    /// <summary>Loads the step's real tool template and starts it as the step manager does.</summary>
    public T Start<T>(string step) where T : GlamoBaseTool
    {
        UIMgr.Ins?.OnClose<ToolSelectUI>();
        GameObject? made = null;
        ResMgr.InstantiateAsync("GlamoPrefabs/Tool/" + step + "Tool.prefab", null, go => made = go);
        D.RunUntil(() => made != null, 300, step + " tool");
        var mgr = StepMgr.Ins;
        if (mgr.CurTool.Alive()) mgr.CurTool!.UnloadTool();
        mgr.CurStepName = step;
        var tool = made!.GetComponent<T>()!;
        mgr.CurTool = tool;
        Glamo.Scripts.UI.TaskUI.TaskDataModel.Ins.CurStepName = step;
        tool.OnInit();
        return tool;
    }

    public ToolSelectUI? Strip => UIMgr.Ins?.GetUI<ToolSelectUI>();

    /// <summary>Waits until the strip is open with its cards and nothing blocks input, and a moment for a delayed unfold.</summary>
    public ToolSelectUI OpenStrip() => OpenStrip(D, P);

    public static ToolSelectUI OpenStrip(TestDriver d, CarePointer p)
    {
        p.Until(() => UIMgr.Ins?.GetUI<ToolSelectUI>() is { activeSelf: true } s && s.allSelectCard.Count > 0 && !RayMask.IsOpen, "the card strip");
        d.RunSeconds(ToolSelectUI.SlideTime + 0.2f);
        return UIMgr.Ins!.GetUI<ToolSelectUI>()!;
    }

    public void Pick(int card) => Pick(D, P, card);

    /// <summary>Taps card <paramref name="card"/>, first pulling the strip along when the card lies off the screen's edge.</summary>
    public static void Pick(TestDriver d, CarePointer p, int card)
    {
        var strip = OpenStrip(d, p);
        for (var k = 0; k < 6; k++)
        {
            var at = CardScreen(strip.allSelectCard[card]);
            var w = Engine.Frames.Screen.Width;
            if (at.X > w * 0.1f && at.X < w * 0.9f) break;
            var (from, to) = at.X >= w * 0.9f ? (0.7f, 0.4f) : (0.3f, 0.6f);
            d.Press(new Vector2(w * from, at.Y));
            for (var s = 1; s <= 12; s++) d.Move(new Vector2(w * (from + (to - from) * s / 12), at.Y));
            d.Release();
            d.RunSeconds(0.8f);
        }
        p.PickOnStrip(card);
    }

    static Vector2 CardScreen(SelectCard card)
    {
        var rt = card.btnBody!.GameObject.RectTransform!;
        return Engine.UI.UIProjection.UIToScreen(rt, rt.TransformPoint(new Vector3(rt.Rect.Center, 0)));
    }

    /// <summary>Nothing the tools did logged an error.</summary>
    public void AssertClean() => Xunit.Assert.Empty(Log.Errors);

    public void Dispose() => D.Dispose();
}
