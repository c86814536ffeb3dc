using System.Numerics;
using Engine.Core;
using Engine.Input;
using Engine.UI;

namespace Logic.LittleGame.MaoZhan.Assemble;

/// <summary>
/// The gesture of one cell of the bottom bar: a move of more than 10 pixels that is at least as much
/// up or down as sideways pulls the cell's part out; a sideways move is the bar's own scrolling.
/// </summary>
public sealed class UIBotbarDrag : Behaviour, IPointerDownHandler
{
    public const float DragThreshold = 10f;

    public DragComponent? dragItem;
    public ScrollRect? scroll;
    public bool drag;
    public bool pressDown;
    public Vector2 startPos;

    /// <summary>Whether a press that began at <paramref name="start"/> and is now at <paramref name="now"/> pulls the part out.</summary>
    public static bool StartsDrag(Vector2 start, Vector2 now)
    {
        var d = now - start;
        return d.LengthSquared() > DragThreshold * DragThreshold && MathF.Abs(d.Y) >= MathF.Abs(d.X);
    }

    static Vector2 Pointer => new(GameInput.MousePosition.X, GameInput.MousePosition.Y);

    protected override void Start() => drag = false;

    public void OnPointerDown(PointerEventData e)
    {
        if (!dragItem.Alive()) return;
        startPos = Pointer;
        pressDown = true;
    }

    protected override void Update()
    {
        if (GameInput.GetMouseButtonUp(0))
        {
            pressDown = false;
            if (drag)
            {
                if (!dragItem.Alive()) return;
                SetCellImage(true);
                drag = false;
                if (scroll != null) scroll.Horizontal = true;
                dragItem!.mouseUp();
            }
        }
        if (!dragItem.Alive()) return;
        // One part at a time: while another is still on its way back, a new pull waits.
        if (pressDown && !DragComponent.IsDraggingObj && StartsDrag(startPos, Pointer))
        {
            if (scroll != null)
            {
                scroll.Horizontal = false;
                scroll.StopMovement();
            }
            SetCellImage(false);
            dragItem!.mouseDown();
            drag = true;
            pressDown = false;
        }
        if (drag) dragItem!.mouseDrag();
    }

    void SetCellImage(bool on)
    {
        if (GameObject.GetComponent<Image>() is { } image) image.Enabled = on;
    }
}
