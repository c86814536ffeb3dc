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
using Game.Content.Care;
using Engine.Skeleton;
using Global;
using Logic.Global.Tool._TearOffTool;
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
        Level0RoleController.Ins?.OnInit();
        Steps = new Level0StepMgr();
        Steps.OnInit();
    }
}

public sealed class Level0StepMgr : BaseStepMgr
{
    public static readonly string[] Names = { nameof(EnterTool), nameof(SpongeTool), nameof(WipeTool), nameof(PlasterTool) };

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
        var water = Level0Scene.Water()!;
        MoveIn(() => StartDrawable(surface, sr, Transform, ToolSounds.Get(ToolSounds.Rub), finishCb: () =>
        {
            MoveOut();
            // A rinse over the view; the mud is gone when the water covers it, and washed off stays off.
            water.Play(() => EventMgr.Notify(EStep.OnStepFinish), () => mud.SetActive(false));
        }, showProgress: true));
    }
}

/// <summary>
/// The peel step: the plaster on the patient's brow comes off like a page, and the patient holds
/// her breath (her animation waits at its "stop") until it is off.
/// </summary>
public sealed class PlasterTool : BaseTool
{
    public const float Sensitivity = 1.7f, FlipSeconds = 0.6f;

    public override void OnInit()
    {
        base.OnInit();
        var plaster = GameObject.Find(Level0Scene.PlasterName)!.GetComponent<SpriteRenderer>()!;
        var role = Level0RoleController.Ins;
        if (role != null)
        {
            role.OnStop = role.PauseSpine;
            role.SetAnimation(Level0RoleController.Wince);
        }
        TearOffPlus.OnInit(plaster, Level0Scene.PlasterBack, plaster.Transform.Position, () =>
        {
            role?.ResumeSpine();
            role?.PlayIdleSpine();
            EventMgr.Notify(EStep.OnStepFinish);
        }, null, peel =>
        {
            // The peel shows the plaster now; the sprite under it would stay behind otherwise.
            plaster.GameObject.SetActive(false);
        }, FlipSeconds, Sensitivity, 1f, true);
    }
}

/// <summary>The patient's skeleton: a sweat drop that runs down when something is about to sting, held at "stop".</summary>
public sealed class Level0RoleController : BaseRoleController<Level0RoleController>
{
    public const string Wince = "wince", Idle = "idle";

    public override void PlayIdleSpine() => SetAnimation(Idle, true);
}

/// <summary>The patient as she arrived, for the result screen's before-and-after picture.</summary>
public sealed class Level0EndCompare : BaseEndCompare
{
    public override void OnInit()
    {
        base.OnInit();
        var before = GameObject.Create("BeforeRole", Transform);
        var face = before.AddComponent<SpriteRenderer>();
        face.Sprite = PracticeArt.Sprite(PracticeArt.Face, "level0_face_before");
        var mud = GameObject.Create("Mud", before.Transform);
        mud.Transform.LocalPosition = Level0Scene.MudOnFace;
        var mudSr = mud.AddComponent<SpriteRenderer>();
        mudSr.Sprite = PracticeArt.Sprite(PracticeArt.Mud, "level0_mud_before");
        mudSr.SortingOrder = 1;
    }
}

/// <summary>The scene and tool templates of the practice level.</summary>
public static class Level0Scene
{
    public const string PatientName = "Patient", MudName = "Mud", TrayName = "Tray", PlasterName = "Plaster", WaterName = "WaterAnimator";
    public static readonly Vector3 MudOnFace = new(0, -1.75f, 0), PlasterOnFace = new(1.3f, 0.55f, 0);
    static Sprite? _plasterBack;

    /// <summary>The rinse sheet, hidden between rinses.</summary>
    public static WaterAnimator? Water() => GameObject.Find(RootName)?.Transform.Find(WaterName)?.GameObject.GetComponent<WaterAnimator>();

    public const string RootName = "Level0Root";
    public static Sprite PlasterBack => _plasterBack ??= PracticeArt.Sprite(PracticeArt.PlasterBack, "level0_plaster_back");
    public static readonly Vector3 PatientAt = new(0, 2.2f, 0), TrayAt = new(-2.3f, -3.9f, 0);

