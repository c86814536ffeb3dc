/*
 * Runs one storage-story level from setup to win. OnInit collects the items, builds a slot for
 * each listed place that has an item and starts the box's drop-in. Update then turns pointer
 * presses and releases into item states, and StoryRules.Drop decides what a release means. The
 * items do their own motion, reading slot places back through Ins, and a placed item raises the
 * win check that ends in WinCheck. Items must have run their OnInit before the slots are built or
 * the drop-in starts, because both use the sizes recorded there.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics2D;
using Logic.Global;
using Logic.LittleGame.Common;

/// <summary>
/// A storage-story level: the box, its numbered slots (made from the level's slot list when it starts),
/// the items, and the one drag at a time that carries an item to a slot.
/// </summary>
public class GameUpdate : MiniGameLevelHolder
{
    public static GameUpdate? Ins { get; private set; }

    static GameUpdate() => Engine.Core.Lifecycle.OnReset(() => Ins = null);

    public const string MissingBoxMessage = "注意！未找到箱子！！！";

    public BoxCollider2D? boxPrefab;
    public List<Vector3> itemPositions = new();
    public List<Vector3> itemRotation = new();
    public string boxNumber = "";
    public Camera? m_Camera;
    public List<item> allZaWu = new();
    public List<GameObject> zaWuList = new();
    public Transform? objBox;
    /// <summary>
    /// The item last pressed, waiting for its release to be judged; cleared once the drop has set a
    /// state.
    /// </summary>
    public GameObject? gameobj;
    /// <summary>
    /// The item that the drag moves. It is kept after the release, so the next press can return it
    /// to Idle if it is still Moving.
    /// </summary>
    public GameObject? gameObject;
    /// <summary>
    /// Goes up by one for each press on an item and becomes the drawing order of a wrong drop: from
    /// 6, the first pressed item gets 7 and the next 8, so the latest lies on top.
    /// </summary>
    public int pickUpTimes = StoryRules.FirstPickUp;
    public bool isDrag;
    public BoxCollider2D? temBoxCollider2D;
    public Vector3 curScaleNumber;
    public bool isTakeThings;

    LevelDrag _drag;

    public Vector3 preMousePos => _drag.preMousePos;

    /// <summary>
    /// Null for a number outside the list, which lets an item without a slot skip the glide instead
    /// of failing on the index.
    /// </summary>
    public Vector3? SlotPosition(int number) => number >= 0 && number < itemPositions.Count ? itemPositions[number] : null;

    public Vector3? SlotRotation(int number) => number >= 0 && number < itemRotation.Count ? itemRotation[number] : null;

    public override void OnInit()
    {
        Ins = this;
        m_Camera ??= GameCamera.Ins?.gameCamera;
        // The box number comes from the second child's name when the level gives none:
        // "StorageBox_3" yields "3", and a name without an underscore yields an empty number.
        if (string.IsNullOrEmpty(boxNumber) && Transform.ChildCount > 1)
            boxNumber = Transform.GetChild(1).GameObject.Name.Split('_') is { Length: > 1 } parts ? parts[1] : "";
        allZaWu = GameObject.GetComponentsInChildren<item>().ToList();
        foreach (var it in allZaWu) it.OnInit();
        objBox = GetTransform(Transform, "StorageBox_" + boxNumber);
        base.OnInit();
        foreach (var problem in Problems(allZaWu.Select(i => i.number).ToList(), itemPositions.Count, itemRotation.Count))
            Log.Error($"StorageStory: level '{GameObject.Name}': {problem}");
        // Needs the onInitScale that each item recorded above, since the items themselves are at
        // scale zero by now.
        BuildSlots();
        var shown = allZaWu.Select(i => i.Transform).ToArray();
        if (objBox == null)
        {
            // Without its box the level still plays: the items show at once instead of after the box's drop.
            for (var i = 0; i < allZaWu.Count; i++) allZaWu[i].Transform.LocalScale = allZaWu[i].onInitScale;
            return;
        }
        // the drop-in pops each item up to the size it had in the file
        foreach (var it in allZaWu) it.Transform.LocalScale = it.onInitScale;
        MoveIn(objBox, shown);
    }

    /// <summary>
    /// What is wrong with a level's slot list for its items: a slot that no item fills would be sized from an
    /// item that does not exist, and an item numbered outside the slots could never be placed.
    /// </summary>
    public static List<string> Problems(IReadOnlyList<int> itemNumbers, int positions, int rotations)
    {
        // Example: items 0, 1, 1 and 5 with three positions and three angles report that 5 is
        // outside the slots, slot 2 has no item and two items share slot 1. The caller only logs
        // these, and the level still starts.
        var problems = new List<string>();
        if (positions != rotations) problems.Add($"{positions} slot positions but {rotations} slot angles");
        var slots = Math.Min(positions, rotations);
        foreach (var n in itemNumbers.Where(n => n < 0 || n >= slots)) problems.Add($"an item is numbered {n}, outside the {slots} slots");
        for (var i = 0; i < slots; i++)
            if (!itemNumbers.Contains(i)) problems.Add($"slot {i} has no item");
        foreach (var n in itemNumbers.GroupBy(n => n).Where(g => g.Count() > 1)) problems.Add($"{n.Count()} items share slot {n.Key}");
        return problems;
    }

    /// <summary>One invisible slot per listed place that an item belongs in, the size of that item's picture.</summary>
    void BuildSlots()
    {
        zaWuList.Clear();
        zaWuList.AddRange(allZaWu.Select(i => i.GameObject));
        // The shorter list sets the count, so both lists can be indexed below.
        var slots = Math.Min(itemPositions.Count, itemRotation.Count);
        for (var i = 0; i < slots; i++)
        {
            var owner = allZaWu.FirstOrDefault(it => it.number == i);
            if (owner == null) continue;
            var slot = boxPrefab != null ? GameObject.Instantiate(boxPrefab.GameObject, Transform) : GameObject.Create("Slot", Transform);
            slot.Name = "Slot" + i;
            slot.Transform.Position = itemPositions[i];
            slot.Transform.LocalEulerAngles = itemRotation[i];
            var box = slot.GetComponent<BoxCollider2D>() ?? slot.AddComponent<BoxCollider2D>();
            // A 2 by 3 sprite on an item of scale 0.5 gives a 1 by 1.5 box; without a sprite the
            // picture counts as 1 by 1.
            var size = owner.Renderer?.Sprite?.Size ?? Vector2.One;
            box.Size = new Vector2(size.X * owner.onInitScale.X, size.Y * owner.onInitScale.Y);
            slot.AddComponent<BoxColliderJudge>().number = i;
            slot.Layer = StoryRules.SlotLayer;
            temBoxCollider2D = box;
        }
    }

    /// <summary>The last descendant of <paramref name="root"/> with the name, or null with an error logged.</summary>
    public static Transform? GetTransform(Transform root, string name)
    {
        Transform? found = null;
        foreach (var t in root.GetComponentsInChildren<Transform>(true))
            if (t != root && t.GameObject.Name == name) found = t;
        if (found == null) Log.Error(MissingBoxMessage);
        return found;
    }

    protected override void Update()
    {
        // Moving comes before the release is handled, so a drop is judged at the piece's last
        // position. The piece holds still while more than one finger is down.
        if (isDrag && GameInput.TouchCount <= 1 && gameObject != null && PointerWorld() is { } w)
            gameObject.Transform.Position = _drag.Step(gameObject.Transform.Position, w);

        if (GameInput.GetMouseButtonDown(0) && !isDrag) Press();
        if (GameInput.GetMouseButtonUp(0)) Release();
    }

    void Press()
    {
        if (PointerWorld() is not { } w) return;
        var hit = Physics.Raycast(new Vector2(w.X, w.Y), Vector2.Zero, float.PositiveInfinity, LayerMask.GetMask(StoryRules.ItemLayerName));
        if (!hit || GameInput.PointerOverUI || hit.Collider!.GetComponent<item>() is not { } picked) return;
        pickUpTimes++;
        gameobj = picked.GameObject;
        if (gameObject != null && gameObject != gameobj && gameObject.GetComponent<item>() is { CurState: item.StorageState.Moving } before)
            before.CurState = item.StorageState.Idle;
        if (!picked.isDraggable) return;
        gameObject = gameobj;
        picked.CurState = item.StorageState.Moving;
        isDrag = true;
    }

    void Release()
    {
        isDrag = false;
        // Forgets the finger's last point; otherwise the next piece would jump by the distance
        // between the two drags.
        _drag.End();
        if (gameobj == null || gameobj.GetComponent<item>() is not { } it) return;
        // The item's own position is tested against the slots, not the finger's, which may have
        // gripped it off centre.
        var p = it.Transform.Position;
        var slot = Physics.Raycast(new Vector2(p.X, p.Y), Vector2.Zero, float.PositiveInfinity, LayerMask.GetMask(StoryRules.SlotLayerName));
        var number = slot ? slot.Collider!.GetComponent<BoxColliderJudge>()?.number : null;
        // Item 2 with layerNumber 5 dropped on slot 2 becomes Right at order 4; on slot 3, or on
        // none, it becomes Error at order pickUpTimes.
        var outcome = StoryRules.Drop(it.CurState, it.number, number, it.layerNumber, pickUpTimes);
        if (outcome.State is not { } state) return;
        it.CurState = state;
        // The Error state leaves the order at the 999 set on lifting, so this brings a wrongly
        // dropped item back down to its pick-up count.
        if (outcome.SortingOrder is { } order && it.Renderer != null) it.Renderer.SortingOrder = order;
        gameobj = null;
    }

    Vector3? PointerWorld()
    {
        var cam = m_Camera ?? GameCamera.Ins?.gameCamera;
        if (cam == null) return null;
        var m = GameInput.MousePosition;
        // Callers use only X and Y of this point; LevelDrag.Step keeps the piece's own Z.
        return cam.ScreenToWorldPoint(new Vector3(m.X, m.Y, 10));
    }

    public override void WinCheck(ITuple? tuple)
    {
        if (allZaWu.Any(i => i.CurState != item.StorageState.Finish)) return;
        EventMgr.Notify(EGameLife.OnGameWin);
        Log.Debug("游戏胜利");
    }

    protected override void OnDestroy()
    {
        // Another level may already have put itself in Ins before this one is destroyed, and its
        // reference must stay.
        if (ReferenceEquals(Ins, this)) Ins = null;
        base.OnDestroy();
    }
}
