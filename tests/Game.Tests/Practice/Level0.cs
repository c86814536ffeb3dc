using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Tweens;
using Game.Content;
using Game.Content.Audio;
using Global;
using Logic.Global;
using Logic.Global.UI;

namespace Game.Tests.Practice;

/// <summary>The practice care level: tap the patient, put the sponge in its tray, wipe the mud off her face.</summary>
[Module(Level0Module.Scene, ModuleType.Care)]
public sealed class Level0Module : BaseModule
{
    public const string Scene = "Level0";

    public Level0StepMgr? Steps { get; private set; }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        Steps = new Level0StepMgr();
        Steps.OnInit();
    }
}

public sealed class Level0StepMgr : BaseStepMgr
{
    public static readonly string[] Names = { nameof(EnterTool), nameof(SpongeTool), nameof(WipeTool) };

    public override void OnInit()
    {
        base.OnInit();
        stepList.AddRange(Names);
        StartStep(0);
    }
}

/// <summary>The entrance: the loading screen goes, and a tap on the patient starts the care.</summary>
public sealed class EnterTool : BaseTool
{
    public override void OnInit()
    {
        base.OnInit();
        UIMgr.Ins?.OnClose<LoadUI>();
        var patient = GameObject.Find(Level0Scene.PatientName);
        if (patient == null)
        {
            Log.Error("Level0: no patient in the scene");
            return;
        }
        GameCamera.Ins?.Set(Level0Scene.CameraSize, Level0Scene.CameraAt, 0);
        StartClickCheck(patient, () =>
        {
            // A little hop of joy, then straight on to the first tool.
            patient.Transform.ScaleTo(new Vector3(1.06f, 0.94f, 1), 0.12f).SetLoops(2, LoopType.Yoyo).SetLink(patient);
            EventMgr.Notify(EStep.OnStartNextStep);
        });
    }
}

/// <summary>The drag step: the sponge slides in and goes into its tray, where it snaps.</summary>
public sealed class SpongeTool : BaseTool
{
    public const float ReachDistance = 1.2f;

    public override void OnInit()
    {
        base.OnInit();
        MoveToolObj = GameObject;
        isBoxCollider = false;
        accessToAll = 2;
        var tray = GameObject.Find(Level0Scene.TrayName)!.Transform;
        MoveIn(() => StartDistanceCheck(tray, ReachDistance, () => EventMgr.Notify(EStep.OnStepFinish), true, true), 0.5f, 0.35f, -0.3f);
    }
}

/// <summary>The paint step: a soft cloth wipes the mud off, judged each time the finger lifts, with the progress bar on.</summary>
public sealed class WipeTool : BaseTool
{
    public override void OnInit()
    {
        base.OnInit();
        IsAdsorption = true;
        MoveToolObj = GameObject;
        isBoxCollider = false;
        accessToAll = 2;
        var mud = GameObject.Find(Level0Scene.MudName)!;
        var surface = mud.GetComponent<DrawableExt>()!;
        var sr = mud.GetComponent<SpriteRenderer>()!;
        Glamo.Scripts.DotLine.LoadDotLineRect(mud.Transform, false, 1);
        MoveIn(() => StartDrawable(surface, sr, Transform, ToolSounds.Get(ToolSounds.Rub), finishCb: () =>
        {
            // Washed off stays off.
            mud.SetActive(false);
            MoveOut();
            EventMgr.Notify(EStep.OnStepFinish);
        }, showProgress: true));
    }
}

/// <summary>The scene and tool templates of the practice level.</summary>
public static class Level0Scene
{
    public const string PatientName = "Patient", MudName = "Mud", TrayName = "Tray";
    public static readonly Vector3 PatientAt = new(0, 2.2f, 0), TrayAt = new(-2.3f, -3.9f, 0);

    /// <summary>The camera of the level: close on the patient, with room for the tray below.</summary>
    public const float CameraSize = 7.5f;
    public static readonly Vector2 CameraAt = new(0, 0.6f);

    [SceneBuilder(Level0Module.Scene)]
    static void Build(Engine.Core.Scene scene)
    {
        var root = new GameObject("Level0Root");
        var backdrop = GameObject.Create("Backdrop", root.Transform);
        var bsr = backdrop.AddComponent<SpriteRenderer>();
        bsr.Sprite = Sprite.Create(Texture2D.Solid(4, 4, Color.White, "backdrop"), 4, "backdrop");
        bsr.Color = Palette.Blush;
        bsr.SortingLayerName = "Background";
        backdrop.Transform.LocalScale = new Vector3(40, 60, 1);

        var patient = GameObject.Create(PatientName, root.Transform);
        patient.Transform.Position = PatientAt;
        var face = patient.AddComponent<SpriteRenderer>();
        face.Sprite = PracticeArt.Sprite(PracticeArt.Face, "level0_face");
        face.SortingLayerName = "Role";
        patient.AddComponent<BoxCollider2D>().Size = face.Size;

        var mud = GameObject.Create(MudName, patient.Transform);
        mud.Transform.LocalPosition = new Vector3(0, -1.75f, 0);
        var mudSr = mud.AddComponent<SpriteRenderer>();
        mudSr.Sprite = PracticeArt.Sprite(PracticeArt.Mud, "level0_mud");
        mudSr.SortingLayerName = "Role";
        mudSr.SortingOrder = 1;
        var surface = mud.AddComponent<DrawableExt>();
        surface.drawMode = DrawMode.Erase;
        surface.brushSize = new Vector2(3, 3);
        surface.alphaValue = 0.5f;

        var tray = GameObject.Create(TrayName, root.Transform);
        tray.Transform.Position = TrayAt;
        var traySr = tray.AddComponent<SpriteRenderer>();
        traySr.Sprite = PracticeArt.Sprite(PracticeArt.Tray, "level0_tray");
        traySr.SortingLayerName = "Other";
        tray.AddComponent<BoxCollider2D>().Size = traySr.Size;
    }

    static GameObject Tool<T>(Transform holder, string name, string svg) where T : BaseTool, new()
    {
        var go = GameObject.Create(name, holder);
        if (svg.Length > 0)
        {
            var sr = go.AddComponent<SpriteRenderer>();
            sr.Sprite = PracticeArt.Sprite(svg, "level0_" + name);
            sr.SortingLayerName = "Tool";
        }
        go.AddComponent<T>();
        return go;
    }

    const string ToolKey = Level0Module.Scene + "Prefab/Tool/";

    [AssetBuilder(ToolKey + nameof(EnterTool) + ".prefab")]
    static GameObject Enter(Transform holder) => Tool<EnterTool>(holder, nameof(EnterTool), "");

    [AssetBuilder(ToolKey + nameof(SpongeTool) + ".prefab")]
    static GameObject Sponge(Transform holder) => Tool<SpongeTool>(holder, nameof(SpongeTool), PracticeArt.Sponge);

    [AssetBuilder(ToolKey + nameof(WipeTool) + ".prefab")]
    static GameObject Wipe(Transform holder) => Tool<WipeTool>(holder, nameof(WipeTool), PracticeArt.Cloth);
}