    /// <summary>The camera of the level: close on the patient, with room for the tray below.</summary>
    public const float CameraSize = 7.5f;
    public static readonly Vector2 CameraAt = new(0, 0.6f);

    [SceneBuilder(Level0Module.Scene)]
    static void Build(Engine.Core.Scene scene)
    {
        var root = new GameObject(RootName);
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
        mud.Transform.LocalPosition = MudOnFace;
        var mudSr = mud.AddComponent<SpriteRenderer>();
        mudSr.Sprite = PracticeArt.Sprite(PracticeArt.Mud, "level0_mud");
        mudSr.SortingLayerName = "Role";
        mudSr.SortingOrder = 1;
        var surface = mud.AddComponent<DrawableExt>();
        surface.drawMode = DrawMode.Erase;
        surface.brushSize = new Vector2(3, 3);
        surface.alphaValue = 0.5f;

        var plaster = GameObject.Create(PlasterName, patient.Transform);
        plaster.Transform.LocalPosition = PlasterOnFace;
        plaster.Transform.LocalEulerAngles = new Vector3(0, 0, 0);
        var plasterSr = plaster.AddComponent<SpriteRenderer>();
        plasterSr.Sprite = PracticeArt.Sprite(PracticeArt.Plaster, "level0_plaster");
        plasterSr.SortingLayerName = "Role";
        plasterSr.SortingOrder = 2;

        var drop = GameObject.Create("RoleSpine", patient.Transform);
        drop.Transform.LocalPosition = new Vector3(-2.6f, 1.2f, 0);
        var spine = drop.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = DropSkeleton();
        spine.SortingLayerName = "Role";
        spine.SortingOrder = 3;
        var role = patient.AddComponent<Level0RoleController>();
        role.mainSpine = spine;

        WaterSheet.Build(root.Transform);

        var tray = GameObject.Create(TrayName, root.Transform);
        tray.Transform.Position = TrayAt;
        var traySr = tray.AddComponent<SpriteRenderer>();
        traySr.Sprite = PracticeArt.Sprite(PracticeArt.Tray, "level0_tray");
        traySr.SortingLayerName = "Other";
        tray.AddComponent<BoxCollider2D>().Size = traySr.Size;
    }

    /// <summary>One drop on one bone: "wince" runs it down the cheek and says "stop" when it hangs there; "idle" lets it sway.</summary>
    static SkeletonDataAsset DropSkeleton()
    {
        var tex = PracticeArt.Sprite(PracticeArt.Drop, "level0_drop").Texture;
        var page = new AtlasPage("level0_drop_page", tex);
        var atlas = new Atlas("level0_drop");
        atlas.AddRegion(AtlasRegion.Create("drop", page, new Rect(0, 0, tex.Width, tex.Height)));
        var data = new SkeletonBuilder("level0_role", atlas).Bone("root").Bone("drop", "root")
            .Slot("drop", "drop", "drop").Region("drop", "drop").Event(BaseRoleController<Level0RoleController>.StopEvent)
            .Animation(Level0RoleController.Wince, a => a.Translate("drop", 0, 0, 0.3f).Translate("drop", 0.4f, 0, -0.6f)
                .Scale("drop", 0, 0.6f, 0.6f).Scale("drop", 0.4f, 1.1f, 1.1f).Event(0.4f, BaseRoleController<Level0RoleController>.StopEvent).Translate("drop", 1f, 0, -1.2f), 1f)
            .Animation(Level0RoleController.Idle, a => a.Rotate("drop", 0, -6).Rotate("drop", 0.8f, 6).Rotate("drop", 1.6f, -6), 1.6f)
            .Build();
        return SkeletonDataAsset.FromData(data, atlas);
    }

    [AssetBuilder(Level0Module.Scene + "Prefab/EndCompare.prefab")]
    static GameObject EndCompare(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        go.AddComponent<Level0EndCompare>();
        return go;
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

    [AssetBuilder(ToolKey + nameof(PlasterTool) + ".prefab")]
    static GameObject Plaster(Transform holder) => Tool<PlasterTool>(holder, nameof(PlasterTool), "");
}
