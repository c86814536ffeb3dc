/*
 * Runs one baling level from the box sliding in to the win. OnInit finds the slots, box and hands,
 * sets up the items and starts the entrance; Update then moves the carried item and turns presses
 * and releases into questions to the board. A drop over a slot goes through PlaceInBox, a tween
 * and Judge, which closes the box over a pair or sends the last item home. Board.IsObjMoving is
 * the lock for input: Place sets it, and Landed or, after a pair, Settled clears it. SyncSlots has
 * to follow each change of the board's slots, because the Box components only mirror them.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Input;
using Engine.Physics2D;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;
using Logic.LittleGame.Common;

namespace Logic.LittleGame.BaleGame;

/// <summary>
/// A baling level: the heap of items, the box at the top with its two slots, and the one item the finger
/// carries. The board decides; this part moves, animates and sounds what it decides.
/// </summary>
public partial class LevelHolder : MiniGameLevelHolder
{
    public static LevelHolder? Ins { get; private set; }

    static LevelHolder() => Engine.Core.Lifecycle.OnReset(() => Ins = null);

    public const string SlotsName = "BoxCollider";
    public const string BoxName = "===== box =====";
    public const string ClutterName = "===== zawu =====";
    public const string SpineName = "BoxSpine";
    public const string ItemLayerName = "draggableitem";
    public const string SlotLayerName = "JudgeBox";
    public const float MoveSeconds = 0.3f;
    public const float BoxTopBand = 7.5f;
    public const float DipDepth = 10f;
    /// <summary>The first level's hands, pointing the way to slot 0 and slot 1.</summary>
    public static readonly string[] HandNames = { "SlideHand", "SlideHand (1)" };
    /// <summary>
    /// A dropped item takes pickUpTimes, which starts at 30, so the first one pressed gets 31 and
    /// is drawn above the items lying in slots at 6.
    /// </summary>
    public const int InSlotOrder = 6, PlacingOrder = 99, FirstPickUp = 30;

    /// <summary>
    /// Index k here is slot k of the board, so the order of the list matters.
    /// </summary>
    public List<Box> boxJudge = new();
    public Transform? BoxTransform;
    public SkeletonAnimation? boxAnim;
    public List<GameObject> guidingHand = new();
    public Camera? m_Camera;
    /// <summary>
    /// Filled once in OnInit and not shortened when items go; readers have to filter out destroyed
    /// entries.
    /// </summary>
    public List<BaleObj> allZaWu = new();
    /// <summary>
    /// The item last pressed, cleared once its release has been handled; not to be confused with
    /// the level's own GameObject.
    /// </summary>
    public GameObject? gameObject;
    public bool isDrag;
    public int pickUpTimes = FirstPickUp;

    public readonly BaleBoard<BaleObj> Board = new(o => o.GameObject.Name);
    /// <summary>
    /// Items handed to Destroy. Marking them lets a win check in the same callback count correctly,
    /// whether or not the destruction has taken effect yet.
    /// </summary>
    readonly HashSet<BaleObj> _removed = new();
    LevelDrag _drag;
    bool _won;

    public bool isObjMoving => Board.IsObjMoving;
    public int detectionsNumber => Board.DetectionsNumber;
    public Vector3 preMousePos => _drag.preMousePos;

    /// <summary>Items still in play: not destroyed and not on their way out.</summary>
    public int ItemsLeft => allZaWu.Count(o => o.Alive() && !_removed.Contains(o));

    public override void OnInit()
    {
        Ins = this;
        // Slots assigned beforehand are kept only if there are two and none is null. Otherwise the
        // first two transforms below the slots root are taken, Skip(1) leaving out the root
        // itself.
        if (boxJudge.Count < 2 || boxJudge.Any(b => b == null))
        {
            var under = GetTransform(Transform, SlotsName);
            var all = under?.GetComponentsInChildren<Transform>(true).ToList() ?? new List<Transform>();
            boxJudge = all.Skip(1).Take(2).Select(t => t.GetComponent<Box>()).Where(b => b != null).Select(b => b!).ToList();
        }
        BoxTransform ??= GetTransform(Transform, BoxName);
        boxAnim ??= GetTransform(Transform, SpineName)?.GetComponent<SkeletonAnimation>();
        m_Camera ??= GameCamera.Ins?.gameCamera;
        // Hands are added in the order of HandNames, so hand 0 points to slot 0. If one is
        // missing, the list stays below two and HasHands turns the guide off.
        if (guidingHand.Count == 0)
            foreach (var name in HandNames)
                if (Transform.GetComponentsInChildren<Transform>(true).LastOrDefault(t => t.GameObject.Name == name) is { } hand)
                    guidingHand.Add(hand.GameObject);
        SyncSlots();

        allZaWu = GameObject.GetComponentsInChildren<BaleObj>().ToList();
        // Each item records its home position, rotation and scale and then shrinks to zero, so
        // this must come before the pop-in below, which grows it back to onInitScale.
        foreach (var o in allZaWu) o.OnInit();
        base.OnInit();
        this.RegHandler(MiniGameHint.OnClickHintBtn, Hint);

        if (BoxTransform == null) return;
        var cam = GameCamera.Ins;
        var c = cam?.Transform.Position ?? Vector3.Zero;
        BoxTransform.Position = new Vector3(c.X - 0.81f, c.Y + 2.4f, 0);
        BoxAnimPlay("dile2", null);
        // The box is put at its final place first, then lowered by half the view height and slid
        // back. Without a camera the centre is zero and the height 40: it rests at y = 2.4, starts
        // at -17.6 and rises to 2.4.
        var y = BoxTransform.Position.Y;
        BoxTransform.SetY(y - (cam?.CameraHeigh ?? 40f) / 2);
        BoxTransform.MoveYTo(y, MoveInSeconds).SetLink(GameObject).OnComplete(() =>
        {
            foreach (var o in allZaWu)
                if (o.Alive()) o.Transform.ScaleTo(o.onInitScale, PopSeconds).SetDelay(Util.Random(0f, MaxPopDelay)).SetLink(GameObject);
            OnMovedIn();
        });
    }

    /// <summary>The slots' own states follow the board, for whoever looks at a slot.</summary>
    void SyncSlots()
    {
        for (var k = 0; k < boxJudge.Count && k < BaleBoard<BaleObj>.Slots; k++)
        {
            boxJudge[k].curState = Board.CanPlace[k] ? BoxState.CanPlace : BoxState.NotCanPlace;
            boxJudge[k].inBoxObj = Board.InBox[k];
        }
    }

    /// <summary>The last descendant of <paramref name="root"/> with the name, or null with an error logged.</summary>
    public static Transform? GetTransform(Transform root, string name)
    {
        Transform? found = null;
        foreach (var t in root.GetComponentsInChildren<Transform>(true))
            if (t.GameObject.Name == name) found = t;
        if (found == null) Log.Error("注意！未找到+ " + name + "！！！");
        return found;
    }

    protected override void Update()
    {
        // The carried item moves before input is read, so an item picked up in this frame starts
        // to follow in the next one.
        if (isDrag && gameObject.Alive() && PointerWorld() is { } w)
        {
            var t = gameObject!.Transform;
            t.Position = Clamp(_drag.Step(t.Position, w), gameObject.GetComponent<BaleObj>()?.PictureSize ?? Vector2.One);
        }
        GuideUpdate();
        // Press is tested before Release, so a click that begins and ends within one frame still
        // picks the item up and drops it.
        if (GameInput.GetMouseButtonDown(0) && !Board.IsObjMoving) Press();
        if (GameInput.GetMouseButtonUp(0) && !Board.IsObjMoving) Release();
    }

    /// <summary>Keeps a carried item in view, below the band at the top that belongs to the box.</summary>
    public static Vector3 Clamp(Vector3 p, Vector2 picture)
    {
        var cam = GameCamera.Ins;
        if (cam == null) return p;
        float h = picture.X, v = picture.Y;
        // The inner Math.Max keeps the upper bound from falling below the lower one, for which
        // Math.Clamp would throw; a picture too tall for the view is held at the lower bound. With
        // borders -20 and 20 and a picture 4 high, y stays between -18 and 20 - 2 - 7.5 = 10.5.
        var y = Math.Clamp(p.Y, cam.CurDownBorder + v / 2, Math.Max(cam.CurDownBorder + v / 2, cam.CurUpBorder - v / 2 - BoxTopBand));
        var x = Math.Clamp(p.X, cam.CurLeftBorder + h / 2, Math.Max(cam.CurLeftBorder + h / 2, cam.CurRightBorder - h / 2));
        return new Vector3(x, y, p.Z);
    }

    void Press()
    {
        if (PointerWorld() is not { } w) return;
        var at = new Vector2(w.X, w.Y);
        // A ray of zero direction serves as a point test: which item lies under the finger.
        var hit = Physics.Raycast(at, Vector2.Zero, float.PositiveInfinity, LayerMask.GetMask(ItemLayerName));
        if (!hit || GameInput.PointerOverUI || hit.Collider!.GetComponent<BaleObj>() is not { } item) return;
        // Grows with each press on an item, so whatever is dropped later lies above what was
        // dropped before.
        pickUpTimes++;
        // Set before the isDraggable test, so the release of an item that cannot be dragged is
        // still handled, though isDrag stays false and it does not move.
        gameObject = item.GameObject;
        GuideOnPress(item);
        if (!item.isDraggable) return;
        // The slot must be freed while the state still says Placed; afterwards the item is Moving,
        // and Release can offer it to a slot again.
        if (item.CurState == BaleObjState.Placed)
        {
            Board.PickOut(item);
            SyncSlots();
        }
        item.Transform.RotateTo(item.onInitRotation, MoveSeconds).SetLink(item.GameObject);
        item.Transform.ScaleTo(item.onInitScale, MoveSeconds).SetLink(item.GameObject);
        item.CurState = BaleObjState.Moving;
        isDrag = true;
    }

    void Release()
    {
        isDrag = false;
        _drag.End();
        if (!gameObject.Alive() || gameObject!.GetComponent<BaleObj>() is not { } item) return;
        var p = item.Transform.Position;
        // Tests the item's centre, not the finger; the two can differ because Clamp holds the item
        // inside its bounds.
        var slot = Physics.Raycast(new Vector2(p.X, p.Y), Vector2.Zero, float.PositiveInfinity, LayerMask.GetMask(SlotLayerName));
        switch (Board.Release(slot, item.CurState == BaleObjState.Placed))
        {
            case BaleBoard<BaleObj>.Drop.Stay:
                item.SortingOrder = pickUpTimes;
                break;
            case BaleBoard<BaleObj>.Drop.Back:
                item.Transform.MoveTo(item.onInitPosition, MoveSeconds).SetLink(item.GameObject);
                item.Transform.RotateTo(item.onInitRotation, MoveSeconds).SetLink(item.GameObject);
                item.CurState = BaleObjState.Idle;
                break;
            default:
                PlaceInBox(item);
                break;
        }
        gameObject = null;
    }

    void PlaceInBox(BaleObj item)
    {
        GuideOnPlace(item);
        // Place counts the item and locks input even when it finds no slot and returns -1, so the
        // error path below has to call Settled, or presses would stay blocked.
        var k = Board.Place(item);
        item.CurState = BaleObjState.Moving;
        item.SortingOrder = PlacingOrder;
        SyncSlots();
        // The size is fitted to the slot matching the count: the first item gives 1 - 1 = slot 0,
        // the second slot 1.
        var fitSlot = Math.Clamp(Board.DetectionsNumber - 1, 0, boxJudge.Count - 1);
        var scale = ChangeGameObjectScale(item, boxJudge[fitSlot], Vector2.One);
        if (k < 0 || k >= boxJudge.Count) { Log.Error("BaleGame: no slot takes the item"); Board.Settled(); return; }
        var t = item.Transform;
        t.RotateTo(Vector3.Zero, MoveSeconds).SetLink(item.GameObject);
        t.ScaleTo(new Vector3(scale.X, scale.Y, 0), MoveSeconds).SetLink(item.GameObject);
        // The three tweens last equally long, but only the flight's completion leads to Judge, so
        // the board rules on an item that has arrived.
        t.MoveTo(boxJudge[k].Transform.Position, MoveSeconds).SetLink(item.GameObject).OnComplete(() =>
        {
            item.SortingOrder = InSlotOrder;
            item.CurState = BaleObjState.Placed;
            Judge(item);
        });
    }

    void Judge(BaleObj item)
    {
        // Landed also updates the count and slots. For One and Mismatch it has already unlocked
        // input; for Pair the lock holds until the box has dipped and returned.
        var verdict = Board.Landed(item);
        SyncSlots();
        switch (verdict)
        {
            case BaleBoard<BaleObj>.Verdict.One:
                AudioMgr.Ins.PlaySound("PackMaster_Right", EAudioSuffix.wav, 1f);
                break;
            case BaleBoard<BaleObj>.Verdict.Pair:
                AudioMgr.Ins.PlaySound("PackMaster_Right", EAudioSuffix.wav, 1f);
                foreach (var o in Board.InBox) if (o != null) o.SortingOrder = InSlotOrder;
                BoxAnimPlay("animation", () =>
                {
                    // The pair is destroyed only once the closing animation has ended. Remove must
                    // come before the WinCheck event, since ItemsLeft would otherwise still count
                    // both items.
                    foreach (var o in Board.RemovePair()) Remove(o);
                    SyncSlots();
                    isOverGuidingHand = true;
                    EventMgr.Notify(EPackMaster.WinCheck);
                    BoxAnimPlay("dile", () => Dip(Board.Settled));
                });
                break;
            default:
                AudioMgr.Ins.PlaySound("PackMaster_Error", EAudioSuffix.wav, 1f);
                // On a mismatch the first item keeps slot 0, while the last placed flies home and
                // leaves the stack only on arrival.
                if (Board.LastPlaced is { } back) SendHome(back, () => Board.Returned(back));
                break;
        }
    }

    /// <summary>An item flies home over everything and lies down there at the order of the last pick-up.</summary>
    void SendHome(BaleObj item, Action? arrived, int order = BaleObj.LiftedOrder)
    {
        item.SortingOrder = order;
        var t = item.Transform;
        t.RotateTo(item.onInitRotation, MoveSeconds).SetLink(item.GameObject);
        t.ScaleTo(item.onInitScale, MoveSeconds).SetLink(item.GameObject);
        t.MoveTo(item.onInitPosition, MoveSeconds).SetLink(item.GameObject).OnComplete(() =>
        {
            item.SortingOrder = pickUpTimes;
            // Idle has to replace Placed here, or the next press would treat the item as lying in
            // a slot.
            item.CurState = BaleObjState.Idle;
            arrived?.Invoke();
        });
    }

    void Remove(BaleObj item)
    {
        _removed.Add(item);
        Destroy(item.GameObject);
    }

    /// <summary>The box sinks ten units, settles and comes back to where it was.</summary>
    void Dip(Action? back)
    {
        // Without a box the callback runs at once; Judge passes Board.Settled here, and input
        // would otherwise stay locked.
        if (BoxTransform == null) { back?.Invoke(); return; }
        var box = BoxTransform;
        // The height is remembered before the box sinks, so it returns exactly there: from 2.4
        // down to -7.6 and back to 2.4.
        var y = box.Position.Y;
        box.MoveYTo(y - DipDepth, MoveSeconds).SetLink(GameObject).OnComplete(() =>
            BoxAnimPlay("dile2", () => box.MoveYTo(y, MoveSeconds).SetLink(GameObject).OnComplete(() => back?.Invoke())));
    }

    public void BoxAnimPlay(string name, Action? done)
    {
        // Only "dile2" counts as rest; any other name marks the box as animating, which makes Hint
        // refuse. The mark is set before the animation is looked up, so it changes even when the
        // skeleton lacks it.
        if (BoxTransform != null && BoxTransform.GetComponent<BoxAnimState>() is { } state)
            state.curBoxPlayAnim = name == "dile2" ? EBoxPlayAnim.Idea : EBoxPlayAnim.PlayAnim;
        if (boxAnim == null || boxAnim.SkeletonDataAsset?.GetSkeletonData().FindAnimation(name) == null)
        {
            // A box without the animation still goes on, or the level would wait for it forever.
            Log.Warn($"BaleGame: the box has no animation '{name}'");
            done?.Invoke();
            return;
        }
        var entry = boxAnim.SetAnimation(name);
        // The animation may end after the level has been destroyed, and the callbacks touch its
        // objects, so they run only while it is alive.
        if (done != null) entry.Complete += _ => { if (this.Alive()) done(); };
    }

    /// <summary>
    /// A slot without a collider counts as 1 by 1. For an item with no special rule, a 4 by 4
    /// picture and a 3 by 3 slot, a start of 1 steps to 0.76 (3.04, too large) and then 0.52
    /// (2.08), which fits.
    /// </summary>
    public Vector2 ChangeGameObjectScale(BaleObj item, Box slot, Vector2 start) =>
        BaleFit.Scale(item.GameObject.Name, item.PictureSize, slot.GetComponent<BoxCollider2D>()?.Size ?? Vector2.One, start);

    public override void WinCheck(ITuple? tuple)
    {
        // _won lets the win event go out once, however often the check is asked for. A level
        // without items counts as won too.
        if (_won || !BaleBoard<BaleObj>.Won(ItemsLeft)) return;
        _won = true;
        EventMgr.Notify(EGameLife.OnGameWin);
        Log.Debug("游戏胜利");
    }

    Vector3? PointerWorld()
    {
        // With no camera the result is null, and both dragging and pressing are skipped.
        var cam = m_Camera ?? GameCamera.Ins?.gameCamera;
        if (cam == null) return null;
        var m = GameInput.MousePosition;
        return cam.ScreenToWorldPoint(new Vector3(m.X, m.Y, 10));
    }

    protected override void OnDestroy()
    {
        // A newer level may already have put itself in Ins before this one is destroyed; the test
        // keeps that reference intact.
        if (ReferenceEquals(Ins, this)) Ins = null;
        base.OnDestroy();
    }
}
