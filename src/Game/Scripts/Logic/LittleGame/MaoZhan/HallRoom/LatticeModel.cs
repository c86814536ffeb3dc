using System.Collections;
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Physics2D;
using Engine.Skeleton;

namespace Logic.LittleGame.MaoZhan.HallRoom;

/// <summary>
/// A room of the hall: fills its cells from the room's toy list when it starts. A finished toy stands
/// in its cell and cannot be tapped; an unfinished one waits as a rocking egg, and the chosen egg hops.
/// </summary>
public sealed class LatticeModel : Behaviour
{
    public const string EggAsset = "EggSpine/dan_sp_SkeletonData", FinishedPrefix = "LatticePrefabs/";
    public const string Idle = "animation1", Chosen = "animation2";

    public int roomID;
    public List<GameObject> lattice = new();

    protected override void Start() => StartRoutine(Fill());

    IEnumerator Fill()
    {
        var hall = RoomHallManager.Ins;
        if (hall == null || roomID < 0 || roomID >= hall.roomAllCount) yield break;
        var names = hall.HallRoom[roomID].RoomHall_List;
        for (var p = 0; p < names.Count && p < lattice.Count; p++)
        {
            var cell = lattice[p];
            if (!cell.Alive()) continue;
            var n = names[p];
            var finished = RoomHallManager.IsFinished(n);
            if (finished) StandToy(cell, n);
            else Egg(cell, n);
            if (string.IsNullOrEmpty(hall.curLatticeSelect) && !finished)
            {
                hall.curLatticeSelect = n;
                Play(cell, Chosen);
            }
            if (hall.curRoomInfoIncomplete.Count == hall.curRoomInfo.Count && n == hall.curLatticeSelect) Play(cell, Idle);
        }
        yield return null;
    }

    static void StandToy(GameObject cell, string n)
    {
        if (Resources.Load<GameObject>(FinishedPrefix + n) is { } template)
        {
            var toy = GameObject.Instantiate(template, cell.Transform);
            toy.Name = n;
        }
        cell.SetActive(true);
        if (cell.GetComponent<ClickLattice>() is { } click) Destroy(click);
        foreach (var c in cell.GetComponents<Collider2D>()) Destroy(c);
    }

    static void Egg(GameObject cell, string n)
    {
        var egg = new GameObject(n);
        egg.Transform.SetParent(cell.Transform, false);
        egg.Transform.LocalPosition = Vector3.Zero;
        egg.Transform.LocalScale = Vector3.One;
        // The egg is symmetric, so it faces the viewer unturned: a flat skeleton turned half round shows its back, which is not drawn.
        var spine = egg.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = Resources.Load<SkeletonDataAsset>(EggAsset);
        spine.SortingOrder = 2;
        spine.AnimationState.SetAnimation(0, Idle, true);
    }

    /// <summary>Plays an animation in a loop on the cell's first child, when it is an egg.</summary>
    public static void Play(GameObject cell, string animation)
    {
        if (cell.Transform.ChildCount == 0) return;
        if (cell.Transform.GetChild(0).GameObject.GetComponent<SkeletonAnimation>() is { } spine)
            spine.AnimationState.SetAnimation(0, animation, true);
    }
}
