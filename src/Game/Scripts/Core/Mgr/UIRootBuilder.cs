using System.Numerics;
using Core.Base.UI;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;

namespace Core.Mgr;

/// <summary>
/// Builds the UI root: the four width-matched canvases first (the wide-screen rule counts on that),
/// then the four height-matched ones, the UI camera, and the full-screen ray mask on top.
/// </summary>
public static class UIRootBuilder
{
    /// <summary>The object layer of the UI; the UI camera draws nothing else.</summary>
    public const int UILayer = 5;

    /// <summary>The size the screens are laid out for.</summary>
    public static readonly Vector2 ReferenceResolution = new(1080, 1920);

    public static UIMgr Build()
    {
        var root = GameObject.CreateUI("UIRoot");
        root.Layer = UILayer;
        var camGo = new GameObject("UICamera") { Layer = UILayer };
        var cam = camGo.AddComponent<Camera>();
        cam.OrthographicSize = 9.6f;
        cam.ClearFlags = CameraClearFlags.Nothing;
        cam.CullingMask = 1 << UILayer;
        cam.Depth = 10;
        // The canvases keep clear of the bands themselves, each by its own rule.
        cam.KeepsClearOfReservedBands = false;
        camGo.Transform.Position = new Vector3(0, 0, -1000);

        foreach (var (suffix, match) in new[] { ("", 0f), (UIMgr.HeightSuffix, 1f) })
            for (var i = 0; i < UIMgr.CanvasNames.Length; i++)
                MakeCanvas(root.Transform, UIMgr.CanvasNames[i] + suffix, cam, i * 10 + (match > 0 ? 5 : 0), match);
        camGo.Transform.SetParent(root.Transform, true);

        var maskCanvas = MakeCanvas(root.Transform, "RayMaskCanvas", cam, 1000, 0);
        maskCanvas.CoversReservedBands = true; // the mask stops every press, the banner's band too
        var mask = GameObject.CreateUI("RayMask", maskCanvas.Transform);
        mask.Layer = UILayer;
        var rt = mask.RectTransform!;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = Vector2.One;
        rt.SizeDelta = Vector2.Zero;
        mask.AddComponent<EmptyRaycast>();
        mask.SetActive(false);

        var mgr = root.AddComponent<UIMgr>();
        mgr.objRayMask = mask;
        return mgr;
    }

    static Canvas MakeCanvas(Transform root, string name, Camera cam, int order, float match)
    {
        var go = GameObject.CreateUI(name, root);
        go.Layer = UILayer;
        var canvas = go.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.ScreenSpaceCamera;
        canvas.WorldCamera = cam;
        canvas.SortingOrder = order;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = ReferenceResolution;
        scaler.MatchWidthOrHeight = match;
        // The screens are laid out for the reference shape; on a tall or a wide window they shrink to
        // fit instead of losing their sides.
        scaler.KeepReferenceInside = true;
        return canvas;
    }
}
