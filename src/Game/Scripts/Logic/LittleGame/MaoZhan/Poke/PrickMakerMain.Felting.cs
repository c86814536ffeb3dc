using System.Numerics;
using Engine.Core;
using Logic.LittleGame.MaoZhan.Needle;
using Logic.LittleGame.MaoZhan.Poke;

namespace Logic.LittleGame.MaoZhan;

/// <summary>Where the level flow meets the poking: the shell being felted, the needle and the skip button.</summary>
public sealed partial class PrickMakerMain
{
    public static readonly Vector3 FeltingSpin = new(0, 0.5f, 0);

    public MeshDeformer? deformer;
    /// <summary>Opens the needle panel; there only while parts are felted.</summary>
    public GameObject? needleButton;

    /// <summary>The poking input on this object.</summary>
    public MeshDeformerInput? input => GetComponent<MeshDeformerInput>();

    partial void AttachFelting(MeshInfo part, GameObject shell)
    {
        var spin = shell.AddComponent<Autorotate>();
        spin.finishAutoRote = false;
        spin.rotationSpeed = FeltingSpin;
        var d = shell.GetComponent<MeshDeformer>() ?? shell.AddComponent<MeshDeformer>();
        d.innerMeshFilter = part.mesh;
        d.ResetDeformer();
        deformer = d;
    }

    partial void DetachFelting(GameObject? shell)
    {
        if (shell?.GetComponent<Autorotate>() is { } spin) Destroy(spin);
    }

    partial void SetFeltingTools(bool on)
    {
        SetNeedleShown(on);
        needleButton?.SetActive(on);
        if (input is { } i) i.Enabled = on;
        if (!on) SoundManager.Ins?.StopPrickSound();
    }

    partial void SetNeedleShown(bool show) => input?.pnTools?.GameObject.SetActive(show);

    partial void RearmSkip()
    {
        if (GamingUI.Ins is { } g) g.fillAmount = true;
    }

    partial void PartInPlace()
    {
        if (input is { } i) i.isCompleteTips = true;
    }

    partial void IsNeedlePanelOpen(ref bool open) => open = PokingNeedleManager.Ins?.IsOpen ?? false;
}
