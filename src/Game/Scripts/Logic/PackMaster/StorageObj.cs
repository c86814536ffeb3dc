using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics2D;
using Logic.Global;
using Logic.LittleGame.Common;

namespace Logic.PackMaster;

/// <summary>
/// One packing item. Every frame its contacts decide its state (and tint); a press on it picks it up when
/// nothing else is carried, and while held it follows the pointer inside the view.
/// </summary>
public class StorageObj : Behaviour
{
    public bool is3DCollider;
    public bool isStartDrag;
    public SpriteRenderer? srBody;
    public PolygonCollider2D? collider2D;
    public bool IsCanDrag = true;

    /// <summary>The scale the item pops up to; the level file gives it, the set-up hides it until the box lands.</summary>
    public Vector3 ShownScale = Vector3.One;

    LevelDrag _drag;
    StorageState curState = StorageState.Idle;

    public Vector3 preMousePos => _drag.preMousePos;

    public StorageState CurState
    {
        get => curState;
        set
        {
            if (value == curState) return;
            curState = value;
            if (value == StorageState.Finish) EventMgr.Notify(EPackMaster.WinCheck);
            if (srBody != null) srBody.Color = PackRules.ColorOf(value);
        }
    }

    public void OnInit()
    {
        srBody = GetComponent<SpriteRenderer>();
        collider2D = GetComponent<PolygonCollider2D>();
        this.RegHandler(EPackMaster.LowerAllZaWuLayer, _ => { if (srBody != null) srBody.SortingOrder = 0; });
        this.RegHandler(EPackMaster.OnChangeIsCanDrag, t => { if (t is { Length: >= 1 } && t[0] is bool can) IsCanDrag = can; });
        curState = StorageState.Finish;
        CurState = StorageState.Idle;
        if (Transform.LocalScale != Vector3.Zero) ShownScale = Transform.LocalScale;
        Transform.LocalScale = Vector3.Zero;
        if (Transform.Find("3dCollider") is { } c3d) c3d.GameObject.SetActive(is3DCollider);
    }

    protected override void Update()
    {
        if (!IsCanDrag || collider2D == null) return;
        CurState = PackRules.StateOf(collider2D.GetAllContacts()?.Select(c => (c.GameObject.Name, c.GameObject.Tag)), isStartDrag);
        if (GameInput.GetMouseButtonDown(0))
        {
            if (PointerWorld() is not { } w) return;
            // Items have no depth here: the 3D pick of the old levels is never set, so both picks read the 2D layer.
            var hit = Physics.Raycast(new Vector2(w.X, w.Y), Vector2.Zero, float.PositiveInfinity, 1 << PackRules.ItemLayer);
            if (!hit || hit.Collider!.GameObject != GameObject || LevelHolder.IsHaveObjDraging) return;
            EventMgr.Notify(EPackMaster.LowerAllZaWuLayer);
            if (srBody != null) srBody.SortingOrder = 1;
            isStartDrag = true;
            LevelHolder.IsHaveObjDraging = true;
            ShowLifted(true);
        }
        else if (GameInput.GetMouseButtonUp(0) && isStartDrag)
        {
            isStartDrag = false;
            _drag.End();
            ShowLifted(false);
            LevelHolder.IsHaveObjDraging = false;
            if (PackRules.DropSound(curState) is { } sound) AudioMgr.Ins?.PlaySound(sound.clip, EAudioSuffix.wav, sound.volume);
        }
        else if (GameInput.GetMouseButton(0) && isStartDrag && PointerWorld() is { } w)
        {
            Transform.Position = _drag.Step(Transform.Position, w);
        }
    }

    void ShowLifted(bool lifted) => Transform.Find("Shadow")?.GameObject.SetActive(lifted);

    static Vector3? PointerWorld()
    {
        var cam = GameCamera.Ins?.gameCamera;
        if (cam == null) return null;
        var m = GameInput.MousePosition;
        return cam.ScreenToWorldPoint(new Vector3(m.X, m.Y, 10));
    }
}
