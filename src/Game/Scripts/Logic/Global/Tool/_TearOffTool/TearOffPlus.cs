using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;

namespace Logic.Global.Tool._TearOffTool;

/// <summary>
/// Peels a sprite off in the game world: the picture is laid on the left page of a book on a world
/// canvas, drawn by the game camera among the sprites, and turned over to the right when pulled.
/// </summary>
public sealed class TearOffPlus : TearOffBase
{
    public const string PrefabKey = "GlobalPrefab/TearOffPlus.prefab";

    public RectTransform? canvasRect;
    public Canvas? canvas;

    public static readonly List<GameObject> _allTearOffTool = new();

    static TearOffPlus() => Lifecycle.OnReset(_allTearOffTool.Clear);

    /// <summary>Peels the renderer's sprite as it is shown now (its colour and sorting).</summary>
    public static void OnInit(SpriteRenderer targetSprite, Action? onFlipFinished, Action? onFlipStart, Action<GameObject>? OnInitFinishCb,
        float flipDuration, float flipSensitivity, bool isVibrate) =>
        Make(peel =>
        {
            peel._OnInit(targetSprite, onFlipFinished, onFlipStart, flipDuration, flipSensitivity, isVibrate);
            OnInitFinishCb?.Invoke(peel.GameObject);
        });

    /// <summary>Peels the renderer's sprite with its own back picture, scaled; the peel always covers the sprite.</summary>
    public static void OnInit(SpriteRenderer sprite, Sprite? spriteBack, Vector3 worldPos, Action? OnFlipFinished, Action? onFlipStart, Action<GameObject>? OnInitCb,
        float flipDuration, float flipSensitivity, float localScale, bool isVibrate) =>
        Make(peel =>
        {
            peel._OnInit(sprite, spriteBack, worldPos, OnFlipFinished, onFlipStart, flipDuration, flipSensitivity, localScale, isVibrate);
            OnInitCb?.Invoke(peel.GameObject);
        });

    static void Make(Action<TearOffPlus> setUp) =>
        ResMgr.InstantiateAsync(PrefabKey, null, go =>
        {
            if (go == null) return;
            _allTearOffTool.Add(go);
            if (go.GetComponent<TearOffPlus>() is { } peel) setUp(peel);
            else Log.Error($"'{PrefabKey}' carries no TearOffPlus");
        });

    public void _OnInit(SpriteRenderer targetSprite, Action? onFlipFinished, Action? onFlipStart, float flipDuration, float flipSensitivity, bool isVibrate)
    {
        if (canvas != null)
        {
            canvas.WorldCamera = GameCamera.Ins?.gameCamera;
            // Among the sprites where the target is: its layer and its order.
            canvas.SortingLayerName = targetSprite.SortingLayerName;
            canvas.SortingOrder = targetSprite.SortingOrder;
        }
        SetPictures(targetSprite.Sprite, targetSprite.Color, targetSprite.Sprite, targetSprite.Color);
        var size = targetSprite.Size;
        Place(targetSprite.Transform.Position, size.X, size.Y);
        SetUpCurl(onFlipFinished, onFlipStart, flipDuration, flipSensitivity, isVibrate);
    }

    public void _OnInit(SpriteRenderer sprite, Sprite? spriteBack, Vector3 worldPos, Action? OnFlipFinished, Action? onFlipStart,
        float flipDuration, float flipSensitivity, float localScale, bool isVibrate)
    {
        SetPictures(sprite.Sprite, sprite.Color, spriteBack, Color.White);
        var cam = GameCamera.Ins?.gameCamera;
        if (cam == null) Log.Warn("未找到摄象机！！！");
        if (canvas != null) canvas.WorldCamera = cam;
        var size = sprite.Size * localScale;
        Place(sprite.Transform.Position, size.X, size.Y);
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(p.X, p.Y, 0);
        SetUpCurl(OnFlipFinished, onFlipStart, flipDuration, flipSensitivity, isVibrate);
    }

    /// <summary>A book twice the picture's width, its left half over the picture; sizes in world units.</summary>
    void Place(Vector3 at, float width, float height)
    {
        var rt = canvasRect ?? GameObject.RectTransform;
        if (rt == null) return;
        var perUnit = rt.LocalScale.X == 0 ? 1f : 1f / rt.LocalScale.X;
        rt.SizeDelta = new Vector2(2 * width, height) * perUnit;
        rt.Position = at + new Vector3(width / 2, 0, 0);
    }

    /// <summary>The world size of the book.</summary>
    public Vector2 WorldSize => (canvasRect ?? GameObject.RectTransform)!.SizeDelta * (canvasRect ?? GameObject.RectTransform)!.LocalScale.X;

    public static void Clear() => ClearAll(_allTearOffTool);
}
