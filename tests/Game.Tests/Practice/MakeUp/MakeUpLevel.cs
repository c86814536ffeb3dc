/*
 * Sets up a make-up level and the tools it is played with. Loading the module starts
 * MakeUpStepMgr, which queues the tool class names and begins the first step; the prefab builders
 * at the end register under keys ending in those same names. The scene builder makes the face and
 * puts MakeUpRole on it, and each tool's OnInit takes its targets from the static MakeUpRole.Ins.
 * The role must therefore be awake, with its roleLayer set, before a tool is initialised.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Content;
using Game.Content.Audio;
using Game.Content.Faces;
using Game.Content.Tools;
using Global;
using Logic.Global;
using Logic.Global.Tool;
using Logic.Global.UI;
using Logic.Level5.HuLiTool;

namespace Game.Tests.Practice.MakeUp;

/// <summary>The make-up practice level: lipstick, blush, eye shadow and a head ornament on the layered face.</summary>
[Module(Scene, ModuleType.Care)]
public sealed class MakeUpModule : BaseModule
{
    public const string Scene = "MakeUpPractice";

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        new MakeUpStepMgr().OnInit();
    }
}

public sealed class MakeUpStepMgr : BaseStepMgr
{
    /// <summary>
    /// Play order: StartStep takes an index into the steps. The builders' keys use the same nameof
    /// expressions, so renaming a class changes both; a new tool needs an entry here and a builder
    /// of its own.
    /// </summary>
    public static readonly string[] Names = { nameof(LipstickTool), nameof(BlushTool), nameof(ShadowTool), nameof(OrnamentTool) };

    public override void OnInit()
    {
        base.OnInit();
        // Must come before StartStep, which needs the steps in place.
        stepList.AddRange(Names);
        StartStep(0);
    }
}

/// <summary>The patient of the level: her face and its blinker; the loading screen goes once she is there.</summary>
public sealed class MakeUpRole : Behaviour
{
    public static MakeUpRole? Ins;
    /// <summary>
    /// The scene builder assigns this after AddComponent returns, so Awake can't count on it; Start
    /// is the first to read it here.
    /// </summary>
    public CharacteLayerMode? roleLayer;
    public readonly WinkMgr winkMgr = new();

    protected override void Awake() => Ins = this;

    protected override void Start()
    {
        winkMgr.OnInit(roleLayer!);
        UIMgr.Ins?.OnClose<LoadUI>();
    }

    /// <summary>
    /// Pairs with OnInit in Start, so the blinking doesn't outlive the face.
    /// </summary>
    protected override void OnDestroy() => winkMgr.StopWink();
}

public sealed class LipstickTool : BaseKouHongTool
{
    public override void OnInit()
    {
        // Set before base.OnInit so that the base's set-up already has the face; the blush and
        // shadow tools keep the same order.
        _roleLayer = MakeUpRole.Ins!.roleLayer;
        base.OnInit();
    }
}

public sealed class BlushTool : BaseSaiHongTool
{
    public override void OnInit()
    {
        _roleLayer = MakeUpRole.Ins!.roleLayer;
        base.OnInit();
    }
}

public sealed class ShadowTool : BaseYanYingTool
{
    public override void OnInit()
    {
        _roleLayer = MakeUpRole.Ins!.roleLayer;
        // The role's own blinker, not a new one, so the tool works on the same blinking that the
        // role's Start set up.
        _winkMgr = MakeUpRole.Ins.winkMgr;
        base.OnInit();
    }
}

public sealed class OrnamentTool : BaseTouShiTool
{
    public override void OnInit()
    {
        var face = MakeUpRole.Ins!.roleLayer!;
        // Unlike the painting tools, this one is given a single renderer of the face as its
        // target, while its focus point comes from another layer's transform.
        targetSr = face.toushiSR;
        FocusPoint = face.toufaoriginalSR!.Transform;
        base.OnInit();
    }
}

/// <summary>The scene and the tool templates of the make-up practice level.</summary>
public static class MakeUpScene
{
    public const float CameraSize = 13;

    [SceneBuilder(MakeUpModule.Scene)]
    static void Build(Engine.Core.Scene scene)
    {
        var root = new GameObject("MakeUpRoot");
        var backdrop = GameObject.Create("Backdrop", root.Transform);
        var bsr = backdrop.AddComponent<SpriteRenderer>();
        // 4 pixels at 4 pixels per unit make a sprite 1 unit square, so the scale set below is its
        // size in units, 60 by 80. The texture is white so that Color alone gives the tint.
        bsr.Sprite = Sprite.Create(Texture2D.Solid(4, 4, Color.White, "backdrop"), 4, "backdrop");
        bsr.Color = Palette.Blush;
        bsr.SortingLayerName = "Background";
        backdrop.Transform.LocalScale = new Vector3(60, 80, 1);
        var face = FaceBuilder.Create(new FaceDescription(), root.Transform, "Role");
        face.GameObject.AddComponent<MakeUpRole>().roleLayer = face;
        GameCamera.Ins?.Set(CameraSize, Vector2.Zero, 0);
    }

    /// <summary>
    /// Scene and Prefab join without a slash: the lipstick's full key is
    /// MakeUpPracticePrefab/Tool/LipstickTool.prefab.
    /// </summary>
    const string ToolKey = MakeUpModule.Scene + "Prefab/Tool/";

    /// <summary>The cards' swatches: one per colour, the last one an "sd" card.</summary>
    public static List<Sprite> Swatches(string product, Color[] colours) =>
        colours.Select((c, i) => MakeUpToolArt.Swatch(c, i == colours.Length - 1 ? $"{product}_sd_{i}" : $"{product}_{i}")).ToList();

    // The brush of each tool: a stamp about a third of what it paints (a cheek, the lips, a lid), so it takes a few strokes.
    static (GameObject go, T tool, SkeletonAnimation spine) Tool<T>(Transform holder, string name, SkeletonDataAsset art, float brush) where T : BaseTool, new()
    {
        var go = GameObject.Create(name, holder);
        // Off the screen to the right until the first card is picked.
        go.Transform.Position = new Vector3(30, 0, 0);
        var spine = GameObject.Create("spine", go.Transform).AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = art;
        spine.SortingLayerName = "Other";
        spine.SortingOrder = 10;
        spine.GameObject.SetActive(false);
        var surface = go.AddComponent<DrawableExt>();
        surface.drawMode = DrawMode.Draw;
        surface.brushSize = new Vector2(brush, brush);
        surface.alphaValue = 0.6f;
        var tool = go.AddComponent<T>();
        tool.mainSpine = spine;
        return (go, tool, spine);
    }

    [AssetBuilder(ToolKey + nameof(LipstickTool) + ".prefab")]
    static GameObject Lipstick(Transform holder)
    {
        var (go, tool, _) = Tool<LipstickTool>(holder, nameof(LipstickTool), MakeUpToolArt.Lipstick(Palette.Lipsticks[0]), 0.6f);
        // With three colours the names would be kouhong_0, kouhong_1 and kouhong_sd_2; the last
        // index decides, so a lone colour gets the sd name.
        tool.allIcon = Swatches("kouhong", Palette.Lipsticks);
        tool.soundKaiGai = ToolSounds.Get(ToolSounds.Pop);
        tool.soundShuaFen = ToolSounds.Get(ToolSounds.Rub);
        return go;
    }

    [AssetBuilder(ToolKey + nameof(BlushTool) + ".prefab")]
    static GameObject Blush(Transform holder)
    {
        var (go, tool, _) = Tool<BlushTool>(holder, nameof(BlushTool), MakeUpToolArt.BlushBrush(), 1f);
        tool.allIcon = Swatches("saihong", Palette.Blushes);
        tool.soundShuaFen = ToolSounds.Get(ToolSounds.Brush);
        // A child of the tool, so it shares the tool's off-screen start and moves with it.
        var box = GameObject.Create("compact", go.Transform).AddComponent<SkeletonAnimation>();
        box.SkeletonDataAsset = MakeUpToolArt.Compact(Palette.Blushes[0]);
        box.SortingLayerName = "Other";
        // Lower than the brush's 10 in the same layer, so the brush is drawn over the compact.
        box.SortingOrder = 5;
        box.GameObject.SetActive(false);
        tool.spineSaiHongHe = box;
        return go;
    }

    [AssetBuilder(ToolKey + nameof(ShadowTool) + ".prefab")]
    static GameObject Shadow(Transform holder)
    {
        var (go, tool, _) = Tool<ShadowTool>(holder, nameof(ShadowTool), MakeUpToolArt.ShadowBrush(), 0.6f);
        tool.allIcon = Swatches("yanying", Palette.EyeShadows);
        tool.soundTuMo = ToolSounds.Get(ToolSounds.Brush);
        return go;
    }

    [AssetBuilder(ToolKey + nameof(OrnamentTool) + ".prefab")]
    static GameObject Ornament(Transform holder)
    {
        // Built without the Tool helper, so it has no spine, no drawing surface and no off-screen
        // start: just the tool and its cards.
        var go = GameObject.Create(nameof(OrnamentTool), holder);
        go.AddComponent<OrnamentTool>().allIcons = Swatches("toushi", Palette.Ornaments);
        return go;
    }
}
