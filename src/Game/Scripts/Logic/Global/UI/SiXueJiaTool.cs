using System.Numerics;
using Engine.Core;

namespace Logic.Global.UI;

/// <summary>The page-curl view the scab widget turns: its two callbacks and its set-up.</summary>
public interface IPageCurlBook
{
    Action? OnFlipStart { get; set; }
    Action? OnFlipFinish { get; set; }
    void Init();
}

/// <summary>The scab widget of the display: a page-curl view placed over the wound by the asset's layout values.</summary>
public sealed class SiXueJiaTool : Behaviour
{
    public IPageCurlBook? bookPro;
    public Vector2 changeDistance, changeSize;
    public Quaternion changeRotation = Quaternion.Identity;
    public Vector3 changeScale = Vector3.One;

    public void OnInit(Action onFlipStart, Action onFlipFinish)
    {
        if (GameObject.RectTransform is { } rt)
        {
            rt.AnchoredPosition = changeDistance;
            rt.SizeDelta = changeSize;
        }
        Transform.LocalRotation = changeRotation;
        Transform.LocalScale = changeScale;
        if (bookPro == null)
        {
            Log.Warn("Scab widget: no page-curl view in the display; the scab cannot be peeled");
            return;
        }
        bookPro.OnFlipStart = onFlipStart;
        bookPro.OnFlipFinish = onFlipFinish;
        bookPro.Init();
    }
}
