using System.Numerics;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;

namespace Logic.Global.Tool._TearOffTool;

/// <summary>
/// Peels a picture off on the screen's base canvas, over the game picture, placed and sized to
/// cover its target as the game camera shows it.
/// </summary>
public sealed class TearOffTool : TearOffBase
{
    public const string PrefabKey = "GlobalPrefab/TearOffTool.prefab";

    public RectTransform? rectTransform;

    public static readonly List<GameObject> _allTearOffTool = new();

    static TearOffTool() => Lifecycle.OnReset(_allTearOffTool.Clear);

    public static void OnInit(SpriteRenderer targetSprite, Action? onFlipFinished, Action? onFlipStart, Action? OnInitCb,
        float flipDuration, float flipSensitivity, bool isVibrate) =>
        Make(peel =>
        {
            peel._OnInit(targetSprite, onFlipFinished, onFlipStart, flipDuration, flipSensitivity, isVibrate);
            OnInitCb?.Invoke();
        });

    public static void OnInit(Sprite sprite, Sprite? spriteBack, Vector3 worldPos, Action? OnFlipFinished, Action? onFlipStart, Action<GameObject>? OnInitCb,
        float flipDuration, float flipSensitivity, float localScale, bool isVibrate) =>
        Make(peel =>
        {
            peel._OnInit(sprite, spriteBack, worldPos, OnFlipFinished, onFlipStart, flipDuration, flipSensitivity, localScale, isVibrate);
            OnInitCb?.Invoke(peel.GameObject);
        });

    static void Make(Action<TearOffTool> setUp)
    {
        var parent = UIMgr.Ins != null && UIMgr.Ins.uiCanvasDic.TryGetValue(EUIType.BaseCanvas, out var c) ? c : null;
        if (parent == null)
        {
            Log.Error("TearOffTool: no base canvas to peel on");
            return;
        }
        ResMgr.InstantiateAsync(PrefabKey, parent, go =>
        {
            if (go == null) return;
            _allTearOffTool.Add(go);
            if (go.GetComponent<TearOffTool>() is { } peel) setUp(peel);
            else Log.Error($"'{PrefabKey}' carries no TearOffTool");
        });
    }

    public void _OnInit(SpriteRenderer targetSprite, Action? onFlipFinished, Action? onFlipStart, float flipDuration, float flipSensitivity, bool isVibrate)
    {
        SetPictures(targetSprite.Sprite, targetSprite.Color, targetSprite.Sprite, targetSprite.Color);
        if (targetSprite.Sprite is { } s) Place(s, targetSprite.Transform.Position, 1f);
        SetUpCurl(onFlipFinished, onFlipStart, flipDuration, flipSensitivity, isVibrate);
    }

    public void _OnInit(Sprite sprite, Sprite? spriteBack, Vector3 worldPos, Action? OnFlipFinished, Action? onFlipStart,
        float flipDuration, float flipSensitivity, float localScale, bool isVibrate)
    {
        SetPictures(sprite, Color.White, spriteBack, Color.White);
        Place(sprite, worldPos, localScale);
        SetUpCurl(OnFlipFinished, onFlipStart, flipDuration, flipSensitivity, isVibrate);
    }

    /// <summary>
    /// The factor from sprite pixels to canvas units that keeps the picture the size the game camera
    /// shows it, then the book anchored at the target's viewport point plus a quarter of its width.
    /// </summary>
    void Place(Sprite sprite, Vector3 target, float localScale)
    {
        var rt = rectTransform ?? GameObject.RectTransform;
        var ui = UIMgr.Ins;
        var game = GameCamera.Ins?.gameCamera;
        if (rt == null || ui == null || game == null || !ui.uiCanvasDic.TryGetValue(EUIType.BaseCanvas, out var baseCanvas)) return;
        var screenCam = ui.uiCamera;
        var scaleX = baseCanvas.LocalScale.X == 0 ? 1f : baseCanvas.LocalScale.X;
        // The sprite's own pixels per unit: pictures drawn at another density still peel at the size they are shown.
        var ppu = sprite.PixelsPerUnit > 0 ? sprite.PixelsPerUnit : Sprite.DefaultPixelsPerUnit;
        var k = 1f / (scaleX * ppu) * ((screenCam?.OrthographicSize ?? game.OrthographicSize) / game.OrthographicSize) * localScale;
        var size = new Vector2(k * 2 * sprite.Rect.Width, k * sprite.Rect.Height);
        rt.AnchorMin = rt.AnchorMax = Vector2.Zero;
        rt.SizeDelta = size;
        var v = game.WorldToViewportPoint(target);
        var canvasSize = ui.CanvasSize;
        rt.AnchoredPosition = new Vector2(v.X * canvasSize.X + size.X / 4, v.Y * canvasSize.Y);
        var p = rt.LocalPosition;
        rt.LocalPosition = new Vector3(p.X, p.Y, 0);
    }

    public static void Clear() => ClearAll(_allTearOffTool);
}
