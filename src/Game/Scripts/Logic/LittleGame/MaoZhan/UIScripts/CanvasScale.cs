using Engine.Core;
using Engine.UI;
using Logic.Global;

namespace Logic.LittleGame.MaoZhan.UIScripts;

/// <summary>On a wide screen the felting canvases fit the height, so the bars and buttons keep their size.</summary>
public sealed class CanvasScale : Behaviour
{
    protected override void Awake()
    {
        if (!SAUtil.isWidthSreen()) return;
        if (GetComponent<CanvasScaler>() is { } scaler) scaler.MatchWidthOrHeight = 1f;
    }
}
