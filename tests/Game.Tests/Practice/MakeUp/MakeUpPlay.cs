using System.Numerics;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;
using Engine.UI;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;

namespace Game.Tests.Practice.MakeUp;

/// <summary>The make-up practice level played by a scripted finger on the real card strip: card taps and zig-zag strokes.</summary>
public sealed class MakeUpPlay
{
    public TestDriver Driver { get; }
    public ScreenFixtures Screens { get; }
    public PracticePlay Practice { get; }

    public MakeUpPlay(TestDriver driver)
    {
        Driver = driver;
        Practice = new PracticePlay(driver);
        Screens = Practice.Screens;
        AssetBuilderAttribute.RegisterAll(typeof(MakeUpModule).Assembly);
    }

    public CharacteLayerMode Face => MakeUpRole.Ins!.roleLayer!;

    /// <summary>Boots the game, waits for home, then (after <paramref name="beforeLevel"/>) loads the level.</summary>
    public void Enter(Action? beforeLevel = null)
    {
        // Interstitials come after Next as in the game; played at once, they keep out of the finger's way.
        File.WriteAllText(Path.Combine(Driver.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        Driver.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 600, "home");
        Driver.RunFrames(5);
        beforeLevel?.Invoke();
        ModuleMgr.Ins.LoadModule<MakeUpModule>();
    }

    public T Tool<T>(string what) where T : BaseTool
    {
        Driver.RunUntil(() => BaseStepMgr.currentToolObj?.GetComponent<T>() is { IsDestroyed: false }, 300, what);
        return BaseStepMgr.currentToolObj!.GetComponent<T>()!;
    }

    ToolSelectUI? Strip => UIMgr.Ins?.GetUI<ToolSelectUI>() is { activeSelf: true } s ? s : null;

    /// <summary>Taps the strip's card of that position.</summary>
    public void TapCard(int index)
    {
        // Touches wait while the camera moves (its input block is up), and a priced card until the strip is up.
        Driver.RunUntil(() => Strip is { } s && s.allSelectCard.Count > index && s.AtRest && !RayMask.IsOpen, 120, "the card strip");
        var rt = Strip!.allSelectCard[index].GameObject.RectTransform!;
        var c = rt.GetWorldCorners();
        Driver.Tap(UIProjection.UIToScreen(rt, (c[0] + c[2]) / 2));
        Driver.RunFrames(2);
    }

    /// <summary>
    /// Presses where the tool is and moves the finger in rows across a box around <paramref name="centre"/>;
    /// the tool follows the finger's moves.
    /// </summary>
    public void ZigZag(BaseTool tool, Vector3 centre, float halfWidth, float halfHeight, int rows)
    {
        var start = tool.Transform.Position;
        var points = new List<Vector3> { start, new(centre.X - halfWidth, centre.Y + halfHeight, 0) };
        for (var r = 0; r < rows; r++)
        {
            var y = centre.Y + halfHeight - r * (2 * halfHeight / Math.Max(1, rows - 1));
            points.Add(new Vector3(r % 2 == 0 ? centre.X - halfWidth : centre.X + halfWidth, y, 0));
            points.Add(new Vector3(r % 2 == 0 ? centre.X + halfWidth : centre.X - halfWidth, y, 0));
        }
        Driver.PressWorld(start);
        Driver.RunFrame();
        for (var i = 1; i < points.Count; i++)
            for (var f = 1; f <= 10; f++) Driver.MoveWorld(Vector3.Lerp(points[i - 1], points[i], f / 10f));
        Driver.Release();
        Driver.RunFrames(2);
    }

    public void PressNext() => Practice.PressNext();

    /// <summary>
    /// Next while the card strip stays open: the button rides above the strip's tray; the finger taps
    /// its upper part.
    /// </summary>
    public void PressNextOverStrip()
    {
        Driver.RunUntil(() => Practice.Display.btnNextStep!.GameObject.ActiveInHierarchy, 120, "the Next button");
        Driver.RunSeconds(0.35f);
        var rt = Practice.Display.btnNextStep!.GameObject.RectTransform!;
        var c = rt.GetWorldCorners();
        Driver.Tap(UIProjection.UIToScreen(rt, Vector3.Lerp(c[0], c[2], 0.5f) with { Y = c[0].Y + (c[2].Y - c[0].Y) * 0.9f }));
    }

    public bool PhotoOpen => Practice.PhotoOpen;
}
