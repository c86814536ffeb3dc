using System.Collections;
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Routines;
using Engine.Tweens;

namespace Logic.ZhuangXiu;

/// <summary>
/// The floor wipe: the piece is uncovered diagonally through the "DiBanAnim" program while its
/// highlight sweeps from the top-left to the bottom-right corner.
/// </summary>
public sealed class DiBanAnim : Behaviour
{
    public const string ShaderName = "DiBanAnim";
    public const string Threshold = "_Threshold";

    public SpriteRenderer? srDiBan;
    public GameObject? objHighLight;

    /// <summary>The material of the wipe in progress, for tests and the finale.</summary>
    public Material? WipeMaterial { get; private set; }

    (Vector3 from, Vector3 to) Corners()
    {
        var b = srDiBan!.WorldBounds;
        var z = srDiBan.Transform.Position.Z;
        return (new Vector3(b.XMin, b.YMax, z), new Vector3(b.XMax, b.YMin, z));
    }

    Material Begin()
    {
        var m = new Material(ShaderName);
        m.SetFloat(Threshold, 0f);
        srDiBan!.Material = m;
        WipeMaterial = m;
        if (objHighLight.Alive()) objHighLight!.Transform.Position = Corners().from;
        return m;
    }

    void End()
    {
        if (objHighLight.Alive()) objHighLight!.SetActive(false);
        if (srDiBan.Alive()) srDiBan!.Material = BuiltinMaterials.Get(BuiltinMaterials.SpriteDefault);
        WipeMaterial = null;
    }

    /// <summary>The wipe as one sequence: uncovering (1 s, linear) and sweep (1.2 s, InQuart) side by side.</summary>
    public Sequence? Play(Action? endCb)
    {
        if (!srDiBan.Alive())
        {
            endCb?.Invoke();
            return null;
        }
        var m = Begin();
        var seq = Tweening.Sequence().SetLink(GameObject);
        seq.Insert(0f, m.FloatTo(Threshold, 1f, 1f).From(0f).SetEase(Ease.Linear));
        if (objHighLight.Alive())
        {
            var hl = objHighLight!;
            seq.Insert(0f, hl.Transform.MoveTo(Corners().to, 1.2f).SetEase(Ease.InQuart).OnStart(() => hl.SetActive(true)));
        }
        else seq.AppendInterval(1.2f);
        seq.OnComplete(() =>
        {
            End();
            endCb?.Invoke();
        });
        return seq;
    }

    /// <summary>The wipe as a routine the caller runs: a short wait, the uncovering (1 s), then the sweep (1.2 s).</summary>
    public IEnumerator Play(bool _)
    {
        if (!srDiBan.Alive()) yield break;
        var m = Begin();
        yield return new WaitForSeconds(0.1f);
        yield return m.FloatTo(Threshold, 1f, 1f).From(0f).SetLink(GameObject).WaitForCompletion();
        if (objHighLight.Alive())
        {
            var hl = objHighLight!;
            hl.SetActive(true);
            if (hl.Transform.ChildCount > 0 && hl.Transform.GetChild(0).GameObject.GetComponent<SpriteRenderer>() is { } child) child.SortingOrder = 99;
            yield return hl.Transform.MoveTo(Corners().to, 1.2f).SetLink(GameObject).WaitForCompletion();
        }
        End();
    }
}
