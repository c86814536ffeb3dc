using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Physics3D;
using Logic.Global;

namespace Logic.LittleGame.MaoZhan.Assemble;

/// <summary>
/// While a part is dragged, turns the body so that the part's place faces the dragged piece. The aim
/// point is frozen once the piece is lifted above a third of the screen; a place hidden from the front
/// but open from behind is aimed at from the other side.
/// </summary>
public sealed class AssemblyManager : Behaviour
{
    public const float TurnRate = 10f;
    public const float ProbeBack = 10f, ProbeLength = 100f;

    public Transform? currentAssemPart;
    public Transform? currentdragObj;
    public int RotateType = 2;
    public bool canCheck;
    public Vector3 dragObjPos;
    public Vector3 dir;
    public bool checkHit;
    public bool otherDir;
    public bool initialOtherDIr;
    public Quaternion originRot;

    /// <summary>The layer of the parts' thin back boxes, which the side test looks for.</summary>
    public static int SideTestMask => 1 << GameLayers.CheckBack;

    readonly RaycastHit[] _hits = new RaycastHit[8];

    /// <summary>
    /// The toys are built facing -z; the extra turn for a part whose up axis leans toward the viewer is
    /// for toys built facing +z, and here the side rule below already turns such a part's side round.
    /// </summary>
    public const bool FacesMinusZ = true;

    public void init() => originRot = Transform.Rotation;

    public void setAssemPart(Transform? part, Transform? dragged)
    {
        currentAssemPart = part;
        currentdragObj = dragged;
        checkHit = true;
        canCheck = false;
        var e = Transform.EulerAngles;
        Transform.EulerAngles = new Vector3(0, e.Y, e.Z);
    }

    protected override void Update()
    {
        if (currentAssemPart == null || !currentAssemPart.GameObject.Alive() || currentdragObj == null || !currentdragObj.GameObject.Alive()) return;
        var cam = PrickMakerMain.Ins?.gameCamera ?? GameCamera.Ins?.gameCamera;
        if (cam == null) return;
        if (!canCheck && cam.WorldToScreenPoint(currentdragObj.Position).Y > Screen.Height / 3f)
        {
            canCheck = true;
            var p = currentdragObj.Position;
            dragObjPos = new Vector3(0, p.Y, p.Z);
        }
        if (!canCheck) return;
        dir = dragObjPos - currentAssemPart.Position;
        if (checkHit)
        {
            initialOtherDIr = currentAssemPart.Up.Z < 0f;
            checkHit = false;
            otherDir = HiddenInFront(currentAssemPart) && !HiddenFromBehind(currentAssemPart);
            if (otherDir) dir = -dir;
        }
        else if (otherDir) dir = -dir;
        if (initialOtherDIr && !FacesMinusZ) dir = -dir;
        if (dir.LengthSquared() < 1e-10f) return;
        // The side of the body the part sits on is the side that turns toward the piece: a part on the
        // face side (our toys face -z in their own space) turns the face round, one on the back the back.
        var side = Transform.InverseTransformPoint(currentAssemPart.Position).Z < 0f ? -1f : 1f;
        var to = Rotations.Look(Vector3.Normalize(dir * side), Vector3.UnitY);
        Transform.Rotation = Rotations.Blend(Transform.Rotation, to, MathF.Min(TurnRate * Time.DeltaTime, 1f));
    }

    /// <summary>All five probes, looking from the front along +z, meet another object's back box first.</summary>
    bool HiddenInFront(Transform part) => CountBlocked(part, front: true) == AssemblyPart.coners.Length;

    bool HiddenFromBehind(Transform part) => CountBlocked(part, front: false) == AssemblyPart.coners.Length;

    int CountBlocked(Transform part, bool front)
    {
        var blocked = 0;
        var forward = part.Forward;
        foreach (var probe in AssemblyPart.coners)
        {
            var p = probe(part);
            var origin = front ? p - ProbeBack * forward : p + ProbeBack * forward;
            var n = Physics.RaycastNonAlloc(origin, front ? Vector3.UnitZ : -Vector3.UnitZ, _hits, ProbeLength, SideTestMask);
            for (var i = 0; i < n; i++)
                if (_hits[i].GameObject.Name != part.GameObject.Name) { blocked++; break; }
        }
        return blocked;
    }
}
