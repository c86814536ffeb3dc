using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Engine.Tweens;
using Engine.UI;
using Logic.Global;

namespace Glamo.Scripts.UI.GalleryUI;

/// <summary>
/// The photo gallery: every care photo taken, newest first, in a two-column recycling grid; a tap
/// opens the viewer. The panel slides in from the top and slides out at the bottom when left.
/// </summary>
[UI("GalleryUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class GalleryUI : BaseUI
{
    public const string PhotoCountKey = "CurNativePhotoCount";

    /// <summary>Far enough beyond the canvas's height that the panel starts and ends out of sight.</summary>
    public const float SlideDistance = 2800f;

    public GalleryGridAdapter? mainAdapter;
    public RectTransform? panel;
    public Button? btnReturn;
    public ImageViewer? imageViewer;
    public CanvasGroup? canvasGroup;
    public GameObject? emptyHint;
    public float animDuration = 0.5f;
    bool _closing;

    /// <summary>The number of care photos taken; the level photo raises it before it writes the files.</summary>
    public static int CurNativePhotoCount
    {
        get => PlayerPrefs.GetInt(PhotoCountKey, 0);
        set => PlayerPrefs.SetInt(PhotoCountKey, value);
    }

    /// <summary>The full photo of index <paramref name="index"/> in the gallery folder, as the level photo names it.</summary>
    public static string PhotoPath(string folder, int index) => string.Format("{0}/CarePhoto_{1}.jpg", folder, index);

    public static string ThumbnailPath(string photoPath) => photoPath.Replace(".jpg", "_min.jpg");

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnReturn?.OnClick.AddListener(OnClickReturn);
        imageViewer?.Setup();
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        _closing = false;
        if (panel != null)
        {
            panel.KillTweens();
            panel.AnchoredPosition = new Vector2(0, SlideDistance);
            panel.AnchorPosTo(Vector2.Zero, animDuration).SetEase(Ease.OutCubic).SetLink(GameObject);
        }
        if (canvasGroup != null)
        {
            canvasGroup.KillTweens();
            canvasGroup.Alpha = 0;
            canvasGroup.FadeTo(1, animDuration).SetLink(GameObject);
        }
        InitAdapter();
        DaDianMgr.ShowEvent("home", "content", "click");
        AdMgr.Ins.LoadInterstitial();
    }

    /// <summary>One item per photo taken, newest first; the thumbnails on disk are listed so that cells can use them.</summary>
    public void InitAdapter()
    {
        if (mainAdapter == null) return;
        var items = new List<MyGridItemModel>();
        mainAdapter.allFiles.Clear();
        if (GalleryMgr.TryGetGalleryFolder(out var folder))
        {
            for (var i = 0; i < CurNativePhotoCount; i++)
            {
                var path = PhotoPath(folder, i);
                items.Add(new MyGridItemModel { maxImagePath = path, minImagePath = ThumbnailPath(path) });
            }
            mainAdapter.allFiles.AddRange(ThumbnailsOnDisk(folder));
        }
        items.Reverse();
        mainAdapter.SetItems(items);
        emptyHint?.SetActive(items.Count == 0);
    }

    static IEnumerable<string> ThumbnailsOnDisk(string folder)
    {
        try
        {
            // Named as the items name them, so that a plain comparison finds them.
            return Directory.GetFiles(folder, "CarePhoto_*_min.jpg").Select(p => folder + "/" + Path.GetFileName(p)).ToArray();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Gallery: the thumbnails could not be listed: {e.Message}");
            return Array.Empty<string>();
        }
    }

    void OnClickReturn()
    {
        if (_closing) return;
        AdMgr.Ins.ShowInterstitial(EInterstitial.xiangce, null,
            () => DaDianMgr.ClickEvent("inter", "content", "buffer", "source", "xiangce", "adtpye", 3),
            () => DaDianMgr.ShowEvent("hlstart", "content", "auto", "adtpye", 3, "source", "xiangce"),
            () => DaDianMgr.TaskEvent("inter", "content", "triger", "source", "xiangce", "adtpye", 3, status: true));
        OnClose();
    }

    /// <summary>Slides out; the grid is emptied and the screen released once it is out of sight.</summary>
    public override void OnClose()
    {
        if (_closing) return;
        _closing = true;
        if (btnReturn != null) btnReturn.Interactable = false;
        canvasGroup?.FadeTo(0, animDuration).SetLink(GameObject);
        if (panel == null) { Release(); return; }
        panel.KillTweens();
        panel.AnchorPosTo(new Vector2(0, -SlideDistance), animDuration).SetEase(Ease.InCubic).SetLink(GameObject).OnComplete(Release);
    }

    void Release()
    {
        mainAdapter?.Clear();
        base.OnClose();
    }
}
