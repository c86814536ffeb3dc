using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;

namespace Logic.LittleGame.BaleGame;

public enum BaleObjState { Placed = 0, Moving = 1, Finish = 2, Idle = 3 }

/// <summary>One item of the heap: where it lay, how it was turned and sized at the start, and its state.</summary>
public class BaleObj : Behaviour
{
    public const int LiftedOrder = 999;

    /// <summary>The last item set up.</summary>
    public static BaleObj? Instance;

    static BaleObj() => Engine.Core.Lifecycle.OnReset(() => Instance = null);

    public int layerNumber;
    public bool isDraggable = true;
    public Vector3 onInitPosition;
    public Vector3 onInitRotation;
    public Vector3 onInitScale = Vector3.One;

    BaleObjState curState = BaleObjState.Idle;
    SpriteRenderer? _sr;

    public SpriteRenderer? Renderer => _sr ??= GetComponent<SpriteRenderer>();

    public int SortingOrder
    {
        get => Renderer?.SortingOrder ?? 0;
        set { if (Renderer != null) Renderer.SortingOrder = value; }
    }

    /// <summary>The picture's own size, without the item's scale.</summary>
    public Vector2 PictureSize => Renderer?.Sprite?.Size ?? Vector2.One;

    public BaleObjState CurState
    {
        get => curState;
        set
        {
            if (value == curState) return;
            curState = value;
            if (value == BaleObjState.Moving) SortingOrder = LiftedOrder;
        }
    }

    // The last item remembered must not keep its finished level alive.
    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Sets the item up as the level starts: lifted three units, at depth 0, remembered, hidden until it pops in.</summary>
    public void OnInit()
    {
        Instance = this;
        SortingOrder = layerNumber;
        if (GetComponent<Rigidbody2D>() is { } rb) Destroy(rb);
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y + 3f, 0);
        onInitPosition = Transform.Position;
        var e = Transform.EulerAngles;
        onInitRotation = new Vector3(Wrap(e.X), Wrap(e.Y), Wrap(e.Z));
        onInitScale = Transform.LocalScale;
        curState = BaleObjState.Idle;
        Transform.LocalScale = Vector3.Zero;
    }

    static float Wrap(float a) => ((a % 360f) + 360f) % 360f;
}
