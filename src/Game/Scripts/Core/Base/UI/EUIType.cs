namespace Core.Base.UI;

/// <summary>The canvas layer a screen opens in, from back to front.</summary>
public enum EUIType
{
    BaseCanvas = 0,
    MiddleCanvas = 1,
    TopCanvas = 2,
    TipsCanvas = 3,
}
