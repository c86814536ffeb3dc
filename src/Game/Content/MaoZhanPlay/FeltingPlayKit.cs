using System.Numerics;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.Assemble;
using Logic.LittleGame.MaoZhan.Needle;
using Logic.LittleGame.MaoZhan.Poke;

namespace Game.Content.MaoZhanPlay;

/// <summary>
/// What the felting scene needs for playing a level: the poking input and its needle, the skip logic,
/// the prick sounds, the swipe that turns the body, and the needle and gold panels.
/// </summary>
public static class FeltingPlayKit
{
    /// <summary>The needle leans back toward the player so that, seen head-on, it reads as a needle and not a dot.</summary>
    public const float NeedleLean = 50f;
    public static readonly Vector3 RestingNeedle = new(0.95f, -0.6f, -2f);

    public static void AddTo(PrickMakerMain main, Transform sceneRoot, Camera? camera, Transform uiHolder)
    {
        var input = main.GameObject.GetOrAddComponent<MeshDeformerInput>();
        input.gameCamera = camera;
        input.pnTools = NeedleTool(sceneRoot, Palette.Wood, Palette.WoodDeep);
        input.pnTools.GameObject.AddComponent<NeedleLook>();
        input.pnTip = input.pnTools.Find("Lean/Tip");
        // Until the first poke the needle waits beside the wool, in front of it.
        input.pnTools.Position = RestingNeedle;
        input.pnTools.GameObject.SetActive(false);

        GameObject.Create("GamingUI", sceneRoot).AddComponent<GamingUI>();
        var sounds = GameObject.Create("SoundManager", sceneRoot).AddComponent<SoundManager>();
        sounds.audioSourcePrick = sounds.GameObject.AddComponent<AudioSource>();
        sounds.audioSourcePrick.PlayOnAwake = false;
        sounds.audioClips = PrickSounds.MakeAll();

        var finger = GameObject.Create("FingerController", sceneRoot).AddComponent<FingerController>();
        finger.Enabled = false;
        main.fingerController = finger;

        if (main.inputClickGo != null) main.inputClickGo.GetOrAddComponent<InputClick>();

        if (!PokingNeddleTool.Ins.Alive()) GameObject.Create("PokingNeddleTool", null).AddComponent<PokingNeddleTool>();
        GameObject.Create("PokingNeedleData", sceneRoot).AddComponent<PokingNeedleData>();
        var (_, _, open) = NeedlePanel.Build(uiHolder);
        main.needleButton = open.GameObject;
        main.GameObject.AddComponent<HintWaitsForAssembly>();
    }

    /// <summary>A felting needle: a thin steel shaft with its tip at the tool's +z, and a painted wooden handle behind it.</summary>
    public static Transform NeedleTool(Transform parent, Color handle, Color handleDeep)
    {
        var tool = GameObject.Create("pnTools", parent);
        var lean = GameObject.Create("Lean", tool.Transform);
        lean.Transform.LocalRotation = Rotations.AngleAxis(NeedleLean, Vector3.UnitX);
        // The tip sits half a unit ahead of the tool's origin: the bob (0.3 to 0.7 in front of the wool) dips it in and out.
        Part(lean.Transform, "Steel", MeshShapes.Ellipsoid(new Vector3(0.025f, 0.025f, 0.75f), 6, 10, "NeedleSteel"), new Vector3(0, 0, -0.25f), Palette.Hex("DDE3EA"));
        Part(lean.Transform, "Collar", MeshShapes.Ellipsoid(new Vector3(0.06f, 0.06f, 0.08f), 6, 12, "NeedleCollar"), new Vector3(0, 0, -0.98f), Palette.Hex("B9C1CB"));
        Part(lean.Transform, "Handle", MeshShapes.Ellipsoid(new Vector3(0.11f, 0.11f, 0.45f), 8, 14, "NeedleHandle"), new Vector3(0, 0, -1.45f), handle);
        Part(lean.Transform, "Band", MeshShapes.Ellipsoid(new Vector3(0.118f, 0.118f, 0.06f), 6, 14, "NeedleBand"), new Vector3(0, 0, -1.3f), handleDeep);
        // The point the poke aims: the end of the steel.
        GameObject.Create("Tip", lean.Transform).Transform.LocalPosition = new Vector3(0, 0, 0.5f);
        return tool.Transform;
    }

    /// <summary>The painted handles of the shipped needles, as their pictures show them, in list order.</summary>
    public static readonly Color[] Handles = { Palette.Wood, Palette.Mint, Palette.Lilac, Palette.Gold, Palette.Blush };

    static void Part(Transform parent, string name, Mesh mesh, Vector3 at, Color color)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = at;
        go.AddComponent<MeshFilter>().SharedMesh = mesh;
        var material = new Material(BuiltinMaterials.Get(BuiltinMaterials.MeshLit)!);
        material.SetColor("_Color", color);
        go.AddComponent<MeshRenderer>().Material = material;
    }
}

/// <summary>The needle in the hand wears the handle of the needle in use.</summary>
public sealed class NeedleLook : Behaviour
{
    protected override void Start()
    {
        PokingNeedleItem.Refresh += Paint;
        PokingNeedleData.Ins?.WhenLoaded(Paint);
    }

    protected override void OnDestroy() => PokingNeedleItem.Refresh -= Paint;

    void Paint()
    {
        if (!this.Alive() || PokingNeedleData.Ins is not { } data) return;
        var inUse = data.pn_Models.FindIndex(n => Engine.Storage.PlayerPrefs.HasKey(PokingNeedleManager.InUsePrefix + n.pn_Name));
        var colour = FeltingPlayKit.Handles[Math.Clamp(inUse, 0, FeltingPlayKit.Handles.Length - 1)];
        if (Transform.Find("Lean/Handle")?.GetComponent<MeshRenderer>()?.Material is { } m) m.SetColor("_Color", colour);
    }
}

/// <summary>
/// A hint acts only once the parts are assembled; until then the bulb is greyed and takes no tap, so that it
/// does not seem broken. The bar is shared with other games, so the bulb is given back as it was.
/// </summary>
public sealed class HintWaitsForAssembly : Behaviour
{
    public const float WaitingAlpha = 0.4f;

    CanvasGroup? _bulb;

    protected override void LateUpdate()
    {
        if (_bulb == null)
        {
            var hint = Core.Mgr.UIMgr.Ins?.GetUI<Logic.LittleGame.Common.MiniGameHintBar>()?.btnHint;
            if (hint == null) return;
            _bulb = hint.GameObject.GetOrAddComponent<CanvasGroup>();
        }
        var waiting = PrickMakerMain.Ins is { finish: false };
        _bulb.Alpha = waiting ? WaitingAlpha : 1f;
        _bulb.Interactable = !waiting;
    }

    protected override void OnDestroy()
    {
        if (!_bulb.Alive()) return;
        _bulb!.Alpha = 1f;
        _bulb.Interactable = true;
    }
}
