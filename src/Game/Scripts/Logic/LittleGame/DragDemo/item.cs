/*
 * Holds one item's state and plays the motion, sound and drawing order that go with it. GameUpdate
 * calls OnInit once at level start and afterwards drives the item through CurState, whose setter
 * runs Apply for each state it enters. Apply looks up the slot's place and angle through
 * GameUpdate.Ins by the item's number, and entering Finish raises the win check.
 */
#pragma warning disable CS8981 // the level files name the component in lower case
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Tweens;
using Logic.Global;

/// <summary>
/// A piece of the storage story. Its state carries the motion: lifted it grows a little and turns to its
/// slot's angle; on its slot it glides in and stays; dropped elsewhere it turns back where it lies.
/// </summary>
public class item : Behaviour
{
    public enum StorageState { Finish = 0, Moving = 1, Right = 2, Idle = 3, Error = 4 }

    public const float TurnSeconds = 0.3f;
    public const int PlacedLayer = 0;

    public int number;
    public int layerNumber;
    public bool isDraggable = true;
    public Vector3 onInitRotation;
    public Vector3 onInitScale = Vector3.One;
    public item? Instance;
    public bool fusion;

    /// <summary>
    /// Set explicitly because the enum's zero value is Finish, which would count as already placed.
    /// </summary>
    StorageState curState = StorageState.Idle;
    SpriteRenderer? _sr;

    public SpriteRenderer? Renderer => _sr ??= GetComponent<SpriteRenderer>();

    public void OnInit()
    {
        Instance = this;
        GameObject.Layer = StoryRules.ItemLayer;
        if (GetComponent<Rigidbody2D>() is { } rb) Destroy(rb);
        if (Renderer != null) Renderer.SortingOrder = layerNumber;
        onInitRotation = Transform.LocalEulerAngles;
        // Recorded before the item is shrunk below; a zero scale is not taken, so the earlier
        // value stays as the size to return to.
        if (Transform.LocalScale != Vector3.Zero) onInitScale = Transform.LocalScale;
        curState = StorageState.Idle;
        Transform.LocalScale = Vector3.Zero;
    }

    public StorageState CurState
    {
        get => curState;
        set
        {
            // Right passes on to Finish and Error to Idle in the same call.
            var next = value;
            // Setting Right stores Right, Apply returns Finish, Finish is stored and returns
            // itself, and the loop ends. Setting the state the item already has does nothing.
            while (next != curState)
            {
                // Stored before Apply runs, so the win check raised on entering Finish already
                // counts this item.
                curState = next;
                next = Apply(next);
            }
        }
    }

    StorageState Apply(StorageState s)
    {
        var game = GameUpdate.Ins;
        var t = Transform;
        switch (s)
        {
            case StorageState.Moving:
                if (Renderer != null) Renderer.SortingOrder = StoryRules.LiftedOrder;
                // Tweens from an earlier state would pull against the new ones, so they are
                // stopped first.
                t.KillTweens();
                if (game != null && game.SlotRotation(number) is { } angle) t.RotateTo(angle, TurnSeconds).SetLink(GameObject);
                t.ScaleTo(onInitScale + new Vector3(0.1f), TurnSeconds).SetLink(GameObject);
                return s;
            case StorageState.Right:
                AudioMgr.Ins.PlaySound(StoryRules.RightSound, EAudioSuffix.wav, 1f);
                t.KillTweens();
                if (game != null && game.SlotPosition(number) is { } at) t.MoveTo(at, TurnSeconds).SetLink(GameObject);
                if (game != null && game.SlotRotation(number) is { } turn) t.RotateTo(turn, TurnSeconds).SetLink(GameObject);
                t.ScaleTo(onInitScale, TurnSeconds).SetLink(GameObject);
                if (Renderer != null) Renderer.SortingOrder = layerNumber - 1;
                isDraggable = false;
                // Takes the item off the layer given in OnInit, the one for items that can be
                // picked up.
                GameObject.Layer = PlacedLayer;
                return StorageState.Finish;
            case StorageState.Finish:
                isDraggable = false;
                EventMgr.Notify(EPackMaster.WinCheck);
                return s;
            case StorageState.Error:
                AudioMgr.Ins.PlaySound(StoryRules.ErrorSound, EAudioSuffix.wav, 1f);
                // Only the sound belongs to Error; passing on to Idle turns the item back and
                // restores its size. Neither sets a position, so it stays where it was dropped.
                return StorageState.Idle;
            default:
                isDraggable = true;
                t.KillTweens();
                t.RotateTo(onInitRotation, TurnSeconds).SetLink(GameObject);
                t.ScaleTo(onInitScale, TurnSeconds).SetLink(GameObject);
                return s;
        }
    }
}
