/*
 * Solves a pair on request and runs the two guide hands of a first play. Hint has the board empty
 * its slots, sends those items home, then flies a pair from the clutter into the slots, closes the
 * box over it and asks for a win check. Board.IsObjMoving, shared with the press and release code,
 * stays set from the first flight until the pair is gone. The hands follow CurState, which the
 * GuideOn methods, OnMovedIn and GuideUpdate set as the player acts, and each hand repeats its
 * slide until it is hidden.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Engine.Tweens;
using Logic.Global;

namespace Logic.LittleGame.BaleGame;

/// <summary>The hint that solves a pair by itself, and the two hands that show a new player the first pair.</summary>
public partial class LevelHolder
{
    public const float HintCoolDown = 2.4f;
    public const float HandSlideSeconds = 1.5f;
    public const string GuideItem = "Storage_erhuan_08";
    public const string FirstPlayKey = "isFirstPlayBaleGame";
    public const string FinishedFirstKey = "BaleGame_FinishLevel1";

    /// <summary>
    /// Set by an accepted hint or the first closed pair, and not set back by any method here; from
    /// then on GuideUpdate holds the guide at QuitGuide.
    /// </summary>
    public bool isOverGuidingHand;
    public bool isCanClickHint = true;
    BaleGameUpdateState _curState = BaleGameUpdateState.QuitGuide;

    /// <summary>The clutter in hierarchy order, the clutter root left out; items on their way out are not counted.</summary>
    public List<BaleObj> Clutter()
    {
        // A missing root gives an empty list, so HintPair returns null and Hint stops after
        // clearing the slots.
        var root = GetTransform(Transform, ClutterName);
        if (root == null) return new List<BaleObj>();
        return root.GetComponentsInChildren<Transform>(true).Skip(1)
            .Select(t => t.GetComponent<BaleObj>()).Where(o => o != null && o.Alive() && !_removed.Contains(o!)).Select(o => o!).ToList();
    }

    public void Hint(ITuple? tuple)
    {
        // Refused while a placement or pair runs too: slots cleared under an item still flying in would
        // leave it drawn in a slot the board thinks is free.
        if (BoxTransform?.GetComponent<BoxAnimState>() is { isPlayAnim: true } || !isCanClickHint || Board.IsObjMoving) return;
        isCanClickHint = false;
        isOverGuidingHand = true;
        Tweening.DelayedCall(HintCoolDown, () => isCanClickHint = true).SetLink(GameObject);
        // Runs the caller's action only for an accepted hint; a refused click has already returned
        // above.
        if (tuple is { Length: >= 1 } && tuple[0] is Action then) then();

        // These items lose their slots at once, while their flight home still takes MoveSeconds.
        // The order is read from pickUpTimes on arrival, so presses made meanwhile count.
        foreach (var back in Board.ClearForHint())
        {
            back.SortingOrder = PlacingOrder;
            var t = back.Transform;
            t.MoveTo(back.onInitPosition, MoveSeconds).SetLink(back.GameObject);
            t.RotateTo(back.onInitRotation, MoveSeconds).SetLink(back.GameObject);
            t.ScaleTo(back.onInitScale, MoveSeconds).SetLink(back.GameObject).OnComplete(() => back.SortingOrder = pickUpTimes);
            back.CurState = BaleObjState.Idle;
        }
        SyncSlots();
        // Ends here when the heap is empty or two slots were not found; the slots are already
        // cleared and the cool-down is running.
        if (Board.HintPair(Clutter()) is not var (first, partner) || boxJudge.Count < 2) return;
        // One size serves both items, since partners share a name. The pair is never entered in
        // the board's slots, which is why Settled ends the sequence instead of RemovePair.
        var scale = ChangeGameObjectScale(first, boxJudge[0], Vector2.One);
        var size = new Vector3(scale.X, scale.Y, 0);
        // Keeps Press, Release and another Hint out until Settled. The steps are chained by
        // completion: 0.3 s for the first flight, 0.3 s for the partner's and 0.3 s for its
        // scaling, so the box starts to close after about 0.9 s.
        Board.IsObjMoving = true;
        first.SortingOrder = PlacingOrder;
        first.Transform.MoveTo(boxJudge[0].Transform.Position, MoveSeconds).SetLink(first.GameObject).OnComplete(() =>
        {
            first.Transform.RotateTo(Vector3.Zero, MoveSeconds).SetLink(first.GameObject);
            first.Transform.ScaleTo(size, MoveSeconds).SetLink(first.GameObject);
            first.SortingOrder = InSlotOrder;
            partner.SortingOrder = PlacingOrder;
            partner.Transform.MoveTo(boxJudge[1].Transform.Position, MoveSeconds).SetLink(partner.GameObject).OnComplete(() =>
            {
                partner.SortingOrder = InSlotOrder;
                partner.Transform.RotateTo(Vector3.Zero, MoveSeconds).SetLink(partner.GameObject);
                partner.Transform.ScaleTo(size, MoveSeconds).SetLink(partner.GameObject).OnComplete(() =>
                {
                    partner.CurState = BaleObjState.Finish;
                    BoxAnimPlay("animation", () =>
                    {
                        Remove(first);
                        // An item without a twin is its own partner: it flies to slot 0, then to
                        // slot 1, and must be removed only once.
                        if (partner != first) Remove(partner);
                        Dip(null);
                        EventMgr.Notify(EPackMaster.WinCheck);
                        Board.Settled();
                    });
                });
            });
        });
    }

    bool HasHands => guidingHand.Count >= 2 && guidingHand.All(h => h.Alive());

    public BaleGameUpdateState CurState
    {
        get => _curState;
        set
        {
            // Stored before the checks, so the getter reports the new state even when no hand is
            // shown. Equal values are not filtered out: setting FirstGuide or SecondGuide again
            // restarts that hand's slide.
            _curState = value;
            // A level without hands has no guide to show; the first level carries both.
            if (PlayerPrefs.HasKey(FinishedFirstKey) || !HasHands) return;
            switch (value)
            {
                case BaleGameUpdateState.FirstGuide:
                    guidingHand[0].SetActive(true);
                    PlayGuideHand(guidingHand[0], 0);
                    break;
                case BaleGameUpdateState.SecondGuide:
                    guidingHand[0].SetActive(false);
                    guidingHand[1].SetActive(true);
                    PlayGuideHand(guidingHand[1], 1);
                    break;
                default:
                    guidingHand[0].SetActive(false);
                    guidingHand[1].SetActive(false);
                    break;
            }
        }
    }

    /// <summary>One slide of a hand from its item towards slot <paramref name="i"/>, again and again while the hand shows.</summary>
    public void PlayGuideHand(GameObject hand, int i)
    {
        // Hiding the hand ends the loop, because the completion callback comes back through this
        // test.
        if (!hand.ActiveSelf || i >= boxJudge.Count) return;
        var start = i == 0 ? MoveGuidingHand() : MoveGuidingHand2();
        if (start == null) return;
        // Drops a slide still running, so a restart does not leave two tweens pulling the hand.
        // The start is looked up on each round and follows the item if it has moved.
        hand.Transform.KillTweens();
        hand.Transform.Position = start.Position;
        hand.Transform.MoveTo(boxJudge[i].Transform.Position, HandSlideSeconds).SetLink(hand).OnComplete(() => PlayGuideHand(hand, i));
    }

    /// <summary>
    /// Entry 0 is the clutter root itself and nested children count too, so n = 6 needs at least
    /// seven transforms. Reordering the clutter in the scene changes which item a hand starts from.
    /// </summary>
    Transform? ClutterEntry(int n)
    {
        var root = GetTransform(Transform, ClutterName);
        var all = root?.GetComponentsInChildren<Transform>(true);
        return all != null && all.Length > n ? all[n] : null;
    }

    public Transform? MoveGuidingHand() => ClutterEntry(6);

    public Transform? MoveGuidingHand2() => ClutterEntry(5);

    void OnMovedIn()
    {
        // The module stores 0 under this key for the first start of a visit and 2, 4 and so on for
        // later ones; a missing key also counts as 0.
        if (PlayerPrefs.GetInt(FirstPlayKey, 0) == 0) CurState = BaleGameUpdateState.FirstGuide;
    }

    void GuideOnPress(BaleObj item)
    {
        if (HasHands && item.GameObject.Name != GuideItem) CurState = BaleGameUpdateState.QuitGuide;
    }

    void GuideOnPlace(BaleObj item)
    {
        if (!HasHands) return;
        // The first guide item placed moves the guide on to the second hand. Placing its twin sets
        // SecondGuide again, and the closing pair then sets isOverGuidingHand, which ends the
        // guide.
        CurState = !isOverGuidingHand && item.GameObject.Name == GuideItem ? BaleGameUpdateState.SecondGuide : BaleGameUpdateState.QuitGuide;
    }

    void GuideUpdate()
    {
        if (isOverGuidingHand && HasHands) CurState = BaleGameUpdateState.QuitGuide;
    }
}
