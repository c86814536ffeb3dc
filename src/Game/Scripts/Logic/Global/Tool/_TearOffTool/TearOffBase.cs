using Engine.Core;
using Engine.Graphics;
using Engine.UI;

namespace Logic.Global.Tool._TearOffTool;

/// <summary>
/// What both peels share: the page-curl book whose left page shows the picture, its front and back
/// pictures, and the turn's wiring (vibration while dragging, the callbacks, the peel's own end).
/// </summary>
public abstract class TearOffBase : Behaviour
{
    public PageCurl? book;
    public Image? imgFront;
    public Image? imgBack;

    /// <summary>Shows the front and back pictures, each with its tint, on the book's page.</summary>
    protected void SetPictures(Sprite? front, Color frontColor, Sprite? back, Color backColor)
    {
        if (imgFront != null) { imgFront.Sprite = front; imgFront.Color = frontColor; }
        if (imgBack != null) { imgBack.Sprite = back; imgBack.Color = backColor; }
        if (book == null) return;
        book.Front = front;
        book.Color = frontColor;
        book.Back = back;
        book.BackColor = backColor;
    }

    /// <summary>
    /// Sets the book's turn: flip-start calls <paramref name="onFlipStart"/>; flip-finished destroys
    /// this peel, then calls <paramref name="onFlipFinished"/>. With <paramref name="isVibrate"/> a
    /// continuous vibration runs while the page is held; it ends with the drag or with the peel.
    /// </summary>
    protected void SetUpCurl(Action? onFlipFinished, Action? onFlipStart, float flipDuration, float flipSensitivity, bool isVibrate)
    {
        if (book == null)
        {
            Log.Error($"{GetType().Name} '{Name}' has no page-curl book");
            return;
        }
        book.FlipDuration = flipDuration;
        book.Sensitivity = flipSensitivity;
        if (isVibrate)
        {
            book.DragStarted += () => VibrateTool.VibrateContinuous(this);
            book.DragEnded += VibrateTool.Stop;
        }
        book.FlipStarted += () => onFlipStart?.Invoke();
        book.FlipFinished += () =>
        {
            Destroy(GameObject);
            onFlipFinished?.Invoke();
        };
    }

    /// <summary>Destroys every peel of the list (finished ones are already gone) and empties it.</summary>
    protected static void ClearAll(List<GameObject> peels)
    {
        foreach (var p in peels) if (p.Alive()) Destroy(p);
        peels.Clear();
    }
}
