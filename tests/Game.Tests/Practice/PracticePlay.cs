using System.Numerics;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.Tool._TearOffTool;

namespace Game.Tests.Practice;

/// <summary>The practice level played by a scripted finger, a step at a time, on a booted game.</summary>
public sealed class PracticePlay
{
    public TestDriver Driver { get; }
    public ScreenFixtures Screens { get; }

    public PracticePlay(TestDriver driver)
    {
        Driver = driver;
        Screens = new ScreenFixtures();
        AssetBuilderAttribute.RegisterAll(typeof(Level0Module).Assembly);
    }

    /// <summary>Boots the game, waits for home, and enters the practice level as a care card would.</summary>
    public void EnterFromHome()
    {
        // Interstitials come after Next as in the game; played at once, they keep out of the finger's way.
        File.WriteAllText(Path.Combine(Driver.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        Driver.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 600, "home");
        Driver.RunFrames(5);
        ModuleMgr.Ins.LoadModule<Level0Module>();
    }

    /// <summary>Waits for the step's tool to be there and, for a tool that moves in, to have arrived.</summary>
    /// <summary>From home to the paint step: the entrance, the sponge in its tray, and Next.</summary>
    public void PlayToThePaintStep()
    {
        EnterFromHome();
        TapPatient();
        SpongeToTray();
        PressNext();
    }

    /// <summary>From home through every step to the level-end photo.</summary>
    public void PlayToThePhoto()
    {
        PlayToThePaintStep();
        Wipe(rows: 6);
        PressNext();
        var peel = WaitPeel();
        Driver.RunSeconds(0.6f);
        Peel(peel, 0.3f);
        Driver.RunSeconds(0.8f);
        Peel(peel, 0.55f);
        Driver.RunSeconds(0.8f);
        PressNext();
        Driver.RunUntil(() => PhotoOpen, 120, "the photo screen");
    }

    public T WaitTool<T>(string what) where T : BaseTool
    {
        bool Ready() => BaseStepMgr.currentToolObj?.GetComponent<T>() is { IsDestroyed: false } t && (t.IsCanDrag || t is EnterTool || t is PlasterTool);
        try { Driver.RunUntil(Ready, 300, what); }
        catch (TimeoutException)
        {
            // What the level said on the way tells why it got stuck.
            foreach (var e in Log.Entries.Where(e => e.Level != LogLevel.Info)) Console.WriteLine($"{e.Level} {e.Message}");
            Console.WriteLine($"step {BaseStepMgr.CurStepIndex} {BaseStepMgr.CurStepName}, tool {BaseStepMgr.currentToolObj?.Name}");
            throw;
        }
        return BaseStepMgr.currentToolObj!.GetComponent<T>()!;
    }

    public GameUI Display => UIMgr.Ins!.GetUI<GameUI>()!;

    /// <summary>The screen point at the middle of a UI element, for a scripted tap.</summary>
    public static Vector2 ScreenPoint(Component element)
    {
        var rt = element.GameObject.RectTransform!;
        var c = rt.GetWorldCorners();
        return Engine.UI.UIProjection.UIToScreen(rt, (c[0] + c[2]) / 2);
    }

    public void TapPatient()
    {
        WaitTool<EnterTool>("the entrance");
        Driver.RunUntil(() => UIMgr.Ins!.GetUI<LoadUI>() is not { activeSelf: true }, 60, "loading screen closed");
        Driver.TapWorld(GameObject.Find(Level0Scene.PatientName)!.Transform.Position + new Vector3(0, 1, 0));
    }

    public void SpongeToTray()
    {
        var sponge = WaitTool<SpongeTool>("the sponge");
        var from = sponge.Transform.Position;
        Driver.DragWorld(new[] { from, (from + Level0Scene.TrayAt) / 2, Level0Scene.TrayAt + new Vector3(0.2f, 0.3f, 0) }, 10);
    }

    public void PressNext()
    {
        Driver.RunUntil(() => UIMgr.Ins?.GetUI<GameUI>() != null && Display.btnNextStep!.GameObject.ActiveInHierarchy, 120, "the Next button");
        // Next pops in; it is tapped once it has grown to its size.
        Driver.RunSeconds(0.35f);
        Driver.Tap(ScreenPoint(Display.btnNextStep!));
    }

    /// <summary>The cloth at the pointer over the mud: a press, then rows from side to side.</summary>
    public WipeTool Wipe(int rows, bool release = true)
    {
        var wipe = WaitTool<WipeTool>("the cloth");
        var mud = GameObject.Find(Level0Scene.MudName)!.Transform.Position;
        var points = new List<Vector3>();
        for (var r = 0; r < rows; r++)
        {
            var y = mud.Y + 0.9f - r * (1.8f / Math.Max(1, rows - 1));
            points.Add(new Vector3(r % 2 == 0 ? mud.X - 2.1f : mud.X + 2.1f, y, 0));
            points.Add(new Vector3(r % 2 == 0 ? mud.X + 2.1f : mud.X - 2.1f, y, 0));
        }
        Driver.PressWorld(points[0]);
        for (var i = 1; i < points.Count; i++)
            for (var f = 1; f <= 12; f++) Driver.MoveWorld(Vector3.Lerp(points[i - 1], points[i], f / 12f));
        if (release) Driver.Release();
        return wipe;
    }

    /// <summary>The plaster's peel, once it is set up and waiting for a finger.</summary>
    public TearOffPlus WaitPeel()
    {
        WaitTool<PlasterTool>("the plaster step");
        Driver.RunUntil(() => TearOffPlus._allTearOffTool.Any(p => p.Alive()), 60, "the plaster's peel");
        Driver.RunFrame();
        return TearOffPlus._allTearOffTool.Last(p => p.Alive()).GetComponent<TearOffPlus>()!;
    }

    /// <summary>Grabs the peel's outer lower corner and pulls it along the bottom edge to a share of the book's width, then lets go.</summary>
    public void Peel(TearOffPlus peel, float share, bool release = true)
    {
        var size = peel.WorldSize;
        var low = peel.Transform.Position - new Vector3(size.X / 2, size.Y / 2, 0);
        Driver.PressWorld(low + new Vector3(0.05f, 0.05f, 0));
        for (var i = 1; i <= 20; i++) Driver.MoveWorld(low + new Vector3(size.X * share * i / 20, 0.05f, 0));
        Driver.RunFrames(30);
        if (release) Driver.Release();
    }

    public bool PhotoOpen => UIMgr.Ins?.GetUI<CaptureUI>() is { activeSelf: true };
}
