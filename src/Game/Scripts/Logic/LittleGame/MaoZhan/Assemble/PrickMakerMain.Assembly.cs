using System.Collections;
using Engine.Core;
using Engine.Routines;
using Logic.LittleGame.MaoZhan.Assemble;
using Logic.LittleGame.MaoZhan.Poke;

namespace Logic.LittleGame.MaoZhan;

/// <summary>Where the level flow meets the assembly: the body's aiming, the bar's draggable copies, the swipe and the hint.</summary>
public sealed partial class PrickMakerMain
{
    /// <summary>The hint flies the parts one after another, this far apart.</summary>
    public const float HintFlightGap = 0.4f;

    public FingerController? fingerController;
    public AssemblyManager? assemblyMgr;
    public readonly List<DragComponent> _dragComList = new();

    partial void AddAssembly(GameObject body) => assemblyMgr = body.AddComponent<AssemblyManager>();

    partial void InitAssembly() => assemblyMgr?.init();

    partial void SetFingerTurn(GameObject? body)
    {
        if (fingerController == null) return;
        fingerController.targetPivot = body?.Transform;
        fingerController.isEnabled = body != null;
        fingerController.Enabled = body != null;
    }

    partial void MakeDraggable(GameObject copy, GameObject cell, MeshInfo part)
    {
        var drag = copy.AddComponent<DragComponent>();
        drag.info = part;
        _dragComList.Add(drag);
        var gesture = cell.GetComponent<UIBotbarDrag>() ?? cell.AddComponent<UIBotbarDrag>();
        gesture.dragItem = drag;
        gesture.scroll = bottomScrollRect;
        // The cells stand at fixed places along the bar; its content reaches past the last one so the
        // bar can be scrolled to it.
        if (bottomBarContent != null && cell.Transform is RectTransform c)
        {
            var right = c.LocalPosition.X + c.SizeDelta.X / 2 + BarEndMargin;
            if (bottomBarContent.SizeDelta.X < right)
            {
                // The cells keep their places: a wider content would carry centre-anchored cells along.
                var places = bottomBarContent.Children.Select(t => t.LocalPosition).ToArray();
                bottomBarContent.SizeDelta = new System.Numerics.Vector2(right, bottomBarContent.SizeDelta.Y);
                for (var i = 0; i < places.Length; i++) bottomBarContent.GetChild(i).LocalPosition = places[i];
            }
        }
    }

    /// <summary>Room after the last cell of the bottom bar.</summary>
    public const float BarEndMargin = 35f;

    partial void OnWon(GameObject body)
    {
        var spin = body.AddComponent<Autorotate>();
        spin.finishAutoRote = true;
        spin.rotationSpeed = FeltingSpin;
        if (assemblyMgr != null) assemblyMgr.Enabled = false;
    }

    partial void FlyAllToBody()
    {
        if (_dragComList.Count > 0) StartRoutine(FlyAll());
    }

    IEnumerator FlyAll()
    {
        Util.OpenRayMask();
        foreach (var drag in _dragComList.ToArray())
        {
            if (!drag.Alive() || drag.Landed) continue;
            drag.FlyToMesh();
            yield return new WaitForSeconds(HintFlightGap);
        }
        Util.CloseRayMask();
    }
}
